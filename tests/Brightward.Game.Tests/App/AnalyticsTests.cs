/*
 * Checks how analytics events travel from a log call to memory and to the events file.
 * QuillAnalytics is the gated way in: it drops events until its start-up check has run a frame or
 * two, then passes them on. AnalyticsService records each event as one JSON line and, given a
 * store kept on disk, writes beside the preferences file. Ads are switched off throughout, so the
 * lines counted are the ones these tests log.
 */
using Brightward.Engine;

namespace Brightward.Game.Tests.App;

public class AnalyticsTests
{
    [Fact]
    public void EventsBeforeTheStartUpCheckAreDroppedAndLaterOnesSent()
    {
        using var stage = new AppStage("none");
        var d = stage.Driver().Start("Services");
        QuillAnalytics.Instance.LogEvent("TooEarly");
        Assert.Empty(d.Host.GetSystem<AnalyticsService>().Lines);
        // The check finishes during these frames. The single line found below also shows that the
        // early event was dropped, not queued and sent late.
        d.Frames(2);
        Assert.True(QuillAnalytics.Instance.serviceReady);
        Assert.Equal(DependencyStatus.Available, QuillAnalytics.Instance.dependencyStatus);
        QuillAnalytics.Instance.LogEvent("Opened");
        var line = Assert.Single(d.Host.GetSystem<AnalyticsService>().Lines);
        Assert.Contains("\"event\": \"Opened\"", line);
        Assert.True(d.Log.Contains("Analytics initialised"));
    }

    [Fact]
    public void EventsGoToAFileOneJsonLineEachWithATime()
    {
        using var stage = new AppStage("none");
        var prefs = stage.FileStore();
        stage.Driver(prefs).Start("Ward");
        AnalyticsService.LogEvent("LevelProgression", "Completed", "Level no 4");
        AnalyticsService.LogEvent("LevelProgression_Orvella", "Started", 7);
        var lines = File.ReadAllLines(Path.Combine(Path.GetDirectoryName(prefs.FilePath)!, AnalyticsService.FileName));
        Assert.Equal(2, lines.Length);
        using var first = System.Text.Json.JsonDocument.Parse(lines[0]);
        Assert.Equal("Level no 4", first.RootElement.GetProperty("params").GetProperty("Completed").GetString());
        Assert.True(first.RootElement.GetProperty("time").TryGetDateTime(out _));
        Assert.Contains("\"Started\": \"7\"", lines[1]);
    }

    [Fact]
    public void TheEventsFileStaysBoundedKeepingItsNewestPartAndADeviceInItsPlaceIsReplaced()
    {
        using var stage = new AppStage("none");
        var prefs = stage.FileStore();
        var file = Path.Combine(Path.GetDirectoryName(prefs.FilePath)!, AnalyticsService.FileName);
        // The link needs a Unix device path, so Windows runs the test from an empty folder
        // instead.
        if (!OperatingSystem.IsWindows()) File.CreateSymbolicLink(file, "/dev/null");
        stage.Driver(prefs).Start("Ward");
        var padding = new string('x', 1000);
        for (int i = 0; i < 2500; i++) AnalyticsService.LogEvent("Event" + i, "padding", padding);

        Assert.InRange(new FileInfo(file).Length, 1, AnalyticsService.MaxFileBytes);
        // Each event is a little over 1000 bytes, so 2000 leaves room for the one line that
        // crosses the limit.
        Assert.InRange(new FileInfo(file + ".1").Length, AnalyticsService.MaxFileBytes, AnalyticsService.MaxFileBytes + 2000);
        Assert.Contains("\"Event2499\"", File.ReadLines(file).Last());
    }
}
