using System.Numerics;

namespace Brightward.Game.Orvella_Module;

/// <summary>The common marker: turns to its held angle while carried.</summary>
public class markerDrag : SwapDragTool
{
    public Vector3 markerRotation;

    protected override Vector3? PickupRotation => markerRotation;
}
