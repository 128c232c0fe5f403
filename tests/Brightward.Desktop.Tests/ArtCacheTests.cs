/*
 * Checks that the on-disk picture cache can only cost speed: a missing, damaged, foreign or
 * blocked entry reads as null, and a failed write returns false instead of throwing. The tests
 * write through ArtCache, then tamper with the files, links or folders behind its back and read
 * again with the same key. Two tests pass in their own stream factory to stall or fail the write.
 * WriteLater works in the background, so Flush has to come before a look at its result.
 */
using System.Diagnostics;
using Brightward.Desktop;
using Brightward.Engine;

namespace Brightward.Desktop.Tests;

public sealed class ArtCacheTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the random name gives every case a folder
    /// of its own. Sibling folders such as "-other" and "-outside" are removed by the tests that
    /// make them.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "brightward-art-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A missing folder raises DirectoryNotFoundException, which is an IOException, so cases
        // that never create the folder end quietly too.
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    private static readonly byte[] Svg = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"8\" height=\"4\"><rect width=\"8\" height=\"4\" fill=\"#f80\"/></svg>"u8.ToArray();

    /// <summary>
    /// Noise of four bytes a pixel, 128 bytes for 8 by 4. The same seed repeats the same bytes, so
    /// a different seed stands for a different picture.
    /// </summary>
    private static SvgRasterizer.Pixels Pixels(int w, int h, int seed)
    {
        var rgba = new byte[w * h * 4];
        new Random(seed).NextBytes(rgba);
        return new SvgRasterizer.Pixels(w, h, rgba);
    }

    /// <summary>
    /// Also asserts that exactly one entry exists, so a write that left two would fail here.
    /// </summary>
    private string OnlyFile() => Assert.Single(Directory.GetFiles(folder, "*.art"));

    [Fact]
    public void APictureComesBackOnlyForItsContentAndSize()
    {
        var cache = new ArtCache(folder);
        var key = ArtCache.Key(Svg, 8, 4);
        var px = Pixels(8, 4, 1);
        Assert.Null(cache.Read(key, 8, 4));
        Assert.True(cache.Write(key, px));
        Assert.Equal(px.Rgba, cache.Read(key, 8, 4)!.Rgba);

        var changed = Svg.ToArray();
        // The eleventh byte from the end is the 8 of #f80, so the colour becomes #f00 while the
        // length stays the same: the key has to depend on the content itself.
        changed[^11] = (byte)'0';
        Assert.Null(cache.Read(ArtCache.Key(changed, 8, 4), 8, 4));
        Assert.Null(cache.Read(ArtCache.Key(Svg, 16, 8), 16, 8));
        // Another run finds it (nothing is kept in memory).
        Assert.Equal(px.Rgba, new ArtCache(folder).Read(key, 8, 4)!.Rgba);
    }

    /// <summary>
    /// Each name needs its case in the switch below; without one the file would stay intact and the
    /// expected null would not come.
    /// </summary>
    public static TheoryData<string> Damages => new() { "truncated", "flipped pixel", "foreign text", "empty", "other key", "pipe", "directory" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedOrForeignFileIsIgnoredAndRewritten(string damage)
    {
        var cache = new ArtCache(folder);
        var key = ArtCache.Key(Svg, 8, 4);
        var px = Pixels(8, 4, 2);
        cache.Write(key, px);
        var file = OnlyFile();
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "truncated": File.WriteAllBytes(file, bytes[..^6]); break;
            case "flipped pixel":
                // Rewritten with a checksum that no longer matches the pixels.
                var other = new ArtCache(folder + "-other");
                other.Write(key, Pixels(8, 4, 3));
                var otherBytes = File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder + "-other")));
                // Bytes 48 to 55 come from the seed 2 file and the rest from the seed 3 file, both
                // written under the same key and size.
                Array.Copy(bytes, 48, otherBytes, 48, 8);
                File.WriteAllBytes(file, otherBytes);
                Directory.Delete(folder + "-other", true);
                break;
            case "foreign text": File.WriteAllText(file, new string('x', 4000)); break;
            case "empty": File.WriteAllBytes(file, []); break;
            case "other key":
                var wrong = ArtCache.Key("<svg/>"u8, 8, 4);
                // Only bytes 8 to 39 change, to the key of another drawing; the length and the
                // rest stay as written.
                Array.Copy(wrong, 0, bytes, 8, 32);
                File.WriteAllBytes(file, bytes);
                break;
            case "pipe":
                File.Delete(file);
                // Opening a pipe for reading normally waits for a writer, and there is none here,
                // so a Read that simply opened the entry would hang.
                using (var mk = Process.Start("mkfifo", file)) mk.WaitForExit();
                break;
            case "directory":
                File.Delete(file);
                Directory.CreateDirectory(file);
                break;
        }
        Assert.Null(cache.Read(key, 8, 4));
        // A folder in the way is taken away too: it would keep every later run from writing the picture.
        Assert.True(cache.Write(key, px));
        Assert.Equal(px.Rgba, cache.Read(key, 8, 4)!.Rgba);
    }

    public static TheoryData<string> LinkTargets => new() { "a picture elsewhere", "a pipe" };

    [Theory]
    [MemberData(nameof(LinkTargets))]
    public async Task AnEntryThatIsALinkIsNeverFollowedAndIsReplacedByAPictureOfItsOwn(string target)
    {
        if (OperatingSystem.IsWindows()) return;
        var cache = new ArtCache(folder);
        var key = ArtCache.Key(Svg, 8, 4);
        var px = Pixels(8, 4, 6);
        cache.Write(key, px);
        var file = OnlyFile();
        // a target path longer than any size check on the link itself would let through
        var outside = Path.Combine(folder + "-outside", new string('d', 200), "target");
        Directory.CreateDirectory(Path.GetDirectoryName(outside)!);
        if (target == "a pipe")
        {
            File.Delete(file);
            using var mk = Process.Start("mkfifo", outside);
            mk.WaitForExit();
        }
        else File.Move(file, outside);
        // In the picture case the target is the valid entry itself, moved away, so a null can only
        // come from refusing the link. The time is compared at the end to show that Write did not
        // go through the link.
        var stamp = File.GetLastWriteTimeUtc(outside);
        File.CreateSymbolicLink(file, outside);
        try
        {
            // The time limit turns a Read stuck on the pipe into a failure instead of a test run
            // that never ends.
            Assert.Null(await Task.Run(() => cache.Read(key, 8, 4)).WaitAsync(TimeSpan.FromSeconds(30)));
            Assert.True(cache.Write(key, px));
            Assert.Null(new FileInfo(file).LinkTarget);
            Assert.Equal(px.Rgba, cache.Read(key, 8, 4)!.Rgba);
            Assert.Equal(stamp, File.GetLastWriteTimeUtc(outside));
        }
        finally { Directory.Delete(folder + "-outside", true); }
    }

    [Theory]
    [InlineData("Brightward/art")]
    [InlineData("Brightward")]
    public void AFolderOfTheCacheThatIsALinkIsNotUsedAndWhatItLeadsToStaysWhole(string linked)
    {
        if (OperatingSystem.IsWindows()) return;
        var outside = folder + "-outside";
        var art = Path.Combine(folder, "Brightward", "art");
        // The folder that the art path leads to through the link: outside/art when the parent is
        // linked, outside itself when art is.
        var real = linked == "Brightward" ? Path.Combine(outside, "art") : outside;
        var key = ArtCache.Key(Svg, 8, 4);
        // A valid picture under the same key waits behind the link, so following it would make the
        // Read below succeed.
        Assert.True(new ArtCache(real).Write(key, Pixels(8, 4, 8)));
        var before = Directory.GetFiles(real).ToDictionary(f => f, File.ReadAllBytes);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, linked))!);
        Directory.CreateSymbolicLink(Path.Combine(folder, linked), outside);
        try
        {
            var log = new LogBook();
            // With a limit of one byte, a Trim that followed the link would have to delete the
            // picture there.
            var cache = new ArtCache(art, limit: 1, log);
            Assert.Null(cache.Read(key, 8, 4));
            Assert.False(cache.Write(ArtCache.Key(Svg, 16, 8), Pixels(16, 8, 9)));
            cache.WriteLater(key, Pixels(8, 4, 9));
            Assert.True(cache.Flush(TimeSpan.FromSeconds(60)));
            cache.Trim();
            Assert.Null(cache.Read(key, 8, 4));

            // Several refused calls, yet one warning in all.
            Assert.Single(log.Lines, l => l.Level == LogLevel.Warning);
            Assert.NotNull(new DirectoryInfo(Path.Combine(folder, linked)).LinkTarget);
            Assert.Equal(before, Directory.GetFiles(real).ToDictionary(f => f, File.ReadAllBytes));
        }
        finally { Directory.Delete(outside, true); }
    }

    [Fact]
    public void WaitingForTheWritesHasALimit()
    {
        using var stuck = new ManualResetEventSlim();
        // The write blocks in the stream factory until the event is set, so the first Flush must
        // give up after half a second and return false.
        var cache = new ArtCache(folder, ArtCache.DefaultLimit, null, p => { stuck.Wait(); return new MemoryStream(); });
        cache.WriteLater(ArtCache.Key(Svg, 8, 4), Pixels(8, 4, 7));
        Assert.False(cache.Flush(TimeSpan.FromSeconds(0.5)));
        stuck.Set();
        // This wait also lets the writer get past the event before the event is disposed.
        Assert.True(cache.Flush(TimeSpan.FromSeconds(60)));
    }

    [Fact]
    public void AFullDiskOnlyCostsSpeed()
    {
        var log = new LogBook();
        var cache = new ArtCache(folder, ArtCache.DefaultLimit, log, _ => new FullDisk());
        var key = ArtCache.Key(Svg, 8, 4);
        Assert.False(cache.Write(key, Pixels(8, 4, 4)));
        Assert.False(cache.Write(key, Pixels(8, 4, 4)));
        cache.WriteLater(key, Pixels(8, 4, 4));
        // True means that nothing is pending any more, not that the picture was stored.
        Assert.True(cache.Flush(TimeSpan.FromSeconds(60)));
        Assert.False(cache.Writable);
        Assert.Null(cache.Read(key, 8, 4));
        // A failed write must leave no partial file behind, under any name.
        Assert.Empty(Directory.GetFiles(folder));
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning);
    }

    [Theory]
    [InlineData("under a file")]
    [InlineData("bad name")]
    public void AFolderThatCannotBeMadeOnlyCostsSpeed(string why)
    {
        // A file where the folder should be: no permission trick, so it holds for root too.
        Directory.CreateDirectory(folder);
        var blocker = Path.Combine(folder, "blocked");
        File.WriteAllText(blocker, "");
        var log = new LogBook();
        // A NUL character is not allowed in a path, and the other case asks for a folder beneath a
        // plain file.
        var cache = new ArtCache(why == "bad name" ? folder + "/a\0b" : Path.Combine(blocker, "art"), ArtCache.DefaultLimit, log);
        var key = ArtCache.Key(Svg, 8, 4);
        Assert.Null(cache.Read(key, 8, 4));
        Assert.False(cache.Write(key, Pixels(8, 4, 5)));
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning);
    }

    [Fact]
    public void TheFolderStaysUnderItsLimitAndKeepsTheRecentPictures()
    {
        var cache = new ArtCache(folder, limit: 20_000);
        var keys = new List<byte[]>();
        for (int i = 0; i < 12; i++)
        {
            var key = ArtCache.Key(Svg, 40, 40 + i);
            keys.Add(key);
            // Random pixels do not compress: about 6.4 kB a file.
            cache.WriteLater(key, Pixels(40, 40 + i, i));
            Assert.True(cache.Flush(TimeSpan.FromSeconds(60)));
            // The file just written is the newest, since earlier ones were already dated back.
            // Each gets its own minute, from 100 minutes ago for the first to 89 for the last, so
            // the order of age is certain.
            File.SetLastWriteTimeUtc(Directory.GetFiles(folder, "*.art").OrderBy(File.GetLastWriteTimeUtc).Last(), DateTime.UtcNow.AddMinutes(i - 100));
        }
        File.WriteAllText(Path.Combine(folder, "old.art.1.x.tmp"), "half written");
        File.SetLastWriteTimeUtc(Path.Combine(folder, "old.art.1.x.tmp"), DateTime.UtcNow.AddHours(-1));
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "someone else's");
        cache.Trim();
        long total = Directory.GetFiles(folder, "*.art").Sum(f => new FileInfo(f).Length);
        // The lower bound of 1 rules out a Trim that meets the limit by deleting everything.
        Assert.InRange(total, 1, 20_000);
        Assert.NotNull(cache.Read(keys[^1], 40, 40 + keys.Count - 1));
        Assert.Null(cache.Read(keys[0], 40, 40));
        Assert.False(File.Exists(Path.Combine(folder, "old.art.1.x.tmp")));
        Assert.True(File.Exists(Path.Combine(folder, "notes.txt")));
    }

    [Theory]
    [InlineData("/cache", "/cache/Brightward/art")]
    [InlineData("", "/home/kid/.cache/Brightward/art")]
    [InlineData("relative/cache", "/home/kid/.cache/Brightward/art")]
    [InlineData("", null, "relative")]
    public void TheFolderFollowsTheUsersCacheHome(string xdg, string? expected, string home = "/home/kid")
    {
        if (!OperatingSystem.IsLinux()) return;
        // The variables come from this lookup, not from the real environment. A relative cache
        // path gives way to the one under the home folder, and a relative home gives null.
        var folder = ArtCache.DefaultFolder(name => name switch { "XDG_CACHE_HOME" => xdg, "HOME" => home, _ => null });
        Assert.Equal(expected, folder);
    }

    /// <summary>
    /// Both overloads throw, so the write fails whichever one the cache calls.
    /// </summary>
    private sealed class FullDisk : MemoryStream
    {
        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("No space left on device");
        public override void Write(byte[] buffer, int offset, int count) => throw new IOException("No space left on device");
    }
}
