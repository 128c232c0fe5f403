/*
 * Runs the cut once the scalpel touches the marked skin. The scalpel is caught at the collision
 * position, then a coroutine plays the cutting animation with its sound, fades the marking and
 * swaps the infected skin's image for the cut one. Last, the scalpel is sent home and the panel
 * hands on.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The marked skin: the scalpel cuts along the line and the infected patch comes loose.</summary>
public class scalpelWoundCollisionSkinSurgery : Behaviour
{
    public Vector3 collisionPosition;
    public AnimatorController ScalpelCut;
    public SceneObject originalParent;
    public SceneObject scalpelHint;
    public Image markingImage;
    public Image infectedSkinImage;
    public Image infectedSkinCut;
    public SceneObject scalpel;
    public Animator thisAnim;

    protected override void Start() => thisAnim = GetComponent<Animator>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("scalpel")) return;
        scalpel = other.Object;
        HintPointers.Finish(scalpelHint);
        StepTool.Catch(scalpel, this, collisionPosition);
        StartCoroutine(scalpelCut());
    }

    private IEnumerator scalpelCut()
    {
        yield return new WaitSeconds(0.01f);
        thisAnim.Enabled = true;
        yield return new WaitSeconds(0.01f);
        thisAnim.RuntimeAnimatorController = ScalpelCut;
        StepTool.Sound?.PlayCuttingSound(true);
        // Sound and animator both run for exactly this wait; a clip longer than 3.17 s would be
        // stopped short when the animator is disabled.
        yield return new WaitSeconds(3.17f);
        StepTool.Sound?.PlayCuttingSound(false);
        thisAnim.Enabled = false;
        markingImage.CrossFadeAlpha(0f, 0.35f, false);
        // Slightly longer than the 0.35 s fade, so the marking has vanished before its image is
        // disabled.
        yield return new WaitSeconds(0.4f);
        markingImage.Enabled = false;
        infectedSkinImage.Enabled = false;
        infectedSkinCut.Enabled = true;
        yield return new WaitSeconds(0.1f);
        StepTool.SendHome(scalpel, originalParent);
        yield return PanelHandOn.After(0.301f, 0.5f);
    }
}
