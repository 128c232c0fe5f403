/*
 * Builds the two views of the surgery and wires them up once; the play itself then runs in the
 * step scripts attached here. Build makes the ward first, because the EyeBlink it returns is
 * handed on to the last step of the close-up, then fills the nose panel and switches it off. In
 * both views regions and hints are made before the tools and the step scripts that refer to them,
 * so the order of the statements settles both what is drawn on top and what can be referred to.
 * Positions are local to the parent, so moving a parent moves its whole group.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using static Brightward.Game.Scenes.Orvella.SurgeryParts;

namespace Brightward.Game.Scenes.Orvella;

/// <summary>
/// The nose surgery: in the ward the child gets oxygen, a listen to the heart and the sleeping injection in the
/// nose; behind a fade, the close-up of the nose: bandage cut off, marking, incision, the opener spreads the cut,
/// the broken bones come out and new ones go in, a plate with five screws drilled in, the wound closes, eight
/// stitches, the blood wiped and the disinfectant poured; the fade back ends the surgery.
/// </summary>
public static class Scene1
{
    private const string Art = "Orvella/Scene1/";
    private const string Chin = ChinArt;

    public static void Build()
    {
        var c = Stage();
        var ward = Empty(c, "WardView", 0, 0);
        var panel = Empty(c, "NoseSurgeryPanel", 0, 0);
        var blink = Ward(ward.Transform, panel);
        Surgery(panel.Transform, panel, blink);
        // The panel goes off only once it is filled; the ward's injection step and the iodine step
        // both hold a reference to it.
        panel.SetActive(false);

        Closing(panel, "The nose is all better.");
    }

    /// <summary>The ward: the patient, the heart machine, the ampoule and the tray with mask, stethoscope and injection.</summary>
    private static EyeBlink Ward(Transform view, SceneObject noseSurgeryPanel)
    {
        WardBackground(view);

        var patient = Patient(view, 0, 0, "body_b_pink");
        var (head, blink, _) = PatientHead(patient, "b", "eyes_open_green", "hair_pigtails");
        // A child of the head, so the patch follows it if the head moves.
        Picture(head, "NosePatch", Art + "nose_patch", 0, -42, new Vector2(48, 64));

        var heart = HeartMachine(view, new Vector3(900, 90, 0), new Vector3(430, 90, 0));
        var ampoule = Picture(view, "InjectionAmpule", Art + "ampoule", 0, 0, new Vector2(80, 150)).Object;
        // The first place is out of sight: at x = -900 an 80 wide ampoule ends at -860, beyond a
        // 1600 wide background whose left edge is at -800.
        Slide(ampoule, new Vector3(-900, -90, 0), new Vector3(-430, -90, 0), 0.6f);

        // The chest above the tray's top edge: a tool lifted from the tray must not touch it on the way up.
        var chest = Region(view, "ChestRegion", 0, -170, 200, 120);
        var face = Region(view, "FaceRegion", 0, -40, 200, 120);
        var nose = Region(view, "NoseRegion", 0, 60, 90, 90);
        var gas = OxygenGas(face.Transform);
        gas.Object.Transform.LocalPosition = new Vector3(0, -10, 0);

        var hints = Empty(view, "WardHints", 0, 0).Transform;
        var faceHint = Hint(hints, "FaceHint", 110, -70, angle: 30);
        var chestHint = PointerAt(hints, "ChestHint", 30, -160);
        var noseHint = Hint(hints, "NoseHint", 60, 0, angle: 30);
        var noseTapHint = PointerAt(hints, "NoseTapHint", 42, -18, shown: true);
        // Built as a shown pointer and then switched off; SeatedSyringeTapPointer turns it on
        // while the syringe is seated at the nose.
        noseTapHint.SetActive(false);

        var tray = WardTray(view);
        var mask = OxygenMask<oxygenMaskDragNoseSurgery>(tray.Transform, -250);
        var steth = Stethoscope<stethoscopeDrag>(tray.Transform, 0);
        // The syringe comes out empty: first filled in the ampoule, then emptied in the nose.
        var syringe = Syringe(tray.Transform, 250, 10, 90);
        Trigger(ampoule, 60, 120, on: true);
        var ampouleHint = PointerAt(hints, "AmpuleHint", -430, -70);
        var tapHint = PointerAt(hints, "AmpuleTapHint", -430, -30, shown: true);
        tapHint.SetActive(false);
        var fill = ampoule.AddComponent<injectionCollision>();
        fill.hint = tapHint;
        fill.originalParent = tray;
        fill.injectionFillImages = SyringeFrames(view, "SyringeFill", 2, 3);
        fill.collisionPosition = new Vector3(0, 60, 0);
        fill.Hint = ampouleHint.GetComponent<Image>()!;
        var taps = syringe.Object.GetComponent<UiEvents>()!.OnClick;
        taps.Add(fill.siphon);
        // The lookup runs at the tap, not here, because the component is added to the nose only
        // further down. Both handlers hang on the same syringe, so one tap calls siphon and inject
        // alike.
        taps.Add(() => nose.GetComponent<injectionPrickCollisionNoseSurgery>()!.inject());
        Lists(mask, new[] { faceHint });
        Lists(steth, new[] { chestHint });
        // Two hint sets for one tool: the ampoule while the syringe has still to be filled, the
        // nose once it is to be emptied.
        Lists(syringe, new[] { ampouleHint }, new[] { noseHint });

        OxygenStep<oxygenMaskCollideNoseSurgery>(face, new Vector3(0, 10, 0), tray, faceHint, gas);
        HeartStep<stethoscopeCollisionNoseSurgery>(chest, tray, chestHint, heart, ampoule, seatY: 10);
        var inj = nose.AddComponent<injectionPrickCollisionNoseSurgery>();
        inj.originalParent = tray;
        inj.NoseSurgeryPanel = noseSurgeryPanel;
        inj.injectionEmptyingImages = SyringeFrames(view, "SyringeFrame", 2, 1);
        inj.collisionPosition = new Vector3(42, -78, 0);
        inj.collisionRotation = new Vector3(0, 0, 35);
        inj.Hint = noseHint.GetComponent<Image>()!;
        // The watcher lives on an object of its own, so switching the pointer off does not stop
        // the Update that has to switch it on again.
        var tapPointer = new SceneObject("SeatedSyringeTapPointer").AddComponent<SeatedSyringeTapPointer>();
        tapPointer.prick = inj;
        tapPointer.pointer = noseTapHint;

        // The tools are passed in the order of the ward's steps: oxygen, heart, injection.
        WardRegulator(tray, mask.Object, steth.Object, syringe.Object);
        return blink;
    }

    /// <summary>The close-up of the nose with its tool panel, the bandage holder, bone dish, bone tray and screw holder.</summary>
    private static void Surgery(Transform view, SceneObject nosePanel, EyeBlink blink)
    {
        Picture(view, "CloseupBackground", Chin + "closeup_bg", 0, 0, new Vector2(1600, 720));
        // A little low, so that the tools drawn down the nose from its top stay below the banner ad.
        var area = Empty(view, "NoseArea", 120, -40).Transform;
        Picture(area, "NoseSkin", Art + "nose_closeup", 0, 0, new Vector2(760, 720));
        var swelling = Picture(area, "Swelling", Art + "nose_swelling", 0, 60, new Vector2(300, 330));

        // Regions, in drawing order: what is laid later is drawn on top.
        var iodine = Region(area, "IodineRegion", 0, 60, 260, 330);
        var stream = Picture(iodine.Transform, "IodineStream", Chin + "iodine_stream", 30, 110, new Vector2(24, 200));
        // Filled from the top with an amount of 0, so the stream exists but nothing of it is seen
        // before the pour.
        Filled(stream, FillMethod.Vertical, 1, 0f);
        var paste = Picture(iodine.Transform, "IodinePaste", Chin + "iodine_paste", 0, 0, new Vector2(260, 330));
        paste.Transform.LocalScale = Vector3.Zero;

        var markLine = Line(area, "MarkLine", Chin + "mark_line", 16);
        var cutLine = Line(area, "ScalpelLine", Chin + "wound_line", 22);

        // The opened wound: its rect clips the bones, the plate and the screws, and narrows again at the end.
        var wound = Empty(area, "NoseWound", 0, 55);
        // The closed wound is a slit 12 wide. The opener step and the drill step share this rect,
        // and the drill step closes the wound by taking width off it, so the height stays as set
        // here.
        wound.Rect!.SizeDelta = new Vector2(12, 240);
        wound.AddComponent<Image>().Show(Art + "wound_inside").RaycastTarget = false;
        wound.AddComponent<RectMask>();
        // Everything inside the wound shrinks with it: a bone at (-70, 60) appears at about (-50,
        // 43) from the wound's centre. Places given for bones, plate and screws are therefore not
        // in the nose area's own units.
        wound.Transform.LocalScale = new Vector3(0.72f, 0.72f, 1);
        // Switched off only as an object: the children added below are still built and wired while
        // it is hidden.
        wound.SetActive(false);
        var inside = wound.Transform;
        var bottomBlood = Picture(inside, "BottomBlood", Art + "bottom_blood", 0, -95, new Vector2(200, 60)).Object;
        bottomBlood.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1);
        var bed = Region(inside, "BoneBed", 0, 0, 180, 180);
        var plateRegion = Region(inside, "PlateRegion", 0, 0, 120, 160);
        // Shared by both sets of bones: entry i is where broken piece i lies and where new piece i
        // belongs. The list needs at least bloodybonesCollisionNoseSurgery.Pieces entries, now 4,
        // or building the white bones runs past its end.
        var spots = new[] { new Vector3(-70, 60, 0), new Vector3(65, 55, 0), new Vector3(-60, -45, 0), new Vector3(70, -50, 0) };
        // Lies beside the wound and not in it, since the wound starts switched off and a trigger
        // inside it could not take the opener.
        var cutRegion = Region(area, "WoundRegion", 0, 55, 120, 220);
        var closedCut = Picture(area, "ClosedCut", Art + "closed_cut", 0, 55, new Vector2(24, 220));
        // The drill step turns this picture on when the wound has narrowed, so that a thin cut is
        // left for the stitches.
        closedCut.Enabled = false;
        var stitchLine = Empty(area, "StitchLine", 0, 55);
        stitchLine.Rect!.SizeDelta = new Vector2(90, 220);
        stitchLine.AddComponent<Image>().Show(Art + "stitches_1").RaycastTarget = false;
        stitchLine.GetComponent<Image>()!.Enabled = false;
        var stitchData = stitchLine.AddComponent<stitchcollisionDataNoseSurgery>();
        // Sprite numbers start at 1 and array places at 0, so place i holds the picture numbered i
        // + 1. One picture is needed for each stitch point.
        stitchData.stitchSprites = Enumerable.Range(1, stitchCollisionNoseSurgery.Points).Select(i => Resources.Sprite(Art + "stitches_" + i)).ToArray();
        var stitchPoints = Enumerable.Range(0, stitchCollisionNoseSurgery.Points).Select(i =>
        {
            // The points run down the cut from y = 151 in steps of 27: 151, 124, 97 and so on.
            // Each trigger is 24 high, which leaves a gap of 3, so neighbours do not overlap.
            var p = Region(area, "StitchPoint" + (i + 1), 0, 55 + 96 - i * 27, 70, 24);
            // The triggers start off and are collected in colliderArray below, in order from top
            // to bottom.
            p.GetComponent<BoxCollider2D>()!.Enabled = false;
            return p;
        }).ToArray();
        stitchData.colliderArray = stitchPoints.Select(p => (Collider2D)p.GetComponent<BoxCollider2D>()!).ToArray();

        var bloodPatch = Region(area, "BloodPatch", 45, -110, 110, 70);
        // The picture is a little larger than the 110 by 70 trigger, which was set by Region and
        // stays as it is.
        bloodPatch.Rect!.SizeDelta = new Vector2(120, 80);
        bloodPatch.AddComponent<Image>().Show(Art + "blood_patch").RaycastTarget = false;
        bloodPatch.SetActive(false);
        var drop = Picture(area, "NostrilDrop", Art + "nostril_drop", 42, -95, new Vector2(24, 30)).Object;
        drop.Transform.LocalScale = Vector3.Zero;
        var drip = new SceneObject(NoseSteps.Drip, area).AddComponent<NostrilbloodController>();
        drip.nostrilBlood = drop;
        drip.startingPostion = drop.Transform.LocalPosition;
        // The controller moves the drop in local space, so both ends are taken from the drop's own
        // local place: from (42, -95) it runs 70 down to (42, -165). Moving the picture moves the
        // whole run with it.
        drip.destination = drip.startingPostion + new Vector3(0, -70, 0);

        var old = Empty(area, "OldBandage", 0, 60).Transform;
        var halfLeft = Half(old, "BandageLeft", -50, "bandageLeft", Art + "nose_bandage_left");
        var halfRight = Half(old, "BandageRight", 50, "bandageRight", Art + "nose_bandage_right");
        // Made after the two halves, so the whole bandage covers them. The trigger is a strip 50
        // wide down the middle, while the next line widens only the picture to 200.
        var seam = Region(old, "BandageSeam", 0, 0, 50, 260);
        seam.Rect!.SizeDelta = new Vector2(200, 280);
        var whole = seam.AddComponent<Image>().Show(Art + "nose_bandage");
        whole.RaycastTarget = false;
        // Filled from the bottom with an amount of 1, so the bandage is whole at first; as the
        // amount falls it vanishes from the top downwards and uncovers the halves.
        Filled(whole, FillMethod.Vertical, 0, 1f);

        // Hint pointers, drawn over the nose.
        var h = Empty(area, "Hints", 0, 0).Transform;
        var cutHint = Hint(h, "BandageHint", 90, 150, angle: 30);
        var leftHalfHint = Hint(h, "LeftHalfHint", -120, 80, angle: -30);
        var rightHalfHint = Hint(h, "RightHalfHint", 130, 80, angle: 30);
        var markHint = Hint(h, "MarkHint", 70, 150, angle: 30);
        var scalpelHint = Hint(h, "ScalpelHint", 70, 150, angle: 30);
        // Neither stroke arrow keeps the place given here: StrokeOn moves each one onto its tool
        // further down and sets a new place.
        var strokeHint = Picture(h, "StrokeHint", "Common/Hints/hint_arrow", 75, 60, new Vector2(70, 95)).Object;
        strokeHint.SetActive(false);
        var cutStrokeHint = Picture(h, "CutStrokeHint", "Common/Hints/hint_arrow", 75, 60, new Vector2(70, 95)).Object;
        cutStrokeHint.SetActive(false);
        var openerHint = Hint(h, "OpenerHint", 80, 90, angle: 30);
        var whiteHint = Hint(h, "WhiteBoneHint", 100, 60, angle: 30);
        var plateHint = Hint(h, "PlateHint", 90, 80, angle: 30);
        var patchHint = Hint(h, "BloodPatchHint", 130, -90, angle: 30);
        // Each hint sits 15 above its point, so the first is at y = 166 for the point at 151.
        var stitchHints = stitchPoints.Select((p, i) => Hint(h, "StitchHint" + (i + 1), 70, p.Transform.LocalPosition.Y + 15, angle: 30)).ToArray();
        // The needle lists all the stitch hints, so those after the first start out marked as
        // done; otherwise they would all point at once.
        foreach (var sh in stitchHints.Skip(1)) sh.GetComponent<hintItem>()!.isDone = true;
        var iodineHint = Hint(h, "IodineHint", 90, 60, angle: 30);

        // Holders that slide in when their step comes.
        var holder = Picture(view, "BandageHolder", Chin + "holder_tray", 0, 0, new Vector2(320, 150)).Object;
        Slide(holder, new Vector3(900, 170, 0), new Vector3(470, 170, 0), 0.6f);
        var dish = Picture(view, "BoneDish", Chin + "bone_dish", 0, 0, new Vector2(200, 110)).Object;
        Slide(dish, new Vector3(900, -60, 0), new Vector3(470, -60, 0), 0.6f);
        // The dish itself takes the broken pieces, so its trigger slides in and out with it, as
        // does the hint made as its child.
        dish.AddComponent<BoxCollider2D>().Size = new Vector2(190, 100);
        var dishHint = PointerAt(dish.Transform, "DishHint", 30, 0);
        var boneTray = Picture(view, "WhiteBoneTray", Art + "bone_tray", 0, 0, new Vector2(300, 140)).Object;
        // Rests at the same place as the bone dish, (470, -60). The dish step therefore slides the
        // dish out before it plays this tray in.
        Slide(boneTray, new Vector3(900, -60, 0), new Vector3(470, -60, 0), 0.6f);
        var screwHolder = Picture(view, "ScrewHolder", Chin + "screw_tray", 0, 0, new Vector2(260, 130)).Object;
        Slide(screwHolder, new Vector3(470, -560, 0), new Vector3(470, -270, 0), 0.6f);

        var panelTray = Picture(view, "PanelTray", Chin + "side_panel", 0, 0, new Vector2(220, 640)).Object;
        Slide(panelTray, new Vector3(-900, 0, 0), new Vector3(-520, 0, 0), 0.5f);
        var p = panelTray.Transform;
        // The panel's tools share this one slot and would lie on top of each other if shown
        // together; they are all switched off at the end of this method and left to the regulator.
        var slot = new Vector2(0, 100);
        var size = new Vector2(140, 140);

        var (scissors, blades) = Scissors<scissorDragNoseSurgery>(p, slot.X, slot.Y, size);
        // Two hint sets again: the seam for the cut, then the two halves to be carried away.
        Lists(scissors, new[] { cutHint }, new[] { leftHalfHint, rightHalfHint });

        var (marker, markerHeld) = Marker<markerDragNoseSurgery>(p, slot.X, slot.Y, size);
        marker.markerRotation = new Vector3(0, 0, 15);
        Lean(markerHeld);
        // The stroke arrows ride on the seated marker and scalpel, pointing at the pictures that take the stroking finger.
        StrokeOn(strokeHint, marker.Transform, new Vector3(50, 130, 0));
        Lists(marker, new[] { markHint });

        var scalpel = Tool<scalpelDragNoseSurgery>(p, "Scalpel", "Orvella/Common/scalpel_tray", slot.X, slot.Y, "scalpel", size, new Vector2(30, 30));
        // Held leaning, and a little smaller, so that seated at the top of the line the handle stays below the banner ad.
        var blade = Held(scalpel, "Kestrane/Common/knife_held", new Vector2(56, 182));
        TipDown(blade, 85, tilt: 50);
        StrokeOn(cutStrokeHint, scalpel.Transform, new Vector3(65, 98, 0));
        Lists(scalpel, new[] { scalpelHint });

        // The opener: a handle with a bar across it and two tongs that hang closed from the bar's ends; they spread in the cut.
        var opener = Tool<openerDrag>(p, "Opener", Art + "opener_handle", slot.X, slot.Y, "opener", new Vector2(60, 150), new Vector2(40, 40));
        Picture(opener.Transform, "OpenerBar", Art + "opener_bar", 0, -10, new Vector2(160, 22));
        // The pivot is at the top, so a tong swings about the bar. With a length of 200 and an
        // angle of 20 degrees its lower end moves about 68 inwards: from x = -70 to about -2 on
        // the left, and to about 2 on the right, so the tips nearly meet. At angle 0 they would
        // hang 140 apart.
        SceneObject Tong(string name, float x, float angle)
        {
            var t = Picture(opener.Transform, name, Art + "opener_tong", x, -10, new Vector2(30, 200));
            t.Rect.Pivot = new Vector2(0.5f, 1f);
            t.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
            return t.Object;
        }
        var leftTong = Tong("LeftTong", -70, 20);
        var rightTong = Tong("RightTong", 70, -20);
        opener.images.Add(opener.Object.GetComponent<Image>()!);
        Lists(opener, new[] { openerHint });

        var plate = Tool<noseplateDragNoseSurgery>(p, "NosePlate", Art + "plate_tray", slot.X, slot.Y, "noseplate", size, new Vector2(40, 40));
        Held(plate, Art + "nose_plate", new Vector2(110, 200));
        Lists(plate, new[] { plateHint });
        // Offsets from the plate's centre. Their number must equal
        // screwCollisionNoseSurgery.Screws, the count of drillings at which the drill step starts
        // to close the wound.
        var holes = new[] { (0f, 70f), (-30f, 10f), (30f, 10f), (-30f, -60f), (30f, -60f) };
        // Children of the plate, so the holes travel with it. The tag is the one the drill looks
        // for in its trigger.
        var places = holes.Select((o, i) => Region(plate.Transform, "ScrewPlace" + (i + 1), o.Item1, o.Item2, 34, 34, "screwFit")).ToArray();
        var placeScrews = HoleScrews(places, new Vector2(34, 34)).Select(img => img.Object).ToArray();

        var cotton = Tool<cottonDragNoseSurgery>(p, "Cotton", "Kestrane/Common/cotton_tray", slot.X, slot.Y, "cotton", new Vector2(120, 120), new Vector2(60, 60));
        var puff = Picture(cotton.Transform, "CottonPuff", "Brumwick/HeadCase/cotton", 0, 0, new Vector2(70, 70), touch: true);
        cotton.secondImage = puff;
        var stain = Picture(cotton.Transform, "CottonBlood", Art + "cotton_stain", 0, 0, new Vector2(50, 50));
        // Fully transparent at first; the cotton step is given this picture as its blood.
        stain.Color = Color.White.WithAlpha(0f);
        Lists(cotton, new[] { patchHint });

        var drill = Drill<drillDragNoseSurgery>(p, slot.X, slot.Y, size, new Vector2(24, 24));

        var needle = Needle<stitchtoolDragNoseSurgery>(p, slot.X, slot.Y, "stitch", size, new Vector2(24, 24));
        Lists(needle, stitchHints);

        var bottle = IodineBottle<piodineDragNoseSurgery>(p, slot.X, slot.Y, size, iodineHint);

        // Bone pieces: four broken ones in the wound, four new ones on their tray.
        var redBones = spots.Select((at, i) =>
        {
            var b = Tool<bloodyBoneDragNoseSurgery>(inside, "BloodyBone" + (i + 1), Art + "bone_red", at.X, at.Y, "boneRed", new Vector2(80, 44), new Vector2(50, 30));
            // The wound's mask would clip a piece on its way to the dish, so the piece gets both
            // parents: the nose area while it is held and the wound while it rests.
            b.maskParent = wound;
            b.outerParent = area.Object;
            Lists(b, new[] { dishHint });
            return b;
        }).ToArray();
        var whiteBones = Enumerable.Range(0, bloodybonesCollisionNoseSurgery.Pieces).Select(i =>
        {
            // The four pieces stand at x = -105, -35, 35 and 105, centred on the tray. Scaled to
            // 0.8 each is about 51 wide, which leaves a gap of about 19.
            var b = Tool<whiteboneDragNoseSurgery>(boneTray.Transform, "WhiteBone" + (i + 1), Art + "bone_white", -105 + i * 70, 5, "whiteBone", new Vector2(64, 36), new Vector2(40, 26));
            b.bonePosition = spots[i];
            b.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
            Lists(b, new[] { whiteHint });
            return b;
        }).ToArray();
        // One loose screw serves all the holes; the screw that the drill drives in is the hole's
        // own picture from placeScrews.
        var screw = Tool<screwDragNoseSurgery>(screwHolder.Transform, "Screw", Chin + "screw", 0, 5, "screw", new Vector2(60, 60), new Vector2(30, 30));
        Held(screw, Chin + "screw", new Vector2(60, 60));
        // A ring on each of the plate's five holes: five hands would pile up over the plate.
        var screwHints = places.Select((pl, i) => Ring(pl.Transform, "ScrewHint" + (i + 1), 0, 0)).ToArray();
        // Each hole carries two rings, one listed on the screw and one on the drill, so that the
        // two passes over the plate are pointed out separately.
        var drillHints = places.Select((pl, i) => Ring(pl.Transform, "DrillHint" + (i + 1), 0, 0)).ToArray();
        Lists(screw, screwHints);
        Lists(drill, drillHints);

        // The step scripts.
        var sc = BandageCut<scissorCutCollisionNoseSurgery>(seam, view, 120, panelTray, holder, halfLeft, halfRight, blades);
        sc.bandageMainHint = cutHint;
        BandageHalves<scissorDragNoseSurgery, scissorCollisionNoseSurgery, scissorPutCollisionNoseSurgery>(holder,
            new[] { (halfLeft, leftHalfHint), (halfRight, rightHalfHint) }, ("DropLeft", "DropRight"),
            half => half.scissorChild = blades.Object, drop => drop.scissorChild = blades.Object);

        var m = markLine.AddComponent<markerCollisionNoseSurgery>();
        m.markerHint = markHint;
        m.originalParent = panelTray;
        m.collisionPosition = Vector3.Zero;
        m.dragHint = strokeHint;
        m.markerImage = marker.thisImage;
        m.markerchildImage = markerHeld;
        // Drags are taken from the held picture and not from the tool, so a stroke along the line
        // goes to the marker step. The scalpel below is wired in the same way.
        markerHeld.Object.AddComponent<UiEvents>().OnDrag.Add(m.markerDrag);

        var sk = cutLine.AddComponent<scalpelCollisionNoseSurgery>();
        sk.scalpelHint = scalpelHint;
        sk.originalParent = panelTray;
        sk.noseCutHiddenObject = bloodPatch;
        sk.collisionPosition = Vector3.Zero;
        sk.dragHint = cutStrokeHint;
        sk.scalpelImage = scalpel.thisImage;
        sk.scalpelchildImage = blade;
        sk.markerImage = markLine.GetComponent<Image>()!;
        blade.Object.AddComponent<UiEvents>().OnDrag.Add(sk.scalpelDrag);

        var op = cutRegion.AddComponent<openerCollision>();
        op.leftTong = leftTong;
        op.rightTong = rightTong;
        op.bottomBlood = bottomBlood;
        op.bloodyboneHolder = dish;
        op.hint = openerHint;
        // This is the drawn mark line, whatever the field's name suggests.
        op.bandageParent = markLine;
        op.cutImage = cutLine.GetComponent<Image>()!;
        op.noseWound = wound.Rect!;
        // Seated high on the cut: the handle rests above the wound, clear of the plate and its top screw hole, and
        // the tongs reach down into the wound on either side of the plate.
        op.collisionPosition = new Vector3(0, 145, 0);

        var bb = dish.AddComponent<bloodybonesCollisionNoseSurgery>();
        bb.hint = dishHint;
        bb.whitebonesHolder = boneTray;
        // The four pieces are seated at this same spot, 10 above the middle of the dish.
        bb.collisionPosition = new Vector3(0, 10, 0);
        var wb = bed.AddComponent<whiteboneCollisionNoseSurgery>();
        wb.boneWhiteTray = boneTray;
        wb.whiteBoneHint = whiteHint;
        wb._Hint = Picture(h, "NewBonesHint", "Common/Hints/hint_arrow", 0, 190, new Vector2(50, 70)).Object;
        NoseSteps.Show(wb._Hint, false);

        var np = plateRegion.AddComponent<noseplateCollisionNoseSurgery>();
        np.noseplateHint = plateHint;
        np.screwHolder = screwHolder;
        np.collisionPosition = Vector3.Zero;
        // One array shared by the scripts of all the holes, so each script can reach the triggers
        // of the others as well as its own.
        var placeTriggers = places.Select(pl => (Collider2D)pl.GetComponent<BoxCollider2D>()!).ToArray();
        for (int i = 0; i < places.Length; i++)
        {
            var sp = places[i].AddComponent<screwCollisionNoseSurgery>();
            sp.screwHolder = screwHolder;
            sp.screwHint = screwHints[i];
            sp.drillingHint = drillHints[i];
            sp.childScrew = placeScrews[i];
            sp.screwColliders = placeTriggers;
        }
        // This step sits on the drill and not on a hole, so a single counter covers the drillings
        // of all the holes.
        var dc = drill.Object.AddComponent<drillCollisionNoseSurgery>();
        dc.originalParent = panelTray;
        dc.openerTool = opener.Object;
        dc.leftTong = leftTong;
        dc.rightTong = rightTong;
        dc.scalpelCutImage = closedCut;
        // Zero puts the drill on the centre of the hole it touches.
        dc.screwPosition = Vector3.Zero;
        dc.noseWound = wound.Rect!;

        var stitchSteps = stitchPoints.Select((pt, i) =>
        {
            var st = pt.AddComponent<stitchCollisionNoseSurgery>();
            st.collisionPosition = Vector3.Zero;
            st.stitchPokePosition = new Vector3(14, -10, 0);
            st.stitchParent = stitchLine;
            st.hint = stitchHints[i];
            st.originalParent = panelTray;
            st.scalpelCutImage = closedCut;
            return st;
        }).ToArray();
        // Takes the steps in the order of the cut, top first; the array must keep that order to
        // match stitchHints and colliderArray.
        new SceneObject("NextStitchPointer", area).AddComponent<NextStitchPointer>().points = stitchSteps;
        var cc = bloodPatch.AddComponent<cottonCollisionNoseSurgery>();
        cc.cottonBlood = stain.Object;
        cc.cottonbloodhint = patchHint;
        cc.drill = drill.Object;

        var io = IodinePour<piodineCollisionNoseSurgery>(iodine, view, new Vector3(-25, 190, 0), -25f, bottle, iodineHint, stream, paste);
        // The last step reaches back to the ward: the blink belongs to the patient's head there,
        // while nosePanel is the close-up being left.
        io.blink = blink;
        io.NoseSurgeryPanel = nosePanel;
        io.swellingImage = swelling;

        // Only tools that lie on the side panel belong here; the bones and the screw come on
        // holders of their own. The regulator gets the array in this order.
        var tools = new OrvellaDragTool[] { scissors, marker, scalpel, opener, plate, cotton, drill, needle, bottle }.Select(x => x.Object).ToArray();
        foreach (var tool in tools) tool.SetActive(false);
        var regulator = nosePanel.AddComponent<toolRegulatorBrainPanel>();
        regulator.arrayOfTools = tools;
        regulator.panelTray = panelTray;
    }

    /// <summary>
    /// Makes the arrow a child of the tool, so it rides along. The place is set after the change of
    /// parent because it is measured from the tool.
    /// </summary>
    private static void StrokeOn(SceneObject arrow, Transform tool, Vector3 at)
    {
        arrow.Transform.SetParent(tool, false);
        arrow.Transform.LocalPosition = at;
    }

    /// <summary>A line down the bridge of the nose that a stroke draws from its top.</summary>
    private static SceneObject Line(Transform area, string name, string path, float width)
    {
        // The trigger and the picture differ: the picture hangs from its top at y = 160, while the
        // trigger, 230 high and shifted down by 105, is centred on y = 55, the height at which the
        // wound opens, and reaches from 170 to -60.
        var o = Region(area, name, 0, 160, 100, 230);
        o.Rect!.SizeDelta = new Vector2(width, 550);
        o.Rect.Pivot = new Vector2(0.5f, 1f);
        o.GetComponent<BoxCollider2D>()!.Offset = new Vector2(0, -105);
        var img = o.AddComponent<Image>().Show(path);
        img.RaycastTarget = false;
        // An amount of 0 hides the line until the stroke fills it from the top.
        Filled(img, FillMethod.Vertical, 1, 0f);
        return o;
    }

    /// <summary>A half of the cut bandage, hidden until the cut starts.</summary>
    private static SceneObject Half(Transform parent, string name, float x, string tag, string path)
    {
        var o = Region(parent, name, x, 0, 60, 200, tag);
        // Pushes the trigger outwards, away from the seam. The left one covers x = -95 to -35, the
        // right one 35 to 95 and the seam -25 to 25, so scissors on the seam are clear of both
        // halves.
        o.GetComponent<BoxCollider2D>()!.Offset = new Vector2(x < 0 ? -15 : 15, 0);
        // At x = -50 and 50 two pictures 100 wide meet in the middle and together cover the 200 of
        // the whole bandage.
        o.Rect!.SizeDelta = new Vector2(100, 280);
        o.AddComponent<Image>().Show(path).RaycastTarget = false;
        o.SetActive(false);
        return o;
    }
}
