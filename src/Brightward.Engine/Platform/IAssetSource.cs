namespace Brightward.Engine;

/// <summary>Finds the game's pictures and sounds by name.</summary>
public interface IAssetSource
{
    /// <summary>Pixel size of a picture by resource path ("Kestrane/Knee/disc_3"), or null when missing.</summary>
    (float width, float height)? PictureSize(string path);
    /// <summary>Length in seconds of a sound by name, or null when missing; loop tells whether it is music.</summary>
    (float seconds, bool loop)? SoundInfo(string name);
}
