using System.Collections;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Starts the stand-in ad service once per run and reports back on the main thread.</summary>
public sealed class AdSdkInitializer : Behaviour
{
    private bool pending;

    /// <summary>Starts the service; a request while one is pending or done does nothing; a failed start allows a retry.</summary>
    public void Initialize(Action onComplete)
    {
        if (pending || AdService.Current.Started) return;
        pending = true;
        StartCoroutine(Starting(onComplete));
    }

    private IEnumerator Starting(Action onComplete)
    {
        yield return new WaitRealSeconds(0.1f);
        pending = false;
        var service = AdService.Current;
        if (!service.Settings.SdkStarts)
        {
            Log.Error("Ad service failed to start.");
            yield break;
        }
        service.Started = true;
        Log.Info("Ad service started.");
        onComplete();
    }
}
