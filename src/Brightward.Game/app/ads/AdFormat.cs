namespace Brightward.Game;

/// <summary>The ad formats of the ad service.</summary>
public enum AdFormat { Banner, Interstitial, Rewarded, RewardedInterstitial, AppOpen }
