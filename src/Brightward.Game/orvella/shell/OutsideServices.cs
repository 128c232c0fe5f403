using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The shell's calls into the app services, the Kestrane module and the surgery scenes' tool regulator, in one place.</summary>
internal static class OutsideServices
{
    // Every ad call is skipped when the game runs without its ad layer.
    private static AdsWrapper? Ads => AdsWrapper.instance != null ? AdsWrapper.instance : null;

    /// <summary>Standard banner at the top.</summary>
    internal static void ShowBanner() => Ads?.ShowBanner(AdSize.Banner, AdPosition.Top);

    internal static void HideBanner() => Ads?.HideBanner();

    internal static void ShowInterstitial() => Ads?.ShowInterstitial();

    /// <summary>The loading screen (with no scene and no ads it only shows; the caller loads the scene itself).</summary>
    internal static void OpenLoading(string? scene, bool withAds, bool showafterads)
    {
        if (LoadingManager.instance != null) LoadingManager.instance.Open(scene, withAds, showafterads);
        else if (scene != null) Engine.Scenes.Load(scene);
    }

    /// <summary>Clears the rewarded-unlock button's last unlocked level.</summary>
    internal static void ResetRewardedUnlock() => UnlockThisOne.CurrentUnlocked = 0;

    internal static void LogEvent(string name, string parameter, string value) => AnalyticsService.LogEvent(name, parameter, value);

    /// <summary>True when the scene holds a phone chat, which opens the scene's fade itself.</summary>
    internal static bool SceneHasPhone() => EngineObject.FindObjectOfType<Phone>() != null;

    /// <summary>Plays the Kestrane good-job sound when that module's sound service is alive; false otherwise.</summary>
    internal static bool KestraneGoodJob()
    {
        var sc = Kestrane_Module.SoundController.SC;
        if (sc == null) return false;
        sc.PlayGoodJobSound();
        return true;
    }

    /// <summary>Hands a Kestrane level index to the Kestrane selection screen.</summary>
    internal static void SetKestraneLevel(int level) => Kestrane_Module.SelectionManager._level = level;

    /// <summary>Opens a ward case by the ward's own road.</summary>
    internal static void OpenWardCase(string scene) => Brumwick_Module.WardEntrance.Open(scene);

    /// <summary>The name of the Kestrane entry scene.</summary>
    internal const string KestraneEntryScene = "_SelectionScreen_Hospital";

    /// <summary>Takes the tool tray back through the scene's tool regulator, when the scene has one.</summary>
    internal static void TakeBackTray()
    {
        var regulator = ToolRegulator();
        if (regulator == null) return;
        var tray = regulator.GetType().GetField("Tray")?.GetValue(regulator);
        regulator.GetType().GetMethod("takeback")?.Invoke(regulator, new[] { tray });
    }

    /// <summary>Calls an operation of the scene's tool regulator by name, when the scene has one.</summary>
    internal static void ToolRegulatorCall(string method) => ToolRegulator()?.SendMessage(method);

    private static Behaviour? ToolRegulator() =>
        EngineObject.FindObjectsOfType<Behaviour>().Find(b => b.GetType().Name == "ToolRegulator");
}
