/*
 * Counts white pieces dropped on the site and, at the sixth, swaps the white tray for the steel
 * plate's holder. Each "whiteBone" collider that enters is locked, made a child of the site and
 * moved to the place kept on its own boneWhiteDrag. The count alone ends the step, so a piece's
 * collider is switched off on its first contact and it is not counted twice.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The bone site in the open head: each white piece snaps to its own place; the sixth brings the steel plate.</summary>
public class bonePieceCollision : Behaviour
{
    public SceneObject boneWhiteTray;
    public SceneObject steelplateHolder;
    public SceneObject whiteBoneHint;
    /// <summary>White pieces set in this play of the scene.</summary>
    public int collisionCount;

    private const int Pieces = 6;

    protected override void Start() => collisionCount = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("whiteBone")) return;
        StepTool.Sound?.playToolCollisionSound();
        other.Enabled = false;
        var img = whiteBoneHint == null ? null : whiteBoneHint.GetComponent<Image>();
        if (img != null) img.Enabled = false;
        var piece = other.Object;
        var drag = piece.GetComponent<boneWhiteDrag>();
        StepTool.Freeze(piece);
        StepTool.Trigger(piece, false);
        piece.Transform.SetParent(Transform);
        // A piece without a boneWhiteDrag lands on the site's own origin.
        piece.Transform.LocalPosition = drag != null ? drag.boneAttachPosition : Vector3.Zero;
        Tween.ScaleTo(piece, Tween.Hash("scale", Vector3.One));
        collisionCount++;
        // Counts 1 to 5 leave here; only the sixth closes the site.
        if (collisionCount != Pieces) return;
        HintPointers.Finish(whiteBoneHint);
        StepTool.Trigger(Object, false);
        StartCoroutine(finish());
    }

    private IEnumerator finish()
    {
        yield return new WaitSeconds(1f);
        Slides.Play(boneWhiteTray, false);
        yield return new WaitSeconds(0.2f);
        Slides.Play(steelplateHolder, true);
    }
}
