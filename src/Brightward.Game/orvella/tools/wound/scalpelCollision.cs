/*
 * Cuts the marked skin when a collider tagged "scalpel" enters the trigger. OnTriggerEnter2D
 * stores and catches the tool, then scalpelCut plays the cut on timers, changes the pictures,
 * sends the scalpel home and asks the panel for the next tool. The Animator must sit on this same
 * object, since Awake fetches it from there.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The marked skin: the scalpel cuts along the line and uncovers the organ below.</summary>
public class scalpelCollision : Behaviour
{
    public Vector3 collisionPosition;
    public AnimatorController ScalpelCut;
    public SceneObject originalParent;
    public SceneObject scalpelHint;
    public Image markingImage;
    public Image skinInjuryImage;
    public Image skinInjuryCut;
    public Image brainImage;
    public SceneObject scalpel;
    public Animator thisAnim;

    protected override void Awake() => thisAnim = GetComponent<Animator>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("scalpel")) return;
        StepTool.Sound?.playToolCollisionSound();
        scalpel = other.Object;
        HintPointers.Finish(scalpelHint);
        StepTool.Catch(scalpel, this, collisionPosition);
        StartCoroutine(scalpelCut());
    }

    private IEnumerator scalpelCut()
    {
        yield return new WaitSeconds(0.5f);
        thisAnim.Enabled = true;
        yield return new WaitSeconds(1f);
        thisAnim.RuntimeAnimatorController = ScalpelCut;
        StepTool.Sound?.PlayCuttingSound(true);
        yield return new WaitSeconds(2.35f);
        StepTool.Sound?.PlayCuttingSound(false);
        // There is no wait between here and the sprite change, so the organ appears, the marking
        // goes and the skin opens in one frame.
        brainImage.Enabled = true;
        thisAnim.Enabled = false;
        markingImage.Enabled = false;
        // skinInjuryCut serves just as the source of the sprite; skinInjuryImage remains the
        // picture on show.
        skinInjuryImage.Sprite = skinInjuryCut.Sprite;
        yield return new WaitSeconds(0.35f);
        StepTool.SendHome(scalpel, originalParent);
        yield return new WaitSeconds(0.301f);
        StepTool.PanelOut();
        yield return new WaitSeconds(0.91f);
        StepTool.Panel?.browseTool();
    }
}
