namespace Brightward.Engine;

/// <summary>Level of a log line.</summary>
public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>One line of the log.</summary>
public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>The log of one host: lines kept for tests, echoed to the console and a file when asked.</summary>
public sealed class LogBook
{
    private readonly List<LogLine> lines = new();
    private readonly HashSet<string> onceSeen = new();
    private StreamWriter? file;

    /// <summary>Echo info, warning and error lines to the console.</summary>
    public bool ToConsole { get; set; }

    /// <summary>Lines kept so far (at most the last 5000).</summary>
    public IReadOnlyList<LogLine> Lines => lines;

    /// <summary>Also writes lines to a file (appending); failures to open are ignored.</summary>
    public void OpenFile(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = false };
        }
        catch (Exception ex) { Warning($"Log file not opened: {ex.Message}"); }
    }

    public void Debug(string text) => Add(LogLevel.Debug, text);
    public void Info(string text) => Add(LogLevel.Info, text);
    public void Warning(string text) => Add(LogLevel.Warning, text);
    public void Error(string text) => Add(LogLevel.Error, text);

    /// <summary>A debug line written only the first time its text appears.</summary>
    public void DebugOnce(string text) { if (onceSeen.Add(text)) Add(LogLevel.Debug, text); }

    /// <summary>A warning written only the first time its text appears.</summary>
    public void WarningOnce(string text) { if (onceSeen.Add(text)) Add(LogLevel.Warning, text); }

    /// <summary>Forgets the kept lines (the file keeps them), so that a long run can be checked one stretch at a time.</summary>
    public void Clear() => lines.Clear();

    /// <summary>True when a line contains the text.</summary>
    public bool Contains(string text) => lines.Exists(l => l.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Number of lines equal to the text.</summary>
    public int Count(string text) => lines.Count(l => l.Text == text);

    private void Add(LogLevel level, string text)
    {
        if (lines.Count >= 5000) lines.RemoveRange(0, 1000);
        lines.Add(new LogLine(level, text));
        if (level == LogLevel.Debug) return;
        if (ToConsole) (level >= LogLevel.Warning ? Console.Error : Console.Out).WriteLine($"[{level}] {text}");
        if (file != null)
        {
            try { file.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} [{level}] {text}"); }
            catch (IOException) { file = null; }
        }
    }

    public void Flush() { try { file?.Flush(); } catch (IOException) { } }
}
