using System.Numerics;

namespace Brightward.Game.Orvella_Module;

/// <summary>The chin marker: turns to its held angle while carried.</summary>
public class markerDragChinSurgery : SwapDragTool
{
    public Vector3 markerRotation;

    protected override Vector3? PickupRotation => markerRotation;
}
