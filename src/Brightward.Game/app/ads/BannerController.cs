/*
 * Clears the current banner on Awake, then requests a standard one. The ad layer is looked up
 * again after the wait, since it may have appeared meanwhile.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Re-shows the top banner two seconds after a scene opens.</summary>
public sealed class BannerController : Behaviour
{
    protected override void Awake() => StartCoroutine(ShowAgain());

    private IEnumerator ShowAgain()
    {
        if (AdsWrapper.Instance != null) AdsWrapper.Instance.HideCurrentBanner();
        yield return new WaitSeconds(2f);
        if (AdsWrapper.Instance != null) AdsWrapper.Instance.ShowBanner(AdSize.Banner, AdPosition.Top);
    }
}
