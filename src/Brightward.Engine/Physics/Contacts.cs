/*
 * Turns collider overlaps into trigger events by comparing this tick's touching pairs with those
 * of the tick before. Tick refreshes the shapes, tests each pair of colliders once, queues the
 * events and only then delivers them, calling Send for each side. The working lists and sets are
 * fields that are cleared and refilled, and the two pair sets swap roles at each tick.
 */
namespace Brightward.Engine;

/// <summary>Finds trigger overlaps each frame and sends enter, stay and exit.</summary>
internal sealed class Contacts(GameHost host)
{
    private readonly struct Pair(Collider2D a, Collider2D b) : IEquatable<Pair>
    {
        /// <summary>
        /// Sorting by addedOrder lets a pair match itself in the previous set even if the colliders
        /// are met in the opposite order.
        /// </summary>
        public readonly Collider2D A = a.addedOrder < b.addedOrder ? a : b;
        public readonly Collider2D B = a.addedOrder < b.addedOrder ? b : a;
        public bool Equals(Pair o) => ReferenceEquals(A, o.A) && ReferenceEquals(B, o.B);
        public override bool Equals(object? obj) => obj is Pair p && Equals(p);
        public override int GetHashCode() => HashCode.Combine(A.addedOrder, B.addedOrder);
    }

    private enum Kind { Enter, Stay, Exit }

    private HashSet<Pair> previous = new(), current = new();
    private readonly List<Collider2D> colliders = new();
    private readonly List<Body2D?> bodies = new();
    private readonly List<SceneObject> objects = new();
    private readonly List<(Kind kind, Pair pair)> events = new();
    private readonly List<Behaviour> receivers = new();

    internal void Tick()
    {
        host.World.CollectActive(objects);
        colliders.Clear();
        bodies.Clear();
        foreach (var o in objects)
            foreach (var c in o.components)
                if (c is Collider2D col && col.enabled && !col.destroyed)
                {
                    // The pair loop below reads the bounds and outlines directly, so they must be
                    // brought up to date first.
                    col.UpdateShape();
                    colliders.Add(col);
                    bodies.Add(col.AttachedBody);
                }
        current.Clear();
        for (int i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            var bodyA = bodies[i];
            bool triggerA = a.IsTrigger;
            for (int j = i + 1; j < colliders.Count; j++)
            {
                var b = colliders[j];
                if (!triggerA && !b.IsTrigger) continue;
                // Only a strict gap rejects: a maxX of 1 against a minX of 1 still goes on to the
                // exact test.
                if (a.maxX < b.minX || b.maxX < a.minX || a.maxY < b.minY || b.maxY < a.minY) continue;
                var bodyB = bodies[j];
                if (bodyA is null && bodyB is null) continue;
                if (ReferenceEquals(a.Object, b.Object)) continue;
                if (bodyA is not null && ReferenceEquals(bodyA, bodyB)) continue; // parts of one body do not touch themselves
                if (Geometry2D.Overlap(a, b)) current.Add(new Pair(a, b));
            }
        }
        events.Clear();
        foreach (var p in current) events.Add((previous.Contains(p) ? Kind.Stay : Kind.Enter, p));
        // A collider that was disabled or destroyed is absent from current, so its old pairs end
        // here with an exit.
        foreach (var p in previous) if (!current.Contains(p)) events.Add((Kind.Exit, p));
        (previous, current) = (current, previous);
        foreach (var (kind, pair) in events)
        {
            if (kind == Kind.Enter) host.OnTriggerEntered(pair.A, pair.B);
            Send(kind, pair.A, pair.B);
            Send(kind, pair.B, pair.A);
        }
    }

    private void Send(Kind kind, Collider2D self, Collider2D other)
    {
        // Checked at delivery because an earlier handler may have changed this side; the other
        // side still gets its own call.
        if (self.destroyed || !self.Object.ActiveInHierarchy) return;
        // Receivers are copied out before any handler runs, so a handler that adds components does
        // not change the list being walked.
        receivers.Clear();
        Collect(self.Object);
        var body = self.AttachedBody;
        // Behaviours beside an ancestor's body hear the contact too; the object test keeps them
        // from being collected twice.
        if (body != null && body.Object != self.Object) Collect(body.Object);
        foreach (var b in receivers)
        {
            if (!b.IsActiveAndEnabled) continue;
            try
            {
                switch (kind)
                {
                    case Kind.Enter: b.OnTriggerEnter2D(other); break;
                    case Kind.Stay: b.OnTriggerStay2D(other); break;
                    default: b.OnTriggerExit2D(other); break;
                }
            }
            catch (Exception ex) { host.Log.Failure($"{b.GetType().Name} contact on {self.Object.Name}", ex); }
        }
    }

    private void Collect(SceneObject o)
    {
        foreach (var c in o.components) if (c is Behaviour b) receivers.Add(b);
    }
}
