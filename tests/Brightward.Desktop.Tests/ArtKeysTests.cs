/*
 * Checks how picture keys, the art cache and the first scene's list behave on real files.
 * ArtKeys.For gives a key and hands the file's bytes out only when it had to read them, so the
 * tests take a null there as proof that a remembered key was used. The other two tests cover the
 * cache's use marks, which move only on MarkUsed, and the text form of the list. xUnit builds a
 * new instance for each test case, so each has its own temp folder, made in the constructor and
 * deleted in Dispose.
 */
using Brightward.Desktop;

namespace Brightward.Desktop.Tests;

public sealed class ArtKeysTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "brightward-keys-" + Guid.NewGuid().ToString("N"));

    public ArtKeysTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        // An IOException, such as from a file still in use, leaves the folder behind instead of
        // failing a test that has already passed.
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    private const string Orange = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"8\" height=\"4\"><rect width=\"8\" height=\"4\" fill=\"#f80\"/></svg>";

    public static TheoryData<string, string, int, bool> Changes => new()
    {
        // what happens to the picture, its text afterwards, the width asked for, whether the key stays
        { "nothing", Orange, 8, true },
        { "same length, other colour", Orange.Replace("#f80", "#08f"), 8, false },
        { "longer", Orange.Replace("#f80", "#ff8800"), 8, false },
        { "asked for at another size", Orange, 16, false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AKeyIsWorkedOutOncePerPictureAndSizeAndAgainWhenTheFileChanges(string change, string after, int width, bool same)
    {
        var file = Path.Combine(folder, "pic.svg");
        File.WriteAllText(file, Orange);
        // Backdating by five minutes makes the later write differ in time even on a coarse file
        // clock. The case of the same length depends on this, since the file's size does not
        // change there.
        File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddMinutes(-5));
        var keys = new ArtKeys();
        var first = keys.For(file, 8, 4, out var read);
        Assert.NotNull(read);
        Assert.Equal(ArtCache.Key(read, 8, 4), first);

        if (after != Orange)
        {
            File.WriteAllText(file, after);
            File.SetLastWriteTimeUtc(file, DateTime.UtcNow);
        }
        // Half the width keeps the 2:1 shape: 8 asks for 8 x 4 again, 16 asks for 16 x 8 and so
        // needs another key.
        var again = keys.For(file, width, width / 2, out var reread);
        Assert.True(same == first.AsSpan().SequenceEqual(again), change);
        // An unchanged file is not read again; a changed one is, and its key is that of its new text.
        Assert.Equal(same, reread == null);
        Assert.Equal(ArtCache.Key(File.ReadAllBytes(file), width, width / 2), again);
    }

    [Fact]
    public void ReadingACachedPictureWritesNothingItsUseIsMarkedAfterwards()
    {
        var cache = new ArtCache(folder);
        var key = ArtCache.Key(System.Text.Encoding.UTF8.GetBytes(Orange), 8, 4);
        Assert.True(cache.Write(key, new SvgRasterizer.Pixels(8, 4, new byte[8 * 4 * 4])));
        var file = Assert.Single(Directory.GetFiles(folder, "*.art"));
        var old = DateTime.UtcNow.AddDays(-3);
        File.SetLastWriteTimeUtc(file, old);

        Assert.NotNull(cache.Read(key, 8, 4));
        Assert.Equal(old, File.GetLastWriteTimeUtc(file));
        cache.MarkUsed();
        // A mark made now lies about three days after the old time, so two days leaves ample room
        // for clock rounding.
        Assert.True(File.GetLastWriteTimeUtc(file) > old.AddDays(2));
    }

    [Fact]
    public void TheFirstScenesListComesBackAndIgnoresWhatIsNotOneOfItsLines()
    {
        var text = FirstScene.Format([("Orvella/Menu/logo", (640, 320)), ("App/Common/bg", (1280, 720))]);
        // The list comes back in order of name, not in the order it was given.
        Assert.Equal([("App/Common/bg", 1280, 720), ("Orvella/Menu/logo", 640, 320)], FirstScene.Parse(text));
        var messy = text + "nonsense\n-4 10 App/x\n5000 10 App/too_wide\n10 10 \n12 12 Kestrane/Common/logo extra words\n";
        // Two lines come from Format and one from the added text: the others have no numbers, a
        // negative width, a width of 5000 or an empty name.
        Assert.Equal(3, FirstScene.Parse(messy).Count);
        Assert.Equal(("Kestrane/Common/logo extra words", 12, 12), FirstScene.Parse(messy)[^1]);
    }
}
