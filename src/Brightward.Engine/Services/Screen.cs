namespace Brightward.Engine;

/// <summary>Size of the window in pixels, for game scripts.</summary>
public static class Screen
{
    public static int Width => GameHost.Current.Platform.Width;
    public static int Height => GameHost.Current.Platform.Height;
}
