using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using static Brightward.Game.Scenes.Kestrane.CanvasKit;
using static Brightward.Game.Scenes.Kestrane.CanvasLayout;

namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The rib-cage surgery: cut the chest and spread it, mend the broken rib inside, then close, stitch and bandage.</summary>
public static class Ribcage
{
    private const string Art = "Kestrane/Ribcage/";
    private const string Knee = "Kestrane/Knee/";
    private const string Common = "Kestrane/Common/";

    /// <summary>The middle of the cut on the patient's chest (canvas pixels).</summary>
    private static readonly Vector2 Cut = new(-120, -130);

    public static void Build()
    {
        Camera.MakeDefault();
        KestraneParts.SoundService();
        KestraneParts.ScreenFade();
        KestraneParts.Backdrop(Common + "ward_bg");

        // A camera canvas: drawn with the world, under the completion screen and the fades.
        var canvas = Canvas.Make("SurgeryCanvas", CanvasMode.Camera, 5);
        var chest = Character(canvas.Object);
        var zoomBg = Img(canvas.Object, "zoom_bg", Knee + "zoom_bg", 0, 0, 1280, 720);
        zoomBg.Rect!.Stretch();
        var machine = Machine(zoomBg);
        zoomBg.SetActive(false);
        var ribs = Ui(canvas.Object, "zoom_knee", 0, 40, 10, 10);
        var inside = Inside(ribs);
        ribs.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        ribs.SetActive(false);

        var tray = Tray(canvas.Object);

        var manager = new SceneObject("ToolsManager_2").AddComponent<ToolsManager_2>();
        manager.tray = tray;
        var surgery = new SceneObject("RibSugery_Manager").AddComponent<RibSugery_Manager>();
        surgery.myChar = chest.Root;
        surgery.zoom_bg = zoomBg;
        surgery.zoom_knee = ribs;
        surgery._ToolManager2 = manager;
        var closing = new SceneObject("RibcageClosing").AddComponent<RibcageClosing>();
        closing.toolsManager = manager;
        closing.zoom_bg = zoomBg;

        var stick = Stick(tray, inside);
        manager.tools = new List<SceneObject>
        {
            Knife(tray, chest), Forceps(tray, chest), stick, Tube(tray, inside, machine), Tweezer(tray, inside),
            Grinder(tray, inside), Drill(tray, inside), Clip(tray, inside), stick, Shock(tray, chest),
            Needle(tray, chest), Medicine(tray, chest), Cotton(tray, chest), Bandage(tray, chest),
        };
        Park<ToolsManager_2>(manager.tools);
        manager.toolParticles = ToolSparkle(tray);
        manager.FinishParticles = FinishBurst(canvas.Object);
        manager.wellDone = CompletionPanel<RibcageDoneButton>();
        // The level opens on the dressed patient: a tap undresses the chest and brings the first tool.
        manager._DirectOperationSceane = false;

        LevelLayout.Finish();
    }

    // ---------------------------------------------------------------- character view

    /// <summary>The objects of the patient view that the tools are given.</summary>
    private sealed class ChestView
    {
        public SceneObject Root = null!, KnifeRegion = null!, MarkerLine = null!, Wound = null!;
        public SceneObject ForcepTop = null!, ForcepBottom = null!, ShockRegion = null!, RibCage = null!;
        public SceneObject MedicineRegion = null!, BandageRegions = null!, BandageRegion = null!;
        public List<SceneObject> StitchMarkers = new();
    }

    /// <summary>The child on the ward with a bare chest, blinking.</summary>
    private static ChestView Character(SceneObject canvas)
    {
        var v = new ChestView();
        v.Root = Ui(canvas, "myChar", 0, 0, 10, 10);
        // The neck joins the head to the chest, behind both.
        Img(v.Root, "neck", Art + "neck", -120, 40, 90, 120);
        var naked = Img(v.Root, "torso", Art + "torso", -120, -190, 560, 500);
        naked.SetActive(false);
        var head = Img(v.Root, "head", "Common/Patient/head_a", -120, 150, 300, 300);
        Img(head, "eyes", "Common/Patient/eyes_open", 0, 0, 300, 300);
        var lids = Img(head, "eyes_closed", "Common/Patient/eyelids_a_1", 0, 0, 300, 300);
        lids.GetComponent<Image>()!.Enabled = false;
        lids.AddComponent<CharEye_Can>().eyesLocation = "Common/Patient/eyelids_a_";
        Img(head, "mouth", "Common/Patient/mouth_pain", 0, 0, 300, 300);
        Img(head, "hair", "Common/Patient/hair_short", 0, 0, 300, 300);

        // The cut: the knife moves 0.8 units per stroke in its region, so the region is enlarged to span the chest.
        const float s = 1.6f;
        v.KnifeRegion = Region(v.Root, "KnifeCollider", Cut.X - s * 72, Cut.Y - s * 73, new Vector2(15, 73), new Vector2(90, 90), marker: false);
        v.KnifeRegion.Transform.LocalScale = new Vector3(s, s, 1);
        // The line is drawn before the child comes: the knife follows it and fades it once the cut is through.
        v.MarkerLine = Img(v.KnifeRegion, "marker_line", Art + "marker_line", 72, 73, 130, 12);
        FillLine(Img(v.KnifeRegion, "cut_image", Art + "chest_cut", 72, 73, 118, 12), FillMethod.Horizontal).Enabled = false;

        v.Wound = Img(v.Root, "openwound_img", Art + "wound_open", Cut.X, Cut.Y, 290, 160);
        v.Wound.Transform.LocalScale = new Vector3(1, 0, 1);
        v.ForcepTop = Region(v.Root, "forcepColl_top", Cut.X, Cut.Y, new Vector2(0, 72), new Vector2(200, 70));
        v.ForcepBottom = Region(v.Root, "forcepColl_bottom", Cut.X, Cut.Y, new Vector2(0, -72), new Vector2(200, 70));

        // The heart: the shock paddle's place, and what glows when it beats again.
        v.RibCage = Ui(v.Root, "rib_cage", -40, -55, 10, 10);
        var glow = Img(v.RibCage, "heart_glow", Art + "heart_glow", 0, 0, 120, 110);
        KestraneParts.Throb(glow, 1.15f);
        glow.SetActive(false);
        v.ShockRegion = Region(v.Root, "ShockCollider", -40, -55, new Vector2(0, -70), new Vector2(110, 110));

        // The stitch points along the closed cut: child 0 the stitch, child 1 the point's marker.
        var stitches = Ui(v.Root, "stitch_points", 0, 0, 10, 10);
        for (int i = 0; i < 4; i++)
        {
            var p = Ui(stitches, "stitch_" + (i + 1), Cut.X - 75 + 50 * i, Cut.Y, 10, 10);
            p.Tag = "NeedleColliderTag";
            Box(p, new Vector2(-15, 30), new Vector2(36, 36));
            var st = Img(p, "stitch", Common + "stitch", 0, 0, 54, 54);
            st.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
            st.SetActive(false);
            var marker = Img(p, "marker", "Common/Hints/region_marker", 0, 0, 34, 34);
            marker.SetActive(false);
            v.StitchMarkers.Add(marker);
        }

        v.MedicineRegion = Region(v.Root, "MedicineCollider", Cut.X, Cut.Y, new Vector2(83, 135), new Vector2(120, 120), marker: false);
        var spot = Img(v.MedicineRegion, "medicine", Knee + "medicine_spot", 0, 0, 150, 230);
        spot.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        HiddenSpot(spot, new Vector2(40, 60));

        v.BandageRegions = Ui(v.Root, "bandage_colliders", 0, 0, 10, 10);
        v.BandageRegion = Region(v.BandageRegions, "bandage_place", Cut.X - 110, Cut.Y - 18, new Vector2(70, 18), new Vector2(120, 120));
        v.BandageRegion.Tag = "BandageColliderTag";
        var strip = Img(v.BandageRegion, "bandage_strip", Art + "bandage_strip", 0, 18, 70, 230);
        strip.Rect!.Pivot = new Vector2(0.5f, 0);
        strip.Transform.LocalEulerAngles = new Vector3(0, 0, -90);
        strip.Transform.LocalScale = new Vector3(1, 0.05f, 1);
        strip.Transform.SetAsFirstSibling();
        v.BandageRegions.SetActive(false);
        Undressing(v.Root, naked);
        return v;
    }

    /// <summary>The patient's shirt over the chest; a tap on it sparkles it away and the first tool comes.</summary>
    private static void Undressing(SceneObject root, SceneObject naked)
    {
        var dressed = Img(root, "dressed", Art + "torso_shirt", -120, -190, 560, 500);
        dressed.Tag = "Dressed";
        var undress = dressed.AddComponent<CharacterGetNaked>();
        undress.naked = naked;
        for (int i = 1; i <= 5; i++)
        {
            var frame = Img(root, "undress_" + i, Art + "undress_" + i, -120, -190, 560, 500);
            frame.SetActive(false);
            undress.pixelated.Add(frame);
        }
        // The tap lands on a child: a press on the dressed picture itself would take the sprite scenes' way.
        var tap = Ui(dressed, "shirt_tap", 0, 40, 440, 380);
        var box = Box(tap, Vector2.Zero, new Vector2(440, 380));
        // Once undressed the faded shirt stays over the chest: its tap area must not catch the tools' presses.
        tap.AddComponent<PointerRelay>().OnUp.Add(() =>
        {
            box.Enabled = false;
            undress.PointerClick();
        });
        var hand = Img(root, "shirt_hint", "Common/Hints/hint_hand", 0, -120, 84, 102);
        var press = hand.AddComponent<ScaleTweener>();
        press.From = Vector3.One;
        press.To = new Vector3(0.85f, 0.85f, 1);
        press.Duration = 0.4f;
        press.Style = TweenStyle.PingPong;
        undress.hand_hint = hand;
    }

    // ---------------------------------------------------------------- zoom view

    /// <summary>The objects inside the opened chest that the tools are given.</summary>
    private sealed class InsideView
    {
        public SceneObject Mask = null!, TissueUpper = null!, TissueLower = null!, TissueBack = null!;
        public SceneObject TissueTop = null!, TissueBottom = null!, BackTop = null!, BackBottom = null!;
        public SceneObject Bone = null!, TweezerRegion = null!, HandTray = null!, TubeRegion = null!;
        public SceneObject GrinderLeft = null!, GrinderRight = null!, DrillLeft = null!, DrillRight = null!, ClipRegion = null!;
    }

    /// <summary>The rib cage seen close: a broken rib under two membranes.</summary>
    private static InsideView Inside(SceneObject ribs)
    {
        var v = new InsideView();
        Img(ribs, "ribcage", Art + "ribcage", 0, 0, 760, 540);
        v.Mask = Img(ribs, "mask", Art + "chest_inside", 0, 0, 600, 380);
        v.Mask.AddComponent<RectMask>();
        var pool = Img(v.Mask, "blood_pool", Knee + "medicine_spot", -150, -70, 90, 120);
        pool.GetComponent<Image>()!.Color = Color.Hex("#b8383a");
        v.Bone = Img(v.Mask, "bone", Art + "bone_piece", 135, 22, 100, 46);
        v.Bone.Transform.LocalEulerAngles = new Vector3(0, 0, -8);
        v.TissueUpper = Img(v.Mask, "tissue_upper", Art + "membrane", -33, 88, 330, 180);
        v.TissueLower = Img(v.Mask, "tissue_lower", Art + "membrane", 98, -88, 420, 180);

        // The regions the tools look for, each with its marker as child 0. The stick is usable again while it
        // glides home from a membrane, so no other membrane's place lies on its way to the tray.
        v.TissueTop = Region(ribs, "tissueColl_top", 120, -80, new Vector2(-40, 170), new Vector2(120, 120));
        v.TissueBottom = Region(ribs, "tissueColl_bottom", -185, -260, new Vector2(25, 170), new Vector2(120, 120));
        v.TissueBack = Ui(ribs, "tissueBackColls", 0, 0, 10, 10);
        v.BackTop = Region(v.TissueBack, "tissueBack_top", -225, -80, new Vector2(45, 170), new Vector2(120, 120));
        v.BackBottom = Region(v.TissueBack, "tissueBack_bottom", 360, -260, new Vector2(-60, 170), new Vector2(120, 120));
        v.TissueBack.SetActive(false);

        v.TubeRegion = Region(ribs, "TubeCollider", -150, -70, new Vector2(-177, -171), new Vector2(120, 120));
        v.TweezerRegion = Region(ribs, "TweezerCollider", 135, 22, new Vector2(-20, -100), new Vector2(110, 110), marker: false);
        v.GrinderLeft = Region(ribs, "grinderColl_left", 95, 80, new Vector2(-75, -25), new Vector2(100, 100));
        v.GrinderRight = Region(ribs, "grinderColl_right", 180, 80, new Vector2(-48, -30), new Vector2(100, 100));

        // The screws sit loose in their holes: each is child 0 of the place that holds its drill target.
        v.DrillLeft = ScrewPlace(ribs, "left", 70, 22);
        v.DrillRight = ScrewPlace(ribs, "right", 205, 22);

        // The clip's place waits out of play until the drill has set both screws.
        var waiting = Ui(ribs, "clip_waiting", 0, 0, 10, 10);
        v.ClipRegion = Region(waiting, "ClipCollider", 138, 22, Vector2.Zero, new Vector2(110, 90), marker: false);
        var placed = Img(v.ClipRegion, "clip_placed", Knee + "clip", 0, 0, 130, 80);
        placed.SetActive(false);
        waiting.SetActive(false);

        v.HandTray = HandTray(ribs, 900, 470, new Vector2(240, 130));
        return v;
    }

    private static SceneObject ScrewPlace(SceneObject ribs, string side, float x, float y)
    {
        var place = Ui(ribs, "screw_" + side + "_place", x, y, 10, 10);
        var screw = Img(place, "screw_" + side, Art + "screw", 0, 0, 44, 44);
        var turn = screw.AddComponent<RotationTweener>();
        turn.From = Vector3.Zero;
        turn.To = new Vector3(0, 0, -360);
        turn.Duration = 0.5f;
        turn.Style = TweenStyle.Loop;
        turn.Enabled = false;
        return Region(place, "drillColl_" + side, 0, 0, new Vector2(79, -201), new Vector2(100, 100));
    }

    /// <summary>The suction machine beside the patient: gauge, bulb, blood jar and its switch.</summary>
    private static SceneObject Machine(SceneObject zoomBg)
    {
        var m = Img(zoomBg, "suction_machine", Art + "suction_machine", 515, -60, 210, 275);
        var pointer = Img(m, "pointer", Art + "gauge_pointer", -15, 75, 14, 60);
        var bulb = Img(m, "bulb", Art + "bulb", 0, -45, 60, 70);
        bulb.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        var pump = bulb.AddComponent<Animator>();
        pump.RuntimeAnimatorController = AnimatorController.Of(new AnimationClip("Pump", 0.5f)
            .Scale("", (0f, 1f), (0.25f, 0.82f), (0.5f, 1f)).Looping());
        pump.Enabled = false;
        var blood = Img(m, "blood", Art + "machine_blood", 0, -60, 100, 66).GetComponent<Image>()!;
        blood.Enabled = false;
        blood.Transform.SetSiblingIndex(1);
        var button = Img(m, "on_button", Art + "switch_off", 0, -150, 70, 70);
        Box(button, Vector2.Zero, new Vector2(70, 70));
        Img(button, "on", Art + "switch_on", 0, 0, 70, 70).SetActive(false);
        button.AddComponent<PointerRelay>();
        return m;
    }

    // ---------------------------------------------------------------- tools

    private static SceneObject Knife(SceneObject tray, ChestView v)
    {
        var (tool, held) = Tool(tray, "knife", Common + "knife_tray", Common + "knife_held", new Vector2(50, 165), new Vector2(0, 80), Vector2.Zero, 110);
        var relay = Relay(held, new Vector2(60, 170));
        var knife = tool.AddComponent<G2_D_Knife>();
        knife.cut_image = v.KnifeRegion.Transform.Find("cut_image")!.Object.GetComponent<Image>()!;
        knife.marker_line = v.MarkerLine.GetComponent<Image>()!;
        knife.hint = Hint(v.KnifeRegion, "knife_hint", 15, 150, 0);
        // The stroke starts on the seated blade, where a press takes the knife, and runs along the line.
        knife.hint2 = StrokeHint(v.KnifeRegion, "knife_hint2", 9, 68, new Vector2(50, 62), Vector3.Zero, new Vector3(50, 0, 0));
        relay.OnDrag.Add(knife.KnifeDrag);
        return tool;
    }

    private static SceneObject Forceps(SceneObject tray, ChestView v)
    {
        // The halves lie across the cut; the lower one is mirrored.
        var forcep = CanvasLayout.Forceps(tray, "forcep_top", "forcep_bottom", new Vector2(70, 240), 90, new Vector2(60, 160));
        var (tool, top, bottom) = (forcep.Object, forcep.forcep_right, forcep.forcep_left);
        forcep.hint_right = Hint(v.ForcepTop, "forcep_hint_top", 0, 160, 0);
        forcep.hint_left = Hint(v.ForcepBottom, "forcep_hint_bottom", 0, -160, 180);
        foreach (var half in new[] { top, bottom })
        {
            var c = half.AddComponent<G2_D_ForcepCollision>();
            c.f_top = top;
            c.f_bottom = bottom;
            c.openwound_img = v.Wound.GetComponent<Image>()!;
        }
        return tool;
    }

    private static SceneObject Stick(SceneObject tray, InsideView v)
    {
        var (tool, held) = Tool(tray, "stick", Common + "stick_tray", Common + "stick_held", new Vector2(60, 220), new Vector2(0, -100), new Vector2(0, -30), 0);
        // The stick as it hangs in the wound, hooking the membrane's edge.
        var inpos = Img(held, "stick_inpos", Common + "stick_held", 0, 0, 60, 220);
        // The handle: the stick's tip stays free for the tray tool's own press, and at the upper membrane its pulsing top
        // stays clear of the banner.
        Box(inpos, new Vector2(0, 40), new Vector2(70, 100));
        inpos.SetActive(false);
        var stick = tool.AddComponent<G2_D_Stick>();
        stick.stick_inpos = inpos;
        // Before the pulls one pointer group shows both membranes' edges.
        var zoom = v.TissueTop.Transform.Parent!.Object;
        stick.hint_1 = Ui(zoom, "stick_hint_1", 0, 0, 10, 10);
        // Their points just inside the tops of the membranes' places.
        Hint(stick.hint_1, "stick_hint_top", 80, 174, 0).SetActive(true);
        Hint(stick.hint_1, "stick_hint_bottom", -160, -6, 0).SetActive(true);
        stick.hint_1.SetActive(false);
        stick.hint_top = Hint(v.BackTop, "stick_hint_back_top", 45, 250, 0);
        stick.hint_bottom = Hint(v.BackBottom, "stick_hint_back_bottom", -60, 250, 0);
        // The pulling hands start with their fingertips on the seated stick's handle, in the place's own frame (the stick
        // takes them along): the right one at the upper membrane and the lower put-back, the left one at the others.
        stick._DragHint_Right = SideHint(zoom, "stick_drag_right", -46, 244, -1);
        stick._DragHint_Left = SideHint(zoom, "stick_drag_left", 39, 244, 1);
        var anim = inpos.AddComponent<G2_D_StickAnimation>();
        anim.tissue_upper = v.TissueUpper;
        anim.tissue_lower = v.TissueLower;
        anim.stick_parent = tool;
        anim.tissueBackColls = v.TissueBack;
        anim.hint = Img(v.TissueTop, "membrane_glow", "Common/Hints/region_marker", 12, 168, 60, 60);
        inpos.AddComponent<PointerRelay>().OnDrag.Add(anim.StickDrag);
        return tool;
    }

    private static SceneObject Tube(SceneObject tray, InsideView v, SceneObject machine)
    {
        var tip = new Vector2(177, 171);
        var (tool, held) = Tool(tray, "tube", Art + "tube_tray", Art + "tube_held", new Vector2(60, 160), new Vector2(0, 76), tip, -45);
        var attached = Img(held, "tube_attached", Art + "tube_held", 0, 0, 60, 160);
        attached.SetActive(false);
        var tube = tool.AddComponent<G2_D_Tube>();
        tube.pointer = machine.Transform.Find("pointer")!.Object;
        tube.on_button = machine.Transform.Find("on_button")!.Object;
        tube.bulb = machine.Transform.Find("bulb")!.Object;
        tube.blood = machine.Transform.Find("blood")!.Object.GetComponent<Image>()!;
        tube.hint = Hint(v.TubeRegion, "tube_hint", 0, 100, 0);
        tube.hint_2 = TapHint(machine, "tube_switch_hint", 10, -192); // its fingertip on the switch, also at the pulse's smallest
        tube.on_button.GetComponent<PointerRelay>()!.OnDown.Add(tube.StartMachine);
        return tool;
    }

    private static SceneObject Tweezer(SceneObject tray, InsideView v)
    {
        var (tool, held) = Tool(tray, "tweezer", Knee + "tweezer_tray", Knee + "tweezer_held", new Vector2(70, 230), new Vector2(0, -110), new Vector2(20, 100), 0);
        var closed = Img(held, "tweezer_closed", Knee + "tweezer_closed", 0, 0, 70, 230);
        closed.SetActive(false);
        var t = tool.AddComponent<G2_D_Tweezer>();
        t.bone = v.Bone;
        t.hand_tray = v.HandTray;
        t.hint = Hint(v.TweezerRegion, "tweezer_hint", 0, 80, 0);
        return tool;
    }

    private static SceneObject Grinder(SceneObject tray, InsideView v)
    {
        var (tool, held) = Tool(tray, "grinder", Knee + "grinder_tray", Knee + "grinder_held", new Vector2(80, 225), new Vector2(0, -112), new Vector2(75, 25), 0);
        var disc = Img(held, "cutter", Knee + "grinder_disc_1", 0, -112, 72, 72);
        Buzz(held, 1.05f, 0.05f);
        var g = tool.AddComponent<G2_D_Grinder>();
        g.cutter_location = Knee + "grinder_disc_";
        g.hint_left = Hint(v.GrinderLeft, "grinder_hint_left", 0, 80, 0);
        g.hint_right = Hint(v.GrinderRight, "grinder_hint_right", 0, 80, 0);
        g.boneParticles = Dust(disc);
        return tool;
    }

    private static SceneObject Drill(SceneObject tray, InsideView v)
    {
        // Seated on a screw the tool stands at (79, -201) from it, turned 333: there the bit's point is on the screw.
        var tip = Turn(new Vector2(-79, 201), -333);
        // The drill points from the tool's origin, where the finger holds it, to the bit's point, so the finger is on
        // the drawn handle in the hand, on a screw and waiting there for the drag on.
        float turn = MathF.Atan2(-tip.X, tip.Y) * 180 / MathF.PI;
        const float bitPoint = 38, handle = -53; // the handle's middle below the body picture's middle
        // The held picture is the whole drill, so that hiding it while a screw turns hides all of it. Its origin stays
        // the bit's middle, 40 below the picture's top edge, where the drill turns and buzzes about.
        const float width = 120, height = 275, bitMiddle = 40;
        var (tool, held) = Tool(tray, "drill", Art + "drill_tray", Art + "drill", new Vector2(width, height), new Vector2(0, bitPoint), tip, turn);
        held.Rect!.Pivot = new Vector2(0.5f, 1 - bitMiddle / height);
        // Where the body is drawn, below the chuck.
        var body = Ui(held, "drill_body", 0, 0, width, 220);
        body.Transform.LocalPosition = new Vector3(0, bitPoint - tip.Length() - handle, 0);
        Buzz(held, 1.04f, 0.05f);
        var d = tool.AddComponent<G2_D_Drill>();
        // A press anywhere on the drawn drill takes it, not only on the tray-sized box round the handle.
        Grip(body, d, Vector2.Zero, new Vector2(70, 220));
        Grip(held, d, Vector2.Zero, new Vector2(26, 80));
        d.clip_collider = v.ClipRegion;
        d.mask = v.Mask;
        d.hint_left = Hint(v.DrillLeft, "drill_hint_left", 0, 70, 0);
        d.hint_right = Hint(v.DrillRight, "drill_hint_right", 0, 70, 0);
        return tool;
    }

    private static SceneObject Clip(SceneObject tray, InsideView v)
    {
        var (tool, _) = Tool(tray, "clip", Knee + "clip_tray", Knee + "clip", new Vector2(110, 75), Vector2.Zero, Vector2.Zero, 0);
        tool.AddComponent<G2_D_Clip>().hint = Hint(v.ClipRegion.Transform.Parent!.Parent!.Object, "clip_hint", 138, 100, 0);
        return tool;
    }

    private static SceneObject Shock(SceneObject tray, ChestView v)
    {
        var (tool, held) = Tool(tray, "shock", Art + "shock_tray", Art + "shock_held", new Vector2(120, 170), new Vector2(0, 45), new Vector2(0, 70), 0);
        Buzz(held, 1.08f, 0.08f);
        var s = tool.AddComponent<G2_D_Shock>();
        s.rib_cage = v.RibCage;
        s.hint = Hint(v.ShockRegion, "shock_hint", 0, 75, 0);
        return tool;
    }

    private static SceneObject Needle(SceneObject tray, ChestView v)
    {
        var (tool, held) = Tool(tray, "needle", Common + "needle_tray", Common + "needle_held", new Vector2(60, 200), new Vector2(0, 95), new Vector2(15, -30), 160, box: 40);
        var n = tool.AddComponent<G2_D_Needle>();
        // Waiting on a stitch for the next one, the drawn needle and thread take the press, not only its point.
        Grip(held, n, Vector2.Zero, new Vector2(40, 190));
        n.bandage_colliders = v.BandageRegions;
        n.needle_hint = v.StitchMarkers;
        return tool;
    }

    private static SceneObject Medicine(SceneObject tray, ChestView v)
    {
        var mouth = Turn(new Vector2(-60, -90), -45);
        var (tool, held) = Tool(tray, "medicine_bottle", Knee + "medicine_tray", Knee + "medicine_held", new Vector2(100, 185), new Vector2(0, 88), mouth, 90);
        var cap = Img(tool, "cap", Knee + "medicine_cap", 0, 115, 60, 40);
        cap.GetComponent<Image>()!.Enabled = false;
        var m = tool.AddComponent<G2_D_Medicine>();
        m.medicinePartices = Pour(held, 92);
        m.medicinePartices.Loop = true;
        m.hint = Hint(v.MedicineRegion, "medicine_hint", 83, 219, 0);
        return tool;
    }

    private static SceneObject Cotton(SceneObject tray, ChestView v)
    {
        var (tool, _) = Tool(tray, "cotton", Common + "cotton_tray", Common + "cotton_held", new Vector2(70, 230), new Vector2(0, 105), new Vector2(0, 10), 0);
        // The cotton rubs the spilt medicine, at the middle of the place, not the bottle's wider box.
        tool.AddComponent<G2_D_Cotton>().hint = Hint(v.Root, "cotton_hint", Cut.X, Cut.Y + 50, 0);
        return tool;
    }

    private static SceneObject Bandage(SceneObject tray, ChestView v)
    {
        var (tool, _) = Tool(tray, "bandage", Knee + "bandage_tray", Knee + "bandage_held", new Vector2(130, 100), Vector2.Zero, Vector2.Zero, 0);
        var b = tool.AddComponent<G2_D_Bandage>();
        b.hints = new List<SceneObject> { Hint(v.BandageRegion, "bandage_hint", 70, 120, 0) };
        return tool;
    }

    // ---------------------------------------------------------------- regions, hints, effects

    private static SceneObject Region(SceneObject parent, string name, float x, float y, Vector2 offset, Vector2 size, bool marker = true)
    {
        var r = Ui(parent, name, x, y, 10, 10);
        Box(r, offset, size);
        // The marker a tool switches off on arrival; the hints already point the way, so it is not shown.
        if (marker) Img(r, name + "_marker", "Common/Hints/region_marker", 0, 0, 60, 60).SetActive(false);
        return r;
    }

    /// <summary>A bobbing arrow pointing at a place, hidden until its tool shows it.</summary>
    private static SceneObject Hint(SceneObject parent, string name, float x, float y, float turn)
    {
        // Over the middle of the place's box with its point just inside the box's edge, bobbing onto it.
        if (parent.GetComponent<BoxCollider2D>() is { } box && turn is 0 or 180)
        {
            const float tip = 36, inside = 12;
            float edge = box.Offset.Y + (turn == 0 ? box.Size.Y : -box.Size.Y) / 2;
            x = box.Offset.X;
            y = turn == 0 ? Math.Min(y, edge + tip - inside) : Math.Max(y, edge - tip + inside);
        }
        var h = Ui(parent, name, x, y, 10, 10);
        var arrow = Img(h, "arrow", "Common/Hints/hint_arrow", 0, 0, 60, 80);
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        var bob = arrow.AddComponent<PositionTweener>();
        bob.From = Vector3.Zero;
        bob.To = new Vector3(0, turn == 180 ? 12 : -12, 0);
        bob.Duration = 0.45f;
        bob.Style = TweenStyle.PingPong;
        h.SetActive(false);
        return h;
    }

    /// <summary>A hand that pulls sideways: the stick's drag hint; its slide is the object's own position tween.</summary>
    private static SceneObject SideHint(SceneObject parent, string name, float x, float y, int direction)
    {
        var h = Img(parent, name, "Common/Hints/hint_hand", x, y, 84, 102);
        var move = h.AddComponent<PositionTweener>();
        move.From = new Vector3(x, y, 0);
        move.To = new Vector3(x + 150 * direction, y, 0);
        move.Duration = 1f;
        move.Style = TweenStyle.Loop;
        h.SetActive(false);
        return h;
    }

}
