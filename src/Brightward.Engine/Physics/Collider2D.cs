using System.Numerics;

namespace Brightward.Engine;

/// <summary>A 2D collider in world space; gives trigger contacts and pointer presses.</summary>
public abstract class Collider2D : Component
{
    internal readonly List<Vector2> worldShape = new();
    internal float minX, minY, maxX, maxY;

    public bool IsTrigger { get; set; } = true;
    public Vector2 Offset { get; set; }

    /// <summary>The kinematic body on this object or an ancestor, or null.</summary>
    public Body2D? AttachedBody => Object.GetComponentInParent<Body2D>();

    /// <summary>Sets the bounds of a shape that needs no outline (a true circle); false when it needs one.</summary>
    internal virtual bool SetRound(Matrix4x4 toWorld) => false;

    /// <summary>Writes the shape as a world-space outline (convex or not) into worldShape.</summary>
    internal abstract void BuildShape(Matrix4x4 toWorld);

    internal void UpdateShape()
    {
        worldShape.Clear();
        var m = Transform.LocalToWorld;
        // An interface element's collider is in canvas units: the element's matrix already scales them into the world.
        if (SetRound(m)) return;
        BuildShape(m);
        minX = minY = float.MaxValue; maxX = maxY = float.MinValue;
        foreach (var p in worldShape)
        {
            if (p.X < minX) minX = p.X; if (p.X > maxX) maxX = p.X;
            if (p.Y < minY) minY = p.Y; if (p.Y > maxY) maxY = p.Y;
        }
    }

    /// <summary>True when a world point lies inside the collider.</summary>
    public bool OverlapPoint(Vector2 world)
    {
        UpdateShape();
        if (this is CircleCollider2D { round: true } c) return Vector2.DistanceSquared(c.centre, world) <= c.worldRadius * c.worldRadius;
        return Geometry2D.Contains(worldShape, world);
    }

    /// <summary>World-space corners of the collider's bounds, lower left and upper right.</summary>
    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            UpdateShape();
            if (this is CircleCollider2D { round: true } c) return (c.centre - new Vector2(c.worldRadius), c.centre + new Vector2(c.worldRadius));
            return (new Vector2(minX, minY), new Vector2(maxX, maxY));
        }
    }

    /// <summary>World-space centre of the collider's bounds.</summary>
    public Vector2 Center
    {
        get { UpdateShape(); return new Vector2((minX + maxX) / 2, (minY + maxY) / 2); }
    }

    protected void AddPoint(Matrix4x4 m, float x, float y)
    {
        var w = Vector3.Transform(new Vector3(x + Offset.X, y + Offset.Y, 0), m);
        worldShape.Add(new Vector2(w.X, w.Y));
    }
}
