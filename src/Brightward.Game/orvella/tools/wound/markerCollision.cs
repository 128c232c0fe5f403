/*
 * Plays the incision-marking step once a collider tagged "marker" enters the trigger.
 * OnTriggerEnter2D stores and catches the tool, then markerDraw runs on timers: it draws the line,
 * sends the marker home and asks the panel for the next tool. The marker field joins the two
 * halves, so it has to be set before the coroutine starts.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The skin to be opened: the marker draws the line of the incision.</summary>
public class markerCollision : Behaviour
{
    public Vector3 collisionPosition;
    public AnimatorController MarkingDraw;
    public SceneObject originalParent;
    public SceneObject markerHint;
    public SceneObject marker;
    public Animator thisAnim;

    protected override void Awake() => thisAnim = GetComponent<Animator>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("marker")) return;
        StepTool.Sound?.playToolCollisionSound();
        marker = other.Object;
        HintPointers.Finish(markerHint);
        StepTool.Catch(marker, this, collisionPosition);
        StartCoroutine(markerDraw());
    }

    private IEnumerator markerDraw()
    {
        yield return new WaitSeconds(0.5f);
        thisAnim.Enabled = true;
        yield return new WaitSeconds(1f);
        thisAnim.RuntimeAnimatorController = MarkingDraw;
        StepTool.Sound?.PlayMarker(true);
        // These 2.35 s are the whole drawing time: the animator and the sound stop right after, so
        // a longer clip needs a longer wait.
        yield return new WaitSeconds(2.35f);
        thisAnim.Enabled = false;
        StepTool.Sound?.PlayMarker(false);
        yield return new WaitSeconds(0.35f);
        StepTool.SendHome(marker, originalParent);
        yield return new WaitSeconds(0.301f);
        StepTool.PanelOut();
        yield return new WaitSeconds(1f);
        StepTool.Panel?.browseTool();
    }
}
