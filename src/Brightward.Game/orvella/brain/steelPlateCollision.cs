/*
 * Fixes the steel plate on the bone and changes its holder for the screws' holder. The contact
 * locks and places the plate; the coroutine spaces out the rest, so that the plate's holder starts
 * leaving after 0.6 s, the screws start coming after about 1 s, and the panel moves to its next
 * tool after about 1.3 s.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The bone region takes the steel plate; its holder leaves and the screws' holder comes.</summary>
public class steelPlateCollision : Behaviour
{
    public Vector3 collisionPosition;
    public SceneObject steelholder;
    public SceneObject screwHolder;
    public SceneObject steelplateHint;
    public SceneObject steelPlate;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("steelPlate")) return;
        StepTool.Sound?.PlaySteelPlate();
        steelPlate = other.Object;
        HintPointers.Finish(steelplateHint);
        // Off before the coroutine starts, so a second contact cannot run the whole exchange
        // again.
        StepTool.Trigger(Object, false);
        StepTool.Freeze(steelPlate);
        steelPlate.Transform.SetParent(Transform);
        steelPlate.Transform.LocalPosition = collisionPosition;
        StartCoroutine(nextTool());
    }

    private IEnumerator nextTool()
    {
        yield return new WaitSeconds(0.1f);
        Tween.ScaleTo(steelPlate, Tween.Hash("scale", Vector3.One));
        yield return new WaitSeconds(0.5f);
        Slides.Play(steelholder, false);
        StepTool.PanelOut();
        yield return new WaitSeconds(0.301f);
        Slides.Stop(steelholder);
        yield return new WaitSeconds(0.1f);
        Slides.Play(screwHolder, true);
        yield return new WaitSeconds(0.31f);
        StepTool.Panel?.browseTool();
    }
}
