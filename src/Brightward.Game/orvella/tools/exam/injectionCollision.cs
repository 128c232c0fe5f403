/*
 * Catches a tool tagged "injectionTool" on the ampule and fills it in two stages, parted by a tap.
 * The contact retags, freezes and seats the tool, then schedules enableraycast, which opens it to
 * the tap. After that siphon starts fillInjection, which plays the frames, sends the tool home and
 * takes the ampule back. The injection field, set at the contact, carries the tool through all
 * these stages.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// The ampule: the empty injection dipped in waits for a tap, fills frame by frame, goes home filled and the
/// ampule slides away.
/// </summary>
public class injectionCollision : Behaviour
{
    public SceneObject hint;
    public SceneObject hint2;
    public SceneObject originalParent;
    public Image[] injectionFillImages = Array.Empty<Image>();
    public Vector3 collisionPosition;
    public Image Hint;
    public SceneObject injection;
    /// <summary>The injection waits in the ampule for the player's tap.</summary>
    public bool isCollided;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("injectionTool")) return;
        if (hint != null) hint.SetActive(true);
        StepTool.Sound?.playToolCollisionSound();
        injection = other.Object;
        StepTool.Trigger(Object, false);
        // The tag changes before any frame has played; injectionPrickCollision accepts this tag
        // alone, and injectionDrag picks its hint list by it.
        injection.Tag = "injectionFilled";
        HintPointers.Finish(Hint == null ? null : Hint.Object);
        StepTool.Freeze(injection);
        StepTool.Seat(injection, Transform, collisionPosition);
        Tween.RotateTo(injection, Tween.Hash("z", 180f, "islocal", true));
        // The method is found by name, so renaming it means changing this string too.
        Invoke("enableraycast", 0.5f);
    }

    public void enableraycast()
    {
        var img = injection == null ? null : injection.GetComponent<Image>();
        if (img != null) img.RaycastTarget = true;
        isCollided = true;
    }

    /// <summary>The player's tap on the injection in the ampule.</summary>
    public void siphon()
    {
        if (!isCollided) return;
        // Cleared before the coroutine starts, so a second tap cannot start another filling.
        isCollided = false;
        StartCoroutine(fillInjection());
    }

    private IEnumerator fillInjection()
    {
        if (hint != null) hint.SetActive(false);
        yield return new WaitSeconds(0.5f);
        StepTool.Sound?.playInjectionFillingSound();
        var img = injection.GetComponent<Image>();
        foreach (var frame in injectionFillImages)
        {
            // A null frame keeps the previous picture but still takes its 0.2 seconds; five frames
            // last one second.
            if (img != null && frame != null) img.Sprite = frame.Sprite;
            yield return new WaitSeconds(0.2f);
        }
        yield return new WaitSeconds(1f);
        injection.Transform.SetParent(originalParent.Transform);
        yield return new WaitSeconds(0.2f);
        StepTool.SendHome(injection, originalParent);
        yield return new WaitSeconds(0.301f);
        var regulator = StepTool.Tray;
        regulator?.takeback(Object);
        if (hint2 != null) hint2.SetActive(true);
        yield return new WaitSeconds(0.2f);
        if (regulator != null) StartCoroutine(regulator.ScaleTools(injection));
    }
}
