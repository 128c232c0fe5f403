using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A half of the cut head bandage: the empty scissors pick it up.</summary>
public class scissorCollisionBrainSurgery : BandageHalfPickup<scissorDragBrianSurgery>
{
    public Image scissorChild;
    public Vector3 bandagePositionBetweenScissorLegs;

    protected override void ShowHolding() => scissorChild.Sprite = scissorHoldingBandageSprite;
}
