namespace Brightward.Engine;

/// <summary>Scene builders by name and the build order (index 0 is the first scene).</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);
    private readonly List<string> order = new();

    /// <summary>Adds a scene at the end of the build order.</summary>
    public SceneRegistry Add(string name, Action build)
    {
        if (builders.ContainsKey(name)) throw new ArgumentException($"Scene \"{name}\" is already registered.");
        builders[name] = build;
        order.Add(name);
        return this;
    }

    public bool Contains(string name) => builders.ContainsKey(name);

    public IReadOnlyList<string> BuildOrder => order;

    public string NameAt(int index) => index >= 0 && index < order.Count ? order[index] : "";

    public int IndexOf(string name) => order.IndexOf(name);

    internal Action? Builder(string name) => builders.TryGetValue(name, out var b) ? b : null;
}
