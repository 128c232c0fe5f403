using System.Numerics;

namespace Brightward.Desktop;

/// <summary>Turns the pointer's button events into frames: every press and every release gets a frame of its own,
/// so that a press and release arriving between two frames (a quick tap) still reach the game.</summary>
internal sealed class PointerFeed
{
    // A child mashing the button never builds more than this; past it the device's own state wins.
    private const int MaxBacklog = 32;
    private readonly Queue<(bool down, Vector2 at)> events = new();
    private bool held;

    /// <summary>A button event in window pixels, in the order the device reported it.</summary>
    public void Add(bool down, Vector2 at)
    {
        if (events.Count < MaxBacklog) events.Enqueue((down, at));
    }

    /// <summary>The pointer of the next frame; <paramref name="polledHeld"/> and <paramref name="polledAt"/> are the
    /// device's state now, used once every queued change has had its frame (and alone where no events come).</summary>
    public (bool held, Vector2 at) Next(bool polledHeld, Vector2 polledAt)
    {
        while (events.TryDequeue(out var e))
        {
            if (e.down == held) continue;
            held = e.down;
            return (held, e.at);
        }
        held = polledHeld;
        return (held, polledAt);
    }
}
