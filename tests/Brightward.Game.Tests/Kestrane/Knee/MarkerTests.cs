/*
 * Checks, on a scene built in code, that the knee marker parks on its region, fills its line
 * stroke by stroke and hands over to the next tray step. Start runs Build through KneeFixture, and
 * the returned Driver then plays the finger and the clock. Build has to set the manager's and the
 * marker's fields before it calls BringTray, which sets the tray going.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Knee;

/// <summary>The knee marker on a one-tool tray of its own.</summary>
public class MarkerTests
{
    private static Driver Start() => KneeFixture.Start("MarkerFixture", Build);

    private static void Build()
    {
        Camera.MakeDefault();
        var canvas = Canvas.Make("Canvas");
        var region = SceneObject.Ui("MarkerCollider", canvas.Transform);
        region.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(-200, 0), new Vector2(10, 10));
        var box = region.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(120, 120);
        // The test later expects the parked marker at local position (40, 135, 0), the same
        // numbers as this offset.
        box.Offset = new Vector2(40, 135);
        box.IsTrigger = false;
        var line = SceneObject.Ui("markerline", region.Transform).AddComponent<Image>();
        line.Type = ImageType.Filled;
        line.FillAmount = 0;

        var tray = SceneObject.Ui("tray", canvas.Transform);
        tray.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(300, -250), new Vector2(300, 100));
        var tool = SceneObject.Ui("marker", tray.Transform);
        tool.AddComponent<Image>();
        var own = tool.AddComponent<BoxCollider2D>();
        own.Size = new Vector2(80, 80);
        tool.AddComponent<Body2D>();
        var held = SceneObject.Ui("marker_held", tool.Transform);
        held.AddComponent<Image>();
        held.AddComponent<BoxCollider2D>().IsTrigger = false;
        held.SetActive(false);

        var manager = new SceneObject("ToolsManager_knee").AddComponent<ToolsManager_knee>();
        manager.tray = tray;
        // The tool stands in the list twice so that position 1, where the test ends, is within
        // range.
        manager.tools = new List<SceneObject> { tool, tool };
        var marker = tool.AddComponent<G1_D_Marker>();
        marker.markerline_img = line;
        marker.hint = SceneObject.Ui("hint", region.Transform);
        marker.hint.SetActive(false);
        // Drag events reach Marker_Drag through the held picture, so the test must press
        // marker_held, not the tool, to draw.
        held.AddComponent<PointerRelay>().OnDrag.Add(marker.Marker_Drag);
        manager.BringTray();
    }

    [Fact]
    public void The_marker_parks_at_the_top_of_its_line_and_draws_it_in_143_downward_strokes()
    {
        var d = Start().Seconds(1.6f);
        var tool = d.Find("marker");
        d.Drag(tool, d.Find("MarkerCollider"));
        Assert.True(d.Log.Contains("Marker Collision!"));
        d.Seconds(0.3f);
        Assert.Equal(new Vector3(40, 135, 0), tool.Transform.LocalPosition);
        var line = d.FindComponent<G1_D_Marker>()!.markerline_img;
        var held = d.Find("marker_held");
        var at = d.CentreOf(held);
        d.PressAt(at);
        // Of these 142 events 141 count, and at 2.8 a stroke the marker ends at 135 - 394.8 =
        // -259.8. The two longer moves further down bring the count to 143, which fills the line.
        for (int i = 1; i <= 142; i++) d.MoveTo(at - new Vector3(0, 0.01f * i, 0));
        Assert.True(line.FillAmount < 1);
        Assert.Equal(135 - 141 * 2.8f, tool.Transform.LocalPosition.Y, 2); // the first event compares with a touch long gone
        d.MoveTo(at - new Vector3(0, 1.5f, 0)).MoveTo(at - new Vector3(0, 1.6f, 0)).Release();
        Assert.Equal(1f, line.FillAmount, 3);
        Assert.Equal("Untagged", held.Tag);
        d.Seconds(0.6f);
        Assert.Equal(1, d.FindComponent<ToolsManager_knee>()!.tool_no); // home, and the tray moved on
    }
}
