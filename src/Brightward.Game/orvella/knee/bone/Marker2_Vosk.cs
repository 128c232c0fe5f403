/*
 * Runs the marker over two targets, using count to tell the passes apart.
 */
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The second marker draws the two bone cut lines, one target after the other.</summary>
public class Marker2_Vosk : VoskCutStep
{
    public SceneObject? parentObj;
    public int count;
    public SceneObject? secondCollider;

    protected override string TargetName => "MarkerCollider1";
    protected override float BackAfter => 1f;
    protected override bool Counts => true;
    protected override void HideHint(SceneObject target) => HideNestedHint(target);
    protected override void OnCount() => count++;

    protected override void Start() => parentObj = Transform.Parent?.Object;

    public void back()
    {
        // With count at 1, Again receives the parent and secondCollider for another pass; at 2 the
        // step finishes.
        if (count == 2) Finish();
        else Again(parentObj, secondCollider);
    }
}
