using System.Collections;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>The banner of the stand-in ad service: one banner view, loaded for a unit and shown or hidden.</summary>
public sealed class BannerViewController : Behaviour
{
    private SceneObject? view;
    private bool loaded, visible;

    /// <summary>The banner view now, or null.</summary>
    public SceneObject? View => view;

    /// <summary>True when a banner is loaded and visible on screen.</summary>
    public bool IsShowing => view != null && loaded && visible;

    /// <summary>Destroys the banner view there is and makes a new one of that size and place for unit id.</summary>
    public void LoadAd(AdSize _adSize, AdPosition _adpos, string id)
    {
        if (view != null) Destroy(view);
        StopAllCoroutines();
        view = AdScreen.Get().MakeBanner(_adSize, _adpos);
        loaded = false;
        visible = false;
        StartCoroutine(Load(view, _adSize, _adpos));
    }

    /// <summary>Makes the banner view visible; nothing when there is none.</summary>
    public void ShowAd()
    {
        if (view == null) return;
        visible = true;
        Refresh();
    }

    /// <summary>Hides the banner view and keeps it; nothing when there is none.</summary>
    public void HideAd()
    {
        if (view == null) return;
        visible = false;
        Refresh();
    }

    private void Refresh()
    {
        if (view != null) view.SetActive(loaded && visible);
    }

    private IEnumerator Load(SceneObject forView, AdSize size, AdPosition position)
    {
        var settings = AdService.Current.Settings;
        if (!ConsentService.Current.AdsAllowed) yield return new WaitUntil(() => ConsentService.Current.AdsAllowed);
        yield return new WaitRealSeconds(settings.LoadSeconds);
        if (view != forView) yield break;
        if (!settings.Loads.Contains(AdFormat.Banner))
        {
            Log.Error("Banner ad failed to load: no ad to show.");
            yield break;
        }
        loaded = true;
        Log.Info($"Banner ad loaded: {size} at the {(position == AdPosition.Top ? "top" : "bottom")}.");
        Refresh();
    }
}
