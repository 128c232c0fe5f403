/*
 * Starts the selection screen with a stored photo path and checks which face the first marker
 * shows. Map writes the preferences and runs three frames, then Face reads the sprite. Unusable
 * paths must give the built-in avatar and a single log line without the path; a usable one must
 * give the photo, scaled down.
 */
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella;

public sealed class AvatarPhotoTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets its own directory and
    /// Dispose removes it with its contents.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("avatar").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    private string File(string name, byte[] bytes)
    {
        var path = Path.Combine(dir, name);
        // The namespace is spelled out because this helper's own name hides System.IO.File.
        System.IO.File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>
    /// Builds only the start of a PNG: signature, IHDR length 13 and type, then width at byte 16
    /// and height at byte 20, both big-endian. The rest of the 64 bytes stay zero, so there is no
    /// pixel data.
    /// </summary>
    private static byte[] Png(uint w, uint h)
    {
        var b = new byte[64];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(b, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(16), w);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(20), h);
        return b;
    }

    private static Driver Map(string profilePath)
    {
        var prefs = new PrefStore();
        prefs.SetInt("gameplay-0", 1);
        prefs.SetInt("AvatarSelected", 1);
        prefs.SetInt("Avatar", 3);
        prefs.SetString("ProfilePath", profilePath);
        return new Driver(GameScenes.Setup(prefs)).Start("SelectionScreen").Frames(3);
    }

    private static Sprite Face(Driver d) => d.Find("Marker1").GetComponentsInChildren<Image>()[1].Sprite!;

    [Theory]
    [InlineData("relative")]
    [InlineData("missing")]
    [InlineData("folder")]
    [InlineData("device")]
    [InlineData("text")]
    [InlineData("huge")]
    public void A_stored_path_that_is_no_sane_picture_falls_back_to_the_built_in_avatar_with_one_quiet_log_line(string kind)
    {
        // The default arm is "huge": a 64-byte file whose header claims a width of 100000.
        string path = kind switch
        {
            "relative" => "photos/me.png",
            "missing" => Path.Combine(dir, "gone.png"),
            "folder" => dir,
            "device" => "/dev/zero",
            "text" => File("notes.png", System.Text.Encoding.UTF8.GetBytes("\u001b[31m not a picture at all, just some words here")),
            _ => File("huge.png", Png(100000, 20)),
        };
        var d = Map(path);
        // The stored Avatar value 3 corresponds to the picture numbered 4.
        Assert.Equal("Orvella/SelectionScreen/avatar_4", Face(d).Path);
        var lines = d.Log.Lines.Where(l => l.Text.StartsWith("Couldn't load texture", StringComparison.Ordinal)).ToList();
        Assert.Single(lines);
        Assert.DoesNotContain(dir, lines[0].Text);
        Assert.DoesNotContain("photos", lines[0].Text);
    }

    [Fact]
    public void A_stored_photo_that_checks_out_is_shown_on_the_marker()
    {
        var path = File("me.png", Png(640, 480));
        var d = Map(path);
        var face = Face(d);
        Assert.Equal(path, face.PhotoFile);
        // 640 by 480 is scaled by 0.4 to 256 by 192, which keeps the 4:3 shape.
        Assert.Equal((256f, 192f), (face.Width, face.Height));
        Assert.False(d.Log.Contains(path));
    }
}
