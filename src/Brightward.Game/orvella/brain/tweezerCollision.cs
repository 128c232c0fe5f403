namespace Brightward.Game.Orvella_Module;

/// <summary>The cut scalp skin: the tweezer lifts it and keeps it in the player's hand; the skin's drop place slides in.</summary>
public class tweezerCollision : SkinLiftStep
{
    protected override void Grab() => tweezerDrag.skinGrabbed = true;
}
