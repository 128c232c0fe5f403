/*
 * Runs the cutting step when the object tagged "cutter" touches the bone. The trigger catches the
 * tool and starts cutterDraw, which plays the animation and sound, hides the marking and drops the
 * broken piece a little. It then unlocks the piece for dragging, sends the cutter home and brings
 * in brokenBoneHolder.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The cracked bone: the cutter cuts along the mark and frees the broken piece; the bone dish comes in.</summary>
public class cutterCollisionChinSurgery : Behaviour
{
    public Vector3 collisionPosition;
    public AnimatorController cutterAnimation;
    public SceneObject originalParent;
    public SceneObject cutterHint;
    public SceneObject brokenBonePiece;
    public SceneObject brokenBoneHolder;
    public Image markingImage;
    public SceneObject cutter;
    public Animator thisAnim;

    protected override void Start() => thisAnim = GetComponent<Animator>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("cutter")) return;
        StepTool.Sound?.playToolCollisionSound();
        cutter = other.Object;
        HintPointers.Finish(cutterHint);
        StepTool.Catch(cutter, this, collisionPosition);
        StartCoroutine(cutterDraw());
    }

    private IEnumerator cutterDraw()
    {
        yield return new WaitSeconds(0.5f);
        thisAnim.Enabled = true;
        yield return new WaitSeconds(1f);
        // The animator has already run for a second with the controller it had; the swap gives the
        // cutting part, which lasts 1.6 seconds.
        thisAnim.RuntimeAnimatorController = cutterAnimation;
        StepTool.Sound?.playDrillCutting(true);
        yield return new WaitSeconds(1.6f);
        markingImage.Enabled = false;
        thisAnim.Enabled = false;
        StepTool.Sound?.playDrillCutting(false);
        yield return new WaitSeconds(0.2f);
        var p = brokenBonePiece.Transform.LocalPosition;
        Tween.MoveTo(brokenBonePiece, Tween.Hash("position", p with { Y = p.Y - 20f }, "islocal", true, "time", 0.2f));
        yield return new WaitSeconds(0.21f);
        // crackedboneDragChinSurgery starts with canMove false, and this is where it is unlocked.
        // The 0.21 second wait outlasts the 0.2 second drop, so the player cannot pull the piece
        // while the tween is still moving it.
        var bone = StepTool.Drag(brokenBonePiece);
        if (bone != null) bone.canMove = true;
        brokenBonePiece.Transform.SetParent(Transform);
        yield return new WaitSeconds(0.35f);
        StepTool.SendHome(cutter, originalParent);
        Slides.Play(brokenBoneHolder, true);
        yield return new WaitSeconds(0.301f);
        StepTool.Freeze(cutter);
    }
}
