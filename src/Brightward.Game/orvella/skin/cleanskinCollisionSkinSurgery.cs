/*
 * Reacts when the clean patch touches the collider tagged "innerskin". The patch is seated there
 * with its trigger off, and the cut's image, if there is one, fades over a second. A coroutine
 * then grows the patch, slides its holder out and asks the panel for the next tool.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The clean skin patch: laid into the wound it grows to full size, its holder slides out and the stitch tool comes.</summary>
public class cleanskinCollisionSkinSurgery : Behaviour
{
    public SceneObject cleanskinHolder;
    public SceneObject cleanskinHint;
    public Vector3 collisionPosition;
    public Image kneeCutImage;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("innerskin")) return;
        StepTool.Sound?.SkinRemoveSound();
        HintPointers.Finish(cleanskinHint);
        if (kneeCutImage != null) kneeCutImage.CrossFadeAlpha(0f, 1f, false);
        StepTool.Trigger(Object, false);
        StepTool.Freeze(Object);
        StepTool.Seat(Object, other.Transform, collisionPosition);
        StartCoroutine(enableStitchTool());
    }

    private IEnumerator enableStitchTool()
    {
        // Growth starts from the seated position; the holder leaves 0.5 s later and the tool is
        // requested 1.1 s after that.
        Tween.ScaleTo(Object, Tween.Hash("scale", Vector3.One, "islocal", true));
        yield return new WaitSeconds(0.5f);
        Slides.Play(cleanskinHolder, false);
        yield return new WaitSeconds(1.1f);
        StepTool.Panel?.browseTool();
    }
}
