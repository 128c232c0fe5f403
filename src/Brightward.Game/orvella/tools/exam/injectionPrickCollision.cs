using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// The patient's injection spot: the filled injection waits for a tap, empties frame by frame with a pain face,
/// goes home used and the next step opens (or a short level ends with its finish popup).
/// </summary>
public class injectionPrickCollision : Behaviour
{
    public SceneObject bloodBorder;
    public SceneObject originalParent;
    public Image[] injectionEmptyingImages = Array.Empty<Image>();
    public Vector3 collisionPosition;
    public Vector3 collisionRotation;
    public Image Hint;
    public SceneObject tapHint;
    public SceneObject injection;
    /// <summary>The injection waits on the spot for the player's tap.</summary>
    public bool isCollided;
    public int[] MyShortLevelsToChangeEnvoiremnt = Array.Empty<int>();

    protected override void Start()
    {
        var r = StepTool.Tray;
        if (r == null || !r.IamShortLevel) return;
        foreach (var level in MyShortLevelsToChangeEnvoiremnt)
            if (level == r._CurrentLevel) OpenNextStep();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("injectionFilled")) return;
        if (tapHint != null) tapHint.SetActive(true);
        StepTool.Sound?.InjectionFix();
        injection = other.Object;
        injection.Tag = "Untagged";
        ExpressionController.Instance?.PainFace();
        StepTool.Trigger(Object, false);
        StepTool.Trigger(injection, false);
        HintPointers.Finish(Hint == null ? null : Hint.Object);
        StepTool.Freeze(injection);
        StepTool.Seat(injection, Transform, collisionPosition);
        Tween.RotateTo(injection, Tween.Hash("rotation", collisionRotation, "islocal", true));
        Invoke("enableraycast", 0.5f);
    }

    public void enableraycast()
    {
        var img = injection == null ? null : injection.GetComponent<Image>();
        if (img != null) img.RaycastTarget = true;
        isCollided = true;
    }

    /// <summary>The player's tap on the injection on the spot.</summary>
    public void inject()
    {
        if (!isCollided) return;
        isCollided = false;
        StartCoroutine(injectionPrick());
    }

    /// <summary>The overlay of the next step goes away.</summary>
    public void OpenNextStep()
    {
        if (bloodBorder != null) bloodBorder.SetActive(false);
    }

    private IEnumerator injectionPrick()
    {
        yield return new WaitSeconds(0.2f);
        if (tapHint != null) tapHint.SetActive(false);
        yield return new WaitSeconds(0.5f);
        StepTool.Sound?.playInjectionSection(true);
        var img = injection.GetComponent<Image>();
        foreach (var frame in injectionEmptyingImages)
        {
            if (img != null && frame != null) img.Sprite = frame.Sprite;
            yield return new WaitSeconds(0.2f);
        }
        StepTool.Sound?.playInjectionSection(false);
        ExpressionController.Instance?.NormalFace();
        EyeBlink.Instance?.closeEyes();
        injection.Transform.SetParent(originalParent.Transform);
        yield return new WaitSeconds(0.5f);
        StepTool.SendHome(injection, originalParent);
        var r = StepTool.Tray;
        if (r != null && r.IamShortLevel)
        {
            if (r.FinishPopUp != null) r.FinishPopUp.SetActive(true);
            yield break;
        }
        yield return new WaitSeconds(0.301f);
        OpenNextStep();
    }
}
