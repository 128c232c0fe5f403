/*
 * Catches the object tagged marker, seats it on the nose and lets the player's dragging draw the
 * incision line. OnTriggerEnter2D closes the triggers and starts activateMarkerDraw, which allows
 * drawing after 0.75 s. From then on each markerDrag call advances the stroke through
 * NoseStroke.Advance, and the call that completes it starts nextTool to put the marker away and
 * move the panel on. The canDrag flag is true only between those two points.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The incision line on the nose: the caught marker draws it as the player drags on it.</summary>
public class markerCollisionNoseSurgery : Behaviour
{
    public SceneObject markerHint;
    public SceneObject originalParent;
    public Vector3 collisionPosition;
    public SceneObject dragHint;
    public Image markerImage;
    public Image markerchildImage;
    public bool canDrag;
    public Image markerLining;
    public SceneObject marker;

    /// <summary>
    /// The line's image must sit on this same object, since markerDrag hands it to
    /// NoseStroke.Advance.
    /// </summary>
    protected override void Start() => markerLining = GetComponent<Image>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("marker")) return;
        if (dragHint != null) dragHint.SetActive(true);
        marker = other.Object;
        HintPointers.Finish(markerHint);
        StepTool.Trigger(Object, false);
        StepTool.Trigger(marker, false);
        StepTool.Freeze(marker);
        StepTool.Seat(marker, Transform, collisionPosition);
        StartCoroutine(activateMarkerDraw());
    }

    private IEnumerator activateMarkerDraw()
    {
        yield return new WaitSeconds(0.75f);
        canDrag = true;
        NoseSteps.Touch(markerImage, true);
        NoseSteps.Touch(markerchildImage, true);
    }

    /// <summary>One drag movement on the caught marker.</summary>
    public void markerDrag()
    {
        Log.Debug("marker being dragged and can drag is" + canDrag);
        if (!canDrag) return;
        // A false result leaves canDrag up, so the next drag movement carries the stroke on; a
        // true result falls through to the end of the step.
        if (!NoseStroke.Advance(marker, markerLining)) return;
        NoseSteps.Touch(markerImage, false);
        NoseSteps.Touch(markerchildImage, false);
        canDrag = false;
        StartCoroutine(nextTool());
    }

    private IEnumerator nextTool()
    {
        if (dragHint != null) dragHint.SetActive(false);
        yield return new WaitSeconds(0.5f);
        // The marker gets 0.301 s to travel before it is frozen. From the end of the stroke to
        // browseTool the waits add up to 0.5 + 0.301 + 1 = 1.801 s.
        StepTool.SendHome(marker, originalParent);
        yield return new WaitSeconds(0.301f);
        StepTool.Freeze(marker);
        StepTool.PanelOut();
        yield return new WaitSeconds(1f);
        StepTool.Panel?.browseTool();
    }
}
