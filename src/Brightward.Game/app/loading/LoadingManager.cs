/*
 * Raises a loading object that is kept across scene changes and lowers it whenever the host
 * reports a loaded scene. Open either raises it and fires the animator trigger at once, or starts
 * _open, which hides the banners, waits, asks for the ads and then loads the scene. That load
 * comes back through OnSceneLoaded, which closes the screen.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>The one loading screen: covers the screen during a scene change and hides when a scene has loaded.</summary>
public sealed class LoadingManager : Behaviour
{
    public static LoadingManager instance;
    public SceneObject Loading;
    public Animator animator;
    public string AnimateTrigger = "Load";

    private GameHost? host;

    protected override void Awake()
    {
        // A later copy leaves before it subscribes, so its host stays null and OnDestroy has
        // nothing to undo.
        if (instance != null)
        {
            Destroy(Object);
            return;
        }
        instance = this;
        DontDestroyOnLoad(Object);
        host = GameHost.Current;
        host.Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        if (host != null) host.Scenes.Loaded -= OnSceneLoaded;
    }

    /// <summary>With ads: the whole change (banners, wait, interstitial, banner, load). Without: only raises the screen.</summary>
    public void Open(string? SceneName, bool withAds, bool showafterads)
    {
        if (withAds)
        {
            StartCoroutine(_open(SceneName, showafterads));
            return;
        }
        Loading.SetActive(true);
        Trigger();
    }

    /// <summary>
    /// The trigger fires after 3 seconds of waiting (1 + 2); with ShowafterAd the load follows one
    /// second later. A null SceneName loads nothing, so the screen stays up until Close or another
    /// scene's load.
    /// </summary>
    public IEnumerator _open(string? SceneName, bool ShowafterAd)
    {
        var ads = AdsWrapper.instance;
        if (ads != null)
        {
            ads.HideBanner();
            ads.HideCurrentBanner();
        }
        Loading.SetActive(true);
        yield return new WaitSeconds(1f);
        yield return new WaitSeconds(2f);
        Trigger();
        if (ads != null) ads.ShowInterstitial();
        if (ShowafterAd)
        {
            yield return new WaitSeconds(1f);
            if (ads != null) ads.ShowBanner(AdSize.Banner, AdPosition.Top);
        }
        if (SceneName != null) Brightward.Engine.Scenes.Load(SceneName);
    }

    public void Close() => Loading.SetActive(false);

    private void OnSceneLoaded(string name)
    {
        if (this) Close();
    }

    private void Trigger()
    {
        if (animator != null) animator.SetTrigger(AnimateTrigger);
    }
}
