/*
 * Steps iterators as routines that pause at each yield. Start runs a routine up to its first wait,
 * and Tick later asks IsDue and lets Advance run it to the next one. A live routine sits in two
 * lists: its owner's, used by the stop methods, and running, used by Tick. Stop takes it out of
 * the first at once, while running drops it only at the end of Tick.
 */
using System.Collections;
using System.Collections.Concurrent;

namespace Brightward.Engine;

/// <summary>Runs the timed routines of one host.</summary>
internal sealed class Routines(GameHost host)
{
    private readonly List<Routine> running = new();

    internal int Count => running.Count;

    // Read once per iterator type: starting a routine by reference builds no name.
    private static readonly ConcurrentDictionary<Type, string?> names = new();

    internal static string? NameOf(IEnumerator e) => names.GetOrAdd(e.GetType(), static t =>
    {
        // Compiler-made iterator types are named "<Method>d__N": use it so stop-by-name also works for routines started by reference.
        var n = t.Name;
        if (n.Length > 1 && n[0] == '<')
        {
            int end = n.IndexOf('>');
            // A '>' at index 1 would mean an empty name, which counts as no name.
            if (end > 1) return n[1..end];
        }
        return null;
    });

    internal Routine Start(Behaviour owner, IEnumerator e, string? name)
    {
        if (!owner.Object.ActiveInHierarchy || owner.destroyed)
        {
            host.Log.Warning($"Routine \"{name}\" not started: {owner.Object.Name} is inactive.");
            // Dead is already Done, so a routine that yields it just goes on in the next frame.
            return Routine.Dead;
        }
        var r = new Routine(owner, e, name);
        owner.routines.Add(r);
        running.Add(r);
        // Both lists must hold r before this first step, because the step may stop its own
        // routine.
        Advance(r);
        return r;
    }

    internal void Stop(Routine r)
    {
        if (r.Done) return;
        r.Done = true;
        r.owner?.routines.Remove(r);
    }

    internal void StopNamed(Behaviour owner, string name)
    {
        foreach (var r in owner.routines.ToArray()) if (r.name == name) Stop(r);
    }

    internal void StopEnumerator(Behaviour owner, IEnumerator e)
    {
        // Compares the iterator the routine was started with, not a nested one it is running now.
        foreach (var r in owner.routines.ToArray()) if (r.root == e) Stop(r);
    }

    internal void StopAll(Behaviour owner)
    {
        if (owner.routines.Count == 0) return;
        foreach (var r in owner.routines.ToArray()) Stop(r);
    }

    /// <summary>Resumes every routine that is due; runs in the frame's routine pass.</summary>
    internal void Tick()
    {
        // Routines started during the pass land past this count; Start has already run their first
        // step.
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = running[i];
            if (r.Done) continue;
            if (IsDue(r)) Advance(r);
        }
        running.RemoveAll(static r => r.Done);
    }

    private bool IsDue(Routine r)
    {
        var clock = host.Time;
        // Even a wait of 0 seconds lasts until the next frame.
        if (clock.FrameCount < r.resumeFrame) return false;
        return r.waiting switch
        {
            WaitSeconds => clock.GameTimeD + 1e-6 >= r.due,
            WaitRealSeconds => clock.RealTimeD + 1e-6 >= r.due,
            WaitUntil u => u.Condition(),
            WaitWhile w => !w.Condition(),
            Routine other => other.Done,
            _ => true,
        };
    }

    private void Advance(Routine r)
    {
        var clock = host.Time;
        while (r.top != null)
        {
            if (r.Done) return;
            var top = r.top;
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception ex)
            {
                host.Log.Failure($"Routine \"{r.name}\" of {r.owner?.Object.Name}", ex);
                Stop(r);
                return;
            }
            // The step itself may have stopped the routine; its yielded value is then ignored.
            if (r.Done) return;
            // A finished nested iterator hands back to the one that yielded it within the same
            // frame.
            if (!moved) { r.top = r.outer != null && r.outer.Count > 0 ? r.outer.Pop() : null; continue; }
            var y = top.Current;
            r.waiting = y;
            r.resumeFrame = clock.FrameCount + 1;
            switch (y)
            {
                case WaitSeconds s: r.due = clock.GameTimeD + s.Seconds; break;
                case WaitRealSeconds s: r.due = clock.RealTimeD + s.Seconds; break;
                // The nested iterator takes its first step at once, without a frame in between.
                case IEnumerator nested: (r.outer ??= new()).Push(top); r.top = nested; r.waiting = null; continue;
            }
            return;
        }
        Stop(r);
    }
}
