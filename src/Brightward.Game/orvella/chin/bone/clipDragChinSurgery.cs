/*
 * Lets one tray picture serve two clips, with the static leftClipAttached choosing which one is
 * carried. beginDrag hides the tray picture and shows the chosen clip; PutDown and Touchable turn
 * the pictures back. leftclipCollisionChinSurgery sets the flag when it seats the left clip, and
 * Created clears it.
 */
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>One tray picture that hands out the left retractor clip, then the right one.</summary>
public class clipDragChinSurgery : OrvellaDragTool
{
    public SceneObject[] dragClips = new SceneObject[2];
    /// <summary>The left clip has been placed; set by its step script.</summary>
    public static bool leftClipAttached;

    /// <summary>
    /// Looked up afresh at each use: index 0 until the left clip is on, index 1 after. The flag can
    /// flip during a drag, so endDrag may work with another clip and hint list than beginDrag did.
    /// </summary>
    private SceneObject ActiveClip => dragClips[leftClipAttached ? 1 : 0];
    private Image ClipImage => ActiveClip.GetComponent<Image>()!;

    protected override SceneObject Carried => ActiveClip;
    protected override SceneObject[]? HintList => leftClipAttached ? Hints?.hints2 : Hints?.hints;

    protected override void Created() => leftClipAttached = false;

    public override void beginDrag()
    {
        if (!canMove || !GateOpen()) return;
        PickupSound();
        thisImage.Enabled = false;
        ClipImage.Enabled = true;
        ClipImage.RaycastTarget = false;
        SetTrigger(true);
        thisImage.RaycastTarget = false;
        hasBegun = true;
        ShowHints(HintList, true);
    }

    public override void endDrag()
    {
        if (!canMove || !hasBegun) return;
        hasBegun = false;
        FlyHome();
        ShowHints(HintList, false);
        SetTrigger(true);
        StartCoroutine(reset());
    }

    protected override void PutDown()
    {
        thisImage.Enabled = true;
        ClipImage.Enabled = false;
    }

    protected override void Touchable()
    {
        thisImage.RaycastTarget = true;
        ClipImage.RaycastTarget = true;
    }
}
