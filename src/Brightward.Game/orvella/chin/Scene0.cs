/*
 * Builds the chin scene in code: pictures, touch regions, hint pointers, tools and the step
 * scripts, joined by direct references. Build makes two views, lets Exam fill the ward and Surgery
 * the close-up, and leaves the close-up switched off; Exam gives it to the thermometer step as the
 * panel that follows. The happy mouth and the tears are made in Exam but needed later, so they are
 * returned and passed on. Within a view, regions, hints and tools come before the step scripts
 * that refer to them, and creation order also decides what is drawn on top.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using static Brightward.Game.Scenes.Orvella.SurgeryParts;

namespace Brightward.Game.Scenes.Orvella;

/// <summary>
/// The chin surgery: the child is examined in the ward (stethoscope, oxygen mask, thermometer from the tray),
/// then, behind a fade, the close-up of the chin: old bandage cut off, marking, iodine, incision, clips, bone
/// cut and removed, plates, screws, drilling, stitches and a clean bandage; the fade back ends the surgery.
/// </summary>
public static class Scene0
{
    private const string Art = ChinArt;

    public static void Build()
    {
        var c = Stage();
        var exam = Empty(c, "ExamView", 0, 0);
        var panel = Empty(c, "ChinSurgeryPanel", 0, 0);
        var (happy, tears) = Exam(exam.Transform, panel);
        Surgery(panel.Transform, panel, happy);
        // Switched off only once it is filled; until the thermometer step brings it in, the ward
        // is the view on show.
        panel.SetActive(false);

        Closing(panel, "The chin is all better.", face: ("a", "eyes_open", "hair_short")).tears = tears;
    }

    /// <summary>The child is in pain and cries now and then until the operation starts: the fade to the first close-up
    /// puts the tears and the pained mouth away.</summary>
    private static SceneObject Tears(Transform head, ExpressionController faces)
    {
        // The pained mouth and both drops become children of this one object, so hiding it hides
        // them together.
        var tears = Empty(head, "Tears", 0, 0);
        // A new child lands last, over the faces Exam has already added to the head, so it has to
        // be moved down. The head must have a child named "Mouth".
        tears.Transform.SetSiblingIndex(head.Find("Mouth")!.GetSiblingIndex() + 1); // under the happy and thermometer faces
        faces.Pain = Picture(tears.Transform, "MouthPain", "Common/Patient/mouth_pain", 0, 0, new Vector2(450, 450));
        faces.Pain.Enabled = false;
        var crier = tears.AddComponent<TearsController>();
        var grow = new List<ScaleTweener>();
        var dry = new List<ColorTweener>();
        foreach (float x in new[] { -66f, 66f })
        {
            var drop = Picture(tears.Transform, "Tear", "App/Effects/tear", x, -62, new Vector2(26, 39)).Object;
            // The tweens start disabled, so the zero scale is what keeps a drop unseen until its
            // growth is played.
            drop.Transform.LocalScale = Vector3.Zero;
            var fall = drop.AddComponent<ScaleTweener>();
            (fall.From, fall.To, fall.Duration, fall.Enabled) = (Vector3.Zero, Vector3.One, 0.6f, false);
            var fade = drop.AddComponent<ColorTweener>();
            (fade.From, fade.To, fade.Duration, fade.Enabled) = (Color.White, Color.White.WithAlpha(0), 1f, false);
            grow.Add(fall);
            dry.Add(fade);
        }
        // Both arrays are filled in the same loop: index 0 is the drop at x -66 and index 1 the
        // one at 66 in each of them.
        crier.tears = grow.ToArray();
        crier.tearFade = dry.ToArray();
        return tears;
    }

    /// <summary>The ward view: the patient, the heart machine, the thermometer's reading and the examination tray.</summary>
    private static (Image happy, SceneObject tears) Exam(Transform view, SceneObject succeedingPanel)
    {
        WardBackground(view);

        var patient = Patient(view, 0, 0, "body_a_blue");
        var (head, blink, _) = PatientHead(patient, "a", "eyes_open", "hair_short");
        var hs = HeadSize;
        var happy = Picture(head, "MouthHappy", "Common/Patient/mouth_happy", 0, 0, hs);
        var thermoFace = Picture(head, "ThermometerFace", Art + "face_thermometer", 0, 0, hs);
        // Each face is a picture of the full head size laid over the normal one, so both must
        // start hidden.
        happy.Enabled = thermoFace.Enabled = false;
        Picture(head, "ChinPatch", Art + "bandage_patch", 0, -175, new Vector2(110, 80));
        var faces = patient.AddComponent<ExpressionController>();
        faces.Happy = happy;
        faces.Smile = happy;
        faces.thermometerFace = thermoFace;
        var tears = Tears(head, faces);

        var heart = HeartMachine(view, new Vector3(900, 90, 0), new Vector3(430, 90, 0));

        var display = Picture(view, "ThermometerDisplay", Art + "thermo_display", 0, 0).Object;
        Slide(display, new Vector3(900, -110, 0), new Vector3(440, -110, 0), 0.5f);
        var reading = ShellUi.Label(display.Transform, "Reading", "", Vector2.Zero, 56, new Vector2(170, 76), Color.Hex("#8fe3c7"), Color.Clear);

        var chest = Region(view, "ChestRegion", 0, -250, 220, 180);
        var face = Region(view, "FaceRegion", 0, -10, 200, 150);
        var mouth = Region(view, "MouthRegion", 0, -40, 150, 90);
        var gas = OxygenGas(face.Transform);

        var hints = Empty(view, "ExamHints", 0, 0).Transform;
        var chestHint = Hint(hints, "ChestHint", 120, -220, angle: 30);
        var faceHint = Hint(hints, "FaceHint", 120, 10, angle: 30);
        var mouthHint = PointerAt(hints, "MouthHint", 30, -40);

        var tray = WardTray(view);
        var steth = Stethoscope<stethoscopeDragChin>(tray.Transform, -250);
        var mask = OxygenMask<oxygenMaskDragChin>(tray.Transform, 0);
        var thermo = Tool<thermometerDragChin>(tray.Transform, "Thermometer", Art + "thermometer_tray", 250, 10, "thermometerTool", new Vector2(130, 130));
        // The held picture is 150 tall; moved up by 60, its lower end is 15 below the tool's
        // centre, so the tool is held near that end.
        Held(thermo, Art + "thermometer_held", new Vector2(45, 150)).Transform.LocalPosition = new Vector3(0, 60, 0);
        Lists(steth, new[] { chestHint });
        Lists(mask, new[] { faceHint });
        Lists(thermo, new[] { mouthHint });

        HeartStep<stethoscopeCollisionChin>(chest, tray, chestHint, heart);
        // Pulsed to 1.4, the mask's top stays under the eyes.
        OxygenStep<oxygenMaskCollideChin>(face, new Vector3(0, -18, 0), tray, faceHint, gas);
        var t = mouth.AddComponent<thermometerCollideChin>();
        t.collisionPosition = new Vector3(0, -128, 0);
        t.originalParent = tray;
        t.Hint = mouthHint.GetComponent<Image>()!;
        t.thermometerCounterDisplay = display;
        t.thermometerReading = reading;
        // The link from the ward to the close-up: this step is the only one in the ward that is
        // given the surgery panel.
        t.succeedingPanel = succeedingPanel;

        WardRegulator(tray, steth.Object, mask.Object, thermo.Object);
        return (happy, tears);
    }

    /// <summary>The close-up of the chin with its own tool panel, bandage holder, screw tray and bone dish.</summary>
    private static void Surgery(Transform view, SceneObject chinPanel, Image happy)
    {
        Picture(view, "CloseupBackground", Art + "closeup_bg", 0, 0, new Vector2(1600, 720));
        // Low enough that the lip at the top of the close-up and a tool held on its upper end stay below the banner ad.
        var area = Empty(view, "ChinArea", 120, -70).Transform;
        Picture(area, "ChinSkin", Art + "chin_skin", 0, 90, new Vector2(700, 620));
        // The sore the old plaster covered: it stays on the chin until the clean bandage goes over it.
        Picture(area, "ChinWound", Art + "chin_wound", 0, 0, new Vector2(120, 160));

        // Regions, in drawing order: what is laid later is drawn on top.
        var iodine = Region(area, "IodineRegion", 0, 0, 260, 330);
        var stream = Picture(iodine.Transform, "IodineStream", Art + "iodine_stream", 30, 100, new Vector2(24, 200));
        Filled(stream, FillMethod.Vertical, 1, 0f);
        var paste = Picture(iodine.Transform, "IodinePaste", Art + "iodine_paste", 0, 0, new Vector2(300, 360));
        // Zero scale hides the paste, as the zero fill hides the stream, until the iodine step
        // works on them.
        paste.Transform.LocalScale = Vector3.Zero;

        var marking = Region(area, "MarkingRegion", 0, 0, 100, 330);
        var line = Picture(marking.Transform, "MarkLine", Art + "mark_line", 0, 0, new Vector2(16, 330));
        Filled(line, FillMethod.Vertical, 1, 0f);
        marking.AddComponent<Animator>().Enabled = false;

        var cut = Region(area, "ScalpelWound", 0, 165, 120, 330);
        cut.Rect!.SizeDelta = new Vector2(24, 330);
        // With the pivot on the top edge, the region's place (0, 165) is the upper end of the cut
        // and the rect runs down to -165. The touch box is centred on the pivot unless moved,
        // hence its offset of -165, half of 330.
        cut.Rect.Pivot = new Vector2(0.5f, 1f);
        cut.GetComponent<BoxCollider2D>()!.Offset = new Vector2(0, -165);
        var woundLine = cut.AddComponent<Image>().Show(Art + "wound_line");
        woundLine.RaycastTarget = false;
        Filled(woundLine, FillMethod.Vertical, 1, 0f);

        var woundMask = Empty(area, "WoundMask", 0, 0);
        woundMask.Rect!.SizeDelta = new Vector2(20, 360);
        // Clips its children to a slit 20 wide, although the wound picture is 360 wide; widening
        // the slit is what opens the wound. The bone, plates and screw holes are children too, so
        // they show only within the opening.
        woundMask.AddComponent<RectMask>();
        var inside = woundMask.Transform;
        Picture(inside, "WoundInside", Art + "wound_inside", 0, 0, new Vector2(360, 360));
        var cutterRegion = Region(inside, "BoneRegion", 0, 25, 220, 110);
        // Both plates lie on the bone across its crack: the large one high, the small one on the bone's lower edge.
        var largePlate = Region(inside, "LargePlateRegion", 0, 38, 220, 90);
        const float smallY = ChinLayout.SmallPlateY;
        var smallPlate = Region(inside, "SmallPlateRegion", 0, smallY, 170, 70);
        var steel2 = Picture(smallPlate.Transform, "SmallPlateLaid", Art + "plate_small", 0, 0, new Vector2(ChinLayout.SmallPlateWidth, 46));
        steel2.Enabled = false;
        // The holes lie at 27 / 160 * 150, about 25.3, to each side. Regions 44 wide then end
        // about 3.3 short of the middle, leaving a gap of 6.6, so that neighbouring holes do not
        // overlap.
        var holes = ChinLayout.Holes.Select((at, i) => Region(inside, "ScrewHole" + (i + 1), at.X, at.Y, 44, 50, "screwFit")).ToArray();
        var holeScrews = HoleScrews(holes, new Vector2(40, 40));
        var wound = Picture(area, "WoundRim", Art + "wound_rim", 0, 0, new Vector2(20, 360)).Object;
        // The mask and its rim have the same 20 by 360 size and start hidden together; the right
        // clip's step receives both.
        woundMask.SetActive(false);
        wound.SetActive(false);

        // Each edge region reaches from 15 to 75 beside the middle, which leaves the cut line
        // itself free.
        var leftEdge = Region(area, "LeftClipRegion", -45, 0, 60, 220);
        var rightEdge = Region(area, "RightClipRegion", 45, 0, 60, 220);
        // The points are 80 apart and the regions 60 high, so 20 remains between neighbours and a
        // needle at one point is clear of the next. The stitch picture sits on the region itself
        // and starts disabled.
        var stitches = ChinLayout.Stitches.Select((y, i) =>
        {
            var p = Region(area, "StitchPoint" + (i + 1), 0, y, 80, 60);
            p.AddComponent<Image>().Show("Kestrane/Common/stitch").RaycastTarget = false;
            p.GetComponent<Image>()!.Enabled = false;
            p.Rect!.SizeDelta = new Vector2(70, 70);
            return p;
        }).ToArray();
        var dressing = Region(area, "BandageRegion", 0, 0, 300, 330);
        var clean = Picture(dressing.Transform, "CleanBandage", Art + "clean_bandage", 0, 0, new Vector2(300, 340));
        Filled(clean, FillMethod.Vertical, 1, 0f);

        var old = Empty(area, "OldBandage", 0, 0).Transform;
        // The halves wait inactive under the whole bandage. Each picture is 140 wide at 75 from
        // the middle, so their inner edges are 10 apart, and the touch boxes are moved 15
        // outwards, away from the cut. Separate tags tell the two apart.
        var halfLeft = Region(old, "BandageLeft", -75, 0, 70, 220, "bandageLeft");
        halfLeft.GetComponent<BoxCollider2D>()!.Offset = new Vector2(-15, 0);
        halfLeft.AddComponent<Image>().Show(Art + "bandage_half_left").RaycastTarget = false;
        halfLeft.Rect!.SizeDelta = new Vector2(140, 300);
        var halfRight = Region(old, "BandageRight", 75, 0, 70, 220, "bandageRight");
        halfRight.GetComponent<BoxCollider2D>()!.Offset = new Vector2(15, 0);
        halfRight.AddComponent<Image>().Show(Art + "bandage_half_right").RaycastTarget = false;
        halfRight.Rect!.SizeDelta = new Vector2(140, 300);
        halfLeft.SetActive(false);
        halfRight.SetActive(false);
        var cutLine = Region(old, "BandageCutLine", 0, 0, 50, 300);
        cutLine.Rect!.SizeDelta = new Vector2(300, 300);
        var whole = cutLine.AddComponent<Image>().Show(Art + "bandage_old");
        whole.RaycastTarget = false;
        // Starts full and with the opposite fill origin to the lines above: lowering the amount
        // takes the bandage away from the top downwards.
        Filled(whole, FillMethod.Vertical, 0, 1f);

        var dish = Picture(area, "BoneDish", Art + "bone_dish", 0, 0, new Vector2(160, 90)).Object;
        // These positions are in the chin area, so the dish comes to rest at x 235 in the view,
        // just under the wound.
        Slide(dish, new Vector3(800, -175, 0), new Vector3(115, -175, 0), 0.6f);
        dish.AddComponent<BoxCollider2D>().Size = new Vector2(150, 80);

        // Hint pointers, drawn over the chin.
        var h = Empty(area, "Hints", 0, 0).Transform;
        var cutHint = Hint(h, "CutHint", 70, 120, angle: 30);
        var leftHalfHint = Hint(h, "LeftHalfHint", -100, 60, angle: -30);
        var rightHalfHint = Hint(h, "RightHalfHint", 150, 60, angle: 30);
        var markHint = PointerAt(h, "MarkHint", 10, 120);
        var iodineHint = Hint(h, "IodineHint", 80, 40, angle: 30);
        var scalpelHint = PointerAt(h, "ScalpelHint", 10, 110);
        var cuttingHint = Picture(h, "CuttingHint", "Common/Hints/hint_arrow", -70, 100, new Vector2(70, 95)).Object;
        cuttingHint.SetActive(false);
        var leftClipHint = Hint(h, "LeftClipHint", -110, 60, angle: -30);
        var rightClipHint = Hint(h, "RightClipHint", 110, 60, angle: 30);
        var boneCutHint = Hint(h, "BoneCutHint", 100, 60, angle: 30);
        // Points at the freed bone piece (it rests at 0,5): the piece is what goes into the dish next.
        var bonePieceHint = Hint(h, "BonePieceHint", 60, -40, shown: true, angle: 30);
        bonePieceHint.SetActive(false);
        var dishHint = PointerAt(h, "DishHint", 130, -175);
        // The hand's fingertip, pulsing, is about (-27, 38) from its centre at angle 30 and (19, 42) at angle -30.
        var plateHint = Hint(h, "LargePlateHint", 100, 10, angle: 30);
        // The hand's centre is the target less the fingertip's offset: 67 - 27 = 40 and -48 + 38 =
        // -10, which puts the fingertip on the right half of the small plate.
        var smallPlateHint = Hint(h, "SmallPlateHint", 40 + 27, smallY - 38, angle: 30);
        // A hole left of the middle gets the hand from its left, so the hand never covers the other hole.
        SceneObject HoleHint(string name, SceneObject hole, int i)
        {
            // For the left hole at (-25.3, -10) the hand is centred at (-44.3, -52), and adding
            // the fingertip's (19, 42) leads back to the hole. The right hole works the same way
            // with (-27, 38).
            var at = hole.Transform.LocalPosition;
            return at.X < 0 ? Hint(h, name + (i + 1), at.X - 19, at.Y - 42, angle: -30) : Hint(h, name + (i + 1), at.X + 27, at.Y - 38, angle: 30);
        }
        // Hints are made in the order of the holes, so the same index gives a hole its screw hint,
        // drill hint and screw picture in the loop below.
        var screwHints = holes.Select((o, i) => HoleHint("ScrewHint", o, i)).ToArray();
        var drillHints = holes.Select((o, i) => HoleHint("DrillHint", o, i)).ToArray();
        var stitchHints = stitches.Select((p, i) => PointerAt(h, "StitchHint" + (i + 1), 15, p.Transform.LocalPosition.Y)).ToArray();
        var bandageHint = Hint(h, "BandageHint", 120, 100, angle: 30);

        // The holder for the bandage halves and the screw tray slide in when their step comes.
        var holder = Picture(view, "BandageHolder", Art + "holder_tray", 0, 0, new Vector2(320, 150)).Object;
        Slide(holder, new Vector3(900, 170, 0), new Vector3(460, 170, 0), 0.6f);
        var screwTray = Picture(view, "ScrewHolder", Art + "screw_tray", 0, 0, new Vector2(260, 130)).Object;
        // At -560 the tray's top edge is -495, below the background's lower edge at -360. At rest
        // it covers -335 to -205, fully in view.
        Slide(screwTray, new Vector3(460, -560, 0), new Vector3(460, -270, 0), 0.6f);

        var panelTray = Picture(view, "PanelTray", Art + "side_panel", 0, 0, new Vector2(220, 640)).Object;
        Slide(panelTray, new Vector3(-900, 0, 0), new Vector3(-520, 0, 0), 0.5f);
        var p = panelTray.Transform;
        // Low in the tray: a tool held upright from its slot (the scissors' blades, the stitch needle) stays below the banner ad.
        var slot = new Vector2(0, 90);
        var size = new Vector2(140, 140);

        // A little lower than the other tools: the open blades stand 200 tall above their point and must stay in the tray.
        var (scissors, blades) = Scissors<scissorDragChinSurgery>(p, slot.X, slot.Y - 40, size);
        Lists(scissors, new[] { cutHint }, new[] { leftHalfHint, rightHalfHint });

        var (marker, _) = Marker<markerDragChinSurgery>(p, slot.X, slot.Y, size);
        marker.markerRotation = new Vector3(0, 0, 15);
        Lists(marker, new[] { markHint });

        var bottle = IodineBottle<piodineDragChinSurgery>(p, slot.X, slot.Y, size, iodineHint);

        var scalpel = Tool<scalpelDragChinSurgery>(p, "Scalpel", "Orvella/Common/scalpel_tray", slot.X, slot.Y, "scalpel", size, new Vector2(30, 30));
        // Held leaning, and a little smaller, so that seated at the top of the line the handle stays on the screen.
        var blade = Held(scalpel, "Kestrane/Common/knife_held", new Vector2(56, 182));
        TipDown(blade, 85, tilt: 50);
        // The cut is made downwards: the arrow (drawn pointing down) rides on the seated blade, its point gliding down the
        // blade towards the cut, so that pressing where it points takes the blade.
        cuttingHint.Transform.SetParent(blade.Transform.Parent, false);
        // The arrow's path is in the coordinates of the blade's parent, so it is set after the
        // move there. It glides 18 left and 24 down in 1.2 s, then starts over for as long as the
        // arrow is active.
        var glide = Slide(cuttingHint, new Vector3(74, 110, 0), new Vector3(56, 86, 0), 1.2f);
        (glide.Style, glide.Enabled) = (TweenStyle.Loop, true);
        scalpel.hint = cuttingHint;
        Lists(scalpel, new[] { scalpelHint });

        // The clip tool carries no tag of its own: its two parts do, each with its own trigger, so
        // an edge region can tell the left clip from the right.
        var clip = Tool<clipDragChinSurgery>(p, "Clip", Art + "clip_tray", slot.X, slot.Y, "Untagged", size);
        SceneObject ClipPart(string name, string tag)
        {
            // The picture's name comes from the object's: "ClipLeft" becomes "clipleft" and then
            // "clip_left". A new part must keep to this pattern or its picture will not be found.
            var o = Picture(clip.Transform, name, Art + name.ToLowerInvariant().Replace("clip", "clip_"), 0, 0, new Vector2(70, 130)).Object;
            o.Tag = tag;
            Trigger(o, 40, 60);
            o.GetComponent<Image>()!.Enabled = false;
            return o;
        }
        // Left comes first here and in the hint lists below; the two orders must agree, or the
        // pointer shows the wrong edge.
        clip.dragClips = new[] { ClipPart("ClipLeft", "clipLeft"), ClipPart("ClipRight", "clipRight") };
        clip.stationaryPosition = Vector3.Zero;
        Lists(clip, new[] { leftClipHint }, new[] { rightClipHint });

        // The cutter keeps its tray picture shown while held: that picture is the cutter itself, lying exactly under the
        // held one (its point is the cutting head, 60 below the picture's top), so nothing else travels with it.
        var cutter = Tool<cutterDragChinSurgery>(p, "Cutter", Art + "cutter_held", slot.X, slot.Y + 60, "cutter", new Vector2(90, 200), new Vector2(40, 40));
        // A pivot at 0.8 of the 200 height is 60 above the centre. The tool stands at 90 + 60 =
        // 150, so its picture is centred on the slot at 90, and the held picture at -60 covers it
        // exactly. The fans at +60 return to the pivot, where the cutting head is.
        cutter.Object.Rect!.Pivot = new Vector2(0.5f, 0.8f);
        var cutterHeld = Picture(cutter.Transform, "CutterHeld", Art + "cutter_held", 0, -60, new Vector2(90, 200));
        cutterHeld.Enabled = false;
        cutter.dragImage = cutterHeld;
        cutter.fan2 = Picture(cutterHeld.Transform, "Fan2", Art + "cutter_fan_1", 0, 60, new Vector2(40, 40));
        cutter.fan3 = Picture(cutterHeld.Transform, "Fan3", Art + "cutter_fan_2", 0, 60, new Vector2(60, 60));
        cutter.fan2.Enabled = cutter.fan3.Enabled = false;
        cutter.hint = bonePieceHint;
        Lists(cutter, new[] { boneCutHint });

        var plate = Tool<silverplateDragChinSurgery>(p, "LargePlate", Art + "plate_large", slot.X, slot.Y, "silverplate1", new Vector2(180, 50), new Vector2(60, 30));
        Lists(plate, new[] { plateHint });
        // The plates need different tags because their regions overlap: the large one covers
        // heights -7 to 83, the small one -45 to 25, so a plate can touch both at once.
        var small = Tool<smallsilverplateDragChinSurgery>(p, "SmallPlate", Art + "plate_small", slot.X, slot.Y, "silverplate2", new Vector2(140, 44), new Vector2(50, 30));
        Lists(small, new[] { smallPlateHint });

        var drill = Drill<drillDragChinSurgery>(p, 0, -160, size, new Vector2(30, 30));
        Lists(drill, drillHints);

        var needle = Needle<stitchtoolDragChinSurgery>(p, slot.X, slot.Y, "stitchTool", size, new Vector2(30, 30));
        Lists(needle, stitchHints);

        var roll = Tool<bandageDragChinSurgery>(p, "Bandage", Art + "bandage_tray", slot.X, slot.Y, "bandage", size, new Vector2(60, 60));
        Lists(roll, new[] { bandageHint });

        // A child of the screw tray, so it slides in and out with it. This one screw serves both
        // holes, which is why it gets the whole list of screw hints.
        var screw = Tool<screwDragChinSurgery>(screwTray.Transform, "Screw", Art + "screw", 0, 5, "screw", new Vector2(70, 70), new Vector2(40, 40));
        Lists(screw, screwHints);

        // The broken piece rides in the bone region until the cutter frees it.
        var bone = Tool<crackedboneDragChinSurgery>(cutterRegion.Transform, "BonePiece", Art + "bone_piece", 0, 0, "brokenbone", new Vector2(110, 80), new Vector2(70, 50));
        // The bone region stands at height 25, so -20 inside it is the resting height of 5 that
        // the piece's pointer was placed for.
        bone.stationaryPosition = new Vector3(0, -20, 0);
        bone.hint = bonePieceHint;
        Lists(bone, new[] { dishHint });

        // The step scripts.
        var sc = BandageCut<scissorCutCollisionChinSurgery>(cutLine, view, 130, panelTray, holder, halfLeft, halfRight, blades);
        sc.hintMainBandage = cutHint;
        BandageHalves<scissorDragChinSurgery, scissorCollisionChinSurgery, scissorPutCollisionChinSurgery>(holder,
            new[] { (halfLeft, leftHalfHint), (halfRight, rightHalfHint) }, ("DropLeft", "DropRight"),
            half => half.scissorChild = blades, drop => drop.scissorChild = blades);

        var m = marking.AddComponent<markerCollisionChinSurgery>();
        m.collisionPosition = new Vector3(0, 165, 0);
        m.originalParent = panelTray;
        m.markerHint = markHint;
        // The clip finds its targets by name, so "MarkLine" and "Marker" must stay the names of
        // those objects. Line and marker run for the same 1.1 s over the same 330 height, which
        // keeps the marker at the end of the growing line.
        m.MarkingDraw = AnimatorController.Of(new AnimationClip("MarkingDraw", 1.1f)
            .Fill("MarkLine", (0f, 0f), (1.1f, 1f))
            .Position("Marker", (0f, new Vector3(0, 165, 0)), (1.1f, new Vector3(0, -165, 0))));

        IodinePour<piodineCollisionChinSurgery>(iodine, view, new Vector3(-20, 230, 0), -20f, bottle, iodineHint, stream, paste);

        var sw = cut.AddComponent<scalpelWoundCollisionChinSurgery>();
        // Measured from the region's pivot at the top of the cut, so the blade is seated 10 above
        // the line's upper end.
        sw.collisionPosition = new Vector3(0, 10, 0);
        sw.originalParent = panelTray;
        sw.scalpelHint = scalpelHint;
        sw.hint = cuttingHint;
        var cutting = blade.Object.AddComponent<UiEvents>();
        // The handler is on the held blade, not on the tray picture: once seated, the blade is
        // what the player drags along the cut.
        cutting.OnDrag.Add(sw.scalpelDrag);

        var lc = leftEdge.AddComponent<leftclipCollisionChinSurgery>();
        lc.hint = leftClipHint;
        var rc = rightEdge.AddComponent<rightclipCollisionChinSurgery>();
        rc.hint = rightClipHint;
        // The right clip's step alone gets places for both edges, the rim and the mask, so the
        // wound is opened from there. It relies on the left clip being set already, as the hint
        // order leads the player to do.
        rc.rightClipDestination = new Vector3(140, 0, 0);
        rc.leftClipDestination = new Vector3(-185, 0, 0);
        rc.leftClipOverallObject = leftEdge;
        rc.wound = wound;
        rc.woundMask = woundMask;

        var cr = cutterRegion.AddComponent<cutterCollisionChinSurgery>();
        cutterRegion.AddComponent<Animator>().Enabled = false;
        // The same point as the clip's first and last keys: the cutter does not jump when the
        // animation starts, crosses the bone in 0.8 s and is back where it began at 1.6 s.
        cr.collisionPosition = new Vector3(-70, 0, 0);
        cr.cutterAnimation = AnimatorController.Of(new AnimationClip("CutterDraw", 1.6f)
            .Position("Cutter", (0f, new Vector3(-70, 0, 0)), (0.8f, new Vector3(70, 10, 0)), (1.6f, new Vector3(-70, 0, 0))));
        cr.originalParent = panelTray;
        cr.cutterHint = boneCutHint;
        cr.brokenBonePiece = bone.Object;
        cr.brokenBoneHolder = dish;
        cr.markingImage = line;
        var bd = dish.AddComponent<brokenboneDishCollisionChinSurgery>();
        bd.collisionPosition = new Vector3(0, 15, 0);
        bd.hint = dishHint;

        var lp = largePlate.AddComponent<silverplateCollisionChinSurgery>();
        lp.hint = plateHint;
        var sp = smallPlate.AddComponent<smallsilverplateCollisionChinSurgery>();
        sp.hint = smallPlateHint;
        sp.steelplate2 = steel2;
        // The small plate is the last one laid, so its step is given the screw tray and the screw
        // that come next.
        sp.screwHolder = screwTray;
        sp.screw = screw.Object;
        // Hints and the screw picture are each hole's own, while the tray, the drill's picture and
        // the full set of colliders are shared, so whichever hole is filled last can make all of
        // them ready for the drill.
        for (int i = 0; i < holes.Length; i++)
        {
            var hs = holes[i].AddComponent<screwCollisionScriptChinSurgery>();
            hs.screwHint = screwHints[i];
            hs.drillingHint = drillHints[i];
            hs.childScrewImage = holeScrews[i];
            hs.screwHolder = screwTray;
            hs.drillImage = drill.GetComponent<Image>()!;
            hs.screwColliders = holes.Select(o => (Collider2D)o.GetComponent<BoxCollider2D>()!).ToArray();
        }
        var dc = drill.Object.AddComponent<drillCollisionChinSurgery>();
        dc.screwPosition = new Vector3(0, 0, 0);
        dc.originalParent = panelTray;
        dc.steelplate2 = steel2.Object;
        // The drill's step also closes the wound, so it gets the mask, the rim and both clips.
        // Each clip has two places: a destination for the closing and an expulsion place 900 out
        // on its own side.
        dc.wound = wound;
        dc.woundMask = woundMask;
        dc.rightClipOverallObject = rightEdge;
        dc.leftClipOverallObject = leftEdge;
        dc.rightClipDestination = new Vector3(-95, 0, 0);
        dc.leftClipDestination = new Vector3(-45, 0, 0);
        dc.rightClipexpulsionPosition = new Vector3(900, 0, 0);
        dc.leftClipexpulsionPosition = new Vector3(-900, 0, 0);

        for (int i = 0; i < stitches.Length; i++)
        {
            var st = stitches[i].AddComponent<stitchtoolCollisionChinSurgery>();
            st.collisionPosition = Vector3.Zero;
            // An offset to the lower right of the stitch point, separate from the seat at its
            // centre, so the needle has somewhere to move for the poke.
            st.stitchPokePosition = new Vector3(18, -18, 0);
            st.originalParent = panelTray;
            st.hint = stitchHints[i];
        }
        var bc = dressing.AddComponent<bandageCollisionChinSurgery>();
        bc.collisionPosition = new Vector3(0, 150, 0);
        // The roll travels 300 downwards, from 150 to -150, close to the 340 height of the clean
        // bandage that starts empty beneath it.
        bc.BandagedestinationPosition = new Vector3(0, -150, 0);
        bc.originalParent = panelTray;
        bc.bandageHint = bandageHint;
        // The last step reaches back to the ward: it has the patient's happy mouth and the whole
        // surgery panel, so it can return to a smiling child.
        bc.happyImage = happy;
        bc.cleanBandage = clean;
        bc.chinSurgeryPanel = chinPanel;

        // The array follows the order of the surgery, and the regulator works from it, so a moved
        // entry changes which tool is offered when. The screw and the bone piece are left out
        // because they come with the screw tray and the wound.
        var tools = new OrvellaDragTool[] { scissors, marker, bottle, scalpel, clip, cutter, plate, small, drill, needle, roll }.Select(x => x.Object).ToArray();
        foreach (var tool in tools) tool.SetActive(false);
        // The regulator type is the one the head surgery's scripts call through browseTool, so a
        // change to it reaches this scene as well.
        var regulator = chinPanel.AddComponent<toolRegulatorBrainPanel>();
        regulator.arrayOfTools = tools;
        regulator.panelTray = panelTray;
    }
}
