using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Brightward.Engine;

/// <summary>What reading one of the game's own files gave.</summary>
public enum ReadStatus { Read, Missing, NotRegular, TooLarge, NoPermission, Failed }

/// <summary>The outcome of a read: the text when it was read, else why not.</summary>
public readonly record struct FileRead(ReadStatus Status, string Text, string Reason)
{
    public bool Ok => Status == ReadStatus.Read;
}

/// <summary>Reads and writes the game's data files so that a damaged, odd or hostile file can never block, flood
/// or crash the game: only regular files are opened, reads are bounded, writes go through a fresh temporary file.</summary>
public static class SafeFile
{
    private static readonly UTF8Encoding Utf8 = new(false, throwOnInvalidBytes: true);

    /// <summary>Missing, a regular file (links followed), or something else (folder, pipe, device, socket).</summary>
    public enum Kind { Missing, Regular, Other }

    public static Kind KindOf(string path)
    {
        if (!OperatingSystem.IsWindows())
        {
            var mode = UnixMode(path);
            if (mode != null) return mode.Value == -1 ? (IsLink(path) ? Kind.Other : Kind.Missing) : (mode.Value & 0xF000) == 0x8000 ? Kind.Regular : Kind.Other;
        }
        if (Directory.Exists(path)) return Kind.Other;
        if (!File.Exists(path)) return IsLink(path) ? Kind.Other : Kind.Missing;
        // without stat a pipe or device shows as an empty file: nothing of length 0 is worth opening anyway
        try { return new FileInfo(path).Length > 0 ? Kind.Regular : Kind.Other; }
        catch (IOException) { return Kind.Other; }
    }

    private static bool IsLink(string path)
    {
        try { return new FileInfo(path).LinkTarget != null; }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return false; }
    }

    /// <summary>Reads a whole UTF-8 text file of at most <paramref name="maxBytes"/> bytes.</summary>
    public static FileRead ReadText(string path, int maxBytes)
    {
        switch (KindOf(path))
        {
            case Kind.Missing: return new(ReadStatus.Missing, "", "no such file");
            case Kind.Other: return new(ReadStatus.NotRegular, "", "not a regular file");
        }
        try
        {
            using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.None);
            if (fs.CanSeek && fs.Length > maxBytes) return new(ReadStatus.TooLarge, "", $"larger than {maxBytes} bytes");
            var buffer = new byte[Math.Min(maxBytes + 1L, fs.CanSeek ? fs.Length + 1 : maxBytes + 1L)];
            int n = 0, got;
            while (n < buffer.Length && (got = fs.Read(buffer, n, buffer.Length - n)) > 0) n += got;
            if (n > maxBytes) return new(ReadStatus.TooLarge, "", $"larger than {maxBytes} bytes");
            // editors on some systems start a UTF-8 file with a byte-order mark: the text is the same
            int skip = buffer.AsSpan(0, n).StartsWith("\uFEFF"u8) ? 3 : 0;
            return new(ReadStatus.Read, Utf8.GetString(buffer, skip, n - skip), "");
        }
        catch (UnauthorizedAccessException ex) { return new(ReadStatus.NoPermission, "", ex.Message); }
        catch (FileNotFoundException) { return new(ReadStatus.Missing, "", "no such file"); }
        catch (Exception ex) when (ex is IOException or DecoderFallbackException) { return new(ReadStatus.Failed, "", ex.Message); }
    }

    /// <summary>Writes a file whole: a fresh temporary file of its own beside it (never one that was there, which
    /// could be a link or a pipe, nor one another copy of the game is writing), flushed, then renamed over the old
    /// one, so a crash never leaves half a file; a write that fails takes its temporary file with it.</summary>
    public static void WriteAtomically(string path, string text, bool flushToDisk = false, Func<string, Stream>? create = null)
    {
        var tmp = $"{path}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var fs = create?.Invoke(tmp) ?? new FileStream(tmp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                fs.Write(Utf8.GetBytes(text));
                if (fs is FileStream file) file.Flush(flushToDisk);
                else fs.Flush();
            }
            File.Move(tmp, path, overwrite: true);
        }
        catch
        {
            // a full disk leaves a partial file: it must not stay behind
            try { File.Delete(tmp); } catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }

    /// <summary>Removes temporary files of a file's earlier writes that a crash left behind (an hour old or more,
    /// so that a write still going on elsewhere keeps its own).</summary>
    public static void RemoveLeftovers(string path)
    {
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
            var name = Path.GetFileName(path);
            foreach (var f in new DirectoryInfo(dir).EnumerateFiles(name + ".*tmp"))
            {
                if (!f.Name.EndsWith(".tmp", StringComparison.Ordinal) || f.LastWriteTimeUtc > DateTime.UtcNow.AddHours(-1)) continue;
                try { f.Delete(); } catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException) { }
    }

    /// <summary>Renames a file to a backup name no other backup has; gives that name.</summary>
    public static string MoveAside(string path, string label)
    {
        var stem = $"{path}.{label}-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
        for (int i = 1; ; i++)
        {
            var aside = i == 1 ? stem : $"{stem}-{i}";
            if (File.Exists(aside) || Directory.Exists(aside) || IsLink(aside)) continue;
            try
            {
                if (Directory.Exists(path) && !IsLink(path)) Directory.Move(path, aside);
                else File.Move(path, aside, overwrite: false);
                return aside;
            }
            catch (IOException) when (File.Exists(aside) && i < 1000) { } // taken meanwhile: next number
        }
    }

    /// <summary>Opens a file to append to, after moving it to "NAME.1" when it has reached its size limit; a
    /// link, pipe or device in its place is removed first, so that opening can neither block nor write elsewhere.
    /// Every write goes to the end of the file, also when another program appends to it at the same time.</summary>
    public static FileStream OpenAppend(string path, long maxBytes)
    {
        RemoveOddEntry(path);
        RotateIfOver(path, maxBytes);
        var fs = OpenNoFollow(path, FileAccess.Write, create: true);
        if (!MakeAppendOnly(fs.SafeFileHandle)) fs.Seek(0, SeekOrigin.End);
        return fs;
    }

    // A link (to anything) or a pipe, device or socket where one of the game's files goes; a real folder stays.
    private static void RemoveOddEntry(string path)
    {
        var entry = EntryOf(path);
        if (entry == Entry.Link || (entry == Entry.Other && !Directory.Exists(path))) File.Delete(path);
    }

    /// <summary>What is at a path itself, links not followed.</summary>
    public enum Entry { Missing, Regular, Link, Other }

    public static Entry EntryOf(string path)
    {
        if (!OperatingSystem.IsWindows() && !statMissing)
        {
            try
            {
                var buf = new byte[512];
                if (Native.LStat(path, buf) != 0) return Entry.Missing;
                return (BitConverter.ToInt32(buf, 4) & 0xF000) switch { 0x8000 => Entry.Regular, 0xA000 => Entry.Link, _ => Entry.Other };
            }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { statMissing = true; }
        }
        var info = new FileInfo(path);
        if (info.Attributes == (FileAttributes)(-1)) return Directory.Exists(path) ? Entry.Other : Entry.Missing;
        if (info.LinkTarget != null || info.Attributes.HasFlag(FileAttributes.ReparsePoint)) return Entry.Link;
        return info.Attributes.HasFlag(FileAttributes.Directory) ? Entry.Other : Entry.Regular;
    }

    /// <summary>Opens a file that is no link (opening a link fails), made when missing if asked.</summary>
    public static FileStream OpenNoFollow(string path, FileAccess access, bool create = false)
    {
        if (!OperatingSystem.IsWindows() && !openMissing)
        {
            try
            {
                int flags = OpenCloseOnExec | OpenNoFollowFlag | (access switch { FileAccess.Read => 0, FileAccess.Write => 1, _ => 2 });
                if (create) flags |= OpenCreate;
                var handle = Native.Open(path, flags, 0b110_100_100);
                if (handle.IsInvalid)
                {
                    int errno = Marshal.GetLastPInvokeError();
                    handle.Dispose();
                    throw errno switch
                    {
                        2 => new FileNotFoundException("no such file", path),
                        13 or 1 => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
                        40 or 62 => new IOException($"{path} is a link"), // ELOOP (Linux, macOS)
                        _ => new IOException($"{path} could not be opened (error {errno})"),
                    };
                }
                return new FileStream(handle, access, 1);
            }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { openMissing = true; }
        }
        if (EntryOf(path) == Entry.Link) throw new IOException($"{path} is a link");
        return new FileStream(path, create ? FileMode.OpenOrCreate : FileMode.Open, access, FileShare.ReadWrite | FileShare.Delete);
    }

    /// <summary>Takes the lock of a file for this process alone; null when another process holds it. The lock goes
    /// with the process, however it ends.</summary>
    public static FileStream? TryLock(string path)
    {
        RemoveOddEntry(path);
        if (OperatingSystem.IsWindows())
        {
            try { return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None); }
            catch (IOException) when (File.Exists(path)) { return null; }
        }
        var fs = OpenNoFollow(path, FileAccess.ReadWrite, create: true);
        try
        {
            if (Native.FLock(fs.SafeFileHandle, LockExclusive | LockNoWait) == 0) return fs;
            int errno = Marshal.GetLastPInvokeError();
            fs.Dispose();
            if (errno is 11 or 35) return null; // EWOULDBLOCK (Linux, macOS)
            throw new IOException($"{path} could not be locked (error {errno})");
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            fs.Dispose();
            throw new IOException($"{path} could not be locked ({ex.Message})");
        }
    }

    // Writes with O_APPEND land at the end even when another process wrote there meanwhile (Linux; elsewhere the
    // stream seeks to the end instead).
    private static bool MakeAppendOnly(SafeFileHandle handle)
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            int flags = Native.Fcntl(handle, 3 /* F_GETFL */, 0);
            return flags >= 0 && Native.Fcntl(handle, 4 /* F_SETFL */, flags | 0x400 /* O_APPEND */) == 0;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { return false; }
    }

    // The runtime's own flag values, the same on every Unix.
    private const int OpenCloseOnExec = 0x10, OpenCreate = 0x20, OpenNoFollowFlag = 0x200;
    private const int LockExclusive = 2, LockNoWait = 4;
    private static volatile bool openMissing;

    /// <summary>Moves a file that reached its size limit to "NAME.1" (replacing the older part).</summary>
    public static bool RotateIfOver(string path, long maxBytes)
    {
        var info = new FileInfo(path);
        if (!info.Exists || info.Length < maxBytes) return false;
        File.Move(path, path + ".1", overwrite: true);
        return true;
    }

    /// <summary>The file mode bits of a path (links followed), -1 when it does not exist, null when stat is not available.</summary>
    private static int? UnixMode(string path)
    {
        if (statMissing) return null;
        try
        {
            var buf = new byte[512]; // the runtime's own file status: flags, then the mode
            int r = Native.Stat(path, buf);
            return r == 0 ? BitConverter.ToInt32(buf, 4) : -1;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            statMissing = true;
            return null;
        }
    }

    private static volatile bool statMissing;

    private static class Native
    {
        // the stat shim every .NET runtime on Unix carries; its status record begins with flags and the mode
        [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
        internal static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat")]
        internal static extern int LStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_Open", SetLastError = true)]
        internal static extern SafeFileHandle Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_FLock", SetLastError = true)]
        internal static extern int FLock(SafeFileHandle fd, int operation);

        [DllImport("libc", EntryPoint = "fcntl", SetLastError = true)]
        internal static extern int Fcntl(SafeFileHandle fd, int command, int argument);
    }
}
