/*
 * Turns the pointer state of the frame into hooks on the behaviours of one pressed object. Tick
 * picks the topmost collider when the pointer goes down and remembers it with its object; drag and
 * release then go to that object wherever the pointer moves. Send delivers the hooks through
 * World.Safe, so a throwing script does not stop the others.
 */
using System.Numerics;

namespace Brightward.Engine;

/// <summary>Press, drag and release on 2D colliders: the press picks the topmost, the rest follow it.</summary>
internal sealed class PointerSystem(GameHost host)
{
    private Collider2D? pressed;
    private SceneObject? pressedObject;
    private readonly List<SceneObject> objects = new();
    private readonly List<Behaviour> receivers = new();

    internal void Reset() { pressed = null; pressedObject = null; }

    /// <summary>The object whose collider took the press that is still held, if any.</summary>
    internal SceneObject? Held => pressedObject is { destroyed: false } o ? o : null;

    internal Vector2 PointerWorld()
    {
        var cam = Camera.FindMain(host);
        var p = host.Input.Pointer;
        // Without a main camera, screen pixels serve as world units.
        if (cam == null) return p;
        var w = cam.ScreenToWorldPoint(new Vector3(p.X, p.Y, 0));
        return new Vector2(w.X, w.Y);
    }

    internal void Tick()
    {
        var input = host.Input;
        if (input.PointerDown)
        {
            // A press on nothing stores null, so the drag and release that follow reach no one.
            pressed = Topmost(PointerWorld());
            pressedObject = pressed?.Object;
            if (pressedObject != null) Send(pressedObject, static b => b.OnPointerDown());
        }
        else if (input.PointerHeld && pressedObject != null)
        {
            Send(pressedObject, static b => b.OnPointerDrag());
        }
        if (input.PointerUp && pressedObject != null)
        {
            var obj = pressedObject;
            var col = pressed!;
            // Cleared before the hooks, so code run by them already finds no press held.
            pressed = null;
            pressedObject = null;
            Send(obj, static b => b.OnPointerUp());
            // Tested after OnPointerUp, which may have destroyed, disabled or moved the collider.
            // A release away from it gives no button hook.
            if (!col.destroyed && col.enabled && col.Object.ActiveInHierarchy && col.OverlapPoint(PointerWorld()))
                Send(obj, static b => b.OnPointerUpAsButton());
        }
    }

    /// <summary>The topmost enabled collider under a world point, in drawing order.</summary>
    internal Collider2D? Topmost(Vector2 world)
    {
        var list = host.RenderList;
        // Built first, since both the UI raycast and RankOf query this list.
        list.Build();
        if (list.RaycastUi(world, out var hit) != null && hit.Canvas is { BlocksWorldPointer: true }) return null;
        host.World.CollectActive(objects);
        Collider2D? best = null;
        long bestRank = long.MinValue;
        int seq = 0;
        foreach (var o in objects)
        {
            seq++;
            foreach (var c in o.components)
            {
                if (c is not Collider2D col || !col.enabled || col.destroyed) continue;
                if (!col.OverlapPoint(world)) continue;
                // Drawing rank outweighs hierarchy order: rank 3 at place 12 gives 3,000,012 and
                // beats rank 2 at place 900 with 2,000,900. Equal ranks go to the later object,
                // and for colliders on one object the later component wins.
                long rank = (long)DrawRank(o, list) * 1_000_000 + seq;
                if (rank >= bestRank) { bestRank = rank; best = col; }
            }
        }
        return best;
    }

    private static int DrawRank(SceneObject o, RenderList list)
    {
        // A collider with no ranked drawing of its own takes the rank of its nearest ancestor that
        // has one; -1 puts it below everything drawn.
        for (var t = o.Transform; t != null; t = t.Parent)
            foreach (var c in t.Object.components)
                if (c is IRenderable or Graphic)
                {
                    int r = list.RankOf(c);
                    if (r >= 0) return r;
                }
        return -1;
    }

    private void Send(SceneObject o, Action<Behaviour> hook)
    {
        if (o.destroyed || !o.ActiveInHierarchy) return;
        receivers.Clear();
        // Collected first because a hook may change the component list; activity is then tested
        // just before each call.
        foreach (var c in o.components) if (c is Behaviour b) receivers.Add(b);
        foreach (var b in receivers)
            if (b.IsActiveAndEnabled) host.World.Safe(b, hook);
    }
}
