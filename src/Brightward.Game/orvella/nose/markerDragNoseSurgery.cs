using System.Numerics;

namespace Brightward.Game.Orvella_Module;

/// <summary>The nose marker: turns to its held angle while carried.</summary>
public class markerDragNoseSurgery : SwapDragTool
{
    public Vector3 markerRotation;

    protected override Vector3? PickupRotation => markerRotation;
}
