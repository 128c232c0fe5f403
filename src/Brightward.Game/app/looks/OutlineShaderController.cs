using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Animates an outline material: writes its colour and widths every frame and scrolls its offset.</summary>
public sealed class OutlineShaderController : Behaviour
{
    public Material? outlineMaterial;
    public Color outlineColor = Color.White;
    public float outlineWidth = 0.01f;
    public float perspectiveStrength = 0.5f;
    public float perspectiveSpeed = 1.0f;
    public float offsetSpeed = 0.5f;
    public float offset;

    protected override void Awake()
    {
        if (outlineMaterial == null) outlineMaterial = GetComponent<SpriteRenderer>()?.Material ?? GetComponent<Graphic>()?.Material;
    }

    protected override void Update()
    {
        if (outlineMaterial == null) return;
        outlineMaterial.SetColor("_OutlineColor", outlineColor);
        outlineMaterial.SetFloat("_OutlineWidth", outlineWidth);
        outlineMaterial.SetFloat("_PerspectiveStrength", perspectiveStrength);
        outlineMaterial.SetFloat("_PerspectiveSpeed", perspectiveSpeed);
        offset += offsetSpeed * Time.DeltaTime;
        outlineMaterial.SetFloat("_OutlineOffset", offset);
    }

    /// <summary>Gives a picture an outline material and the controller that drives it, with the default look.</summary>
    public static OutlineShaderController On(Graphic picture)
    {
        picture.Material = new Material(Material.Outline);
        return picture.Object.AddComponent<OutlineShaderController>();
    }
}
