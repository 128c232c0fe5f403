using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Interstitials of the stand-in ad service: a full-window card between scenes.</summary>
public sealed class InterstitialAdController : AdController
{
    protected override AdFormat Format => AdFormat.Interstitial;
    protected override string Label => "Interstitial";

    /// <summary>Shows the loaded interstitial, or logs that none is ready; the next one loads after it closes.</summary>
    public void ShowAd()
    {
        if (!IsLoaded || !ScreenFree)
        {
            Log.Error("Interstitial ad is not ready yet.");
            return;
        }
        Consume();
        Log.Info("Showing interstitial ad.");
        AdScreen.Get().OpenCard("A little break", LoadAd);
    }
}
