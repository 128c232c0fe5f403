using System.Collections;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Common loading of the stand-in ad controllers: one ad at a time, loaded after a short real-time delay.</summary>
public abstract class AdController : Behaviour
{
    private Routine? loading;
    private double loadedAt = -1;

    /// <summary>The format this controller serves.</summary>
    protected abstract AdFormat Format { get; }

    /// <summary>Name of the format in log lines ("Interstitial").</summary>
    protected abstract string Label { get; }

    /// <summary>Seconds after loading when a loaded ad may no longer be shown; infinite by default.</summary>
    protected virtual double LifetimeSeconds => double.PositiveInfinity;

    /// <summary>True while a load is under way.</summary>
    public bool IsLoading => loading is { Done: false };

    /// <summary>True when an ad is loaded and has not expired.</summary>
    public bool IsLoaded => loadedAt >= 0 && Time.RealTime - loadedAt < LifetimeSeconds;

    /// <summary>Drops the current ad and loads a new one; a failed load is logged and not retried.</summary>
    public void LoadAd()
    {
        loadedAt = -1;
        StopCoroutine(loading);
        loading = StartCoroutine(Load());
    }

    /// <summary>Marks the loaded ad as used up (it is being shown).</summary>
    protected void Consume() => loadedAt = -1;

    /// <summary>True when no full-window ad is up, so a new one can open.</summary>
    protected static bool ScreenFree => !AdScreen.Get().CardOpen;

    private IEnumerator Load()
    {
        var settings = AdService.Current.Settings;
        if (!ConsentService.Current.AdsAllowed) yield return new WaitUntil(() => ConsentService.Current.AdsAllowed);
        yield return new WaitRealSeconds(settings.LoadSeconds);
        if (settings.Loads.Contains(Format))
        {
            loadedAt = Time.RealTime;
            Log.Info($"{Label} ad loaded.");
        }
        else Log.Error($"{Label} ad failed to load: no ad to show.");
    }
}
