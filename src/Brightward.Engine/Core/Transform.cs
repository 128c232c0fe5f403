using System.Numerics;

namespace Brightward.Engine;

/// <summary>Parent, ordered children and the local pose of an object; world pose derived from them.</summary>
public class Transform : Component
{
    internal Transform? parent;
    internal readonly List<Transform> children = new();
    private Vector3 localPosition;
    private Vector3 localEuler;
    private Vector3 localScale = Vector3.One;

    public Transform? Parent => parent;

    public int ChildCount => children.Count;

    public Transform GetChild(int index) => children[index];

    /// <summary>Children in order (a copy, safe to change the hierarchy while walking it).</summary>
    public Transform[] Children => children.ToArray();

    public Transform Root { get { var t = this; while (t.parent != null) t = t.parent; return t; } }

    public virtual Vector3 LocalPosition { get => localPosition; set => localPosition = value; }

    /// <summary>Local rotation in Euler degrees (z is the 2D angle), kept in 0..360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEuler;
        set => localEuler = new Vector3(Angles.Repeat360(value.X), Angles.Repeat360(value.Y), Angles.Repeat360(value.Z));
    }

    public Vector3 LocalScale { get => localScale; set => localScale = value; }

    // The rotation is recomputed only when the angles change: matrices are asked for many times a frame.
    private Vector3 quatEuler;
    private Quaternion quat = Quaternion.Identity;

    internal Quaternion LocalRotationQ
    {
        get
        {
            if (localEuler != quatEuler) { quat = Angles.FromEuler(localEuler); quatEuler = localEuler; }
            return quat;
        }
    }

    internal Matrix4x4 LocalMatrix
    {
        get
        {
            var s = localScale;
            if (s.Z == 0) s.Z = 1; // a flat z scale is harmless in 2D; keep matrices invertible
            // scale, then rotate, then translate, composed directly
            var m = localEuler == Vector3.Zero ? Matrix4x4.Identity : Matrix4x4.CreateFromQuaternion(LocalRotationQ);
            m.M11 *= s.X; m.M12 *= s.X; m.M13 *= s.X;
            m.M21 *= s.Y; m.M22 *= s.Y; m.M23 *= s.Y;
            m.M31 *= s.Z; m.M32 *= s.Z; m.M33 *= s.Z;
            m.Translation = LocalPosition;
            return m;
        }
    }

    /// <summary>Local-to-world matrix (row vectors).</summary>
    public Matrix4x4 LocalToWorld => parent == null ? LocalMatrix : LocalMatrix * parent.LocalToWorld;

    public Matrix4x4 WorldToLocal { get { Matrix4x4.Invert(LocalToWorld, out var inv); return inv; } }

    internal Quaternion WorldRotationQ => parent == null ? LocalRotationQ : Quaternion.Concatenate(LocalRotationQ, parent.WorldRotationQ);

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent == null ? value : Vector3.Transform(value, parent.WorldToLocal);
    }

    /// <summary>World rotation in Euler degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Angles.ToEuler(WorldRotationQ);
        set
        {
            var q = Angles.FromEuler(value);
            if (parent != null) q = Quaternion.Concatenate(q, Quaternion.Inverse(parent.WorldRotationQ));
            LocalEulerAngles = Angles.ToEuler(q);
        }
    }

    /// <summary>World scale, the product of the scales up the chain.</summary>
    public Vector3 LossyScale => parent == null ? localScale : localScale * parent.LossyScale;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Re-parents; the world pose is kept unless asked otherwise.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        for (var t = newParent; t != null; t = t.parent)
            if (t == this) throw new InvalidOperationException("An object cannot become its own descendant.");
        Vector3 wp = default, we = default, ws = default;
        if (worldPositionStays) { wp = Position; we = EulerAngles; ws = LossyScale; }
        var world = Object.host.World;
        if (parent != null) parent.children.Remove(this); else world.RemoveRoot(Object);
        parent = newParent;
        if (parent != null) parent.children.Add(this); else world.AddRoot(Object);
        if (parent != null && Object.persistent) Object.persistent = false;
        if (worldPositionStays)
        {
            Position = wp;
            EulerAngles = we;
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(ws.X, ps.X), Div(ws.Y, ps.Y), Div(ws.Z, ps.Z));
        }
        world.RefreshActive(Object);
    }

    private static float Div(float a, float b) => b == 0 ? a : a / b;

    private List<Transform> Siblings => parent != null ? parent.children : Object.host.World.RootTransformsOf(Object);

    public int GetSiblingIndex() => Siblings.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        var list = Siblings;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Child by name, or by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        Transform? t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t!.children)
                if (c.Object.Name == part && !c.destroyed) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parent) if (t == other) return true;
        return false;
    }

    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Turns by Euler degrees in local space.</summary>
    public void Rotate(Vector3 euler) => LocalEulerAngles += euler;

    internal override void CopyFrom(Component source)
    {
        var s = (Transform)source;
        localPosition = s.LocalPosition;
        localEuler = s.localEuler;
        localScale = s.localScale;
    }
}
