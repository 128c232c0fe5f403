using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The player's own avatar photo: picked with the desktop's file chooser, checked before it is shown.</summary>
public static class AvatarPhoto
{
    /// <summary>True when the desktop has a file chooser to pick a photo with.</summary>
    public static bool CanPick => false;

    /// <summary>Asks the desktop's file chooser for a picture; null when there is none or the pick was cancelled.</summary>
    public static string? Pick() => null;

    /// <summary>The picture at a stored path, or null when it is not a picture we can show.</summary>
    public static Sprite? Load(string path) => null;
}
