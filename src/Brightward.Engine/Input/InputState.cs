using System.Numerics;

namespace Brightward.Engine;

/// <summary>Keys the game listens to.</summary>
public enum Key { None, Escape, Enter, Space, Back, Left, Right, Up, Down, F1, F12, R }

/// <summary>Input of the current frame, filled by the platform.</summary>
public sealed class InputState
{
    /// <summary>Pointer position in screen pixels, origin bottom left, y up.</summary>
    public Vector2 Pointer { get; set; }
    /// <summary>True while the mouse button or first touch is down.</summary>
    public bool PointerHeld { get; set; }
    public bool PointerWasHeld { get; internal set; }
    /// <summary>Pointer went down in this frame.</summary>
    public bool PointerDown => PointerHeld && !PointerWasHeld;
    /// <summary>Pointer went up in this frame.</summary>
    public bool PointerUp => !PointerHeld && PointerWasHeld;
    public Vector2 PreviousPointer { get; internal set; }
    /// <summary>Keys pressed in this frame.</summary>
    public HashSet<Key> Pressed { get; } = new();
    public bool Focused { get; set; } = true;
    public bool Paused { get; set; }
    public bool QuitRequested { get; set; }

    /// <summary>Called by the platform before it writes this frame's input.</summary>
    public void BeginFrame()
    {
        PointerWasHeld = PointerHeld;
        PreviousPointer = Pointer;
        Pressed.Clear();
    }
}
