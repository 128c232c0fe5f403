using System.Collections.Concurrent;

namespace Brightward.Desktop;

/// <summary>Art cache keys of the game's pictures, worked out once per picture file and pixel size: a later load
/// only checks the file's length and time, and reads and hashes it again only when one of them changed.</summary>
internal sealed class ArtKeys
{
    private sealed record Known(long Length, DateTime Written, byte[] Key);

    private readonly ConcurrentDictionary<(string path, int width, int height), Known> known = new();

    /// <summary>The key of a picture file at a pixel size; content is the file's bytes when they had to be read
    /// (a new or changed file), else null.</summary>
    public byte[] For(string path, int width, int height, out byte[]? content)
    {
        content = null;
        var info = new FileInfo(path);
        long length = info.Length;
        var written = info.LastWriteTimeUtc;
        if (known.TryGetValue((path, width, height), out var k) && k.Length == length && k.Written == written) return k.Key;
        content = File.ReadAllBytes(path);
        var key = ArtCache.Key(content, width, height);
        // Stamped with what was seen before the read: a file changed while it was read is read again next time.
        known[(path, width, height)] = new Known(content.Length == length ? length : -1, written, key);
        return key;
    }
}
