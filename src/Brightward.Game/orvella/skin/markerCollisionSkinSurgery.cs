using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The skin around the infected patch: the marker draws the cutting line.</summary>
public class markerCollisionSkinSurgery : Behaviour
{
    public Vector3 collisionPosition;
    public AnimatorController MarkingDraw;
    public SceneObject originalParent;
    public SceneObject markerHint;
    public SceneObject marker;
    public Animator thisAnim;

    protected override void Start() => thisAnim = GetComponent<Animator>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("marker")) return;
        StepTool.Sound?.playToolCollisionSound();
        marker = other.Object;
        Log.Debug(marker.Name + "has collided");
        HintPointers.Finish(markerHint);
        StepTool.Catch(marker, this, collisionPosition);
        StartCoroutine(markerDraw());
    }

    private IEnumerator markerDraw()
    {
        yield return new WaitSeconds(0.01f);
        thisAnim.Enabled = true;
        yield return new WaitSeconds(0.01f);
        thisAnim.RuntimeAnimatorController = MarkingDraw;
        StepTool.Sound?.PlayMarker(true);
        yield return new WaitSeconds(2.3f);
        StepTool.Sound?.PlayMarker(false);
        // The line stays as drawn.
        thisAnim.Enabled = false;
        yield return new WaitSeconds(0.1f);
        StepTool.SendHome(marker, originalParent);
        Log.Debug("trying to go to next tool !");
        yield return PanelHandOn.After(0.301f, 0.4f);
    }
}
