/*
 * Builds a small ward scene for testing the shared tool, tray and syringe components without a
 * full case. Start registers the scene under its own name and opens it, and Build wires the parts
 * together. The manager is created first, then given its hints, tray and tools, which it reaches
 * through its fields. The syringe's drag, collision and plunger components share the same boils,
 * hint picture and syringe object, so a change made by one is seen by the others.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;
using Brightward.Game.Scenes.Brumwick;

namespace Brightward.Game.Tests.Brumwick;

/// <summary>A bare ward case for the shared pieces: a tray with a cotton, a tube and a tweezer, hints, and the arm's syringe over five boils.</summary>
public static class WardFixture
{
    public const string Scene = "WardFixture";

    /// <summary>
    /// The extra action runs at the end of Build, so it can look up whatever the fixture has made
    /// and add to it before the first frame.
    /// </summary>
    public static Driver Start(Action? extra = null, PrefStore? prefs = null)
    {
        var setup = GameScenes.Setup(prefs);
        setup.Scenes.Add(Scene, () => Build(extra));
        return new Driver(setup).Start(Scene);
    }

    private static void Build(Action? extra)
    {
        Camera.MakeDefault();
        WardParts.Sounds();
        var c = WardParts.Canvas().Transform;
        var manager = new SceneObject("HeadSurgeryGameManager").AddComponent<HeadSurgeryGameManager>();
        // Steps refer to hints by index, so the array has to reach past the highest index in use;
        // the tube below passes 12.
        manager.hints = Enumerable.Range(0, 40).Select(i => (SceneObject?)WardParts.Hint(c, "Hint" + i, Vector3.Zero)).ToArray();
        foreach (var h in manager.hints) h!.AddComponent<Image>();
        var (tray, slot) = WardParts.Tray(c, 0.32f);
        manager.tray = tray;
        var cotton = Tool(slot, "Cotton1", true);
        var cd = cotton.Object.AddComponent<ItemsDrag>();
        // The number given to BeginDrag and EndDrag picks the hint: with 0, Hint0 shows while the
        // cotton is held and hides on release.
        WardParts.Bind(cotton, () => cd.BeginDrag(0), cd.Drag, () => cd.EndDrag(0));
        manager.cotton = cotton.Object;
        var tube = Tool(slot, "Tube", true);
        // Sets the tube apart from the cotton so each can be pressed. A released tube goes to (0,
        // 20, 0), not back to this place.
        tube.Transform.LocalPosition = new Vector3(400, 0, 0);
        var td = tube.Object.AddComponent<ItemsDrag>();
        WardParts.Bind(tube, () => td.BeginDrag(12), td.Drag, () => td.TubeEndDrag(12));
        // The spray and the tweezer start hidden, so a test can tell from ActiveSelf that a swap
        // has handed one out.
        manager.spray = Tool(slot, "Spray1", false).Object;
        manager.tweezer = Tool(slot, "Tweezer", false).Object;

        // The arm's syringe over five boils, with its plunger.
        var arm = SceneObject.Ui("Arm", c);
        // The x positions run from -240 for Phora1 to 0 for Phora5. At 60 apart and 40 wide,
        // neighbours have a gap of 20 between them.
        var boils = Enumerable.Range(1, 5).Select(n => WardParts.Region(arm.Transform, "Phora" + n, "Kestrane/Common/dirt", new Vector3(-300 + 60 * n, 200, 0), new Vector2(40, 40), new Vector2(40, 40))).ToArray();
        var syringe = WardParts.Tool(arm.Transform, "Injection", "Kestrane/Common/needle_tray", Vector3.Zero, new Vector2(40, 40), new Vector2(30, 30), Vector2.Zero, true);
        // The syringe's resting place, to which it must glide back once a boil is drained.
        syringe.Transform.LocalPosition = new Vector3(0, 50, 0);
        var carry = syringe.Object.AddComponent<ItemsDrag1>();
        WardParts.Bind(syringe, carry.BeginDrag, carry.Drag, carry.EndDrag);
        var collision = syringe.Object.AddComponent<InjectionCollision>();
        var plunger = WardParts.Picture(syringe.Transform, "Plunger", "Kestrane/Common/needle_tray", new Vector3(0, -80, 0), new Vector2(60, 60));
        var barrel = WardParts.Picture(syringe.Transform, "Barrel", "Kestrane/Common/dirt", Vector3.Zero, new Vector2(40, 80));
        // A Y scale of 0 is an empty barrel; pulling the plunger raises it towards 1.
        barrel.Transform.LocalScale = new Vector3(1, 0, 1);
        var hintToClick = WardParts.Picture(c, "HintToClick", "Common/Hints/hint_hand", Vector3.Zero);
        hintToClick.Object.SetActive(false);
        collision.hintToClick = hintToClick;
        var back = plunger.Object.AddComponent<InjectionBackDrag>();
        back.dirt = barrel;
        back.injectionBack = plunger;
        (back.phora1, back.phora2, back.phora3, back.phora4, back.phora5) = (boils[0], boils[1], boils[2], boils[3], boils[4]);
        back.hintToClick = hintToClick;
        back.injection = syringe.Object;
        back.phora = arm;
        back.particle = WardParts.Sparkle(c);
        manager.injection = syringe.Object;
        extra?.Invoke();
    }

    /// <summary>
    /// The tools share one picture and one size, so tests tell them apart by name alone.
    /// </summary>
    private static Image Tool(Transform slot, string name, bool shown) =>
        WardParts.Tool(slot, name, "Kestrane/Common/cotton_tray", Vector3.Zero, new Vector2(300, 300), new Vector2(300, 300), Vector2.Zero, shown);
}
