/*
 * Build lays out the knee scene once, from back to front: room, wound pictures, hints, tray with
 * tools, then popup, settings and narration. It fills the manager's fields, through which a
 * finished step brings on the next tool. The helpers below make one tool apiece, wire its dragging
 * to a hint number and add the component that reacts when the tool meets a wound region. Positions
 * of tools at work are fixed in those components in slot units, so slots, scales and wound places
 * here must agree with them.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Scenes.Brumwick;

/// <summary>The knee case: a grazed knee cleaned, cooled, sprayed, creamed, stitched and bandaged.</summary>
public static class KneeCase
{
    private const string Art = "Brumwick/KneeCase/";
    /// <summary>
    /// K scales the shared tray slot and the tube's slot. The spray's slot has its own scale, which
    /// must be the same in the SpraySlot sum and where the slot is built.
    /// </summary>
    private const float K = 0.4f, SprayK = 0.32f;

    private static readonly Vector3 View = CaseLayout.View;
    private static readonly Vector3 CutAt = new(60, -50, 0);
    // The spray rests left of the cut, its nozzle turned down onto it; the tube's tip rests just above the cut.
    private static readonly Vector3 SpraySlot = CutAt + new Vector3(-120, 6, 0) - SprayK * new Vector3(-221, 633, 0);
    /// <summary>
    /// A tool at (143, 334) in this slot stands 0.4 times that away, 57.2 right and 133.6 up. From
    /// the slot at (2.8, -263.6) that gives (60, -130), which is 80 below the cut.
    /// </summary>
    private static readonly Vector3 TubeSlot = CutAt - new Vector3(0, 80, 0) - K * new Vector3(143, 334, 0);

    public static void Build()
    {
        var c = CaseLayout.Room("body_a_orange", "hair_pigtails", "KneeView", Art + "knee_view");

        // The manager comes before the tools because their steps look it up by type in Awake.
        var manager = new SceneObject("HeadSurgeryGameManager").AddComponent<HeadSurgeryGameManager>();
        var finish = WardParts.Sparkle(c);
        // The names IceInjury, Cut and Blood are what the steps compare on contact; a renamed
        // region would no longer react to its tool.
        var swelling = WardParts.Region(c, "IceInjury", "Brumwick/EarCase/swelling", View + new Vector3(0, -5, 0), new Vector2(150, 120), new Vector2(130, 100));
        var cut = WardParts.Region(c, "Cut", Art + "cut_0", CutAt, new Vector2(100, 40), new Vector2(90, 40));
        var paste = WardParts.Picture(c, "Paste", "Brumwick/EarCase/paste", CutAt, new Vector2(110, 60));
        paste.Transform.LocalScale = new Vector3(0.05f, 0.05f, 1);
        var pad = WardParts.Picture(c, "KneeBandage", Art + "bandage_pad", CutAt, new Vector2(220, 120));
        // The pad waits at zero size on the cut until KneeBandageCollsion grows it to 0.7.
        pad.Transform.LocalScale = Vector3.Zero;
        // Four patches suit the cotton's numbers: a full patch loses 0.2 a stroke and is gone
        // after five, and four times five strokes at 0.05 fill the cotton's overlay. With another
        // count of patches, the cotton would fill too early or only after the blood is gone.
        foreach (var at in new[] { new Vector3(-70, 30, 0), new Vector3(70, 20, 0), new Vector3(-45, -45, 0), new Vector3(50, -55, 0) })
            WardParts.Region(c, "Blood", Art + "blood", CutAt + at, new Vector2(50, 44), new Vector2(46, 40));

        var hintLayer = SceneObject.Ui("Hints", c).Transform;
        var below = new Vector3(10, -60, 0);
        // The place in this array is the number given to the tool's Drag call, 0 for the cotton up
        // to 5 for the bandage. The spray and needle steps also hide their hints by number, 2 and
        // 4, so a new entry in the middle shifts them all.
        manager.hints = new SceneObject?[]
        {
            WardParts.Hint(hintLayer, "HintCotton", CutAt + new Vector3(-70, 30, 0) + below),
            WardParts.Hint(hintLayer, "HintIce", swelling.Transform.LocalPosition + below),
            WardParts.Hint(hintLayer, "HintSpray", CutAt + below),
            WardParts.Hint(hintLayer, "HintTube", CutAt + below),
            WardParts.Hint(hintLayer, "HintNeedle", CutAt + below),
            WardParts.Hint(hintLayer, "HintBandage", CutAt + below),
        };

        var (tray, slot) = WardParts.Tray(c, K);
        manager.tray = tray;
        var t = tray.Transform;
        manager.cotton = Cotton(slot, finish).Object;
        manager.ice = Ice(slot, finish).Object;
        // KneeSprayCollision moves the can to (-221, 633) in this slot. At scale 0.32 from (10.72,
        // -246.56) that is (-60, -44), 120 left of the cut and 6 above it.
        manager.spray = Spray(WardParts.Slot(t, "SpraySlot", SpraySlot, SprayK), finish).Object;
        manager.tube = Tube(WardParts.Slot(t, "TubeSlot", TubeSlot, K), paste, finish).Object;
        manager.stitch = Needle(slot, cut, finish).Object;
        // The popup and its stamps must exist before the bandage, whose step is handed them for
        // the end of the case.
        var (popup, stamp1, stamp2) = WardParts.FinishPopup(c);
        manager.bandage = Bandage(slot, pad, popup, stamp1, stamp2, finish).Object;

        WardParts.SettingsBar(c);
        WardParts.Narration("I fell off my bike and hurt my knee!", "So brave! Let's fix that knee!");
    }

    private static Image Cotton(Transform slot, ParticleSystem finish)
    {
        var tool = CaseLayout.Drag(WardParts.Tool(slot, "KneeCotton", "Brumwick/HeadCase/cotton", Vector3.Zero, new Vector2(250, 650), new Vector2(210, 240), new Vector2(0, 200), shown: true), 0);
        // The grip is the same (0, 200) that Tool receives above; change the two together.
        WardParts.HoldBy(tool, new Vector2(0, 200));
        var bloody = CaseLayout.Overlay(tool, "CottonBlood", Art + "cotton_blood");
        var step = tool.Object.AddComponent<KneeCottonCollisiom>();
        step.dirtyCottonAlpha = bloody;
        step.particle = finish;
        return tool;
    }

    private static Image Ice(Transform slot, ParticleSystem finish)
    {
        var tool = CaseLayout.Drag(WardParts.Tool(slot, "Ice", "Brumwick/EarCase/ice", Vector3.Zero, new Vector2(375, 287), new Vector2(340, 260), Vector2.Zero, shown: false), 1);
        tool.Object.AddComponent<KneeIceCollision>().particle = finish;
        return tool;
    }

    private static Image Spray(Transform slot, ParticleSystem finish)
    {
        var tool = CaseLayout.Drag(WardParts.Tool(slot, "Spray", "Brumwick/HeadCase/spray", Vector3.Zero, new Vector2(406, 812), new Vector2(300, 620), new Vector2(-20, -40), shown: false), 2);
        WardParts.SprayMist(tool.Transform, new Vector3(184, 328, 0));
        var step = tool.Object.AddComponent<KneeSprayCollision>();
        // The resting can is at 0 and the pressed one at 1; the step passes the array to
        // ThreePuffs as it stands.
        step.spraySprites = new[] { Resources.Sprite("Brumwick/HeadCase/spray"), Resources.Sprite("Brumwick/HeadCase/spray_pressed") };
        step.particle = finish;
        return tool;
    }

    private static Image Tube(Transform slot, Image paste, ParticleSystem finish)
    {
        var tool = CaseLayout.Drag(WardParts.Tool(slot, "KneeTube", "Brumwick/EarCase/tube", Vector3.Zero, new Vector2(200, 520), new Vector2(120, 120), new Vector2(0, 230), shown: false), 3);
        // Held by its nozzle; its slot keeps the squeezing place, where the nozzle stands at its held size.
        WardParts.HoldBy(tool, new Vector2(0, 230), 0.8f);
        var step = tool.Object.AddComponent<KneeTubeCollision>();
        step.tube = new[] { Resources.Sprite("Brumwick/EarCase/tube"), Resources.Sprite("Brumwick/EarCase/tube_squeezed") };
        step.tubePaste = paste;
        step.particle = finish;
        return tool;
    }

    private static Image Needle(Transform slot, Image cut, ParticleSystem finish)
    {
        var tool = CaseLayout.Drag(WardParts.Tool(slot, "StitchNeedle", "Kestrane/Common/needle_held", Vector3.Zero, new Vector2(150, 480), new Vector2(80, 100), new Vector2(0, 180), shown: false), 4);
        WardParts.HoldBy(tool, new Vector2(0, 180));
        var step = tool.Object.AddComponent<KneeNeedleCollsion>();
        step.cut = cut;
        // Gives cut_1 to cut_5 at indexes 0 to 4, following the cut_0 picture the wound starts
        // with. The needle step indexes up to 4, so fewer than five sprites would throw.
        step.stitches = Enumerable.Range(1, 5).Select(n => Resources.Sprite(Art + "cut_" + n)).ToArray();
        step.particle = finish;
        return tool;
    }

    private static Image Bandage(Transform slot, Image pad, SceneObject popup, SceneObject stamp1, SceneObject stamp2, ParticleSystem finish)
    {
        var tool = CaseLayout.Drag(WardParts.Tool(slot, "Bandage", Art + "bandage_roll", Vector3.Zero, new Vector2(275, 275), new Vector2(250, 250), Vector2.Zero, shown: false), 5);
        var step = tool.Object.AddComponent<KneeBandageCollsion>();
        // The dragged tool is the roll; what grows over the cut is this separate pad.
        step.bandage = pad;
        CaseLayout.Finish(step, popup, stamp1, stamp2, finish);
        return tool;
    }
}
