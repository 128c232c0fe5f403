using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Tests.Brumwick;

/// <summary>A tool waiting in its tray is picked up by a press anywhere on its picture, up to near each of its edges.</summary>
public class WardToolPressTests
{
    public static TheoryData<string, int, string> Tools => new()
    {
        { "EarCase", 13, "EarInjection" }, { "EarCase", 13, "CottonBud" }, { "EarCase", 13, "Laser" }, { "EarCase", 13, "Tube" },
        { "EarCase", 13, "Spray" }, { "EarCase", 13, "TissueEar" }, { "EarCase", 13, "StitchNeedle" }, { "EarCase", 13, "EarIce" },
        { "LipCase", 8, "LipCotton" }, { "LipCase", 8, "LipTissue" }, { "LipCase", 8, "LipNeedle" }, { "LipCase", 8, "Injection" },
        { "LipCase", 8, "LipSpray" }, { "LipCase", 8, "LipTube" },
    };

    // Points inside the picture, a little in from the middle of each edge (fractions of its rect).
    private static readonly Vector2[] NearEdges = { new(0.5f, 0.1f), new(0.5f, 0.9f), new(0.1f, 0.5f), new(0.9f, 0.5f) };

    [Theory]
    [MemberData(nameof(Tools))]
    public void A_press_near_any_edge_of_the_picture_picks_the_tool_up(string scene, int mapNumber, string tool)
    {
        foreach (var edge in NearEdges)
        {
            var hand = WardHand.FromMap(scene, mapNumber);
            var d = hand.D;
            var t = hand.HandOut(tool);
            var rt = t.GetComponent<Image>()!.Rect;
            var (min, size) = rt.LocalRect;
            var at = rt.TransformPoint(new Vector3(min + size * edge, 0));
            at.Z = 0;
            var taker = d.ObjectAt(at)?.Name ?? "nothing";
            var before = t.Transform.Position;
            d.PressAt(at);
            for (int i = 1; i <= 4; i++) d.MoveTo(at + new Vector3(0, 0.2f * i, 0));
            Assert.True(Vector3.Distance(before, t.Transform.Position) > 0.3f, $"{tool} not picked up by a press at {edge} of its picture (it went to {taker})");
            d.Release();
        }
    }

    /// <summary>While the opening narration is on screen a press on the tray's first tool takes nothing: no step is done
    /// under it. Closed, the tool is picked up as ever.</summary>
    [Theory]
    [MemberData(nameof(WardPointerTests.Cases), MemberType = typeof(WardPointerTests))]
    public void No_tool_is_taken_up_under_the_narration(string scene, int mapNumber)
    {
        var hand = new WardHand(scene);
        Orvella_Module.selectionManager.gameplayNumber = mapNumber;
        var d = hand.D;
        var tool = d.FindComponent<Brightward.Game.Brumwick_Module.HeadSurgeryGameManager>()!.tray!.GetComponentsInChildren<Image>()
            .Select(i => i.Object).First(o => o.GetComponent<Body2D>() != null && o.ActiveSelf);
        float Lift(Vector3 at)
        {
            var before = tool.Transform.Position;
            d.PressAt(at);
            for (int i = 1; i <= 4; i++) d.MoveTo(at + new Vector3(0, 0.2f * i, 0));
            float moved = Vector3.Distance(before, tool.Transform.Position);
            d.Release().Seconds(0.5f);
            return moved;
        }
        foreach (var wait in new[] { 0.5f, 6f })
        {
            d.Seconds(wait);
            Assert.True(hand.Any("Narration").ActiveSelf);
            Assert.False(Free.ChildAim.CanPress(d, tool), $"{tool.Name} takes a press under the narration");
            Assert.True(Lift(d.CentreOf(tool)) < 0.01f, $"{tool.Name} was taken up under the narration");
        }
        hand.SkipNarration();
        Assert.True(Lift(Free.ChildAim.PressPoint(d, tool)) > 0.3f, $"{tool.Name} not taken up once the narration is closed");
    }
}
