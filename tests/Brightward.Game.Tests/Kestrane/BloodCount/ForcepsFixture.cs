/*
 * Builds a small scene holding a forceps tool with two hidden halves, a cut between two target
 * places, and a ToolsManager with one further tool queued behind the forceps. Start passes a
 * delegate to FixtureScene, so Build runs as the scene is set up, and its stomach flag picks both
 * the component on the halves and the view that starts hidden. Objects are made before they are
 * wired together, because the halves, the forceps and the manager hold references to each other's
 * objects.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.BloodCount;

/// <summary>A bare forceps step: the two-half forceps on the tray, the two places beside a cut, and three views to switch between.</summary>
public static class ForcepsFixture
{
    /// <summary>A driver on the fixture with the blood-count or the stomach halves.</summary>
    public static Driver Start(bool stomach)
    {
        return FixtureScene.Start("Forceps", () => Build(stomach));
    }

    private static void Build(bool stomach)
    {
        Camera.MakeDefault();
        // The view that the tests expect at the end starts hidden: ZoomView for the stomach,
        // ZoomView2 for the blood count. The blood count also hides the character view, so only
        // ZoomView shows at its start.
        var switcher = new SceneObject("SwitchScene").AddComponent<SwitchScene>();
        switcher.CharaterScene = new SceneObject("CharacterView");
        switcher.ZoomScene = new SceneObject("ZoomView");
        switcher.ZoomScene2 = new SceneObject("ZoomView2");
        (stomach ? switcher.ZoomScene : switcher.ZoomScene2).SetActive(false);
        if (!stomach) switcher.CharaterScene.SetActive(false);

        var manager = new SceneObject("ToolsManager").AddComponent<ToolsManager>();
        var holder = new SceneObject("TrayHolder").At(0, -4f);
        var tray = new SceneObject("bottom_tray", holder.Transform).At(8, 0);
        tray.AddComponent<SpriteRenderer>().Show("Kestrane/Common/tray").Enabled = false;
        var tool = new SceneObject("forceps", tray.Transform).At(-2, 0);
        tool.AddComponent<SpriteRenderer>().Show("Kestrane/BloodCount/forceps_tray");
        tool.AddComponent<BoxCollider2D>().IsTrigger = false;
        tool.AddComponent<Body2D>();
        var halves = new SceneObject("forceps_halves", tool.Transform);
        var cut = new SceneObject("cut").At(0, 1.5f);
        // The cut starts at a fifth of its full width, so a test can see it open to 1 and close
        // back to about 0.2.
        cut.Transform.LocalScale = new Vector3(0.2f, 1, 1);
        var forceps = tool.AddComponent<Forceps>();
        var placed = new List<ForcepHalfPlacing>();
        foreach (var (name, place, x) in new[] { ("forcep_right", "ForcepColl_right", 2.5f), ("forcep_left", "ForcepColl_left", -2.5f) })
        {
            var half = new SceneObject(name, halves.Transform);
            half.AddComponent<SpriteRenderer>().Show("Kestrane/BloodCount/forcep_half");
            half.AddComponent<BoxCollider2D>().Size = new Vector2(0.4f, 0.4f);
            placed.Add(stomach ? half.AddComponent<ForcepCollision_Stomach>() : half.AddComponent<ForcepCollision_Blood>());
            half.SetActive(false);
            var region = new SceneObject(place).At(x, 1.5f);
            region.AddComponent<BoxCollider2D>().IsTrigger = false;
            var marker = new SceneObject("marker", region.Transform);
            marker.AddComponent<SpriteRenderer>().Show("Common/Hints/region_marker");
            marker.SetActive(false);
            if (name == "forcep_right") { forceps.forcep_right = half; forceps.hint_top = marker; }
            else { forceps.forcep_left = half; forceps.hint_bottom = marker; }
        }
        // This needs a second loop, because each half refers to both halves and the left one does
        // not exist while the right one is being built.
        foreach (var p in placed)
        {
            p.f_top = forceps.forcep_right;
            p.f_bottom = forceps.forcep_left;
            p.cut = cut;
        }
        // The second tool starts inactive, so finding it active later proves that the manager
        // moved on from the forceps.
        manager.tools = new List<SceneObject> { tool, new SceneObject("next_tool") };
        manager.tools[1].SetActive(false);
        manager.bottom_tray = tray;
        manager.WellDone = new SceneObject("WellDone");
        manager.WellDone.SetActive(false);
        manager._DirectOperationSceane = true;
    }
}
