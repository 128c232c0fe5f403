using Brightward.Engine;

namespace Brightward.Game;

/// <summary>The stand-in ad service of one host: its settings and whether it has started.</summary>
public sealed class AdService : IFrameSystem
{
    private AdSettings? settings;

    /// <summary>The settings, read on first use.</summary>
    public AdSettings Settings => settings ??= AdSettings.Read(GameHost.Current);

    /// <summary>True once the service has reported that it started.</summary>
    public bool Started { get; internal set; }

    /// <summary>The service of the running host.</summary>
    public static AdService Current => GameHost.Current.GetSystem<AdService>();

    public void Tick(GameHost host) { }
}
