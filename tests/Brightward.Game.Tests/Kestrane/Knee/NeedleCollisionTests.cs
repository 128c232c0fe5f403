/*
 * Plays the knee's stitching from the first point to the last on a small scene of its own, then
 * checks what the last stitch sets off. Build lays out seven tagged points, a hidden bandage
 * object and a tray tool with the needle as its child. The test drags the needle to the points in
 * turn and reads its tag as the signal: MoveToolTag means it can be taken, Untagged that a stitch
 * has caught it.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Knee;

/// <summary>The knee's other stitching needle, dragged by itself out of its tray tool, on a small fixture of seven points.</summary>
public class NeedleCollisionTests
{
    private static Driver Start() => KneeFixture.Start("NeedleFixture", Build);

    private static SceneObject Ui(string name, Transform parent, float x, float y)
    {
        var o = SceneObject.Ui(name, parent);
        o.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(20, 20));
        return o;
    }

    private static void Build()
    {
        Camera.MakeDefault();
        var canvas = Canvas.Make("Canvas");
        for (int i = 1; i <= 7; i++)
        {
            // The points run from x = -290 to x = 370, 110 apart, so a needle going from one to
            // the next passes no other.
            var point = Ui("point_" + i, canvas.Transform, -400 + 110 * i, 150);
            point.Tag = "NeedleColliderTag";
            point.AddComponent<BoxCollider2D>().IsTrigger = false;
            // The stitch must be the first child, since the test finds it by GetChild(0), and it
            // starts hidden so that its showing proves the sewing.
            Ui("stitch", point.Transform, 0, 0).SetActive(false);
        }
        var bandage = Ui("bandage_colliders", canvas.Transform, 0, 0);
        bandage.SetActive(false);
        var tray = Ui("tray", canvas.Transform, 0, -250);
        var traySew = Ui("tray_sew", tray.Transform, 0, 0);
        traySew.AddComponent<Image>();
        traySew.Tag = "MoveToolTag";
        var needle = Ui("needle", traySew.Transform, 0, 0);
        needle.Tag = "MoveToolTag";
        needle.AddComponent<Image>().Enabled = false;
        needle.AddComponent<BoxCollider2D>().Size = new Vector2(30, 30);
        needle.AddComponent<Body2D>();
        var manager = new SceneObject("ToolsManager_knee").AddComponent<ToolsManager_knee>();
        manager.tray = tray;
        manager.tools = new List<SceneObject> { traySew, traySew };
        var script = needle.AddComponent<G1_D_NeedleCollision>();
        script.bandage_colliders = bandage;
    }

    [Fact]
    public void Seven_stitches_send_the_needle_back_under_its_tray_tool_and_show_the_bandage_targets()
    {
        var d = Start().Frames(2);
        var needle = d.Find("needle");
        var script = needle.GetComponent<G1_D_NeedleCollision>()!;
        for (int i = 1; i <= 7; i++)
        {
            d.Until(() => needle.Tag == "MoveToolTag", 3, "needle free for point " + i);
            var from = d.CentreOf(needle);
            var to = d.CentreOf(d.Find("point_" + i));
            d.PressAt(from);
            // The drag ends at the step where the tag turns, so a stitch may catch before the
            // needle reaches the centre of the point.
            for (int s = 1; s <= 8 && needle.Tag != "Untagged"; s++) d.MoveTo(Vector3.Lerp(from, to, s / 8f));
            d.Release();
            Assert.Equal("Untagged", d.Find("tray_sew").Tag);
            Assert.Equal(i, script.sewed);
        }
        // The waits add up to 1.56 s, which leaves 0.14 s to spare.
        d.Seconds(1.7f); // 0.96 s of stitch, "NeedleBack" 0.1 s later, the tray 0.5 s after that
        Assert.All(Enumerable.Range(1, 7), i => Assert.True(d.Find("point_" + i).Transform.GetChild(0).Object.ActiveSelf));
        Assert.Same(d.Find("tray_sew").Transform, needle.Transform.Parent);
        Assert.Equal(Vector3.Zero, needle.Transform.LocalPosition);
        Assert.True(d.Find("bandage_colliders").ActiveSelf);
        Assert.True(d.Find("tray_sew").GetComponent<Image>()!.Enabled);
        // Build put tray_sew at (0, 0), so this position comes from the code under test.
        Assert.Equal(new Vector3(-12, 62, 0), d.Find("tray_sew").Transform.LocalPosition);
        Assert.Equal(1, d.FindComponent<ToolsManager_knee>()!.tool_no);
    }
}
