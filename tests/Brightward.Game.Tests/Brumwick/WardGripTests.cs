using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Tests.Brumwick;

/// <summary>A carried tool's working end is where the finger is: a child who puts the finger on a place puts the tool's
/// touching box there, wherever on its picture the tool was picked up.</summary>
public class WardGripTests
{
    public static TheoryData<string, int, string> Tools => new()
    {
        { "HeadCase", 6, "Cotton1" }, { "EyeCase", 7, "Tweezer" }, { "EyeCase", 7, "Laser" }, { "EyeCase", 7, "CottonEye" },
        { "LipCase", 8, "LipCotton" }, { "LipCase", 8, "LipTube" }, { "LipCase", 8, "LipNeedle" }, { "ShoulderCase", 9, "ShoulderTube" },
        { "ArmCase", 10, "ArmTweezer" }, { "ArmCase", 10, "ArmCotton" }, { "FingerCase", 11, "CottonFinger" },
        { "FingerCase", 11, "FingerTweezer" }, { "FingerCase", 11, "CottonFinger1" }, { "KneeCase", 12, "KneeCotton" },
        { "KneeCase", 12, "KneeTube" }, { "KneeCase", 12, "StitchNeedle" }, { "EarCase", 13, "CottonBud" }, { "EarCase", 13, "Laser" },
        { "EarCase", 13, "StitchNeedle" }, { "EarCase", 13, "Spray" },
    };

    /// <summary>A held spray's jet leaves it where the finger is, inside its touching box: it washes where a child aims the jet.</summary>
    [Theory]
    [InlineData("EarCase", 13, "Spray", "Jet")]
    public void A_held_sprays_jet_starts_at_the_finger(string scene, int mapNumber, string tool, string jet)
    {
        var (hand, t, place) = CarriedAside(scene, mapNumber, tool);
        var nozzle = hand.Any(jet).Transform.Position;
        var at = new Vector2(nozzle.X, nozzle.Y);
        Assert.True(Vector2.Distance(at, place) < 0.05f, $"the jet starts at {hand.D.ScreenOf(nozzle)}, the finger at {hand.D.Platform.Pointer}");
        Assert.True(t.GetComponent<BoxCollider2D>()!.OverlapPoint(at));
        hand.D.Release();
    }

    [Theory]
    [MemberData(nameof(Tools))]
    public void The_held_tools_box_lies_under_the_finger(string scene, int mapNumber, string tool)
    {
        var (hand, t, place) = CarriedAside(scene, mapNumber, tool);
        var box = t.GetComponent<BoxCollider2D>()!;
        Assert.True(box.OverlapPoint(place), $"{tool}'s box at {hand.D.ScreenOf(hand.D.CentreOf(t))}, the finger at {hand.D.Platform.Pointer}");
        hand.D.Release();
    }

    /// <summary>The tool picked up where a child would press it and carried, still held, to a place beside the close-up,
    /// clear of every target the tool could lock on.</summary>
    private static (WardHand hand, SceneObject tool, Vector2 place) CarriedAside(string scene, int mapNumber, string tool)
    {
        var hand = WardHand.FromMap(scene, mapNumber);
        var d = hand.D;
        var t = hand.HandOut(tool);
        var at = Free.ChildAim.PressPoint(d, t);
        d.PressAt(at);
        var place = d.WorldOf(new Vector2(d.Platform.Width * 0.15f, d.Platform.Height * 0.5f));
        for (int i = 1; i <= 8; i++) d.MoveTo(Vector3.Lerp(at, new Vector3(place.X, place.Y, 0), i / 8f));
        return (hand, t, new Vector2(place.X, place.Y));
    }
}
