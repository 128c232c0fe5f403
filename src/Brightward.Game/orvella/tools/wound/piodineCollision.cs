/*
 * Pours the antiseptic when the jar touches the skin, then closes the stage. OnTriggerEnter2D sets
 * the patient's face, remembers the jar and its parent, and seats the jar; pourPiodine waits for
 * StepTool.PourJar and releases the drag. From there it either completes the level or fades the
 * stain and opens the next panel through Fade_Orvella.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The patient's skin: the antiseptic jar tilts, pours and spreads a stain; then the stage ends.</summary>
public class piodineCollision : Behaviour
{
    public EyeBlink blink;
    public SceneObject mouthParent;
    public Image happyImage;
    public SceneObject originalParent;
    public SceneObject piodineHint;
    public SceneObject brainSurgeryPanel;
    public Vector3 collisionPosition;
    public Image pourImage;
    public Image piodinepasteImage;
    public Image piodineTiltJarImage;
    public Image piodineOriginalJarImage;
    public float piodineRotation;
    public SceneObject piodine;
    public SceneObject piodineParent;
    public bool thisIsBrainSurgery;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("piodine")) return;
        StepTool.Sound?.playToolCollisionSound();
        piodine = other.Object;
        blink?.eyeBlink();
        if (mouthParent != null) mouthParent.SetActive(false);
        if (happyImage != null) happyImage.Enabled = true;
        HintPointers.Finish(piodineHint);
        // Read before Seat is given this skin's Transform, because pourPiodine later looks for the
        // drag component on the parent the jar had when it arrived.
        piodineParent = piodine.Transform.Parent!.Object;
        Transform.SetAsLastSibling();
        StepTool.Trigger(Object, false);
        StepTool.Trigger(piodine, false);
        StepTool.Freeze(piodineParent);
        StepTool.Seat(piodine, Transform, collisionPosition);
        StartCoroutine(pourPiodine());
    }

    private IEnumerator pourPiodine()
    {
        yield return StepTool.PourJar(piodine, piodineRotation, pourImage, piodinepasteImage, piodineTiltJarImage, piodineOriginalJarImage, originalParent, nativeSize: false, soundFirst: true);
        yield return new WaitSeconds(1.01f);
        var drag = StepTool.Drag(piodineParent)!;
        // Movement goes back on before endDrag, the same order as in ParkingDrillDrag.LetGo, where
        // endDrag returns at once while canMove is false.
        drag.canMove = true;
        drag.endDrag();
        var panel = StepTool.Panel;
        // Both conditions must hold: a brain surgery on a short level ends here with the stain
        // still showing, and the fade to the next panel is not started.
        if (panel != null && panel.IamShortLevel && thisIsBrainSurgery)
        {
            panel.CheckForLevelComplete();
            yield break;
        }
        piodinepasteImage.CrossFadeAlpha(0f, 1f, false);
        yield return new WaitSeconds(1.01f);
        drag.canMove = false;
        var fade = Fade_Orvella.Instance;
        if (fade == null) yield break;
        fade.fadePrep();
        fade.fadeIn(brainSurgeryPanel, true);
    }
}
