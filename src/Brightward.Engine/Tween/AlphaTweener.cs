namespace Brightward.Engine;

/// <summary>Fades the sprite renderer, image, text or canvas group on its object between From and To.</summary>
public sealed class AlphaTweener : Tweener
{
    public float From { get; set; } = 1f;
    public float To { get; set; } = 1f;

    protected override void Sample(float f)
    {
        float a = From * (1f - f) + To * f;
        foreach (var comp in Object.components)
        {
            if (comp is CanvasGroup g) g.Alpha = a;
            else if (comp is SpriteRenderer or Graphic or TextMesh) RunningTween.SetColour(comp, RunningTween.ColourOf(comp).WithAlpha(a));
        }
    }
}
