namespace Brightward.Engine;

/// <summary>Loads pictures and sounds by name, for game scripts and scene data.</summary>
public static class Resources
{
    /// <summary>A picture by resource path ("Kestrane/Knee/disc_3").</summary>
    public static Sprite Sprite(string path) => GameHost.Current.Assets.Sprite(path);

    /// <summary>A photo file from outside the game's art (checked by the caller) at a pixel size.</summary>
    public static Sprite Photo(string file, float width, float height) => GameHost.Current.Assets.Photo(file, width, height);

    /// <summary>A sound clip by name.</summary>
    public static AudioClip Clip(string name) => GameHost.Current.Assets.Clip(name);
}
