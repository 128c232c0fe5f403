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
    private readonly List<ScheduledNotice> shown = new();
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

    public IReadOnlyList<NoticeChannel> Channels => channels;
    public IReadOnlyList<ScheduledNotice> Pending => pending;
    public IReadOnlyList<ScheduledNotice> Shown => shown;

    /// <summary>Local clock; tests may move it.</summary>
    public Func<DateTime> Now { get; set; } = () => DateTime.Now;

    /// <summary>Removes every notice of the app, scheduled and shown.</summary>
    public void CancelAll()
    {
        pending.Clear();
        shown.Clear();
        Save();
    }

    /// <summary>Registers a channel; registering it again replaces it.</summary>
    public void RegisterChannel(NoticeChannel channel)
    {
        channels.RemoveAll(c => c.Id == channel.Id);
        channels.Add(channel);
        Save();
    }

    /// <summary>Schedules a notice on a registered channel.</summary>
    public void Send(ScheduledNotice notice, string channelId)
    {
        if (channels.All(c => c.Id != channelId))
        {
            host?.Log.Warning($"Notice not scheduled: no channel \"{channelId}\".");
            return;
        }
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
        var now = Now();
        bool changed = false;
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            var n = pending[i];
            if (n.FireTime > now) continue;
            Show(n);
            shown.Add(n);
            changed = true;
            if (n.RepeatInterval is { } every && every > TimeSpan.Zero)
            {
                var next = n.FireTime;
                while (next <= now) next += every;
                pending[i] = n with { FireTime = next };
            }
            else pending.RemoveAt(i);
        }
        if (changed) Save();
    }

    private void Show(ScheduledNotice n)
    {
        host!.Log.Info($"Notice: {n.Title} | {n.Text}");
        if (DeviceFiles.Folder(host) == null) return;
        var notifier = FindOnPath("notify-send");
        if (notifier == null) return;
        try
        {
            var start = new ProcessStartInfo(notifier) { UseShellExecute = false };
            start.ArgumentList.Add("--app-name=Brightward");
            start.ArgumentList.Add("--");
            start.ArgumentList.Add(n.Title);
            start.ArgumentList.Add(n.Text);
            using var p = Process.Start(start);
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            host.Log.Warning($"Notice not shown by the desktop: {ex.Message}");
        }
    }

    private static string? FindOnPath(string program)
    {
        var path = Environment.GetEnvironmentVariable("PATH");
        if (string.IsNullOrEmpty(path)) return null;
        foreach (var dir in path.Split(System.IO.Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!System.IO.Path.IsPathRooted(dir)) continue;
            var full = System.IO.Path.Combine(dir, program);
            if (File.Exists(full)) return full;
        }
        return null;
    }

    private void Open(GameHost h)
    {
        if (host != null) return;
        host = h;
        var path = DeviceFiles.PathOf(h, FileName);
        if (path == null || !File.Exists(path)) return;
        try { Read(File.ReadAllText(path)); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException or FormatException or KeyNotFoundException)
        {
            channels.Clear(); pending.Clear(); shown.Clear();
            h.Log.Warning($"Notices {path} could not be read ({ex.Message}); starting with none.");
        }
    }

    private void Read(string text)
    {
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        foreach (var c in root.GetProperty("channels").EnumerateArray())
            channels.Add(new NoticeChannel(c.GetProperty("id").GetString()!, c.GetProperty("name").GetString()!,
                c.GetProperty("description").GetString()!, c.GetProperty("importance").GetInt32()));
        foreach (var n in root.GetProperty("pending").EnumerateArray()) pending.Add(ReadNotice(n));
        foreach (var n in root.GetProperty("shown").EnumerateArray()) shown.Add(ReadNotice(n));
    }

    private static ScheduledNotice ReadNotice(JsonElement n)
    {
        TimeSpan? every = n.TryGetProperty("repeatSeconds", out var r) && r.ValueKind == JsonValueKind.Number ? TimeSpan.FromSeconds(r.GetDouble()) : null;
        return new ScheduledNotice(n.GetProperty("title").GetString()!, n.GetProperty("text").GetString()!,
            n.GetProperty("smallIcon").GetString()!, n.GetProperty("largeIcon").GetString()!,
            DateTime.Parse(n.GetProperty("fireTime").GetString()!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind),
            every, n.GetProperty("channel").GetString()!);
    }

    private void Save()
    {
        if (host == null) return;
        var path = DeviceFiles.PathOf(host, FileName);
        if (path == null) return;
        var q = DeviceFiles.Quote;
        var sb = new StringBuilder("{\n  \"channels\": [");
        sb.AppendJoin(",", channels.Select(c =>
            $"\n    {{\"id\": {q(c.Id)}, \"name\": {q(c.Name)}, \"description\": {q(c.Description)}, \"importance\": {c.Importance}}}"));
        sb.Append("\n  ],\n  \"pending\": [").AppendJoin(",", pending.Select(Write));
        sb.Append("\n  ],\n  \"shown\": [").AppendJoin(",", shown.Select(Write)).Append("\n  ]\n}\n");
        try { DeviceFiles.WriteAtomically(path, sb.ToString()); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { host.Log.Warning($"Notices not saved: {ex.Message}"); }
    }

    private static string Write(ScheduledNotice n)
    {
        var q = DeviceFiles.Quote;
        var every = n.RepeatInterval is { } r ? r.TotalSeconds.ToString(CultureInfo.InvariantCulture) : "null";
        return $"\n    {{\"title\": {q(n.Title)}, \"text\": {q(n.Text)}, \"smallIcon\": {q(n.SmallIcon)}, \"largeIcon\": {q(n.LargeIcon)}, " +
            $"\"fireTime\": {q(n.FireTime.ToString("o", CultureInfo.InvariantCulture))}, \"repeatSeconds\": {every}, \"channel\": {q(n.ChannelId)}}}";
    }
}
