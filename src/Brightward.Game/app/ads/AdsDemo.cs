/*
 * Forwards each button press to the live AdsWrapper and does nothing while there is none. The
 * reward actions only log their outcome. ShowRewardedInterstitial calls that format's controller
 * directly.
 */
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Four demo buttons for the ad layer.</summary>
public sealed class AdsDemo : Behaviour
{
    /// <summary>
    /// Created on first use and reused by later presses. Both reward buttons share rewardGiven, but
    /// each has its own failure action because the logged messages differ.
    /// </summary>
    private Action? rewardGiven, rewardFailed, interstitialRewardFailed;

    public void ShowInterstitial()
    {
        if (AdsWrapper.Instance == null) return;
        AdsWrapper.Instance.ShowInterstitial();
    }

    public void ShowBanner()
    {
        if (AdsWrapper.Instance == null) return;
        AdsWrapper.Instance.ShowBanner(AdSize.Banner, AdPosition.Top);
    }

    public void ShowReward()
    {
        if (AdsWrapper.Instance == null) return;
        rewardGiven ??= () => Log.Info("Reward Given");
        rewardFailed ??= () => Log.Info("Reward ad unable to load");
        AdsWrapper.Instance.ShowRewardedAd(rewardGiven, rewardFailed);
    }

    public void ShowRewardedInterstitial()
    {
        if (AdsWrapper.Instance == null) return;
        rewardGiven ??= () => Log.Info("Reward Given");
        interstitialRewardFailed ??= () => Log.Info("Reward Interstitial ad unable to load");
        AdsWrapper.Instance.rewardedInterstitialAdController.ShowAd(rewardGiven, interstitialRewardFailed);
    }
}
