/*
 * Keeps a list of named method calls on behaviours and makes them once game time reaches their due
 * time. Schedule adds an entry; Tick copies the due ones into a second list and calls from there,
 * so a called method may schedule or cancel without disturbing the loop. Cancelled entries are
 * marked Dead as well as removed, since that copy may still hold them.
 */
namespace Brightward.Engine;

/// <summary>Delayed and repeating calls of a behaviour's method by name, in game time.</summary>
internal sealed class DelayedCalls(GameHost host)
{
    private sealed class Entry
    {
        public Behaviour Target = null!;
        public string Method = "";
        public double Due;
        /// <summary>
        /// Negative for a single call; 0 still repeats, at the minimum step of 0.0001 s used in
        /// Tick.
        /// </summary>
        public float Period;
        public long Seq;
        public bool Dead;
    }

    private readonly List<Entry> entries = new();
    private readonly List<Entry> due = new();
    private long seq;

    internal int Count => entries.Count;

    internal void Schedule(Behaviour target, string method, float delay, float period)
    {
        if (target.destroyed) return;
        entries.Add(new Entry
        {
            Target = target, Method = method, Due = host.Time.GameTimeD + Math.Max(0f, delay),
            Period = period, Seq = seq++,
        });
    }

    internal void Cancel(Behaviour target, string? method)
    {
        foreach (var e in entries)
            if (e.Target == (object)target && (method == null || e.Method == method)) e.Dead = true;
        entries.RemoveAll(static e => e.Dead);
    }

    internal bool IsPending(Behaviour target, string? method)
    {
        foreach (var e in entries)
            if (!e.Dead && ReferenceEquals(e.Target, target) && (method == null || e.Method == method)) return true;
        return false;
    }

    internal void CancelDestroyed()
    {
        // Entries dropped here are not marked Dead, so Tick tests the target's destroyed flag
        // itself.
        entries.RemoveAll(static e => e.Target.destroyed);
    }

    /// <summary>Runs the calls that are due, in due-time order, then scheduling order.</summary>
    internal void Tick()
    {
        if (entries.Count == 0) return;
        long passStart = seq; // calls made during this pass wait for the next one
        double now = host.Time.GameTimeD + 1e-6;
        due.Clear();
        foreach (var e in entries)
            if (!e.Dead && e.Seq < passStart && e.Due <= now) due.Add(e);
        if (due.Count == 0) return;
        if (due.Count > 1) due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Seq.CompareTo(b.Seq));
        foreach (var e in due)
        {
            if (e.Dead) continue;
            if (e.Target.destroyed) { e.Dead = true; continue; }
            if (e.Period >= 0)
            {
                // Moved on before the call, so that the method can cancel its own repeat.
                e.Due += Math.Max(e.Period, 1e-4f);
                // Missed repeats are dropped: Period 1, Due 2 and game time 5.5 give 3, still
                // past, so Due becomes 6.5.
                if (e.Due <= now) e.Due = now + Math.Max(e.Period, 1e-4f) - 1e-6;
            }
            else e.Dead = true;
            MethodCache.Call(e.Target, e.Method, null, host);
        }
        entries.RemoveAll(static e => e.Dead);
        due.Clear();
    }
}
