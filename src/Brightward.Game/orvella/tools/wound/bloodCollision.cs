using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A bloody region: each touch of the cotton takes a tenth of the blood onto the cotton; the touch after the last clean hands on.</summary>
public class bloodCollision : Behaviour
{
    public SceneObject cottonBlood;
    public SceneObject cottonbloodhint;
    public Color cottonColor;
    public Color bloodColor;
    public SceneObject cotton;

    private Image Blood => GetComponent<Image>()!;
    private Image Stain => cottonBlood.GetComponent<Image>()!;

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
        var hint = cottonbloodhint.GetComponent<Image>();
        if (hint != null) hint.Enabled = false;
        StartCoroutine(nextTool());
    }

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
        HintPointers.Finish(cottonbloodhint);
        bloodColor.A = 0f;
        cottonColor.A = Math.Min(1f, cottonColor.A + 1f);
        Blood.Color = bloodColor;
        Stain.Color = cottonColor;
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
