/*
 * Stores colours and numbers in separate dictionaries, so one name can hold both, and setting it
 * again overwrites the value.
 */
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Named colour and number properties of a drawing material.</summary>
public sealed class ShaderMaterial
{
    private readonly Dictionary<string, Color> colors = new();
    private readonly Dictionary<string, float> floats = new();

    public void SetColor(string name, Color value) => colors[name] = value;
    public void SetFloat(string name, float value) => floats[name] = value;
    /// <summary>
    /// A name never set reads as Color.Clear, or 0 in GetFloat, rather than throwing.
    /// </summary>
    public Color GetColor(string name) => colors.TryGetValue(name, out var c) ? c : Color.Clear;
    public float GetFloat(string name) => floats.TryGetValue(name, out var f) ? f : 0f;
}
