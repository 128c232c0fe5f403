using System.Numerics;

namespace Brightward.Game.Orvella_Module;

/// <summary>The common scalpel: turns to its held angle while carried.</summary>
public class scalpelDrag : SwapDragTool
{
    public Vector3 scalpelRotation;

    protected override Vector3? PickupRotation => scalpelRotation;
}
