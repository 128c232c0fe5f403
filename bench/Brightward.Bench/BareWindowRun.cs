using Raylib_cs;

namespace Brightward.Bench;

/// <summary>The yardstick for the game's launch: a raylib window of the game's size and flags that draws one frame
/// and closes, started the same way as the game.</summary>
public static class BareWindowRun
{
    /// <summary>The line both programs print when their first frame is on screen.</summary>
    public const string FirstFrame = "First frame drawn";

    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, "Bare window");
        if (!Raylib.IsWindowReady()) return 1;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(135, 206, 235, 255));
        Raylib.EndDrawing();
        Console.WriteLine(FirstFrame);
        Console.Out.Flush();
        Raylib.CloseWindow();
        return 0;
    }
}
