using System.Runtime.InteropServices;
using Brightward.Engine;

namespace Brightward.Desktop;

/// <summary>SIGTERM, SIGINT and SIGHUP ask the frame loop to end, so that it saves the preferences and the log
/// the usual way; if the loop does not come round in a few seconds the log is flushed and the process ends.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = new();
    private readonly ManualResetEventSlim finished = new();
    private readonly LogBook log;
    private volatile string? received;

    public QuitSignals(LogBook log)
    {
        this.log = log;
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try { registrations.Add(PosixSignalRegistration.Create(signal, OnSignal)); }
            catch (PlatformNotSupportedException) { }
        }
    }

    /// <summary>The signal that asked to quit, or null.</summary>
    public string? Received => received;

    private void OnSignal(PosixSignalContext context)
    {
        received ??= context.Signal.ToString();
        if (finished.Wait(TimeSpan.FromSeconds(5))) { context.Cancel = true; return; }
        log.Flush(); // the loop is stuck: keep what the log has and let the signal end the process
        context.Cancel = false;
    }

    /// <summary>Tells a waiting handler that the loop has ended and everything is saved.</summary>
    public void Finished() => finished.Set();

    public void Dispose()
    {
        finished.Set();
        foreach (var r in registrations) r.Dispose();
    }
}
