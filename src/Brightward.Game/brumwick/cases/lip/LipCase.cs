/*
 * Build sets up the lip scene in one pass: the wounds and their hints first, then the tray, whose
 * tools are handed the wounds they work on, and last the popup and the needle that ends the case.
 * The manager receives the tools in its fields. Unlike the simpler cases, most steps here are drag
 * handlers themselves, joined to their pictures through Bind, and the syringe has two handlers,
 * one for its body and one for its plunger. Several wound places are worked out from slot
 * positions, so moving a slot moves its wounds too.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Scenes.Brumwick;

/// <summary>The lip case: blood, dried blood, three boils, three blisters and a cut on the lips.</summary>
public static class LipCase
{
    private const string Art = "Brumwick/LipCase/";
    /// <summary>
    /// K is the shared slot's scale; the other three belong to the slots of the syringe, spray and
    /// tube, and also turn offsets in those slots into canvas distances.
    /// </summary>
    private const float K = 0.4f, SyringeK = 0.7f, SprayK = 0.6f, TubeK = 0.5f;

    private static readonly Vector3 View = CaseLayout.View;
    private static readonly Vector3 SyringeSlot = new(60, -260, 0), SpraySlot = new(40, -260, 0), TubeSlot = new(0, -260, 0);
    /// <summary>
    /// Half of (112, 254) added to the slot gives (56, -133); the cut lies 100 above that, at (56,
    /// -33).
    /// </summary>
    private static readonly Vector3 CutAt = TubeSlot + TubeK * new Vector3(112, 254, 0) + new Vector3(0, 100, 0);

    public static void Build()
    {
        var c = CaseLayout.Room("body_a_orange", "hair_short", "MouthView", Art + "mouth_view");
        WardParts.Picture(c, "Lips", Art + "lips", new Vector3(80, -80, 0), new Vector2(360, 180));

        var (manager, hints) = CaseLayout.Manager(7);
        var finish = WardParts.Sparkle(c);
        var hintLayer = SceneObject.Ui("Hints", c).Transform;
        var below = new Vector3(10, -60, 0);

        var red = WardParts.Region(c, "RedBlood", "Brumwick/KneeCase/blood", new Vector3(60, -125, 0), new Vector2(90, 70), new Vector2(80, 60));
        var dry = WardParts.Region(c, "DryBlood", Art + "dry_blood", new Vector3(160, -45, 0), new Vector2(90, 50), new Vector2(80, 44));
        var cut = WardParts.Region(c, "Cut", "Brumwick/EarCase/cut", CutAt, new Vector2(80, 36), new Vector2(70, 36));
        cut.Object.Tag = "Tube";
        var paste = WardParts.Picture(c, "Paste", "Brumwick/EarCase/paste", CutAt, new Vector2(100, 54));
        // The paste starts at a twentieth of its size, too small to notice, and is handed to the
        // tube's step.
        paste.Transform.LocalScale = new Vector3(0.05f, 0.05f, 1);
        var stitches = CaseLayout.Stitches(cut, new[] { -20f, 0f, 20f }, new Vector2(12, 34));
        var boilAt = new[] { new Vector3(239, 169, 0), new Vector3(-196, 167, 0), new Vector3(197, 333, 0) };
        // The points in boilAt are syringe positions in slot units. The first boil lies at 60 +
        // 0.7 × 239 = 227.3 across and -260 + 0.7 × 169 = -141.7 up, just where the syringe's
        // origin stands when it is at (239, 169).
        var boils = boilAt.Select((p, i) => WardParts.Region(c, "Phora" + (i + 1), "Brumwick/EarCase/pimple", SyringeSlot + SyringeK * p, new Vector2(40, 40), new Vector2(32, 32))).ToArray();
        var sprayAt = new[] { new Vector3(102, 161, 0), new Vector3(60, 325, 0), new Vector3(-40, 122, 0) };
        // A blister sits 45 above and 45 to the side of its spray position: to the right for the
        // first two, to the left for the third. The first works out at (101.2, -163.4) plus 45
        // each way, so (146.2, -118.4); the third comes to (-29, -141.8), the lowest.
        var blisters = sprayAt.Select((p, i) => WardParts.Region(c, "Chala" + (i + 1), Art + "blister", SpraySlot + SprayK * p + new Vector3(i == 2 ? -45 : 45, 45, 0), new Vector2(34, 34), new Vector2(30, 30))).ToArray();

        // The hints are numbered 0 cotton, 1 tissue, 2 to 4 blisters, 5 tube and 6 needle. The
        // Bind calls and the syringe's plunger use these numbers, so they must stay in step.
        hints[0] = WardParts.Hint(hintLayer, "HintCotton", red.Transform.LocalPosition + below);
        hints[1] = WardParts.Hint(hintLayer, "HintTissue", dry.Transform.LocalPosition + below);
        for (int i = 0; i < 3; i++)
        {
            // The lowest blister is pointed at from its left: a hand below it would hang under the tray's rim.
            var at = blisters[i].Transform.LocalPosition;
            var h = i == 2 ? WardParts.SideHint(hintLayer, "HintBlister3", at, fromLeft: true) : WardParts.Hint(hintLayer, "HintBlister" + (i + 1), at + below);
            // Only the picture is switched off; the hint object itself is left alone and goes to
            // the plunger's step below.
            h.GetComponent<Image>()!.Enabled = false;
            hints[2 + i] = h;
        }
        hints[5] = WardParts.Hint(hintLayer, "HintTube", CutAt + below);
        hints[6] = WardParts.Hint(hintLayer, "HintNeedle", CutAt + below);
        // The boil markers are kept out of the numbered hints; they go to the syringe's entry step
        // as an array of their own.
        var boilMarks = boils.Select((b, i) => WardParts.Picture(hintLayer, "BoilMark" + (i + 1), "Brumwick/FingerCase/pointer", b.Transform.LocalPosition, new Vector2(54, 54))).ToArray();

        // The tray is made after the wounds and hints on the same canvas, so it covers whatever
        // reaches under its rim.
        var (tray, slot) = WardParts.Tray(c, K);
        manager.tray = tray;
        var t = tray.Transform;
        manager.cotton = Cotton(slot, red, finish).Object;
        manager.tissue = Tissue(slot, dry, finish).Object;
        // The syringe takes the boils, their markers and hints 2 to 4, so those must be filled in
        // before this call.
        manager.injection = Syringe(WardParts.Slot(t, "SyringeSlot", SyringeSlot, SyringeK), boils, boilMarks, hints, finish).Object;
        manager.spray = Spray(WardParts.Slot(t, "SpraySlot", SpraySlot, SprayK), finish).Object;
        manager.tube = Tube(WardParts.Slot(t, "TubeSlot", TubeSlot, TubeK), paste, cut, finish).Object;
        // The popup is made before the needle because the needle's step opens the end of the case
        // with it.
        var (popup, stamp1, stamp2) = WardParts.FinishPopup(c);
        manager.stitch = Needle(slot, stitches, popup, stamp1, stamp2, finish).Object;

        WardParts.SettingsBar(c);
        WardParts.Narration("I bumped my lip and it is sore!", "Don't worry, we'll fix it gently!");
    }

    private static Image Cotton(Transform slot, Image blood, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "LipCotton", "Brumwick/HeadCase/cotton", Vector3.Zero, new Vector2(300, 780), new Vector2(250, 290), new Vector2(0, 240), shown: true);
        WardParts.HoldBy(tool, new Vector2(0, 240)); // held by its head, which wipes
        var drag = tool.Object.AddComponent<ItemsDrag>();
        // The cotton is dragged through a separate ItemsDrag with its own lip methods, while
        // LipCottonCollision only handles the wiping; 0 is its hint number.
        WardParts.Bind(tool, () => drag.LipsCottonBeginDrag(0), drag.LipsCottonDrag, () => drag.LipsCottonEndDrag(0));
        var step = tool.Object.AddComponent<LipCottonCollision>();
        step.Cotton = tool;
        step.blood = blood;
        step.particle = finish;
        return tool;
    }

    /// <summary>
    /// Joins a picture to a step that is its own drag handler, giving the same hint number at the
    /// start and end of the drag. The spray passes -1, which is no place in the hint array.
    /// </summary>
    private static void Bind(Image tool, LipHeldTool held, int hint)
    {
        WardParts.Bind(tool, () => held.BeginDrag(hint), held.Drag, () => held.EndDrag(hint));
    }

    private static Image Tissue(Transform slot, Image dry, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "LipTissue", "Brumwick/EarCase/tissue", new Vector3(0, 26, 0), new Vector2(390, 340), new Vector2(340, 290), Vector2.Zero, shown: false);
        var step = tool.Object.AddComponent<LipTissueCollision>();
        step.tissue = tool;
        step.dryBlood = dry;
        step.particle = finish;
        Bind(tool, step, 1);
        return tool;
    }

    private static Image Syringe(Transform slot, Image[] boils, Image[] marks, SceneObject?[] hints, ParticleSystem finish)
    {
        var (tool, liquid, plunger, pull) = WardParts.Syringe(slot, "Injection", -40, 0.4f, shown: false);
        var entry = tool.Object.AddComponent<LipInjectionCollision>();
        // In the entry's order of rows: the third boil's marker second, the second's third.
        entry.hintsOnPhoray = new[] { marks[0], marks[2], marks[1] };
        entry.particle = finish;
        WardParts.Bind(tool, entry.BeginDrag, entry.Drag, entry.EndDrag);
        // The plunger has its own handler, so pulling it is a separate drag from carrying the
        // syringe. This handler also knows the whole syringe, the liquid and the three boils.
        var back = plunger.Object.AddComponent<LipInjectionBackDrag>();
        back.dirt = liquid;
        back.injectionBack = plunger;
        (back.phora1, back.phora2, back.phora3) = (boils[0], boils[1], boils[2]);
        back.hintToClick = pull.GetComponent<Image>()!;
        back.injection = tool.Object;
        // This is the parent the boils share, not a boil.
        back.phora = boils[0].Transform.Parent!.Object;
        back.particle = finish;
        // The exclamation marks only quiet the compiler: a hint not yet set would be passed on as
        // null.
        back.hintsOnPhoray = new[] { hints[2]!, hints[3]!, hints[4]! };
        // Letting go of the plunger does nothing here; its begin and drag handlers do the work.
        WardParts.Bind(plunger, back.InjBackBeginDrag, back.InjBackDrag, () => { });
        return tool;
    }

    private static Image Spray(Transform slot, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "LipSpray", "Brumwick/HeadCase/spray", new Vector3(0, 39, 0), new Vector2(217, 433), new Vector2(180, 360), Vector2.Zero, shown: false);
        var step = tool.Object.AddComponent<LipSprayCollision>();
        step.spray = tool;
        // Despite the names, openSpray holds the resting can and closeSpray the pressed one.
        step.openSpray = Resources.Sprite("Brumwick/HeadCase/spray");
        step.closeSpray = Resources.Sprite("Brumwick/HeadCase/spray_pressed");
        step.sprayParticle = WardParts.SprayMist(tool.Transform, new Vector3(98, 175, 0));
        // The tilt is given to the mist alone; the can's own angle is not touched here.
        step.sprayParticle.Transform.LocalEulerAngles = new Vector3(0, 0, -45);
        // For this step phora is the slot that holds the can, whereas on the plunger it is the
        // boils' parent.
        step.phora = tool.Transform.Parent!.Object;
        step.particle = finish;
        Bind(tool, step, -1);
        return tool;
    }

    private static Image Tube(Transform slot, Image paste, Image cut, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "LipTube", "Brumwick/EarCase/tube", new Vector3(0, 25, 0), new Vector2(200, 520), new Vector2(120, 120), new Vector2(0, 230), shown: false);
        // Held by its nozzle; its slot keeps the squeezing place, where the nozzle stands at its held size.
        WardParts.HoldBy(tool, new Vector2(0, 230), 0.8f);
        var step = tool.Object.AddComponent<LipTubeCollision>();
        step.tube = tool;
        step.paste = paste;
        step.cut = cut;
        step.normalTube = Resources.Sprite("Brumwick/EarCase/tube");
        step.squeezeTube = Resources.Sprite("Brumwick/EarCase/tube_squeezed");
        step.particle = finish;
        Bind(tool, step, 5);
        return tool;
    }

    private static Image Needle(Transform slot, Image[] stitches, SceneObject popup, SceneObject stamp1, SceneObject stamp2, ParticleSystem finish)
    {
        var tool = CaseLayout.Needle(slot, "LipNeedle", 25);
        // The needle's step carries the stitches as well as the popup and stamps, since the case
        // ends with it.
        var step = tool.Object.AddComponent<LipNeedleCollision>();
        step.stitches = stitches;
        step.completePopup = popup;
        step.stamp1 = stamp1;
        step.stamp2 = stamp2;
        step.particle = finish;
        // The popup's animation events call back into this step to play the stamp, so the step has
        // to exist before it is added to the list.
        popup.AddComponent<WardAnimationEvents>().onStamp.Add(step.StampAnim);
        Bind(tool, step, 6);
        return tool;
    }
}
