using System.Numerics;

namespace Brightward.Game.Orvella_Module;

/// <summary>The skin surgery's marker: turns to its held angle while carried.</summary>
public class markerDragSkinSurgery : SwapDragTool
{
    public Vector3 markerRotation;

    protected override Vector3? PickupRotation => markerRotation;
}
