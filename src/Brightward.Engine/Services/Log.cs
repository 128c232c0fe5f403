/*
 * Forwards each call to the log of whichever host is current at that moment, so no host is held
 * here.
 */
namespace Brightward.Engine;

/// <summary>The running host's log, for game scripts.</summary>
public static class Log
{
    public static void Info(string text) => GameHost.Current.Log.Info(text);
    public static void Warning(string text) => GameHost.Current.Log.Warning(text);
    public static void Error(string text) => GameHost.Current.Log.Error(text);
    public static void Debug(string text) => GameHost.Current.Log.Debug(text);
}
