using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The blink of the lid pictures shared by the blinking faces.</summary>
internal static class EyeLids
{
    /// <summary>Half lid on, closed lid on, closed lid off after closedFor, half lid off: 0.1 s between the other steps.</summary>
    internal static IEnumerator Blink(Image half, Image full, float closedFor)
    {
        yield return WaitSeconds.Of(0.1f);
        half.Enabled = true;
        yield return WaitSeconds.Of(0.1f);
        full.Enabled = true;
        yield return WaitSeconds.Of(closedFor);
        full.Enabled = false;
        yield return WaitSeconds.Of(0.1f);
        half.Enabled = false;
    }

    /// <summary>Ends blinking on a face: half lid off.</summary>
    internal static void StopHalf(Image half)
    {
        if (half.Enabled) half.Enabled = false;
    }
}
