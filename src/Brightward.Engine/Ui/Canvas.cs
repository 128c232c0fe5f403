using System.Numerics;

namespace Brightward.Engine;

/// <summary>How a canvas is placed.</summary>
public enum CanvasMode { Overlay, Camera, World }

/// <summary>Root of interface elements: units are pixels of a 1280 x 720 reference, scaled with the window height.</summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1280f, ReferenceHeight = 720f;

    public CanvasMode Mode { get; set; } = CanvasMode.Overlay;
    /// <summary>Distance in front of the camera (camera mode).</summary>
    public float PlaneDistance { get; set; } = 10f;
    public string SortingLayerName { get; set; } = "UI";
    public int SortingOrder { get; set; }
    /// <summary>Presses on this canvas's touch-catching elements do not reach the 2D colliders below.</summary>
    public bool BlocksWorldPointer { get; set; }

    /// <summary>Makes a root canvas object with a rect covering the window.</summary>
    public static Canvas Make(string name, CanvasMode mode = CanvasMode.Overlay, int order = 0)
    {
        var o = new SceneObject(name, null, rect: true);
        var c = o.AddComponent<Canvas>();
        c.Mode = mode;
        c.SortingOrder = order;
        c.Layout();
        return c;
    }

    /// <summary>Width of the canvas in canvas units for the current window.</summary>
    public float Width => ReferenceHeight * Host.Platform.Width / Math.Max(1, Host.Platform.Height);

    /// <summary>Places a root canvas in front of the main camera, sized to the window.</summary>
    internal void Layout()
    {
        if (Mode == CanvasMode.World || Transform.Parent != null) return;
        var cam = Camera.FindMain(Host);
        float size = cam?.Size ?? 5f;
        var cp = cam?.Transform.Position ?? new Vector3(0, 0, -10);
        float k = 2f * size / ReferenceHeight;
        Transform.LocalScale = new Vector3(k, k, 1);
        Transform.LocalEulerAngles = Vector3.Zero;
        Transform.LocalPosition = new Vector3(cp.X, cp.Y, cp.Z + PlaneDistance);
        if (Transform is RectTransform rt) rt.SizeDelta = new Vector2(Width, ReferenceHeight);
    }

    internal override void OnAttachedHookless() => Layout();
}
