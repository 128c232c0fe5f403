using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Starts the analytics service once per run; offers named events once the service is usable.</summary>
public sealed class QuillAnalytics : Behaviour
{
    public static QuillAnalytics Instance;
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public bool serviceReady;

    protected override void Awake()
    {
        if (Instance != null)
        {
            Destroy(Object);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(Object);
        StartCoroutine(AnalyticsService.Current.CheckAndFixDependencies(status =>
        {
            dependencyStatus = status;
            if (status != DependencyStatus.Available) Log.Error("Could not resolve all Analytics dependencies: " + status);
            else
            {
                Log.Info("Analytics initialised");
                serviceReady = true;
            }
        }));
    }

    /// <summary>Sends an event named info when the service is ready; otherwise nothing.</summary>
    public void LogEvent(string info)
    {
        if (serviceReady) AnalyticsService.LogEvent(info);
    }

    public void MarkServiceReady() => serviceReady = true;
}
