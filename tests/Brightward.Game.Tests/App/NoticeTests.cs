using Brightward.Engine;

namespace Brightward.Game.Tests.App;

public class NoticeTests
{
    private static Driver LeaveAndComeBack(Driver d)
    {
        d.Platform.Paused = true;
        d.Frames(1);
        d.Platform.Paused = false;
        return d.Frames(1);
    }

    [Fact]
    public void LeavingAndReturningLeavesOneDailyReminderDueADayLater()
    {
        using var stage = new AppStage("none");
        var d = stage.Driver().Start("Services").Frames(1);
        var before = DateTime.Now;
        LeaveAndComeBack(d);
        var notices = d.Host.GetSystem<NoticeService>();
        var n = Assert.Single(notices.Pending);
        Assert.InRange(n.FireTime, before.AddHours(24), DateTime.Now.AddHours(24));
        Assert.Equal(TimeSpan.FromHours(24), n.RepeatInterval);
        Assert.Equal(("channel_id", "icon_0", "icon_1"), (n.ChannelId, n.SmallIcon, n.LargeIcon));
        var channel = Assert.Single(notices.Channels);
        Assert.Equal(new NoticeChannel("channel_id", "Default Channel", "Generic notifications", 4), channel);
        Assert.Contains(LOcalNotification.instanceNotification.Notifications, p => p.title == n.Title && p.content == n.Text);
    }

    [Fact]
    public void EveryReminderTextGetsItsTurnAndTheTextsKeepTheirEmoji()
    {
        using var stage = new AppStage("none");
        var d = stage.Driver().Start("Services").Frames(1);
        var titles = new HashSet<string>();
        for (int i = 0; i < 60; i++) titles.Add(LeaveAndComeBack(d).Host.GetSystem<NoticeService>().Pending.Single().Title);
        Assert.Equal(4, titles.Count);
        Assert.Contains("\U0001F468 Hurry Up Doctor! \U0001F637", titles);
        Assert.Contains("It's Clinic Time\U0001F468", titles);
        var texts = LOcalNotification.instanceNotification.Notifications.Select(p => p.content).ToList();
        Assert.Equal("\U0001F9B6 Your patients are waiting!\U0001F3E5", texts[0]);
        Assert.Equal("Patients are waiting for you!\U0001F9B6\U0001F915", texts[3]);
    }

    [Fact]
    public void AShownReminderIsClearedByTheNextReschedule()
    {
        using var stage = new AppStage("none");
        var d = stage.Driver().Start("Services").Frames(1);
        LeaveAndComeBack(d);
        var notices = d.Host.GetSystem<NoticeService>();
        notices.Now = () => DateTime.Now.AddHours(25);
        d.Seconds(1.2f);
        Assert.Single(notices.Shown);
        Assert.Contains(d.Log.Lines, l => l.Text.StartsWith("Notice: "));
        Assert.True(Assert.Single(notices.Pending).FireTime > DateTime.Now.AddHours(25));
        LeaveAndComeBack(d);
        Assert.Empty(notices.Shown);
        Assert.Single(notices.Pending);
    }

    [Fact]
    public void TheScheduleIsKeptInAFileWithItsEmojiWrittenAsTheyAre()
    {
        using var stage = new AppStage("none");
        var prefs = stage.FileStore();
        var folder = Path.GetDirectoryName(prefs.FilePath)!;
        LeaveAndComeBack(stage.Driver(prefs).Start("Services").Frames(1));
        var file = File.ReadAllText(Path.Combine(folder, NoticeService.FileName));
        Assert.Contains("\"channel_id\"", file);
        Assert.Matches("[\U0001F468\U0001F9B6\U0001F62C]", file);
        var again = stage.Driver(stage.FileStore(folder)).Start("Ward");
        var kept = NoticeService.Current.Pending.Single();
        Assert.Contains(kept.Title, file);
        Assert.Equal(TimeSpan.FromHours(24), kept.RepeatInterval);
        Assert.DoesNotContain(again.Log.Lines, l => l.Level == LogLevel.Warning);
    }
}
