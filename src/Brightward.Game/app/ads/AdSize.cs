namespace Brightward.Game;

/// <summary>Banner size of the ad service, in canvas pixels; the smart banner spans the whole width.</summary>
public sealed class AdSize
{
    /// <summary>The standard banner, 320 x 50.</summary>
    public static readonly AdSize Banner = new("Banner", 320, 50);
    /// <summary>Full screen width; the service picks the height.</summary>
    public static readonly AdSize SmartBanner = new("SmartBanner", -1, 60);
    /// <summary>The medium rectangle, 300 x 250.</summary>
    public static readonly AdSize MediumRectangle = new("MediumRectangle", 300, 250);

    private AdSize(string name, int width, int height) { Name = name; Width = width; Height = height; }

    public string Name { get; }
    /// <summary>Width in canvas pixels; negative for the full width.</summary>
    public int Width { get; }
    public int Height { get; }
    public bool FullWidth => Width < 0;

    public override string ToString() => Name;
}
