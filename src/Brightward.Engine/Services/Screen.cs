namespace Brightward.Engine;

/// <summary>Size of the window in pixels, for game scripts.</summary>
public static class Screen
{
    public static int Width => GameHost.Current.Platform.Width;
    public static int Height => GameHost.Current.Platform.Height;
    /// <summary>True in a frame in which the window changed size: screen-fit scripts fit again.</summary>
    public static bool Resized => GameHost.Current.ScreenResized;
}
