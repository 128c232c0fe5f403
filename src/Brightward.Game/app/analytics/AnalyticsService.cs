using System.Collections;
using System.Globalization;
using System.Text;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>The stand-in analytics service: named events, one JSON line each with a timestamp, in a file of the data folder.</summary>
public sealed class AnalyticsService : IFrameSystem
{
    public const string FileName = "analytics.jsonl";

    /// <summary>Size at which the events file is moved to "NAME.1" and begun afresh.</summary>
    public const long MaxFileBytes = 1024 * 1024;

    private readonly List<string> lines = new();
    private GameHost? host;

    /// <summary>The service of the running host.</summary>
    public static AnalyticsService Current
    {
        get
        {
            var h = GameHost.Current;
            var s = h.GetSystem<AnalyticsService>();
            s.host ??= h;
            return s;
        }
    }

    /// <summary>The event lines sent in this run, as written.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>The start-up check: reports its status on the main thread, through a routine of the caller.</summary>
    public IEnumerator CheckAndFixDependencies(Action<DependencyStatus> then)
    {
        yield return null;
        then(DependencyStatus.Available);
    }

    /// <summary>Sends an event with no parameters.</summary>
    public static void LogEvent(string name) => Current.Send(name, Array.Empty<(string, string)>());

    /// <summary>Sends an event with one parameter.</summary>
    public static void LogEvent(string name, string parameter, string value) => Current.Send(name, new[] { (parameter, value) });

    /// <summary>Sends an event with one whole-number parameter.</summary>
    public static void LogEvent(string name, string parameter, int value) =>
        Current.Send(name, new[] { (parameter, value.ToString(CultureInfo.InvariantCulture)) });

    private void Send(string name, (string key, string value)[] parameters)
    {
        var q = DeviceFiles.Quote;
        var sb = new StringBuilder("{\"time\": ").Append(q(DateTime.UtcNow.ToString("o", CultureInfo.InvariantCulture)))
            .Append(", \"event\": ").Append(q(name));
        if (parameters.Length > 0)
            sb.Append(", \"params\": {").AppendJoin(", ", parameters.Select(p => q(p.key) + ": " + q(p.value))).Append('}');
        var line = sb.Append('}').ToString();
        if (lines.Count >= 10000) lines.RemoveRange(0, 1000);
        lines.Add(line);
        var path = host == null ? null : DeviceFiles.PathOf(host, FileName);
        if (path == null) return;
        try
        {
            using var file = SafeFile.OpenAppend(path, MaxFileBytes);
            file.Write(Encoding.UTF8.GetBytes(line + "\n"));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { host!.Log.WarningOnce($"Analytics events not written: {ex.Message}"); }
    }

    public void Tick(GameHost h) { }
}
