/*
 * Build lays out the whole finger case: first the room and manager, then the wounds and pictures,
 * the hints, and last the tools on the tray. Each tool gets a step component, and the manager
 * holds the tools so that a finished step can call the next one. Object names and hint numbers tie
 * the parts together: the steps recognise what they touch by name, and hints 15 to 25 follow the
 * order of play.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Scenes.Brumwick;

/// <summary>The finger case: a bleeding finger with seven steel splinters; cotton, antiseptic, tissue, tweezer, cotton, plaster.</summary>
public static class FingerCase
{
    private const string Art = "Brumwick/FingerCase/";
    /// <summary>
    /// K scales the main tray and BottleK the bottle's own slot, which is why the bottle does not
    /// share the slot of the other tools.
    /// </summary>
    private const float K = 0.4f, BottleK = 0.32f;

    private static readonly Vector3 View = CaseLayout.View;
    // The bottle tips left of the cut and pours from its mouth onto it.
    private static readonly Vector3 BottleAt = new(-48, 11, 0);
    /// <summary>
    /// Works out to (60, -42, 0), the centre for the cut, ointment and plaster; the blood sits 10
    /// higher.
    /// </summary>
    private static readonly Vector3 CutAt = BottleAt + new Vector3(108, -53, 0);
    /// <summary>
    /// Takes the scaled tipping offset of AntisepticCollision away from BottleAt, so the tipped
    /// bottle lands there: -48 + 0.32 * 121 = -9.28 and 11 - 0.32 * 848 = -260.36.
    /// </summary>
    private static readonly Vector3 BottleSlot = BottleAt - BottleK * new Vector3(-121, 848, 0);
    /// <summary>
    /// The order matters: entry i gets hint 18 + i. The count must stay at seven unless the name
    /// checks, nailCount and the tray's range in the step classes change too.
    /// </summary>
    private static readonly Vector3[] Splinters =
    {
        new(10, 200, 0), new(100, 185, 0), new(40, 120, 0), new(112, 90, 0), new(0, 40, 0), new(105, -125, 0), new(25, -185, 0),
    };

    public static void Build()
    {
        var c = CaseLayout.Room("body_a_yellow", "hair_bun", "FingerView", Art + "finger_view");

        // Made before the tools, because their steps look the manager up in Awake. The last number
        // used is 25, so 26 places are needed.
        var (manager, hints) = CaseLayout.Manager(26);
        var finish = WardParts.Sparkle(c);

        // Swelling and clot lie on the same spot, and the tissue must clear both. The names given
        // to these regions are the ones the trigger handlers compare, so renaming one stops its
        // step.
        var swelling = WardParts.Region(c, "Swelling", "Brumwick/EarCase/swelling", new Vector3(60, 150, 0), new Vector2(150, 110), new Vector2(120, 90));
        var clot = WardParts.Region(c, "BloodDirt", Art + "clot", new Vector3(60, 150, 0), new Vector2(110, 70), new Vector2(100, 60));
        var cut = WardParts.Region(c, "Cut", "Brumwick/EarCase/cut", CutAt, new Vector2(90, 40), new Vector2(80, 40));
        var blood = WardParts.Region(c, "Blood", "Brumwick/KneeCase/blood", CutAt + new Vector3(0, 10, 0), new Vector2(90, 80), new Vector2(80, 70));
        var ointment = WardParts.Picture(c, "Ointment", Art + "ointment", CutAt, new Vector2(110, 60));
        ointment.CrossFadeAlpha(0f, 0.001f, true); // unseen until the bottle pours
        var plaster = WardParts.Picture(c, "FingerPlaster", "Brumwick/HeadCase/plaster", CutAt, new Vector2(190, 70));
        // Scale zero hides the plaster until FingerBandageCollision grows it to full size.
        plaster.Transform.LocalScale = Vector3.Zero;
        var (woundLayer, wounds, pointers) = CaseLayout.Splinters(c, Splinters, 20, -12);

        var hintLayer = SceneObject.Ui("Hints", c).Transform;
        // Shifts a hint down and a little right of its target; for the cut this gives (70, -102,
        // 0).
        var below = new Vector3(10, -60, 0);
        // Hint numbers must match those given to the tools' drags below: 15 cotton, 16 bottle, 17
        // tissue, 18 to 24 splinters, 25 plaster.
        hints[15] = WardParts.Hint(hintLayer, "HintCotton", blood.Transform.LocalPosition + below);
        hints[16] = WardParts.Hint(hintLayer, "HintAntiseptic", CutAt + below);
        hints[17] = WardParts.Hint(hintLayer, "HintTissue", clot.Transform.LocalPosition + below);
        // The lowest splinter is pointed at from its left: a hand below it would hang under the tray's rim.
        for (int i = 0; i < Splinters.Length; i++)
            hints[18 + i] = i == Splinters.Length - 1 ? WardParts.SideHint(hintLayer, "HintSteel" + (i + 1), Splinters[i], fromLeft: true)
                : WardParts.Hint(hintLayer, "HintSteel" + (i + 1), Splinters[i] + below);
        hints[25] = WardParts.Hint(hintLayer, "HintPlaster", CutAt + below);

        // Built before the tweezer, which needs the tray's picture and then hands itself back to
        // the tray.
        var sideTray = SideTray(c, finish);
        var (tray, slot) = WardParts.Tray(c, K);
        manager.tray = tray;
        manager.cotton = Cotton(slot, finish).Object;
        manager.pyodine = Bottle(WardParts.Slot(tray.Transform, "BottleSlot", BottleSlot, BottleK), ointment, finish).Object;
        manager.tissue = Tissue(slot, swelling, clot, finish).Object;
        manager.tweezer = Tweezer(slot, pointers, sideTray).Object;
        manager.fingerCotton = CleaningCotton(slot, wounds, woundLayer, finish).Object;
        // The popup has to exist before the plaster tool, whose finish uses it and its stamps.
        var (popup, stamp1, stamp2) = WardParts.FinishPopup(c);
        manager.bandage = Plaster(slot, plaster, cut.Object, popup, stamp1, stamp2, finish).Object;

        WardParts.SettingsBar(c);
        WardParts.Narration("Ouch! I got splinters in my finger!", "Hold still, we'll take them all out!");
    }

    /// <summary>The side tray, out of view until the first splinter is picked; the splinters dropped in it lie hidden.</summary>
    private static FingerSideTrayCollision SideTray(Transform c, ParticleSystem finish)
    {
        var dish = WardParts.SideTray(c);
        var step = dish.Object.AddComponent<FingerSideTrayCollision>();
        // One picture for each splinter, in the same order; the tray shows nails[n] when splinter
        // n is dropped.
        step.nails = CaseLayout.TrayNails(dish, Splinters.Length, -300, 100);
        foreach (var n in step.nails) n.Object.SetActive(false);
        step.openTweezer = Resources.Sprite(Art + "tweezer_open");
        step.particle = finish;
        return step;
    }

    private static Image Cotton(Transform slot, ParticleSystem finish)
    {
        // The only tool built here with shown: true, since play starts with it.
        var tool = CaseLayout.Drag(WardParts.Tool(slot, "CottonFinger", "Brumwick/HeadCase/cotton", Vector3.Zero, new Vector2(250, 650), new Vector2(210, 240), new Vector2(0, 200), shown: true), 15);
        WardParts.HoldBy(tool, new Vector2(0, 200)); // held by its head, which wipes
        var step = tool.Object.AddComponent<FingerCottonCollision>();
        // FingerCottonCollision raises this overlay's alpha stroke by stroke and ends the step
        // when it is full.
        step.dirtyCotton = CaseLayout.Overlay(tool, "CottonBlood", "Brumwick/KneeCase/cotton_blood");
        step.particle = finish;
        return tool;
    }

    private static Image Bottle(Transform slot, Image ointment, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "Pyodine", Art + "bottle", new Vector3(0, 34, 165), new Vector2(390, 780), new Vector2(200, 200), new Vector2(0, 300), shown: false);
        WardParts.Picture(tool.Transform, "CapOn", Art + "bottle_cap", new Vector3(0, 400, 0), new Vector2(160, 140));
        // A child of the slot, unlike CapOn, which is a child of the bottle, so the loose cap does
        // not tilt with it.
        var cap = WardParts.Picture(slot, "CapOff", Art + "bottle_cap", new Vector3(330, -40, 0), new Vector2(80, 70)).Object;
        cap.SetActive(false);
        var ps = WardParts.Stream(tool.Transform, new Vector3(0, 380, 0), -100);
        var step = tool.Object.AddComponent<AntisepticCollision>();
        step.cap = cap;
        step.antisepticLiquid = ps;
        step.ointmentOnCut = ointment;
        step.particle = finish;
        // The bottle binds its own drag methods instead of using CaseLayout.Drag, but with the
        // same hint number that TipOver gets.
        WardParts.Bind(tool, () => step.PyodineBeginDrag(16), step.Drag, () => step.PyodineEndDrag(16));
        return tool;
    }

    private static Image Tissue(Transform slot, Image swelling, Image clot, ParticleSystem finish)
    {
        var tool = CaseLayout.Drag(WardParts.Tool(slot, "TissueFinger", "Brumwick/EarCase/tissue", new Vector3(0, 20, 0), new Vector2(275, 240), new Vector2(240, 200), Vector2.Zero, shown: false), 17);
        var step = tool.Object.AddComponent<FingerTissueCollision>();
        // Only darkens as feedback; the swelling and clot decide when the step ends.
        step.dirtyTissue = CaseLayout.Overlay(tool, "TissueDirt", "Brumwick/EarCase/tissue_wet");
        step.swelling = swelling;
        step.clotBlood = clot;
        step.particle = finish;
        return tool;
    }

    private static Image Tweezer(Transform slot, Image[] pointers, FingerSideTrayCollision sideTray)
    {
        var tool = CaseLayout.SplinterTweezer(slot, "FingerTweezer");
        var step = tool.Object.AddComponent<FingerTweezerCollision>();
        step.closeTweezer = Resources.Sprite(Art + "tweezer_closed");
        step.pointers = pointers;
        step.sideTray = sideTray.GetComponent<Image>()!;
        // Links the two both ways: the tray reads nailCount from the tweezer to know when the last
        // splinter is in.
        sideTray._FingerTweezerCollision = step;
        return tool;
    }

    private static Image CleaningCotton(Transform slot, Image[] wounds, SceneObject woundLayer, ParticleSystem finish)
    {
        var (tool, stain) = CaseLayout.WoundCotton(slot, "CottonFinger1");
        var step = tool.Object.AddComponent<FingerCottonInjruyCollision>();
        // The step ends when every wound in this array has faded, so it must hold the same
        // pictures the cotton can touch.
        step.injuries = wounds;
        step.dirtyCotton = stain;
        // Used only as the place for the closing sparkle.
        step.steels = woundLayer;
        step.particle = finish;
        return tool;
    }

    private static Image Plaster(Transform slot, Image plaster, SceneObject cut, SceneObject popup, SceneObject stamp1, SceneObject stamp2, ParticleSystem finish)
    {
        var tool = CaseLayout.Drag(WardParts.Tool(slot, "Bandage", "Brumwick/HeadCase/plaster", Vector3.Zero, new Vector2(475, 175), new Vector2(300, 160), Vector2.Zero, shown: false), 25);
        var step = tool.Object.AddComponent<FingerBandageCollision>();
        step.bandage = plaster;
        // The sparkle at the end plays on the cut, not on the plaster.
        step.cut = cut;
        CaseLayout.Finish(step, popup, stamp1, stamp2, finish);
        return tool;
    }
}
