using System.Collections;
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using static Brightward.Game.Scenes.Orvella.SurgeryParts;

namespace Brightward.Game.Scenes.Orvella;

/// <summary>
/// The knee surgery: the child who fell is examined (stethoscope, oxygen mask), the nails, thorns and plant bits
/// are picked out of the scraped knee into a dish, the blood is wiped off and the knee is numbed with an
/// injection; behind a fade the bone work's own tray takes over, and the fade back ends the surgery.
/// </summary>
public static class Scene3
{
    private const string Art = "Orvella/Scene3/";
    private const string Chin = ChinArt;
    private const float TrayUnit = 200f;

    /// <summary>The nine pieces in the knee, by kind, at local positions on the scrape.</summary>
    private static readonly (string kind, float x, float y)[] Junk =
    {
        ("nail", -50, 10), ("spike", -10, 30), ("plant", 40, 20),
        ("spike", -60, -30), ("nail", 0, -10), ("plant", 55, -25),
        ("plant", -25, -45), ("spike", 25, -40), ("nail", 70, 10),
    };

    public static void Build()
    {
        var c = Stage();
        // The ward is drawn under the bone work, which is made of sprites on the tray of its own sequencer.
        c.GetComponent<Canvas>()!.SortingLayerName = "Background";
        var ward = Empty(c, "KneeView", 0, 0);
        var bones = new SceneObject("BonePanel");
        var mouth = Ward(ward.Transform, bones);
        var fade = Ending(bones, "The knee is all better.", face: ("b", "eyes_open_green", "hair_curly"));
        BoneWork(bones.Transform, bones, fade);
        bones.SetActive(false);

        Closing();
        // The patient tells what happened before the examination starts; the bubble stands right of the face, clear of
        // the knee close-up, its tail by the cheek.
        App.StoryBoardScreen.Build(mouth, new(new Vector2(320, 60), new Vector2(280, 132), "Ouch!", 56), "I fell off my bike and hurt my knee!");
    }

    /// <summary>The ward: the patient, the knee close-up, the heart machine, the dish and the tray; gives the patient's mouth.</summary>
    private static Image Ward(Transform view, SceneObject bonePanel)
    {
        WardBackground(view);

        // The patient sits on the left, drawn smaller; the chest region scales with it.
        var patient = Patient(view, -360, 60, "body_b_mint");
        patient.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        var p = patient.Transform;
        var (_, _, mouth) = PatientHead(patient, "b", "eyes_open_green", "hair_curly", "mouth_pain");

        var chest = Region(p, "ChestRegion", 0, -250, 220, 180);
        // The face region keeps the unit scale: the mask's fitting shrink to 0.9 under the smaller patient would shrink it
        // by a quarter, and no seat would then keep it off the eyes as it lands and on the nose once it sits.
        var face = Region(view, "FaceRegion", -360, 52, 160, 120);
        var gas = OxygenGas(face.Transform);

        // The close-up of the scraped knee: blood, the junk in it, the injection spot above.
        var knee = Empty(view, "Knee", 300, 70).Transform;
        Picture(knee, "KneeSkin", Art + "knee_hurt", 0, 0, new Vector2(460, 540));
        var blood = Region(knee, "KneeBlood", 0, -10, 200, 150);
        blood.AddComponent<Image>().Show(Art + "knee_blood").RaycastTarget = false;
        var spot = Region(knee, "InjectionSpot", 0, 110, 70, 70);

        var hints = Empty(view, "Hints", 0, 0).Transform;
        var chestHint = Hint(p, "ChestHint", 150, -220, angle: 30);
        // The hand's fingertip (up and left of its middle) rests on the face, the hand beside the cheek.
        var faceHint = Hint(p, "FaceHint", 86, -57, angle: 30);
        var bloodHint = Hint(knee, "BloodHint", 110, -10, angle: 30);
        var spotHint = Hint(knee, "InjectionHint", 25, 74, angle: 30);

        // The dish slides down between the patient and the knee while the tweezer is in use.
        var dish = Region(view, "JunkDish", 0, 0, 200, 90);
        Picture(dish.Transform, "DishPicture", Art + "junk_dish", 0, 0, new Vector2(200, 92));
        Slide(dish, new Vector3(-40, 520, 0), new Vector3(-40, 170, 0), 0.5f);
        // The dish's pointer rides with it, so it points at the dish while the dish slides in.
        var dishHint = Hint(dish.Transform, "DishHint", 46, -37, angle: 30);

        var heart = HeartMachine(view, new Vector3(900, 130, 0), new Vector3(300, 130, 0));

        var ampule = Picture(view, "InjectionAmpule", Art + "ampule", 0, 0, new Vector2(56, 120)).Object;
        Slide(ampule, new Vector3(760, -90, 0), new Vector3(585, -90, 0), 0.5f);

        var tray = WardTray(view);
        var t = tray.Transform;
        var steth = Stethoscope<stethoscopeDrag>(t, -300);
        var mask = OxygenMask<oxygenMaskDragNoseSurgery>(t, -150);
        var tweezer = Tool<tweezerDragKneeSurgeryCommon>(t, "Tweezer", "Kestrane/Knee/tweezer_tray", 0, 10, "tweezer", new Vector2(110, 110), new Vector2(30, 30));
        // Drawn smaller than its picture (which it takes at its own size with each catch): carried up to the dish its
        // handle stays below the banner ad.
        var grip = Held(tweezer, Art + "tweezer_empty", new Vector2(100, 300)).Transform;
        grip.LocalPosition = new Vector3(0, 45, 0);
        grip.LocalScale = new Vector3(0.6f, 0.6f, 1);
        tweezer.junkHolder = dish;
        tweezer.normalSprite = Resources.Sprite(Art + "tweezer_empty");
        tweezer.nailSprite = Resources.Sprite(Art + "tweezer_nail");
        tweezer.spikeSprite = Resources.Sprite(Art + "tweezer_spike");
        tweezer.plantSprite = Resources.Sprite(Art + "tweezer_plant");
        var cotton = Tool<cottonDragNoseSurgery>(t, "Cotton", "Kestrane/Common/cotton_tray", 150, 10, "cotton", new Vector2(110, 110), new Vector2(60, 60));
        var stain = Picture(cotton.Transform, "CottonBlood", "Brumwick/KneeCase/blood", 0, 0, new Vector2(60, 52));
        stain.Color = Color.White.WithAlpha(0);
        cotton.secondImage = stain;
        // The injection keeps its own look while carried; it comes empty and is filled in the ampule.
        var injection = Syringe(t, 300, 10, -90);

        Lists(steth, new[] { chestHint });
        Lists(mask, new[] { faceHint });
        var pieceHints = new List<SceneObject>();
        Lists(cotton, new[] { bloodHint });
        Trigger(ampule, 50, 110, on: true);
        // It rides with the ampule as it slides in, its fingertip on the ampule.
        var ampuleHint = Hint(ampule.Transform, "AmpuleHint", 27, -38, angle: 30);
        // The seated injection stands near the scene's right edge: the fingertip on its barrel, the hand tilted in to the left.
        var ampuleTapHint = PointerAt(hints, "AmpuleTapHint", 578, 10, shown: true, angle: -30);
        ampuleTapHint.SetActive(false);
        var fill = ampule.AddComponent<injectionCollision>();
        fill.hint = ampuleTapHint;
        fill.originalParent = tray;
        fill.injectionFillImages = SyringeFrames(t, "InjectionFill", 2, 3);
        fill.collisionPosition = new Vector3(0, 60, 0);
        fill.Hint = ampuleHint.GetComponent<Image>()!;
        Lists(injection, new[] { ampuleHint }, new[] { spotHint });

        HeartStep<stethoscopeCollisionKneeSurgery>(chest, tray, chestHint, heart);
        OxygenStep<oxygenMaskCollideKneeSurgery>(face, new Vector3(0, -8, 0), tray, faceHint, gas);

        // Templates of the dish's copies: hidden pictures under the dish.
        var templates = new Dictionary<string, SceneObject>();
        foreach (var kind in new[] { "nail", "spike", "plant" })
        {
            var tpl = Picture(dish.Transform, "Dish_" + kind, JunkArt(kind), 0, 0);
            tpl.Object.SetActive(false);
            templates[kind] = tpl.Object;
        }
        int n = 0;
        foreach (var (kind, x, y) in Junk)
        {
            var region = Region(knee, $"Junk{++n}", x, y - 10, 40, 40);
            var img = region.AddComponent<Image>().Show(JunkArt(kind));
            img.RaycastTarget = false;
            region.Rect!.SizeDelta = new Vector2(img.Sprite!.Width * 0.8f, img.Sprite.Height * 0.8f);
            region.Transform.LocalEulerAngles = new Vector3(0, 0, (n * 47) % 90 - 45);
            // Each fingertip on its piece; the hand lies below and right of it.
            var hint = Hint(knee, $"JunkHint{n}", x + 26, y - 47, angle: 30);
            pieceHints.Add(hint);
            KneeJunkPiece piece = kind switch
            {
                "nail" => region.AddComponent<nailCollisionKneeSurgery>(),
                "spike" => region.AddComponent<spikeCollisionKneeSurgery>(),
                _ => region.AddComponent<plantCollisionKneeSurgery>(),
            };
            piece.hint = hint;
            piece.junkHolder = dish;
        }
        Lists(tweezer, pieceHints.ToArray(), new[] { dishHint });
        var j = dish.AddComponent<junkCollisionScriptKnee>();
        j.nail = templates["nail"];
        j.spike = templates["spike"];
        j.plant = templates["plant"];
        j.instantiationPosition = new Vector3(0, 10, 0);
        j.hint = dishHint;

        var cc = blood.AddComponent<cottonCollisionKneeSurgery>();
        cc.cottonBlood = stain.Object;
        cc.cottonbloodhint = bloodHint;
        cc.injectionAmpule = ampule;

        var ip = spot.AddComponent<injectionPrickCollisionKneeSurgery>();
        ip.collisionPosition = new Vector3(0, 60, 0);
        ip.collisionRotation = new Vector3(0, 0, 160);
        ip.originalParent = tray;
        ip.Hint = spotHint.GetComponent<Image>()!;
        ip.injectionEmptyingImages = SyringeFrames(t, "InjectionEmpty", 1);
        ip.NoseSurgeryPanel = bonePanel;
        var ev = injection.Object.GetComponent<UiEvents>()!;
        ev.OnClick.Add(fill.siphon);
        ev.OnClick.Add(ip.inject);

        WardRegulator(tray, steth.Object, mask.Object, tweezer.Object, cotton.Object, injection.Object);
        // The tap pointer is drawn over the injection seated in the ampule, which it points at.
        hints.SetAsLastSibling();
        return mouth;
    }

    private static string JunkArt(string kind) => kind == "nail" ? "Brumwick/HeadCase/nail" : Art + "junk_" + kind;

    /// <summary>
    /// The bone work's close-up with its own tray and sequencer: mark and cut, clip the knee open, take the old
    /// rod out, mark, cut and pull the worn bone ends, set the steel parts and the round bone, staple, wipe, strip;
    /// the end object fades back to the patient and completes.
    /// </summary>
    private static void BoneWork(Transform view, SceneObject panel, Fade_Orvella fade)
    {
        // Sprites in camera units: the close-up spans the screen's width, the knee keeps to the screen's middle and the
        // tray to its bottom edge, each placed again when the window changes size.
        var bg = Piece(view, "BoneBackground", Chin + "closeup_bg", 0, 0);
        bg.Object.AddComponent<ScaleWidthToScreenWidth_Vosk>();
        Pin(bg.Object, MyAnchorPoint.Center);
        var centre = Pin(Spot(view, "BoneCentre", 0, 0), MyAnchorPoint.Center).Transform;
        // The leg lies a little low, so that the marker and the knife held on the bone stay below the banner ad.
        Piece(centre, "BoneLeg", "Kestrane/Knee/leg", 0, -30 / Unit, new Vector2(420, 900) / Unit).Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        Piece(centre, "KneeGlow", "Kestrane/Knee/knee_glow", 0, -30 / Unit, new Vector2(90, 90) / Unit);
        var stage = Spot(centre, "BoneStage", 0, 10 / Unit);
        var st = stage.Transform;

        // The sequencer slides its tray by whole units (0 in view, 7 out of view): a holder 200 canvas pixels to the unit,
        // its middle 70 pixels above the screen's bottom edge.
        var bottom = Pin(Spot(view, "BoneTrayAnchor", 0, 0), MyAnchorPoint.CenterBottom);
        var holder = Spot(bottom.Transform, "BoneTrayHolder", 0, 70 / Unit);
        holder.Transform.LocalScale = new Vector3(TrayUnit / Unit, TrayUnit / Unit, 1);
        var boneTray = Spot(holder.Transform, "BoneTray", 7, 0);
        Piece(boneTray.Transform, "BoneTrayPicture", SceneKit.TrayArt, 0, 0, new Vector2(900, 160) / TrayUnit);
        // One slot in the tray's middle, in camera units again: one tool is out at a time.
        var slot = Spot(boneTray.Transform, "BoneToolSlot", 0, 0);
        slot.Transform.LocalScale = new Vector3(Unit / TrayUnit, Unit / TrayUnit, 1);
        var tools = KneeSteps(st, slot.Transform);
        // One burst of stars over the knee for every finished step.
        var sparkle = Sparkle(st, 0, 20 / Unit);
        foreach (var t in tools)
        {
            foreach (var step in t.GetComponents<VoskCutStep>()) step.sparkle = sparkle;
            if (t.GetComponent<piler_Vosk>() is { } pl) pl.sparkles = sparkle;
            if (t.GetComponent<Plier_Vosk>() is { } rp) rp.sparkles = sparkle;
            if (t.GetComponent<SteelBone>() is { } sb) sb.sparkle = sparkle;
            if (t.GetComponent<Stapler_Vosk>() is { } sv) sv.sparkle = sparkle;
            if (t.GetComponent<Cotton_Vosk>() is { } cv) cv.sparkle = sparkle;
        }

        var end = Spot(view, "BoneWorkEnd", 0, 0);
        end.SetActive(false);
        end.AddComponent<SceneStartCalls>().calls.Add(() => fade.StartCoroutine(FadeBack(fade, panel)));
        var manager = new SceneObject("KneeSurgeryManager", view).AddComponent<KneeSurgeryManager_Vosk>();
        manager.toolParent = boneTray;
        manager.FinalPopUP = end;
        manager.tools = tools;
    }

    /// <summary>Canvas pixels to the camera unit.</summary>
    private const float Unit = 72f;

    /// <summary>A sprite at a local position, drawn at a size in camera units when one is given.</summary>
    private static SpriteRenderer Piece(Transform parent, string name, string path, float x, float y, Vector2? size = null)
    {
        var o = new SceneObject(name, parent).At(x, y);
        var sr = o.AddComponent<SpriteRenderer>().Show(path);
        sr.Size = size;
        return sr;
    }

    /// <summary>An empty object at a local position: a holder or a place.</summary>
    private static SceneObject Spot(Transform parent, string name, float x, float y) => new SceneObject(name, parent).At(x, y);

    /// <summary>A trigger box of a size in camera units, at a local position.</summary>
    private static SceneObject Area(Transform parent, string name, float x, float y, float w, float h)
    {
        var o = Spot(parent, name, x, y);
        SceneKit.Box(o, new Vector2(w, h));
        return o;
    }

    /// <summary>Keeps an object on a point of the screen.</summary>
    private static SceneObject Pin(SceneObject o, MyAnchorPoint at)
    {
        o.AddComponent<MySetAnchor_Vosk>()._MyAnchorPoint = at;
        return o;
    }

    /// <summary>The stars over the knee, in camera units.</summary>
    private static ParticleSystem Sparkle(Transform parent, float x, float y)
    {
        // the ward's finishing stars, in camera units
        return SceneKit.SparkleBurst(Spot(parent, "BoneSparkle", x, y).AddComponent<ParticleSystem>(), 1f / Unit);
    }

    /// <summary>The knee's targets and the tools that work on them, in camera units, in the order of use.</summary>
    private static SceneObject[] KneeSteps(Transform st, Transform slot)
    {
        Piece(st, "BoneKnee", Art + "knee_hurt", 0, 0, new Vector2(4.2f, 4.9f));

        // The marker draws the line dot by dot (fourteen dots), its hint is the fifteenth child.
        var line = Area(st, "MarkerCollider", 0, 0.2f, 0.8f, 2.6f);
        var draw = new AnimationClip("MarkLine", 1f);
        for (int i = 0; i < 14; i++)
        {
            float y = 1.3f - i * 0.2f;
            var dot = Piece(line.Transform, $"LineDot{i}", Chin + "mark_line", 0, y, new Vector2(0.1f, 0.22f));
            dot.Object.SetActive(false);
            draw.Active($"LineDot{i}", (0f, false), (0.06f * i + 0.05f, true));
        }
        draw.Position("Marker", (0f, new Vector3(0.2f, 1.9f, 0)), (0.9f, new Vector3(0.2f, -0.9f, 0)));
        HintAt(line.Transform, "MarkerHint", 0.7f, 0.6f);
        Player(line, draw);

        var cutTarget = Area(st, "KnifeCollider", 0, 0.2f, 0.8f, 2.6f);
        cutTarget.SetActive(false);
        var cut = Spot(cutTarget.Transform, "Cut", 0, 0);
        cut.SetActive(false);
        var cutLine = Piece(cut.Transform, "CutLine", Chin + "wound_line", 0, 0, new Vector2(0.3f, 2.6f)).Object;
        HintAt(cutTarget.Transform, "KnifeHint", 0.7f, 0.6f);
        var slice = new AnimationClip("Slice", 0.5f)
            .Position("Knife", (0f, new Vector3(0.3f, 1.8f, 0)), (0.45f, new Vector3(0.3f, -0.8f, 0)))
            .Active("Cut", (0f, false), (0.45f, true));
        Player(cutTarget, slice);

        // The opened knee grows from the cut; the bones, the old rod and their targets are inside it.
        var open = Piece(st, "OpenKnee", "Kestrane/Knee/wound_inside", 0, 0.2f, new Vector2(2.6f, 3.4f)).Object;
        open.Transform.LocalScale = new Vector3(0, 1, 1);
        var o = open.Transform;
        var bone1 = Piece(o, "Femur", "Kestrane/Knee/femur", 0, 0.95f, new Vector2(1f, 1.5f)).Object;
        var bone2 = Piece(o, "Tibia", "Kestrane/Knee/tibia", 0, -0.95f, new Vector2(1f, 1.5f)).Object;
        var piece1 = Piece(o, "FemurEnd", "Kestrane/Knee/femur_end", 0, 0.25f, new Vector2(1.1f, 0.35f)).Object;
        var piece2 = Piece(o, "TibiaTop", "Kestrane/Knee/tibia_top", 0, -0.25f, new Vector2(1f, 0.32f)).Object;
        piece1.SetActive(false);
        piece2.SetActive(false);
        var insideBlood = Piece(o, "InsideBlood", Art + "knee_blood", -0.5f, -0.1f, new Vector2(0.9f, 0.7f)).Object;
        var rod = Piece(o, "OldRod", "Kestrane/Knee/piston", 0.75f, 0, new Vector2(0.35f, 0.7f)).Object;

        // The clips sit on a half-size frame at the knee's middle, which their opening and closing moves expect.
        var frame = Spot(st, "ClipFrame", 0, 0);
        frame.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var clipAt1 = ClipTarget(frame.Transform, "ClipCollider", new Vector2(-1f, 0.4f));
        var clipAt2 = ClipTarget(frame.Transform, "ClipCollider2", new Vector2(1f, 0.4f));

        var steelAt = Target(o, "SteelCollider", 0.75f, 0, 0.6f, 0.9f, nested: false);
        var lineAt2 = Target(o, "MarkerCollider1", 0, -0.3f, 1.1f, 0.5f);
        var lineAt1 = Target(o, "MarkerCollider1", 0, 0.3f, 1.1f, 0.5f);
        var marker2 = LineOn(lineAt2, "Tibia");
        var marker1 = LineOn(lineAt1, "Femur");
        var cutAt2 = Target(o, "CutterCollider", 0, -0.3f, 1.1f, 0.5f);
        var cutAt1 = Target(o, "CutterCollider", 0, 0.3f, 1.1f, 0.5f);
        var pullAt2 = Target(o, "BoneCollider1", 0, -0.25f, 1f, 0.4f, nested: false);
        var pullAt1 = Target(o, "BoneCollider1", 0, 0.25f, 1f, 0.4f, nested: false);
        var plateAt1 = Target(o, "steelBone1", 0, 0.3f, 1.1f, 0.4f, nested: false);
        var plateAt2 = Target(o, "steelBone2", 0, -0.3f, 1.1f, 0.4f, nested: false);
        var capAt = Target(o, "SmallBoneCollider", 0, 0, 1f, 0.6f, nested: false);

        // After the closing: the blood the cotton wipes, the stapled skin and the staple spots, bottom to top.
        var blood = Area(st, "BloodCollider", 0, 0.2f, 1.8f, 2.8f);
        Piece(blood.Transform, "BoneBlood", Art + "knee_blood", 0, 0, new Vector2(1.8f, 2.6f));
        HintAt(blood.Transform, "BloodHint", 1f, 0.3f);
        blood.SetActive(false);
        var skinFrame = Spot(st, "SkinFrame", -1.8f, 1.8f);
        var skin = Piece(skinFrame.Transform, "StapledSkin", Art + "staples_0", 1.8f, -1.6f, new Vector2(0.95f, 2.6f)).Object;
        skin.SetActive(false);
        var stapleAt = new SceneObject[8];
        for (int i = 0; i < 8; i++)
        {
            stapleAt[i] = Target(st, "StaplerCollider", 0, -1.05f + i * 0.34f, 0.8f, 0.25f);
            stapleAt[i].SetActive(i == 0);
        }

        var stripTarget = Area(st, "PattiCollider", 0, 0.2f, 1.2f, 2.6f);
        stripTarget.SetActive(false);
        HintAt(stripTarget.Transform, "PattiHint", 0.9f, 0.6f);
        var applied = Piece(st, "KneeStrip", Chin + "bandage_patch", 0, 0.2f, new Vector2(2.9f, 1.3f));
        applied.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        applied.Enabled = false;

        var marker = VoskTool(slot, "Marker", Chin + "marker_tray", new Vector2(0.6f, 2f), Chin + "marker_held", new Vector2(0.6f, 2.1f), new Vector2(0, 1f));
        Step<Marker_Vosk>(marker, new Vector3(0.2f, 1.9f, 0), line, -20);
        var knife = VoskTool(slot, "Knife", "Kestrane/Common/knife_tray", new Vector2(0.5f, 2f), "Kestrane/Common/knife_held", new Vector2(0.5f, 2.1f), new Vector2(0, 1f));
        Step<Knife_Vosk>(knife, new Vector3(0.3f, 1.8f, 0), cutTarget, -20).markerImg = line;
        Reveal(knife, cutTarget);

        var clip1 = VoskTool(slot, "Clip1", Chin + "clip_left", new Vector2(0.5f, 0.95f), Chin + "clip_left", new Vector2(0.5f, 0.95f), Vector2.Zero);
        var clip2 = VoskTool(slot, "Clip2", Chin + "clip_right", new Vector2(0.5f, 0.95f), Chin + "clip_right", new Vector2(0.5f, 0.95f), Vector2.Zero);
        foreach (var (clip, at, x) in new[] { (clip1, clipAt1, -1f), (clip2, clipAt2, 1f) })
        {
            var c = clip.AddComponent<ClipScript_Voskk>();
            c.SetPos = new Vector3(x, 0.4f, 0);
            c.openKnee = open;
            c.clip1 = clip1;
            c.clip2 = clip2;
            Hints(clip, at);
            Reveal(clip, at);
        }

        var rodPlier = VoskTool(slot, "RodPlier", "Kestrane/Knee/forceps_tray", new Vector2(1f, 1f), "Kestrane/Knee/tweezer_held", new Vector2(0.45f, 1.5f), new Vector2(0, 0.75f));
        var rp = rodPlier.AddComponent<Plier_Vosk>();
        rp.closeImg = Resources.Sprite("Kestrane/Knee/tweezer_closed");
        rp.setPos = new Vector3(0, 0.1f, 0);
        rp.steel = rod;
        Hints(rodPlier, steelAt);
        Reveal(rodPlier, steelAt);

        var boneMarker = VoskTool(slot, "BoneMarker", Chin + "marker_tray", new Vector2(0.6f, 2f), Chin + "marker_held", new Vector2(0.6f, 2.1f), new Vector2(0, 1f));
        var m2 = Step<Marker2_Vosk>(boneMarker, new Vector3(0.4f, 0.1f, 0), lineAt2, -30);
        m2.secondCollider = lineAt1;
        boneMarker.GetComponent<Tool_Drag_Vosk>()!.hints = new[] { HintOf(lineAt2), HintOf(lineAt1) };
        Reveal(boneMarker, lineAt2);

        var cutter = VoskTool(slot, "1", Chin + "cutter_tray", new Vector2(1.1f, 1.1f), Chin + "cutter_held", new Vector2(0.7f, 1.5f), new Vector2(0, 0.6f));
        var cs = Step<CutterScript_Vosk>(cutter, new Vector3(0.5f, 0.1f, 0), cutAt2, -30);
        cs.secondCollider = cutAt1;
        cs.bone1 = bone1;
        cs.bone2 = bone2;
        cs.bone1cut = Resources.Sprite("Kestrane/Knee/femur_cut");
        cs.bone2cut = Resources.Sprite("Kestrane/Knee/tibia");
        cs.bone1CutPiece = piece1;
        cs.bone2CutPiece = piece2;
        cs.marker1 = marker1;
        cs.marker2 = marker2;
        cutter.GetComponent<Tool_Drag_Vosk>()!.hints = new[] { HintOf(cutAt2), HintOf(cutAt1) };
        Reveal(cutter, cutAt2);

        var plier1 = VoskTool(slot, "piler1", "Kestrane/Knee/forceps_tray", new Vector2(1f, 1f), "Kestrane/Knee/tweezer_held", new Vector2(0.45f, 1.5f), new Vector2(0, 0.75f));
        var p1 = plier1.AddComponent<piler_Vosk>();
        p1.setPos = new Vector3(0, 0.05f, 0);
        p1.bone = piece2;
        p1.clip2 = clip2;
        p1.onSecondCollider = true;
        p1.secondcollider = pullAt1;
        Hints(plier1, pullAt2);
        Reveal(plier1, pullAt2);
        var plier2 = VoskTool(slot, "BonePlier2", "Kestrane/Knee/forceps_tray", new Vector2(1f, 1f), "Kestrane/Knee/tweezer_held", new Vector2(0.45f, 1.5f), new Vector2(0, 0.75f));
        var p2 = plier2.AddComponent<piler_Vosk>();
        p2.setPos = new Vector3(0, 0.05f, 0);
        p2.bone = piece1;
        p2.clip2 = clip2;
        Hints(plier2, pullAt1);

        var steel1 = VoskTool(slot, "SteelBone1", Chin + "plate_large", new Vector2(1.1f, 0.3f), Chin + "plate_large", new Vector2(1.1f, 0.3f), Vector2.Zero);
        var steel2 = VoskTool(slot, "SteelBone2", Chin + "plate_small", new Vector2(1f, 0.3f), Chin + "plate_small", new Vector2(1f, 0.3f), Vector2.Zero);
        foreach (var (steel, at) in new[] { (steel1, plateAt1), (steel2, plateAt2) })
        {
            steel.AddComponent<SteelBone>().SetPos = Vector3.Zero;
            Hints(steel, at);
            Reveal(steel, at);
        }

        var cap = VoskTool(slot, "CircularBone", "Kestrane/Knee/kneecap", new Vector2(0.9f, 0.72f), "Kestrane/Knee/kneecap", new Vector2(0.9f, 0.72f), Vector2.Zero);
        var cb = cap.AddComponent<CircularBone_Vosk>();
        cb.knee = open;
        cb.blood = insideBlood;
        cb.clip1 = clip1;
        cb.clip2 = clip2;
        Hints(cap, capAt);
        Reveal(cap, capAt);

        var stapler = VoskTool(slot, "Stapler", Art + "stapler_body", new Vector2(1.2f, 0.7f), Art + "stapler_body", new Vector2(1.2f, 0.7f), Vector2.Zero);
        Piece(stapler.Transform.GetChild(0), "StaplerHandle", Art + "stapler_handle", -0.05f, 0.3f, new Vector2(1.2f, 0.35f));
        var sv = stapler.AddComponent<Stapler_Vosk>();
        sv.SetPos = new Vector3(0.1f, 0.2f, 0);
        sv.StaplerCollider = stapleAt;
        sv.NewStitchImg = Enumerable.Range(1, 7).Select(n => Resources.Sprite(Art + $"staples_{n}")).ToArray();
        sv.Skin = skin;
        stapler.GetComponent<Tool_Drag_Vosk>()!.hints = stapleAt.Select(HintOf).ToArray();
        // The knee is closed when the stapler comes: the clips are put away, the stapled line replaces the cut.
        stapler.AddComponent<SceneStartCalls>().calls.Add(() =>
        {
            clip1.SetActive(false);
            clip2.SetActive(false);
            cutLine.SetActive(false);
            skin.SetActive(true);
            blood.SetActive(true);
        });

        var cotton = VoskTool(slot, "BoneCotton", "Kestrane/Common/cotton_tray", new Vector2(1.1f, 1.1f), "Kestrane/Common/cotton_held", new Vector2(1.1f, 1.1f), Vector2.Zero);
        cotton.AddComponent<Cotton_Vosk>();
        Hints(cotton, blood);
        var strip = VoskTool(slot, "BoneStrip", Chin + "bandage_tray", new Vector2(1.2f, 1.2f), Chin + "bandage_patch", new Vector2(1.6f, 1.2f), Vector2.Zero);
        var patti = strip.AddComponent<Patti_Vosk>();
        patti.patti = applied.Object;
        patti.pattiTray = strip.Transform.GetChild(0).Object;
        Hints(strip, stripTarget);
        Reveal(strip, stripTarget);

        return new[] { marker, knife, clip1, clip2, rodPlier, boneMarker, cutter, plier1, plier2, steel1, steel2, cap, stapler, cotton, strip };
    }

    /// <summary>A clip's target on the clip frame: the object at the frame's middle, its trigger where the clip goes.</summary>
    private static SceneObject ClipTarget(Transform frame, string name, Vector2 at)
    {
        var t = Spot(frame, name, 0, 0);
        var box = t.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(1f, 1.6f);
        box.Offset = at;
        HintOn(t.Transform, name + "Hint", at.X + 0.2f, at.Y, 2f);
        t.SetActive(false);
        return t;
    }

    /// <summary>A hidden target with its hint: as the first child, or inside a first child holder when nested.</summary>
    private static SceneObject Target(Transform parent, string name, float x, float y, float w, float h, bool nested = true)
    {
        var t = Area(parent, name, x, y, w, h);
        var holder = nested ? Spot(t.Transform, "HintHolder", 0, 0).Transform : t.Transform;
        HintOn(holder, name + "Hint", w * 0.3f, 0);
        t.SetActive(false);
        return t;
    }

    /// <summary>The bone cut line a second-marker target draws (its second child).</summary>
    private static SceneObject LineOn(SceneObject target, string bone)
    {
        var l = Piece(target.Transform, bone + "Line", "Kestrane/Knee/cut_line", 0, 0, new Vector2(0.12f, 1f)).Object;
        l.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        l.SetActive(false);
        Player(target, new AnimationClip(bone + "Mark", 0.9f)
            .Position("BoneMarker", (0f, new Vector3(-0.4f, 0.1f, 0)), (0.8f, new Vector3(0.4f, 0.1f, 0)))
            .Active(bone + "Line", (0f, false), (0.8f, true)));
        return l;
    }

    private static SceneObject HintOf(SceneObject target) => target.GetComponentsInChildren<hintItem>(true)[0].Object;

    /// <summary>A bone-work tool: tray icon, its held picture as first child (hidden), its collider and drag.</summary>
    private static SceneObject VoskTool(Transform slot, string name, string icon, Vector2 iconSize, string held, Vector2 heldSize, Vector2 heldOffset)
    {
        var img = Piece(slot, name, icon, 0, 0.1f, iconSize);
        var o = img.Object;
        var h = Piece(o.Transform, name + "Held", held, heldOffset.X, heldOffset.Y, heldSize);
        h.Object.SetActive(false);
        o.AddComponent<BoxCollider2D>().Size = new Vector2(Math.Max(iconSize.X, 0.6f), Math.Max(iconSize.Y, 0.6f));
        o.AddComponent<Body2D>();
        var drag = o.AddComponent<Tool_Drag_Vosk>();
        drag.retPos = new Vector3(0, 0.1f, 0);
        o.SetActive(false);
        return o;
    }

    /// <summary>A cut step on a tool: where it sits on its target, its held angle and the target's hint.</summary>
    private static T Step<T>(SceneObject tool, Vector3 at, SceneObject target, float angle) where T : VoskCutStep, new()
    {
        var s = tool.AddComponent<T>();
        s.SetPos = at;
        tool.GetComponent<Tool_Drag_Vosk>()!.rotate_value = angle;
        Hints(tool, target);
        return s;
    }

    /// <summary>The hints a tool shows while held: the target's hint hand.</summary>
    private static void Hints(SceneObject tool, SceneObject target)
    {
        var hint = target.Transform.Children.LastOrDefault(c => c.Object.Name.EndsWith("Hint"));
        if (hint != null) tool.GetComponent<Tool_Drag_Vosk>()!.hints = new[] { hint.Object };
    }

    /// <summary>A hint hand whose fingertip, halfway through its pulse, rests on a point in camera units.</summary>
    private static void HintOn(Transform parent, string name, float x, float y, float size = 1.2f)
    {
        // The fingertip sits up and left of the hand's middle, by these parts of its size once tilted by 30 degrees and
        // grown by a tenth.
        HintAt(parent, name, x + 0.29f * size, y - 0.41f * size, size);
    }

    /// <summary>A pulsing hint hand in camera units, hidden until its tool is held.</summary>
    private static void HintAt(Transform parent, string name, float x, float y, float size = 1.2f)
    {
        var h = Piece(parent, name, SceneKit.HintHand, x, y, new Vector2(size, size));
        h.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        h.Object.AddComponent<hintItem>();
        SceneKit.Pulse(h.Object, 1.2f, 0.45f);
        h.Object.SetActive(false);
    }

    /// <summary>An animation player on a target, off until the step plays it.</summary>
    private static void Player(SceneObject target, AnimationClip clip)
    {
        var a = target.AddComponent<Animator>();
        a.RuntimeAnimatorController = AnimatorController.Of(clip);
        a.Enabled = false;
    }

    /// <summary>Shows a target when its tool is handed out.</summary>
    private static void Reveal(SceneObject tool, SceneObject target) =>
        tool.AddComponent<SceneStartCalls>().calls.Add(() => target.SetActive(true));

    /// <summary>Lets the opening fade of the close-up finish, then fades back to the patient and ends the surgery.</summary>
    private static IEnumerator FadeBack(Fade_Orvella fade, SceneObject panel)
    {
        yield return new WaitSeconds(3f);
        fade.fadePrep();
        fade.fadeIn(panel, true);
    }
}
