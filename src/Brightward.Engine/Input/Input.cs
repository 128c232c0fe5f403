using System.Numerics;

namespace Brightward.Engine;

/// <summary>Pointer and keys of the running host, for game scripts.</summary>
public static class Input
{
    private static InputState State => GameHost.Current.Input;
    /// <summary>Pointer in screen pixels (origin bottom left).</summary>
    public static Vector2 PointerPosition => State.Pointer;
    public static bool PointerHeld => State.PointerHeld;
    public static bool PointerDown => State.PointerDown;
    public static bool PointerUp => State.PointerUp;
    public static bool KeyPressed(Key key) => State.Pressed.Contains(key);
    /// <summary>True when the key was pressed in this frame; readers later in the frame no longer see it (a dialog
    /// that answers a key keeps it from the screen behind).</summary>
    public static bool TakeKey(Key key) => State.Pressed.Remove(key);
    /// <summary>Pointer as a world point in the main camera's plane (z = 0).</summary>
    public static Vector3 PointerWorld
    {
        get
        {
            var cam = Camera.Main;
            var p = State.Pointer;
            if (cam == null) return new Vector3(p, 0);
            var w = cam.ScreenToWorldPoint(new Vector3(p.X, p.Y, -cam.Transform.Position.Z));
            return w;
        }
    }
}
