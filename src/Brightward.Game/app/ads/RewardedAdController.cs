using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Rewarded ads of the stand-in ad service; falls back on the rewarded interstitial when none is ready.</summary>
public sealed class RewardedAdController : AdController
{
    public const int RewardAmount = 1;
    public const string RewardType = "Reward";

    protected override AdFormat Format => AdFormat.Rewarded;
    protected override string Label => "Rewarded";

    /// <summary>Shows a rewarded ad; the success action runs only when the reward is earned.</summary>
    public void ShowAd(Action? successCallback, Action? failCallback, RewardedInterstitialAdController rewardedInterstitialAdController)
    {
        if (IsLoaded && ScreenFree)
        {
            Consume();
            Log.Info("Showing rewarded ad.");
            AdScreen.Get().OpenRewardCard("Watch to unlock!", () =>
            {
                Log.Info($"Rewarded ad granted a reward: {RewardAmount} {RewardType}");
                successCallback?.Invoke();
                LoadAd();
            }, LoadAd);
            return;
        }
        Log.Error("Rewarded ad is not ready yet.");
        LoadAd();
        rewardedInterstitialAdController.ShowAd(successCallback, failCallback);
    }
}
