namespace Brightward.Engine;

/// <summary>Pictures and sound clips of one host, found once by name and kept for the run.</summary>
public sealed class AssetLibrary
{
    private readonly GameHost host;
    private readonly IAssetSource source;
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    internal AssetLibrary(GameHost host, IAssetSource source)
    {
        this.host = host;
        this.source = source;
    }

    /// <summary>Pictures asked for so far (the renderer prepares their textures).</summary>
    public IReadOnlyCollection<Sprite> LoadedSprites => sprites.Values;

    /// <summary>A picture by path; a missing one is logged once and drawn as a placeholder.</summary>
    public Sprite Sprite(string path)
    {
        if (sprites.TryGetValue(path, out var s)) return s;
        var size = source.PictureSize(path);
        if (size == null) host.Log.Warning($"Picture not found: {path}");
        s = new Sprite(path, size?.width ?? 100, size?.height ?? 100, size == null);
        sprites[path] = s;
        return s;
    }

    /// <summary>A photo file from outside the game's art, checked by the caller, at a pixel size; the file name stays out of the log.</summary>
    public Sprite Photo(string file, float width, float height)
    {
        foreach (var known in sprites.Values)
            if (known.PhotoFile == file && known.Width == width && known.Height == height) return known;
        var s = new Sprite("Photo/" + sprites.Count, width, height, false) { PhotoFile = file };
        sprites[s.Path] = s;
        return s;
    }

    /// <summary>A sound by name; a missing one is logged once and plays silence.</summary>
    public AudioClip Clip(string name)
    {
        if (clips.TryGetValue(name, out var c)) return c;
        var info = source.SoundInfo(name);
        if (info == null) host.Log.Warning($"Sound not found: {name}");
        c = new AudioClip(name, info?.seconds ?? 0.5f, info?.loop ?? false, info == null);
        clips[name] = c;
        return c;
    }
}
