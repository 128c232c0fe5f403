/*
 * Handles dragging the cutter, with its sound and flickering fans. beginDrag starts a repeating
 * cutterAnim, and each call runs one cutterFan cycle on the shared fan2 and fan3 pictures. endDrag
 * stops the sound and the repeat, flies the tool home and starts reset.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The bone cutter: its laser hums and its fans flicker for as long as it is held.</summary>
public class cutterDragChinSurgery : OrvellaDragTool
{
    public Image dragImage;
    public Image fan2;
    public Image fan3;
    public SceneObject hint;

    protected override void PickupSound() => Sound?.playlaserSound();

    public override void beginDrag()
    {
        if (!canMove || !GateOpen()) return;
        PickupSound();
        InvokeRepeating("cutterAnim", 0f, 0.1f);
        dragImage.Enabled = true;
        dragImage.RaycastTarget = false;
        fan2.RaycastTarget = false;
        fan3.RaycastTarget = false;
        thisImage.RaycastTarget = false;
        hasBegun = true;
        SetTrigger(true);
        ShowHints(HintList, true);
    }

    public void cutterAnim() => StartCoroutine(cutterFan());

    /// <summary>
    /// One cycle takes 0.3 seconds but a new one starts every 0.1, so cycles overlap and switch the
    /// same pictures. Each cycle puts out both fans it lit, so the last one started leaves them
    /// dark after the repeat is cancelled.
    /// </summary>
    private IEnumerator cutterFan()
    {
        fan2.Enabled = true;
        yield return new WaitSeconds(0.1f);
        fan3.Enabled = true;
        yield return new WaitSeconds(0.1f);
        fan3.Enabled = false;
        yield return new WaitSeconds(0.1f);
        fan2.Enabled = false;
    }

    public override void endDrag()
    {
        if (!canMove || !hasBegun) return;
        Sound?.stoplaserSound();
        CancelInvoke("cutterAnim");
        SetTrigger(false);
        hasBegun = false;
        FlyHome();
        ShowHints(HintList, false);
        if (hint != null) hint.SetActive(true);
        StartCoroutine(reset());
    }

    protected override void Touchable()
    {
        thisImage.RaycastTarget = true;
        dragImage.RaycastTarget = true;
        fan2.RaycastTarget = true;
        fan3.RaycastTarget = true;
    }
}
