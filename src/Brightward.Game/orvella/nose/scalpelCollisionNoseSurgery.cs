using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The cut along the marked line: the caught scalpel cuts as the player drags on it; the nose then bleeds a little.</summary>
public class scalpelCollisionNoseSurgery : Behaviour
{
    public SceneObject scalpelHint;
    public SceneObject originalParent;
    public SceneObject noseCutHiddenObject;
    public Vector3 collisionPosition;
    public SceneObject dragHint;
    public Image scalpelImage;
    public Image scalpelchildImage;
    /// <summary>The marker line, faded out when the cut is done.</summary>
    public Image markerImage;
    public bool canDrag;
    public Image scalpelLining;
    public SceneObject scalpel;

    protected override void Start() => scalpelLining = GetComponent<Image>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("scalpel")) return;
        if (dragHint != null) dragHint.SetActive(true);
        scalpel = other.Object;
        HintPointers.Finish(scalpelHint);
        // Both triggers close at once, so the scalpel can't be caught a second time while it waits
        // to cut.
        StepTool.Trigger(Object, false);
        StepTool.Trigger(scalpel, false);
        StepTool.Freeze(scalpel);
        StepTool.Seat(scalpel, Transform, collisionPosition);
        StartCoroutine(activatescalpelDraw());
    }

    private IEnumerator activatescalpelDraw()
    {
        yield return new WaitSeconds(0.75f);
        canDrag = true;
        NoseSteps.Touch(scalpelImage, true);
        NoseSteps.Touch(scalpelchildImage, true);
    }

    /// <summary>One drag movement on the caught scalpel.</summary>
    public void scalpelDrag()
    {
        // Drag movements that come before the 0.75 s wait is over, or after the cut is complete,
        // are dropped here.
        if (!canDrag) return;
        if (!NoseStroke.Advance(scalpel, scalpelLining)) return;
        // The marker line stays visible through the whole cut and fades over half a second only
        // when the stroke is complete.
        if (markerImage != null) markerImage.CrossFadeAlpha(0f, 0.5f, false);
        NoseSteps.Touch(scalpelImage, false);
        NoseSteps.Touch(scalpelchildImage, false);
        // With the flag down, further drag movements can't start nextTool twice.
        canDrag = false;
        StartCoroutine(nextTool());
    }

    private IEnumerator nextTool()
    {
        if (dragHint != null) dragHint.SetActive(false);
        yield return new WaitSeconds(0.5f);
        StepTool.SendHome(scalpel, originalParent);
        yield return new WaitSeconds(0.301f);
        // Freezing waits until 0.301 s after SendHome, so the scalpel has that time to get back to
        // originalParent.
        StepTool.Freeze(scalpel);
        StepTool.PanelOut();
        yield return new WaitSeconds(1f);
        StepTool.Panel?.browseTool();
        NoseSteps.Nostril(true);
        if (noseCutHiddenObject != null) noseCutHiddenObject.SetActive(true);
    }
}
