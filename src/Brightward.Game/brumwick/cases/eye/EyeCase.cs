/*
 * Builds the eye case: the picture of the eye, the places to treat, their hints, and the tools
 * with their step components. Build creates the manager and the targets first, then the tools,
 * because the helpers need those objects to wire into their steps. The steps recognise targets by
 * object name and hints by index, so the names and numbers used here must agree with the step
 * classes. Control then passes to the drag events and triggers set up by the helpers.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Scenes.Brumwick;

/// <summary>The eye case: a watering eye with three bits in it, four pimples and a red ring; tissue, tweezer, laser, cotton, drops.</summary>
public static class EyeCase
{
    private const string Art = "Brumwick/EyeCase/";
    /// <summary>
    /// K scales the tray that holds the shared tool slot; DropperK scales the dropper's own slot
    /// and also enters its position below.
    /// </summary>
    private const float K = 0.4f, DropperK = 0.5f;

    private static readonly Vector3 View = CaseLayout.View;
    /// <summary>
    /// Must stay above DropperSlot: static fields are initialised in the order they are written,
    /// and DropperSlot reads this one.
    /// </summary>
    private static readonly Vector3 EyeAt = new(60, 60, 0);
    // Over the eye the dropper is turned so its drop falls from the tip straight into the eye, a little below its middle:
    // hovering there the dropper stays clear of the ad banner, and at rest it still stands in the tray.
    private static readonly Vector3 DropperSlot = EyeAt - DropperK * new Vector3(10, 561, 0) - new Vector3(0, 25, 0);

    public static void Build()
    {
        var c = CaseLayout.Room("body_a_blue", "hair_spiky", "EyeView", Art + "eye_view");
        WardParts.Picture(c, "BigEye", Art + "eye", EyeAt, new Vector2(280, 170));

        // The hints filled in below use indexes 5 to 14, so the last one needs the full 15 places.
        // The manager must also exist before Tweezer runs, which looks it up.
        var (manager, hints) = CaseLayout.Manager(15);
        var finish = WardParts.Sparkle(c);
        var hintLayer = SceneObject.Ui("Hints", c).Transform;
        var below = new Vector3(10, -60, 0);

        // CottonEyeCollision looks for the name "RedCircle" and fades this picture.
        var ring = WardParts.Region(c, "RedCircle", Art + "red_ring", EyeAt, new Vector2(320, 210), new Vector2(300, 190));
        // An invisible target in the middle of the eye: DropperCollision knows it by the name
        // "Eye", switches off its circle collider on contact and sparkles on it at the end.
        var eye = WardParts.Picture(c, "Eye", "Common/Hints/region_marker", EyeAt, new Vector2(10, 10));
        eye.Color = Color.Clear;
        eye.Object.AddComponent<CircleCollider2D>().Radius = 60;
        var dirt1 = WardParts.Region(c, "dirt1", Art + "dirt_fleck", EyeAt + new Vector3(-60, 10, 0), new Vector2(26, 26), new Vector2(26, 26));
        var green = WardParts.Region(c, "greenDirt", Art + "green_fleck", EyeAt + new Vector3(70, -15, 0), new Vector2(26, 26), new Vector2(26, 26));
        var pin = WardParts.Region(c, "pin", Art + "pin", EyeAt + new Vector3(30, 40, 0), new Vector2(18, 44), new Vector2(20, 40));
        pin.Transform.LocalEulerAngles = new Vector3(0, 0, -30);
        var water = WardParts.Region(c, "Water", Art + "tears", EyeAt + new Vector3(0, -45, 0), new Vector2(220, 120), new Vector2(200, 100));
        var pimpleAt = new[] { new Vector3(-140, 100, 0), new Vector3(170, 110, 0), new Vector3(-120, -110, 0), new Vector3(160, -100, 0) };
        var pimples = pimpleAt.Select((at, i) =>
        {
            var p = WardParts.Region(c, "Pimple" + (i + 1), "Brumwick/EarCase/pimple", EyeAt + at, new Vector2(44, 44), new Vector2(36, 36));
            // Name and tag carry the same number counted from one: the first entry, i = 0, becomes
            // "Pimple1" at (-80, 160).
            p.Object.Tag = "Pimple" + (i + 1);
            return p;
        }).ToArray();

        // The index is the link between a hint and its tool: 5 is repeated in Tissue, 13 in Cotton
        // and 14 in Dropper and DropperCollision. Renumbering here alone would show the wrong
        // hint.
        hints[5] = WardParts.Hint(hintLayer, "HintTissue", water.Transform.LocalPosition + below);
        hints[6] = WardParts.Hint(hintLayer, "HintDirt", dirt1.Transform.LocalPosition + below);
        hints[7] = WardParts.Hint(hintLayer, "HintGreen", green.Transform.LocalPosition + below);
        hints[8] = WardParts.Hint(hintLayer, "HintPin", pin.Transform.LocalPosition + below);
        // Covers indexes 9 to 12, so "HintPimple1" is hints[9] and "HintPimple4" is hints[12],
        // next to the cotton's 13.
        for (int i = 0; i < 4; i++) hints[9 + i] = WardParts.Hint(hintLayer, "HintPimple" + (i + 1), pimples[i].Transform.LocalPosition + below);
        // Points at the left part of the ring, not its middle: the sum is (-80, -40, 0).
        hints[13] = WardParts.Hint(hintLayer, "HintCotton", EyeAt + new Vector3(-150, -40, 0) + below);
        hints[14] = WardParts.Hint(hintLayer, "HintDropper", EyeAt + below);

        // Comes before the tweezer, which takes this step and completes its references.
        var sideTray = SideTray(c, finish);
        var (tray, slot) = WardParts.Tray(c, K);
        manager.tray = tray;
        // The tissue is the only tool here made with shown: true; the others start with shown:
        // false and are handed to the manager.
        manager.tissue = Tissue(slot, water, finish).Object;
        var tweezer = Tweezer(slot, sideTray, dirt1.Object, finish);
        manager.tweezer = tweezer.Object;
        var laser = Laser(slot, pimples, finish);
        manager.laser = laser.Object;
        manager.cotton = Cotton(slot, finish).Object;
        var (popup, stamp1, stamp2) = WardParts.FinishPopup(c);
        // The dropper gets a slot of its own under the tray, since its hover position depends on
        // DropperSlot and DropperK. The popup has to be built before it, because the dropper's
        // step opens it.
        manager.dropper = Dropper(WardParts.Slot(tray.Transform, "DropperSlot", DropperSlot, DropperK), eye.Object, c, popup, stamp1, stamp2, finish).Object;
        _ = ring;

        WardParts.SettingsBar(c);
        WardParts.Narration("Something is in my eye and it stings!", "Let's take a look and make it better!");
    }

    /// <summary>
    /// Returns the step only partly wired: its tweezer and manager references are set later, in
    /// Tweezer.
    /// </summary>
    private static SideTrayCollision SideTray(Transform c, ParticleSystem finish)
    {
        var dish = WardParts.SideTray(c);
        var step = dish.Object.AddComponent<SideTrayCollision>();
        Image Lying(string name, string art, float x)
        {
            var img = WardParts.Picture(dish.Transform, name, Art + art, new Vector3(x, -40, 0), new Vector2(100, 100));
            // The three bits lie in the dish from the start but inactive, spread at x -240, 0 and
            // 240.
            img.Object.SetActive(false);
            return img;
        }
        step.dirt1 = Lying("TrayDirt", "dirt_fleck", -240);
        step.greenDirt = Lying("TrayGreen", "green_fleck", 0);
        step.pin = Lying("TrayPin", "pin", 240);
        // The same picture the tweezer tool starts with, so the two paths have to be changed
        // together.
        step.originalTweezer = Resources.Sprite("Brumwick/FingerCase/tweezer_open");
        step.particle = finish;
        return step;
    }

    private static Image Tissue(Transform slot, Image water, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "TissueEye", "Brumwick/EarCase/tissue", new Vector3(0, 20, 0), new Vector2(275, 240), new Vector2(240, 200), Vector2.Zero, shown: true);
        CaseLayout.Drag(tool, 5);
        // A second picture over the tissue, given to the step as its wet look.
        var wet = CaseLayout.Overlay(tool, "TissueWet", "Brumwick/EarCase/tissue_wet");
        var step = tool.Object.AddComponent<TissueCollisionEye>();
        step.water = water;
        step.wateryTissue = wet;
        step.particle = finish;
        return tool;
    }

    private static Image Tweezer(Transform slot, SideTrayCollision sideTray, SceneObject anchor, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "Tweezer", "Brumwick/FingerCase/tweezer_open", Vector3.Zero, new Vector2(150, 500), new Vector2(60, 60), new Vector2(0, 220), shown: false);
        // Tool and HoldBy get the same offset (0, 220), which belongs to this picture's size; keep
        // the two equal when the art changes. The laser and the cotton follow the same pattern
        // with their own offsets.
        WardParts.HoldBy(tool, new Vector2(0, 220));
        CaseLayout.FreeDrag(tool);
        var step = tool.Object.AddComponent<TweezerCollision>();
        step.dirt1 = Resources.Sprite(Art + "tweezer_dirt");
        step.greenDirt = Resources.Sprite(Art + "tweezer_green");
        step.pin = Resources.Sprite(Art + "tweezer_pin");
        step.sideTray = sideTray.Object;
        // The anchor serves only to reach the parent that holds the bits; it must already have
        // one.
        step.dirt = anchor.Transform.Parent!.Object;
        step.particle = finish;
        // Tweezer and side tray refer to each other, so this half of the link can only be made
        // once both steps exist.
        sideTray._TweezerCollision = step;
        sideTray._HeadSurgeryGameManager = EngineObject.FindObjectOfType<HeadSurgeryGameManager>()!;
        return tool;
    }

    private static Image Laser(Transform slot, Image[] pimples, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "Laser", "Brumwick/EarCase/laser_off", Vector3.Zero, new Vector2(175, 500), new Vector2(80, 100), new Vector2(0, 200), shown: false);
        WardParts.HoldBy(tool, new Vector2(0, 200));
        CaseLayout.FreeDrag(tool);
        // Here the step sits on the targets and not on the tool: four LaserCollision components
        // share one laser, each on its own pimple.
        foreach (var p in pimples)
        {
            var step = p.Object.AddComponent<LaserCollision>();
            step.laser1 = Resources.Sprite("Brumwick/EarCase/laser_off");
            step.laser2 = Resources.Sprite("Brumwick/EarCase/laser_on");
            step.laser = tool.Object;
            step.pimple = p.Transform.Parent!.Object;
            step.particle = finish;
        }
        return tool;
    }

    private static Image Cotton(Transform slot, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "CottonEye", "Brumwick/HeadCase/cotton", Vector3.Zero, new Vector2(250, 650), new Vector2(160, 180), new Vector2(0, 220), shown: false);
        WardParts.HoldBy(tool, new Vector2(0, 220));
        CaseLayout.Drag(tool, 13);
        // This overlay is also the progress measure: CottonEyeCollision ends the step when its
        // alpha reaches 1.
        var red = CaseLayout.Overlay(tool, "CottonRed", "Brumwick/KneeCase/cotton_blood");
        var step = tool.Object.AddComponent<CottonEyeCollision>();
        step.dirtyCotton = red;
        step.particle = finish;
        return tool;
    }

    /// <summary>
    /// Joins two components on one object: ItemsDrag carries the dropper, DropperCollision takes
    /// over at the eye. The popup and its stamps are passed in because this step closes the case.
    /// </summary>
    private static Image Dropper(Transform slot, SceneObject eye, Transform c, SceneObject popup, SceneObject stamp1, SceneObject stamp2, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "Dropper", Art + "dropper", new Vector3(0, 47, 0), new Vector2(100, 330), new Vector2(100, 330), Vector2.Zero, shown: false);
        var drag = tool.Object.AddComponent<ItemsDrag>();
        var step = tool.Object.AddComponent<DropperCollision>();
        var events = tool.Object.AddComponent<UiEvents>();
        events.OnBeginDrag.Add(() => drag.DropperBeginDrag(14));
        events.OnDrag.Add(() => drag.Drag(tool.Rect));
        events.OnEndDrag.Add(() => drag.DropperEndDrag(14));
        // A press is also reported when a drag starts; that is harmless, as DropAnim leaves at
        // once until the dropper has touched the eye.
        events.OnPress.Add(step.PointerDown);
        // The start position (-20, -127) is written again in DropperCollision.DropAnim, which puts
        // the drop back there after each fall; change both together.
        var drop = WardParts.Picture(tool.Transform, "Drop", "Brumwick/EarCase/water_drop", new Vector3(-20, -127, 0), new Vector2(50, 68)).Object;
        drop.SetActive(false);
        var tap = WardParts.Hint(c, "HintOnDropper", Vector3.Zero);
        tap.Transform.SetParent(tool.Transform, false);
        // Its fingertip on the dropper's bulb, where a tap squeezes a drop.
        tap.Rect!.Pivot = SceneKit.HandTip;
        tap.Transform.LocalPosition = new Vector3(20, 40, 0);
        tap.Transform.LocalScale = new Vector3(2.2f, 2.2f, 1);
        // Switched off so that the tweener does not move the hand away from the bulb.
        tap.GetComponent<PositionTweener>()!.Enabled = false;
        step.drop = drop;
        step.hintOnDropper = tap;
        step.eye = eye;
        step.squeezeDropper = Resources.Sprite(Art + "dropper_squeezed");
        // Same picture as the tool is created with, so the dropper looks unchanged after each
        // squeeze.
        step.openDropper = Resources.Sprite(Art + "dropper");
        step.completePopup = popup;
        step.stamp1 = stamp1;
        step.stamp2 = stamp2;
        step.particle = finish;
        // The popup's own stamp event calls back into the step, which holds the two stamps to
        // choose from.
        popup.AddComponent<WardAnimationEvents>().onStamp.Add(step.StampAnim);
        return tool;
    }
}
