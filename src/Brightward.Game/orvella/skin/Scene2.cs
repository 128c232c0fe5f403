using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using static Brightward.Game.Scenes.Orvella.SurgeryParts;

namespace Brightward.Game.Scenes.Orvella;

/// <summary>
/// The skin surgery: in the ward the child gets the oxygen mask, then, behind a fade, the close-up of the leg:
/// the infected patch is marked, cleaned, cut out and lifted away, the blood wiped, a clean patch laid in,
/// sewn at eleven points and covered with five bandage strips; the fade back ends the surgery.
/// </summary>
public static class Scene2
{
    private const string Art = "Orvella/Scene2/";
    private const string Chin = ChinArt;
    private const string Head = "Kestrane/Head/";

    /// <summary>Half-axes of the oval the marker draws and the scalpel follows round the patch.</summary>
    private static readonly Vector2 Ring = new(230, 200);

    public static void Build()
    {
        var c = Stage();
        var ward = Empty(c, "WardView", 0, 0);
        var panel = Empty(c, "SkinSurgeryPanel", 0, 0);
        var happy = Ward(ward.Transform, panel);
        Surgery(panel.Transform, panel, happy);
        panel.SetActive(false);

        Closing(panel, "The new skin is healing nicely.");
        // The surgery opens with a call from the patient; the scene fades in when the talk is over.
        App.PhoneChatScreen.Build("head_b", "eyes_open_green", "hair_pigtails",
            App.PhoneChatScreen.Message("Hello! How is your leg today?", Phone.KidExpression.Sad, "It has a sore patch. It hurts!", "mouth_pain"),
            App.PhoneChatScreen.Message("I will make it all better.", Phone.KidExpression.Thinking, "Will it take long?", "mouth_neutral"),
            App.PhoneChatScreen.Message("Not long at all. Come on in!", Phone.KidExpression.Happy, "Yay! I am ready!", "mouth_happy"));
    }

    /// <summary>The ward: the patient with the sore patch on the leg, and the tray with the oxygen mask.</summary>
    private static Image Ward(Transform view, SceneObject closeUp)
    {
        WardBackground(view);

        var patient = Patient(view, 0, 0, "body_b_mint");
        Picture(patient.Transform, "SorePatch", Head + "damaged_patch", 150, -170, new Vector2(64, 56)).Object.AddComponent<HealedPatch>();
        var (head, blink, _) = PatientHead(patient, "b", "eyes_open_green", "hair_pigtails");
        var hs = HeadSize;
        var happy = Picture(head, "MouthHappy", "Common/Patient/mouth_happy", 0, 0, hs);
        happy.Enabled = false;
        var faces = patient.AddComponent<ExpressionController>();
        faces.Happy = happy;
        faces.Smile = happy;

        var face = Region(view, "FaceRegion", 0, -10, 200, 150);
        var gas = OxygenGas(face.Transform);
        var faceHint = Hint(Empty(view, "WardHints", 0, 0).Transform, "FaceHint", 120, 10, angle: 30);

        var tray = WardTray(view);
        var mask = OxygenMask<oxygenMaskDragChin>(tray.Transform, 0);
        Lists(mask, new[] { faceHint });
        // Over nose and mouth, its top under the eyes.
        OxygenStep<oxygenMaskCollideSkinSurgery>(face, new Vector3(0, -18, 0), tray, faceHint, gas);

        // The tray's second entry is no tool: it opens the close-up.
        var opener = new SceneObject("OpenCloseUp", tray.Transform);
        opener.AddComponent<SkinCloseUpOpener>().closeUp = closeUp;

        WardRegulator(tray, mask.Object, opener);
        return happy;
    }

    /// <summary>A point of the oval round the patch, at a fraction of the way round from its right end.</summary>
    private static Vector3 OnRing(float turn, float grow = 1f) =>
        new(Ring.X * grow * MathF.Cos(turn * MathF.Tau), Ring.Y * grow * MathF.Sin(turn * MathF.Tau), 0);

    /// <summary>Keys of a tool going once round the oval.</summary>
    private static (float, Vector3)[] RoundTrip(float length)
    {
        const int steps = 16;
        return Enumerable.Range(0, steps + 1).Select(i => (length * i / steps, OnRing(i / (float)steps))).ToArray();
    }

    /// <summary>The close-up of the leg with its tool panel, the drop dish and the clean-skin holder.</summary>
    private static void Surgery(Transform view, SceneObject skinPanel, Image happy)
    {
        Picture(view, "CloseupBackground", Chin + "closeup_bg", 0, 0, new Vector2(1600, 720));
        // A little low, so that the cotton rubbed over the upper sore stays below the banner ad.
        var area = Empty(view, "LegArea", 110, -30).Transform;
        Picture(area, "LegSkin", Art + "leg_skin", 0, 0, new Vector2(900, 560));

        // Under the infected patch: the open wound and its blood, hidden until the patch is lifted away.
        var woundOpen = Picture(area, "WoundOpen", Head + "wound_bed", 0, 0, new Vector2(330, 290));
        var outer = Empty(area, "OuterBlood", 0, 0);
        outer.Rect!.SizeDelta = new Vector2(360, 300);
        outer.AddComponent<Image>().Show(Art + "blood_outer").RaycastTarget = false;
        var capsule = outer.AddComponent<CapsuleCollider2D>();
        capsule.Size = new Vector2(360, 300);
        var innerBlood = Region(area, "InnerBlood", 0, 0, 200, 170);
        innerBlood.AddComponent<Image>().Show(Art + "blood_inner").RaycastTarget = false;
        var innerSkin = Region(area, "InnerSkinRegion", 0, 0, 200, 170, "innerskin");

        var infected = Picture(area, "InfectedSkin", Head + "damaged_patch", 0, 0, new Vector2(440, 380));
        var cutPatch = Region(area, "InfectedSkinCut", 0, 0, 300, 260);
        cutPatch.Rect!.SizeDelta = new Vector2(440, 380);
        var cutImage = cutPatch.AddComponent<Image>().Show(Art + "infected_skin_cut");
        cutImage.RaycastTarget = false;
        cutImage.Enabled = false;

        var iodine = Region(area, "IodineRegion", 0, 0, 300, 260);
        var paste = Picture(iodine.Transform, "IodinePaste", Chin + "iodine_paste", 0, 0, new Vector2(520, 440));
        paste.Transform.LocalScale = Vector3.Zero;
        paste.Color = Color.White.WithAlpha(0.85f);
        var stream = Picture(iodine.Transform, "IodineStream", Chin + "iodine_stream", 35, 150, new Vector2(24, 200));
        Filled(stream, FillMethod.Vertical, 1, 0f);

        var marking = Region(area, "MarkingRegion", 0, 0, 300, 260);
        var ring = Picture(marking.Transform, "MarkRing", Art + "mark_ring", 0, 0, Ring * 2);
        Filled(ring, FillMethod.Radial360, 1, 0f);
        marking.AddComponent<Animator>().Enabled = false;

        var cut = Region(area, "ScalpelRegion", 0, 0, 300, 260);
        cut.AddComponent<Animator>().Enabled = false;

        // The stitch points have a layer of their own: a point brought to the front as it is sewn stays under the strips.
        var stitchLayer = Empty(area, "StitchPoints", 0, 0).Transform;
        var stitches = Enumerable.Range(0, stitchtoolCollisionSkinSurgery.Points).Select(i =>
        {
            var at = OnRing(i / (float)stitchtoolCollisionSkinSurgery.Points, 0.68f);
            var o = Region(stitchLayer, "StitchPoint" + (i + 1), at.X, at.Y, 56, 56);
            var img = o.AddComponent<Image>().Show(Head + "stitch_mark");
            img.RaycastTarget = false;
            img.Enabled = false;
            return o;
        }).ToArray();

        var strips = Enumerable.Range(0, bandagecollisionSkinSurgery.Strips).Select(i =>
        {
            var o = Region(area, "BandageStrip" + (i + 1), 0, 120 - i * 60, 440, 36, "bandage");
            o.Rect!.SizeDelta = new Vector2(440, 70);
            var img = o.AddComponent<Image>().Show(Head + "bandage_strip");
            img.RaycastTarget = false;
            Filled(img, FillMethod.Horizontal, 0, 0f);
            return o;
        }).ToArray();

        // The hint pointers, drawn over everything of the leg.
        var hints = Empty(area, "SkinHints", 0, 0).Transform;
        var markHint = PointerAt(hints, "MarkHint", 130, 0); // inside the place that takes the marker, by the ring's start
        var iodineHint = Hint(hints, "IodineHint", 60, 40, angle: 30);
        var scalpelHint = PointerAt(hints, "ScalpelHint", 130, 0);
        var liftHint = Hint(hints, "LiftHint", 60, 20, angle: 30);
        var cottonHint = Hint(hints, "CottonHint", 50, 20, angle: 30);
        var outerHint1 = PointerAt(hints, "OuterBloodHint1", -120, 40);
        var outerHint2 = PointerAt(hints, "OuterBloodHint2", 130, -40);
        var patchHint = Hint(hints, "CleanSkinHint", 40, 20, angle: 30);
        // A ring on each stitch point: eleven hands round the patch would crowd it and hide where to go.
        var stitchHints = stitches.Select((s, i) => Ring(hints, "StitchHint" + (i + 1), s.Transform.LocalPosition.X, s.Transform.LocalPosition.Y)).ToArray();
        var stripHints = strips.Select((s, i) => PointerAt(hints, "StripHint" + (i + 1), -170, s.Transform.LocalPosition.Y)).ToArray();

        var plate = Picture(view, "SkinPlate", Chin + "bone_dish", 0, 0, new Vector2(240, 135)).Object;
        Slide(plate, new Vector3(900, -215, 0), new Vector3(450, -215, 0), 0.6f);
        var box = plate.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(220, 120);
        var laid = Picture(plate.Transform, "SkinLaid", Head + "damaged_patch", 0, 10, new Vector2(110, 95));
        laid.Enabled = false;
        var putHint = Hint(plate.Transform, "PutHint", 70, 20, angle: 30);

        var holder = Picture(view, "CleanSkinHolder", Art + "clean_skin_holder", 0, 0, new Vector2(220, 190)).Object;
        Slide(holder, new Vector3(900, 120, 0), new Vector3(430, 120, 0), 0.6f);
        var patch = Tool<cleanskinDragSkinSurgery>(holder.Transform, "CleanSkin", Head + "skin_patch", 0, 0, "cleanSkin", new Vector2(330, 290), new Vector2(180, 150));
        patch.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        Lists(patch, new[] { patchHint });
        // The holder comes in with its pointer on the patch, which waits to be taken.
        patch.Hint = PointerAt(holder.Transform, "CleanSkinPointer", 10, -10, shown: true);

        var panelTray = Picture(view, "PanelTray", Chin + "side_panel", 0, 0, new Vector2(220, 640)).Object;
        Slide(panelTray, new Vector3(-900, 0, 0), new Vector3(-520, 0, 0), 0.5f);
        var p = panelTray.Transform;
        var slot = new Vector2(0, 130);
        var size = new Vector2(140, 140);

        var (marker, _) = Marker<markerDragSkinSurgery>(p, slot.X, slot.Y, size);
        marker.markerRotation = new Vector3(0, 0, 15);
        Lists(marker, new[] { markHint });

        var bottle = IodineBottle<piodineDragSkinSurgery>(p, slot.X, slot.Y, size, iodineHint);

        var scalpel = Tool<scalpelDragSkinSurgery>(p, "Scalpel", "Orvella/Common/scalpel_tray", slot.X, slot.Y, "scalpel", size, new Vector2(30, 30));
        TipDown(Held(scalpel, "Kestrane/Common/knife_held", new Vector2(80, 260)), 122);
        Lists(scalpel, new[] { scalpelHint });

        var tweezer = Tool<tweezerDragSkinSurgery>(p, "Tweezer", "Orvella/Common/tweezer_tray", slot.X, slot.Y, "tweezer", size, new Vector2(30, 30));
        var grip = Held(tweezer, Head + "tweezer_held", new Vector2(230, 70));
        grip.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        grip.Transform.LocalPosition = new Vector3(-105, 0, 0);
        Lists(tweezer, new[] { liftHint }, new[] { putHint });

        var cotton = Cotton(p, "Cotton", "cotton", slot, size, out var cottonStain);
        Lists(cotton, new[] { cottonHint });
        var cotton2 = Cotton(p, "Cotton2", "cotton2", slot, size, out var cotton2Stain);
        Lists(cotton2, new[] { outerHint1, outerHint2 });

        var needle = Needle<stitchtoolDragSkinSurgery>(p, slot.X, slot.Y, "stitchTool", size, new Vector2(30, 30));
        Lists(needle, stitchHints);

        var roll = Tool<bandageDragSkinSurgery>(p, "Bandage", Head + "bandage_tray", slot.X, slot.Y, "bandageTool", size, new Vector2(60, 60));
        EngineObject.Destroy(roll.GetComponent<HintController>());
        var lists = roll.Object.AddComponent<hintControllerIMPROVISED>();
        lists.hints = new[] { stripHints[0] };
        lists.hints2 = new[] { stripHints[1] };
        lists.hints3 = new[] { stripHints[2] };
        lists.hints4 = new[] { stripHints[3] };
        lists.hints5 = new[] { stripHints[4] };

        // The step scripts.
        var m = marking.AddComponent<markerCollisionSkinSurgery>();
        m.collisionPosition = OnRing(0);
        m.originalParent = panelTray;
        m.markerHint = markHint;
        m.MarkingDraw = AnimatorController.Of(new AnimationClip("MarkingDraw", 2.3f)
            .Fill("MarkRing", (0f, 0f), (2.3f, 1f))
            .Position("Marker", RoundTrip(2.3f)));

        IodinePour<piodineCollisionSkinSurgery>(iodine, view, new Vector3(-20, 230, 0), -25f, bottle, iodineHint, stream, paste);

        var sw = cut.AddComponent<scalpelWoundCollisionSkinSurgery>();
        sw.collisionPosition = OnRing(0);
        sw.originalParent = panelTray;
        sw.scalpelHint = scalpelHint;
        sw.markingImage = ring;
        sw.infectedSkinImage = infected;
        sw.infectedSkinCut = cutImage;
        sw.ScalpelCut = AnimatorController.Of(new AnimationClip("ScalpelCut", 3.17f).Position("Scalpel", RoundTrip(3.17f)));

        var lift = cutPatch.AddComponent<tweezerCollisionSkinSurgery>();
        lift.tweezerHoldingSkin = Sprite(view, "TweezerSkinPicture", Art + "tweezer_skin");
        lift.skinPlate = plate;
        lift.skinTweezerHint = liftHint;
        var put = plate.AddComponent<skinCollisionSkinSurgery>();
        put.skin = laid;
        put.tweezerWithoutSkinImage = Sprite(view, "TweezerPicture", Head + "tweezer_held");
        put.tweezerPutHint = putHint;

        var wipe = innerBlood.AddComponent<cottonCollisionSkinSurgery>();
        wipe.cottonBlood = cottonStain.Object;
        wipe.cottonbloodhint = cottonHint;
        var wipe2 = outer.AddComponent<cottonCollisionOuterBloodSkinSurgery>();
        wipe2.cottonBlood = cotton2Stain.Object;
        wipe2.cottonbloodhint1 = outerHint1;
        wipe2.cottonbloodhint2 = outerHint2;
        wipe2.cleanskinHolder = holder;

        var lay = patch.Object.AddComponent<cleanskinCollisionSkinSurgery>();
        lay.cleanskinHolder = holder;
        lay.cleanskinHint = patchHint;
        lay.collisionPosition = Vector3.Zero;
        lay.kneeCutImage = woundOpen;

        for (int i = 0; i < stitches.Length; i++)
        {
            var st = stitches[i].AddComponent<stitchtoolCollisionSkinSurgery>();
            st.collisionPosition = Vector3.Zero;
            st.originalParent = panelTray;
            st.hint = stitchHints[i];
        }

        for (int i = 0; i < strips.Length; i++)
        {
            var info = strips[i].AddComponent<bandageCollisionInformation>();
            info.bandageNumber = i;
            info.hint = stripHints[i];
            info.collisionPosition = new Vector3(-200, 0, 0);
            info.tweenDestination = new Vector3(200, 0, 0);
        }
        var bc = roll.Object.AddComponent<bandagecollisionSkinSurgery>();
        bc.happyImage = happy;
        bc.originalParent = panelTray;
        bc.SkinSurgeryPanel = skinPanel;

        var tools = new OrvellaDragTool[] { marker, bottle, scalpel, tweezer, cotton, cotton2, needle, roll }.Select(x => x.Object).ToArray();
        foreach (var tool in tools) tool.SetActive(false);
        var regulator = skinPanel.AddComponent<toolRegulatorBrainPanel>();
        regulator.arrayOfTools = tools;
        regulator.panelTray = panelTray;
    }

    /// <summary>A cotton swab of the panel with its blood stain, clear at first.</summary>
    private static cottonDragSkinSurgery Cotton(Transform panel, string name, string tag, Vector2 slot, Vector2 size, out Image stain)
    {
        var cotton = Tool<cottonDragSkinSurgery>(panel, name, "Kestrane/Common/cotton_tray", slot.X, slot.Y, tag, size, new Vector2(50, 50));
        stain = Picture(cotton.Transform, name + "Stain", Art + "cotton_stain", -22, 26, new Vector2(40, 30));
        stain.Color = Color.White.WithAlpha(0f);
        cotton.secondImage = stain;
        return cotton;
    }
}
