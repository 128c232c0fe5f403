using System.Numerics;

namespace Brightward.Desktop;

/// <summary>Turns the pointer's button events into frames: every press and every release gets a frame of its own,
/// so that a press and release arriving between two frames (a quick tap) still reach the game.</summary>
internal sealed class PointerFeed
{
    // A child mashing the button never builds more than this; past it the device's own state wins.
    private const int MaxBacklog = 32;
    private readonly Queue<(bool down, Vector2 at)> events = new();
    private bool held, pressInBar;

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

    /// <summary>The pointer of the next frame in the game's screen pixels, for a scene shown in a letterbox: a press
    /// that starts on a bar reaches nothing (what lies under the bars is hidden), and a drag that runs onto a bar
    /// stays at the box's edge, so that the held tool stays in sight.</summary>
    public (bool held, Vector2 at) Next(Letterbox box, bool polledHeld, Vector2 polledAt)
    {
        bool wasHeld = held, inBar = pressInBar;
        var (h, at) = Next(polledHeld, polledAt);
        if (h && !wasHeld) inBar = !box.Contains(at);
        pressInBar = h && inBar;
        if (inBar) return (false, box.ToGame(at));
        // The release of a drag counts where the held tool was last seen.
        return (h, box.ToGame(h || wasHeld ? box.Clamp(at) : at));
    }
}
