/*
 * Pours the antiseptic over the skin once the object tagged piodine enters the trigger.
 * OnTriggerEnter2D seats the jar and starts pourPiodine, which tilts it, swaps its picture, fills
 * and drains the stream, and rights it again. The jar then goes back under originalParent, its
 * parent's drag tool flies home and the antiseptic layer fades before the panel is handed on. The
 * jar and the parent that is dragged are separate objects, held in piodine and piodineParent.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The skin to be cut: the antiseptic jar tips over it, pours and spreads its layer, which fades once the jar is home.</summary>
public class piodineCollisionSkinSurgery : Behaviour
{
    public SceneObject originalParent;
    public SceneObject piodineHint;
    public Vector3 collisionPosition;
    public Image pourImage;
    public Image piodinepasteImage;
    public Image piodineTiltJarImage;
    public Image piodineOriginalJarImage;
    public float piodineRotation;
    public SceneObject piodine;
    public SceneObject piodineParent;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("piodine")) return;
        StepTool.Sound?.playToolCollisionSound();
        piodine = other.Object;
        HintPointers.Finish(piodineHint);
        // The drag tool sits on the parent, so the parent is frozen here and sent home later,
        // while the jar alone moves onto the skin. The jar must have a parent when it arrives.
        piodineParent = piodine.Transform.Parent!.Object;
        Transform.SetAsLastSibling();
        StepTool.Trigger(Object, false);
        StepTool.Trigger(piodine, false);
        StepTool.Freeze(piodineParent);
        StepTool.Seat(piodine, Transform, collisionPosition);
        StartCoroutine(pourPiodine());
    }

    private Image Jar => piodine.GetComponent<Image>()!;

    private void Tilt(float z) => Tween.RotateTo(piodine, Tween.Hash("z", z, "islocal", true, "time", 1f));

    private IEnumerator pourPiodine()
    {
        yield return null;
        Tilt(piodineRotation);
        yield return new WaitSeconds(0.11f);
        // The tilted picture comes in 0.11 s into the one-second turn, and SetNativeSize fits the
        // image to the new sprite.
        Jar.Sprite = piodineTiltJarImage.Sprite;
        Jar.SetNativeSize();
        yield return new WaitSeconds(0.21f);
        // The layer spreads for 6 s alongside the pour. Its fade begins after about 0.715 + 0.715
        // + 0.051 + 1.01 = 2.49 s, while it is still growing.
        Tween.ScaleTo(piodinepasteImage.Object, Tween.Hash("scale", Vector3.One, "islocal", true, "time", 6f));
        StepTool.Sound?.PourPiodine(true);
        // Eleven steps of 0.1 add up to 1.1, a little over a full image, and take 11 × 0.065 =
        // 0.715 s.
        for (int i = 0; i < 11; i++)
        {
            pourImage.FillAmount += 0.1f;
            yield return new WaitSeconds(0.065f);
        }
        // The fill origin changes between the two loops, so the stream drains relative to origin
        // 0.
        pourImage.FillOrigin = 0;
        for (int i = 0; i < 11; i++)
        {
            pourImage.FillAmount -= 0.1f;
            yield return new WaitSeconds(0.065f);
        }
        StepTool.Sound?.PourPiodine(false);
        Tilt(0f);
        yield return new WaitSeconds(0.051f);
        Jar.Sprite = piodineOriginalJarImage.Sprite;
        Jar.SetNativeSize();
        // The jar rejoins originalParent before endDrag is called on piodineParent.
        piodine.Transform.SetParent(originalParent.Transform);
        yield return new WaitSeconds(1.01f);
        var drag = StepTool.Drag(piodineParent)!;
        drag.canMove = true;
        drag.endDrag();
        piodinepasteImage.CrossFadeAlpha(0f, 1f, false);
        // Covers the one-second fade with 0.1 s to spare before the jar is locked and the panel is
        // handed on.
        yield return new WaitSeconds(1.1f);
        // The jar is used once.
        drag.canMove = false;
        yield return PanelHandOn.After(0f, 0.301f);
    }
}
