/*
 * Runs the menu from Start, which restores normal time scale, shows the banner, starts the music
 * and schedules the play button's pulse. Taps then arrive through the public click methods: play
 * raises the loading overlay and sequences the ads, while the links go through GrownUpCheck.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The Kestrane main menu: music, banner, the pulsing play button and the menu's links.</summary>
public class MainMenuScript : Behaviour
{
    public SceneObject play;
    public SceneObject LoadingScreen;
    public Fade _Fade;

    protected override void Start()
    {
        Time.TimeScale = 1f;
        StartCoroutine(DestroyPlayTween());
        KestraneAds.ShowBannerTop();
        _Fade = FindObjectOfType<Fade>()!;
        SoundController._SC.PlayMainMenuMusic();
    }

    public void PlayClicked() => StartCoroutine(ChangeScene());

    /// <summary>
    /// Only times the overlay and ads, without loading a scene: the banner goes at once, the
    /// interstitial is requested at 2 s and the banner returns at 4 s.
    /// </summary>
    private IEnumerator ChangeScene()
    {
        LoadingScreen.SetActive(true);
        KestraneAds.HideBanner();
        yield return new WaitSeconds(2f);
        KestraneAds.ShowInterstitial();
        yield return new WaitSeconds(2f);
        KestraneAds.ShowBannerTop();
        yield return new WaitSeconds(2f);
    }

    public void RateClicked(SceneObject? image)
    {
        SoundController._SC.PlayButtonTapSound();
        StartCoroutine("RateClickedDelay");
    }

    public void MoreClicked(SceneObject? image)
    {
        SoundController._SC.PlayButtonTapSound();
        StartCoroutine("MoreClickedDelay");
    }

    /// <summary>
    /// The page is requested 0.3 s after the tap sound is started.
    /// </summary>
    private IEnumerator RateClickedDelay()
    {
        yield return new WaitSeconds(0.3f);
        GrownUpCheck.OpenUrl(KestraneLinks.StoreDetails + App.Identifier);
    }

    private IEnumerator MoreClickedDelay()
    {
        yield return new WaitSeconds(0.3f);
        GrownUpCheck.OpenUrl(KestraneLinks.DeveloperPage);
    }

    public void PrivacyClicked() => GrownUpCheck.OpenUrl(KestraneLinks.PrivacyPage);

    public void PrivacyClick() => GrownUpCheck.OpenUrl(KestraneLinks.PrivacyPage);

    /// <summary>
    /// The button's initial tweener is removed before the bursts begin, because each burst adds a
    /// ScaleTweener of its own. The first burst is launched about 3.2 s after Start, then one every
    /// 2 s.
    /// </summary>
    private IEnumerator DestroyPlayTween()
    {
        yield return new WaitSeconds(3f);
        var tween = play.GetComponent<ScaleTweener>();
        if (tween != null) Destroy(tween);
        InvokeRepeating(nameof(PlayScalingPingPongStart), 0.2f, 2f);
    }

    public void PlayScalingPingPongStart() => StartCoroutine("PlayScalingPingPong", play);

    /// <summary>
    /// A burst lasts about 0.41 s, well inside the 2 s repeat, so its tweener is gone before the
    /// next is added.
    /// </summary>
    private IEnumerator PlayScalingPingPong(SceneObject image) => PlayPulse.Burst(image, 1.1f);

    public void CallAds() { }
}
