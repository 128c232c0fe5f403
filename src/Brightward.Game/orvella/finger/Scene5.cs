using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using static Brightward.Game.Scenes.Orvella.SurgeryParts;

namespace Brightward.Game.Scenes.Orvella;

/// <summary>
/// The finger surgery: in the ward the child with the bandaged hand gets oxygen, a listen to the heart and a
/// numbing injection in the arm; the scissors cut the bandage and carry its halves to the dish, the tissue wipes
/// the blood, the finger comes back from its dish of ice and the magnifying glass looks into it; in the cell view
/// the joiner puts five cells in their places and the laser seals each one; the fade back ends the surgery.
/// </summary>
public static class Scene5
{
    private const string Art = "Orvella/Scene5/";
    private const string Chin = ChinArt;

    /// <summary>Where the hand rests, and the stump of its finger in the hand's own units.</summary>
    private static readonly Vector3 HandAt = new(300, -40, 0);
    private static readonly Vector3 Stump = new(-48, 40, 0);

    /// <summary>Colours of the cells, one for each of the joiner's pairs, in their order.</summary>
    private static readonly string[] CellColours = { "#ff6f91", "#ffd35c", "#8fe3c7", "#7cc6f2", "#ff8a5c" };
    /// <summary>Places of the five joined cells in the finger, in the order of the pairs: back left, back right, front left, front right, middle.</summary>
    private static readonly Vector2[] Places = { new(0, 190), new(200, 190), new(-110, 50), new(310, 50), new(100, 50) };
    /// <summary>Where each pair's loose cell waits on the shelf.</summary>
    private static readonly float[] Shelf = { 130, 500, -60, 320, -250 };

    public static void Build()
    {
        var c = Stage();
        var ward = Empty(c, "WardView", 0, 0);
        var cells = Empty(c, "CellJoinPanel", 0, 0);
        var (blink, glass, locks) = Ward(ward.Transform, cells);
        locks.laser = CellView(cells.Transform, cells, glass);
        cells.SetActive(false);
        var smile = new SceneObject("HealedHandSmile").AddComponent<HealedHandSmile>();
        smile.cellPanel = cells;
        smile.blink = blink;

        Closing(cells, "The finger is back and healing.");
    }

    /// <summary>The ward: the child, the hand on its pillow, the heart machine, the ampoule, the dish and the tray with its seven tools.</summary>
    private static (EyeBlink, magnifyingCollision, toolLockController) Ward(Transform view, SceneObject cellPanel)
    {
        WardBackground(view);
        var balloon = Picture(view, "GetWellBalloon", Art + "balloon", -560, 560, new Vector2(100, 180), touch: true).Object;
        balloon.AddComponent<TweenInStuff>().destination = new Vector3(-560, 40, 0);
        var bob = balloon.AddComponent<PositionTweener>();
        bob.From = new Vector3(-560, 40, 0);
        bob.To = new Vector3(-560, 60, 0);
        bob.Duration = 1.6f;
        bob.Style = TweenStyle.PingPong;
        bob.Enabled = false;
        new SceneObject("Pulse").AddComponent<scalingPingPong>();
        balloon.AddComponent<UiEvents>().OnClick.Add(() => scalingPingPong.Instance?.begin(balloon));

        // Everything of the patient slides up into place after the opening fade.
        var stage = Empty(view, "PatientStage", 0, -720);
        var patient = Patient(stage.Transform, -110, 0, "body_b_pink");
        var (head, blink, _) = PatientHead(patient, "b", "eyes_open_blue", "hair_curly");
        var hs = HeadSize;
        var pain = Picture(head, "MouthPain", "Common/Patient/mouth_pain", 0, 0, hs);
        var happy = Picture(head, "MouthHappy", "Common/Patient/mouth_happy", 0, 0, hs);
        pain.Enabled = happy.Enabled = false;
        var faces = patient.AddComponent<ExpressionController>();
        faces.Pain = pain;
        faces.Happy = happy;
        faces.Smile = happy;

        Picture(stage.Transform, "Pillow", Art + "hand_pillow", HandAt.X, HandAt.Y - 110, new Vector2(380, 150));
        Picture(stage.Transform, "Arm", Art + "arm_reach", 175, -150, new Vector2(300, 200));
        var hand = Empty(stage.Transform, "Hand", HandAt.X, HandAt.Y);
        var ht = hand.Transform;
        var hsz = new Vector2(300, 300);
        var glow = Picture(ht, "SoreGlow", Art + "pain_glow", 0, 0, new Vector2(380, 380)).Object;
        var throb = glow.AddComponent<ScaleTweener>();
        throb.From = Vector3.One;
        throb.To = new Vector3(1.08f, 1.08f, 1);
        throb.Duration = 0.7f;
        throb.Style = TweenStyle.PingPong;
        Picture(ht, "HandOpen", Art + "hand_open", 0, 0, hsz);
        var sore = Picture(ht, "FingerSore", Art + "finger_sore", 0, 0, hsz);
        var healed = Picture(ht, "FingerHealed", Art + "finger_healed", 0, 0, hsz);
        sore.Enabled = healed.Enabled = false;
        var blood = Region(ht, "Blood", -20, 10, 200, 200);
        blood.Rect!.SizeDelta = hsz;
        blood.AddComponent<Image>().Show(Art + "hand_blood").RaycastTarget = false;
        blood.GetComponent<Image>()!.Color = Color.White.WithAlpha(0.75f);
        blood.Transform.LocalPosition = Vector3.Zero;
        // The tissue counts its entries: a small core lets a rub across the drawn blood leave and enter it each time.
        var core = blood.GetComponent<BoxCollider2D>()!;
        core.Offset = new Vector2(-20, 10);
        core.Size = new Vector2(60, 60);
        var handRegion = Region(ht, "HandRegion", Stump.X, Stump.Y, 130, 130);
        var fingerPlace = Empty(ht, "FingerPlace", Stump.X, Stump.Y + 20);

        // The bandage over it all, its first child its pointer; the two halves wait hidden beside the cut.
        var bandage = Region(ht, "Bandage", 0, 0, 240, 250, "bandage");
        bandage.Rect!.SizeDelta = new Vector2(330, 330);
        var wrap = bandage.AddComponent<Image>().Show(Art + "bandage_hand");
        wrap.RaycastTarget = false;
        Filled(wrap, FillMethod.Vertical, 0, 1f);
        var cutHint = PointerAt(bandage.Transform, "BandageHint", 40, 60);
        var halfLeft = Half(ht, "BandageLeft", -82, "bandageLeft", Art + "bandage_half_left", -120);
        var halfRight = Half(ht, "BandageRight", 82, "bandageRight", Art + "bandage_half_right", 120);

        // Regions of the check-up and the injection spot on the arm.
        var face = Region(stage.Transform, "FaceRegion", -110, -10, 200, 150);
        var gas = OxygenGas(face.Transform);
        // The chest above the tray's top edge: a tool lifted from the tray must not touch it on the way up.
        var chest = Region(stage.Transform, "ChestRegion", -110, -170, 200, 120);
        var armSpot = Region(stage.Transform, "ArmSpot", 185, -165, 110, 70);

        var hints = Empty(stage.Transform, "WardHints", 0, 0).Transform;
        var faceHint = PointerAt(hints, "FaceHint", -80, 30);
        var chestHint = PointerAt(hints, "ChestHint", -90, -160);
        var armHint = Hint(hints, "ArmHint", 245, -125, angle: 30);
        // on the tissue's counting core, where a wipe counts
        var bloodHint = PointerAt(hints, "BloodHint", HandAt.X + core.Offset.X, HandAt.Y + core.Offset.Y);
        var handHint = PointerAt(hints, "HandHint", HandAt.X + Stump.X, HandAt.Y + Stump.Y);
        var fingerHint = PointerAt(hints, "FingerHint", HandAt.X + fingerPlace.Transform.LocalPosition.X, HandAt.Y + fingerPlace.Transform.LocalPosition.Y);
        var tapHint = PointerAt(hints, "ArmTapHint", 139, -110, shown: true);
        tapHint.SetActive(false);

        // The heart machine and the dish stop below the pause button.
        var heart = HeartMachine(view, new Vector3(900, 100, 0), new Vector3(470, 100, 0));
        var ampoule = Picture(view, "InjectionAmpule", "Orvella/Scene1/ampoule", 0, 0, new Vector2(80, 150)).Object;
        Slide(ampoule, new Vector3(-900, -100, 0), new Vector3(-450, -100, 0), 0.6f);
        Trigger(ampoule, 60, 120, on: true);
        var ampouleHint = PointerAt(view, "AmpuleHint", -450, -80);
        var ampouleTapHint = PointerAt(view, "AmpuleTapHint", -450, -40, shown: true);
        ampouleTapHint.SetActive(false);

        // The kidney dish for the bandage halves slides in beside the hand after the cut.
        var plate = Picture(view, "HolderPlate", Art + "kidney_dish", 0, 0, new Vector2(280, 130)).Object;
        Slide(plate, new Vector3(900, 80, 0), new Vector3(460, 80, 0), 0.5f);
        plate.Tag = "plate";
        plate.AddComponent<BoxCollider2D>().Size = new Vector2(250, 110);
        var dish = plate.AddComponent<plateController>();
        dish.bandageLeft = Picture(plate.Transform, "PlateLeft", Art + "bandage_half_left", -45, 5, new Vector2(60, 120));
        dish.bandageRight = Picture(plate.Transform, "PlateRight", Art + "bandage_half_right", 45, 5, new Vector2(60, 120));
        dish.bandageLeft.Transform.LocalEulerAngles = new Vector3(0, 0, 70);
        dish.bandageRight.Transform.LocalEulerAngles = new Vector3(0, 0, -70);
        dish.bandageLeft.Enabled = dish.bandageRight.Enabled = false;
        var plateHint = PointerAt(plate.Transform, "PlateHint", 60, 10);

        // The tray and its tools, in the order they come out.
        var tray = WardTray(view, out var traySlide);
        traySlide.Delay = 0.3f;
        tray.AddComponent<trayInitializer>().tweenPoisitonOfTray = traySlide;
        var tt = tray.Transform;

        var mask = OxygenMask<oxygenMaskDrag>(tt, 0);
        var steth = Stethoscope<stethoscopeDrag>(tt, 0);
        var syringe = Syringe(tt, 0, 10, 90);
        Lists(mask, new[] { faceHint });
        Lists(steth, new[] { chestHint });
        Lists(syringe, new[] { ampouleHint }, new[] { armHint });

        // Set low and to the left on the tray: its tilted open blades, shown at rest, then lie inside the tray.
        var scissors = Tool<scissorDrag>(tt, "Scissors", Chin + "scissors_tray", -43, -56, "scissor", new Vector2(120, 120), new Vector2(30, 30));
        var blades = Picture(scissors.Transform, "ScissorsHeld", Chin + "scissors_open", 0, 0, new Vector2(120, 200), touch: true);
        TipDown(blades, 95);
        scissors.dragImage = blades;
        scissors.Transform.LocalEulerAngles = new Vector3(0, 0, -40);
        scissors.Transform.LocalScale = new Vector3(0.7f, 0.7f, 0.7f);
        Lists(scissors, new[] { cutHint }, new[] { First(halfLeft), First(halfRight), plateHint });

        var tissue = Tool<tissueDrag>(tt, "Tissue", "Kestrane/Eye/tissue", 0, 10, "tissueTool", new Vector2(120, 90), new Vector2(70, 60));
        tissue.dragImage = Picture(tissue.Transform, "TissueHeld", "Kestrane/Eye/tissue_held", 0, 0, new Vector2(90, 100));
        tissue.dragImage.Enabled = false;
        var stain = Picture(tissue.Transform, "TissueStain", "Orvella/Scene1/cotton_stain", 0, 0, new Vector2(70, 50));
        stain.Color = Color.White.WithAlpha(0.1f);
        stain.Enabled = false;
        tissue.bloodyTissueImage = stain;
        tissue._Hint = PointerAt(tissue.Transform, "TissuePointer", 20, 10, shown: true);
        tissue.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
        Lists(tissue, new[] { bloodHint });

        var fingerDish = Tool<fingerDishDrag>(tt, "FingerDish", Art + "dish_saucer", 0, 10, "Untagged", new Vector2(180, 70));
        fingerDish.dishImage = Picture(fingerDish.Transform, "Saucer", Art + "dish_saucer", 0, -10, new Vector2(180, 70));
        var bowl = Picture(fingerDish.Transform, "DishBowl", Art + "dish_bowl", fingerDishDrag.Home.X, fingerDishDrag.Home.Y, new Vector2(140, 90), touch: true);
        Trigger(bowl.Object, 80, 50);
        bowl.Transform.LocalEulerAngles = new Vector3(0, 0, -50);
        bowl.Transform.LocalScale = new Vector3(0.7f, 0.7f, 0.7f);
        fingerDish.dragImage = bowl;
        var finger = Picture(bowl.Transform, "Finger", Art + "finger_loose", 0, 30, new Vector2(110, 50));
        finger.Object.Tag = "finger";
        finger.Object.AddComponent<BoxCollider2D>().Size = new Vector2(60, 40);
        // From above: the dish rests low in the tray, where a hand hanging below its fingertip would be cut off.
        fingerDish._Hint = PointerAt(fingerDish.Transform, "DishPointer", 30, 0, shown: true, angle: 160);
        Lists(fingerDish, new[] { handHint });

        // Set high in the tray: the upright glass's handle hangs below it and would reach past the window's bottom edge.
        var glass = Tool<magnifyingToolDrag>(tt, "Magnifier", "Kestrane/Eye/magnifier_tray", 0, 35, "Untagged", new Vector2(180, 94), new Vector2(60, 60));
        glass.dragImage = Picture(glass.Transform, "MagnifierHeld", "Kestrane/Eye/magnifier_held", 0, -60, new Vector2(140, 260), touch: true);
        glass.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        Lists(glass, new[] { fingerHint });

        // The step scripts of the ward.
        OxygenStep<oxygenMaskCollide>(face, Vector3.Zero, tray, faceHint, gas);
        HeartStep<stethoscopeCollision>(chest, tray, chestHint, heart, ampoule, seatY: 10);
        var fill = ampoule.AddComponent<injectionCollision>();
        fill.hint = ampouleTapHint;
        fill.originalParent = tray;
        fill.injectionFillImages = SyringeFrames(view, "SyringeFill", 2, 3);
        fill.collisionPosition = new Vector3(0, 60, 0);
        fill.Hint = ampouleHint.GetComponent<Image>()!;
        var prick = armSpot.AddComponent<injectionPrickCollision>();
        prick.bloodBorder = glow;
        prick.originalParent = tray;
        prick.injectionEmptyingImages = SyringeFrames(view, "SyringeFrame", 2, 1);
        // Seated up the arm from the spot, the needle pointing down into it.
        prick.collisionPosition = new Vector3(-46, 55, 0);
        prick.collisionRotation = new Vector3(0, 0, -140);
        prick.Hint = armHint.GetComponent<Image>()!;
        prick.tapHint = tapHint;
        var taps = syringe.Object.GetComponent<UiEvents>()!.OnClick;
        taps.Add(fill.siphon);
        taps.Add(prick.inject);
        new SceneObject("NumbedHandNextTool").AddComponent<NumbedHandNextTool>().soreGlow = glow;

        var cut = scissors.Object.AddComponent<scissorsCollision>();
        cut.targetScissorChild = blades;
        cut.originalParent = tray;
        cut.scissorClose = Sprite(view, "ScissorsClosedPicture", Chin + "scissors_closed");
        cut.scissorOpen = Sprite(view, "ScissorsOpenPicture", Chin + "scissors_open");
        cut.bandageLeft = halfLeft.GetComponent<Image>()!;
        cut.bandageRight = halfRight.GetComponent<Image>()!;
        cut.scissorHoldingBandageLeft = Sprite(view, "ScissorsHoldingPicture", Chin + "scissors_holding");
        cut.scissorHoldingBandageRight = cut.scissorHoldingBandageLeft;
        cut.scissorCollisionPosition = new Vector3(0, 120, 0);
        cut.scissorDestinationPosition = new Vector3(0, -110, 0);
        cut.handForShake = hand;

        var wipe = blood.AddComponent<tissueCollision>();
        wipe.hint = bloodHint;
        wipe.tissueBlood = stain;
        wipe.handShake = hand;

        var attach = handRegion.AddComponent<fingerCollision>();
        attach.fingerParent = fingerPlace;
        attach.injurdFinger = sore;
        attach.hint = handHint;

        var look = glass.Object.AddComponent<magnifyingCollision>();
        look.magnifyingCollisionPosition = Vector3.Zero;
        look.cellJoinPanel = cellPanel;
        look.originalParent = tray;
        look.finger = finger.Object;
        look.fingerrrrr = healed;
        look.fingerInjured = sore;

        var tools = new OrvellaDragTool[] { mask, steth, syringe, scissors, tissue, fingerDish, glass }.Select(t => t.Object).ToArray();
        var regulator = WardRegulator(tray, tools);
        regulator.holderPlate = plate;
        regulator.isSixthScene = true;
        var intro = new SceneObject("TweenBGAtStart").AddComponent<tweenBGAtStart>();
        intro.BG = stage;
        intro.tray = tray;
        intro.destination = Vector3.Zero;

        var locks = regulator.Object.AddComponent<toolLockController>();
        locks.scissor = scissors.Object;
        locks.tissue = tissue.Object;
        locks.fingerdish = fingerDish.Object;
        locks.magnifyingGlass = glass.Object;
        var steps = regulator.Object.AddComponent<inductController>();
        steps.Tools = tools;
        return (blink, look, locks);
    }

    /// <summary>The cell view (its laser returned): the joiner and the laser on their panel, five loose cells on the shelf and their five places in the finger.</summary>
    private static SceneObject CellView(Transform view, SceneObject cellPanel, magnifyingCollision glass)
    {
        Picture(view, "CellBackground", Art + "cell_bg", 0, 0, new Vector2(1600, 720));
        var field = Empty(view, "CellField", 0, 0).Transform;
        var towers = Empty(field, "Towers", 0, 0).Transform;
        // The seals sit over the joined cells, which come to the front of the field when the laser works.
        var seals = Empty(view, "Seals", 0, 0).Transform;
        var h = Empty(view, "CellHints", 0, 0);

        var panelTray = Picture(view, "PanelTray", Chin + "side_panel", 0, 0, new Vector2(220, 640)).Object;
        Slide(panelTray, new Vector3(-900, 0, 0), new Vector3(-520, 0, 0), 0.5f);
        var p = panelTray.Transform;
        var slot = Empty(p, "JoinerSlot", -cellJoinerDrag.Home.X, -cellJoinerDrag.Home.Y);
        var joiner = Tool<cellJoinerDrag>(slot.Transform, "CellJoiner", Art + "joiner", cellJoinerDrag.Home.X, cellJoinerDrag.Home.Y, "celljoiner", new Vector2(90, 220), new Vector2(30, 30));
        joiner.dragImage = Picture(joiner.Transform, "JoinerHeld", Art + "joiner", 0, -95, new Vector2(90, 220), touch: true);
        joiner.spark1 = Sprite(view, "SparkPicture1", Art + "spark_1");
        joiner.spark2 = Sprite(view, "SparkPicture2", Art + "spark_2");
        joiner.sparkChildImage = Picture(joiner.Transform, "Spark", Art + "spark_1", 0, 0, new Vector2(60, 60));
        joiner.sparkChildImage.Enabled = false;
        var carried = Picture(joiner.Transform, "CarriedCell", Art + "cell", 0, 30, new Vector2(70, 64));
        carried.Enabled = false;
        joiner.Transform.LocalEulerAngles = new Vector3(0, 0, -25);
        joiner.Transform.LocalScale = new Vector3(0.7f, 0.7f, 0.7f);

        // Its body hangs below it and turns with it: set off so that the tilted body rests in the middle of the panel.
        var laser = Tool<laserDrag>(p, "Laser", "Kestrane/Stomach/laser_tray", -73, 42, "laserTool", new Vector2(80, 240), new Vector2(30, 30));
        laser.dragImage = Picture(laser.Transform, "LaserBody", "Kestrane/Stomach/laser_held", 0, -120, new Vector2(80, 240), touch: true);
        laser.laserBeamImage = Picture(laser.Transform, "LaserBeam", "Kestrane/Stomach/laser_beam", 0, 60, new Vector2(50, 100));
        laser.laserBeamImage.Enabled = false;
        laser.Transform.LocalEulerAngles = new Vector3(0, 0, 60);
        laser.Transform.LocalScale = new Vector3(0.7f, 0.7f, 0.7f);
        laser.Object.SetActive(false);

        int cellCount = celljoinerTopCollision.Pairs.Length;
        var bottomHints = new SceneObject[cellCount];
        var topHints = new SceneObject[cellCount];
        var laserHints = new SceneObject[cellCount];
        var bottomCells = new Image[cellCount];
        for (int i = 0; i < cellCount; i++)
        {
            var (bottomTag, topTag) = celljoinerTopCollision.Pairs[i];
            var colour = Color.Hex(CellColours[i]);
            var at = Places[i];
            var place = Region(towers, "CellPlace" + (i + 1), at.X, at.Y, 100, 90, topTag);
            place.Rect!.SizeDelta = new Vector2(120, 110);
            var socket = place.AddComponent<Image>().Show(Art + "cell_socket");
            socket.RaycastTarget = false;
            socket.Color = colour;
            var tower = Picture(place.Transform, "CellTower" + (i + 1), Art + "cell_joined", 0, 0, new Vector2(150, 110));
            tower.Color = colour;
            tower.Transform.LocalScale = Vector3.Zero;
            tower.Object.SetActive(false);

            var spot = Region(field, "LaserSpot" + (i + 1), at.X, at.Y - 20, 70, 60);
            var ring = Picture(seals, "Seal" + (i + 1), Art + "seal_ring", at.X, at.Y - 20, new Vector2(70, 70));
            ring.Object.SetActive(false);
            spot.AddComponent<SealedSpotLook>().ring = ring;

            var cell = Region(field, "Cell" + (i + 1), Shelf[i], -215, 100, 90, bottomTag);
            cell.Rect!.SizeDelta = new Vector2(110, 100);
            var img = cell.AddComponent<Image>().Show(Art + "cell");
            img.RaycastTarget = false;
            img.Color = colour;
            bottomCells[i] = img;

            bottomHints[i] = Hint(h.Transform, "CellHint" + (i + 1), Shelf[i] + 45, -260, angle: 30);
            topHints[i] = Hint(h.Transform, "PlaceHint" + (i + 1), at.X + 45, at.Y - 45, angle: 30);
            topHints[i].GetComponent<hintItem>()!.isDone = true;
            laserHints[i] = Marker(h.Transform, "SpotHint" + (i + 1), at.X, at.Y - 20);

            var pick = cell.AddComponent<cellJoinerCollision>();
            pick.hint = bottomHints[i].GetComponent<Image>()!;
            pick.correspondentHint = topHints[i].GetComponent<Image>()!;
            pick.cellJoinerTool = joiner.Object;
            var join = place.AddComponent<celljoinerTopCollision>();
            join.cellTowerImage = tower;
            join.hint = topHints[i].GetComponent<Image>()!;
            join.hintLaser = laserHints[i];
            var seal = spot.AddComponent<laserCollision>();
            seal.hint = laserHints[i];
            seal.originalParent = panelTray;
            seal.cellPanel = cellPanel;
            seal.ParentToBeBoughtInFront = towers.Object;
            seal.collisionPosition = new Vector3(0, -50, 0);
        }
        // The middle cell's pointer waits until the magnifying glass has looked in.
        bottomHints[4].GetComponent<hintItem>()!.isDone = true;
        glass.magnifyingHintGAMEOBJECT = bottomHints[4];
        Lists(joiner, bottomHints, topHints);
        Lists(laser, laserHints);
        var look = joiner.Object.AddComponent<CarriedCellLook>();
        look.carried = carried;
        look.bottomCells = bottomCells;
        h.Transform.SetAsLastSibling();

        var regulator = cellPanel.AddComponent<toolRegulatorPanel>();
        regulator.panelTray = panelTray;
        regulator.laser = laser.Object;
        regulator.cellJoiner = joiner.Object;
        return laser.Object;
    }

    /// <summary>A laser spot's marker: a pulsing ring, hidden and out of play until its cell is joined.</summary>
    private static SceneObject Marker(Transform parent, string name, float x, float y)
    {
        var img = Picture(parent, name, "Common/Hints/region_marker", x, y, new Vector2(90, 90));
        img.Enabled = false;
        var o = img.Object;
        o.AddComponent<hintItem>().isDone = true;
        var pulse = o.AddComponent<ScaleTweener>();
        pulse.From = Vector3.One;
        pulse.To = new Vector3(1.25f, 1.25f, 1);
        pulse.Duration = 0.4f;
        pulse.Style = TweenStyle.PingPong;
        return o;
    }

    private static SceneObject First(SceneObject o) => o.Transform.GetChild(0).Object;

    /// <summary>A half of the cut bandage, hidden until the cut ends, with its pointer as first child.</summary>
    private static SceneObject Half(Transform parent, string name, float x, string tag, string path, float hintX)
    {
        var o = Region(parent, name, x, 0, 130, 240, tag);
        o.Rect!.SizeDelta = new Vector2(165, 330);
        var img = o.AddComponent<Image>().Show(path);
        img.RaycastTarget = false;
        img.Enabled = false;
        PointerAt(o.Transform, name + "Hint", hintX / 6, 40, angle: x < 0 ? -30 : 30);
        return o;
    }
}
