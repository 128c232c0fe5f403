/*
 * Checks how a daily reminder is scheduled when the player leaves the game and returns, and how
 * the schedule is kept on disk. Each test starts a scene through a Driver and reads the resulting
 * notices from NoticeService, through the host or through its static Current. Time is moved by
 * replacing the service's Now, after which frames or a direct ShowDue raise whatever is due. The
 * disk tests find the schedule beside the preference file and start a second driver on the same
 * folder to see what is loaded again.
 */
using Brightward.Engine;

namespace Brightward.Game.Tests.App;

public class NoticeTests
{
    /// <summary>
    /// Runs one frame in each state. Without the frame in between, Paused would be false again
    /// before the scene had run at all while paused. The same driver comes back so that calls can
    /// be chained.
    /// </summary>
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
        // Read before the reschedule, and again in the range check, so the two readings bracket
        // the moment the service took its own time.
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
        // Single also proves on each of the sixty rounds that the new reminder replaced the old
        // one. The set drops repeated titles, so it stops growing at four, with fifteen rounds per
        // title on average.
        for (int i = 0; i < 60; i++) titles.Add(LeaveAndComeBack(d).Host.GetSystem<NoticeService>().Pending.Single().Title);
        Assert.Equal(4, titles.Count);
        Assert.Contains("\U0001F468 Hurry Up Doctor! \U0001F637", titles);
        Assert.Contains("It's Clinic Time\U0001F468", titles);
        var texts = LOcalNotification.instanceNotification.Notifications.Select(p => p.content).ToList();
        // These two checks go by position, so reordering the Notifications list breaks them even
        // when its texts stay the same.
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
        // One hour past the 24-hour reminder, so it falls due without a wait. The lambda reads the
        // real clock on each call, so the shifted time keeps running.
        notices.Now = () => DateTime.Now.AddHours(25);
        d.Seconds(1.2f);
        Assert.Single(notices.Shown);
        Assert.Contains(d.Log.Lines, l => l.Text.StartsWith("Notice: "));
        // Showing a repeating notice leaves its next turn pending: due at about 24 hours and shown
        // at 25, it comes round again at 48, which is later than the shifted present.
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

    [Fact]
    public void ADamagedScheduleStartsTheGameWarnsOnceKeepsTheGoodNoticesAndIsWrittenBackWhole()
    {
        using var stage = new AppStage("none");
        var prefs = stage.FileStore();
        var file = Path.Combine(Path.GetDirectoryName(prefs.FilePath)!, NoticeService.FileName);
        // The title and repeat go in raw, so a case can pass JSON null or a number like 1e300, and
        // a real title must bring its own quotes. The fire time is quoted here. With two dollar
        // signs, single braces stay JSON and double ones insert values.
        static string Notice(string title, string fire, string repeat) =>
            $$"""{"title": {{title}}, "text": "t", "smallIcon": "icon_0", "largeIcon": "icon_1", "fireTime": "{{fire}}", "repeatSeconds": {{repeat}}, "channel": "channel_id"}""";
        // The first four entries must be dropped: a null title, a repeat too long for a TimeSpan,
        // a next turn beyond the last DateTime, and a microsecond repeat that would need some 6e16
        // steps to get from year 1 to now. The last three are good: two overdue and one far ahead.
        var pending = string.Join(",\n", new[]
        {
            Notice("null", "2020-01-01T09:00:00", "86400"),
            Notice("\"huge\"", "2020-01-01T09:00:00", "1e300"),
            Notice("\"past end\"", "9999-12-31T00:00:00", "1e10"),
            Notice("\"tiny\"", "0001-01-01T00:00:00", "1e-6"),
            Notice("\"daily\"", "2000-01-01T09:00:00", "86400"),
            Notice("\"once\"", "2000-01-01T09:00:00", "null"),
            Notice("\"later\"", "2999-01-01T09:00:00", "null"),
        });
        File.WriteAllText(file, $$"""
            {"channels": [{"id": "channel_id", "name": "Default Channel", "description": "d", "importance": 4}, {"id": null}],
             "pending": [{{pending}}],
             "shown": [7]}
            """);

        var d = stage.Driver(prefs).Start("Services").Seconds(1.5f);

        var notices = d.Host.GetSystem<NoticeService>();
        Assert.Single(d.Log.Lines, l => l.Level == LogLevel.Warning);
        // Four pending entries, the channel with a null id and the number in the shown list make
        // six, all reported in a single warning.
        Assert.Contains("6 damaged entries were dropped", d.Log.Lines.Single(l => l.Level == LogLevel.Warning).Text);
        Assert.Equal(new[] { "daily", "once" }, notices.Shown.Select(n => n.Title).Order());
        var daily = notices.Pending.Single(n => n.Title == "daily");
        // Although thousands of days overdue, the daily notice is shown once and then jumps to its
        // next 09:00, at most a day ahead.
        Assert.InRange(daily.FireTime, DateTime.Now, DateTime.Now.AddDays(1));
        Assert.Equal(9, daily.FireTime.Hour); // still on its own beat
        Assert.Contains(notices.Pending, n => n.Title == "later");

        var again = stage.Driver(stage.FileStore(Path.GetDirectoryName(prefs.FilePath))).Start("Ward");
        // The one-time notice is gone because it was shown and has no repeat. The absence of a
        // warning shows that the damaged entries did not go back into the file.
        Assert.Equal(new[] { "daily", "later" }, NoticeService.Current.Pending.Select(n => n.Title).Order());
        Assert.DoesNotContain(again.Log.Lines, l => l.Level == LogLevel.Warning);
    }

    [Fact]
    public void TheScheduleFileNeverGrowsPastWhatTheNextStartReads()
    {
        using var stage = new AppStage("none");
        var prefs = stage.FileStore();
        var folder = Path.GetDirectoryName(prefs.FilePath)!;
        var d = stage.Driver(prefs).Start("Ward");
        var notices = NoticeService.Current;
        notices.RegisterChannel(new NoticeChannel("channel_id", "Default Channel", "d", 4));
        var start = DateTime.Now.AddMinutes(-1);
        var text = new string('t', 1000);
        // The pending texts alone come to 300,000 characters, and four rounds could add 1,200
        // shown entries of the same size.
        for (int i = 0; i < 300; i++) notices.Send(new ScheduledNotice($"n{i}", text, "icon_0", "icon_1", start, TimeSpan.FromMinutes(1), ""), "channel_id");
        // every due repeating notice goes on the shown list each time it comes round
        for (int round = 0; round < 4; round++)
        {
            // The lambda captures the loop variable itself, so ShowDue has to run before round
            // moves on. The clock reads one to four minutes after the start, and with a one-minute
            // repeat the notices are due again on each pass.
            notices.Now = () => start.AddMinutes(round + 1);
            notices.ShowDue();
        }

        var file = Path.Combine(folder, NoticeService.FileName);
        Assert.InRange(new FileInfo(file).Length, 1, NoticeService.MaxFileBytes);
        var again = stage.Driver(stage.FileStore(folder)).Start("Ward");
        // Pending notices must all survive the size limit, while the shown list only has to keep
        // something, so it is the part that may be shortened.
        Assert.Equal(300, NoticeService.Current.Pending.Count);
        Assert.NotEmpty(NoticeService.Current.Shown);
        Assert.DoesNotContain(again.Log.Lines, l => l.Level == LogLevel.Warning);
    }
}
