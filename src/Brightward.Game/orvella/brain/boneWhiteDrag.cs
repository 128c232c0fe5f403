using System.Numerics;

namespace Brightward.Game.Orvella_Module;

/// <summary>A new white bone piece on its tray; the bone site puts it at its own place.</summary>
public class boneWhiteDrag : PieceDragTool
{
    /// <summary>Where the piece sits on the bone site.</summary>
    public Vector3 boneAttachPosition;
}
