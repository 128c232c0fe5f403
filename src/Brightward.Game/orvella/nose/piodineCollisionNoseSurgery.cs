using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The nose: the disinfectant is poured over it, the swelling goes and the close-up ends the operation.</summary>
public class piodineCollisionNoseSurgery : Behaviour
{
    public EyeBlink blink;
    public SceneObject originalParent;
    public SceneObject piodineHint;
    public SceneObject NoseSurgeryPanel;
    public Vector3 collisionPosition;
    public Image pourImage;
    public Image piodinepasteImage;
    public Image piodineTiltJarImage;
    public Image piodineOriginalJarImage;
    public Image swellingImage;
    public float piodineRotation;
    public SceneObject piodine;
    public SceneObject piodineParent;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("piodine")) return;
        StepTool.Sound?.playToolCollisionSound();
        piodine = other.Object;
        HintPointers.Finish(piodineHint);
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
        yield return null;
        yield return StepTool.PourJar(piodine, piodineRotation, pourImage, piodinepasteImage, piodineTiltJarImage, piodineOriginalJarImage, originalParent, stopSound: true);
        yield return new WaitSeconds(1.01f);
        var drag = StepTool.Drag(piodineParent);
        if (drag != null)
        {
            drag.canMove = true;
            drag.endDrag();
        }
        piodinepasteImage.CrossFadeAlpha(0f, 1f, false);
        if (swellingImage != null) swellingImage.CrossFadeAlpha(0f, 1f, false);
        yield return new WaitSeconds(1.1f);
        StepTool.PanelOut();
        yield return new WaitSeconds(0.301f);
        if (drag != null) drag.canMove = false;
        Fade_Orvella.Instance?.fadePrep();
        Fade_Orvella.Instance?.fadeIn(NoseSurgeryPanel, true);
        if (blink != null) blink.Enabled = true;
    }
}
