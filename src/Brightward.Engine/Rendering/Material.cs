namespace Brightward.Engine;

/// <summary>A named shader and the colour and number properties scripts set on it; the desktop host draws with the shaders
/// it knows, headless runs only keep the values.</summary>
public sealed class Material
{
    /// <summary>A soft moving outline around the picture's alpha edge ("_OutlineColor", "_OutlineWidth",
    /// "_PerspectiveStrength", "_PerspectiveSpeed", "_OutlineOffset").</summary>
    public const string Outline = "Brightward/Outline";

    private readonly Dictionary<string, Color> colors = new();
    private readonly Dictionary<string, float> floats = new();

    public Material(string shader) => Shader = shader;

    /// <summary>Name of the shader the picture is drawn with.</summary>
    public string Shader { get; }

    public void SetColor(string name, Color value) => colors[name] = value;
    public void SetFloat(string name, float value) => floats[name] = value;
    /// <summary>A colour property, clear when it was never set.</summary>
    public Color GetColor(string name) => colors.TryGetValue(name, out var c) ? c : Color.Clear;
    /// <summary>A number property, 0 when it was never set.</summary>
    public float GetFloat(string name) => floats.TryGetValue(name, out var f) ? f : 0f;
    /// <summary>True once a colour or number of that name was set.</summary>
    public bool HasProperty(string name) => colors.ContainsKey(name) || floats.ContainsKey(name);
}
