/*
 * Copies a scene object tree in two passes. CopyTree first builds the objects with blank
 * components and records each original and its copy in a map; CopyFields then fills the
 * components, with Remap using the map to redirect references. The map must be complete before
 * fields are copied, since a component may refer to one that comes later in the tree. The world's
 * building flag is held through both passes, and only afterwards are active states refreshed and
 * the copy woken.
 */
using System.Collections;
using System.Reflection;

namespace Brightward.Engine;

/// <summary>Copies an object tree with its components; references inside the tree point into the copy.</summary>
internal static class Cloner
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    internal static SceneObject Clone(SceneObject original, Transform? parent, bool keepWorld)
    {
        var host = GameHost.Current;
        // Keys go by identity, because EngineObject equality treats destroyed objects as equal to
        // each other.
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        bool wasBuilding = host.World.building;
        host.World.building = true; // hooks run once the whole copy exists
        SceneObject copy;
        try
        {
            copy = CopyTree(original, parent, map);
            if (keepWorld || parent == null)
            {
                // A root copy has no parent to add to its pose, so it takes world values: local x
                // 2 under an unrotated, unscaled parent at x 10 gives 12.
                copy.Transform.LocalPosition = original.Transform.Position;
                copy.Transform.LocalEulerAngles = original.Transform.EulerAngles;
                copy.Transform.LocalScale = original.Transform.LossyScale;
            }
            foreach (var (src, dst) in map)
                if (src is Component sc && dst is Component dc && sc is not Transform) CopyFields(sc, dc, map);
        }
        finally { host.World.building = wasBuilding; }
        // CopyTree sets activeSelf directly, after the constructor's own refresh, so the hierarchy
        // state must be worked out again here.
        host.World.RefreshActive(copy);
        if (!wasBuilding && copy.activeInHierarchy) WakeTree(host, copy);
        return copy;
    }

    private static void WakeTree(GameHost host, SceneObject o)
    {
        if (!o.activeInHierarchy) return;
        host.World.Activated(o);
        // Parents wake before children; the array copy keeps the loop valid if waking changes the
        // child list.
        foreach (var c in o.Transform.children.ToArray()) WakeTree(host, c.Object);
    }

    private static SceneObject CopyTree(SceneObject src, Transform? parent, Dictionary<EngineObject, EngineObject> map)
    {
        var dst = new SceneObject(src.Name, parent, src.Transform is RectTransform) { Tag = src.Tag, Layer = src.Layer };
        dst.activeSelf = src.activeSelf;
        dst.Transform.CopyFrom(src.Transform);
        map[src] = dst;
        map[src.Transform] = dst.Transform;
        // Component order is kept because Instantiate<T> finds its result by index.
        foreach (var c in src.components)
        {
            if (c is Transform || c.destroyed) continue;
            // Needs a parameterless constructor, which may be non-public; without one this throws.
            var nc = (Component)Activator.CreateInstance(c.GetType(), true)!;
            dst.AddComponent(nc);
            map[c] = nc;
        }
        foreach (var child in src.Transform.children)
            if (!child.destroyed) CopyTree(child.Object, dst.Transform, map);
        return dst;
    }

    /// <summary>
    /// Per-instance lifecycle fields that a copy must not inherit; names are matched only on types
    /// of the engine assembly, so a game script's own "started" is still copied.
    /// </summary>
    private static readonly HashSet<string> EngineState = new() { "destroyed", "destroyPending", "obj", "awoken", "enabledHookActive", "addedOrder", "started", "routines" };

    private static void CopyFields(Component src, Component dst, Dictionary<EngineObject, EngineObject> map)
    {
        // Reflection on a derived type omits private fields of its bases, so each level is read
        // separately.
        for (var t = src.GetType(); t != null && t != typeof(EngineObject); t = t.BaseType)
        {
            foreach (var f in t.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                if (f.FieldType == typeof(EventList))
                {
                    // a copy keeps the bindings but owns its list: binding on the copy must not touch the original
                    if (f.GetValue(src) is not EventList from) continue;
                    if (f.IsInitOnly && f.GetValue(dst) is EventList into) into.CopyFrom(from);
                    else if (!f.IsInitOnly) { var own = new EventList(); own.CopyFrom(from); f.SetValue(dst, own); }
                    continue;
                }
                // The engine's read-only collections cannot be reassigned, so their contents are
                // copied in place.
                if (f.IsInitOnly && t.Assembly == typeof(Cloner).Assembly && f.FieldType.IsGenericType) { CopyListInto(f, src, dst, map); continue; }
                if (f.IsInitOnly || EngineState.Contains(f.Name) && t.Assembly == typeof(Cloner).Assembly) continue;
                f.SetValue(dst, Remap(f.GetValue(src), map));
            }
        }
        dst.enabled = src.enabled;
        dst.CopyFrom(src);
    }

    private static void CopyListInto(FieldInfo f, Component src, Component dst, Dictionary<EngineObject, EngineObject> map)
    {
        // Only matching lists are copied; running routines stay with the original.
        if (f.GetValue(src) is IList from && f.GetValue(dst) is IList to && from.GetType() == to.GetType() && f.Name != "routines")
        {
            to.Clear();
            foreach (var item in from) to.Add(Remap(item, map));
        }
    }

    private static object? Remap(object? value, Dictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case null: return null;
            // A reference to something outside the copied tree keeps its target.
            case EngineObject eo: return map.TryGetValue(eo, out var m) ? m : eo;
            // Arrays of engine objects or value types get their own copy; other arrays fall
            // through and are shared.
            case Array arr when arr.GetType().GetElementType() is { } et && (typeof(EngineObject).IsAssignableFrom(et) || et.IsValueType):
                var copyArr = (Array)arr.Clone();
                if (!et.IsValueType) for (int i = 0; i < copyArr.Length; i++) copyArr.SetValue(Remap(copyArr.GetValue(i), map), i);
                return copyArr;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) copy.Add(Remap(item, map));
                return copy;
            // Strings, delegates and plain class instances are shared with the original.
            default: return value;
        }
    }
}
