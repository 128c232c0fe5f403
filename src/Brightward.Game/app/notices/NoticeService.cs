/*
 * Holds notice channels and notices in three in-memory lists and writes them to a JSON file after
 * each change. Current opens that file once, which also sets the host that logging, saving and
 * showing depend on; until then Tick does nothing and Save writes nothing. After that, Tick checks
 * about once a second, and ShowDue records due notices as shown and then removes or re-times them.
 * Saving passes through FitToReader, which may delete notices from the lists themselves so that
 * the file stays within the size Open accepts.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>The stand-in local-notice service: channels and scheduled notices kept in a small file; due notices are
/// shown by the desktop's notifier when there is one, otherwise logged.</summary>
public sealed class NoticeService : IFrameSystem
{
    public const string FileName = "notices.json";

    private readonly List<NoticeChannel> channels = new();
    private readonly List<ScheduledNotice> pending = new();
    /// <summary>
    /// In the order they were shown, since ShowDue appends; FitToReader relies on this when it
    /// trims from the front.
    /// </summary>
    private readonly List<ScheduledNotice> shown = new();
    /// <summary>
    /// Null until Open runs, and so also the mark that the file has already been read.
    /// </summary>
    private GameHost? host;
    private double nextCheck;

    /// <summary>The service of the running host, read from its file on first use.</summary>
    public static NoticeService Current
    {
        get
        {
            var h = GameHost.Current;
            var s = h.GetSystem<NoticeService>();
            s.Open(h);
            return s;
        }
    }

    /// <summary>
    /// These are views of the live lists, not snapshots: copy one before looping over it if the
    /// loop sends, shows or cancels notices.
    /// </summary>
    public IReadOnlyList<NoticeChannel> Channels => channels;
    public IReadOnlyList<ScheduledNotice> Pending => pending;
    public IReadOnlyList<ScheduledNotice> Shown => shown;

    /// <summary>Local clock; tests may move it.</summary>
    public Func<DateTime> Now { get; set; } = () => DateTime.Now;

    /// <summary>Removes every notice of the app, scheduled and shown.</summary>
    public void CancelAll()
    {
        // Channels stay registered, so a later Send on one of them still works.
        pending.Clear();
        shown.Clear();
        Save();
    }

    /// <summary>Registers a channel; registering it again replaces it.</summary>
    public void RegisterChannel(NoticeChannel channel)
    {
        // The replacement goes to the end of the list, whatever place the old one had.
        channels.RemoveAll(c => c.Id == channel.Id);
        channels.Add(channel);
        Save();
    }

    /// <summary>Schedules a notice on a registered channel.</summary>
    public void Send(ScheduledNotice notice, string channelId)
    {
        // With no channels at all this is true as well, so nothing can be scheduled before the
        // first registration.
        if (channels.All(c => c.Id != channelId))
        {
            host?.Log.Warning($"Notice not scheduled: no channel \"{channelId}\".");
            return;
        }
        // The argument overrides any channel the notice already carries. A fire time in the past
        // is accepted and comes due at the next check.
        pending.Add(notice with { ChannelId = channelId });
        Save();
    }

    public void Tick(GameHost h)
    {
        if (host == null || h.Time.RealTime < nextCheck) return;
        nextCheck = h.Time.RealTime + 1.0;
        ShowDue();
    }

    /// <summary>Shows every notice that is due; a repeating one moves on to its next time.</summary>
    public void ShowDue()
    {
        // Read once, so that the whole pass judges notices against the same moment.
        var now = Now();
        bool changed = false;
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            var n = pending[i];
            if (n.FireTime > now) continue;
            Show(n);
            shown.Add(n);
            changed = true;
            // A repeating notice that missed several beats is shown once, not once per beat.
            // Without a next time it is removed like a one-off.
            var next = n.RepeatInterval is { } every ? NextAfter(n.FireTime, every, now) : null;
            if (next != null) pending[i] = n with { FireTime = next.Value };
            else pending.RemoveAt(i);
        }
        if (changed) Save();
    }

    /// <summary>The first time after now on a notice's beat (counted, never stepped: an old notice with a short
    /// beat would take for ever), or null when there is none the calendar can hold.</summary>
    internal static DateTime? NextAfter(DateTime fire, TimeSpan every, DateTime now)
    {
        // A zero interval would divide by zero below, and a negative one would never get past now.
        if (every <= TimeSpan.Zero) return null;
        if (fire > now) return fire;
        // Whole beats elapsed plus one, so the result is strictly after now. From 10:00 with an
        // hourly beat, both 12:00 and 12:30 give 2 + 1 = 3 beats, hence 13:00.
        long beats = (now - fire).Ticks / every.Ticks + 1;
        // The product can overflow a long and the sum can pass the last date DateTime holds;
        // either way the notice has no next time.
        try { return fire.AddTicks(checked(beats * every.Ticks)); }
        catch (Exception ex) when (ex is ArgumentOutOfRangeException or OverflowException) { return null; }
    }

    private void Show(ScheduledNotice n)
    {
        // Logged before the desktop is tried, so a record remains whichever way the method ends.
        host!.Log.Info($"Notice: {n.Title} | {n.Text}");
        if (DeviceFiles.Folder(host) == null) return;
        var notifier = ProgramPath.Find("notify-send");
        if (notifier == null) return;
        try
        {
            var start = new ProcessStartInfo(notifier) { UseShellExecute = false };
            start.ArgumentList.Add("--app-name=Brightward");
            // Ends the options, so a title that begins with a dash is still taken as text.
            start.ArgumentList.Add("--");
            start.ArgumentList.Add(n.Title);
            start.ArgumentList.Add(n.Text);
            // Disposing releases only the handle; the notifier runs on and its exit is not
            // awaited.
            using var p = Process.Start(start);
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            host.Log.Warning($"Notice not shown by the desktop: {ex.Message}");
        }
    }

    /// <summary>Largest notices file read.</summary>
    public const int MaxFileBytes = 1024 * 1024;
    /// <summary>Repeats the service takes: from a minute to a year.</summary>
    public static readonly TimeSpan ShortestRepeat = TimeSpan.FromMinutes(1), LongestRepeat = TimeSpan.FromDays(366);

    private void Open(GameHost h)
    {
        if (host != null) return;
        // Set before reading, so a failed read is not tried again on each access and the Save
        // below has a host.
        host = h;
        var path = DeviceFiles.PathOf(h, FileName);
        if (path == null) return;
        var read = SafeFile.ReadText(path, MaxFileBytes);
        if (read.Status == ReadStatus.Missing) return;
        int dropped;
        try
        {
            // Joins other read failures to the handling of malformed text.
            if (!read.Ok) throw new IOException(read.Reason);
            dropped = Read(read.Text);
        }
        catch (Exception ex) when (ex is IOException or JsonException or FormatException or InvalidOperationException)
        {
            // Read fills the lists as it goes, so entries taken in before a failure must go too.
            // The file itself stays untouched until the next save.
            channels.Clear(); pending.Clear(); shown.Clear();
            h.Log.Warning($"Notices {path} could not be read ({ex.Message}); starting with none.");
            return;
        }
        if (dropped == 0) return;
        h.Log.Warning($"Notices {path}: {dropped} damaged {(dropped == 1 ? "entry was" : "entries were")} dropped; the others are kept.");
        // Writes the surviving entries back, so the same damage is not reported at the next start.
        Save();
    }

    /// <summary>Reads the file's lists entry by entry; gives how many entries were damaged and dropped.</summary>
    private int Read(string text)
    {
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("not an object");
        int dropped = 0;
        // An absent list counts as empty, while a list of the wrong kind counts as one damaged
        // entry, however much it holds.
        void Each<T>(string list, Func<JsonElement, T?> read, List<T> into) where T : class
        {
            if (!root.TryGetProperty(list, out var items)) return;
            if (items.ValueKind != JsonValueKind.Array) { dropped++; return; }
            foreach (var item in items.EnumerateArray())
            {
                var got = item.ValueKind == JsonValueKind.Object ? read(item) : null;
                if (got != null) into.Add(got); else dropped++;
            }
        }
        Each("channels", ReadChannel, channels);
        Each("pending", ReadNotice, pending);
        Each("shown", ReadNotice, shown);
        return dropped;
    }

    private static string? Str(JsonElement o, string name) => o.TryGetProperty(name, out var v) ? JsonText.String(v) : null;

    private static NoticeChannel? ReadChannel(JsonElement c)
    {
        if (Str(c, "id") is not { } id || Str(c, "name") is not { } name || Str(c, "description") is not { } about) return null;
        // Importance must be a whole number that fits an int: 3 passes, but 3.5 or "3" makes the
        // channel damaged.
        if (!c.TryGetProperty("importance", out var imp) || imp.ValueKind != JsonValueKind.Number || !imp.TryGetInt32(out int importance)) return null;
        return new NoticeChannel(id, name, about, importance);
    }

    private static ScheduledNotice? ReadNotice(JsonElement n)
    {
        if (Str(n, "title") is not { } title || Str(n, "text") is not { } text || Str(n, "smallIcon") is not { } small
            || Str(n, "largeIcon") is not { } large || Str(n, "channel") is not { } channel || Str(n, "fireTime") is not { } at) return null;
        // Keeps the kind written in the text. Comparing DateTime values ignores the kind, so a UTC
        // time left as it is would fire off by the local offset.
        if (!DateTime.TryParse(at, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var fire)) return null;
        if (fire.Kind == DateTimeKind.Utc) fire = fire.ToLocalTime(); // notices keep local clock time
        TimeSpan? every = null;
        // Absent or null means a one-off. A repeat out of range drops the whole notice instead of
        // being clamped: 59 seconds is refused, 60 is taken.
        if (n.TryGetProperty("repeatSeconds", out var r) && r.ValueKind != JsonValueKind.Null)
        {
            if (r.ValueKind != JsonValueKind.Number || !r.TryGetDouble(out double s) || !double.IsFinite(s)
                || s < ShortestRepeat.TotalSeconds || s > LongestRepeat.TotalSeconds) return null;
            every = TimeSpan.FromSeconds(s);
        }
        return new ScheduledNotice(title, text, small, large, fire, every, channel);
    }

    private void Save()
    {
        if (host == null) return;
        var path = DeviceFiles.PathOf(host, FileName);
        if (path == null) return;
        // A failed write leaves the lists in use, and the next change tries again.
        try { DeviceFiles.WriteAtomically(path, FitToReader()); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { host.Log.WarningOnce($"Notices not saved: {ex.Message}"); }
    }

    /// <summary>The file's text, within what <see cref="Open"/> reads back: past that the oldest shown notices are
    /// forgotten first, then the last scheduled ones.</summary>
    private string FitToReader()
    {
        var text = Serialize();
        int excess = Encoding.UTF8.GetByteCount(text) - MaxFileBytes, dropped = 0;
        // Each round estimates what to cut, then serializes again to measure the true size. It
        // stops when both lists are empty, even if the channels alone exceed the limit.
        while (excess > 0 && (shown.Count > 0 || pending.Count > 0))
        {
            // Counts entries to cut from the front; the extra byte for each stands for its
            // separating comma.
            int old = 0;
            while (excess > 0 && old < shown.Count) excess -= Encoding.UTF8.GetByteCount(Write(shown[old++])) + 1;
            shown.RemoveRange(0, old);
            // Index from which the scheduled notices are cut, by place in the list and not by fire
            // time. With 10 pending and a final value of 7, the last 3 go.
            int last = pending.Count;
            while (excess > 0 && last > 0) excess -= Encoding.UTF8.GetByteCount(Write(pending[--last])) + 1;
            dropped += old + pending.Count - last;
            pending.RemoveRange(last, pending.Count - last);
            text = Serialize();
            excess = Encoding.UTF8.GetByteCount(text) - MaxFileBytes;
        }
        if (dropped > 0) host!.Log.WarningOnce($"Notices: the file would pass {MaxFileBytes} bytes; the oldest shown and the last scheduled notices are forgotten.");
        return text;
    }

    /// <summary>
    /// Property names here must match those that Read and its entry readers look up. The template
    /// puts no quotes around values, so Quote has to supply them.
    /// </summary>
    private string Serialize()
    {
        var q = DeviceFiles.Quote;
        var sb = new StringBuilder("{\n  \"channels\": [");
        sb.AppendJoin(",", channels.Select(c =>
            $"\n    {{\"id\": {q(c.Id)}, \"name\": {q(c.Name)}, \"description\": {q(c.Description)}, \"importance\": {c.Importance}}}"));
        sb.Append("\n  ],\n  \"pending\": [").AppendJoin(",", pending.Select(Write));
        sb.Append("\n  ],\n  \"shown\": [").AppendJoin(",", shown.Select(Write)).Append("\n  ]\n}\n");
        return sb.ToString();
    }

    private static string Write(ScheduledNotice n)
    {
        var q = DeviceFiles.Quote;
        // The invariant culture keeps a decimal point: 90.5 written as "90,5" would break the
        // JSON.
        var every = n.RepeatInterval is { } r ? r.TotalSeconds.ToString(CultureInfo.InvariantCulture) : "null";
        return $"\n    {{\"title\": {q(n.Title)}, \"text\": {q(n.Text)}, \"smallIcon\": {q(n.SmallIcon)}, \"largeIcon\": {q(n.LargeIcon)}, " +
            $"\"fireTime\": {q(n.FireTime.ToString("o", CultureInfo.InvariantCulture))}, \"repeatSeconds\": {every}, \"channel\": {q(n.ChannelId)}}}";
    }
}
