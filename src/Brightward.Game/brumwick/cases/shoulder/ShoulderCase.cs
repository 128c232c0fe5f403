/*
 * Builds the scene of the shoulder case: the skin pictures, the hint markers and seven tools, each
 * handed to the manager. Build makes the pictures first because the tools' steps take them as
 * references. The tool helpers share one pattern: create the tool in its slot, add its step
 * component, fill the step's fields and bind the three drag handlers. Only the needle is created
 * shown; a finished step asks the manager for the next tool, as ShoulderAntisepticCollision does
 * with ActiveShoulderTissue1.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Scenes.Brumwick;

/// <summary>The shoulder case: two blisters popped, wiped, gelled, cooled, disinfected, wiped again and sprayed.</summary>
public static class ShoulderCase
{
    private const string Art = "Brumwick/ShoulderCase/";
    /// <summary>
    /// The scale of each tray slot. It also turns a place within a slot into units of the tray, so
    /// BottleSlot and SpraySlot depend on it too.
    /// </summary>
    private const float K = 0.4f;

    private static readonly Vector3 View = new(80, 60, 0);
    /// <summary>
    /// Centres of the two blisters. Patch, halfway between, comes to (117.5, -45), so moving either
    /// one also shifts the bottle, the can and their hints.
    /// </summary>
    private static readonly Vector3 Big = new(70, -30, 0), Small = new(165, -60, 0);
    /// <summary>The middle of the blistered patch, where the antiseptic and the spray aim.</summary>
    private static readonly Vector3 Patch = (Big + Small) / 2;

    // The bottle and the can tip by 70° at a fixed place in their slots; the slots are placed so that the bottle's
    // mouth stands above the patch and the can's nozzle points down at it. At 0.7 of a 0.4 slot:
    // the bottle's mouth lies (-48, 17.5) from its middle, the can's nozzle (-51, -8.5).
    private static readonly Vector3 BottleSlot = Patch + new Vector3(0, 85, 0) - new Vector3(-48, 17.5f, 0) - K * new Vector3(60, 749, 0);
    /// <summary>
    /// This comes to (178.5, -242.1). The nozzle should stand at (151.5, 49); taking off its own
    /// offset puts the can's middle at (202.5, 57.5), and the slot lies K times (60, 749), or (24,
    /// 299.6), back from there. BottleSlot comes to (141.5, -277.1) the same way, so a new target
    /// in ShoulderAntisepticCollision needs a new slot here.
    /// </summary>
    private static readonly Vector3 SpraySlot = Patch + new Vector3(34, 94, 0) - new Vector3(-51, -8.5f, 0) - K * new Vector3(60, 749, 0);

    public static void Build()
    {
        var c = CaseLayout.Room("body_a_mint", "hair_spiky", "ShoulderView", Art + "shoulder_view", new Vector2(450, 460));

        // The four hints are reached by index, as the antiseptic does with 3, so the order in
        // which they are filled below matters.
        var (manager, hints) = CaseLayout.Manager(4);
        var finish = WardParts.Sparkle(c);

        var redness = WardParts.Region(c, "RedInjury", Art + "redness", Patch, new Vector2(280, 190), new Vector2(220, 130));
        var chalay = WardParts.Region(c, "Chalay", Art + "redness", Patch, new Vector2(10, 10), new Vector2(200, 110));
        // With its image off, the patch serves as a touch area only; the tag is what
        // ShoulderAntisepticCollision looks for.
        chalay.Enabled = false;
        chalay.Object.Tag = "Chalay";
        // The open blisters are built before the intact ones, at the same centres and a little
        // smaller (70 against 80, 48 against 54), so the intact ones can cover them.
        var openBig = WardParts.Region(c, "ChalaBig", Art + "blister_open", Big, new Vector2(70, 70), new Vector2(56, 56));
        var openSmall = WardParts.Region(c, "ChalaSmall", Art + "blister_open", Small, new Vector2(48, 48), new Vector2(40, 40));
        var gel1 = WardParts.Picture(c, "Gel", Art + "gel", Big, new Vector2(90, 70));
        var gel2 = WardParts.Picture(c, "Gel1", Art + "gel", Small, new Vector2(64, 50));
        foreach (var gel in new[] { gel1, gel2 }) gel.CrossFadeAlpha(0f, 0f, true); // unseen until the tube dabs it
        var veins = WardParts.Picture(c, "Veins", Art + "veins", Patch, new Vector2(240, 150));
        var wash = WardParts.Region(c, "LiquidOnCut", Art + "antiseptic_wash", Patch, new Vector2(250, 160), new Vector2(220, 120));
        wash.CrossFadeAlpha(0f, 0f, true); // unseen until the bottle pours
        veins.Color = Color.White.WithAlpha(0);
        var liquid1 = Liquid(c, "Liquid1", Big, 1f);
        var liquid2 = Liquid(c, "Liquid2", Small, 0.7f);
        var bigZit = WardParts.Region(c, "BigZit", Art + "blister", Big, new Vector2(80, 80), new Vector2(64, 64));
        var smallZit = WardParts.Region(c, "SmallZit", Art + "blister", Small, new Vector2(54, 54), new Vector2(44, 44));
        var splash1 = Splash(c, "Splash1", Big, 1f);
        var splash2 = Splash(c, "Splash2", Small, 0.7f);

        var hintLayer = SceneObject.Ui("Hints", c).Transform;
        var below = new Vector3(10, -60, 0);
        hints[0] = WardParts.Hint(hintLayer, "HintBig", Big + below);
        hints[1] = WardParts.Hint(hintLayer, "HintSmall", Small + below);
        hints[2] = WardParts.Hint(hintLayer, "HintPatch", Patch + new Vector3(0, -80, 0));
        hints[3] = WardParts.Hint(hintLayer, "HintSpray", Patch + new Vector3(0, -80, 0));

        var (tray, _) = WardParts.Tray(c, K);
        manager.tray = tray;
        var t = tray.Transform;
        // Slots are children of the tray, so the aim of BottleSlot and SpraySlot counts on the
        // tray sharing its origin and scale with the pictures in c.
        Transform Slot(string name, Vector3 at) => WardParts.Slot(t, name, at, K);
        // Each tool has its own place in the tray, so the one handed out never lands on the one put away.
        manager.zit = Zit(Slot("ZitSlot", new Vector3(-200, -290, 0)), bigZit, smallZit, splash1, splash2, liquid1, liquid2, chalay.Object, finish).Object;
        manager.tissue = Tissue(Slot("TissueSlot", new Vector3(-110, -282, 0)), liquid1, liquid2, finish).Object;
        manager.tube = Tube(Slot("TubeSlot", new Vector3(-20, -286, 0)), gel1, gel2, finish).Object;
        manager.ice = Ice(Slot("IceSlot", new Vector3(50, -282, 0)), redness, finish).Object;
        manager.pyodine = Bottle(Slot("BottleSlot", BottleSlot), wash, finish).Object;
        manager.tissue1 = Tissue1(Slot("Tissue1Slot", new Vector3(-60, -282, 0)), wash, veins, finish).Object;
        // The popup is built ahead of the spray because the spray's step takes it and both stamps.
        var (popup, stamp1, stamp2) = WardParts.FinishPopup(c);
        manager.spray = Spray(Slot("SpraySlot", SpraySlot), popup, stamp1, stamp2, finish).Object;
        _ = openBig;
        _ = openSmall;

        WardParts.SettingsBar(c);
        WardParts.Narration("My shoulder has two big itchy bubbles!", "Let's pop them gently and make it better!");
    }

    private static Image Liquid(Transform c, string name, Vector3 at, float size)
    {
        var l = WardParts.Region(c, name, Art + "blister_liquid", at, new Vector2(90, 70) * size, new Vector2(70, 56) * size);
        // Hidden twice, by Enabled and by SetActive, so showing the liquid means undoing both.
        l.Enabled = false;
        l.Object.SetActive(false);
        return l;
    }

    private static Image Splash(Transform c, string name, Vector3 at, float size)
    {
        var s = WardParts.Picture(c, name, Art + "splash", at, new Vector2(110, 110) * size);
        // Starts at a tenth of its size: 110 units become 11 for the big blister, and 77 become
        // 7.7 for the small one.
        s.Transform.LocalScale = new Vector3(0.1f, 0.1f, 1);
        return s;
    }

    private static Image Zit(Transform slot, Image bigZit, Image smallZit, Image splash1, Image splash2, Image liquid1, Image liquid2, SceneObject chalay, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "Zit", "Kestrane/Common/needle_held", new Vector3(0, 70, 0), new Vector2(160, 520), new Vector2(120, 480), Vector2.Zero, shown: true);
        var step = tool.Object.AddComponent<ZitCollision>();
        (step.bigZit, step.smallZit, step.splash1, step.splash2) = (bigZit, smallZit, splash1, splash2);
        (step.liquid1, step.liquid2, step.Chalay, step.particle) = (liquid1, liquid2, chalay, finish);
        WardParts.Bind(tool, step.BeginDrag, step.Drag, step.EndDrag);
        return tool;
    }

    /// <summary>A tissue in the tray, its wet look unseen until it wipes.</summary>
    private static (Image tool, Image dirty) WetTissue(Transform slot, string name, string dirt)
    {
        var tool = WardParts.Tool(slot, name, "Brumwick/EarCase/tissue", new Vector3(0, 30, 0), new Vector2(320, 280), new Vector2(280, 240), Vector2.Zero, shown: false);
        // Both tissues of the case are made here, so the wet overlay is returned for each caller
        // to give to its own step.
        return (tool, CaseLayout.Overlay(tool, dirt, "Brumwick/EarCase/tissue_wet"));
    }

    private static Image Tissue(Transform slot, Image liquid1, Image liquid2, ParticleSystem finish)
    {
        var (tool, dirty) = WetTissue(slot, "ShoulderTissue", "TissueDirt");
        var step = tool.Object.AddComponent<ShoulderTissueCollision>();
        (step.liquid1, step.liquid2, step.dirtyTissue, step.particle) = (liquid1, liquid2, dirty, finish);
        WardParts.Bind(tool, step.BeginDrag, step.Drag, step.EndDrag);
        return tool;
    }

    private static Image Tube(Transform slot, Image gel1, Image gel2, ParticleSystem finish)
    {
        // The touch box is small and raised by (0, 150), the same point HoldBy uses below, so the
        // nozzle does the touching; if one moves, the other must follow.
        var tool = WardParts.Tool(slot, "ShoulderTube", "Brumwick/EarCase/tube", new Vector3(0, 30, 0), new Vector2(150, 390), new Vector2(110, 110), new Vector2(0, 150), shown: false);
        WardParts.HoldBy(tool, new Vector2(0, 150)); // held by its nozzle, which dabs the gel
        var step = tool.Object.AddComponent<ShoulderTubeCollision>();
        (step.gel1, step.gel2, step.particle) = (gel1, gel2, finish);
        WardParts.Bind(tool, step.BeginDrag, step.Drag, step.EndDrag);
        return tool;
    }

    private static Image Ice(Transform slot, Image redness, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "ShoulderIce", "Brumwick/EarCase/ice", new Vector3(0, 30, 0), new Vector2(340, 260), new Vector2(300, 220), Vector2.Zero, shown: false);
        var step = tool.Object.AddComponent<ShoulderIceCollision>();
        (step.redness, step.particle) = (redness, finish);
        WardParts.Bind(tool, step.BeginDrag, step.Drag, step.EndDrag);
        return tool;
    }

    private static Image Bottle(Transform slot, Image wash, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "ShoulderPyodine", "Brumwick/FingerCase/bottle", new Vector3(0, 30, 0), new Vector2(200, 400), new Vector2(180, 360), Vector2.Zero, shown: false);
        // Made before the stream because ShoulderAntisepticCollision takes the bottle's first
        // child for the cap; a child put ahead of it would be hidden in its place.
        WardParts.Picture(tool.Transform, "BottleCap", "Brumwick/FingerCase/bottle_cap", new Vector3(0, 172, 0), new Vector2(70, 60));
        // A child of the slot and not of the bottle, so the loose cap stays put while the bottle
        // is dragged.
        var lying = WardParts.Picture(slot, "CapOnTray", "Brumwick/FingerCase/bottle_cap", new Vector3(200, -40, 0), new Vector2(100, 86));
        lying.Object.SetActive(false);
        var step = tool.Object.AddComponent<ShoulderAntisepticCollision>();
        step.capOnTray = lying;
        step.LiquidOnCut = wash;
        // The stream leaves from the mouth: 183 at 0.7 in a 0.4 slot is 51.2 units, which a turn
        // of 70° takes to about (-48, 17.5), the offset used in BottleSlot.
        step.liquidParticle = WardParts.Stream(tool.Transform, new Vector3(0, 183, 0), 110);
        step.particle = finish;
        WardParts.Bind(tool, step.BeginDrag, step.Drag, step.EndDrag);
        return tool;
    }

    private static Image Tissue1(Transform slot, Image wash, Image veins, ParticleSystem finish)
    {
        var (tool, dirty) = WetTissue(slot, "ShoulderTissue1", "Tissue1Dirt");
        var step = tool.Object.AddComponent<TissueAntisepticCollsion>();
        (step.liquidOnCut, step.veins, step.dirtyTissue, step.particle) = (wash, veins, dirty, finish);
        WardParts.Bind(tool, step.BeginDrag, step.Drag, step.EndDrag);
        return tool;
    }

    private static Image Spray(Transform slot, SceneObject popup, SceneObject stamp1, SceneObject stamp2, ParticleSystem finish)
    {
        // The nozzle sits at (-91, 161) on the can. At 0.7 of 0.4 that is (-25.5, 45.1), and a
        // turn of 70° takes it to (-51, -8.5), the offset in SpraySlot; new art for the can means
        // working both out again.
        var tool = WardParts.Tool(slot, "ShoulderSpray", Art + "spray", new Vector3(0, 35, 0), new Vector2(200, 400), new Vector2(180, 380), Vector2.Zero, shown: false);
        // The nozzle points left; the mist leaves it that way.
        WardParts.SprayMist(tool.Transform, new Vector3(-91, 161, 0)).Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var step = tool.Object.AddComponent<ShoulderSprayCollision>();
        step.spraySprites = new[] { Resources.Sprite(Art + "spray"), Resources.Sprite(Art + "spray_pressed") };
        (step.completePopup, step.stamp1, step.stamp2, step.particle) = (popup, stamp1, stamp2, finish);
        // The stamp is called for by an event on the popup, while the step that shows it sits on
        // the can, so the two are joined here.
        popup.AddComponent<WardAnimationEvents>().onStamp.Add(step.StampAnim);
        WardParts.Bind(tool, step.BeginDrag, step.Drag, step.EndDrag);
        return tool;
    }
}
