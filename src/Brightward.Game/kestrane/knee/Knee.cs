using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using static Brightward.Game.Scenes.Kestrane.CanvasKit;
using static Brightward.Game.Scenes.Kestrane.CanvasLayout;

namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The knee surgery: tap the sore knee, then open, mend and close it with fourteen steps from the sliding tray.</summary>
public static class Knee
{
    private const string Art = "Kestrane/Knee/";
    private const string Common = "Kestrane/Common/";

    /// <summary>Where each tool rests in the tray, local to the tray.</summary>

    public static void Build()
    {
        Camera.MakeDefault();
        KestraneParts.SoundService();
        KestraneParts.ScreenFade();
        KestraneParts.Backdrop(Common + "ward_bg");
        var (myChar, kneeOnChar) = Character();

        var canvas = Canvas.Make("ZoomCanvas", CanvasMode.Overlay, 5);
        var zoomBg = Img(canvas.Object, "zoom_bg", Art + "zoom_bg", 0, 0, 1280, 720);
        zoomBg.Rect!.Stretch();
        // The dish beside the knee where the grinder's bone pieces land.
        Img(zoomBg, "bone_dish", Art + "bone_dish", 500, 50, 230, 330);
        zoomBg.SetActive(false);
        // Low enough that once zoomed the upper bone's points, and the tools parked on them, lie below the ad banner.
        var knee = Ui(canvas.Object, "zoom_knee", 0, -30, 420, 900);
        var view = BuildZoom(knee);
        knee.SetActive(false);

        var tray = Tray(canvas.Object);

        var surgery = new SceneObject("KneeSurgery_Manager").AddComponent<KneeSurgery_Manager>();
        surgery.myChar = myChar;
        surgery.zoom_bg = zoomBg;
        surgery.zoom_knee = knee;
        var manager = new SceneObject("ToolsManager_knee").AddComponent<ToolsManager_knee>();
        manager.tray = tray;

        var grinder = Grinder(tray, view);
        manager.tools = new List<SceneObject>
        {
            Knife(tray, view), Forceps(tray, view), Stick(tray, view), Tweezer(tray, view),
            grinder, Clip<G1_D_LowerClip>(tray, view, "lower_clip", view.LowerBone), grinder,
            Clip<G1_D_UpperClip>(tray, view, "upper_clip", view.UpperBone), Dropper(tray, view), Injection(tray, view),
            Needle(tray, view), Medicine(tray, view), Cotton(tray, view), Bandage(tray, view, kneeOnChar),
        };
        Park<ToolsManager_knee>(manager.tools);
        manager.toolParticles = ToolSparkle(tray);
        manager.FinishParticles = FinishBurst(canvas.Object);
        manager.wellDone = CompletionPanel<KneeDoneButton>();

        LevelLayout.Finish();
    }

    // ---------------------------------------------------------------- character view

    /// <summary>The child on the ward with a sore knee that blinks and waits for a tap.</summary>
    private static (SceneObject myChar, SceneObject bandage) Character()
    {
        var root = new SceneObject("myChar");
        Sprite(root, "legs", Art + "legs", 0.3f, -3.05f, 1);
        Sprite(root, "body", "Common/Patient/body_a_mint", 0.3f, 0.2f, 2);
        var head = Sprite(root, "head", "Common/Patient/head_a", 0.3f, 2.45f, 3);
        Sprite(head, "eyes", "Common/Patient/eyes_open", 0, 0, 4);
        var lids = Sprite(head, "eyes_closed", "Common/Patient/eyelids_a_1", 0, 0, 5);
        lids.GetComponent<SpriteRenderer>()!.Enabled = false;
        lids.AddComponent<CharEye_SP>().eyesLocation = "Common/Patient/eyelids_a_";
        Sprite(head, "mouth", "Common/Patient/mouth_pain", 0, 0, 4);
        Sprite(head, "hair", "Common/Patient/hair_curly", 0, 0, 6);

        var knee = new SceneObject("knee", root.Transform).At(0.8f, -3.2f);
        knee.Tag = "Knee";
        knee.AddComponent<CircleCollider2D>().Radius = 0.55f;
        knee.AddComponent<KneeTap>();
        var hint = new SceneObject("knee_hint", knee.Transform);
        Sprite(hint, "glow", Art + "knee_glow", 0, 0, 7).AddComponent<ScaleTweener>().Also(p =>
        {
            p.From = Vector3.One; p.To = new Vector3(1.25f, 1.25f, 1); p.Duration = 0.5f; p.Style = TweenStyle.PingPong;
        });
        var hand = Sprite(hint, "hand", "Common/Hints/hint_hand", 0.55f, -0.55f, 8);
        hand.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        var tap = hand.AddComponent<PositionTweener>();
        tap.From = new Vector3(0.55f, -0.55f, 0);
        tap.To = new Vector3(0.4f, -0.4f, 0);
        tap.Duration = 0.4f;
        tap.Style = TweenStyle.PingPong;
        var bandage = Sprite(root, "bandage_onChar", Art + "knee_bandage_char", 0.8f, -3.2f, 7);
        bandage.SetActive(false);
        return (root, bandage);
    }

    // ---------------------------------------------------------------- zoom view

    /// <summary>The objects of the zoomed knee that the tools are given.</summary>
    private sealed class ZoomView
    {
        public SceneObject Mask = null!, Wound = null!, Tissue = null!, KneeCap = null!, HandTray = null!;
        public SceneObject UpperBone = null!, LowerBone = null!, UpperCut = null!, UpperPiece = null!, LowerPiece = null!;
        public SceneObject KnifeRegion = null!, StickRegion = null!, TweezerRegion = null!, ForcepRight = null!, ForcepLeft = null!;
        public SceneObject GrinderLower = null!, GrinderUpper = null!, DropLower = null!, DropUpper = null!;
        public SceneObject InjectLower = null!, InjectUpper = null!, MedicineRegion = null!, BandageRegions = null!, BandageRegion = null!;
        public List<SceneObject> StitchMarkers = new();
    }

    private static ZoomView BuildZoom(SceneObject knee)
    {
        var v = new ZoomView();
        Img(knee, "leg", Art + "leg", 0, -20, 420, 900);

        // The cut: the scalpel slides 2.8 units per stroke in its region, so the region is shrunk to fit the wound.
        v.KnifeRegion = Region(knee, "KnifeCollider", 0, 2, new Vector2(75, 195), new Vector2(150, 150), marker: false);
        v.KnifeRegion.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        FillLine(Img(v.KnifeRegion, "cut_image", Art + "cut_line", 0, -45, 40, 530), FillMethod.Vertical, 1).Enabled = false;

        v.Wound = Img(knee, "openwound_img", Art + "wound_open", 0, 0, 400, 460);
        v.Wound.Transform.LocalScale = new Vector3(0, 1, 1);
        v.Mask = Img(knee, "mask_img", Art + "wound_inside", 0, 0, 400, 460);
        v.Mask.AddComponent<RectMask>();
        v.Mask.Transform.LocalScale = new Vector3(0, 1, 1);

        // Inside the wound: the two bones, the pieces the grinder takes off, the knee cap and the membrane over them.
        v.UpperBone = Img(v.Mask, "UpperBone", Art + "femur", 0, 250, 200, 300);
        Box(v.UpperBone, new Vector2(0, -142), new Vector2(120, 110));
        v.UpperCut = Img(v.UpperBone, "upper_bonecut", Art + "femur_cut", 0, 0, 200, 300);
        v.UpperCut.GetComponent<Image>()!.Enabled = false;
        var upperHolder = Ui(v.Mask, "upper_piece_place", 0, 70, 10, 10);
        v.UpperPiece = Img(upperHolder, "upper_bonepiece", Art + "femur_end", 0, 0, 220, 70);
        v.LowerBone = Img(v.Mask, "LowerBone", Art + "tibia", 0, -260, 190, 300);
        Box(v.LowerBone, new Vector2(0, 119), new Vector2(120, 110));
        var lowerHolder = Ui(v.Mask, "lower_piece_place", 0, -80, 10, 10);
        v.LowerPiece = Img(lowerHolder, "lower_bonepiece", Art + "tibia_top", 0, 0, 190, 60);
        v.KneeCap = Img(v.Mask, "knee_cap", Art + "kneecap", 0, -8, 150, 120);
        var tissueHolder = Ui(v.Mask, "tissue_place", 0, -8, 10, 10);
        v.Tissue = Img(tissueHolder, "tissue", Art + "membrane", 0, 0, 180, 420);

        // The stitch points along the closed cut: child 0 the stitch, child 1 the point's marker.
        var stitches = Ui(knee, "stitch_points", 0, 0, 10, 10);
        for (int i = 0; i < 7; i++)
        {
            var p = Ui(stitches, "stitch_" + (i + 1), i % 2 == 0 ? -6 : 6, 186 - 62 * i, 24, 24);
            p.Tag = "NeedleColliderTag";
            Box(p, Vector2.Zero, new Vector2(24, 24));
            Img(p, "stitch", Common + "stitch", 0, 0, 54, 54).SetActive(false);
            var marker = Img(p, "marker", "Common/Hints/region_marker", 0, 0, 34, 34);
            marker.SetActive(false);
            v.StitchMarkers.Add(marker);
        }

        // The regions the tools look for, each with its marker as child 0 where the tool hides one.
        // Kept short so that a half gliding home from the other edge passes below this edge's target.
        v.ForcepRight = Region(knee, "forcepColl_right", 0, 0, new Vector2(135, 0), new Vector2(100, 130));
        v.ForcepLeft = Region(knee, "forcepColl_left", 0, 0, new Vector2(-135, 0), new Vector2(100, 130));
        v.StickRegion = Region(knee, "StickCollider", 120, -8, new Vector2(-30, 130), new Vector2(140, 140));
        v.TweezerRegion = Region(knee, "TweezerCollider", 9, 200, new Vector2(-9, -83), new Vector2(140, 140), marker: false);
        v.GrinderLower = Region(knee, "GrinderCollider_lower", -125, -30, new Vector2(40, -55), new Vector2(130, 130));
        v.GrinderUpper = Region(knee, "GrinderCollider_upper", -72, 130, new Vector2(-48, -30), new Vector2(130, 130));
        v.GrinderUpper.GetComponent<BoxCollider2D>()!.Enabled = false;
        v.DropLower = Region(knee, "DropperCollider_lower", 0, -130, new Vector2(40, 100), new Vector2(130, 130));
        // Above the two upper points there is no room below the ad banner: their pointers point in from the side.
        v.DropUpper = Region(knee, "DropperCollider_upper", 0, 100, new Vector2(40, 100), new Vector2(130, 130), side: true);
        v.InjectLower = Region(knee, "InjectionCollider_lower", -25, -100, new Vector2(25, -60), new Vector2(130, 130));
        v.InjectUpper = Region(knee, "InjectionCollider_upper", 35, 140, new Vector2(-35, 50), new Vector2(130, 130), side: true);
        v.MedicineRegion = Region(knee, "MedicineCollider", 0, 0, new Vector2(81, 55), new Vector2(150, 150), marker: false);
        var spot = Img(v.MedicineRegion, "medicine", Art + "medicine_spot", 0, 0, 240, 320);
        HiddenSpot(spot, new Vector2(60, 90));
        v.BandageRegions = Ui(knee, "bandage_colliders", 0, 0, 10, 10);
        v.BandageRegion = Region(v.BandageRegions, "BandageCollider", 0, 0, new Vector2(20, 150), new Vector2(160, 160));
        var wrap = Img(v.BandageRegion, "bandage_wrap", Art + "bandage_wrap", 0, 215, 300, 440);
        wrap.Rect!.Pivot = new Vector2(0.5f, 1);
        wrap.Transform.LocalScale = new Vector3(1, 0, 1);
        v.BandageRegions.SetActive(false);

        v.HandTray = HandTray(knee, 820, 255);
        return v;
    }

    // ---------------------------------------------------------------- tools

    private static SceneObject Knife(SceneObject tray, ZoomView v)
    {
        var (tool, held) = Tool(tray, "knife", Common + "knife_tray", Common + "knife_held", new Vector2(80, 260), new Vector2(0, 118), new Vector2(-75, 25), 115);
        Shrink(held, new Vector2(0, 118), new Vector2(-75, 25), 115, 0.6f);
        var relay = Relay(held, new Vector2(80, 260));
        var knife = tool.AddComponent<G1_D_Knife>();
        knife.cut_image = v.KnifeRegion.Transform.Find("cut_image")!.Object.GetComponent<Image>()!;
        knife.hint = Hint(v.KnifeRegion, "knife_hint", 145, 185, -90); // beside the line's top, as the marker's
        // Seated, the blade's point is on the line's top and the handle leans up to the right: the arrow points at the
        // knife's middle, and the stroking hand starts on the blade, where a press takes the knife, and runs down the line.
        knife.hint2 = Hint(v.KnifeRegion, "knife_hint2", 100, 250, -90);
        knife._DragHint = StrokeHint(v.KnifeRegion, "knife_drag_hint", 26, 124, new Vector2(84, 102), new Vector3(0, 60, 0), new Vector3(0, -120, 0));
        relay.OnDrag.Add(knife.KnifeDrag);
        return tool;
    }

    private static SceneObject Forceps(SceneObject tray, ZoomView v)
    {
        var forcep = CanvasLayout.Forceps(tray, "forcep_right", "forcep_left", new Vector2(90, 300), 0, new Vector2(40, 120));
        var (tool, right, left) = (forcep.Object, forcep.forcep_right, forcep.forcep_left);
        forcep.hint_right = Marker(v.ForcepRight);
        forcep.hint_left = Marker(v.ForcepLeft);
        foreach (var half in new[] { right, left })
        {
            var c = half.AddComponent<G1_D_ForcepCollision>();
            c.f_left = left;
            c.f_right = right;
            c.openwound_img = v.Wound.GetComponent<Image>()!;
            c.mask_img = v.Mask.GetComponent<Image>()!;
        }
        return tool;
    }

    private static SceneObject Stick(SceneObject tray, ZoomView v)
    {
        var (tool, held) = Tool(tray, "stick", Common + "stick_tray", Common + "stick_held", new Vector2(60, 220), Vector2.Zero, Vector2.Zero, 0);
        // The stick as it hangs in the wound, hooking the membrane's edge.
        var inpos = Img(held, "stick_inpos", Common + "stick_held", 0, 0, 60, 220);
        Place(inpos, new Vector2(0, 100), new Vector2(0, -130) - held.Transform.LocalPosition.AsVector2(), 180);
        Box(inpos, Vector2.Zero, new Vector2(70, 230));
        var pulse = KestraneParts.Throb(inpos, 1.12f);
        pulse.Duration = 0.5f;
        pulse.Enabled = false;
        inpos.SetActive(false);
        var stick = tool.AddComponent<G1_D_Stick>();
        stick.tissue = v.Tissue;
        stick.hint = Marker(v.StickRegion);
        inpos.AddComponent<PointerRelay>().OnDrag.Add(stick.JhilriDrag);
        return tool;
    }

    private static SceneObject Tweezer(SceneObject tray, ZoomView v)
    {
        var (tool, held) = Tool(tray, "tweezer", Art + "tweezer_tray", Art + "tweezer_held", new Vector2(80, 260), new Vector2(0, -125), new Vector2(0, -120), 0);
        var closed = Img(held, "tweezer_closed", Art + "tweezer_closed", 0, 0, 80, 260);
        closed.SetActive(false);
        var t = tool.AddComponent<G1_D_Tweezer>();
        t.knee_cap = v.KneeCap;
        t.hand_tray = v.HandTray;
        t.hint = Hint(v.TweezerRegion, "tweezer_hint", -9, 10, 0);
        return tool;
    }

    private static SceneObject Grinder(SceneObject tray, ZoomView v)
    {
        // Shorter than its tray picture and leaning: on the upper bone it stays below the ad banner.
        var (tool, held) = Tool(tray, "grinder", Art + "grinder_tray", Art + "grinder_held", new Vector2(80, 224), new Vector2(0, -112), Vector2.Zero, 20);
        // Drawn smaller, the disc kept on the finger: carried to where the upper bone's pointer points, its top stays clear.
        Shrink(held, new Vector2(0, -112), Vector2.Zero, 20, 0.75f);
        var disc = Img(held, "cutter", Art + "grinder_disc_1", 0, -112, 72, 72);
        Buzz(held, 1.05f, 0.05f);
        var g = tool.AddComponent<G1_D_Grinder>();
        g.lower_bonepiece = v.LowerPiece;
        g.upper_bonepiece = v.UpperPiece;
        g.upper_bonecut = v.UpperCut;
        g.cutter_location = Art + "grinder_disc_";
        g.coll_upper = v.GrinderUpper.GetComponent<BoxCollider2D>()!;
        g.hint_lower = Marker(v.GrinderLower);
        g.hint_upper = Marker(v.GrinderUpper);
        g.boneParticles = Dust(disc);
        return tool;
    }

    private static SceneObject Clip<T>(SceneObject tray, ZoomView v, string name, SceneObject bone) where T : KneeClip, new()
    {
        var (tool, _) = Tool(tray, name, Art + "clip_tray", Art + "clip", new Vector2(100, 70), Vector2.Zero, Vector2.Zero, 0);
        var seat = bone == v.UpperBone ? new Vector2(0, -142) : new Vector2(0, 119);
        tool.AddComponent<T>().hint = Hint(bone, name + "_hint", seat.X, seat.Y + 80, 0);
        return tool;
    }

    private static SceneObject Dropper(SceneObject tray, ZoomView v)
    {
        var (tool, held) = Tool(tray, "dropper", Common + "dropper_tray", Common + "dropper_held", new Vector2(56, 182), new Vector2(0, 84), new Vector2(-54, -77), 140);
        var squeezed = Img(held, "dropper_squeezed", Art + "dropper_squeezed", 0, 0, 56, 182);
        squeezed.SetActive(false);
        var relay = Relay(held, new Vector2(70, 190));
        var drop = Img(tool, "drop", Art + "drop", -54, -77, 30, 40);
        drop.Transform.LocalScale = Vector3.Zero;
        var d = tool.AddComponent<G1_D_Dropper>();
        d.drop = drop;
        d.tapHint = TapHint(tool, "dropper_tap_hint", 60, 10); // its fingertip on the dropper's bulb
        d.hint_lower = Marker(v.DropLower);
        d.hint_upper = Marker(v.DropUpper);
        relay.OnDown.Add(d.DropperPress);
        relay.OnUp.Add(d.DropperUnpress);
        return tool;
    }

    private static SceneObject Injection(SceneObject tray, ZoomView v)
    {
        var (tool, held) = Tool(tray, "injection", Art + "injection_tray", Art + "injection_held", new Vector2(80, 260), new Vector2(0, -125), Vector2.Zero, 0);
        Shrink(held, new Vector2(0, -125), Vector2.Zero, 0);
        // The piston's path is turned so that its push runs down the barrel.
        var guide = Ui(held, "piston_guide", 4.07f, 47.15f, 10, 10);
        guide.Transform.LocalEulerAngles = new Vector3(0, 0, 36.3f);
        var piston = Img(guide, "piston", Art + "piston", 28, 45, 60, 120);
        piston.Transform.LocalEulerAngles = new Vector3(0, 0, -36.3f);
        var relay = Relay(held, new Vector2(80, 260));
        var inj = tool.AddComponent<G1_D_Injection>();
        inj.piston = piston;
        inj.hint_lower = Marker(v.InjectLower);
        inj.hint_upper = Marker(v.InjectUpper);
        relay.OnDown.Add(inj.InjectPatient);
        return tool;
    }

    private static SceneObject Needle(SceneObject tray, ZoomView v)
    {
        var (tool, held) = Tool(tray, "needle", Common + "needle_tray", Common + "needle_held", new Vector2(80, 260), new Vector2(0, 118), Vector2.Zero, 125, box: 40);
        Shrink(held, new Vector2(0, 118), Vector2.Zero, 125);
        var n = tool.AddComponent<G1_D_Needle>();
        // Waiting on a stitch for the next one, the drawn needle and thread take the press, not only its point.
        Grip(held, n, Vector2.Zero, new Vector2(50, 250));
        n.bandage_colliders = v.BandageRegions;
        n.needle_hint = v.StitchMarkers;
        return tool;
    }

    private static SceneObject Medicine(SceneObject tray, ZoomView v)
    {
        var (tool, held) = Tool(tray, "medicine_bottle", Art + "medicine_tray", Art + "medicine_held", new Vector2(120, 220), Vector2.Zero, Vector2.Zero, 0);
        var cap = Img(tool, "cap", Art + "medicine_cap", 0, 115, 60, 40);
        cap.GetComponent<Image>()!.Enabled = false;
        var m = tool.AddComponent<G1_D_Medicine>();
        m.medicinePartices = Pour(held, 110);
        m.medicinePartices.Duration = 1f;
        m.hint = Hint(v.MedicineRegion, "medicine_hint", 81, 150, 0);
        return tool;
    }

    private static SceneObject Cotton(SceneObject tray, ZoomView v)
    {
        var (tool, _) = Tool(tray, "cotton", Common + "cotton_tray", Common + "cotton_held", new Vector2(80, 260), new Vector2(0, 118), new Vector2(0, 10), 0);
        tool.AddComponent<G1_D_Cotton>().hint = Hint(v.MedicineRegion, "cotton_hint", 0, 190, 0);
        return tool;
    }

    private static SceneObject Bandage(SceneObject tray, ZoomView v, SceneObject onChar)
    {
        var (tool, _) = Tool(tray, "bandage", Art + "bandage_tray", Art + "bandage_held", new Vector2(160, 120), Vector2.Zero, Vector2.Zero, 0);
        var b = tool.AddComponent<G1_D_Bandage>();
        b.bandage_onChar = onChar;
        b.hints = new List<SceneObject> { Marker(v.BandageRegion) };
        return tool;
    }

    /// <summary>Draws a held picture smaller, its tip kept on its point of the tool: with the knife and the needle leaning,
    /// the knife, syringe and needle at work on the upper knee stay below the ad banner.</summary>
    private static void Shrink(SceneObject held, Vector2 tip, Vector2 tipAt, float turn, float scale = 0.7f)
    {
        held.Transform.LocalScale = new Vector3(scale, scale, 1);
        Place(held, tip * scale, tipAt, turn);
    }

    // ---------------------------------------------------------------- regions, hints, effects

    /// <summary>A region the tools look for; with a marker, its child 0 is the pointer at it, which a tool switches off on arrival.</summary>
    private static SceneObject Region(SceneObject parent, string name, float x, float y, Vector2 offset, Vector2 size, bool marker = true, bool side = false)
    {
        var r = Ui(parent, name, x, y, 10, 10);
        Box(r, offset, size);
        if (marker && side) Hint(r, name + "_hint", offset.X + size.X / 2 + 45, offset.Y, -90);
        else if (marker) Hint(r, name + "_hint", offset.X, offset.Y + size.Y / 2 + 20, 0);
        return r;
    }

    private static SceneObject Marker(SceneObject region) => region.Transform.GetChild(0).Object;

    /// <summary>A bobbing arrow pointing at a place, hidden until its tool shows it.</summary>
    private static SceneObject Hint(SceneObject parent, string name, float x, float y, float turn)
    {
        var h = Img(parent, name, "Common/Hints/hint_arrow", x, y, 60, 80);
        h.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        var bob = h.AddComponent<PositionTweener>();
        bob.From = new Vector3(x, y, 0);
        float r = turn * MathF.PI / 180; // it bobs away from what it points at
        bob.To = new Vector3(x - 18 * MathF.Sin(r), y + 18 * MathF.Cos(r), 0);
        bob.Duration = 0.45f;
        bob.Style = TweenStyle.PingPong;
        h.SetActive(false);
        return h;
    }

    // ---------------------------------------------------------------- small builders

    private static SceneObject Sprite(SceneObject parent, string name, string path, float x, float y, int order)
    {
        var o = new SceneObject(name, parent.Transform).At(x, y);
        var sr = o.AddComponent<SpriteRenderer>().Show(path);
        sr.SortingOrder = order;
        return o;
    }

    private static Vector2 AsVector2(this Vector3 v) => new(v.X, v.Y);

    private static T Also<T>(this T o, Action<T> set)
    {
        set(o);
        return o;
    }
}
