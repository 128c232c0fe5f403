using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using static Brightward.Game.Scenes.Orvella.SurgeryParts;

namespace Brightward.Game.Scenes.Orvella;

/// <summary>
/// The brain surgery: in the close-up of the head the old bandage is cut off and put away, the hair is trimmed
/// in a view of its own, the skin is marked and opened over the brain, the blood is cleaned, a steel splinter is
/// pulled out, the cut scalp is lifted off, the broken bone pieces come out and new ones go in under a steel plate
/// with seven screws, the clean skin flap is laid back and stapled, and the antiseptic ends it; the fade then shows
/// the child back in the ward.
/// </summary>
public static class Scene4
{
    private const string Art = "Orvella/Scene4/";
    private const string Chin = ChinArt;
    private const string Nose = "Orvella/Scene1/";
    private const string Head = "Kestrane/Head/";

    public static void Build()
    {
        var c = Stage();
        var ward = Empty(c, "WardView", 0, 0);
        var (blink, mouth, happy) = Ward(ward.Transform);
        var panel = Empty(c, "BrainSurgeryPanel", 0, 0);
        var hair = Surgery(panel.Transform, panel, blink, mouth, happy);

        var fadeCanvas = Canvas.Make("TrimFadeCanvas", CanvasMode.Overlay, 40).Transform;
        Trimming(fadeCanvas, hair);

        Closing(panel, "The head is healing nicely.", "Brilliant, doctor!");
    }

    /// <summary>The ward, under the close-up: the child with a clean head bandage, seen when the surgery is over.</summary>
    private static (EyeBlink blink, SceneObject mouth, Image happy) Ward(Transform view)
    {
        WardBackground(view);
        var patient = Patient(view, 0, 0, "body_b_mint");
        var (head, blink, mouth) = PatientHead(patient, "b", "eyes_open_green", hair: null);
        var hs = HeadSize;
        var happy = Picture(head, "MouthHappy", "Common/Patient/mouth_happy", 0, 0, hs);
        happy.Enabled = false;
        // Drawn on the face's own square, like the hair: the wrap covers the crown down to the forehead.
        Picture(head, "HeadBandage", Art + "head_bandage_wrap", 0, 0, hs);
        return (blink, mouth.Object, happy);
    }

    /// <summary>The close-up of the head with its tool panel and bandage holder; gives back the hair drawn on the head.</summary>
    private static SceneObject Surgery(Transform view, SceneObject brainPanel, EyeBlink blink, SceneObject mouth, Image happy)
    {
        Picture(view, "CloseupBackground", Chin + "closeup_bg", 0, 0, new Vector2(1600, 720));
        // Low enough that the marker and the scalpel drawn down from the top of the cut stay below the banner ad.
        var area = Empty(view, "HeadArea", 120, -75).Transform;
        Picture(area, "HeadSkin", Art + "head_top", 0, -60, new Vector2(760, 640));

        // Under the skin of the incision: the open skull with the brain, covered by six broken bone pieces; the
        // bone site takes the new pieces and the plate over them. Over all that lies the cut scalp, with blood to
        // clean and a steel splinter to pull out.
        var brain = Picture(area, "Brain", Art + "brain_open", 0, 60, new Vector2(180, 240));
        brain.Enabled = false;
        var boneSite = Region(area, "BoneSite", 0, 60, 150, 210);
        var skull = Empty(area, "Skull", 0, 60).Transform;
        var bonePlaces = new[] { (-36f, 72f, -8f), (36f, 72f, 8f), (-38f, 0f, 4f), (38f, 0f, -4f), (-36f, -72f, 8f), (36f, -72f, -8f) };
        var plateRegion = Region(area, "PlateRegion", 0, 60, 110, 150);
        var scalp = Region(area, "ScalpSkin", 0, 60, 120, 170);
        scalp.Rect!.SizeDelta = new Vector2(176, 236);
        scalp.AddComponent<Image>().Show(Art + "scalp_skin").RaycastTarget = false;
        var blood = Region(area, "BloodRegion", 0, 60, 150, 200);
        var bloodImage = blood.AddComponent<Image>().Show(Art + "blood_brain");
        bloodImage.RaycastTarget = false;
        bloodImage.Color = Color.White.WithAlpha(0.5f);
        blood.Rect!.SizeDelta = new Vector2(170, 210);
        var splinter = Region(area, "Shrapnel", 30, 50, 60, 50);
        splinter.AddComponent<Image>().Show(Art + "shrapnel").RaycastTarget = false;
        splinter.Rect!.SizeDelta = new Vector2(70, 60);
        var skin = Picture(area, "IncisionSkin", Art + "skin_closed", 0, 60, new Vector2(220, 280));
        // The flap goes back here; the staples are drawn over it.
        var headRegion = Region(area, "HeadRegion", 0, 60, 160, 200, "patient");
        var staples = Empty(area, "Stitches", 0, 0);
        // One point per staple round the edge of the flap, each staple across the seam; on the left half the stapler works mirrored.
        var stitchPoints = Enumerable.Range(0, staplerCollision.Staples).Select(i =>
        {
            double a = Math.PI / 2 - i * 2 * Math.PI / staplerCollision.Staples;
            float x = (float)(100 * Math.Cos(a)), y = 60 + (float)(130 * Math.Sin(a));
            var o = Region(staples.Transform, "StitchPoint" + (i + 1), x, y, 18, 14, "stitch");
            var img = o.AddComponent<Image>().Show(Art + "staple");
            o.Rect!.SizeDelta = new Vector2(40, 20);
            float tangent = (float)(Math.Atan2(130 * Math.Cos(a), -100 * Math.Sin(a)) * 180 / Math.PI);
            img.Transform.LocalEulerAngles = new Vector3(0, 0, tangent + 90);
            img.RaycastTarget = false;
            img.Enabled = false;
            return o;
        }).ToArray();
        var opening = Region(area, "IncisionRegion", 0, 60, 120, 260);
        opening.AddComponent<Animator>().Enabled = false;

        var marking = Region(area, "MarkingRegion", 0, 60, 100, 260);
        var line = Picture(marking.Transform, "MarkLine", Chin + "mark_line", 0, 0, new Vector2(16, 260));
        Filled(line, FillMethod.Vertical, 1, 0f);
        marking.AddComponent<Animator>().Enabled = false;

        // The child looks up at the doctor from under the close-up.
        var eyes = Empty(area, "Face", 0, -255).Transform;
        var es = new Vector2(900, 900);
        Picture(eyes, "CloseupEyes", "Common/Patient/eyes_open_green", 0, 0, es);
        // The shared lids are skin of one flat colour, made for the ward faces; these carry the close-up head's own
        // shading at this place and size, so that they close over the eyes instead of showing as patches.
        var halfShut = Picture(eyes, "CloseupEyesHalf", Art + "closeup_lids_1", 0, 0, es);
        var shut = Picture(eyes, "CloseupEyesClosed", Art + "closeup_lids_2", 0, 0, es);
        halfShut.Enabled = shut.Enabled = false;
        var lids = eyes.Object.AddComponent<EyeBlink>();
        lids.eyeHalfClose = halfShut;
        lids.eyeFullClose = shut;

        var hair = Picture(area, "Hair", Art + "hair_cap", 0, 80, new Vector2(760, 520)).Object;

        var iodine = Region(area, "IodineRegion", 0, 90, 260, 320);
        var stream = Picture(iodine.Transform, "IodineStream", Chin + "iodine_stream", 30, 100, new Vector2(24, 200));
        Filled(stream, FillMethod.Vertical, 1, 0f);
        // The paste covers the stapled flap and stays inside the outline of the head.
        var paste = Picture(iodine.Transform, "IodinePaste", Chin + "iodine_paste", 0, -30, new Vector2(250, 310));
        paste.Transform.LocalScale = Vector3.Zero;

        // The old bandage on top of the head, and its two halves once it is cut.
        var old = Empty(area, "OldBandage", 0, 120).Transform;
        SceneObject Half(string name, string tag, float x)
        {
            // Narrow triggers away from the cut line, so that the cutting scissors do not take a half.
            var o = Region(old, name, x, 0, 70, 220, tag);
            o.GetComponent<BoxCollider2D>()!.Offset = new Vector2(x < 0 ? -15 : 15, 0);
            o.AddComponent<Image>().Show(Chin + (tag == "bandageLeft" ? "bandage_half_left" : "bandage_half_right")).RaycastTarget = false;
            o.Rect!.SizeDelta = new Vector2(140, 300);
            o.SetActive(false);
            return o;
        }
        var halfLeft = Half("BandageLeft", "bandageLeft", -75);
        var halfRight = Half("BandageRight", "bandageRight", 75);
        var cutLine = Region(old, "BandageCutLine", 0, 0, 50, 300);
        cutLine.Rect!.SizeDelta = new Vector2(300, 300);
        var whole = cutLine.AddComponent<Image>().Show(Chin + "bandage_old");
        whole.RaycastTarget = false;
        Filled(whole, FillMethod.Vertical, 0, 1f);

        var h = Empty(area, "Hints", 0, 0).Transform;
        SceneObject Marker(string name, Vector3 at) => Ring(h, name, at.X, at.Y);
        var stapleHints = stitchPoints.Select((pt, i) => Marker("StapleHint" + (i + 1), pt.Transform.LocalPosition)).ToArray();
        var cutHint = PointerAt(h, "CutHint", 0, 215);
        var leftHalfHint = Hint(h, "LeftHalfHint", -100, 180, angle: -30);
        var rightHalfHint = Hint(h, "RightHalfHint", 150, 180, angle: 30);
        var markHint = Hint(h, "MarkHint", 70, 200, angle: 30);
        var scalpelHint = Hint(h, "ScalpelHint", 70, 200, angle: 30);
        var iodineHint = Hint(h, "IodineHint", 90, 120, angle: 30);
        var bloodHint = Hint(h, "BloodHint", 90, 100, angle: 30);
        var splinterHint = Hint(h, "ShrapnelHint", 100, 70, angle: 30);
        
        var flapHint = Hint(h, "FlapHint", 90, 100, angle: 30);
        var liftHint = Hint(h, "ScalpHint", 90, 120, angle: 30);
        var siteHint = Hint(h, "BoneSiteHint", 90, 110, angle: 30);
        var plateHint = Hint(h, "PlateHint", 90, 110, angle: 30);
        var redBonesHint = Picture(h, "RedBonesHint", "Common/Hints/hint_arrow", 0, 230, new Vector2(50, 70)).Object;
        redBonesHint.SetActive(false);

        var holder = Picture(view, "BandageHolder", Chin + "holder_tray", 0, 0, new Vector2(320, 150)).Object;
        Slide(holder, new Vector3(900, 170, 0), new Vector3(460, 170, 0), 0.6f);

        var steelHolder = Picture(view, "SteelHolder", Art + "steel_holder", 0, 0, new Vector2(200, 110)).Object;
        // Low enough that the long plier over it stays on the screen.
        Slide(steelHolder, new Vector3(900, 115, 0), new Vector3(470, 115, 0), 0.6f);
        steelHolder.AddComponent<BoxCollider2D>().Size = new Vector2(190, 100);
        // On the holder, so that it comes in with it.
        var holderHint = PointerAt(steelHolder.Transform, "SteelHolderHint", 0, 0);

        // The scalp's drop place, the bowl for the broken pieces and the trays of the new pieces, plate and screws.
        var skinPlate = Picture(view, "SkinPlate", Chin + "bone_dish", 0, 0, new Vector2(240, 135)).Object;
        // Low enough that the tweezer left standing over it keeps clear of the pause button.
        Slide(skinPlate, new Vector3(900, 20, 0), new Vector3(470, 20, 0), 0.6f);
        skinPlate.AddComponent<BoxCollider2D>().Size = new Vector2(200, 110);
        var skinLaid = Picture(skinPlate.Transform, "SkinLaid", Art + "scalp_skin", 0, 15, new Vector2(110, 80));
        skinLaid.Enabled = false;
        var putHint = PointerAt(skinPlate.Transform, "SkinPutHint", 30, 0);

        var bowl = Empty(view, "BoneBowl", 0, 0);
        Slide(bowl, new Vector3(900, -80, 0), new Vector3(420, -80, 0), 0.6f);
        // The pieces land at height 50 anywhere from -30 to 109 across: the bowl is drawn round that row.
        Picture(bowl.Transform, "BowlPicture", Art + "bone_bowl", 40, 30, new Vector2(260, 140));
        bowl.AddComponent<BoxCollider2D>().Size = new Vector2(220, 110);
        bowl.GetComponent<BoxCollider2D>()!.Offset = new Vector2(40, 30);
        var bowlHint = PointerAt(bowl.Transform, "BowlHint", 60, 0);

        var boneTray = Picture(view, "WhiteBoneTray", Nose + "bone_tray", 0, 0, new Vector2(300, 150)).Object;
        Slide(boneTray, new Vector3(900, -80, 0), new Vector3(430, -80, 0), 0.6f);

        var plateHolder = Picture(view, "PlateHolder", Art + "plate_holder", 0, 0, new Vector2(200, 220)).Object;
        Slide(plateHolder, new Vector3(900, -40, 0), new Vector3(450, -40, 0), 0.3f);
        var plateTrayHint = Picture(plateHolder.Transform, "PlateTrayHint", "Common/Hints/hint_arrow", 0, 150, new Vector2(50, 70)).Object;

        var screwHolder = Picture(view, "ScrewHolder", Chin + "screw_tray", 0, 0, new Vector2(260, 130)).Object;
        Slide(screwHolder, new Vector3(450, -560, 0), new Vector3(450, -250, 0), 0.6f);
        var screwTrayHint = PointerAt(screwHolder.Transform, "ScrewTrayHint", 5, 5);

        var flapHolder = Picture(view, "CleanSkinHolder", "Orvella/Scene2/clean_skin_holder", 0, 0, new Vector2(220, 190)).Object;
        Slide(flapHolder, new Vector3(900, -40, 0), new Vector3(450, -40, 0), 0.3f);

        // A broken piece is carried over everything in the head and over its bowl.
        var carried = Empty(view, "CarriedPieces", 0, 0);

        var panelTray = Picture(view, "PanelTray", Chin + "side_panel", 0, 0, new Vector2(220, 640)).Object;
        Slide(panelTray, new Vector3(-900, 0, 0), new Vector3(-520, 0, 0), 0.5f);
        var p = panelTray.Transform;
        var size = new Vector2(140, 140);

        // The tools wait low in the tray: held upright from there they stay below the banner ad.
        const float slotY = 90;
        var (scissors, blades) = Scissors<scissorDragBrianSurgery>(p, 0, slotY, size);
        Lists(scissors, new[] { cutHint }, new[] { leftHalfHint, rightHalfHint });

        // The panel's trimmer, out while the trimming view is open.
        var trimmerTool = Tool<trimmerDrag>(p, "PanelTrimmer", Art + "trimmer_tray", 0, slotY, "Untagged", size, new Vector2(30, 30));
        var buzz = Held(trimmerTool, Art + "trimmer_held_1", new Vector2(90, 155));
        buzz.Transform.LocalEulerAngles = new Vector3(0, 0, 20);
        trimmerTool.trimmers = Enumerable.Range(1, 3).Select(i => Sprite(view, "TrimmerFrame" + i, Art + "trimmer_held_" + i)).ToArray();
        trimmerTool.canMove = true;

        var (marker, markerHeld) = Marker<markerDrag>(p, 0, slotY, size);
        marker.markerRotation = new Vector3(0, 0, 15);
        Lean(markerHeld);
        Lists(marker, new[] { markHint });

        var scalpel = Tool<scalpelDrag>(p, "Scalpel", "Orvella/Common/scalpel_tray", 0, slotY, "scalpel", size, new Vector2(30, 30));
        TipDown(Held(scalpel, "Kestrane/Common/knife_held", new Vector2(56, 182)), 85, tilt: 50);
        Lists(scalpel, new[] { scalpelHint });

        var cotton = Tool<cottonDrag>(p, "Cotton", "Kestrane/Common/cotton_tray", 0, slotY, "cotton", size, new Vector2(40, 40));
        var stain = Picture(cotton.Transform, "CottonStain", "Orvella/Scene2/cotton_stain", -22, 25, new Vector2(50, 50));
        stain.Color = Color.White.WithAlpha(0f);
        cotton.secondImage = stain;
        Lists(cotton, new[] { bloodHint });

        var plier = Tool<plierDrag>(p, "Plier", Art + "plier_tray", 0, slotY, "plier", size, new Vector2(30, 30));
        var jaws = Empty(plier.Transform, "PlierHeld", 0, 110);
        plier.dragParent = jaws;
        plier.plierImage1 = Picture(jaws.Transform, "PlierArmA", Art + "plier_a", 0, 0, new Vector2(100, 240));
        plier.plierImage2 = Picture(jaws.Transform, "PlierArmB", Art + "plier_b", 0, 0, new Vector2(100, 240));
        jaws.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        plier.plierImage1.Enabled = plier.plierImage2.Enabled = false;
        jaws.SetActive(false);
        Lists(plier, new[] { splinterHint, holderHint });

        var tweezer = Tool<tweezerDrag>(p, "Tweezer", "Orvella/Common/tweezer_tray", 0, slotY, "tweezer", size, new Vector2(30, 30));
        var grip = Held(tweezer, Head + "tweezer_held", new Vector2(230, 70));
        // Held from above on the right: the tips, where the tweezer takes hold, are at the finger.
        grip.Transform.LocalEulerAngles = new Vector3(0, 0, 225);
        grip.Transform.LocalPosition = new Vector3(77, 77, 0);
        Lists(tweezer, new[] { liftHint }, new[] { putHint });

        // The drill comes out with the plate's screws and waits, untouchable, until the seventh screw is in.
        var drill = Drill<drillDrag>(p, 0, slotY, size, new Vector2(24, 24));

        // The skin flap waits on its holder, small, until it is laid back.
        var flap = Tool<cleanskinDrag>(flapHolder.Transform, "SkinFlap", Art + "skin_flap", 0, 10, "Untagged", new Vector2(220, 280), new Vector2(60, 60));
        flap.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        Lists(flap, new[] { flapHint });
        // The holder comes in with its pointer on the flap, which waits to be taken.
        flap.Hint = PointerAt(flapHolder.Transform, "FlapPointer", 10, 0, shown: true);

        var staplerTool = Tool<staplerDrag>(p, "Stapler", Art + "stapler_tray", 0, slotY, "Untagged", size, new Vector2(18, 14));
        var staplerHeld = Picture(staplerTool.Transform, "StaplerHeld", Art + "stapler_held", 0, 95, new Vector2(90, 200)).Object;
        staplerHeld.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        var hook = Picture(staplerHeld.Transform, "StaplerHook", Art + "stapler_hook", 20, 80, new Vector2(60, 40)).Object;
        var swing = hook.AddComponent<RotationTweener>();
        swing.From = Vector3.Zero;
        swing.To = new Vector3(0, 0, -29);
        swing.Duration = 0.15f;
        swing.Style = TweenStyle.PingPong;
        swing.Enabled = false;
        staplerHeld.SetActive(false);
        staplerTool.dragObject = staplerHeld;
        staplerTool.GetComponent<Image>()!.RaycastTarget = false;
        Lists(staplerTool, stapleHints);

        var bottle = IodineBottle<piodineDrag>(p, 0, slotY, size, iodineHint);

        // The broken pieces lie in the skull and take no finger until the scalp is off; the new ones wait on their tray.
        var redBones = bonePlaces.Select((b, i) =>
        {
            var piece = Tool<boneredDrag>(skull, "RedBone" + (i + 1), Art + "bone_red_piece", b.Item1, b.Item2, "boneRed", new Vector2(74, 70), new Vector2(40, 40));
            piece.Transform.LocalEulerAngles = new Vector3(0, 0, b.Item3);
            piece.scalpelRotation = new Vector3(0, 0, b.Item3 + 20);
            piece.GetComponent<Image>()!.RaycastTarget = false;
            piece.Hint = redBonesHint;
            piece.carryLayer = carried;
            Lists(piece, new[] { bowlHint });
            return piece;
        }).ToArray();
        var whiteBones = bonePlaces.Select((b, i) =>
        {
            var piece = Tool<boneWhiteDrag>(boneTray.Transform, "WhiteBone" + (i + 1), Art + "bone_white_piece", -90 + (i % 3) * 90, i < 3 ? 30 : -30, "whiteBone", new Vector2(74, 70), new Vector2(40, 40));
            piece.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
            piece.boneAttachPosition = new Vector3(b.Item1, b.Item2, 0);
            Lists(piece, new[] { siteHint });
            return piece;
        }).ToArray();

        var plate = Tool<steelplateDrag>(plateHolder.Transform, "SteelPlate", Art + "steel_plate", 0, -10, "steelPlate", new Vector2(160, 210), new Vector2(50, 50));
        plate.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        plate.Hint = plateTrayHint;
        Lists(plate, new[] { plateHint });
        var holes = new[] { (0f, 75f), (-42f, 35f), (42f, 35f), (0f, 0f), (-42f, -35f), (42f, -35f), (0f, -75f) };
        var slots = holes.Select((o, i) =>
        {
            var slot = Region(plate.Transform, "ScrewSlot" + (i + 1), o.Item1, o.Item2, 30, 30, "screwFit");
            slot.Rect!.SizeDelta = new Vector2(34, 34);
            var img = slot.AddComponent<Image>().Show(Chin + "screw");
            img.RaycastTarget = false;
            img.Enabled = false;
            ScrewTurn(slot);
            return slot;
        }).ToArray();
        var screwHints = slots.Select((sl, i) => Marker("ScrewHint" + (i + 1), new Vector3(sl.Transform.LocalPosition.X, 60 + sl.Transform.LocalPosition.Y, 0))).ToArray();
        var drillHints = slots.Select((sl, i) => Marker("DrillHint" + (i + 1), new Vector3(sl.Transform.LocalPosition.X, 60 + sl.Transform.LocalPosition.Y, 0))).ToArray();
        var screw = Tool<screwDrag>(screwHolder.Transform, "Screw", Chin + "screw", 0, 5, "screw", new Vector2(60, 60), new Vector2(24, 24));
        screw.hint = screwTrayHint;
        screwTrayHint.GetComponent<Image>()!.Enabled = true;
        Lists(screw, screwHints);
        Lists(drill, drillHints);

        // The step scripts.
        var sc = BandageCut<scissorCutCollisionBrainSurgery>(cutLine, view, 130, panelTray, holder, halfLeft, halfRight, blades);
        sc.bandageMainHint = cutHint;
        BandageHalves<scissorDragBrianSurgery, scissorCollisionBrainSurgery, scissorPutCollision>(holder,
            new[] { (halfLeft, leftHalfHint), (halfRight, rightHalfHint) }, ("SlotLeft", "SlotRight"),
            half => half.scissorChild = blades, drop => drop.scissorChild = blades);

        var m = marking.AddComponent<markerCollision>();
        m.collisionPosition = new Vector3(0, 130, 0);
        m.originalParent = panelTray;
        m.markerHint = markHint;
        m.MarkingDraw = AnimatorController.Of(new AnimationClip("MarkingDraw", 2.3f)
            .Fill("MarkLine", (0f, 0f), (2.3f, 1f))
            .Position("Marker", (0f, new Vector3(0, 130, 0)), (2.3f, new Vector3(0, -130, 0))));

        var cut = opening.AddComponent<scalpelCollision>();
        cut.collisionPosition = new Vector3(0, 130, 0);
        cut.originalParent = panelTray;
        cut.scalpelHint = scalpelHint;
        cut.markingImage = line;
        cut.skinInjuryImage = skin;
        cut.skinInjuryCut = Sprite(view, "SkinOpenPicture", Art + "skin_opening");
        cut.brainImage = brain;
        cut.ScalpelCut = AnimatorController.Of(new AnimationClip("ScalpelCut", 2.3f)
            .Position("Scalpel", (0f, new Vector3(0, 130, 0)), (2.3f, new Vector3(0, -130, 0))));

        var fc = flap.Object.AddComponent<cleanskinCollision>();
        fc.stitchesParent = staples;
        fc.cleanskinHolder = flapHolder;
        fc.cleanskinHint = flapHint;
        fc.collisionPosition = Vector3.Zero;
        fc.stapler = staplerTool.GetComponent<Image>()!;
        fc.brainImage = brain;
        fc.headCutImage = skin;
        var st = staplerTool.Object.AddComponent<staplerCollision>();
        st.staplerHook = hook;
        staplerTool.Object.AddComponent<StaplerPutAway>().held = staplerHeld;
        st.originalParent = panelTray;
        st.piodineCollider = iodine;
        for (int i = 0; i < stitchPoints.Length; i++)
        {
            var info = stitchPoints[i].AddComponent<positionRotationInformationScript>();
            info.hint = stapleHints[i];
            info.position = Vector3.Zero;
            info.isScale = stitchPoints[i].Transform.LocalPosition.X < -1f;
        }

        // The scalp: lifted with the tweezer, laid on its plate; that lets the broken bone pieces out.
        var lift = scalp.AddComponent<tweezerCollision>();
        lift.tweezerHoldingSkin = Sprite(view, "TweezerScalpPicture", Art + "tweezer_scalp");
        lift.skinPlate = skinPlate;
        lift.skinTweezerHint = liftHint;
        var put = skinPlate.AddComponent<skinCollision>();
        put.redBoneArrayForRaycastEnable = redBones.Select(b => b.thisImage ?? b.GetComponent<Image>()!).ToArray();
        put.skin = skinLaid;
        put.tweezerWithoutSkinImage = Sprite(view, "TweezerPicture", Head + "tweezer_held");
        put.redBoneHolder = bowl;
        put.tweezerPutHint = putHint;
        put._RedBoneDragHint = redBonesHint;

        var rb = bowl.AddComponent<boneRedCollision>();
        rb.boneWhiteTray = boneTray;
        rb.redboneHint = bowlHint;
        var bp = boneSite.AddComponent<bonePieceCollision>();
        bp.boneWhiteTray = boneTray;
        bp.steelplateHolder = plateHolder;
        bp.whiteBoneHint = siteHint;
        var sp = plateRegion.AddComponent<steelPlateCollision>();
        sp.collisionPosition = Vector3.Zero;
        sp.steelholder = plateHolder;
        sp.screwHolder = screwHolder;
        sp.steelplateHint = plateHint;
        var slotTriggers = slots.Select(sl => (Collider2D)sl.GetComponent<BoxCollider2D>()!).ToArray();
        for (int i = 0; i < slots.Length; i++)
        {
            var sc2 = slots[i].AddComponent<screwCollision>();
            sc2.drillImage = drill.thisImage ?? drill.GetComponent<Image>()!;
            sc2.screwHolder = screwHolder;
            sc2.screwHint = screwHints[i];
            sc2.drillingHint = drillHints[i];
            sc2.screwColliders = slotTriggers;
        }
        var dc = drill.Object.AddComponent<drillCollision>();
        dc.originalParent = panelTray;
        dc.cleanskinHolder = flapHolder;
        dc.screwPosition = Vector3.Zero;

        var bc = blood.AddComponent<bloodCollision>();
        bc.cottonBlood = stain.Object;
        bc.cottonbloodhint = bloodHint;
        var pick = splinter.AddComponent<plierPickCollision>();
        pick.pilerDragObj = jaws;
        pick.steelHolder = steelHolder;
        pick.steelShrapnelHint = splinterHint;
        pick.collisionPosition = new Vector3(0, 120, 0);
        var drop = steelHolder.AddComponent<plierCollision>();
        drop.steelChunk = splinter;
        drop.collisionPosition = new Vector3(0, 10, 0);

        var io = iodine.AddComponent<piodineCollision>();
        io.blink = blink;
        io.mouthParent = mouth;
        io.happyImage = happy;
        io.originalParent = bottle.Object;
        io.piodineHint = iodineHint;
        io.brainSurgeryPanel = brainPanel;
        io.collisionPosition = new Vector3(-20, 230, 0);
        io.pourImage = stream;
        io.piodinepasteImage = paste;
        io.piodineTiltJarImage = Sprite(view, "JarTiltPicture", Chin + "iodine_jar_tilt");
        io.piodineOriginalJarImage = Sprite(view, "JarPicture", Chin + "iodine_jar");
        io.piodineRotation = -20f;
        io.thisIsBrainSurgery = true;

        // Cotton and plier work in the opened cut, before the scalp is lifted; the drill comes with the plate's screws.
        var tools = new OrvellaDragTool[] { scissors, trimmerTool, marker, scalpel, cotton, plier, tweezer, drill, staplerTool, bottle }.Select(t => t.Object).ToArray();
        foreach (var tool in tools) tool.SetActive(false);
        var regulator = brainPanel.AddComponent<toolRegulatorBrainPanel>();
        regulator.arrayOfTools = tools;
        regulator.panelTray = panelTray;
        return hair;
    }

    /// <summary>The hair-trimming view, drawn over the close-up in the world, with its own fade.</summary>
    private static void Trimming(Transform fadeCanvas, SceneObject headHair)
    {
        SpriteRenderer Sprite(string name, string path, Transform? parent, float x, float y, int order, float scale = 1f)
        {
            var o = new SceneObject(name, parent).At(x, y);
            o.Transform.LocalScale = new Vector3(scale, scale, 1);
            var sr = o.AddComponent<SpriteRenderer>().Show(path);
            sr.SortingLayerName = "Top";
            sr.SortingOrder = order;
            return sr;
        }

        var bg = Sprite("MaskingBG", Art + "trim_bg", null, 0, 0, 0, 1.15f).Object;
        var parent = new SceneObject("HairMaskingParent");
        // The head runs on below the screen's edge, as in the close-up.
        Sprite("TrimHead", Art + "trim_head", parent.Transform, 0, -1.35f, 1);
        Sprite("TrimEyes", "Common/Patient/eyes_open_green", parent.Transform, 0, -1.8f, 3, 2.4f);
        var hair = Sprite("MaskHair", Art + "trim_hair", parent.Transform, 0, 0.6f, 2);
        hair.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        var hairArea = hair.Object.AddComponent<BoxCollider2D>();
        hairArea.Size = new Vector2(5.6f, 3.8f);
        hair.Object.Tag = "MaskImage";
        var circles = new SceneObject("Circles", parent.Transform);
        var templates = new SceneObject("Templates", parent.Transform);
        templates.SetActive(false);
        var circle = new SceneObject("MaskCircle", templates.Transform);
        var mask = circle.AddComponent<SpriteMask>();
        mask.Sprite = Resources.Sprite(Art + "mask_circle");
        mask.SortingLayerName = "Top";
        var pieces = new (float x, float y)[] { (-2f, 0.4f), (-1f, 1.6f), (0f, 2.2f), (1f, 1.6f), (2f, 0.4f), (-0.9f, 0.3f), (0.9f, 0.3f), (0f, 1f) };
        foreach (var (x, y) in pieces)
        {
            var piece = new SceneObject("MaskCollider", parent.Transform).At(x, y);
            piece.Tag = "MaskCollider";
            piece.AddComponent<CircleCollider2D>().Radius = 0.35f;
            piece.AddComponent<MaskColliders>();
        }

        var bottom = new SceneObject("BottomTool").At(5.6f, -2.6f);
        var trimmer = Sprite("Trimmer", Art + "trimmer", bottom.Transform, 0, 0, 5);
        var t = trimmer.Object;
        t.Tag = "TrimmerTool";
        t.AddComponent<BoxCollider2D>().Size = new Vector2(1.1f, 1.9f);
        t.AddComponent<Body2D>();
        var idle = t.AddComponent<ScaleTweener>();
        idle.From = Vector3.One;
        idle.To = new Vector3(1.1f, 1.1f, 1);
        idle.Duration = 0.5f;
        idle.Style = TweenStyle.PingPong;
        var bits = new SceneObject("HairParticle", t.Transform).At(0, 0.9f).AddComponent<ParticleSystem>();
        bits.Sprite = Resources.Sprite(Art + "hair_bit");
        bits.SortingLayerName = "Top";
        bits.SortingOrder = 6;
        bits.Loop = true;
        bits.PlayOnAwake = true;
        bits.Rate = 30;
        bits.Lifetime = (0.4f, 0.8f);
        bits.Speed = (1.5f, 3f);
        bits.Size = (0.15f, 0.3f);
        bits.Gravity = 6f;
        bits.ShapeAngle = 60;
        bits.SimulationSpace = SimulationSpace.World;
        bits.Object.SetActive(false);

        // The trimmer is made with its view switched off, so that it takes its parts at creation.
        bg.SetActive(false);
        parent.SetActive(false);
        bottom.SetActive(false);
        var tool = t.AddComponent<TrimmerTool>();
        tool.circleGO = circle;
        tool.circleParent = circles;
        tool.bgForMasking = bg;
        tool.bottomGOForMasking = bottom;
        tool.maskingParentGO = parent;
        tool.hairParticle = bits.Object;
        tool.collidersCount = 6;
        tool.maskHairGO = hair.Object;

        var cover = SceneObject.Ui("TrimFade", fadeCanvas);
        cover.Rect!.Stretch();
        var img = cover.AddComponent<Image>().Show("Orvella/Common/fade_white");
        img.RaycastTarget = false;
        cover.SetActive(false);
        var trim = new SceneObject("HairTrimming").AddComponent<hairTrimmingController>();
        trim.HairMaskingParent = parent;
        trim.BottomTool = bottom;
        trim.MaskingBG = bg;
        trim.FadeImageFromRendererCanvas = cover;
        trim.hairImageFromOriginalCanvas = headHair;
    }
}
