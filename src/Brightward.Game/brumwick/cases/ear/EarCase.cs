/*
 * Builds the ear case's screen: the sore places on the close-up, the hint hands, the tray with its
 * tools, and the finish popup. Build makes the targets first and then passes them to one private
 * builder per tool, which adds the tool's script, its drag handlers and its references. Tools with
 * fixed working places have slots calculated from their targets, or targets calculated from their
 * slots, so scales and positions depend on one another. The manager receives the finished tools in
 * its fields, and step scripts ask it for the next one.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Scenes.Brumwick;

/// <summary>The ear case: two pimples drained, the ear cleaned, lasered, creamed, washed, dried, stitched and cooled.</summary>
public static class EarCase
{
    private const string Art = "Brumwick/EarCase/";

    /// <summary>Centre of the ear close-up, in canvas pixels.</summary>
    private static readonly Vector3 View = CaseLayout.View;

    /// <summary>A place on the close-up picture, from its own pixel coordinates (y down).</summary>
    private static Vector3 OnEar(float x, float y) => View + new Vector3(x - 230, 270 - y, 0);

    // The slots of the tools with fixed working places are placed so those places land on their targets.
    private const float SyringeK = 0.26f, TubeK = 0.46f, IceK = 0.44f, K = 0.4f;
    /// <summary>
    /// This pimple is the fixed point of the syringe's layout: the slot is worked out from it, and
    /// the other pimple from the slot.
    /// </summary>
    private static readonly Vector3 Pimple2 = new(20, -130, 0);
    /// <summary>
    /// The slot is set back by the syringe's working place in slot units. At scale 0.26, (-161,
    /// 603) becomes (-41.86, 156.78), so the slot stands at (61.86, -286.78).
    /// </summary>
    private static readonly Vector3 SyringeSlot = Pimple2 - SyringeK * new Vector3(-161, 603, 0);
    /// <summary>
    /// The second working place, (200, 790), becomes (52, 205.4) on the canvas, which puts this
    /// pimple at about (113.9, -81.4). Changing the scale therefore moves it as well.
    /// </summary>
    private static readonly Vector3 Pimple1 = SyringeSlot + SyringeK * new Vector3(200, 790, 0);
    private static readonly Vector3 TubeSlot = new(62, -262, 0);
    /// <summary>
    /// Here the slot comes first and the cut follows: (-200, 585) at scale 0.46 is (-92, 269.1),
    /// and with the slot and the extra 90 upwards the cut lies at (-30, 97.1).
    /// </summary>
    private static readonly Vector3 CutAt = TubeSlot + TubeK * new Vector3(-200, 585, 0) + new Vector3(0, 90, 0);
    private static readonly Vector3 SwellingAt = OnEar(215, 470);
    /// <summary>
    /// The ice's slot is placed backwards from the swelling, which itself follows the picture. The
    /// step back is (-16.28, 102.08), so the slot stands a little right of the swelling and about
    /// 102 below it.
    /// </summary>
    private static readonly Vector3 IceSlot = SwellingAt - IceK * new Vector3(-37, 232, 0);

    public static void Build()
    {
        var c = CaseLayout.Room("body_a_mint", "hair_curly", "EarView", Art + "ear_view");

        // Eleven hint places, 0 to 10: two pimples, bud, laser, tube, spray, three water drops,
        // ice and needle. The tools below pass these numbers to their drag handlers, so the order
        // is fixed.
        var (manager, hints) = CaseLayout.Manager(11);
        var finish = WardParts.Sparkle(c);

        var swelling = WardParts.Region(c, "IceInjury", Art + "swelling", SwellingAt, new Vector2(100, 80), new Vector2(90, 70));
        var pimple1 = Pimple(c, "InjectionInjury1", Pimple1);
        var pimple2 = Pimple(c, "InjectionInjury2", Pimple2);
        // EarBudCollision looks for the name "CottonBudDirt" and afterwards switches off this
        // region's box.
        var canal = WardParts.Region(c, "CottonBudDirt", Art + "canal_dirt", OnEar(228, 232), new Vector2(50, 50), new Vector2(40, 40));
        var spot = WardParts.Region(c, "LaserSpot", Art + "laser_spot", OnEar(250, 92), new Vector2(46, 46), new Vector2(40, 40));
        var cut = WardParts.Region(c, "Cut", Art + "cut", CutAt, new Vector2(80, 36), new Vector2(70, 36));
        var paste = WardParts.Picture(c, "Paste", Art + "paste", CutAt, new Vector2(110, 60));
        // The paste begins at a twentieth of its size, just a speck on the cut, and the tube's
        // script holds the reference to it.
        paste.Transform.LocalScale = new Vector3(0.05f, 0.05f, 1);
        var stitches = CaseLayout.Stitches(cut, new[] { -22f, 0f, 22f }, new Vector2(14, 40));
        var sprayDirt = WardParts.Region(c, "SprayDirt", Art + "spray_dirt", OnEar(355, 175), new Vector2(80, 62), new Vector2(70, 56));
        // The drops are made here, ahead of the tools, because the syringe, the spray and the
        // tissue all refer to the same three images.
        var drops = new[] { OnEar(320, 150), OnEar(360, 250), OnEar(310, 320) }
            .Select((at, i) => WardParts.Region(c, "SplashTissue" + (i + 1), Art + "water_drop", at, new Vector2(34, 46), new Vector2(34, 46))).ToArray();

        var hintLayer = SceneObject.Ui("Hints", c).Transform;
        // The pimples and drops get hints switched by their image; the bud's hint is switched as a
        // whole object through ShowHint. The two kinds are not interchangeable for the scripts
        // that use them.
        hints[0] = ImageHint(hintLayer, "HintPimple1", Pimple1);
        hints[1] = ImageHint(hintLayer, "HintPimple2", Pimple2);
        hints[2] = WardParts.Hint(hintLayer, "HintBud", canal.Transform.LocalPosition + new Vector3(10, -60, 0));
        hints[3] = WardParts.Hint(hintLayer, "HintLaser", spot.Transform.LocalPosition + new Vector3(10, -60, 0));
        hints[4] = WardParts.Hint(hintLayer, "HintTube", CutAt + new Vector3(10, -60, 0));
        hints[5] = WardParts.Hint(hintLayer, "HintSpray", sprayDirt.Transform.LocalPosition + new Vector3(10, -60, 0));
        for (int i = 0; i < 3; i++) hints[6 + i] = ImageHint(hintLayer, "HintDrop" + (i + 1), drops[i].Transform.LocalPosition);
        hints[9] = WardParts.SideHint(hintLayer, "HintIce", SwellingAt, fromLeft: false); // a hand below would hang under the tray
        hints[10] = WardParts.Hint(hintLayer, "HintNeedle", CutAt + new Vector3(10, -60, 0));

        var (tray, _) = WardParts.Tray(c, K);
        manager.tray = tray;
        var t = tray.Transform;
        manager.injection = Syringe(WardParts.Slot(t, "SyringeSlot", SyringeSlot, SyringeK), pimple1, pimple2, drops, hints, c, finish).Object;
        // BudLift raises the slot by about 29.2, to y -270.8, to make up for the jar hanging from
        // a raised pivot.
        manager.cottonBud = CottonBud(WardParts.Slot(t, "BudSlot", new Vector3(-100, -300, 0) + BudLift, 2f), canal, finish).Object;
        manager.laser = Laser(WardParts.Slot(t, "LaserSlot", WardParts.TrayIn, K), spot, finish).Object;
        manager.tube = Tube(WardParts.Slot(t, "TubeSlot", TubeSlot, TubeK), paste, finish).Object;
        manager.spray = Spray(WardParts.Slot(t, "SpraySlot", WardParts.TrayIn, K), sprayDirt, drops, finish).Object;
        manager.tissue = Tissue(WardParts.Slot(t, "TissueSlot", WardParts.TrayIn, K), drops, finish).Object;
        manager.stitch = Needle(WardParts.Slot(t, "NeedleSlot", WardParts.TrayIn + new Vector3(0, -20, 0), K), stitches, finish).Object;
        // The popup and its stamps must exist before the ice is built, because the ice's builder
        // adds a component to the popup and subscribes to its event.
        var (popup, stamp1, stamp2) = WardParts.FinishPopup(c);
        manager.ice = Ice(WardParts.Slot(t, "IceSlot", IceSlot, IceK), swelling, popup, stamp1, stamp2, finish, c).Object;

        WardParts.SettingsBar(c);
        WardParts.Narration("My ear hurts and it is all itchy!", "Let's clean it and make it better!");
    }

    private static Image Pimple(Transform c, string name, Vector3 at)
    {
        var p = WardParts.Region(c, name, Art + "pimple", at, new Vector2(44, 44), new Vector2(36, 36));
        // Both pimples carry the same tag, so they can be treated alike although their names
        // differ.
        p.Object.Tag = "Pimple";
        return p;
    }

    /// <summary>A hint whose image is switched (the object stays active).</summary>
    private static SceneObject ImageHint(Transform parent, string name, Vector3 target)
    {
        var h = WardParts.Hint(parent, name, target + new Vector3(10, -60, 0));
        h.SetActive(true);
        h.GetComponent<Image>()!.Enabled = false;
        return h;
    }

    private static Image Syringe(Transform slot, Image pimple1, Image pimple2, Image[] drops, SceneObject?[] hints, Transform c, ParticleSystem finish)
    {
        var (tool, liquid, rodPicture, pull) = WardParts.Syringe(slot, "EarInjection", -95);
        var carry = tool.Object.AddComponent<ItemsDrag1>();
        WardParts.Bind(tool, carry.BeginDrag, carry.Drag, carry.EndDrag);
        var entry = tool.Object.AddComponent<EarInjectionCollision>();
        (entry.water1, entry.water2, entry.water3) = (drops[0], drops[1], drops[2]);
        // Reads the hint places directly, so the pimple hints must have been stored before this
        // builder runs.
        entry.hint1 = hints[0]!.GetComponent<Image>();
        entry.hint2 = hints[1]!.GetComponent<Image>();

        var back = rodPicture.Object.AddComponent<InjectionBackDrag>();
        back.dirt = liquid;
        back.injectionBack = rodPicture;
        back.phora1 = pimple1;
        back.phora2 = pimple2;
        back.hintToClick = pull.GetComponent<Image>()!;
        back.injection = tool.Object;
        back.phora = pimple1.Object;
        back.particle = finish;
        // The plunger is pulled through DragEarInjection here, where the arm case binds the plain
        // Drag of the same script. Only two pimple references are filled, so this handler has to
        // go with them.
        WardParts.Bind(rodPicture, back.BeginDrag, back.DragEarInjection, () => { });
        _ = c;
        return tool;
    }

    // The bud (30 x 180) is held by its cotton head, 70 above its middle, which cleans; the jar it is drawn as in the tray
    // hangs from the same share of its height, and the slot stands as much higher (jar height x tool scale x slot scale).
    private static readonly Vector2 BudGrip = new(0.5f, 0.5f + 70f / 180);
    /// <summary>
    /// The grip lies 70/180 of the height above the middle, about 0.389. On a jar 75 high, with
    /// tool scale 0.5 and slot scale 2, that is 0.389 x 75 x 0.5 x 2, or about 29.2. A change to
    /// the jar's height or to either scale must be repeated here.
    /// </summary>
    private static readonly Vector3 BudLift = new(0, (BudGrip.Y - 0.5f) * 75 * 0.5f * 2f, 0);

    private static Image CottonBud(Transform slot, Image canal, ParticleSystem finish)
    {
        // A second jar with the tool's place, size and pivot, kept hidden and handed to the drag
        // script as cottonBudStatic. If the tool's place or size changes, this one must follow or
        // the two no longer coincide.
        var jarStand = WardParts.Picture(slot, "JarStatic", Art + "jar", new Vector3(0, 27, 0), new Vector2(60, 75));
        jarStand.Rect.Pivot = BudGrip;
        jarStand.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1); // the size of the jar it stands in for
        jarStand.Object.SetActive(false);
        var tool = WardParts.Tool(slot, "CottonBud", Art + "jar", new Vector3(0, 27, 0), new Vector2(60, 75), new Vector2(30, 40), Vector2.Zero, shown: false);
        tool.Rect.Pivot = BudGrip;
        var drag = tool.Object.AddComponent<ItemsDrag>();
        // One tool image has two looks, jar and bud, so the drag script needs both sprites.
        drag.cottonBud = Resources.Sprite(Art + "bud");
        drag.jar = Resources.Sprite(Art + "jar");
        drag.cottonBudStatic = jarStand.Object;
        WardParts.Bind(tool, () => drag.CottonBeginDrag(2), drag.CottonBudDrag, () => drag.CottonBudEndDrag(2));
        var step = tool.Object.AddComponent<EarBudCollision>();
        step.dirt = canal;
        step.particle = finish;
        return tool;
    }

    private static Image Laser(Transform slot, Image spot, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "Laser", Art + "laser_off", Vector3.Zero, new Vector2(175, 500), new Vector2(100, 120), new Vector2(0, 200), shown: false);
        WardParts.HoldBy(tool, new Vector2(0, 200)); // held by its tip, which lasers
        CaseLayout.Drag(tool, 3);
        // The script sits on the spot and not on the laser, so it is the spot that reacts to the
        // touch; it gets the laser's image along with the sprites for on and off.
        var step = spot.Object.AddComponent<EarLaserCollision>();
        step.closeLaser = Resources.Sprite(Art + "laser_off");
        step.openLaser = Resources.Sprite(Art + "laser_on");
        step.laser = tool;
        step.particle = finish;
        return tool;
    }

    private static Image Tube(Transform slot, Image paste, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "Tube", Art + "tube", new Vector3(0, 20, 0), new Vector2(174, 456), new Vector2(120, 120), new Vector2(0, 170), shown: false);
        // The negative x mirrors the tube.
        tool.Transform.LocalScale = new Vector3(-0.5f, 0.5f, 0.5f);
        var pulse = tool.GetComponent<ScaleTweener>()!;
        // Both ends of the pulse must be mirrored as well. With a positive x the tween would turn
        // the tube round as soon as it ran.
        pulse.From = new Vector3(-0.5f, 0.5f, 0.5f);
        pulse.To = new Vector3(-0.56f, 0.56f, 0.5f);
        var drag = tool.Object.AddComponent<ItemsDrag>();
        // Letting go runs TubeEndDrag and not the usual end of a drag, which is why the shared
        // CaseLayout.Drag is not used here.
        WardParts.Bind(tool, () => drag.BeginDrag(4), drag.Drag, () => drag.TubeEndDrag(4));
        var step = tool.Object.AddComponent<EarTubeCollision>();
        step.tube = new[] { Resources.Sprite(Art + "tube"), Resources.Sprite(Art + "tube_squeezed") };
        step.tubePaste = paste;
        step.particle = finish;
        return tool;
    }

    private static Image Spray(Transform slot, Image sprayDirt, Image[] drops, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "Spray", "Brumwick/HeadCase/spray", Vector3.Zero, new Vector2(225, 450), new Vector2(200, 400), Vector2.Zero, shown: false);
        // Held by its nozzle, and it washes where its jet starts: a child aims the jet, not the can, at the dirt.
        WardParts.HoldBy(tool, new Vector2(102, 182));
        // The box is measured from the grip at the nozzle: 150 wide around (47, -17), it reaches
        // from -28 to 122 across and from -92 to 58 upwards. It covers the nozzle and the start of
        // the jet but leaves out most of the can.
        var box = tool.GetComponent<BoxCollider2D>()!;
        (box.Size, box.Offset) = (new Vector2(150, 150), new Vector2(47, -17));
        var shower = tool.Object.AddComponent<AudioSource>();
        shower.Clip = Resources.Clip("blow");
        shower.Loop = true;
        var jet = SceneObject.Ui("Jet", tool.Transform);
        jet.Transform.LocalPosition = Vector3.Zero; // at the nozzle, where the can is held
        jet.Transform.LocalEulerAngles = new Vector3(0, 0, -110);
        var ps = jet.AddComponent<ParticleSystem>();
        ps.Loop = true;
        // The jet loops but does not start by itself; the spray's script holds the reference that
        // can start and stop it.
        ps.PlayOnAwake = false;
        ps.Rate = 40f;
        // Lifetime and speed together set the reach: the slowest, shortest-lived drops travel
        // about 90 and the fastest, longest-lived about 250.
        ps.Lifetime = (0.3f, 0.5f);
        ps.Speed = (300f, 500f);
        ps.Size = (20f, 40f);
        ps.Shape = ParticleShape.Cone;
        ps.ShapeAngle = 12f;
        ps.StartColor = Color.Hex("#7cc6f2");
        ps.SortingOrder = 40;
        CaseLayout.Drag(tool, 5);
        var step = tool.Object.AddComponent<EarSprayCollision>();
        step.waterSpray = ps;
        step.particle = finish;
        step.sprayDirt = sprayDirt;
        (step.water1, step.water2, step.water3) = (drops[0], drops[1], drops[2]);
        return tool;
    }

    private static Image Tissue(Transform slot, Image[] drops, ParticleSystem finish)
    {
        // Its box reaches the tissue's drawn lower hem, which hangs lower than its top edge.
        var tool = WardParts.Tool(slot, "TissueEar", Art + "tissue", Vector3.Zero, new Vector2(275, 240), new Vector2(240, 214), new Vector2(0, -6), shown: false);
        var wet = CaseLayout.Overlay(tool, "TissueWet", Art + "tissue_wet");
        CaseLayout.FreeDrag(tool);
        var step = tool.Object.AddComponent<EarWaterCollision>();
        (step.water1, step.water2, step.water3) = (drops[0], drops[1], drops[2]);
        step.waterTissue = wet;
        step.particle = finish;
        // The three drops are made under one parent, so the middle one serves as well as either of
        // the others to find it.
        step.splash = drops[1].Transform.Parent!.Object;
        return tool;
    }

    private static Image Needle(Transform slot, Image[] stitches, ParticleSystem finish)
    {
        var tool = CaseLayout.Needle(slot, "StitchNeedle", 28);
        var step = tool.Object.AddComponent<EarNeedleCollision>();
        step.stitches = stitches;
        step.particle = finish;
        // The needle's own script handles the drag, so no separate drag component is added.
        WardParts.Bind(tool, step.BeginDrag, step.Drag, step.EndDrag);
        return tool;
    }

    private static Image Ice(Transform slot, Image swelling, SceneObject popup, SceneObject stamp1, SceneObject stamp2, ParticleSystem finish, Transform c)
    {
        var tool = WardParts.Tool(slot, "EarIce", Art + "ice", Vector3.Zero, new Vector2(568, 435), new Vector2(500, 380), Vector2.Zero, shown: false);
        CaseLayout.Drag(tool, 9);
        var step = tool.Object.AddComponent<EarIceCollision>();
        step.redness = swelling;
        step.particle = finish;
        step.completePopup = popup;
        step.stamp1 = stamp1;
        step.stamp2 = stamp2;
        // The popup's animation reports its stamp moment through this event, and the ice's script
        // answers with StampAnim.
        popup.AddComponent<WardAnimationEvents>().onStamp.Add(step.StampAnim);
        // The smoke hangs on the canvas and not on the ice, so it stays above the swelling
        // wherever the ice is dragged.
        var smoke = SceneObject.Ui("Smoke", c).AddComponent<ParticleSystem>();
        smoke.Transform.LocalPosition = SwellingAt + new Vector3(0, 30, 0);
        smoke.Duration = 0.5f;
        smoke.Loop = false;
        smoke.PlayOnAwake = false;
        // A single burst of 12 puffs at the start; with looping off, another puff needs another
        // Play.
        smoke.Burst(0f, 12);
        smoke.Lifetime = (0.6f, 1f);
        smoke.Speed = (40f, 90f);
        smoke.Size = (14f, 30f);
        smoke.Shape = ParticleShape.Cone;
        smoke.ShapeAngle = 30f;
        smoke.ColorOverLife = new[] { Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0) };
        smoke.SortingOrder = 45;
        step.smoke = smoke;
        return tool;
    }
}
