using System.Numerics;

namespace Brightward.Engine;

/// <summary>An object of a scene: a name, a tag, an active flag, a transform and ordered components.</summary>
public sealed class SceneObject : EngineObject
{
    internal readonly List<Component> components = new();
    internal readonly GameHost host;
    internal bool activeSelf = true;
    internal bool activeInHierarchy;
    internal bool persistent;
    private string name;

    /// <summary>Makes an object in the current scene, under a parent when one is given.</summary>
    public SceneObject(string name = "Object", Transform? parent = null, bool rect = false)
    {
        host = GameHost.Current;
        this.name = name;
        Transform = rect ? new RectTransform() : new Transform();
        Transform.Attach(this);
        components.Add(Transform);
        host.World.Register(this);
        if (parent != null) Transform.SetParent(parent, false);
        else host.World.AddRoot(this);
        host.World.RefreshActive(this);
    }

    /// <summary>Makes an interface element (with a rect) under a parent.</summary>
    public static SceneObject Ui(string name, Transform parent) => new(name, parent, rect: true);

    public override string Name { get => name; set => name = value; }

    /// <summary>Tag of the object; "Untagged" by default.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Layer number, kept for scene data only.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; internal set; }

    /// <summary>The rect transform of an interface element, or null.</summary>
    public RectTransform? Rect => Transform as RectTransform;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeInHierarchy && !destroyed;

    /// <summary>True when the tag equals the given text.</summary>
    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Activates or deactivates the object; hooks run at once.</summary>
    public void SetActive(bool value)
    {
        if (destroyed || activeSelf == value) return;
        activeSelf = value;
        host.World.RefreshActive(this);
    }

    /// <summary>Adds a component; its creation and enable hooks run at once when the object is active.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AddComponent(c);
        return c;
    }

    internal void AddComponent(Component c)
    {
        c.Attach(this);
        components.Add(c);
        host.World.ComponentAdded(c);
    }

    /// <summary>First component of a type on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    /// <summary>First component of a runtime type on this object.</summary>
    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.destroyed) return c;
        return null;
    }

    /// <summary>All components of a type on this object.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.destroyed) list.Add(t);
        return list;
    }

    /// <summary>Component of a type on this object or its descendants (active ones unless asked).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        foreach (var child in Transform.children)
        {
            var found = child.Object.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>All components of a type on this object and its descendants.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    internal void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in components)
            if (c is T t && !c.destroyed) list.Add(t);
        foreach (var child in Transform.children) child.Object.CollectInChildren(list, includeInactive);
    }

    /// <summary>Component of a type on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.Object.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Calls the named method on every behaviour of this object that has it.</summary>
    public void SendMessage(string method, object? arg = null)
    {
        // A pooled copy: a called method may add or remove components, and a call by name allocates nothing.
        int n = components.Count;
        var snapshot = System.Buffers.ArrayPool<Component>.Shared.Rent(n);
        components.CopyTo(snapshot);
        try
        {
            for (int i = 0; i < n; i++)
                if (snapshot[i] is Behaviour b && !b.destroyed) MethodCache.Call(b, method, arg, host);
        }
        finally
        {
            Array.Clear(snapshot, 0, n);
            System.Buffers.ArrayPool<Component>.Shared.Return(snapshot);
        }
    }

    internal int ComponentIndex(Component c) => components.IndexOf(c);

    internal Component ComponentAt(int index) => components[index];

    /// <summary>Active object by name anywhere in the loaded scenes, or null.</summary>
    public static SceneObject? Find(string name) => GameHost.Current.World.FindByName(name);

    /// <summary>Active objects carrying a tag.</summary>
    public static List<SceneObject> FindWithTag(string tag) => GameHost.Current.World.FindByTag(tag);

    /// <summary>Position helper for scene code.</summary>
    public SceneObject At(float x, float y, float z = 0)
    {
        Transform.LocalPosition = new Vector3(x, y, z);
        return this;
    }
}
