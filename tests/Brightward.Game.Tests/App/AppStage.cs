using Brightward.Engine;
using Brightward.Game.Scenes.App;

namespace Brightward.Game.Tests.App;

/// <summary>A small game for the app services: a scene that installs them, and an empty ward to load.</summary>
public sealed class AppStage : IDisposable
{
    private readonly string? adsBefore = Environment.GetEnvironmentVariable(AdSettings.Variable);
    private readonly List<string> folders = new();

    /// <summary>Sets which ad formats load ("all", "none" or a comma list) for the hosts made after it.</summary>
    public AppStage(string ads = "all") => Environment.SetEnvironmentVariable(AdSettings.Variable, ads);

    public static SceneRegistry Scenes() => new SceneRegistry()
        .Add("Services", AppServices.Install)
        .Add("Ward", () => new SceneObject("WardFloor"))
        .Add("Splash", Game.Scenes.Orvella.Splash.Build);

    /// <summary>A driver on the stage scenes, with an in-memory store unless one is given; the parents have
    /// answered the consent dialog unless told otherwise.</summary>
    public Driver Driver(PrefStore? prefs = null, bool consentAnswered = true)
    {
        prefs ??= new PrefStore();
        if (consentAnswered) prefs.SetInt(ConsentService.StatusKey, (int)ConsentStatus.Obtained);
        return new(new GameSetup
        {
            Scenes = Scenes(),
            Prefs = prefs,
            GameAssemblies = new[] { typeof(GameScenes).Assembly },
        });
    }

    /// <summary>A store kept in a fresh folder, so the device files land there.</summary>
    public PrefStore FileStore(string? folder = null)
    {
        if (folder == null)
        {
            folder = Path.Combine(Path.GetTempPath(), "brightward-app-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(folder);
            folders.Add(folder);
        }
        return PrefStore.Open(Path.Combine(folder, "prefs.json"));
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(AdSettings.Variable, adsBefore);
        foreach (var f in folders)
            try { Directory.Delete(f, true); } catch (IOException) { }
    }
}
