using System.Runtime.InteropServices;
using System.Text;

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
            return new(ReadStatus.Read, Utf8.GetString(buffer, 0, n), "");
        }
        catch (UnauthorizedAccessException ex) { return new(ReadStatus.NoPermission, "", ex.Message); }
        catch (FileNotFoundException) { return new(ReadStatus.Missing, "", "no such file"); }
        catch (Exception ex) when (ex is IOException or DecoderFallbackException) { return new(ReadStatus.Failed, "", ex.Message); }
    }

    /// <summary>Writes a file whole: a fresh temporary file beside it (never one that was there, which could be a
    /// link or a pipe), flushed, then renamed over the old one, so a crash never leaves half a file.</summary>
    public static void WriteAtomically(string path, string text, bool flushToDisk = false)
    {
        var tmp = path + ".tmp";
        File.Delete(tmp);
        using (var fs = new FileStream(tmp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            fs.Write(Utf8.GetBytes(text));
            fs.Flush(flushToDisk);
        }
        File.Move(tmp, path, overwrite: true);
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
    /// pipe, device or link to one in its place is removed first so that opening cannot block.</summary>
    public static FileStream OpenAppend(string path, long maxBytes)
    {
        if (KindOf(path) == Kind.Other && !Directory.Exists(path)) File.Delete(path);
        RotateIfOver(path, maxBytes);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
    }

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
    }
}
