/*
 * Takes the piece tagged "brokenbone" when it touches the dish. The trigger seats the piece and
 * stills it, then sendback slides the dish away and asks the panel for the next tool.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The bone dish: takes the broken piece and slides away with it.</summary>
public class brokenboneDishCollisionChinSurgery : Behaviour
{
    public Vector3 collisionPosition;
    public SceneObject hint;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("brokenbone")) return;
        StepTool.Sound?.PickBoneSound();
        var piece = other.Object;
        StepTool.Seat(piece, Transform, collisionPosition);
        HintPointers.Finish(hint);
        StepTool.Freeze(piece);
        // Both triggers go off so that the same contact cannot start sendback again while the dish
        // is leaving.
        StepTool.Trigger(piece, false);
        StepTool.Trigger(Object, false);
        StartCoroutine(sendback());
    }

    private IEnumerator sendback()
    {
        yield return new WaitSeconds(0.1f);
        Slides.Play(Object, false);
        StepTool.PanelOut();
        yield return new WaitSeconds(0.4f);
        StepTool.Panel?.browseTool();
    }
}
