namespace Brightward.Engine;

/// <summary>Tints the sprite renderer, image or text on its object between From and To.</summary>
public sealed class ColorTweener : Tweener
{
    public Color From { get; set; } = Color.White;
    public Color To { get; set; } = Color.White;

    protected override void Sample(float f)
    {
        var c = new Color(From.R * (1 - f) + To.R * f, From.G * (1 - f) + To.G * f, From.B * (1 - f) + To.B * f, From.A * (1 - f) + To.A * f);
        foreach (var comp in Object.components)
            if (comp is SpriteRenderer or Graphic or TextMesh) RunningTween.SetColour(comp, c);
    }
}
