using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// The line to be cut: the caught marker is seated on it and its drawing animation plays with the marker's
/// sound; how long it draws and what follows is each surgery's own.
/// </summary>
public abstract class MarkerLineStep : Behaviour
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
        Caught();
        HintPointers.Finish(markerHint);
        StepTool.Catch(marker, this, collisionPosition);
        StartCoroutine(markerDraw());
    }

    /// <summary>Right after the marker is caught, before it is seated.</summary>
    protected virtual void Caught() { }

    protected abstract IEnumerator markerDraw();

    /// <summary>The line appears: the animator starts, switches to the drawing and plays it with the marker's sound.</summary>
    protected IEnumerator DrawLine(float before, float start, float drawing)
    {
        yield return new WaitSeconds(before);
        thisAnim.Enabled = true;
        yield return new WaitSeconds(start);
        thisAnim.RuntimeAnimatorController = MarkingDraw;
        StepTool.Sound?.PlayMarker(true);
        yield return new WaitSeconds(drawing);
        StepTool.Sound?.PlayMarker(false);
        thisAnim.Enabled = false;
    }
}
