using System.Numerics;
using System.Reflection;
using System.Text.RegularExpressions;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella.Tools;

/// <summary>The syringe of the Orvella wards as the child sees it: its fill level at each stage and where its needle points.</summary>
public sealed class SyringeSceneTests
{
    private static Driver Open(string scene)
    {
        var prefs = new PrefStore();
        for (int i = 0; i <= 5; i++) prefs.SetInt("gameplay-" + i, 1);
        return new Driver(GameScenes.Setup(prefs)).Start(scene);
    }

    private static string Svg(Sprite s) => File.ReadAllText(FileAssets.Default().PicturePath(s.Path)!);

    /// <summary>Height of the medicine drawn in a syringe picture; 0 when it is empty.</summary>
    private static int Medicine(Sprite s)
    {
        var m = Regex.Match(Svg(s), "id=\"medicine\"[^>]*height=\"(\\d+)\"");
        return m.Success ? int.Parse(m.Groups[1].Value) : 0;
    }

    private static Vector3 Field(Component c, string name) =>
        (Vector3)c.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance)!.GetValue(c)!;

    /// <summary>The needle tip, in the seat's local units, of a syringe of the given length seated at a position and angle.</summary>
    private static Vector2 Tip(Vector3 seat, float degrees, float length)
    {
        float a = degrees * MathF.PI / 180;
        return new Vector2(seat.X, seat.Y) + new Vector2(-MathF.Sin(a), MathF.Cos(a)) * (length / 2);
    }

    private static void Inside(SceneObject region, Vector2 p)
    {
        var box = region.GetComponent<BoxCollider2D>()!;
        var d = p - box.Offset;
        Assert.True(MathF.Abs(d.X) <= box.Size.X / 2 && MathF.Abs(d.Y) <= box.Size.Y / 2, $"needle tip {p} outside {region.Name}");
    }

    [Theory]
    [InlineData("Scene1", "NoseRegion")]
    [InlineData("Scene3", "InjectionSpot")]
    [InlineData("Scene5", "ArmSpot")]
    public void Syringe_is_empty_in_the_tray_fills_at_the_ampoule_and_empties_into_the_patient_needle_first(string scene, string spotName)
    {
        var d = Open(scene);
        var syringe = d.FindAny("Injection")!;
        var look = syringe.GetComponent<Image>()!;
        var ampoule = d.FindAny("InjectionAmpule")!;
        var fill = ampoule.GetComponent<injectionCollision>()!;
        var spot = d.FindAny(spotName)!;
        var prick = spot.GetComponents<Behaviour>().Single(b => b.GetType().Name.StartsWith("injectionPrickCollision"));
        var emptying = (Image[])prick.GetType().GetField("injectionEmptyingImages")!.GetValue(prick)!;

        Assert.Equal(0, Medicine(look.Sprite!));
        var filling = fill.injectionFillImages.Select(i => Medicine(i.Sprite!)).ToArray();
        Assert.True(filling.Zip(filling.Skip(1)).All(p => p.First < p.Second) && filling[0] > 0, "fills up: " + string.Join(",", filling));
        var shown = scene == "Scene3" ? emptying.Take(1) : emptying; // the knee shows only the first emptying frame
        var levels = shown.Select(i => Medicine(i.Sprite!)).ToArray();
        Assert.True(levels.Zip(levels.Skip(1)).All(p => p.First > p.Second) && levels[^1] == 0 && levels[0] < filling[^1], "empties: " + string.Join(",", levels));

        // The angles of the ampoule and the spot assume the needle at the top of every frame.
        foreach (var s in new[] { look.Sprite! }.Concat(fill.injectionFillImages.Select(i => i.Sprite!)).Concat(emptying.Select(i => i.Sprite!)))
        {
            var needle = Regex.Match(Svg(s), "id=\"needle\"[^>]*y=\"(\\d+)\"[^>]*height=\"(\\d+)\"");
            Assert.True(needle.Success && int.Parse(needle.Groups[1].Value) + int.Parse(needle.Groups[2].Value) < s.Height / 4, s.Path + ": needle at the top");
        }
        float length = syringe.Rect!.SizeDelta.Y;
        var inBottle = Tip(Field(fill, "collisionPosition"), 180, length);
        Inside(ampoule, inBottle);
        Assert.True(inBottle.Y < Field(fill, "collisionPosition").Y, "needle down into the ampoule");
        Inside(spot, Tip(Field(prick, "collisionPosition"), Field(prick, "collisionRotation").Z, length));
    }

    /// <summary>The seated syringe at the nose waits for a tap: a pointer says so, and goes with the tap.</summary>
    [Fact]
    public void Nose_shows_a_tap_pointer_while_the_seated_syringe_waits()
    {
        var d = Open("Scene1");
        PlayThroughs.CheckUpAndInjection(d, "NoseRegion", tap: false);
        var pointer = d.FindAny("NoseTapHint");
        d.Seconds(0.6f); // the syringe takes a tap half a second after it is seated
        Assert.True(pointer is { ActiveInHierarchy: true }, "tap pointer at the nose");
        d.Tap(d.Find("Injection"));
        d.Seconds(0.4f);
        Assert.False(pointer!.ActiveInHierarchy);
    }
}
