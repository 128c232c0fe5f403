using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// A region that takes the antiseptic jar ("piodine"): the jar is seated on it, frozen, and its pour runs;
/// what follows the pour is each surgery's own.
/// </summary>
public abstract class JarPourStep : Behaviour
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

    /// <summary>The pour and what comes after it.</summary>
    protected abstract IEnumerator pourPiodine();

    /// <summary>The jar's own pour, with the surgery's choices.</summary>
    protected IEnumerator Pour(bool stopSound = false) =>
        StepTool.PourJar(piodine, piodineRotation, pourImage, piodinepasteImage, piodineTiltJarImage, piodineOriginalJarImage, originalParent, stopSound: stopSound);
}
