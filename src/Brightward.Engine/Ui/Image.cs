using System.Numerics;

namespace Brightward.Engine;

public enum ImageType { Simple, Filled }
public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>An interface picture: simple or filled (horizontal, vertical, radial), with cross-fade alpha.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; }
    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;
    /// <summary>Filled part, clamped to 0..1.</summary>
    public float FillAmount { get => fillAmount; set => fillAmount = Math.Clamp(value, 0f, 1f); }
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the rect to the sprite's own pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null) Rect.SizeDelta = new Vector2(Sprite.Width, Sprite.Height);
    }

    /// <summary>Sets the sprite by resource path.</summary>
    public Image Show(string path)
    {
        Sprite = Resources.Sprite(path);
        return this;
    }
}
