/*
 * Queues destroy requests with a due game time and carries them out in Flush, which GameHost.Step
 * calls after LateUpdate. Objects are taken down depth first, while a single component is just
 * detached from its object.
 */
namespace Brightward.Engine;

/// <summary>Destroys objects and components at the end of a frame, or after a delay.</summary>
internal sealed class Destroyer(GameHost host)
{
    private readonly List<(EngineObject target, double due)> pending = new();

    internal void Schedule(EngineObject target, float delay)
    {
        // An object cannot lose only its transform, so the whole object goes.
        if (target is Transform) target = ((Transform)target).Object;
        // A delayed request neither sets the mark nor clears one set earlier.
        target.destroyPending = delay <= 0 || target.destroyPending;
        pending.Add((target, host.Time.GameTimeD + Math.Max(0, delay)));
    }

    /// <summary>Runs the destroys that are due; called in the end-of-frame pass.</summary>
    internal void Flush()
    {
        if (pending.Count == 0) return;
        double now = host.Time.GameTimeD + 1e-6;
        // Count is read again each turn, so an immediate request added during the pass is handled
        // in it too.
        for (int i = 0; i < pending.Count; i++)
        {
            var (t, due) = pending[i];
            if (due > now) continue;
            pending.RemoveAt(i--);
            // The target may have been queued twice or gone with its parent.
            if (t.destroyed) continue;
            if (t is SceneObject o) DestroyObject(o); else DestroyComponent((Component)t);
        }
        host.Calls.CancelDestroyed();
    }

    internal void DestroyObject(SceneObject o)
    {
        if (o.destroyed) return;
        // Each child removes itself from this list, hence the array copy.
        foreach (var child in o.Transform.children.ToArray()) DestroyObject(child.Object);
        foreach (var c in o.components.ToArray()) host.World.Destroyed(c);
        var parent = o.Transform.parent;
        if (parent != null) parent.children.Remove(o.Transform); else host.World.RemoveRoot(o);
        o.activeInHierarchy = false;
        o.destroyed = true;
    }

    private void DestroyComponent(Component c)
    {
        host.World.Destroyed(c);
        c.Object.components.Remove(c);
    }
}
