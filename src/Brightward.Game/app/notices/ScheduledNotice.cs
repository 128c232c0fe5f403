namespace Brightward.Game;

/// <summary>A local notice: texts, icons, when it fires (local clock) and how often it repeats.</summary>
public sealed record ScheduledNotice(string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime, TimeSpan? RepeatInterval, string ChannelId);
