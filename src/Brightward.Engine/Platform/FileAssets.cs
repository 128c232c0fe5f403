/*
 * Answers how large a picture is and how long a sound lasts, by name, from files under one root
 * folder. PictureSize and SoundInfo work alike: they look in their dictionary, build a path
 * through SafeJoin, read the file and store the answer. A null answer is stored too, so a file
 * added after the first request stays missing for that instance.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brightward.Engine;

/// <summary>Pictures (SVG under art/) and sounds (recipes or WAV under sound/) in the assets folder.</summary>
public sealed partial class FileAssets : IAssetSource
{
    private readonly Dictionary<string, (float, float)?> sizes = new();
    private readonly Dictionary<string, (float, bool)?> sounds = new();

    public FileAssets(string root) { Root = root; }

    /// <summary>The assets folder next to the program.</summary>
    public static FileAssets Default() => new(System.IO.Path.Combine(AppContext.BaseDirectory, "assets"));

    public string Root { get; }

    /// <summary>Full path of a picture by resource path, or null when the path is not a plain relative name.</summary>
    public string? PicturePath(string path) => SafeJoin("art", path, ".svg");

    /// <summary>Full path of a sound file (recipe .json or .wav), or null.</summary>
    public string? SoundPath(string name)
    {
        // A recipe wins over a WAV of the same name.
        var json = SafeJoin("sound", name, ".json");
        if (json != null && File.Exists(json)) return json;
        var wav = SafeJoin("sound", name, ".wav");
        return wav != null && File.Exists(wav) ? wav : null;
    }

    private string? SafeJoin(string folder, string name, string ext)
    {
        // The blank test comes first, so a null name returns before the calls on it. Forward
        // slashes pass and reach subfolders; ".." is refused even inside a name such as "a..b".
        if (string.IsNullOrWhiteSpace(name) || name.Contains("..") || System.IO.Path.IsPathRooted(name) || name.Contains('\\') || name.Contains('\0')) return null;
        return System.IO.Path.Combine(Root, folder, name + ext);
    }

    public (float width, float height)? PictureSize(string path)
    {
        if (sizes.TryGetValue(path, out var s)) return s;
        var file = PicturePath(path);
        s = file != null && File.Exists(file) ? ReadSvgSize(File.ReadAllText(file)) : null;
        sizes[path] = s;
        return s;
    }

    /// <summary>Width and height of an SVG from its attributes, else from its view box.</summary>
    public static (float, float)? ReadSvgSize(string svg)
    {
        var head = SvgHead().Match(svg);
        if (!head.Success) return null;
        var tag = head.Value;
        // Only the first svg tag is searched, so sizes on inner elements don't count. With
        // width="100%" and viewBox="0 0 64 32", Attr gives null and the result is (64, 32).
        float? w = Attr(tag, "width"), h = Attr(tag, "height");
        if (w is > 0 && h is > 0) return (w.Value, h.Value);
        var vb = ViewBox().Match(tag);
        if (vb.Success)
        {
            var parts = vb.Groups[1].Value.Split(new[] { ' ', ',' }, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 4 && float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var vw)
                && float.TryParse(parts[3], NumberStyles.Float, CultureInfo.InvariantCulture, out var vh)) return (vw, vh);
        }
        return null;
    }

    private static float? Attr(string tag, string name)
    {
        // The leading \s keeps "stroke-width" from matching "width". Units other than px,
        // percentages and signs don't match and give null.
        var m = Regex.Match(tag, $@"\s{name}\s*=\s*[""']\s*([0-9.]+)\s*(px)?\s*[""']");
        return m.Success && float.TryParse(m.Groups[1].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : null;
    }

    [GeneratedRegex(@"<svg\b[^>]*>", RegexOptions.Singleline)]
    private static partial Regex SvgHead();

    [GeneratedRegex(@"viewBox\s*=\s*[""']([^""']*)[""']")]
    private static partial Regex ViewBox();

    public (float seconds, bool loop)? SoundInfo(string name)
    {
        if (sounds.TryGetValue(name, out var s)) return s;
        s = null;
        var file = SoundPath(name);
        if (file != null)
        {
            // A damaged recipe (FormatException) or a WAV that ends inside its header
            // (EndOfStreamException, an IOException) counts as missing; other exceptions reach the
            // caller.
            try
            {
                if (file.EndsWith(".json", StringComparison.Ordinal))
                {
                    var recipe = SoundSynth.Parse(File.ReadAllText(file));
                    s = (SoundSynth.Duration(recipe), recipe.Loop);
                }
                else s = (WavLength(file), false);
            }
            catch (Exception ex) when (ex is FormatException or IOException) { s = null; }
        }
        sounds[name] = s;
        return s;
    }

    /// <summary>
    /// Reads channels at byte 22, rate at 24 and bits per sample at 34, so the order of reads and
    /// skips matters. The header is taken as exactly 44 bytes: 88244 bytes of 16-bit mono at 44100
    /// Hz give 88200 / 88200 = 1 second.
    /// </summary>
    private static float WavLength(string file)
    {
        using var br = new BinaryReader(File.OpenRead(file));
        br.ReadBytes(22);
        int channels = br.ReadInt16();
        int rate = br.ReadInt32();
        br.ReadBytes(6);
        int bits = br.ReadInt16();
        long data = new FileInfo(file).Length - 44;
        return data / (float)(rate * channels * Math.Max(1, bits / 8));
    }
}
