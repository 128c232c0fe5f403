using System.Numerics;

namespace Brightward.Engine;

/// <summary>Orthographic camera: size is half the visible height in world units; a wider window shows more width.</summary>
public sealed class Camera : Component
{
    /// <summary>Half of the visible height in world units.</summary>
    public float Size { get; set; } = 5f;

    /// <summary>Narrowest and widest shape (width over height) the scene is laid out for; a window outside the range
    /// shows the scene at the nearest shape, with bars in the background colour. The game is drawn for 16:9.</summary>
    public float MinAspect { get; set; } = DesignAspect;
    /// <inheritdoc cref="MinAspect"/>
    public float MaxAspect { get; set; } = DesignAspect;
    /// <summary>The shape the scenes are drawn for (the 1280 x 720 reference).</summary>
    public const float DesignAspect = 16f / 9f;

    /// <summary>Colour behind everything.</summary>
    public Color Background { get; set; } = Color.Hex("#bfe8ff");

    /// <summary>The scene's main camera (tagged "MainCamera", else the first active camera).</summary>
    public static Camera? Main => GameHost.HasCurrent ? FindMain(GameHost.Current) : null;

    // Asked every frame (drawing, canvases, the pointer): walks the active objects without allocating.
    internal static Camera? FindMain(GameHost host)
    {
        Camera? first = null;
        return Scan(host.World.sceneRoots, ref first) ?? Scan(host.World.persistentRoots, ref first) ?? first;
    }

    private static Camera? Scan(List<Transform> roots, ref Camera? first)
    {
        for (int i = 0; i < roots.Count; i++)
            if (Scan(roots[i], ref first) is { } tagged) return tagged;
        return null;
    }

    private static Camera? Scan(Transform t, ref Camera? first)
    {
        var o = t.Object;
        if (o.destroyed || !o.activeInHierarchy) return null;
        foreach (var c in o.components)
        {
            if (c is not Camera cam || cam.destroyed || !cam.enabled) continue;
            if (o.Tag == "MainCamera") return cam;
            first ??= cam;
        }
        return Scan(t.children, ref first);
    }

    /// <summary>Makes the default main camera: size 5, at (0, 0, -10).</summary>
    public static Camera MakeDefault()
    {
        var o = new SceneObject("Main Camera") { Tag = "MainCamera" };
        o.Transform.LocalPosition = new Vector3(0, 0, -10);
        return o.AddComponent<Camera>();
    }

    private IPlatform ScreenSize => Host.Platform;

    /// <summary>World units per screen pixel.</summary>
    public float UnitsPerPixel => 2f * Size / Math.Max(1, ScreenSize.Height);

    /// <summary>Visible width in world units.</summary>
    public float WorldWidth => ScreenSize.Width * UnitsPerPixel;

    /// <summary>Screen pixels (origin bottom left, y up; z = distance in front of the camera) to world.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var p = Transform.Position;
        float k = UnitsPerPixel;
        return new Vector3(p.X + (screen.X - ScreenSize.Width / 2f) * k, p.Y + (screen.Y - ScreenSize.Height / 2f) * k, p.Z + screen.Z);
    }

    /// <summary>World to screen pixels; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var p = Transform.Position;
        float k = UnitsPerPixel;
        return new Vector3((world.X - p.X) / k + ScreenSize.Width / 2f, (world.Y - p.Y) / k + ScreenSize.Height / 2f, world.Z - p.Z);
    }

    /// <summary>Viewport (0..1 across the window) to world.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport) =>
        ScreenToWorldPoint(new Vector3(viewport.X * ScreenSize.Width, viewport.Y * ScreenSize.Height, viewport.Z));

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        return new Vector3(s.X / ScreenSize.Width, s.Y / ScreenSize.Height, s.Z);
    }
}
