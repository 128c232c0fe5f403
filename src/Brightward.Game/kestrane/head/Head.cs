using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using static Brightward.Game.Scenes.Kestrane.KestraneParts;

namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The face surgery: a young firefighter whose forehead wound is cleaned, cut out, healed, stitched and bandaged, all on the canvas.</summary>
public static class Head
{
    private const string Art = "Kestrane/Head/";

    // Canvas units (1280 x 720 reference).
    private static readonly Vector2 HeadAt = new(-80, 70); // the ears clear of the first-aid sign on the wall
    private const float HeadSize = 480;
    private static readonly Vector2 WoundSmall = new(-53, 150);     // the wound on the patient's forehead
    private static readonly Vector2 WoundZoom = new(0, 40);         // the same wound in the close-up
    private static readonly Vector2 TrayAt = new(300, -272); // right of the wound: the laser's beam tip stands high above its tray place
    private const float CutRadius = 112;
    private const float StitchRadius = 133;
    private static readonly Vector2 ToolBox = new(120, 120);
    private static readonly Vector2 Patch = new(210, 182);          // the damaged tissue, the wound under it and the glue

    public static void Build()
    {
        Camera.MakeDefault();
        SoundService();
        ScreenFade();
        Backdrop("Kestrane/Common/ward_bg");
        var canvas = Canvas.Make("Canvas");
        var root = canvas.Object;

        var charView = Stretched(root, "CharaterScene");
        var (headInjury, newSkin, bandageRegion, bandage) = Patient(charView);
        var hand = UiImage(charView, "hand_hint", "Common/Hints/hint_hand", new Vector2(230, 50), new Vector2(84, 102));
        Bob(hand, new Vector2(0, 14), 0.4f);

        var zoomView = Stretched(root, "ZoomScene");
        var zoom = ZoomView(zoomView);
        zoomView.SetActive(false);

        var switcher = new SceneObject("SwitchScene").AddComponent<SwitchScene>();
        switcher.CharaterScene = charView;
        switcher.ZoomScene = zoomView;
        SceneObject? zoomButton = null;
        zoomButton = UiButton(charView, "ZoomButton", Art + "zoom_button", new Vector2(215, 150), 130, () =>
        {
            zoomButton!.SetActive(false); // the close-up opens once
            switcher.SwitchtoZoom();
        });
        hand.Transform.SetAsLastSibling();

        var holder = SceneObject.Ui("TrayHolder", root.Transform);
        holder.Rect!.Place(new Vector2(0.5f, 0.5f), TrayAt, new Vector2(320, 120));
        var tray = UiImage(holder, "bottom_tray", Art + "tray", new Vector2(800, 0), new Vector2(320, 120));

        var manager = new SceneObject("FE_FSurgery_Manager").AddComponent<FE_FSurgery_Manager>();
        manager.tools = new List<SceneObject>
        {
            Cotton(tray, zoom.fireman),
            Laser(tray, zoom.laserMark),
            Tweezer(tray, zoom.laserCut, zoom.damaged, zoom.underneath),
            Glue(tray, zoom.glue),
            Skin(tray),
            Stitch(tray, zoom.sewCentre, bandageRegion, headInjury, newSkin),
            Bandage(tray, bandage),
        };
        manager.hints = new List<SceneObject>
        {
            Child(zoom.cotton, 0), Child(zoom.laserMark, 0), Child(zoom.tweezer, 2), Child(zoom.glueRegion, 1), Child(zoom.skin, 0),
        };
        foreach (var point in zoom.stitches) manager.hints.Add(Child(point, 2));
        manager.hints.Add(Child(bandageRegion, 1));
        manager.bottom_tray = tray;
        manager.welldone = Completion(root, manager);
        manager.FinishParticles = CanvasBurst(root);
        SettingsPanel(Canvas.Make("Canvas", CanvasMode.Overlay, 10));
    }

    private static SceneObject Child(SceneObject o, int index) => o.Transform.GetChild(index).Object;

    private static SceneObject Stretched(SceneObject parent, string name)
    {
        var o = SceneObject.Ui(name, parent.Transform);
        o.Rect!.Stretch();
        return o;
    }

    private static SceneObject Group(SceneObject parent, string name, Vector2 at)
    {
        var o = SceneObject.Ui(name, parent.Transform);
        o.Rect!.Place(new Vector2(0.5f, 0.5f), at, Vector2.Zero);
        return o;
    }

    /// <summary>The firefighter in the character view; returns the wound, the healed look, the bandage region and the bandage picture.</summary>
    private static (SceneObject, SceneObject, SceneObject, Image) Patient(SceneObject view)
    {
        float k = HeadSize / 300;
        UiImage(view, "body", Art + "fire_jacket", HeadAt + new Vector2(0, -225 * k), new Vector2(340, 300) * k);
        var head = Group(view, "head", HeadAt);
        var size = new Vector2(HeadSize, HeadSize);
        UiImage(head, "face", "Common/Patient/head_a", Vector2.Zero, size);
        UiImage(head, "eyes", "Common/Patient/eyes_open", Vector2.Zero, size);
        var lids = UiImage(head, "eyes_closed", "Common/Patient/eyelids_a_1", Vector2.Zero, size);
        lids.GetComponent<Image>()!.Enabled = false;
        lids.AddComponent<CharEye_Can>().eyesLocation = "Common/Patient/eyelids_a_";
        UiImage(head, "helmet", Art + "helmet", new Vector2(0, 27), size); // sits on the head, clear of the forehead wound

        var injury = Group(head, "head_injury", Vector2.Zero);
        UiImage(injury, "wound", Art + "wound_small", WoundSmall - HeadAt, new Vector2(110, 46));
        UiImage(injury, "mouth", "Common/Patient/mouth_pain", Vector2.Zero, size);
        var healed = Group(head, "new_skin", Vector2.Zero);
        UiImage(healed, "healed", Art + "wound_healed_small", WoundSmall - HeadAt, new Vector2(110, 46));
        UiImage(healed, "mouth", "Common/Patient/mouth_happy", Vector2.Zero, size);
        healed.SetActive(false);

        // The roll is laid at the left end of the wound and slides 195 units to the right.
        var strip = new Vector2(57, 0);
        var region = Region(view, "BandageCollider", WoundSmall - strip, new Vector2(215, 56), strip);
        var band = UiImage(region, "bandage", Art + "bandage_strip", strip, new Vector2(215, 56)).GetComponent<Image>()!;
        band.Type = ImageType.Filled;
        band.FillMethod = FillMethod.Horizontal;
        band.FillOrigin = 0;
        band.FillAmount = 0;
        Hint(region, "bandage_hint", strip, new Vector2(250, 110));
        region.SetActive(false);
        return (injury, healed, region, band);
    }

    private sealed record Zoom(SceneObject fireman, SceneObject cotton, SceneObject laserCut, SceneObject laserMark, SceneObject tweezer,
        SceneObject damaged, SceneObject underneath, SceneObject glueRegion, SceneObject glue, SceneObject skin,
        List<SceneObject> stitches, SceneObject sewCentre);

    /// <summary>The close-up of the forehead, with the wound's layers and regions in drawing order.</summary>
    private static Zoom ZoomView(SceneObject view)
    {
        var face = new Vector2(2200, 900); // wide enough for wide windows
        UiImage(view, "zoom_face", Art + "zoom_face", Vector2.Zero, face);
        UiImage(view, "soot", Art + "soot", Vector2.Zero, face);
        var fireman = UiImage(view, "fireman_zoom", Art + "zoom_face", Vector2.Zero, face);
        fireman.SetActive(false);
        var wound = Group(view, "Wound", WoundZoom);

        var laserCut = Group(wound, "laser_cut", Vector2.Zero);
        UiImage(laserCut, "damaged_patch", Art + "damaged_patch", Vector2.Zero, Patch);
        var laserMark = Region(laserCut, "LaserCollider", Vector2.Zero, new Vector2(2 * CutRadius + 28, 2 * CutRadius + 28), Vector2.Zero);
        var ring = laserMark.AddComponent<Image>().Show(Art + "cut_ring");
        ring.RaycastTarget = false;
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        ring.FillClockwise = true;
        ring.FillAmount = 0;
        var guide = Hint(laserMark, "laser_hint", Vector2.Zero, new Vector2(2 * CutRadius + 28, 2 * CutRadius + 28), Art + "cut_guide");
        guide.Transform.GetChild(0).Object.GetComponent<ScaleTweener>()!.Enabled = false; // the line to cut keeps its size

        var tweezer = Region(wound, "TweezerCollider", Vector2.Zero, new Vector2(196, 168), Vector2.Zero);
        var underneath = UiImage(tweezer, "tissue_underneath", Art + "wound_bed", Vector2.Zero, Patch);
        underneath.SetActive(false);
        var damaged = UiImage(tweezer, "damaged_tissue", Art + "damaged_patch", Vector2.Zero, Patch);
        damaged.SetActive(false);
        Hint(tweezer, "tweezer_hint", Vector2.Zero, new Vector2(266, 266));

        var glueRegion = Region(wound, "GlueCollider", Vector2.Zero, Patch, Vector2.Zero);
        var glue = UiImage(glueRegion, "glue", Art + "glue_blob", Vector2.Zero, Patch);
        glue.Transform.LocalScale = Vector3.Zero;
        Hint(glueRegion, "glue_hint", Vector2.Zero, new Vector2(266, 266));

        var skin = Region(wound, "SkinCollider", Vector2.Zero, new Vector2(238, 210), Vector2.Zero);
        Hint(skin, "skin_hint", Vector2.Zero, new Vector2(294, 294));
        UiImage(skin, "skin_patch", Art + "skin_patch", Vector2.Zero, new Vector2(238, 210)).SetActive(false);

        var stitches = new List<SceneObject>();
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.PI / 5;
            var at = new Vector2(StitchRadius * MathF.Sin(a), StitchRadius * MathF.Cos(a));
            var point = Region(wound, "StitchPoint" + (i + 1), at, new Vector2(40, 40), Vector2.Zero);
            point.Tag = "StitchColliderTag";
            UiImage(point, "mark", Art + "stitch_mark", Vector2.Zero, new Vector2(36, 36));
            var done = UiImage(point, "stitch", "Kestrane/Common/stitch", Vector2.Zero, new Vector2(50, 50));
            done.GetComponent<Image>()!.Enabled = false;
            var glow = UiImage(point, "stitch_hint", "Common/Hints/region_marker", Vector2.Zero, new Vector2(76, 76));
            Throb(glow, 1.15f);
            glow.SetActive(false);
            stitches.Add(point);
        }
        var sewCentre = Group(wound, "sew_collider", Vector2.Zero);

        var cotton = Region(wound, "CottonCollider", Vector2.Zero, new Vector2(364, 308), Vector2.Zero);
        var medicine = cotton.AddComponent<Image>().Show(Art + "medicine");
        medicine.RaycastTarget = false;
        medicine.Color = Color.White.WithAlpha(0);
        Hint(cotton, "cotton_hint", Vector2.Zero, new Vector2(364, 364));
        return new Zoom(fireman, cotton, laserCut, laserMark, tweezer, damaged, underneath, glueRegion, glue, skin, stitches, sewCentre);
    }

    /// <summary>A patient region: an element with a box collider (centred at an offset) that the tools find by name.</summary>
    private static SceneObject Region(SceneObject parent, string name, Vector2 at, Vector2 box, Vector2 offset)
    {
        var o = SceneObject.Ui(name, parent.Transform);
        o.Rect!.Place(new Vector2(0.5f, 0.5f), at, box);
        var c = o.AddComponent<BoxCollider2D>();
        c.Size = box;
        c.Offset = offset;
        return o;
    }

    /// <summary>Where the current tool goes, shown while it is held: a pulsing ring and an arrow over the top of the region,
    /// its point just inside the region's box and bobbing down onto it, never away.</summary>
    private static SceneObject Hint(SceneObject region, string name, Vector2 at, Vector2 ring, string ringArt = "Common/Hints/region_marker")
    {
        var hint = Group(region, name, at);
        Throb(UiImage(hint, "ring", ringArt, Vector2.Zero, ring), 1.08f);
        // The arrow's point lies 72/160 of its height below its centre; stand it so the point is 20 inside the box's top.
        var box = region.GetComponent<BoxCollider2D>()!.Size;
        var arrow = UiImage(hint, "arrow", "Common/Hints/hint_arrow", new Vector2(0, box.Y / 2 - 20 + 88 * 72f / 160), new Vector2(66, 88));
        Bob(arrow, new Vector2(0, -16), 0.45f);
        hint.SetActive(false);
        return hint;
    }

    private static void Bob(SceneObject o, Vector2 by, float duration)
    {
        var from = o.Transform.LocalPosition;
        var bob = o.AddComponent<PositionTweener>();
        bob.From = from;
        bob.To = from + new Vector3(by, 0);
        bob.Duration = duration;
        bob.Style = TweenStyle.PingPong;
    }

    /// <summary>A tray tool: its tray picture, the held picture as its first child, a trigger from the finger to the working
    /// tip (or under the finger alone, for a tool whose places lie too close together for a longer one).</summary>
    private static SceneObject Tool(SceneObject tray, string name, string trayArt, Vector3 rest, string heldArt, Vector2 heldAt, Vector2 heldSize, Vector2 tip, float heldTurn = 0, bool underFinger = false)
    {
        var tool = SceneObject.Ui(name, tray.Transform);
        tool.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(rest.X, rest.Y), ToolBox);
        var picture = tool.AddComponent<Image>().Show(trayArt);
        picture.PreserveAspect = true;
        picture.Color = new Color(0.82f, 0.82f, 0.82f, 1); // dimmed until it is offered
        // What touches the patient reaches from the working tip back over the finger that holds the tool, so the tool works
        // wherever the finger brings it onto its place; its step then sets the working tip there.
        var trigger = tool.AddComponent<BoxCollider2D>();
        var reach = underFinger ? Vector2.Zero : tip;
        trigger.Size = new Vector2(MathF.Abs(reach.X) + 40, MathF.Abs(reach.Y) + 40);
        trigger.Offset = reach / 2;
        tool.AddComponent<Body2D>();
        var held = UiImage(tool, name + "_held", heldArt, heldAt, heldSize, catchesTouches: true);
        held.Transform.LocalEulerAngles = new Vector3(0, 0, heldTurn);
        held.SetActive(false);
        var mover = tool.AddComponent<FSurgery_ToolMove1>();
        mover.returnPosition = rest;
        var events = tool.AddComponent<UiEvents>();
        events.OnBeginDrag.Add(mover.BeginDrag);
        events.OnDrag.Add(mover.Drag);
        events.OnEndDrag.Add(mover.EndDrag);
        tool.SetActive(false);
        return tool;
    }

    private static SceneObject Cotton(SceneObject tray, SceneObject fireman)
    {
        // The bud is at the top of the held picture, under the finger.
        var tool = Tool(tray, "Cotton", "Kestrane/Common/cotton_tray", new Vector3(0, 30, 0), "Kestrane/Common/cotton_held", new Vector2(0, -112), new Vector2(80, 260), Vector2.Zero);
        tool.AddComponent<FSurgery_Cotton>().fireman_zoom = fireman;
        return tool;
    }

    private static SceneObject Laser(SceneObject tray, SceneObject laserMark)
    {
        // At work the laser sits at (-90, 240) from the line's centre, turned 215 degrees, its beam on the top of the line.
        var place = new Vector2(-90, 240);
        var tip = ToLaser(new Vector2(0, CutRadius) - place);
        var beam = new Vector2(0, 114); // the emitter above the held picture's centre
        var tool = Tool(tray, "Laser", Art + "laser_tray", new Vector3(0, 22, 0), Art + "laser_held", tip - beam, new Vector2(70, 240), tip);
        var held = tool.Transform.GetChild(0).Object;
        var keys = new (float, Vector3)[13];
        for (int i = 0; i <= 12; i++)
        {
            float a = i * MathF.PI / 6;
            var onLine = new Vector2(CutRadius * MathF.Sin(a), CutRadius * MathF.Cos(a)); // clockwise from the top, as the cut fills
            keys[i] = (2.9f * i / 12, new Vector3(ToLaser(onLine - place) - beam, 0));
        }
        held.AddComponent<Animation>().AddClip(new AnimationClip("Laser", 2.9f).Position("", keys));
        var script = tool.AddComponent<FSurgery_laser>();
        script.laser_cut = laserMark.GetComponent<Image>()!;
        script.laser = 1;
        return tool;
    }

    /// <summary>A point seen from the turned laser: the line's offset rotated back by 215 degrees.</summary>
    private static Vector2 ToLaser(Vector2 v)
    {
        float a = -215 * MathF.PI / 180;
        return new Vector2(v.X * MathF.Cos(a) - v.Y * MathF.Sin(a), v.X * MathF.Sin(a) + v.Y * MathF.Cos(a));
    }

    private static SceneObject Tweezer(SceneObject tray, SceneObject laserCut, SceneObject damaged, SceneObject underneath)
    {
        // Held sideways: the tips grip 173 units right of the finger.
        var tool = Tool(tray, "Tweezer", Art + "tweezer_tray", Vector3.Zero, Art + "tweezer_held", new Vector2(63, -10), new Vector2(230, 70), new Vector2(173, -10));
        var held = tool.Transform.GetChild(0).Object;
        var closed = UiImage(held, "tweezer_inposition", Art + "tweezer_closed", Vector2.Zero, new Vector2(230, 70), catchesTouches: true);
        closed.GetComponent<Image>()!.Enabled = false;
        var script = tool.AddComponent<F_Surgery_Tweezer>();
        script.laser_cut = laserCut;
        script.damaged_tissue = damaged;
        script.tissue_underneath = underneath;
        return tool;
    }

    private static SceneObject Glue(SceneObject tray, SceneObject glue)
    {
        // The nozzle points down, 140 units below the finger.
        var tool = Tool(tray, "Glue", Art + "glue_tray", Vector3.Zero, Art + "glue_held", new Vector2(0, -30), new Vector2(90, 230), new Vector2(0, -140));
        tool.AddComponent<F_Surgery_Glue>().glue = glue;
        return tool;
    }

    private static SceneObject Skin(SceneObject tray)
    {
        var tool = Tool(tray, "Skin", Art + "skin_tray", Vector3.Zero, Art + "skin_held", Vector2.Zero, new Vector2(170, 150), Vector2.Zero);
        tool.AddComponent<F_Surgery_Skin>();
        return tool;
    }

    private static SceneObject Stitch(SceneObject tray, SceneObject sewCentre, SceneObject bandageRegion, SceneObject headInjury, SceneObject newSkin)
    {
        // The needle lies pointing left: its point is 125 units left of the finger, a little above it. The stitch points are
        // close together, so it stitches where the finger is and its point slides onto the stitch.
        var tool = Tool(tray, "Stitch", "Kestrane/Common/needle_tray", new Vector3(0, 45, 0), "Kestrane/Common/needle_held", new Vector2(-5, 15), new Vector2(80, 260), new Vector2(-125, 15), 90, underFinger: true);
        var script = tool.AddComponent<F_Surgery_Stitch>();
        script.sew_collider = sewCentre;
        script.bandageCollider = bandageRegion;
        script.head_injury = headInjury;
        script.new_skin = newSkin;
        return tool;
    }

    private static SceneObject Bandage(SceneObject tray, Image bandage)
    {
        // The roll touches the skin 40 units below the finger.
        var tool = Tool(tray, "Bandage", Art + "bandage_tray", new Vector3(0, 45, 0), Art + "bandage_held", new Vector2(0, -30), new Vector2(120, 120), new Vector2(0, -40));
        tool.GetComponent<FSurgery_ToolMove1>()!.isLastTool = true;
        tool.AddComponent<F_Surgery_Bandage>().bandage = bandage;
        return tool;
    }

    /// <summary>The completion panel, waiting above the screen; its done button calls the manager.</summary>
    private static SceneObject Completion(SceneObject root, FE_FSurgery_Manager manager)
    {
        var panel = SceneObject.Ui("welldone", root.Transform);
        panel.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 800), new Vector2(700, 500));
        var dim = UiImage(panel, "Dim", "Kestrane/Common/fade_cover", Vector2.Zero, new Vector2(3000, 2000), catchesTouches: true);
        var dimImage = dim.GetComponent<Image>()!;
        dimImage.PreserveAspect = false;
        dimImage.Color = Color.Hex("#5a3b2e").WithAlpha(0.45f);
        UiImage(panel, "Panel", "Kestrane/Common/complete_panel", new Vector2(0, -20), new Vector2(700, 500));
        var stars = new[] { (-160f, 255f, 80f), (0f, 295f, 110f), (160f, 255f, 80f) };
        for (int i = 0; i < stars.Length; i++)
            UiImage(panel, "Star" + (i + 1), "Common/Effects/star_full", new Vector2(stars[i].Item1, stars[i].Item2), new Vector2(stars[i].Item3, stars[i].Item3));
        UiText(panel, "Title", "Well Done!", new Vector2(0, 150), new Vector2(600, 90), 64);
        UiText(panel, "Subtitle", "The firefighter is all patched up!", new Vector2(0, 50), new Vector2(620, 60), 34);
        var confetti = new[] { (-360f, 220f), (340f, 240f), (-390f, -160f), (380f, -120f), (-260f, 330f), (280f, 320f) };
        for (int i = 0; i < confetti.Length; i++)
            UiImage(panel, "Confetti" + (i + 1), "Common/Effects/confetti_" + (i % 5 + 1), new Vector2(confetti[i].Item1, confetti[i].Item2), new Vector2(60, 60));
        var done = UiButton(panel, "DoneButton", "Common/UI/button_done", new Vector2(0, -120), 160, manager.DoneClick);
        Throb(done, 1.08f);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The level's shared end-of-step burst, put on the canvas at its world size.</summary>
    private static ParticleSystem CanvasBurst(SceneObject root)
    {
        var ps = FinishBurst(minSize: 0.3f, maxSize: 0.6f);
        ps.Transform.SetParent(root.Transform);
        return ps;
    }
}
