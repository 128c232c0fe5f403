using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// The injection spot on the knee: the filled injection is set on it and, at the player's tap, injected; the
/// patient's eyes close and the screen fades over to the bone work.
/// </summary>
public class injectionPrickCollisionKneeSurgery : Behaviour
{
    public Vector3 collisionPosition;
    public Vector3 collisionRotation;
    public SceneObject originalParent;
    public Image Hint;
    public Image[] injectionEmptyingImages = Array.Empty<Image>();
    public SceneObject NoseSurgeryPanel;
    public SceneObject injection;
    public bool isCollided;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("injectionFilled")) return;
        scrollManager.Instance?.disableScroll();
        StepTool.Sound?.InjectionFix();
        injection = other.Object;
        injection.Tag = "Untagged";
        HintPointers.Finish(Hint?.Object);
        StepTool.Catch(injection, this, collisionPosition);
        Tween.RotateTo(injection, Tween.Hash("rotation", collisionRotation, "islocal", true));
        Invoke("enableraycast", 0.5f);
    }

    /// <summary>Arms the tap: the seated injection now answers a touch.</summary>
    public void enableraycast()
    {
        var img = injection.GetComponent<Image>();
        if (img != null) img.RaycastTarget = true;
        isCollided = true;
    }

    /// <summary>The player's tap on the seated injection; works once, and only when armed.</summary>
    public void inject()
    {
        if (!isCollided) return;
        isCollided = false;
        StartCoroutine(injectionPrick());
    }

    private IEnumerator injectionPrick()
    {
        yield return new WaitSeconds(0.2f);
        yield return new WaitSeconds(0.5f);
        StepTool.Sound?.playInjectionSection(true);
        if (injectionEmptyingImages.Length > 0)
        {
            var img = injection.GetComponent<Image>();
            if (img != null) img.Sprite = injectionEmptyingImages[0].Sprite;
            yield return new WaitSeconds(0.2f);
        }
        StepTool.Sound?.playInjectionSection(false);
        yield return new WaitSeconds(0.1f);
        EyeBlink.Instance?.closeEyes();
        injection.Transform.SetParent(originalParent.Transform);
        yield return new WaitSeconds(0.1f);
        StepTool.SendHome(injection, originalParent);
        yield return new WaitSeconds(0.301f);
        scrollManager.Instance?.enableScroll();
        StepTool.Freeze(injection);
        var fade = Fade_Orvella.Instance;
        if (fade == null) yield break;
        fade.fadePrep();
        fade.fadeIn(NoseSurgeryPanel, false);
    }
}
