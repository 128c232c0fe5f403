using Brightward.Engine;

namespace Brightward.Game;

/// <summary>On a locked level button: a rewarded ad unlocks the level and presses the button.</summary>
public sealed class UnlockThisOne : Behaviour
{
    public int _LevelNumber;
    public static int _CurrentUnlocked;
    public Button _MyButton;

    private static Action? noReward;

    /// <summary>The level last unlocked by a rewarded ad in this run.</summary>
    public static int CurrentUnlocked { get => _CurrentUnlocked; set => _CurrentUnlocked = value; }

    /// <summary>Bound to the watch-ad control: asks the ad layer for a rewarded ad.</summary>
    public void WatchVedio()
    {
        if (AdsWrapper.Instance == null) return;
        noReward ??= () => { };
        AdsWrapper.Instance.ShowRewardedAd(RewardedVideoComplete, noReward);
    }

    /// <summary>The reward: store the level as unlocked and perform the button's click.</summary>
    public void RewardedVideoComplete()
    {
        _CurrentUnlocked = _LevelNumber;
        GameProgress.Unlock(_LevelNumber);
        _MyButton.OnClick.Invoke();
    }
}
