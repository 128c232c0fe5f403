using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The blood patch: each wipe of the cotton takes some blood onto the cotton, until the patch is clean.</summary>
public class cottonCollisionNoseSurgery : Behaviour
{
    public SceneObject cottonBlood;
    public SceneObject cottonbloodhint;
    public SceneObject drill;
    public Color cottonColor;
    public Color bloodColor;
    public SceneObject cotton;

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

    /// <summary>One wipe.</summary>
    public void cleanBlood()
    {
        cottonColor.A += 0.1f;
        bloodColor.A -= 0.1f;
        Stain.Color = cottonColor;
        Blood.Color = bloodColor;
    }

    private IEnumerator nextTool()
    {
        yield return new WaitSeconds(0.1f);
        var item = cottonbloodhint == null ? null : cottonbloodhint.GetComponent<hintItem>();
        if (item != null) item.isDone = true;
        cottonColor.A = 1f;
        bloodColor.A = 0f;
        Stain.Color = cottonColor;
        Blood.Color = bloodColor;
        yield return new WaitSeconds(0.2f);
        var drag = StepTool.Drag(cotton);
        drag?.endDrag();
        yield return new WaitSeconds(0.301f);
        if (drag != null) drag.canMove = false;
        yield return new WaitSeconds(0.3f);
        StepTool.PanelOut();
        yield return new WaitSeconds(1f);
        StepTool.Panel?.browseTool();
        yield return new WaitSeconds(0.5f);
        NoseSteps.Touch(drill == null ? null : drill.GetComponent<Image>(), true);
    }
}
