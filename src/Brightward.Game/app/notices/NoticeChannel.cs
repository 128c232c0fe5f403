namespace Brightward.Game;

/// <summary>A channel of local notices.</summary>
public sealed record NoticeChannel(string Id, string Name, string Description, int Importance);
