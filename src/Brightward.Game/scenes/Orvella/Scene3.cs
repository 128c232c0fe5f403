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
    private const string Chin = "Orvella/Scene0/";
    private const float TrayUnit = 200f;
    private static readonly Color Waiting = new(0.75f, 0.75f, 0.75f, 1f);

    /// <summary>The nine pieces in the knee, by kind, at local positions on the scrape.</summary>
    private static readonly (string kind, float x, float y)[] Junk =
    {
        ("nail", -50, 10), ("spike", -10, 30), ("plant", 40, 20),
        ("spike", -60, -30), ("nail", 0, -10), ("plant", 55, -25),
        ("plant", -25, -45), ("spike", 25, -40), ("nail", 70, 10),
    };

    public static void Build()
    {
        Camera.MakeDefault();
        SoundControlPanel.Create();
        var canvas = Canvas.Make("Canvas", CanvasMode.Camera);
        var c = canvas.Transform;

        var ward = Empty(c, "KneeView", 0, 0);
        var bones = Empty(c, "BonePanel", 0, 0);
        Ward(ward.Transform, bones);
        var fade = Ending(bones, "The knee is all better.");
        BoneWork(bones.Transform, bones, fade);
        bones.SetActive(false);

        var ui = Canvas.Make("UiCanvas", CanvasMode.Overlay, 10);
        ShellPopups.Pause(ui.Transform);
        ShellPopups.Fade();
    }

    /// <summary>The ward: the patient, the knee close-up, the heart machine, the dish and the tray.</summary>
    private static void Ward(Transform view, SceneObject bonePanel)
    {
        var bg = Picture(view, "Background", "Kestrane/Common/ward_bg", 0, 0);
        float k = Math.Max(Canvas.ReferenceHeight / 1080f, Canvas.ReferenceWidth * 1.4f / 1920f);
        bg.Rect.SizeDelta = new Vector2(1920 * k, 1080 * k);

        // The patient sits on the left, drawn smaller; the chest and face regions scale with it.
        var patient = Empty(view, "Patient", -360, 60);
        patient.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        var p = patient.Transform;
        Picture(p, "Body", "Common/Patient/body_b_mint", 0, -250, new Vector2(510, 450));
        var head = Empty(p, "Head", 0, 80).Transform;
        var hs = new Vector2(450, 450);
        Picture(head, "Face", "Common/Patient/head_b", 0, 0, hs);
        Picture(head, "Eyes", "Common/Patient/eyes_open_green", 0, 0, hs);
        var half = Picture(head, "EyesHalf", "Common/Patient/eyelids_b_1", 0, 0, hs);
        var closed = Picture(head, "EyesClosed", "Common/Patient/eyelids_b_2", 0, 0, hs);
        half.Enabled = closed.Enabled = false;
        Picture(head, "Hair", "Common/Patient/hair_curly", 0, 0, hs);
        Picture(head, "Mouth", "Common/Patient/mouth_pain", 0, 0, hs);
        var blink = patient.AddComponent<EyeBlink>();
        blink.eyeHalfClose = half;
        blink.eyeFullClose = closed;

        var chest = Region(p, "ChestRegion", 0, -250, 220, 180);
        var face = Region(p, "FaceRegion", 0, -10, 200, 150);
        var gas = OxygenGas(face.Transform);

        // The close-up of the scraped knee: blood, the junk in it, the injection spot above.
        var knee = Empty(view, "Knee", 300, 70).Transform;
        Picture(knee, "KneeSkin", Art + "knee_hurt", 0, 0, new Vector2(460, 540));
        var blood = Region(knee, "KneeBlood", 0, -10, 200, 150);
        blood.AddComponent<Image>().Show(Art + "knee_blood").RaycastTarget = false;
        var spot = Region(knee, "InjectionSpot", 0, 110, 70, 70);

        var hints = Empty(view, "Hints", 0, 0).Transform;
        var chestHint = Hint(p, "ChestHint", 150, -220, angle: 30);
        var faceHint = Hint(p, "FaceHint", 150, 10, angle: 30);
        var bloodHint = Hint(knee, "BloodHint", 110, -10, angle: 30);
        var spotHint = Hint(knee, "InjectionHint", 80, 130, angle: 30);

        // The dish slides down between the patient and the knee while the tweezer is in use.
        var dish = Region(view, "JunkDish", 0, 0, 200, 90);
        Picture(dish.Transform, "DishPicture", Art + "junk_dish", 0, 0, new Vector2(200, 92));
        Slide(dish, new Vector3(-40, 520, 0), new Vector3(-40, 230, 0), 0.5f);
        var dishHint = Hint(hints, "DishHint", 40, 300, angle: 30);

        var (ecg, green, blue) = HeartMachine(view, new Vector3(900, 130, 0), new Vector3(300, 130, 0));

        var ampule = Picture(view, "InjectionAmpule", Art + "ampule", 0, 0, new Vector2(56, 120)).Object;
        Slide(ampule, new Vector3(760, -90, 0), new Vector3(585, -90, 0), 0.5f);

        var tray = Picture(view, "Tray", "Kestrane/Common/tray", 0, 0, new Vector2(900, 160)).Object;
        Slide(tray, new Vector3(0, -560, 0), new Vector3(0, -290, 0));
        var t = tray.Transform;
        var steth = Tool<stethoscopeDragChin>(t, "Stethoscope", Chin + "stethoscope_tray", -300, 10, "stethoscopeTool", new Vector2(130, 130));
        Held(steth, Chin + "stethoscope_held", new Vector2(160, 200)).Transform.LocalPosition = new Vector3(0, 75, 0);
        var mask = Tool<oxygenMaskDragNoseSurgery>(t, "OxygenMask", "Kestrane/Asthma/oxygen_tray", -150, 10, "oxygenTool", new Vector2(150, 115));
        Held(mask, "Kestrane/Asthma/oxygen_held", new Vector2(130, 200)).Transform.LocalPosition = new Vector3(0, -40, 0);
        var tweezer = Tool<tweezerDragKneeSurgeryCommon>(t, "Tweezer", "Kestrane/Knee/tweezer_tray", 0, 10, "tweezer", new Vector2(110, 110), new Vector2(30, 30));
        Held(tweezer, Art + "tweezer_empty", new Vector2(100, 300)).Transform.LocalPosition = new Vector3(0, 100, 0);
        tweezer.junkHolder = dish;
        tweezer.normalSprite = Resources.Sprite(Art + "tweezer_empty");
        tweezer.nailSprite = Resources.Sprite(Art + "tweezer_nail");
        tweezer.spikeSprite = Resources.Sprite(Art + "tweezer_spike");
        tweezer.plantSprite = Resources.Sprite(Art + "tweezer_plant");
        var cotton = Tool<cottonDragNoseSurgery>(t, "Cotton", "Kestrane/Common/cotton_tray", 150, 10, "cotton", new Vector2(110, 110), new Vector2(60, 60));
        var stain = Picture(cotton.Transform, "CottonBlood", "Brumwick/KneeCase/blood", 0, 0, new Vector2(60, 52));
        stain.Color = Color.White.WithAlpha(0);
        cotton.secondImage = stain;
        // The injection keeps its own look while carried; it comes filled.
        var injection = Tool<screwDragChinSurgery>(t, "Injection", "Kestrane/Knee/injection_held", 300, 10, "injectionFilled", new Vector2(40, 130), new Vector2(30, 30));
        var emptied = Picture(t, "InjectionEmpty", Art + "injection_empty", 0, 0);
        emptied.Enabled = false;

        Lists(steth, new[] { chestHint });
        Lists(mask, new[] { faceHint });
        var pieceHints = new List<SceneObject>();
        Lists(cotton, new[] { bloodHint });
        Lists(injection, new[] { spotHint });

        var s = chest.AddComponent<stethoscopeCollisionKneeSurgery>();
        s.collisionPosition = new Vector3(0, -60, 0);
        s.originalParent = tray;
        s.Hint = chestHint.GetComponent<Image>()!;
        s.ECGMachine = ecg;
        s.greenbeat = green;
        s.bluebeat = blue;
        var o2 = face.AddComponent<oxygenMaskCollideKneeSurgery>();
        o2.collisionPosition = new Vector3(0, 40, 0);
        o2.originalParent = tray;
        o2.Hint = faceHint.GetComponent<Image>()!;
        o2.oxygenGas = gas;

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
            var hint = Hint(knee, $"JunkHint{n}", x + 30, y + 20, angle: 30);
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
        ip.collisionRotation = new Vector3(0, 0, -20);
        ip.originalParent = tray;
        ip.Hint = spotHint.GetComponent<Image>()!;
        ip.injectionEmptyingImages = new[] { emptied };
        ip.NoseSurgeryPanel = bonePanel;
        var ev = injection.Object.GetComponent<UiEvents>()!;
        ev.OnClick.Add(ip.inject);

        var tools = new SceneObject[] { steth.Object, mask.Object, tweezer.Object, cotton.Object, injection.Object };
        foreach (var tool in tools)
        {
            var img = tool.GetComponent<Image>()!;
            img.Color = Waiting;
            img.RaycastTarget = false;
            tool.SetActive(false);
        }
        var regulator = new SceneObject("ToolRegulator").AddComponent<ToolRegulator>();
        regulator.trayTools = tools;
        regulator.Tray = tray;
        regulator.holderPlate = tray;
    }

    private static string JunkArt(string kind) => kind == "nail" ? "Brumwick/HeadCase/nail" : Art + "junk_" + kind;

    /// <summary>
    /// The bone work's close-up with its own tray and sequencer. Its tools come with the bone-work set; with none
    /// handed out the sequencer ends play at once, and its end object fades back to the patient and completes.
    /// </summary>
    private static void BoneWork(Transform view, SceneObject panel, Fade_Orvella fade)
    {
        Picture(view, "BoneBackground", Chin + "closeup_bg", 0, 0, new Vector2(1600, 720));
        Picture(view, "BoneLeg", "Kestrane/Knee/leg", 0, 0, new Vector2(420, 900)).Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        Picture(view, "KneeGlow", "Kestrane/Knee/knee_glow", 0, 0);
        // The sequencer slides its tray by whole units (0 in view, 7 out of view): a holder 200 pixels to the unit.
        var holder = Empty(view, "BoneTrayHolder", 0, -290);
        holder.Transform.LocalScale = new Vector3(TrayUnit, TrayUnit, 1);
        var boneTray = Empty(holder.Transform, "BoneTray", 7, 0);
        var trayPicture = Picture(boneTray.Transform, "BoneTrayPicture", "Kestrane/Common/tray", 0, 0, new Vector2(900, 160));
        trayPicture.Transform.LocalScale = new Vector3(1 / TrayUnit, 1 / TrayUnit, 1);
        var end = Empty(view, "BoneWorkEnd", 0, 0);
        end.SetActive(false);
        end.AddComponent<SceneStartCalls>().calls.Add(() => fade.StartCoroutine(FadeBack(fade, panel)));
        var manager = new SceneObject("KneeSurgeryManager", view).AddComponent<KneeSurgeryManager_Vosk>();
        manager.toolParent = boneTray;
        manager.FinalPopUP = end;
    }

    /// <summary>Lets the opening fade of the close-up finish, then fades back to the patient and ends the surgery.</summary>
    private static IEnumerator FadeBack(Fade_Orvella fade, SceneObject panel)
    {
        yield return new WaitSeconds(3f);
        fade.fadePrep();
        fade.fadeIn(panel, true);
    }
}
