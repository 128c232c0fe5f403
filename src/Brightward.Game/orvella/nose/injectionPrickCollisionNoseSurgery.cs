/*
 * Takes the object tagged injectionFilled, seats it on the nose and waits for a tap before
 * emptying it. OnTriggerEnter2D catches and turns it, enableraycast makes it tappable half a
 * second later, and inject starts the injectionPrick coroutine. That coroutine steps through the
 * emptying pictures, closes the eyes, sends the injection home and fades in NoseSurgeryPanel. The
 * injection and isCollided fields carry the state between these steps.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The nose: the filled injection turns to its angle, a tap empties it, the eyes close and the close-up opens.</summary>
public class injectionPrickCollisionNoseSurgery : Behaviour
{
    public SceneObject originalParent;
    public SceneObject NoseSurgeryPanel;
    public Image[] injectionEmptyingImages = Array.Empty<Image>();
    public Vector3 collisionPosition;
    public Vector3 collisionRotation;
    public Image Hint;
    public SceneObject injection;
    /// <summary>The injection waits for the player's tap.</summary>
    public bool isCollided;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("injectionFilled")) return;
        injection = other.Object;
        // Without its tag this injection fails the test above if it enters a trigger again.
        injection.Tag = "Untagged";
        StepTool.Trigger(Object, false);
        StepTool.Trigger(injection, false);
        HintPointers.Finish(Hint == null ? null : Hint.Object);
        StepTool.Freeze(injection);
        StepTool.Seat(injection, Transform, collisionPosition);
        Tween.RotateTo(injection, Tween.Hash("rotation", collisionRotation, "islocal", true));
        // The method is found by its name in this string, so renaming enableraycast means changing
        // the string too.
        Invoke("enableraycast", 0.5f);
    }

    public void enableraycast()
    {
        NoseSteps.Touch(injection.GetComponent<Image>(), true);
        isCollided = true;
    }

    /// <summary>The player's tap on the caught injection.</summary>
    public void inject()
    {
        if (!isCollided) return;
        // Lowering the flag before the coroutine starts makes a second tap return above, so the
        // injection empties once.
        isCollided = false;
        StartCoroutine(injectionPrick());
    }

    private IEnumerator injectionPrick()
    {
        yield return new WaitSeconds(0.2f);
        yield return new WaitSeconds(0.5f);
        var img = injection.GetComponent<Image>();
        for (int i = 0; i < injectionEmptyingImages.Length; i++)
        {
            if (img != null) img.Sprite = injectionEmptyingImages[i].Sprite;
            yield return new WaitSeconds(0.2f);
            // The sound comes after the last picture has stood for 0.2 s; with three pictures that
            // is 0.6 s after the first. An empty array shows no pictures and plays no sound, and
            // the step still goes on.
            if (i == injectionEmptyingImages.Length - 1) StepTool.Sound?.playInjectionInsertSound();
        }
        yield return new WaitSeconds(0.1f);
        EyeBlink.Instance?.closeEyes();
        injection.Transform.SetParent(originalParent.Transform);
        yield return new WaitSeconds(0.1f);
        StepTool.SendHome(injection, originalParent);
        yield return new WaitSeconds(0.301f);
        StepTool.Freeze(injection);
        Fade_Orvella.Instance?.fadePrep();
        Fade_Orvella.Instance?.fadeIn(NoseSurgeryPanel, false);
    }
}
