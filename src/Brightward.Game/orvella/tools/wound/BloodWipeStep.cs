using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// Blood that the cotton wipes away: each touch moves a tenth of it onto the cotton; the touch after the last
/// wipe finds it clean, and what comes next is each surgery's own.
/// </summary>
public abstract class BloodWipeStep : Behaviour
{
    public SceneObject cottonBlood;
    public SceneObject cottonbloodhint;
    public Color cottonColor;
    public Color bloodColor;
    public SceneObject cotton;

    // A missing picture is a scene fault: it fails here and the contact's error names it.
    private Image Stain => cottonBlood.GetComponent<Image>()!;
    private Image Blood => GetComponent<Image>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("cotton")) return;
        cotton = other.Object;
        StepTool.Sound?.playCottonSound();
        cottonColor = Stain.Color;
        bloodColor = Blood.Color;
        if (bloodColor.A >= 0.1f)
        {
            cleanBlood();
            return;
        }
        StepTool.Trigger(cotton, false);
        StepTool.Trigger(Object, false);
        NoseSteps.Show(cottonbloodhint, false);
        StartCoroutine(nextTool());
    }

    /// <summary>One wipe: the stain on the cotton grows as the blood fades.</summary>
    public void cleanBlood()
    {
        cottonColor.A += 0.1f;
        bloodColor.A -= 0.1f;
        Apply();
    }

    /// <summary>The blood is gone and the cotton fully stained.</summary>
    protected void Cleaned()
    {
        cottonColor.A = 1f;
        bloodColor.A = 0f;
        Apply();
    }

    private void Apply()
    {
        Stain.Color = cottonColor;
        Blood.Color = bloodColor;
    }

    /// <summary>The hint of the wiping is marked done.</summary>
    protected void HintDone()
    {
        var item = cottonbloodhint == null ? null : cottonbloodhint.GetComponent<hintItem>();
        if (item != null) item.isDone = true;
    }

    protected abstract IEnumerator nextTool();

    /// <summary>The cotton lets go and goes home, then the panel takes it back and hands out its next tool.</summary>
    protected IEnumerator BackToPanel()
    {
        yield return new WaitSeconds(0.2f);
        var drag = StepTool.Drag(cotton);
        drag?.endDrag();
        yield return new WaitSeconds(0.301f);
        if (drag != null) drag.canMove = false;
        yield return new WaitSeconds(0.3f);
        StepTool.PanelOut();
        yield return new WaitSeconds(1f);
        StepTool.Panel?.browseTool();
    }
}
