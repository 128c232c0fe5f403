using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// The knee's tweezer: every pick-up brings the junk dish in; while it holds a piece its held picture shows the
/// piece (also back on the tray) and its hints point at the dish.
/// </summary>
public class tweezerDragKneeSurgeryCommon : SwapDragTool
{
    public SceneObject junkHolder;
    /// <summary>The tweezer holds a piece; shared by the knee's junk scripts.</summary>
    public static bool tweezerBusy;
    public Sprite plantSprite;
    public Sprite spikeSprite;
    public Sprite nailSprite;
    public Sprite normalSprite;

    protected override DragGuard Guard => DragGuard.Free;
    protected override float FirstWait => 0.3f;
    protected override SceneObject[]? HintList => tweezerBusy ? Hints?.hints2 : Hints?.hints;

    protected override void Created() => tweezerBusy = false;

    public override void beginDrag()
    {
        if (!canMove) return;
        Slides.Play(junkHolder, true);
        Sound?.playToolPickupSound();
        if (!tweezerBusy)
        {
            thisImage.Enabled = false;
            dragImage.Enabled = true;
        }
        thisImage.RaycastTarget = false;
        dragImage.RaycastTarget = false;
        hasBegun = true;
        SetTrigger(true);
        ShowHints(HintList, true);
    }

    // A loaded tweezer keeps showing its piece on the tray.
    protected override void PutDown()
    {
        if (tweezerBusy) return;
        base.PutDown();
    }

    public void plantImage() => Look(plantSprite);
    public void spikeImage() => Look(spikeSprite);
    public void nailImage() => Look(nailSprite);
    public void normalImage() => Look(normalSprite);

    private void Look(Sprite sprite)
    {
        dragImage.Sprite = sprite;
        dragImage.SetNativeSize();
    }
}
