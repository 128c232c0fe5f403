using Brightward.Engine;
using Raylib_cs;

namespace Brightward.Desktop;

/// <summary>Keys as raylib queues them (every press of the frame, however short) mapped to the game's keys; the
/// window's own keys (F11, Alt+Enter: full screen) stay with the window.</summary>
internal sealed class KeyFeed
{
    private static readonly Dictionary<KeyboardKey, Key> Map = new()
    {
        [KeyboardKey.Escape] = Key.Escape, [KeyboardKey.Enter] = Key.Enter, [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Space] = Key.Space, [KeyboardKey.Backspace] = Key.Back, [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right, [KeyboardKey.Up] = Key.Up, [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.F1] = Key.F1, [KeyboardKey.F12] = Key.F12, [KeyboardKey.R] = Key.R,
    };

    // A quick Alt+Enter can put Alt's release in the same poll as Enter: Alt down in the frame before still counts.
    private bool altBefore;

    /// <summary>Adds the game's keys among <paramref name="pressed"/> to <paramref name="into"/>; true when full screen
    /// was asked for (F11, or Enter while Alt is held, or was held in the frame before, or was pressed before it).</summary>
    public bool Read(IEnumerable<KeyboardKey> pressed, bool altHeld, ISet<Key> into)
    {
        bool toggle = false, alt = altHeld || altBefore, sawAlt = false;
        foreach (var k in pressed)
        {
            if (k is KeyboardKey.LeftAlt or KeyboardKey.RightAlt) alt = sawAlt = true;
            if (k == KeyboardKey.F11 || (alt && k is KeyboardKey.Enter or KeyboardKey.KpEnter)) { toggle = !toggle; continue; }
            if (Map.TryGetValue(k, out var key)) into.Add(key);
        }
        altBefore = altHeld || sawAlt;
        return toggle;
    }

    /// <summary>Empties raylib's queue of this frame's key presses.</summary>
    public static IEnumerable<KeyboardKey> Queued()
    {
        // The queue holds at most 16; the bound keeps a broken queue from spinning.
        for (int i = 0; i < 64; i++)
        {
            var k = (KeyboardKey)Raylib.GetKeyPressed();
            if (k == KeyboardKey.Null) yield break;
            yield return k;
        }
    }
}
