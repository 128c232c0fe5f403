using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The blood on the knee: each cotton contact wipes a tenth of it onto the cotton; when it is clear the injection comes.</summary>
public class cottonCollisionKneeSurgery : Behaviour
{
    public SceneObject cottonBlood;
    public SceneObject cottonbloodhint;
    public SceneObject injectionAmpule;
    public Color cottonColor;
    public Color bloodColor;
    public SceneObject cotton;

    private Image? Stain => cottonBlood == null ? null : cottonBlood.GetComponent<Image>();
    private Image? Blood => GetComponent<Image>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("cotton")) return;
        cotton = other.Object;
        StepTool.Sound?.playCottonSound();
        cottonColor = Stain?.Color ?? Color.White;
        bloodColor = Blood?.Color ?? Color.White;
        if (bloodColor.A >= 0.1f)
        {
            cleanBlood();
            return;
        }
        StepTool.Trigger(cotton, false);
        StepTool.Trigger(Object, false);
        var hintImage = cottonbloodhint == null ? null : cottonbloodhint.GetComponent<Image>();
        if (hintImage != null) hintImage.Enabled = false;
        StartCoroutine(nextTool());
    }

    /// <summary>One wipe: the stain on the cotton grows as the blood on the knee fades.</summary>
    public void cleanBlood()
    {
        cottonColor.A += 0.1f;
        bloodColor.A -= 0.1f;
        Apply();
    }

    private void Apply()
    {
        if (Stain is { } s) s.Color = cottonColor;
        if (Blood is { } b) b.Color = bloodColor;
    }

    private IEnumerator nextTool()
    {
        yield return new WaitSeconds(0.1f);
        var item = cottonbloodhint == null ? null : cottonbloodhint.GetComponent<hintItem>();
        if (item != null) item.isDone = true;
        cottonColor.A = 1f;
        bloodColor.A = 0f;
        Apply();
        yield return new WaitSeconds(0.2f);
        StepTool.Drag(cotton)?.endDrag();
        yield return new WaitSeconds(0.301f);
        StepTool.Tray?.SwitchTool();
        StepTool.Tray?.Induct(injectionAmpule);
    }
}
