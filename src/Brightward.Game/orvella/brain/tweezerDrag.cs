namespace Brightward.Game.Orvella_Module;

/// <summary>The head's tweezer: while it holds the lifted scalp skin it keeps its held look and points to the drop place.</summary>
public class tweezerDrag : SkinTweezerTool
{
    /// <summary>The tweezer holds lifted skin.</summary>
    public static bool skinGrabbed;

    protected override bool Holding => skinGrabbed;

    protected override void Created() => skinGrabbed = false;

    protected override void PickupSound() => Sound?.PlayTweezerPick();
}
