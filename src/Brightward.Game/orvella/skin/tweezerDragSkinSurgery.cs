namespace Brightward.Game.Orvella_Module;

/// <summary>The skin surgery's tweezer: while it holds the lifted skin it keeps its held look and points to the drop place.</summary>
public class tweezerDragSkinSurgery : SkinTweezerTool
{
    /// <summary>The tweezer holds the lifted skin.</summary>
    public static bool skinGrabbed;

    protected override bool Holding => skinGrabbed;

    protected override void Created() => skinGrabbed = false;
}
