/*
 * Keeps one ad layer across scenes and passes requests on to a controller per format. Awake claims
 * the static instance, waits for consent if needed and starts the service; OnSdkStarted, which
 * runs only after a successful start, loads the other formats but no banner. ShowBanner loads a
 * view and shortly afterwards records its kind, size and position. HideCurrentBanner and
 * ShowPreviousCurrentBanner use that record to take a banner away and bring it back.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>The one ad layer of the game: the only code that talks to the ad service.</summary>
public sealed class AdsWrapper : Behaviour
{
    public static AdsWrapper instance;
    public bool RespawnPreviousBanner;
    public AdSdkInitializer sdkInitializer;
    public BannerViewController bannerViewController;
    public InterstitialAdController interstitialAdController;
    public RewardedAdController rewardedAdController;
    public RewardedInterstitialAdController rewardedInterstitialAdController;
    public AppOpenAdController appOpenAdController;
    public string appOpenID = "", bannerID = "", bigBannerID = "", interID = "", rewardedID = "", rewardedInterID = "";
    public CurrentBanner _currentBanner;
    public CurrentBanner _previousBanner;
    public AdSize _prevoisAdSize = AdSize.Banner;
    public AdPosition _prevoisAdPos;
    public static int backBtnClick;

    /// <summary>The live ad layer, or null before the first scene made it.</summary>
    public static AdsWrapper Instance => instance;

    protected override void Awake()
    {
        // A second copy removes itself before it can reach the service, so the first instance
        // keeps its controllers and banner state.
        if (instance != null)
        {
            Destroy(Object);
            return;
        }
        instance = this;
        DontDestroyOnLoad(Object);
        if (ConsentService.Current.AdsAllowed) sdkInitializer.Initialize(OnSdkStarted);
        else StartCoroutine(StartAfterConsent());
    }

    // No ad is asked for before the parents have answered the consent question.
    private IEnumerator StartAfterConsent()
    {
        yield return new WaitUntil(() => ConsentService.Current.AdsAllowed);
        sdkInitializer.Initialize(OnSdkStarted);
    }

    private void OnSdkStarted()
    {
        appOpenAdController.LoadAd();
        if (interstitialAdController != null) interstitialAdController.LoadAd();
        if (rewardedAdController != null) rewardedAdController.LoadAd();
        if (rewardedInterstitialAdController != null) rewardedInterstitialAdController.LoadAd();
        // The wait leaves time for the app-open load begun above: the default LoadSeconds is 0.5.
        // If the ad is still not ready after one second, ShowAd only logs an error.
        StartCoroutine(WaitForSecondsAndExecuteRealTime(1.0f, appOpenAdController.ShowAd));
    }

    public void ShowBanner(AdSize _adSize, AdPosition _adpos) => ShowBanner(_adSize, _adpos, bannerID, CurrentBanner.Smart);

    public void ShowBigBanner(AdSize _adSize, AdPosition _adpos) => ShowBanner(_adSize, _adpos, bigBannerID, CurrentBanner.Big);

    /// <summary>
    /// HideBanner resets _currentBanner, which stays Nothing until the delayed action sets it.
    /// ShowAd must come after LoadAd, which makes a new view and clears its visible flag. The view
    /// appears only once it is also loaded: with the default LoadSeconds, at about 0.5 s rather
    /// than 0.01 s.
    /// </summary>
    private void ShowBanner(AdSize size, AdPosition position, string unit, CurrentBanner kind)
    {
        HideBanner();
        bannerViewController.LoadAd(size, position, unit);
        StartCoroutine(WaitForSecondsAndExecuteRealTime(0.01f, () =>
        {
            bannerViewController.ShowAd();
            _currentBanner = kind;
            _prevoisAdSize = size;
            _prevoisAdPos = position;
        }));
    }

    public void HideBanner()
    {
        bannerViewController.HideAd();
        _currentBanner = CurrentBanner.Nothing;
    }

    public void HideCurrentBanner()
    {
        // Copied before HideBanner sets the kind to Nothing; in the other order there would be no
        // kind left to bring back.
        _previousBanner = _currentBanner;
        HideBanner();
    }

    public void ShowPreviousCurrentBanner()
    {
        if (RespawnPreviousBanner)
        {
            // Going through the two public methods gives each kind its own unit id again.
            switch (_previousBanner)
            {
                case CurrentBanner.Nothing: Log.Info("No Ad to show"); break;
                case CurrentBanner.Smart: ShowBanner(_prevoisAdSize, _prevoisAdPos); break;
                case CurrentBanner.Big: ShowBigBanner(_prevoisAdSize, _prevoisAdPos); break;
            }
        }
        Log.Info("we will show their ads again");
    }

    public void ShowInterstitial() => interstitialAdController.ShowAd();

    /// <summary>
    /// The rewarded interstitial is passed along as the fallback, so callBack_Fail runs only when
    /// neither format can be shown.
    /// </summary>
    public void ShowRewardedAd(Action? callback, Action? callBack_Fail) =>
        rewardedAdController.ShowAd(callback, callBack_Fail, rewardedInterstitialAdController);

    public void ShowRewardedInterstitialAd(Action? callback, Action? callBack_Fail) =>
        rewardedInterstitialAdController.ShowAd(callback, callBack_Fail);

    public void LoadAppOpen() => appOpenAdController.LoadAd();

    public void LoadInterstitial() { if (interstitialAdController != null) interstitialAdController.LoadAd(); }

    public void LoadRewarded() { if (rewardedAdController != null) rewardedAdController.LoadAd(); }

    public void LoadRewardedInterstitial() { if (rewardedInterstitialAdController != null) rewardedInterstitialAdController.LoadAd(); }

    /// <summary>Waits seconds of real time, then runs the action once.</summary>
    public IEnumerator WaitForSecondsAndExecuteRealTime(float waitTime, Action _action)
    {
        yield return new WaitRealSeconds(waitTime);
        _action();
    }

    /// <summary>Back-button interstitial: every third run shows one.</summary>
    public IEnumerator BackBtnAd()
    {
        yield return new WaitRealSeconds(0.3f);
        // From 0, the first two runs raise the count to 1 and then 2; the third finds 2, resets it
        // and asks for the ad. The reset happens even if no interstitial is ready.
        if (backBtnClick > 1)
        {
            backBtnClick = 0;
            ShowInterstitial();
        }
        else backBtnClick++;
    }

    public void RewardedAdSuccessCalled() => Log.Info("RewardedAdSuccessCalled");

    public void RewardedAdNotAvailable() => Log.Info("rewarded ad not available, show UI accordingly");

    public void TestingBannerButton() => ShowBanner(AdSize.Banner, AdPosition.Bottom);

    public void TestingBigBannerButton() => ShowBigBanner(AdSize.MediumRectangle, AdPosition.Top);
}
