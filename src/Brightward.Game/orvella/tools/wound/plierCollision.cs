/*
 * Unloads the plier into the holder and ends the step. The static plierDrag.hasCollided, set by
 * plierPickCollision, decides whether a touch counts, so an empty plier is ignored. getout then
 * slides the holder away, ends the drag, locks the plier and asks the panel for the next tool.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The steel holder: the loaded plier leaves the shrapnel in it, the holder leaves and the next tool comes.</summary>
public class plierCollision : Behaviour
{
    public SceneObject steelChunk;
    public Vector3 collisionPosition;
    public SceneObject plier;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("plier") || !plierDrag.hasCollided) return;
        StepTool.Sound?.playToolCollisionSound();
        // Cleared before getout calls endDrag, so the plier skips its half-size tween and its
        // reset brings the tray picture back.
        plierDrag.hasCollided = false;
        plier = other.Object;
        steelChunk.Transform.SetParent(Transform);
        steelChunk.Transform.LocalPosition = collisionPosition;
        StartCoroutine(getout());
    }

    private IEnumerator getout()
    {
        yield return new WaitSeconds(0.2f);
        Slides.Play(Object, false);
        var drag = StepTool.Drag(plier);
        drag?.endDrag();
        yield return new WaitSeconds(0.301f);
        if (drag != null) drag.canMove = false;
        yield return new WaitSeconds(0.2f);
        StepTool.PanelOut();
        yield return new WaitSeconds(1f);
        StepTool.Panel?.browseTool();
    }
}
