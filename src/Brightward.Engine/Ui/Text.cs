namespace Brightward.Engine;

/// <summary>An interface text.</summary>
public sealed class Text : Graphic
{
    public string Value { get; set; } = "";
    /// <summary>Size in canvas units.</summary>
    public float FontSize { get; set; } = 32f;
    public TextAlign Alignment { get; set; } = TextAlign.MiddleCenter;
    public bool Bold { get; set; }
    /// <summary>Colour of a soft outline, or clear for none.</summary>
    public Color Outline { get; set; } = Color.Clear;
    /// <summary>Drawn smaller, on the lines it has, where it would not fit its box: never wrapped onto the box's edge or cut.</summary>
    public bool ShrinkToFit { get; set; }

    public Text() { RaycastTarget = false; }
}
