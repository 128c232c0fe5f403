using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Rewarded interstitials of the stand-in ad service.</summary>
public sealed class RewardedInterstitialAdController : AdController
{
    public const int RewardAmount = 1;

    protected override AdFormat Format => AdFormat.RewardedInterstitial;
    protected override string Label => "Rewarded interstitial";

    /// <summary>Shows one when ready (success only on the reward); otherwise logs, starts a load and runs the failure action.</summary>
    public void ShowAd(Action? successCallback, Action? failCallback)
    {
        if (IsLoaded && ScreenFree)
        {
            Consume();
            Log.Info("Showing rewarded interstitial ad.");
            AdScreen.Get().OpenRewardCard("A gift for you!", () =>
            {
                Log.Info("Rewarded interstitial ad rewarded : " + RewardAmount);
                successCallback?.Invoke();
                LoadAd();
            }, LoadAd);
            return;
        }
        Log.Error("Rewarded interstitial ad is not ready yet.");
        LoadAd();
        failCallback?.Invoke();
    }
}
