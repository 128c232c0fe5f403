/*
 * Builds the hospital entrance in one pass: first the world with doors, ambulance and stretcher,
 * then a canvas with side bar, zoom cards, rate popup and overlays. It only places and wires
 * things: SelectionAnimation receives the moving parts, while the buttons call SelectionManager
 * and RatePopup. World and canvas stay inactive until the last two lines, so their components come
 * alive with the fields already set. Patients, Titles, the stretcher's first children and the zoom
 * cards share one index, so their order must stay the same.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The hospital entrance of the Kestrane module: doors, ambulance, stretcher, side bar, countdown and zoom cards.</summary>
public static class _SelectionScreen_Hospital
{
    private const string Art = "Kestrane/_SelectionScreen_Hospital/";

    /// <summary>Patient pictures by level index; the index after the last surgery is the first patient again.</summary>
    private static readonly string[] Patients = Cards.Select(l => l.Scene.ToLowerInvariant()).ToArray();

    private static readonly string[] Titles = Cards.Select(l => l.Title).ToArray();

    /// <summary>
    /// Worked out anew at each read, so the two arrays above do not depend on the order of
    /// initialisers. Levels A, B, C give A, B, C, A; an empty catalogue throws at [0].
    /// </summary>
    private static IEnumerable<LevelEntry> Cards => LevelCatalogue.Of(GameModule.Kestrane).Append(LevelCatalogue.Of(GameModule.Kestrane)[0]);

    public static void Build()
    {
        new SceneObject("Entrance").AddComponent<KestraneEntrance>();
        KestraneParts.SoundService();
        KestraneParts.ScreenFade();

        KestraneParts.Backdrop(Art + "hospital_bg");

        var world = new SceneObject("Hospital");
        world.SetActive(false);
        var doors = new SceneObject("Doors", world.Transform).At(-1.6f, -0.45f);
        KestraneParts.Sprite(doors, "Inside", Art + "inside", 0, 0, 0, "Default");
        KestraneParts.Sprite(doors, "DoorLeft", Art + "door_left", -0.9f, 0, 1, "Default");
        KestraneParts.Sprite(doors, "DoorRight", Art + "door_right", 0.9f, 0, 1, "Default");
        doors.Transform.GetChild(0).SetAsLastSibling(); // leaves are children 0 and 1
        KestraneParts.Sprite(doors, "EntranceFront", Art + "entrance_front", 0, 0.2f, 2, "Default");
        var light1 = KestraneParts.Sprite(world, "DoorLight1", "Common/Effects/light_red", -3.85f, 1.55f, 3, "Default");
        var light2 = KestraneParts.Sprite(world, "DoorLight2", "Common/Effects/light_blue", 0.65f, 1.55f, 3, "Default");
        light1.Transform.LocalScale = light2.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        // The red light starts lit and the blue one dark; the animation gets both renderers below.
        light2.GetComponent<SpriteRenderer>()!.Enabled = false;

        var bay = new SceneObject("AmbulanceBay", world.Transform).At(4.7f, -2.75f);
        // Starts at x 4.7 - 17 = -12.3, far left of its bay. Wheels, siren and the open picture
        // are its children, so they travel with it.
        var ambulance = KestraneParts.Sprite(bay, "Ambulance", Art + "ambulance", -17f, 0, 5, "MidGround");
        foreach (var (name, x) in new[] { ("WheelBack", -1.3f), ("WheelFront", 1.25f) })
        {
            var wheel = KestraneParts.Sprite(ambulance, name, Art + "wheel", x, -0.95f, 6, "MidGround");
            var spin = wheel.AddComponent<RotationTweener>();
            spin.From = Vector3.Zero;
            // A full turn ends at the angle it began with, so the loop shows no jump; 0.4 seconds
            // a turn makes 2.5 turns a second. The minus sign turns clockwise, as a wheel rolling
            // right does.
            spin.To = new Vector3(0, 0, -360);
            spin.Duration = 0.4f;
            spin.Style = TweenStyle.Loop;
        }
        var siren = KestraneParts.Sprite(ambulance, "Light", "Common/Effects/light_red", 0.55f, 1.2f, 7, "MidGround");
        siren.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        // Lies exactly over the closed picture with the same sorting order, so its renderer starts
        // switched off.
        var open = KestraneParts.Sprite(ambulance, "AmbulanceOpen", Art + "ambulance_open", 0, 0, 5, "MidGround");
        open.GetComponent<SpriteRenderer>()!.Enabled = false;

        var strecher = new SceneObject("Strecher", world.Transform).At(1.3f, -2.55f);
        for (int k = 0; k < Patients.Length; k++)
        {
            // The patients all stand on one spot, so each starts hidden. Order 8 puts them behind
            // the stretcher's 9, while the hand at 12 stays in front of both.
            var patient = KestraneParts.Sprite(strecher, "Patient" + k, Art + "patient_" + Patients[k], 0, 1.15f, 8, "MidGround");
            patient.Transform.LocalScale = new Vector3(0.62f, 0.62f, 1);
            patient.SetActive(false);
        }
        // After the patients (child k is patient k): a hand that shows where to tap.
        var hint = KestraneParts.Sprite(strecher, "TapHint", "Common/Hints/hint_hand", 0.8f, 0.1f, 12, "MidGround");
        hint.Transform.LocalEulerAngles = new Vector3(0, 0, 25);
        KestraneParts.Throb(hint, 1.15f);
        strecher.AddComponent<SpriteRenderer>().Show(Art + "stretcher").SortingLayerName = "MidGround";
        strecher.GetComponent<SpriteRenderer>()!.SortingOrder = 9;
        var opener = strecher.AddComponent<BoxCollider2D>();
        // With the offset the box reaches from 0.9 - 1.7 = -0.8 up to 0.9 + 1.7 = 2.6, so it takes
        // in the patient above the stretcher too.
        opener.Size = new Vector2(2.6f, 3.4f);
        opener.Offset = new Vector2(0, 0.9f);
        // Scale zero hides the stretcher together with its patients and the hand, whichever of
        // them is active.
        strecher.Transform.LocalScale = Vector3.Zero;
        strecher.AddComponent<SelectionPopupClicked>();

        // Right of the banner ad in the top middle, over the hospital's roof.
        var badge = KestraneParts.Sprite(world, "TimerBadge", Art + "timer_badge", 4.4f, 4.2f, 0, "Foreground");
        var timer = KestraneParts.Label(badge, "TimerText", "NEXT PATIENT", 0.35f, 0, 0.42f);
        timer.SortingLayerName = "Foreground";
        timer.SortingOrder = 1;

        var canvas = Canvas.Make("Canvas", CanvasMode.Overlay, 10);
        canvas.BlocksWorldPointer = true;
        canvas.Object.SetActive(false);
        float left = -canvas.Width / 2;
        var sideBar = KestraneParts.UiImage(canvas.Object, "SideBar", Art + "sidebar", new Vector2(left - 100, -10), new Vector2(170, 690));
        var slide = sideBar.AddComponent<PositionTweener>();
        // The bar is 170 wide: at left - 100 its right edge is 15 outside the screen, at left + 95
        // its left edge is 10 inside. The tweener starts disabled, so the bar waits outside until
        // it is enabled.
        slide.From = new Vector3(left - 100, -10, 0);
        slide.To = new Vector3(left + 95, -10, 0);
        slide.Duration = 0.5f;
        slide.Enabled = false;

        var manager = new SceneObject("SelectionManager", world.Transform).AddComponent<SelectionManager>();
        // The first scene goes in twice, so scene i of KestraneLevels.Scenes sits at index i + 1,
        // which matches the level numbers from 1 that the zoom cards pass on.
        manager.Scenes = new List<string> { KestraneLevels.Scenes[0] };
        manager.Scenes.AddRange(KestraneLevels.Scenes);

        var items = new List<SceneObject>();
        for (int j = 0; j < KestraneLevels.Surgeries; j++)
        {
            // A copy for the lambda: all passes share j, so every button would otherwise see its
            // value after the loop.
            int entry = j;
            // Items are 76 high and 82 apart. The eighth ends at 290 - 574 - 38 = -322, still
            // within the bar's half height of 345; a ninth would not fit.
            var item = KestraneParts.UiButton(sideBar, "SideBarItem" + j, Art + "sidebar_item", new Vector2(0, 290 - j * 82), new Vector2(140, 76), () => manager.LoadSpecificGP(entry));
            KestraneParts.UiImage(item, "Face", Art + "patient_" + Patients[j], new Vector2(0, 4), new Vector2(56, 68));
            item.SetActive(false);
            items.Add(item);
        }

        for (int k = 0; k < Patients.Length; k++)
        {
            // The remainder leads the extra last card back to level 1: with 8 surgeries, card 7
            // gives 8 and card 8 gives 1.
            int card = k, levelNumber = k % KestraneLevels.Surgeries + 1;
            var root = SceneObject.Ui("ZoomCard" + k, canvas.Transform);
            root.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(900, 620));
            KestraneParts.UiImage(root, "Card", Art + "zoom_card", Vector2.Zero, new Vector2(900, 620), true);
            KestraneParts.UiButton(root, "Play", "Common/UI/button_play_big", new Vector2(180, -150), 200, () => manager.PlayClicked(levelNumber));
            KestraneParts.UiButton(root, "Close", "Common/UI/button_close", new Vector2(395, 255), 100, () => manager.ClosePopup(card));
            KestraneParts.UiImage(root, "Patient", Art + "patient_" + Patients[k], new Vector2(-210, -40), new Vector2(260, 410));
            KestraneParts.UiText(root, "Title", Titles[k], new Vector2(0, 245), new Vector2(600, 80), 58, "#ffffff").Outline = Color.Hex("#5a3b2e");
            KestraneParts.UiText(root, "Hint", "Your patient is waiting!", new Vector2(180, 70), new Vector2(420, 60), 32);
            root.SetActive(false);
            // Added in loop order, so a card's place in the list is the index its close button
            // passes.
            manager.zoomPopups.Add(root);
        }

        // Starts far below the middle: its top is at -1000 + 220 = -780, while the side bar ends
        // at -355.
        var rate = KestraneParts.UiImage(canvas.Object, "RatePopup", Art + "rate_panel", new Vector2(0, -1000), new Vector2(640, 440), true);
        var popup = rate.AddComponent<RatePopup>();
        KestraneParts.UiText(rate, "Question", "Do you like our hospital?", new Vector2(0, 150), new Vector2(580, 70), 42, "#ffffff").Outline = Color.Hex("#5a3b2e");
        KestraneParts.UiText(rate, "Ask", "Give us a rating!", new Vector2(0, -22), new Vector2(560, 60), 34);
        KestraneParts.UiButton(rate, "RateNow", "Common/UI/button_rate", new Vector2(-110, -120), 120, popup.RateNow);
        KestraneParts.UiButton(rate, "RateLater", "Common/UI/button_later", new Vector2(110, -120), 120, popup.RateLater);

        var loading = KestraneParts.LoadingOverlay(canvas);
        manager.LoadingScreen = loading;
        KestraneParts.SettingsPanel(canvas);

        var anim = new SceneObject("SelectionAnimation", world.Transform).AddComponent<SelectionAnimation>();
        anim.ambulance = ambulance;
        anim.doors = doors;
        anim.ambulance_open = open;
        anim.strecher = strecher;
        anim.timerText = timer;
        anim.sideBar = sideBar;
        anim.sideBarItems = items;
        anim.light1 = light1.GetComponent<SpriteRenderer>()!;
        anim.light2 = light2.GetComponent<SpriteRenderer>()!;
        var rateCall = new SceneObject("RateCall", world.Transform).AddComponent<CallOnStart>();
        rateCall.target = manager;
        // The method is passed by name; nameof keeps that name right when the method is renamed.
        rateCall.method = nameof(SelectionManager.ShowRatePopup);

        // The canvas comes first, so the side bar and cards are in an active canvas when the
        // animation and manager wake.
        canvas.Object.SetActive(true);
        world.SetActive(true);
    }
}
