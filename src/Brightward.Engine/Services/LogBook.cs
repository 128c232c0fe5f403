using System.Diagnostics;

namespace Brightward.Engine;

/// <summary>Level of a log line.</summary>
public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>One line of the log.</summary>
public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>The log of one host: lines kept for tests, echoed to the console and a file when asked.</summary>
public sealed class LogBook
{
    /// <summary>Size at which the log file is moved to "NAME.1" and begun afresh.</summary>
    public const long DefaultFileLimit = 2 * 1024 * 1024;

    private readonly List<LogLine> lines = new();
    private readonly HashSet<string> onceSeen = new();
    private readonly object fileLock = new();
    private readonly Stopwatch sinceFlush = Stopwatch.StartNew();
    private FileStream? file;
    // lines wait here and go to the file whole, in one write each time: another copy appending to the same log
    // never tears a line
    private readonly System.Text.StringBuilder pending = new();
    private string? filePath;
    private long fileLimit = DefaultFileLimit, fileBytes;

    /// <summary>Echo info, warning and error lines to the console.</summary>
    public bool ToConsole { get; set; }

    /// <summary>Lines kept so far (at most the last 5000).</summary>
    public IReadOnlyList<LogLine> Lines => lines;

    /// <summary>Also writes lines to a file (appending, moved to "NAME.1" once it reaches the limit; a link in its
    /// place is replaced by a file, never written through); failures to open are logged and the game logs to the
    /// console only.</summary>
    public void OpenFile(string path, long limit = DefaultFileLimit)
    {
        lock (fileLock)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                filePath = path;
                fileLimit = Math.Max(1024, limit);
                Reopen();
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                file = null;
                Warning($"Log file not opened: {ex.Message}");
            }
        }
    }

    private void Reopen()
    {
        file?.Dispose();
        file = null;
        file = SafeFile.OpenAppend(filePath!, fileLimit);
        fileBytes = file.Length;
    }

    public void Debug(string text) => Add(LogLevel.Debug, text);
    public void Info(string text) => Add(LogLevel.Info, text);
    public void Warning(string text) => Add(LogLevel.Warning, text);
    public void Error(string text) => Add(LogLevel.Error, text);

    /// <summary>A debug line written only the first time its text appears.</summary>
    public void DebugOnce(string text) { if (Once(text)) Add(LogLevel.Debug, text); }

    /// <summary>A warning written only the first time its text appears.</summary>
    public void WarningOnce(string text) { if (Once(text)) Add(LogLevel.Warning, text); }

    /// <summary>An exception caught in a hook, routine or call: logged with its stack trace the first time that
    /// place fails that way, so that a hook failing every frame writes one line, not sixty a second.</summary>
    public void Failure(string where, Exception ex)
    {
        if (ex is System.Reflection.TargetInvocationException { InnerException: { } inner }) ex = inner;
        if (Once($"failure|{where}|{ex.GetType().FullName}|{ex.TargetSite}")) Add(LogLevel.Error, $"{where} failed: {ex}");
    }

    // bounded: past 20000 different once-lines, new ones are dropped rather than the memory growing
    private bool Once(string key)
    {
        lock (onceSeen) return onceSeen.Count < 20000 && onceSeen.Add(key);
    }

    /// <summary>Forgets the kept lines (the file keeps them), so that a long run can be checked one stretch at a time.</summary>
    public void Clear() => lines.Clear();

    /// <summary>True when a line contains the text.</summary>
    public bool Contains(string text) => lines.Exists(l => l.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Number of lines equal to the text.</summary>
    public int Count(string text) => lines.Count(l => l.Text == text);

    private void Add(LogLevel level, string text)
    {
        // Lines come from the main thread and from start-up work beside it (fonts, preferences).
        lock (lines)
        {
            if (lines.Count >= 5000) lines.RemoveRange(0, 1000);
            lines.Add(new LogLine(level, text));
        }
        if (level == LogLevel.Debug) return;
        if (ToConsole) (level >= LogLevel.Warning ? Console.Error : Console.Out).WriteLine($"[{level}] {text}");
        lock (fileLock)
        {
            if (file == null) return;
            try
            {
                var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} [{level}] {text}";
                pending.Append(line).Append('\n');
                fileBytes += line.Length + 1;
                if (fileBytes >= fileLimit) { FlushFile(); if (file != null) Reopen(); }
                else if (pending.Length >= 64 * 1024) FlushFile();
                // a warning or an error may be the last line before a crash: it goes to disk at once
                else if (level >= LogLevel.Warning) FlushFile();
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { file = null; }
        }
    }

    /// <summary>Writes pending lines to the file when the last flush is a second old (called every frame).</summary>
    public void FlushIfDue()
    {
        if (sinceFlush.ElapsedMilliseconds < 1000) return;
        Flush();
    }

    /// <summary>Writes pending lines to the file now; safe to call from another thread (a signal handler).</summary>
    public void Flush()
    {
        lock (fileLock) FlushFile();
    }

    private void FlushFile()
    {
        sinceFlush.Restart();
        if (file == null || pending.Length == 0) return;
        try
        {
            file.Write(System.Text.Encoding.UTF8.GetBytes(pending.ToString()));
            file.Flush();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { file = null; }
        pending.Clear();
    }
}
