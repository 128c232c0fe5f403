/*
 * Builds a removal scene in which a tweezer takes two items from the patient and drops them on a
 * hand tray. The tweezer has a tray picture and an inactive held object, whose children show the
 * tweezer with each item gripped. Start takes the scene name and the item names from the test, so
 * the same layout serves several levels and also name pairs that should not match. Build makes the
 * tool first, then the items, then the hand tray that refers to the tool.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.BloodCount;

/// <summary>A bare removal step: a tweezer on the tool tray, two items in the patient, a hand tray waiting off to the side.</summary>
public static class TweezerFixture
{
    /// <summary>A driver on the fixture, loaded under a level's scene name with that level's item names.</summary>
    public static Driver Start(string scene, string first, string second, string carried1, string carried2)
    {
        return FixtureScene.Start(scene, () => Build(first, second, carried1, carried2));
    }

    /// <summary>Offset of every tip from its picture's centre.</summary>
    public static readonly Vector2 Tip = new(0, 1.2f);

    private static void Build(string first, string second, string carried1, string carried2)
    {
        Camera.MakeDefault();
        var manager = new SceneObject("ToolsManager").AddComponent<ToolsManager>();
        var holder = new SceneObject("TrayHolder").At(0, -4f);
        var tray = new SceneObject("bottom_tray", holder.Transform).At(8, 0);
        tray.AddComponent<SpriteRenderer>().Show("Kestrane/Common/tray").Enabled = false;

        var tool = new SceneObject("tweezer", tray.Transform).At(-2, 0);
        tool.AddComponent<SpriteRenderer>().Show("Kestrane/Common/knife_tray");
        var press = tool.AddComponent<BoxCollider2D>();
        // This box is for pressing the tool itself; the smaller box on the held picture is the tip
        // that reaches the items.
        press.Size = new Vector2(1, 1);
        press.IsTrigger = false;
        tool.AddComponent<Body2D>();
        var held = new SceneObject("tweezer_held", tool.Transform);
        var open = held.AddComponent<SpriteRenderer>().Show("Kestrane/Common/knife_held");
        var tip = held.AddComponent<BoxCollider2D>();
        tip.Size = new Vector2(0.3f, 0.3f);
        // The open tip and both carried boxes share one offset, so the working point stays in
        // place when a grip swaps the pictures.
        tip.Offset = Tip;
        foreach (var name in new[] { carried1, carried2 })
        {
            var c = new SceneObject(name, held.Transform);
            c.AddComponent<SpriteRenderer>().Show("Kestrane/Common/knife_held");
            var box = c.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(0.3f, 0.3f);
            box.Offset = Tip;
            box.IsTrigger = false;
            c.SetActive(false);
        }
        held.SetActive(false);
        var mover = tool.AddComponent<MoveTool>();
        // This equals the tool's starting position on the tray, so the tests can compare against
        // (-2, 0, 0) to see that it came back.
        mover.returnPosition = new Vector3(-2, 0, 0);
        tool.AddComponent<Stomach_Tweezer>().tweezer_open = open;

        Item(first, -2.5f);
        Item(second, 2.5f);

        // The hand tray waits at x = 5; the tests expect it at 0 while an item is carried and at 5
        // again after the drop.
        var handTray = new SceneObject("hand_tray").At(5, 0);
        handTray.AddComponent<SpriteRenderer>().Show("Kestrane/Common/tray");
        var trayBox = handTray.AddComponent<BoxCollider2D>();
        trayBox.Size = new Vector2(2, 1);
        trayBox.Enabled = false;
        // Order matters: the tests read child 0 as the first item lying on the tray and child 1 as
        // the second.
        foreach (var name in new[] { "lying_1", "lying_2" })
        {
            var lying = new SceneObject(name, handTray.Transform);
            lying.AddComponent<SpriteRenderer>().Show("Kestrane/Common/dirt");
            lying.SetActive(false);
        }
        handTray.AddComponent<Stomach_HandTray>().tweezer = tool;

        // With a single tool in the list no other follows, so the tool tray is expected to leave
        // once the tweezer is back.
        manager.tools = new List<SceneObject> { tool };
        manager.bottom_tray = tray;
        manager.WellDone = new SceneObject("WellDone");
        manager.WellDone.SetActive(false);
        manager._DirectOperationSceane = true;
    }

    private static void Item(string name, float x)
    {
        var item = new SceneObject(name).At(x, 1.5f);
        item.Tag = "TweezerCollideTag";
        item.AddComponent<SpriteRenderer>().Show("Kestrane/Common/dirt");
        var box = item.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.6f, 0.6f);
        box.IsTrigger = false;
        new SceneObject("marker", item.Transform).AddComponent<SpriteRenderer>().Show("Common/Hints/region_marker");
    }
}
