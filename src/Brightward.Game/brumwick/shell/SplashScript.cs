/*
 * Serves the splash screen's buttons. Play opens the loading screen and runs LoadScene, which
 * shows an interstitial, hides the banners and loads SelectionScene. The other three buttons wait
 * briefly and open their links through GrownUpCheck.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>The ward's splash: play (to the case selection), rate, more games and privacy.</summary>
public class SplashScript : Behaviour
{
    public SoundController _SoundController;
    public SceneObject playBtn;

    protected override void Start()
    {
        _SoundController = FindObjectOfType<SoundController>()!;
        // A stored value of 1 means the music is off; with no music object the call does nothing.
        if (MyUtils.GetInt("Music") == 1) DontDestroy.Music()?.Pause();
        WardServices.ShowBanner(AdSize.SmartBanner);
        WardServices.ShowBanner(AdSize.SmartBanner);
    }

    public void PlayClicked()
    {
        WardServices.OpenLoading(null, false, true);
        StartCoroutine(LoadScene());
        _SoundController?.ButtonTap();
    }

    private IEnumerator LoadScene()
    {
        WardServices.ShowBanner(AdSize.SmartBanner);
        // With the second wait below, the scene load comes about 2 s after the tap, and the
        // interstitial is requested halfway.
        yield return new WaitSeconds(1f);
        WardServices.ShowInterstitial();
        yield return new WaitSeconds(1f);
        WardServices.HideBanner();
        WardServices.HideCurrentBanner();
        Engine.Scenes.Load("SelectionScene");
    }

    /// <summary>
    /// The draw is 1 or 2: 1 gives a single pulse, 2 a double one.
    /// </summary>
    public void PlayBtnAnim() => StartCoroutine(Rng.Range(1, 3) == 1 ? PlayBtnOnce() : PlayBtnLoop());

    private IEnumerator PlayBtnOnce()
    {
        var pulse = playBtn.GetComponent<ScaleTweener>()!;
        yield return new WaitSeconds(1f);
        pulse.PlayForward();
        yield return new WaitSeconds(0.1f);
        pulse.PlayReverse();
    }

    private IEnumerator PlayBtnLoop()
    {
        var pulse = playBtn.GetComponent<ScaleTweener>()!;
        yield return new WaitSeconds(1f);
        for (int i = 0; i < 2; i++)
        {
            // Gives the first reverse 0.1 s to run before the next forward. The calls fall at 1.0,
            // 1.1, 1.2 and 1.3 s.
            if (i > 0) yield return new WaitSeconds(0.1f);
            pulse.PlayForward();
            yield return new WaitSeconds(0.1f);
            pulse.PlayReverse();
        }
    }

    public void EyeAnim() { }

    /// <summary>
    /// These coroutines are started by name, so renaming a method below without its string breaks
    /// the button with no compile error.
    /// </summary>
    public void MoreClicked() => StartCoroutine("MoreClickedDelay");
    public void RateUsClicked() => StartCoroutine("RateClickedDelay");
    public void PrivacyClicked() => StartCoroutine("PrivacyClickedDelay");

    private IEnumerator MoreClickedDelay() { yield return new WaitSeconds(0.3f); GrownUpCheck.OpenUrl(WardLinks.MoreGames); }
    private IEnumerator RateClickedDelay() { yield return new WaitSeconds(0.3f); GrownUpCheck.OpenUrl(WardLinks.StorePage); }
    private IEnumerator PrivacyClickedDelay() { yield return new WaitSeconds(0.3f); GrownUpCheck.OpenUrl(WardLinks.PrivacyPage); }
}
