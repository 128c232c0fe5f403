using Brightward.Engine;

namespace Brightward.Game;

/// <summary>App-open ads of the stand-in ad service: a card at start and whenever the game comes back.</summary>
public sealed class AppOpenAdController : AdController
{
    protected override AdFormat Format => AdFormat.AppOpen;
    protected override string Label => "App open";
    protected override double LifetimeSeconds => 4 * 3600;

    /// <summary>Preference key set once the first app-open card has greeted the player; later ones welcome them back.</summary>
    public const string GreetedKey = "app_open_greeted";

    /// <summary>Shows the app-open ad when one is loaded and fresh; otherwise logs that none is ready.</summary>
    public void ShowAd()
    {
        if (!IsLoaded || !ScreenFree)
        {
            Log.Error("App open ad is not ready yet.");
            return;
        }
        Consume();
        Log.Info("Showing app open ad.");
        bool first = Prefs.GetInt(GreetedKey) != 1;
        Prefs.SetInt(GreetedKey, 1);
        AdScreen.Get().OpenCard(first ? "Welcome, Doctor!" : "Welcome back, Doctor!", LoadAd);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) ShowAd();
    }
}
