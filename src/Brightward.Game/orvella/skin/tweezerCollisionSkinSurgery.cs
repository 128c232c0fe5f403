namespace Brightward.Game.Orvella_Module;

/// <summary>The cut infected patch: the tweezer lifts it and stays in the player's hand; the drop place slides in.</summary>
public class tweezerCollisionSkinSurgery : SkinLiftStep
{
    protected override void Grab() => tweezerDragSkinSurgery.skinGrabbed = true;
}
