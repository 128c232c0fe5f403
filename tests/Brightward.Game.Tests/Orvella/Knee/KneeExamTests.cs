/*
 * Tests the chest step of the knee examination with two tools on one tray, the stethoscope it
 * accepts and the oxygen mask it must ignore. Chest builds the scene and gives the scroll manager
 * a ScrollView, whose Enabled flag tells whether the view can scroll. A right drop parents the
 * stethoscope to the chest and locks scrolling until the tool is back; a wrong drop must leave the
 * collider, the tray and the scrolling as they were.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Scenes.Orvella;

namespace Brightward.Game.Tests.Orvella.Knee;

/// <summary>The knee surgery's examination: the chest takes only the stethoscope, and the view holds still while it listens.</summary>
public class KneeExamTests
{
    /// <summary>
    /// Both tools hang under the same tray, so a tool's parent tells whether the chest has taken
    /// it.
    /// </summary>
    private static Driver Chest() => ShellFixture.Run(() =>
    {
        Camera.MakeDefault();
        var c = Canvas.Make("Canvas", CanvasMode.Camera).Transform;
        var chest = SurgeryParts.Region(c, "ChestRegion", 0, 100, 220, 180);
        var tray = SurgeryParts.Empty(c, "Tray", 0, -250);
        var steth = SurgeryParts.Tool<stethoscopeDragChin>(tray.Transform, "Stethoscope", "Orvella/Scene0/stethoscope_tray", -200, 0, "stethoscopeTool", new Vector2(130, 130));
        SurgeryParts.Held(steth, "Orvella/Scene0/stethoscope_held");
        var mask = SurgeryParts.Tool<oxygenMaskDragChin>(tray.Transform, "OxygenMask", "Kestrane/Asthma/oxygen_tray", 200, 0, "oxygenTool", new Vector2(150, 115));
        SurgeryParts.Held(mask, "Kestrane/Asthma/oxygen_held");
        var s = chest.AddComponent<stethoscopeCollisionKneeSurgery>();
        s.originalParent = tray;
        (s.ECGMachine, s.greenbeat, s.bluebeat) = SurgeryParts.HeartMachine(c, new Vector3(900, 90, 0), new Vector3(430, 90, 0));
        var scroll = new SceneObject("Scroll").AddComponent<ScrollView>();
        new SceneObject("ScrollManager").AddComponent<scrollManager>().scrolling = scroll;
    });

    private static bool Scrolls(Driver d) => d.FindComponent<ScrollView>()!.Enabled;

    [Fact]
    public void Another_tool_on_the_chest_does_nothing_and_the_chest_stays_armed()
    {
        var d = Chest();
        d.Seconds(0.2f).Drag(d.Find("OxygenMask"), d.Find("ChestRegion"));
        // The pause gives the refused mask time to settle before the checks; the chest's collider
        // must still be on for the right tool.
        d.Seconds(0.6f);
        Assert.True(d.Find("ChestRegion").GetComponent<Collider2D>()!.Enabled);
        Assert.Equal("Tray", d.Find("OxygenMask").Transform.Parent!.Object.Name);
        Assert.True(Scrolls(d));
    }

    [Fact]
    public void The_view_scrolls_again_only_after_the_stethoscope_is_home()
    {
        var d = Chest();
        d.Seconds(0.2f).Drag(d.Find("Stethoscope"), d.Find("ChestRegion"));
        var steth = d.Find("Stethoscope");
        // Checked with no wait after the drop: the chest takes the tool and the scroll lock starts
        // at once.
        Assert.Equal("ChestRegion", steth.Transform.Parent!.Object.Name);
        Assert.False(Scrolls(d));
        // 0.7 + 3.5 + 1.0: sent home, and still held still for 0.301 s.
        d.Seconds(5.25f);
        // At 5.25 s the tool is already movable again, so canMove alone does not mean that the
        // view is free.
        Assert.True(steth.GetComponent<OrvellaDragTool>()!.canMove);
        Assert.False(Scrolls(d));
        // 5.25 + 0.35 = 5.6 s, just past the unlock at about 5.5 s.
        d.Seconds(0.35f);
        Assert.True(Scrolls(d));
        // Unlike after a wrong tool, the chest's collider is off, so the step is used up.
        Assert.False(d.Find("ChestRegion").GetComponent<Collider2D>()!.Enabled);
    }
}
