namespace Brightward.Engine;

/// <summary>A part of a scene object: renderer, collider, audio source, behaviour and so on.</summary>
public abstract class Component : EngineObject
{
    private SceneObject? obj;
    internal bool enabled = true;
    internal bool awoken;
    internal bool enabledHookActive;
    internal int addedOrder;

    /// <summary>The object this component sits on.</summary>
    public SceneObject Object => obj ?? throw new InvalidOperationException("Component is not attached.");

    /// <summary>The object's transform.</summary>
    public Transform Transform => Object.Transform;

    public override string Name { get => Object.Name; set => Object.Name = value; }

    /// <summary>The object's tag.</summary>
    public string Tag { get => Object.Tag; set => Object.Tag = value; }

    /// <summary>The component's own enabled flag; hooks of a behaviour run only while it is set.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Object.host.World.EnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object active in hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !destroyed && obj != null && obj.ActiveInHierarchy;

    internal void Attach(SceneObject o) => obj = o;

    internal GameHost Host => Object.host;

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Object.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => Object.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => Object.GetComponentInParent<T>();

    public List<T> GetComponents<T>() where T : class => Object.GetComponents<T>();

    public bool CompareTag(string tag) => Object.Tag == tag;

    public void SendMessage(string method, object? arg = null) => Object.SendMessage(method, arg);

    /// <summary>Called by the cloner: copy the component's state from another instance of its type.</summary>
    internal virtual void CopyFrom(Component source) { }

    internal virtual void OnAttachedHookless() { }
}
