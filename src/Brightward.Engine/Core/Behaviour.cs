using System.Collections;

namespace Brightward.Engine;

/// <summary>A game script: hooks called by the engine, timed routines and delayed calls by name.</summary>
public abstract class Behaviour : Component
{
    internal bool started;
    // Resolved once per instance so the frame loop skips behaviours without these hooks cheaply.
    internal readonly bool hasUpdate, hasLateUpdate;

    protected Behaviour()
    {
        hasUpdate = MethodCache.Overrides(GetType(), "Update");
        hasLateUpdate = MethodCache.Overrides(GetType(), "LateUpdate");
    }
    internal readonly List<Routine> routines = new();

    /// <summary>Once, when the object is first active in hierarchy.</summary>
    protected internal virtual void Awake() { }
    /// <summary>Right after creation and on every later enable.</summary>
    protected internal virtual void OnEnable() { }
    /// <summary>Once, before the first per-frame hook.</summary>
    protected internal virtual void Start() { }
    /// <summary>Every frame while enabled and active.</summary>
    protected internal virtual void Update() { }
    /// <summary>Every frame after tweens and animation.</summary>
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerStay2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }
    /// <summary>Pointer pressed on this object's 2D collider.</summary>
    protected internal virtual void OnPointerDown() { }
    /// <summary>Every frame while the press that began on this object is held.</summary>
    protected internal virtual void OnPointerDrag() { }
    /// <summary>Release of a press that began on this object, wherever it happens.</summary>
    protected internal virtual void OnPointerUp() { }
    /// <summary>Release over the same collider that was pressed (a tap).</summary>
    protected internal virtual void OnPointerUpAsButton() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }

    /// <summary>Starts a timed routine; it runs at once up to its first wait.</summary>
    public Routine StartCoroutine(IEnumerator routine) => Host.Routines.Start(this, routine, Routines.NameOf(routine));

    /// <summary>Starts a routine by method name with none or one argument.</summary>
    public Routine StartCoroutine(string method, object? arg = null)
    {
        var e = MethodCache.MakeRoutine(this, method, arg, Host);
        return e == null ? Routine.Dead : Host.Routines.Start(this, e, method);
    }

    public void StopCoroutine(Routine? routine) { if (routine != null) Host.Routines.Stop(routine); }

    public void StopCoroutine(string method) => Host.Routines.StopNamed(this, method);

    public void StopCoroutine(IEnumerator routine) => Host.Routines.StopEnumerator(this, routine);

    public void StopAllCoroutines() => Host.Routines.StopAll(this);

    /// <summary>Calls a method of this component by name after a delay in game seconds.</summary>
    public void Invoke(string method, float delay) => Host.Calls.Schedule(this, method, delay, -1f);

    /// <summary>Calls a method by name after a first delay, then every period.</summary>
    public void InvokeRepeating(string method, float delay, float period) => Host.Calls.Schedule(this, method, delay, period);

    /// <summary>Cancels every pending and repeating call of the name.</summary>
    public void CancelInvoke(string method) => Host.Calls.Cancel(this, method);

    public void CancelInvoke() => Host.Calls.Cancel(this, null);

    public bool IsInvoking(string method) => Host.Calls.IsPending(this, method);

    public bool IsInvoking() => Host.Calls.IsPending(this, null);
}
