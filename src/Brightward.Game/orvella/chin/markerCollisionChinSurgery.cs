using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The chin skin: the marker draws the cutting line.</summary>
public class markerCollisionChinSurgery : Behaviour
{
    public Vector3 collisionPosition;
    public SceneObject originalParent;
    public AnimatorController MarkingDraw;
    public SceneObject markerHint;
    public SceneObject marker;
    public Animator thisAnim;

    protected override void Start() => thisAnim = GetComponent<Animator>()!;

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
        yield return new WaitSeconds(0.2f);
        thisAnim.Enabled = true;
        yield return new WaitSeconds(1f);
        thisAnim.RuntimeAnimatorController = MarkingDraw;
        StepTool.Sound?.PlayMarker(true);
        yield return new WaitSeconds(1.1f);
        StepTool.Sound?.PlayMarker(false);
        thisAnim.Enabled = false;
        yield return new WaitSeconds(0.35f);
        StepTool.SendHome(marker, originalParent);
        yield return new WaitSeconds(0.301f);
        StepTool.PanelOut();
        yield return new WaitSeconds(1f);
        StepTool.Panel?.browseTool();
    }
}
