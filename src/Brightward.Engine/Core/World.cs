/*
 * Keeps the roots of the object hierarchy in two ordered lists and drives the life cycle hooks of
 * the components below them. Changes arrive through RefreshActive, EnabledChanged, ComponentAdded
 * and Destroyed, and end in Wake or Sleep, whose flags on the component stop a hook from running
 * twice. Wake also queues behaviours in pendingStart, which RunStarts works off later. While
 * building is set, activity flags are still updated but those changes run no wake or sleep hooks;
 * WakeAll then has to catch up. Searches and walks cover scene roots before persistent ones.
 */
namespace Brightward.Engine;

/// <summary>The objects of one host: scene roots, persistent roots and the hooks that follow activation.</summary>
internal sealed class World(GameHost host)
{
    internal readonly List<Transform> sceneRoots = new();
    internal readonly List<Transform> persistentRoots = new();
    /// <summary>
    /// Behaviours that had Awake but not yet Start. One that is inactive or disabled stays queued
    /// until a pass finds it active.
    /// </summary>
    internal readonly List<Behaviour> pendingStart = new();
    internal bool building;
    private int addCounter;

    internal void Register(SceneObject o) { }

    internal void AddRoot(SceneObject o)
    {
        if (o.persistent) persistentRoots.Add(o.Transform); else sceneRoots.Add(o.Transform);
    }

    internal void RemoveRoot(SceneObject o)
    {
        // Tries both lists instead of reading the persistent flag, so removal works whatever the
        // flag says now.
        if (!sceneRoots.Remove(o.Transform)) persistentRoots.Remove(o.Transform);
    }

    internal List<Transform> RootTransformsOf(SceneObject o) => persistentRoots.Contains(o.Transform) ? persistentRoots : sceneRoots;

    internal void MakePersistent(SceneObject o)
    {
        // Only roots stand in the lists, so a request for a child moves its whole tree and sets
        // the flag on the root.
        var root = o.Transform.Root.Object;
        if (root.persistent) return;
        sceneRoots.Remove(root.Transform);
        root.persistent = true;
        persistentRoots.Add(root.Transform);
    }

    /// <summary>Visits every live object in hierarchy order: scene roots, then persistent roots.</summary>
    internal void Walk(Action<SceneObject> visit, bool activeOnly)
    {
        WalkList(sceneRoots, visit, activeOnly);
        WalkList(persistentRoots, visit, activeOnly);
    }

    private static void WalkList(List<Transform> list, Action<SceneObject> visit, bool activeOnly)
    {
        // Counts by index because a visitor may add objects: appended ones are visited too, where
        // foreach would throw.
        for (int i = 0; i < list.Count; i++) WalkOne(list[i], visit, activeOnly);
    }

    private static void WalkOne(Transform t, Action<SceneObject> visit, bool activeOnly)
    {
        var o = t.Object;
        if (o.destroyed) return;
        // Skips the whole subtree, as nothing below an inactive object is active in the hierarchy.
        if (activeOnly && !o.activeInHierarchy) return;
        visit(o);
        var ch = t.children;
        for (int i = 0; i < ch.Count; i++) WalkOne(ch[i], visit, activeOnly);
    }

    /// <summary>Fills a reused list with all active objects in hierarchy order (no allocation).</summary>
    internal void CollectActive(List<SceneObject> into)
    {
        into.Clear();
        Collect(sceneRoots, into);
        Collect(persistentRoots, into);
    }

    private static void Collect(List<Transform> list, List<SceneObject> into)
    {
        for (int i = 0; i < list.Count; i++) CollectOne(list[i], into);
    }

    private static void CollectOne(Transform t, List<SceneObject> into)
    {
        var o = t.Object;
        if (o.destroyed || !o.activeInHierarchy) return;
        into.Add(o);
        var ch = t.children;
        for (int i = 0; i < ch.Count; i++) CollectOne(ch[i], into);
    }

    /// <summary>Recomputes active-in-hierarchy below an object and runs the hooks that follow.</summary>
    internal void RefreshActive(SceneObject o)
    {
        // A root counts as having an active parent, so its own activeSelf decides alone.
        bool parentActive = o.Transform.parent == null || o.Transform.parent.Object.activeInHierarchy;
        Propagate(o, parentActive);
    }

    private void Propagate(SceneObject o, bool parentActive)
    {
        if (o.destroyed) return;
        bool now = parentActive && o.activeSelf;
        if (now != o.activeInHierarchy)
        {
            // Stored before the hooks run, because Wake tests this flag and would otherwise skip
            // OnEnable.
            o.activeInHierarchy = now;
            if (!building)
            {
                if (now) Activated(o); else Deactivated(o);
            }
        }
        var ch = o.Transform.children;
        // Goes down even when this object did not change. With now false, a child whose activeSelf
        // is true still becomes inactive.
        for (int i = 0; i < ch.Count; i++) Propagate(ch[i].Object, now);
    }

    /// <summary>Runs creation and enable hooks of an object that became active.</summary>
    internal void Activated(SceneObject o)
    {
        var list = o.components;
        // Awake or OnEnable may add components, which lengthens the list. Those were already woken
        // by ComponentAdded, and the flags make the second Wake do nothing.
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            // Tested for every component, since an earlier hook may have switched the object off
            // or destroyed a later component.
            if (c.destroyed || !o.activeInHierarchy) continue;
            Wake(c);
        }
    }

    private void Wake(Component c)
    {
        if (!c.awoken)
        {
            // Set before Awake so that a nested Wake of the same component cannot run it again.
            // Awake runs even on a disabled component; only OnEnable below depends on enabled.
            c.awoken = true;
            if (c is Behaviour b0)
            {
                Safe(b0, static b => b.Awake());
                if (!b0.destroyPending) pendingStart.Add(b0);
            }
            c.OnAttachedHookless();
        }
        // Read after Awake, which may itself have disabled the component or deactivated its
        // object.
        if (c.enabled && !c.enabledHookActive && !c.destroyed && c.Object.activeInHierarchy)
        {
            c.enabledHookActive = true;
            if (c is Behaviour b) Safe(b, static x => x.OnEnable());
            host.ComponentWoke(c);
        }
    }

    private void Deactivated(SceneObject o)
    {
        // Walks a copy, because OnDisable may change the component list.
        foreach (var c in o.components.ToArray())
        {
            // Routines stop even for a disabled behaviour, for which Sleep would return early.
            if (c is Behaviour b) host.Routines.StopAll(b);
            Sleep(c);
        }
    }

    private void Sleep(Component c)
    {
        // Pairs OnDisable with an earlier OnEnable: a component that never got that far gets
        // neither hook.
        if (!c.enabledHookActive) return;
        c.enabledHookActive = false;
        if (c is Behaviour b) Safe(b, static x => x.OnDisable());
        host.ComponentSlept(c);
    }

    internal void EnabledChanged(Component c)
    {
        // On an inactive object nothing runs now; Activated reads the enabled flag when the object
        // comes on.
        if (building || c.destroyed || !c.Object.activeInHierarchy) return;
        if (c.enabled) Wake(c); else Sleep(c);
    }

    /// <summary>The next place in adding order, for a component that starts over as if just added.</summary>
    internal int NextAddedOrder() => addCounter++;

    internal void ComponentAdded(Component c)
    {
        // The order number is taken even while building, when waking is put off.
        c.addedOrder = addCounter++;
        if (!building && c.Object.activeInHierarchy) Wake(c);
    }

    /// <summary>After a scene is built: creation and enable hooks of every active object, in hierarchy order.</summary>
    internal void WakeAll()
    {
        var all = new List<SceneObject>();
        CollectActive(all);
        // The list is complete before the first hook runs, so activity is tested again: an earlier
        // hook may have switched a later object off.
        foreach (var o in all)
            if (o.activeInHierarchy) Activated(o);
    }

    /// <summary>Start hooks of components that became active since the last pass.</summary>
    internal void RunStarts()
    {
        if (pendingStart.Count == 0) return;
        // The count is fixed up front, so behaviours queued by a Start hook wait for the next
        // pass. With 3 queued and a fourth added by the first Start, the loop ends at 3 and the
        // fourth stays.
        int n = pendingStart.Count;
        for (int i = 0; i < n && i < pendingStart.Count; i++)
        {
            var b = pendingStart[i];
            // Destroyed entries are marked as started only so that RemoveAll below drops them.
            if (b.started || b.destroyed || b.destroyPending) { b.started = b.started || b.destroyed || b.destroyPending; continue; }
            if (!b.IsActiveAndEnabled) continue;
            // Set before the call, so a Start that throws is logged and not tried again.
            b.started = true;
            Safe(b, static x => x.Start());
        }
        pendingStart.RemoveAll(static b => b.started);
    }

    internal void Destroyed(Component c)
    {
        // Runs OnDisable before OnDestroy, and the destroyed flag is set last, so both hooks still
        // see the component as not destroyed.
        Sleep(c);
        if (c is Behaviour b)
        {
            host.Routines.StopAll(b);
            if (c.awoken) Safe(b, static x => x.OnDestroy());
        }
        c.destroyed = true;
    }

    internal void Safe(Behaviour b, Action<Behaviour> hook)
    {
        // A failing hook is logged and goes no further, so the loop over the other components
        // carries on.
        try { hook(b); }
        catch (Exception ex) { host.Log.Failure($"{b.GetType().Name} on {SafeName(b)}", ex); }
    }

    private static string SafeName(Component c) { try { return c.Object.Name; } catch { return "?"; } }

    internal T? FindFirst<T>(bool includeInactive) where T : class
    {
        T? found = null;
        FindIn(sceneRoots, includeInactive, ref found);
        if (found == null) FindIn(persistentRoots, includeInactive, ref found);
        return found;
    }

    private static void FindIn<T>(List<Transform> roots, bool includeInactive, ref T? found) where T : class
    {
        foreach (var r in roots)
        {
            found = r.Object.GetComponentInChildren<T>(includeInactive);
            if (found != null) return;
        }
    }

    internal List<T> FindAll<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        Walk(o => { foreach (var c in o.components) if (c is T t && !c.destroyed) list.Add(t); }, !includeInactive);
        return list;
    }

    internal SceneObject? FindByName(string name)
    {
        SceneObject? found = null;
        // Walk cannot be stopped early; the null test keeps the first match in hierarchy order.
        // Inactive objects are not found.
        Walk(o => { if (found == null && o.Name == name) found = o; }, true);
        return found;
    }

    internal List<SceneObject> FindByTag(string tag)
    {
        var list = new List<SceneObject>();
        Walk(o => { if (o.Tag == tag) list.Add(o); }, true);
        return list;
    }
}
