namespace Brightward.Desktop;

/// <summary>Counts the colours of a picture, so that a blank (one-colour) frame can be told from a drawn one.</summary>
public static class ScreenshotColours
{
    /// <summary>Number of distinct RGBA colours, counting stops at the limit.</summary>
    public static int Count(ReadOnlySpan<byte> rgba, int limit)
    {
        var seen = new HashSet<int>();
        for (int i = 0; i + 3 < rgba.Length; i += 4)
        {
            if (seen.Add(BitConverter.ToInt32(rgba.Slice(i, 4))) && seen.Count >= limit) break;
        }
        return seen.Count;
    }
}
