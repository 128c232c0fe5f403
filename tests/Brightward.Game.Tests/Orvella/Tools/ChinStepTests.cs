/*
 * Plays three parts of the chin step: stitching, cutting with the scalpel and setting the screws.
 * Panel builds the tools in a tray, lets the test add its regions, and then adds a regulator that
 * brings the tools out one after another in the order given. The tests drag a tool to a region,
 * let game time run and check which tool is out and what the region now shows. Finishing one part
 * is what hands on to the next, so the waits have to cover both the part's own movement and the
 * change of tools.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Scenes.Orvella;

namespace Brightward.Game.Tests.Orvella.Tools;

public sealed class ChinStepTests
{
    private const string Pic = "Common/Hints/hint_hand";

    /// <summary>A panel on the left with the given tools (the first comes out 0.4 s in), and a chin area for regions.</summary>
    private static Driver Panel(Action<Transform, Transform> build, params (string name, string tag, Type kind)[] tools) => ShellFixture.Run(() =>
    {
        var c = Canvas.Make("Canvas").Transform;
        var area = SurgeryParts.Empty(c, "Area", 200, 0).Transform;
        var tray = SurgeryParts.Empty(c, "PanelTray", 0, 0);
        SurgeryParts.Slide(tray, new Vector3(-900, 0, 0), new Vector3(-450, 0, 0), 0.5f);
        var made = new List<SceneObject>();
        foreach (var (name, tag, kind) in tools)
        {
            // The kind of tool is known only at run time, so the generic method is closed through
            // reflection. Invoke fills in no default values, so the whole argument list is passed,
            // including the last size that ordinary calls may leave out. GetMethod looks up by
            // name alone and would throw if Tool had an overload.
            var make = typeof(SurgeryParts).GetMethod(nameof(SurgeryParts.Tool))!.MakeGenericMethod(kind);
            var t = (OrvellaDragTool)make.Invoke(null, new object?[] { tray.Transform, name, Pic, 0f, 0f, tag, new Vector2(120, 120), new Vector2(30, 30) })!;
            if (t is SwapDragTool s) SurgeryParts.Held(s, Pic, new Vector2(100, 100));
            made.Add(t.Object);
            // Hidden until the regulator brings it out, so that being active means it is this
            // tool's turn.
            t.Object.SetActive(false);
        }
        // Runs after the tools exist and before the regulator does, so build can find a tool in
        // the tray and wire it up, as the scalpel test does.
        build(area, tray.Transform);
        var r = new SceneObject("Regulator").AddComponent<toolRegulatorBrainPanel>();
        r.arrayOfTools = made.ToArray();
        r.panelTray = tray;
    }).Seconds(1.2f);

    private static bool Out(Driver d, string name) => d.FindAny(name) is { ActiveInHierarchy: true };

    /// <summary>
    /// The count rises as soon as the needle is dropped, while the stitch picture and the way home
    /// take up to 2.2 s more. After stitches one to three the needle is out again, and after the
    /// fourth it is gone and Next is out.
    /// </summary>
    [Fact]
    public void The_stitch_tool_comes_home_after_each_stitch_and_the_fourth_hands_on()
    {
        var d = Panel((area, tray) =>
        {
            for (int i = 0; i < 4; i++)
            {
                var p = SurgeryParts.Region(area, "Point" + i, 0, 150 - i * 100, 60, 60);
                p.AddComponent<Image>().Enabled = false;
                var s = p.AddComponent<stitchtoolCollisionChinSurgery>();
                s.originalParent = tray.Object;
                s.stitchPokePosition = new Vector3(18, -18, 0);
                s.hint = SurgeryParts.Hint(area, "Hint" + i, 60, 150 - i * 100);
            }
        }, ("Needle", "stitchTool", typeof(stitchtoolDragChinSurgery)), ("Next", "bandage", typeof(bandageDragChinSurgery)));
        var needle = d.Find("Needle");
        for (int i = 0; i < 4; i++)
        {
            d.Drag(needle, d.Find("Point" + i));
            Assert.Equal(i + 1, stitchtoolCollisionChinSurgery.stitchCount);
            d.Seconds(2.2f);
            Assert.True(d.Find("Point" + i).GetComponent<Image>()!.Enabled);
            Assert.Equal(Vector3.Zero, needle.Transform.LocalPosition);
            Assert.Equal(i < 3, Out(d, "Needle"));
            Assert.Equal(i == 3, Out(d, "Next"));
        }
    }

    [Fact]
    public void The_scalpel_cuts_only_from_a_second_after_it_sits_and_only_until_the_line_is_passed()
    {
        var d = Panel((area, tray) =>
        {
            var cut = SurgeryParts.Region(area, "Wound", 0, 165, 120, 330);
            cut.Rect!.Pivot = new Vector2(0.5f, 1f);
            // The pivot is at the top edge, so the region hangs from y 165 down to -165. Moving
            // the collider down by 165, half the height of 330, centres it on the region again.
            cut.GetComponent<BoxCollider2D>()!.Offset = new Vector2(0, -165);
            var img = cut.AddComponent<Image>();
            img.Type = ImageType.Filled;
            img.FillAmount = 0;
            var w = cut.AddComponent<scalpelWoundCollisionChinSurgery>();
            w.collisionPosition = new Vector3(0, 10, 0);
            w.originalParent = tray.Object;
            w.hint = SurgeryParts.Empty(area, "CuttingHint", 80, 0);
            w.hint.SetActive(false);
            tray.Find("Scalpel")!.Object.GetComponent<scalpelDragChinSurgery>()!.hint = w.hint;
            // The cut is driven by drags on the held blade and not on the tool itself, so the
            // blade's drag events have to reach the wound.
            tray.Find("Scalpel")!.Find("ScalpelHeld")!.Object.AddComponent<UiEvents>().OnDrag.Add(w.scalpelDrag);
            var marked = SurgeryParts.Region(area, "Marking", -300, 0, 100, 100);
            marked.AddComponent<markerCollisionChinSurgery>();
        }, ("Marker", "marker", typeof(markerDragChinSurgery)), ("Scalpel", "scalpel", typeof(scalpelDragChinSurgery)), ("Next", "bandage", typeof(bandageDragChinSurgery)));
        var wound = d.Find("Wound");
        // A tool of another step changes nothing.
        d.Drag(d.Find("Marker"), wound).Seconds(0.5f);
        Assert.True(wound.GetComponent<BoxCollider2D>()!.Enabled);
        // Hands the scalpel out directly, without playing the marking.
        d.FindComponent<toolRegulatorBrainPanel>()!.browseTool();
        d.Seconds(1f);

        var scalpel = d.Find("Scalpel");
        d.Drag(scalpel, wound);
        Assert.True(Out(d, "CuttingHint"));
        var blade = d.Find("ScalpelHeld");
        var y0 = scalpel.Transform.LocalPosition.Y;
        // Drags at once, within the first second after the scalpel has sat down, so the blade must
        // not move.
        d.DragTo(blade, d.CentreOf(blade) - new Vector3(0, 1, 0), steps: 20);
        Assert.Equal(y0, scalpel.Transform.LocalPosition.Y);
        d.Seconds(1f);
        var from = d.CentreOf(blade);
        d.PressAt(from);
        // Forty small moves, more than the cut needs, so the last ones test that the blade stops
        // at the end of the line.
        for (int i = 1; i <= 40; i++) d.MoveTo(from - new Vector3(0, i * 0.02f, 0));
        d.Release();
        // The blade has travelled 30 * 11 = 330, the height of the wound. The moves left over push
        // it no further, the line is completely filled and ptrEnable is off.
        Assert.Equal(y0 - 30 * 11, scalpel.Transform.LocalPosition.Y, 2);
        Assert.Equal(1f, wound.GetComponent<Image>()!.FillAmount);
        Assert.False(wound.GetComponent<scalpelWoundCollisionChinSurgery>()!.ptrEnable);
        d.Seconds(2.5f);
        Assert.False(Out(d, "CuttingHint"));
        Assert.True(Out(d, "Next"));
    }

    [Fact]
    public void The_first_screw_comes_back_to_the_tray_and_the_second_unlocks_the_drill()
    {
        var d = Panel((area, tray) =>
        {
            var screwTray = SurgeryParts.Empty(area, "ScrewTray", 200, -250);
            // Both ends are the same point, so the tray never shifts and the holes and screw stay
            // in reach. Only the tweener's Enabled and Forward flags tell whether the tray was
            // sent out.
            SurgeryParts.Slide(screwTray, new Vector3(200, -250, 0), new Vector3(200, -250, 0)).Enabled = false;
            screwTray.Transform.LocalPosition = new Vector3(200, -250, 0);
            SurgeryParts.Tool<screwDragChinSurgery>(screwTray.Transform, "Screw", Pic, 0, 0, "screw", new Vector2(80, 80), new Vector2(30, 30));
            var drillImage = SurgeryParts.Picture(area, "DrillPicture", Pic, -300, 0);
            var holes = new[] { SurgeryParts.Region(area, "Hole0", -50, 0, 50, 50, "screwFit"), SurgeryParts.Region(area, "Hole1", 50, 0, 50, 50, "screwFit") };
            foreach (var h in holes)
            {
                var s = h.AddComponent<screwCollisionScriptChinSurgery>();
                s.childScrewImage = SurgeryParts.Picture(h.Transform, h.Name + "Screw", Pic, 0, 0);
                s.childScrewImage.Enabled = false;
                s.screwHolder = screwTray;
                s.drillImage = drillImage;
                // Every hole gets the colliders of both holes, itself included, so the two have to
                // exist before this loop starts.
                s.screwColliders = holes.Select(o => (Collider2D)o.GetComponent<BoxCollider2D>()!).ToArray();
            }
        }, ("Drill", "drill", typeof(drillDragChinSurgery)));
        var screw = d.Find("Screw");
        var tray = d.Find("ScrewTray").GetComponent<PositionTweener>()!;
        // After the first screw the hole shows it, the loose screw is visible again for the second
        // hole, the tray has not been sent out and the drill picture still takes no touches.
        d.Drag(screw, d.Find("Hole0")).Seconds(0.5f);
        Assert.True(d.Find("Hole0Screw").GetComponent<Image>()!.Enabled);
        Assert.True(screw.GetComponent<Image>()!.Enabled);
        Assert.False(tray.Enabled);
        Assert.False(d.Find("DrillPicture").GetComponent<Image>()!.RaycastTarget);
        d.Drag(screw, d.Find("Hole1")).Seconds(0.5f);
        Assert.False(screw.GetComponent<Image>()!.Enabled);
        // Forward is false once the tray's slide has been played backwards, which happens only
        // after the second screw.
        Assert.False(tray.Forward);
        Assert.True(d.Find("DrillPicture").GetComponent<Image>()!.RaycastTarget);
        Assert.True(d.Find("Hole0").GetComponent<BoxCollider2D>()!.Enabled && d.Find("Hole1").GetComponent<BoxCollider2D>()!.Enabled);
    }
}
