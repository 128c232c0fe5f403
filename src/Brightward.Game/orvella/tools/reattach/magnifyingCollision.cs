/*
 * Pins the magnifying glass to a touched object tagged "finger", switches the view and sends the
 * glass home. The contact turns off both triggers and the dragging, then starts switchScreen,
 * which swaps the finger pictures and ends the drag. Both methods need an OrvellaDragTool on the
 * same object.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// On the magnifying glass: held over the put-back finger, the screen fades into the cell view; under the
/// covered screen the finger shows in its new place and the glass goes home for good.
/// </summary>
public class magnifyingCollision : Behaviour
{
    public Vector3 magnifyingCollisionPosition;
    public SceneObject magnifyingHintGAMEOBJECT;
    public SceneObject cellJoinPanel;
    public SceneObject originalParent;
    public SceneObject finger;
    public Image fingerrrrr;
    public Image fingerInjured;

    private OrvellaDragTool Drag => GetComponent<OrvellaDragTool>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("finger")) return;
        StepTool.Sound?.playToolCollisionSound();
        StepTool.Trigger(other.Object, false);
        StepTool.Trigger(Object, false);
        var hc = GetComponent<HintController>();
        // The hints are read only when hc is not null, so a glass without a HintController skips
        // this step.
        hc?.DisableHint(hc.hints);
        var mark = magnifyingHintGAMEOBJECT == null ? null : magnifyingHintGAMEOBJECT.GetComponent<hintItem>();
        if (mark != null) mark.isDone = false;
        Drag.canMove = false;
        Transform.SetParent(other.Transform);
        Transform.LocalPosition = magnifyingCollisionPosition;
        StartCoroutine(switchScreen());
    }

    private IEnumerator switchScreen()
    {
        var fade = Fade_Orvella.Instance;
        if (fade != null)
        {
            fade.fadePrep();
            fade.fadeIn(cellJoinPanel, false);
        }
        else cellJoinPanel.SetActive(!cellJoinPanel.ActiveInHierarchy);
        Transform.SetParent(originalParent.Transform);
        // The wait runs with or without a fade, so the pictures change two seconds after the
        // switch begins.
        yield return new WaitSeconds(2f);
        fingerInjured.Enabled = false;
        fingerrrrr.Enabled = true;
        if (finger != null) finger.Transform.LocalPosition = new Vector3(-24, -41, 0);
        // Movement is allowed just for endDrag and the 0.301 seconds after it; then the glass is
        // locked and its picture hidden.
        Drag.canMove = true;
        Drag.endDrag();
        yield return new WaitSeconds(0.301f);
        Drag.canMove = false;
        Drag.thisImage.Enabled = false;
    }
}
