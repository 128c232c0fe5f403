namespace Brightward.Engine;

/// <summary>Named sorting layers in drawing order; an unknown name is added on top.</summary>
public sealed class SortingLayers
{
    private readonly List<string> names = new() { "Background", "Default", "MidGround", "Foreground", "UI", "Top" };

    public IReadOnlyList<string> Names => names;

    /// <summary>Index of a layer; "" means "Default".</summary>
    public int IndexOf(string? name)
    {
        if (string.IsNullOrEmpty(name)) name = "Default";
        int i = names.IndexOf(name);
        if (i >= 0) return i;
        names.Add(name);
        return names.Count - 1;
    }

    /// <summary>Puts a layer just below another (scene data may add its own layers).</summary>
    public void InsertBefore(string name, string before)
    {
        if (names.Contains(name)) return;
        int i = names.IndexOf(before);
        names.Insert(i < 0 ? names.Count : i, name);
    }
}
