namespace Brightward.Engine;

/// <summary>A drawn interface element with a colour that may catch the pointer.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    /// <summary>"Receives touches": the element catches the pointer.</summary>
    public bool RaycastTarget { get; set; } = true;
    /// <summary>The shader and properties the element is drawn with; unset, it is drawn plain.</summary>
    public Material? Material { get; set; }
    internal float crossFadeAlpha = 1f;

    /// <summary>Extra alpha from cross-fades (1 when none ran).</summary>
    public float CrossFadeValue => crossFadeAlpha;

    /// <summary>Fades the element's separate alpha to a value over a duration, in game or real time.</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        Host.GetSystem<CrossFades>().Start(this, alpha, duration, ignoreTimeScale);
    }

    /// <summary>The rect transform of this element.</summary>
    public RectTransform Rect => (RectTransform)Transform;
}
