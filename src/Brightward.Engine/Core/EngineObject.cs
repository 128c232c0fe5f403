namespace Brightward.Engine;

/// <summary>Base of scene objects and components: a destroyed one compares equal to null.</summary>
public abstract class EngineObject
{
    internal bool destroyed;
    internal bool destroyPending;

    /// <summary>True once the object was destroyed at the end of a frame.</summary>
    public bool IsDestroyed => destroyed;

    /// <summary>Name of the object (a component reports its object's name).</summary>
    public abstract string Name { get; set; }

    /// <summary>True when the reference is null or destroyed.</summary>
    public static bool IsNone(EngineObject? o) => o is null || o.destroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool an = IsNone(a), bn = IsNone(b);
        if (an || bn) return an && bn;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => !IsNone(o);

    public override bool Equals(object? obj) => obj is EngineObject e ? this == e : obj is null && destroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => Name;

    /// <summary>Destroys an object or component at the end of the frame, or after a delay in game seconds.</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (IsNone(target)) return;
        GameHost.Current.Destroyer.Schedule(target!, delay);
    }

    /// <summary>Copies an object with its components and children, in its current state.</summary>
    public static SceneObject Instantiate(SceneObject original, Transform? parent = null) =>
        Cloner.Clone(original, parent, keepWorld: parent == null);

    /// <summary>Copies an object and places it at a world position.</summary>
    public static SceneObject Instantiate(SceneObject original, System.Numerics.Vector3 position, Transform? parent = null)
    {
        var copy = Cloner.Clone(original, parent, keepWorld: false);
        copy.Transform.Position = position;
        return copy;
    }

    /// <summary>Copies the object of a component and returns the same component on the copy.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component
    {
        var copy = Instantiate(original.Object, parent);
        int index = original.Object.ComponentIndex(original);
        return (T)copy.ComponentAt(index);
    }

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject target)
    {
        var obj = target is Component c ? c.Object : (SceneObject)target;
        GameHost.Current.World.MakePersistent(obj);
    }

    /// <summary>First active component of a type, persistent objects included.</summary>
    public static T? FindObjectOfType<T>() where T : class => GameHost.Current.World.FindFirst<T>(false);

    /// <summary>All active components of a type.</summary>
    public static List<T> FindObjectsOfType<T>() where T : class => GameHost.Current.World.FindAll<T>(false);
}
