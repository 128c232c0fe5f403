using System.Numerics;

namespace Brightward.Engine;

/// <summary>Transform of an interface element: anchors, pivot, anchored position and size, in canvas units.</summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchoredPosition;
    private float z;

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Position of the pivot relative to the anchors' reference point.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => anchoredPosition = value; }

    private RectTransform? ParentRect => Parent as RectTransform;

    private Vector2 ParentSize => ParentRect?.Size ?? Vector2.Zero;

    /// <summary>Size of the rect in canvas units.</summary>
    public Vector2 Size => SizeDelta + (AnchorMax - AnchorMin) * ParentSize;

    private Vector2 AnchorReference
    {
        get
        {
            var pr = ParentRect;
            if (pr == null) return Vector2.Zero;
            var ps = pr.Size;
            var pmin = -pr.Pivot * ps;
            var amin = pmin + AnchorMin * ps;
            var amax = pmin + AnchorMax * ps;
            return amin + (amax - amin) * Pivot;
        }
    }

    public override Vector3 LocalPosition
    {
        get { var p = AnchorReference + anchoredPosition; return new Vector3(p.X, p.Y, z); }
        set { anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference; z = value.Z; }
    }

    /// <summary>The rect in local units: min corner and size.</summary>
    public (Vector2 min, Vector2 size) LocalRect { get { var s = Size; return (-Pivot * s, s); } }

    /// <summary>Fills an array of four world corners (bottom left, top left, top right, bottom right).</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        var (min, s) = LocalRect;
        var m = LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(min.X, min.Y, 0), m);
        corners[1] = Vector3.Transform(new Vector3(min.X, min.Y + s.Y, 0), m);
        corners[2] = Vector3.Transform(new Vector3(min.X + s.X, min.Y + s.Y, 0), m);
        corners[3] = Vector3.Transform(new Vector3(min.X + s.X, min.Y, 0), m);
    }

    /// <summary>True when a world point lies inside the rect.</summary>
    public bool ContainsWorld(Vector3 world)
    {
        var local = InverseTransformPoint(world);
        var (min, s) = LocalRect;
        return local.X >= min.X && local.X <= min.X + s.X && local.Y >= min.Y && local.Y <= min.Y + s.Y;
    }

    /// <summary>Anchors all four sides to the parent's edges (a full-size element).</summary>
    public RectTransform Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Places the element: anchor point (0..1 of the parent), position and size in canvas units.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = anchor;
        SizeDelta = size;
        anchoredPosition = position;
        return this;
    }

    internal override void CopyFrom(Component source)
    {
        base.CopyFrom(source);
        var s = (RectTransform)source;
        AnchorMin = s.AnchorMin; AnchorMax = s.AnchorMax; Pivot = s.Pivot; SizeDelta = s.SizeDelta;
        anchoredPosition = s.anchoredPosition; z = s.z;
    }
}
