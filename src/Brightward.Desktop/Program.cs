using Brightward.Engine;
using Brightward.Game;

namespace Brightward.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var log = new LogBook { ToConsole = true };
        var prefs = PrefStore.Open(Path.Combine(DataFolder.Path, "preferences.json"), log);
        var host = new GameHost(new HeadlessPlatform(), GameScenes.Setup(prefs, log));
        host.Start();
        for (int i = 0; i < 120 && !host.QuitRequested; i++) host.Step();
        host.Shutdown();
        return 0;
    }
}
