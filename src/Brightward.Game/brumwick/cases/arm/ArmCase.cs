/*
 * Builds the arm case's screen and wires its tools to the wounds they treat. Build lays out the
 * room, the wounds and the hint hands first, because the private builders that follow take them as
 * arguments. Each builder makes one tool or dish, adds the script that reacts to touches, and
 * fills that script's references. The finished tools go into the manager's fields, through which
 * the step scripts bring on the next tool. Many scripts recognise their target by object name, so
 * names given here are part of the wiring.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Scenes.Brumwick;

/// <summary>The arm case: five boils drained, five splinters pulled, the wounds cleaned, antiseptic and a bandage on the cut.</summary>
public static class ArmCase
{
    private const string Finger = "Brumwick/FingerCase/";
    /// <summary>
    /// Scales of the tool slots. A place given in slot units is multiplied by its slot's scale and
    /// added to the slot's position to get its place on the canvas.
    /// </summary>
    private const float K = 0.4f, SyringeK = 0.35f, BottleK = 0.45f;

    private static readonly Vector3 View = CaseLayout.View;
    // Low in the tray, so the syringe rests on it and the lowest boil stays clear of it.
    private static readonly Vector3 SyringeSlot = new(40, -250, 0);
    // The needle tip's resting place in its slot (slot units).
    private static readonly Vector3 SyringeRest = new(237, -114, 0);
    /// <summary>
    /// Moving the cut moves the bottle's slot with it. ArmAntisepticCollision tips the bottle at
    /// (204, 798) in slot units, which is (91.8, 359.1) at scale 0.45; with the cut at (60, 80) the
    /// slot becomes (76.2, -226.1), so the tipped bottle stands at (168, 133).
    /// </summary>
    private static readonly Vector3 CutAt = new(60, 80, 0);
    // The bottle tips right of the cut, its mouth over it.
    private static readonly Vector3 BottleSlot = CutAt + new Vector3(108, 53, 0) - BottleK * new Vector3(204, 798, 0);
    private static readonly Vector3[] Splinters = { new(-30, 210, 0), new(70, 200, 0), new(130, 160, 0), new(0, 150, 0), new(110, 120, 0) };

    public static void Build()
    {
        var c = CaseLayout.Room("body_a_pink", "hair_long", "ArmView", "Brumwick/ArmCase/arm_view");

        // The hint array needs 39 places because the highest index used below is 38. Boils take 26
        // to 30, splinters 31 to 35, the antiseptic 37 and the bandage 38.
        var (manager, hints) = CaseLayout.Manager(39);
        var finish = WardParts.Sparkle(c);
        var hintLayer = SceneObject.Ui("Hints", c).Transform;
        var below = new Vector3(10, -60, 0);

        // The name matters: ArmAntisepticCollision ignores a collider whose object is not called
        // "Cut".
        var cut = WardParts.Region(c, "Cut", "Brumwick/EarCase/cut", CutAt, new Vector2(90, 40), new Vector2(80, 40));
        var ointment = WardParts.Picture(c, "Ointment", Finger + "ointment", CutAt + new Vector3(0, -10, 0), new Vector2(110, 60));
        ointment.CrossFadeAlpha(0f, 0.001f, true); // unseen until the bottle pours
        var pad = WardParts.Picture(c, "ArmBandage", "Brumwick/KneeCase/bandage_pad", CutAt, new Vector2(220, 120));
        // The pad starts at zero size, so it is unseen until armBandageCollision grows it to its
        // full scale.
        pad.Transform.LocalScale = Vector3.Zero;
        // The boils are placed from the syringe's own lock points, so needle and boil meet without
        // a second list of positions. A lock point of (100, 200) would give 40 + 35 = 75 and -250
        // + 70 = -180. At least five points are needed, since the code below indexes five boils.
        var boils = InjectionCollision.LockPoints.Select((p, i) =>
            WardParts.Region(c, "Phora" + (i + 1), "Brumwick/EarCase/pimple", SyringeSlot + SyringeK * p, new Vector2(40, 40), new Vector2(32, 32))).ToArray();
        var (woundLayer, wounds, pointers) = CaseLayout.Splinters(c, Splinters, -20, 10);
        for (int i = 0; i < 5; i++)
        {
            // The two lowest boils are pointed at from their sides, away from each other: a hand below would hang under the tray's rim.
            var at = boils[i].Transform.LocalPosition;
            var h = i is 1 or 2 ? WardParts.SideHint(hintLayer, "HintBoil" + (i + 1), at, fromLeft: i == 1) : WardParts.Hint(hintLayer, "HintBoil" + (i + 1), at + below);
            // The object stays active and only its image is off, because the syringe's script is
            // handed the Image components and not the objects.
            h.SetActive(true);
            h.GetComponent<Image>()!.Enabled = false;
            hints[26 + i] = h;
            hints[31 + i] = WardParts.Hint(hintLayer, "HintSteel" + (i + 1), Splinters[i] + below);
        }
        hints[37] = WardParts.Hint(hintLayer, "HintAntiseptic", CutAt + below);
        hints[38] = WardParts.Hint(hintLayer, "HintBandage", CutAt + below);

        // The dish is built ahead of the tweezer, which keeps a reference to it in order to call
        // it in at the first pick.
        var sideTray = SideTray(c, finish);
        var (tray, slot) = WardParts.Tray(c, K);
        manager.tray = tray;
        // The syringe reads hint places 26 to 30, so this must come after the loop that fills
        // them; an empty place would fail on the null.
        manager.injection = Syringe(WardParts.Slot(tray.Transform, "SyringeSlot", SyringeSlot, SyringeK), boils, hints, c, finish).Object;
        manager.tweezer = Tweezer(slot, pointers, sideTray).Object;
        manager.fingerCotton = Cotton(slot, wounds, woundLayer, finish).Object;
        manager.cotton = manager.fingerCotton; // the antiseptic's hand-over takes the cotton away by this name
        manager.pyodine = Bottle(WardParts.Slot(tray.Transform, "BottleSlot", BottleSlot, BottleK), ointment, finish).Object;
        var (popup, stamp1, stamp2) = WardParts.FinishPopup(c);
        manager.bandage = Bandage(slot, pad, popup, stamp1, stamp2, finish).Object;
        _ = cut;

        WardParts.SettingsBar(c);
        WardParts.Narration("My arm has bumps and splinters!", "We'll make your arm good as new!");
    }

    /// <summary>
    /// Two scripts share the work: InjectionCollision on the syringe body and InjectionBackDrag on
    /// the plunger. Both get the same pull hint image, and the plunger's script also gets the
    /// syringe object, the liquid and the five boils.
    /// </summary>
    private static Image Syringe(Transform slot, Image[] boils, SceneObject?[] hints, Transform c, ParticleSystem finish)
    {
        var (tool, liquid, plunger, pull) = WardParts.Syringe(slot, "Injection", -80);
        // Lying down it is long: rested in the middle of the tray's floor, needle and plunger both inside the tray.
        tool.Transform.LocalPosition = SyringeRest;
        var carry = tool.Object.AddComponent<ItemsDrag1>();
        WardParts.Bind(tool, carry.BeginDrag, carry.Drag, carry.EndDrag);
        var entry = tool.Object.AddComponent<InjectionCollision>();
        var marks = Enumerable.Range(26, 5).Select(i => hints[i]!.GetComponent<Image>()!).ToArray();
        (entry.hint1, entry.hint2, entry.hint3, entry.hint4, entry.hint5) = (marks[0], marks[1], marks[2], marks[3], marks[4]);
        var pullImage = pull.GetComponent<Image>()!;
        entry.hintToClick = pullImage;
        var back = plunger.Object.AddComponent<InjectionBackDrag>();
        back.dirt = liquid;
        back.injectionBack = plunger;
        (back.phora1, back.phora2, back.phora3, back.phora4, back.phora5) = (boils[0], boils[1], boils[2], boils[3], boils[4]);
        back.hintToClick = pullImage;
        back.injection = tool.Object;
        back.phora = boils[2].Object;
        back.particle = finish;
        // The plunger has its own drag, separate from the carrying of the syringe, and letting go
        // of it does nothing.
        WardParts.Bind(plunger, back.BeginDrag, back.Drag, () => { });
        _ = c;
        return tool;
    }

    private static ArmSideTrayCollision SideTray(Transform c, ParticleSystem finish)
    {
        var dish = WardParts.SideTray(c);
        var step = dish.Object.AddComponent<ArmSideTrayCollision>();
        // One picture per splinter, in the same order: ArmSideTrayCollision enables the picture at
        // the index of the splinter dropped. Its nailCount starts at 5, so the length of Splinters
        // must agree with it.
        step.nails = CaseLayout.TrayNails(dish, Splinters.Length, -240, 120);
        foreach (var n in step.nails) n.Enabled = false;
        step.openTweezer = Resources.Sprite(Finger + "tweezer_open");
        step.particle = finish;
        return step;
    }

    private static Image Tweezer(Transform slot, Image[] pointers, ArmSideTrayCollision sideTray)
    {
        // ArmSideTrayCollision accepts only an object called "ArmTweezer", so this name cannot
        // change alone.
        var tool = CaseLayout.SplinterTweezer(slot, "ArmTweezer");
        var step = tool.Object.AddComponent<ArmTweezerCollsion>();
        step.closeTweezer = Resources.Sprite(Finger + "tweezer_closed");
        step.hints = pointers;
        step.sideTray = sideTray.Object;
        return tool;
    }

    private static Image Cotton(Transform slot, Image[] wounds, SceneObject woundLayer, ParticleSystem finish)
    {
        var (tool, stain) = CaseLayout.WoundCotton(slot, "ArmCotton");
        var step = tool.Object.AddComponent<ArmCottonInjuryCollision>();
        // The script needs both: the single wounds to test whether all are clean, and their common
        // layer as the place of the closing sparkle.
        step.injuries = wounds;
        step.dirtyCotton = stain;
        step.injury = woundLayer;
        step.particle = finish;
        return tool;
    }

    private static Image Bottle(Transform slot, Image ointment, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "Pyodine", Finger + "bottle", new Vector3(0, 34, 165), new Vector2(390, 780), new Vector2(200, 200), new Vector2(0, 300), shown: false);
        WardParts.Picture(tool.Transform, "CapOn", Finger + "bottle_cap", new Vector3(0, 400, 0), new Vector2(160, 140));
        // The loose cap belongs to the slot and not to the bottle, so it does not travel with the
        // bottle as the fitted cap does.
        var cap = WardParts.Picture(slot, "CapOff", Finger + "bottle_cap", new Vector3(-330, -40, 0), new Vector2(80, 70)).Object;
        cap.SetActive(false);
        var step = tool.Object.AddComponent<ArmAntisepticCollision>();
        step.cap = cap;
        step.antisepticLiquid = WardParts.Stream(tool.Transform, new Vector3(0, 380, 0), 100);
        step.ointmentOnCut = ointment;
        step.particle = finish;
        // The number 37 is the place of the antiseptic's hint, and ArmAntisepticCollision passes
        // the same number when it tips the bottle; change them together.
        WardParts.Bind(tool, () => step.PyodineBeginDrag(37), step.Drag, () => step.PyodineEndDrag(37));
        return tool;
    }

    private static Image Bandage(Transform slot, Image pad, SceneObject popup, SceneObject stamp1, SceneObject stamp2, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "Bandage", "Brumwick/KneeCase/bandage_roll", Vector3.Zero, new Vector2(275, 275), new Vector2(250, 250), Vector2.Zero, shown: false);
        // The number 38 is the bandage hint's place and also what armBandageCollision hands to
        // TrayAnim.
        CaseLayout.Drag(tool, 38);
        var step = tool.Object.AddComponent<armBandageCollision>();
        step.bandage = pad;
        CaseLayout.Finish(step, popup, stamp1, stamp2, finish);
        return tool;
    }
}
