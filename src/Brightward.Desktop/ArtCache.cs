using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Security.Cryptography;
using Brightward.Engine;

namespace Brightward.Desktop;

/// <summary>Rasterized pictures kept on disk between runs, keyed by the picture's content and its pixel size, so that
/// a picture is rasterized once per machine. Anything odd in the folder is a miss; a disk that cannot be written
/// only costs speed; the folder is kept under a size limit, oldest pictures first.</summary>
public sealed class ArtCache
{
    /// <summary>Largest size the folder is let grow to.</summary>
    public const long DefaultLimit = 256L * 1024 * 1024;

    // Bump when the rasterizer's output changes, so that old pictures are no longer found.
    private const int FormatVersion = 1;
    private static readonly byte[] Magic = "BWART\r\n\0"u8.ToArray();
    private const int HeaderSize = 8 + 32 + 4 + 4 + 8;
    private const string Extension = ".art";

    private readonly LogBook? log;
    private readonly Func<string, Stream> create;
    private readonly ConcurrentQueue<(byte[] key, SvgRasterizer.Pixels pixels)> queue = new();
    private int writing;
    private volatile bool writable = true;
    private int linked;

    public ArtCache(string folder, long limit = DefaultLimit, LogBook? log = null)
        : this(folder, limit, log, p => new FileStream(p, FileMode.CreateNew, FileAccess.Write, FileShare.None)) { }

    /// <summary>With a way to create files of its own (tests give one that fails like a full disk).</summary>
    internal ArtCache(string folder, long limit, LogBook? log, Func<string, Stream> create)
    {
        Folder = folder;
        Limit = limit;
        this.log = log;
        this.create = create;
    }

    public string Folder { get; }
    public long Limit { get; }

    /// <summary>False once a write failed: the rest of the run reads only.</summary>
    public bool Writable => writable;

    /// <summary>The game's cache folder for art: $XDG_CACHE_HOME (else ~/.cache)/Brightward/art, or the platform's
    /// equivalent; null when there is no home folder to put it in (never the current folder).</summary>
    public static string? DefaultFolder(Func<string, string?> env)
    {
        string root;
        if (OperatingSystem.IsWindows()) root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Brightward", "Cache");
        else if (OperatingSystem.IsMacOS()) root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Caches", "Brightward");
        else
        {
            var xdg = env("XDG_CACHE_HOME");
            var home = env("HOME");
            if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) root = Path.Combine(xdg, "Brightward");
            else if (Path.IsPathRooted(home)) root = Path.Combine(home, ".cache", "Brightward");
            else return null;
        }
        if (!Path.IsPathRooted(root)) return null;
        return Path.Combine(root, "art");
    }

    /// <summary>The key of a picture's file content rasterized at a pixel size.</summary>
    public static byte[] Key(ReadOnlySpan<byte> content, int width, int height)
    {
        using var sha = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Span<byte> head = stackalloc byte[12];
        BinaryPrimitives.WriteInt32LittleEndian(head, FormatVersion);
        BinaryPrimitives.WriteInt32LittleEndian(head[4..], width);
        BinaryPrimitives.WriteInt32LittleEndian(head[8..], height);
        sha.AppendData(head);
        sha.AppendData(Rasterizer);
        sha.AppendData(content);
        return sha.GetHashAndReset();
    }

    // The library versions that draw the pictures are part of the key: an update draws them anew.
    private static readonly byte[] Rasterizer = System.Text.Encoding.UTF8.GetBytes(
        typeof(Svg.Skia.SKSvg).Assembly.GetName().Version + "/" + typeof(SkiaSharp.SKBitmap).Assembly.GetName().Version);

    private string PathOf(byte[] key) => Path.Combine(Folder, Convert.ToHexStringLower(key.AsSpan(0, 16)) + Extension);

    /// <summary>The cached pixels of a key, or null when there are none or the file is not one of ours, whole.</summary>
    public SvgRasterizer.Pixels? Read(byte[] key, int width, int height)
    {
        var path = PathOf(key);
        long raw = (long)width * height * 4;
        try
        {
            if (!InOwnFolder()) return null;
            // Only a regular file of the folder itself, of a sane length, is opened: never a link (which could lead
            // to a pipe, a device or any file of the machine), and the length is the opened file's own.
            if (SafeFile.EntryOf(path) != SafeFile.Entry.Regular) return null;
            using var file = SafeFile.OpenNoFollow(path, FileAccess.Read);
            if (!file.CanSeek || file.Length <= HeaderSize || file.Length > HeaderSize + raw + raw / 8 + 1024) return null;
            Span<byte> head = stackalloc byte[HeaderSize];
            file.ReadExactly(head);
            if (!head[..8].SequenceEqual(Magic) || !head.Slice(8, 32).SequenceEqual(key)
                || BinaryPrimitives.ReadInt32LittleEndian(head[40..]) != width || BinaryPrimitives.ReadInt32LittleEndian(head[44..]) != height)
                return null;
            ulong sum = BinaryPrimitives.ReadUInt64LittleEndian(head[48..]);
            var rgba = new byte[raw];
            using (var z = new ZLibStream(file, CompressionMode.Decompress, leaveOpen: true))
            {
                z.ReadExactly(rgba);
                if (z.ReadByte() != -1) return null;
            }
            if (Checksum(rgba) != sum) return null;
            used.TryAdd(path, 0);
            return new SvgRasterizer.Pixels(width, height, rgba);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }

    // Pictures read this run; a read writes nothing, the uses are marked later, away from a scene's loading.
    private readonly ConcurrentDictionary<string, byte> used = new(StringComparer.Ordinal);

    /// <summary>Marks the pictures read since the last call as just used, so that the size limit removes them last
    /// (before a trim, and at the end of the run).</summary>
    public void MarkUsed()
    {
        if (!writable || !InOwnFolder()) return;
        var now = DateTime.UtcNow;
        foreach (var path in used.Keys)
        {
            used.TryRemove(path, out _);
            // through the opened file, never through a link put in the picture's place
            try
            {
                if (SafeFile.EntryOf(path) != SafeFile.Entry.Regular) continue;
                using var file = SafeFile.OpenNoFollow(path, FileAccess.Read);
                File.SetLastWriteTimeUtc(file.SafeFileHandle, now);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>Stores pixels in the background; the folder is trimmed to its limit when the queue runs dry.</summary>
    public void WriteLater(byte[] key, SvgRasterizer.Pixels pixels)
    {
        if (!writable) return;
        queue.Enqueue((key, pixels));
        if (Interlocked.CompareExchange(ref writing, 1, 0) == 0) Task.Run(Drain);
    }

    /// <summary>Waits until the queued pictures are written, at most the given time (tests, and the end of the
    /// run); false when they were not.</summary>
    public bool Flush(TimeSpan limit)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (Volatile.Read(ref writing) != 0)
        {
            if (System.Diagnostics.Stopwatch.GetElapsedTime(start) > limit) return false;
            Thread.Sleep(1);
        }
        return true;
    }

    private void Drain()
    {
        while (true)
        {
            bool wrote = false;
            while (queue.TryDequeue(out var item)) wrote |= Write(item.key, item.pixels);
            if (wrote)
            {
                MarkUsed();
                Trim();
            }
            Volatile.Write(ref writing, 0);
            if (queue.IsEmpty || Interlocked.CompareExchange(ref writing, 1, 0) != 0) return;
        }
    }

    /// <summary>Stores pixels now; false (and no more writes this run) when the disk will not take them.</summary>
    public bool Write(byte[] key, SvgRasterizer.Pixels pixels)
    {
        if (!writable) return false;
        var path = PathOf(key);
        var temp = $"{path}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp";
        try
        {
            if (!InOwnFolder()) return false;
            Directory.CreateDirectory(Folder);
            using (var file = create(temp))
            {
                Span<byte> head = stackalloc byte[HeaderSize];
                Magic.CopyTo(head);
                key.AsSpan(0, 32).CopyTo(head[8..]);
                BinaryPrimitives.WriteInt32LittleEndian(head[40..], pixels.Width);
                BinaryPrimitives.WriteInt32LittleEndian(head[44..], pixels.Height);
                BinaryPrimitives.WriteUInt64LittleEndian(head[48..], Checksum(pixels.Rgba));
                file.Write(head);
                using (var z = new ZLibStream(file, CompressionLevel.Fastest, leaveOpen: true)) z.Write(pixels.Rgba);
            }
            // A folder named like the entry (nothing the cache made) would keep every later run from writing it.
            if (SafeFile.EntryOf(path) == SafeFile.Entry.Other && Directory.Exists(path)) Directory.Delete(path, recursive: true);
            // A reader sees the old file or the whole new one, never half of one.
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            try { File.Delete(temp); } catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException) { }
            writable = false;
            log?.Warning($"The art cache in {Folder} cannot be written ({ex.Message}): pictures are drawn anew each run.");
            return false;
        }
    }

    /// <summary>Removes the least recently used pictures until the folder is well under its limit, and leftovers of broken writes.</summary>
    public void Trim()
    {
        try
        {
            if (!InOwnFolder()) return;
            var dir = new DirectoryInfo(Folder);
            if (!dir.Exists) return;
            var files = new List<FileInfo>();
            long total = 0;
            foreach (var f in dir.EnumerateFiles())
            {
                if (f.Name.EndsWith(".tmp", StringComparison.Ordinal))
                {
                    if (f.LastWriteTimeUtc < DateTime.UtcNow.AddMinutes(-10)) Delete(f);
                    continue;
                }
                if (!f.Name.EndsWith(Extension, StringComparison.Ordinal)) continue;
                // a link is no picture of ours, and its target's size is none of the folder's
                if (f.LinkTarget != null) { Delete(f); continue; }
                files.Add(f);
                total += f.Length;
            }
            if (total <= Limit) return;
            // Down to three quarters, so that the next few pictures do not trim again.
            foreach (var f in files.OrderBy(f => f.LastWriteTimeUtc))
            {
                if (total <= Limit * 3 / 4) break;
                long length = f.Length;
                if (Delete(f)) total -= length;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException) { }
    }

    // The folder and the game's cache folder that holds it are ours: a link in the place of either could lead
    // anywhere on the machine, so the run goes without the disk cache and leaves the link and its target alone.
    internal bool InOwnFolder()
    {
        if (Volatile.Read(ref linked) != 0) return false;
        var dir = Path.TrimEndingDirectorySeparator(Folder);
        var parent = Path.GetDirectoryName(dir);
        var link = SafeFile.EntryOf(dir) == SafeFile.Entry.Link ? dir
            : !string.IsNullOrEmpty(parent) && SafeFile.EntryOf(parent) == SafeFile.Entry.Link ? parent : null;
        if (link == null) return true;
        writable = false;
        if (Interlocked.Exchange(ref linked, 1) == 0)
            log?.Warning($"The art cache folder {link} is a link, which the game does not follow: pictures are drawn anew each run.");
        return false;
    }

    private static bool Delete(FileInfo f)
    {
        try { f.Delete(); return true; }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return false; }
    }

    /// <summary>A quick 64-bit checksum of the pixels (FNV-1a over 8-byte words), to find damaged files.</summary>
    internal static ulong Checksum(ReadOnlySpan<byte> data)
    {
        ulong h = 14695981039346656037UL;
        var words = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, ulong>(data);
        foreach (var w in words) h = (h ^ w) * 1099511628211UL;
        for (int i = words.Length * 8; i < data.Length; i++) h = (h ^ data[i]) * 1099511628211UL;
        return h ^ (ulong)data.Length;
    }
}
