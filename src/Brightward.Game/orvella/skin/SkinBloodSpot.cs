using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Blood of the skin surgery that a cotton wipes: each entry of the cotton fades it by a tenth and stains the cotton as much.</summary>
public abstract class SkinBloodSpot : Behaviour
{
    public SceneObject cottonBlood;
    public Color cottonColor;
    public Color bloodColor;
    public SceneObject cotton;

    /// <summary>The tag of the cotton that wipes this blood.</summary>
    protected abstract string CottonTag { get; }

    private Image Stain => cottonBlood.GetComponent<Image>()!;
    private Image Blood => GetComponent<Image>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(CottonTag)) return;
        cotton = other.Object;
        StepTool.Sound?.playCottonSound();
        cottonColor = Stain.Color;
        bloodColor = Blood.Color;
        if (bloodColor.A >= 0.1f)
        {
            cottonColor.A += 0.1f;
            bloodColor.A -= 0.1f;
            Stain.Color = cottonColor;
            Blood.Color = bloodColor;
            return;
        }
        StepTool.Trigger(cotton, false);
        StepTool.Trigger(Object, false);
        Wiped();
    }

    /// <summary>The blood is nearly gone: the step ends.</summary>
    protected abstract void Wiped();

    /// <summary>The cotton fully stained and the blood gone.</summary>
    protected void Clear()
    {
        cottonColor.A = 1f;
        bloodColor.A = 0f;
        Stain.Color = cottonColor;
        Blood.Color = bloodColor;
    }
}
