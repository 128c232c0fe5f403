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
        yield return StepTool.PourJar(piodine, piodineRotation, pourImage, piodinepasteImage, piodineTiltJarImage, piodineOriginalJarImage, originalParent);
        yield return new WaitSeconds(1.01f);
        var drag = StepTool.Drag(piodineParent)!;
        drag.canMove = true;
        drag.endDrag();
        piodinepasteImage.CrossFadeAlpha(0f, 1f, false);
        yield return new WaitSeconds(1.1f);
        // The jar is used once.
        drag.canMove = false;
        yield return PanelHandOn.After(0f, 0.301f);
    }
}
