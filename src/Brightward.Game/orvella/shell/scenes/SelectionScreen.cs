/*
 * Build assembles the level map in code, and the private helpers each make one kind of piece for
 * it. One zero-based map number ties the parts together: it indexes the scene names, places, level
 * buttons and markers, and runs on from one module's section into the next. Creation order is also
 * drawing order, so hills come first, then titles, path dots, buttons and markers, with the fixed
 * controls after the whole map. Placing the pointers, setting the avatar and scrolling to the
 * player's progress are queued on a SceneStartCalls object instead of being done during the build.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Scenes.Orvella;

/// <summary>The game's level map: the three modules' levels along a path over the hills, the avatar, settings.</summary>
public static class SelectionScreen
{
    /// <summary>The modules in map order (map numbers count on from one to the next): title, badge, number of levels.</summary>
    private static readonly (string title, string badge, int count)[] Sections = LevelCatalogue.MapOrder
        .Select(m => (ModuleTitle(m).title, ModuleTitle(m).badge, LevelCatalogue.Count(m))).ToArray();

    /// <summary>
    /// The last arm takes whatever module is not named above it, so a module added to the catalogue
    /// needs its own arm here or it appears under the Kestrane title and badge.
    /// </summary>
    private static (string title, string badge) ModuleTitle(GameModule m) => m switch
    {
        GameModule.Orvella => ("Orvella Clinic", "module_orvella"),
        GameModule.Brumwick => ("Brumwick Ward", "module_brumwick"),
        _ => ("Kestrane Hospital", "module_kestrane"),
    };

    /// <summary>Scene names of the ward's map numbers, in case order.</summary>
    public static readonly string[] WardNames = LevelCatalogue.ScenesOf(GameModule.Brumwick);

    /// <summary>
    /// Width of one module's stretch of the map. Section s starts at s * 1600, so the third one
    /// begins at 3200.
    /// </summary>
    private const float SectionWidth = 1600f;
    private static readonly Vector2 Left = new(0, 0.5f), TopLeft = new(0, 1), TopRight = new(1, 1), RightMid = new(1, 0.5f);

    public static void Build()
    {
        var canvas = Canvas.Make("Canvas");
        var c = canvas.Transform;
        var sm = new SceneObject("SelectionManager").AddComponent<selectionManager>();
        sm.Object.AddComponent<Shared.selectionManager>();
        sm.names = WardNames;
        int total = Sections.Sum(s => s.count);
        // Entry n is the scene behind button n, counted across all modules: with sections of 10,
        // 12 and 8 levels the list runs from 0 to 29.
        sm.SceansName = Enumerable.Range(0, total).Select(n => selectionManager.Route(n, WardNames).scene).ToArray();
        sm.Avatars = Enumerable.Range(1, 4).Select(i => Resources.Sprite($"Orvella/SelectionScreen/avatar_{i}")).ToArray();

        // The map scrolls sideways under the fixed buttons.
        var view = SceneObject.Ui("MapView", c);
        view.Rect!.Stretch();
        view.AddComponent<RectMask>();
        // The clear picture shows nothing but covers the whole view, which gives drags on the
        // empty map something to land on.
        view.AddComponent<Image>().Color = Color.Clear;
        var content = SceneObject.Ui("MapContent", view.Transform);
        content.Rect!.Place(Left, Vector2.Zero, new Vector2(SectionWidth * Sections.Length, Canvas.ReferenceHeight));
        // With the pivot on the left edge, the content's own x is where the map begins, and
        // children anchored to Left count their x from there.
        content.Rect.Pivot = Left;
        var scroll = view.AddComponent<ScrollView>();
        scroll.content = content.Rect;
        scroll.viewWidth = canvas.Width;
        var drag = view.AddComponent<UiEvents>();
        drag.OnBeginDrag.Add(scroll.BeginDrag);
        drag.OnDrag.Add(scroll.Drag);
        drag.OnEndDrag.Add(scroll.EndDrag);
        new SceneObject("ScrollManager").AddComponent<scrollManager>().scrolling = scroll;

        // The modules' titles stay in the band between the fixed corner buttons.
        var headers = content.AddComponent<MapHeaders>();
        headers.content = content.Rect;
        headers.sectionWidth = SectionWidth;

        var lockedSound = sm.Object.AddComponent<AudioSource>();
        lockedSound.Clip = Resources.Clip("error_soft");

        var gameplays = new List<SceneObject>();
        var places = new List<Vector2>();
        for (int s = 0; s < Sections.Length; s++)
        {
            int count = Sections[s].count;
            float x0 = s * SectionWidth;
            ShellUi.Picture(content.Transform, "Hills" + s, "Orvella/SelectionScreen/map_bg", new Vector2(x0 + SectionWidth / 2, 0), new Vector2(SectionWidth, Canvas.ReferenceHeight), Left);
            // Spreads the levels evenly between fixed margins, so a section needs at least two of
            // them. With 11 levels the gap is 1220 / 10 = 122: the first button sits 260 into the
            // section and the last at 1480, 120 short of its end. Even positions take the upper
            // row and odd ones the lower, starting afresh in each section.
            float gap = (SectionWidth - 380) / (count - 1);
            for (int k = 0; k < count; k++)
                places.Add(new Vector2(x0 + 260 + k * gap, k % 2 == 0 ? -90 : -230));
        }
        // After all the hills: a title rides over its neighbour's stretch near the seam.
        for (int s = 0; s < Sections.Length; s++)
            headers.headers.Add(Header(content.Transform, s, Sections[s].title, Sections[s].badge, s * SectionWidth + headers.natural, headers.width));
        // Links each place to the one before it, also across the seam between two modules. Made
        // before the buttons, so the dots lie beneath them.
        for (int n = 1; n < places.Count; n++) Dots(content.Transform, places[n - 1], places[n]);
        for (int n = 0; n < places.Count; n++)
        {
            // The click handler needs its own copy: a for loop has a single n, and by the time of
            // a click it would equal places.Count for every button.
            int number = n;
            gameplays.Add(LevelButton(content.Transform, number, places[n], () => { if (!scroll.DraggedFar) sm.loadScene(number); }, lockedSound, scroll));
        }
        // A second pass, so that the markers are drawn over all the buttons; _Pointers keeps the
        // same order as places.
        for (int n = 0; n < places.Count; n++) sm._Pointers.Add(Marker(content.Transform, n, places[n]));
        sm.gameplays = gameplays.ToArray();

        ShellUi.Button(c, "ScrollLeft", "Orvella/SelectionScreen/arrow_left", new Vector2(70, 60), scroll.StepLeft, 96, Left);
        ShellUi.Button(c, "ScrollRight", "Orvella/SelectionScreen/arrow_right", new Vector2(-70, 60), scroll.StepRight, 96, RightMid);
        ShellUi.Button(c, "BackButton", "Orvella/UI/btn_back", new Vector2(80, -80), BackToMenu, 110, TopLeft).Object.Transform.LocalScale = new Vector3(-1, 1, 1);
        var avatarButton = ShellUi.Button(c, "AvatarButton", "Orvella/SelectionScreen/avatar_1", new Vector2(205, -80), () => { }, 110, TopLeft);
        avatarButton.GetComponent<Image>()!.PreserveAspect = true;
        var avatarLook = avatarButton.Object.AddComponent<AvatarButtonLook>();
        avatarLook.manager = sm;
        avatarLook.picture = avatarButton.GetComponent<Image>()!;
        avatarButton.Object.AddComponent<sprite>().spriteMy = sm.Avatars[0];
        new SceneObject("ScalingPingPong").AddComponent<scalingPingPong>();
        // Two handlers sit on this button: this one starts the pulse and the one added below opens
        // the avatar panel. Instance is looked up at the click, when the component made above has
        // to exist.
        avatarButton.OnClick.Add(() => scalingPingPong.Instance!.begin(avatarButton.Object));
        sm.SelectYourAvatar = AvatarChoice(c, sm);
        avatarButton.OnClick.Add(() => sm.SelectYourAvatar.SetActive(true));
        var settings = ShellPopups.SettingsPopup(c, new Vector2(-80, -80));
        var back = new SceneObject("BackKey").AddComponent<BackKey>();
        back.calls.Add(BackToMenu);
        // The back key is told of both popups as well as the way to the menu, so a new popup on
        // this screen has to be added here too.
        back.popups.Add(sm.SelectYourAvatar);
        back.popups.Add(settings.SettingPanel);

        var start = new SceneObject("MapStart").AddComponent<SceneStartCalls>();
        start.calls.Add(sm.GetPointers);
        start.calls.Add(sm.SetMyAvatar);
        // The level is read when the call runs, not while the map is built. It counts from 1 and
        // places from 0, hence the minus one: level 5 scrolls to places[4]. The clamp turns 0 into
        // the first place and anything past the end into the last.
        start.calls.Add(() => scroll.Show(places[Math.Clamp(sm.lastUnlockedLevel - 1, 0, places.Count - 1)].X));
        ShellPopups.Fade();
    }

    private static void BackToMenu()
    {
        SoundControlPanel.Instance?.ButtontapSound();
        // Without a sound panel in the scene the tap is silent and the menu still loads. The next
        // line spells out Engine because plain Scenes would mean this file's own parent namespace.
        Engine.Scenes.Load(1);
    }

    /// <summary>A module's title on the map: its badge and name in one group, laid out from the group's left edge.</summary>
    private static RectTransform Header(Transform parent, int s, string title, string badge, float x, float width)
    {
        var group = SceneObject.Ui("Header" + s, parent);
        group.Rect!.Place(Left, new Vector2(x, 215), new Vector2(width, 130));
        group.Rect.Pivot = Left;
        group.AddComponent<CanvasGroup>();
        ShellUi.Picture(group.Transform, "Badge" + s, "Orvella/SelectionScreen/" + badge, new Vector2(65, 0), new Vector2(130, 130), Left);
        // The label fills what the badge leaves, and its x is its centre. The badge ends at 130
        // and the text starts at 145; for a width of 600 the label is 455 wide, centred at 372.5,
        // and ends at 600.
        var label = ShellUi.Label(group.Transform, "Module" + s, title, new Vector2(145 + (width - 145) / 2, 0), 60, new Vector2(width - 145, 90), Color.White, ShellUi.Outline, Left);
        label.Alignment = TextAlign.MiddleLeft;
        return group.Rect;
    }

    /// <summary>A level's round button, locked as laid out; its first child is the number plate, a second button.</summary>
    private static SceneObject LevelButton(Transform parent, int n, Vector2 place, Action pick, AudioSource lockedSound, ScrollView scroll)
    {
        var b = ShellUi.Button(parent, "Level" + (n + 1), "Orvella/SelectionScreen/level_button_locked", place, pick, 150, Left);
        b.Interactable = false;
        var plate = SceneObject.Ui("Plate", b.Transform);
        plate.Rect!.Stretch();
        plate.AddComponent<Image>().Color = Color.Clear;
        var plateButton = plate.AddComponent<Button>();
        plateButton.Interactable = false;
        // Plate and button carry the same pick, since the plate covers the whole button; whatever
        // opens the level must make both interactable.
        plateButton.OnClick.Add(pick);
        var locked = b.Object.AddComponent<LockedLevelTap>();
        locked.button = b;
        locked.sound = lockedSound;
        // Scrolling the map by a drag that began on a button is no tap on it.
        plate.AddComponent<UiEvents>().OnClick.Add(() => { if (!scroll.DraggedFar) locked.Tapped(); });
        // Inside the coin's inner ring: two-digit numbers are drawn smaller rather than over the ring.
        var number = ShellUi.Label(plate.Transform, "Number", "", new Vector2(0, 4), 64, new Vector2(56, 64), Color.White, ShellUi.Outline);
        number.ShrinkToFit = true;
        // A locked level can be opened by watching a rewarded ad: the control sits on the button's corner.
        var unlock = ShellUi.Button(b.Transform, "WatchToUnlock", "App/Ads/rewarded_unlock", new Vector2(-52, -48), () => { }, 64);
        var reward = unlock.Object.AddComponent<UnlockThisOne>();
        reward._LevelNumber = n;
        reward._MyButton = b;
        // The reward component lives on the button's own object, so the button had to be made
        // first with an empty handler. That one is cleared here before the real one goes in.
        unlock.OnClick.Clear();
        unlock.OnClick.Add(reward.WatchVedio);
        var look = b.Object.AddComponent<LevelButtonLook>();
        look.unlockControl = unlock.Object;
        look.button = b;
        look.picture = b.GetComponent<Image>()!;
        look.openSprite = Resources.Sprite("Orvella/SelectionScreen/level_button");
        look.lockedSprite = Resources.Sprite("Orvella/SelectionScreen/level_button_locked");
        look.number = number;
        return b.Object;
    }

    /// <summary>Three dots of the path between two level buttons.</summary>
    private static void Dots(Transform parent, Vector2 a, Vector2 b)
    {
        // Places the dots at a quarter, half and three quarters of the way, leaving both ends to
        // the buttons. From (260, -90) to (382, -230) the first lands at (290.5, -125).
        for (int i = 1; i <= 3; i++)
            ShellUi.Picture(parent, "PathDot", "Orvella/SelectionScreen/path_dot", Vector2.Lerp(a, b, i / 4f), new Vector2(26, 26), Left);
    }

    /// <summary>The avatar pin above a level button, hidden until it marks the player's progress.</summary>
    private static SceneObject Marker(Transform parent, int n, Vector2 place)
    {
        var marker = SceneObject.Ui("Marker" + (n + 1), parent);
        marker.Rect!.Place(Left, place + new Vector2(0, 160), new Vector2(160, 200));
        var pin = ShellUi.Picture(marker.Transform, "Pin", "Orvella/SelectionScreen/avatar_frame", Vector2.Zero, new Vector2(160, 200));
        var face = ShellUi.Picture(pin.Transform, "Face", "Orvella/SelectionScreen/avatar_1", new Vector2(0, 22), new Vector2(118, 118));
        face.PreserveAspect = true;
        // The face is switched off separately from the marker, so activating the marker alone
        // shows the pin without a face.
        face.Enabled = false;
        marker.SetActive(false);
        return marker;
    }

    /// <summary>The panel that asks the player to choose an avatar: four faces and, where the desktop can pick files, a photo.</summary>
    private static SceneObject AvatarChoice(Transform c, selectionManager sm)
    {
        var root = SceneObject.Ui("SelectYourAvatar", c);
        root.Rect!.Stretch();
        ShellUi.Backdrop(root.Transform, "AvatarBackdrop");
        var box = ShellUi.Picture(root.Transform, "AvatarPanel", "Orvella/SelectionScreen/panel_avatar", Vector2.Zero);
        ShellUi.Label(box.Transform, "AvatarTitle", "Who is the doctor today?", new Vector2(0, 40), 50, new Vector2(740, 80), Color.Hex("#5a3b2e"), Color.Clear);
        bool photo = AvatarPhoto.CanPick;
        int faces = sm.Avatars.Length + (photo ? 1 : 0);
        // Centres the row on the panel whether or not the photo button is there. Four faces start
        // at -255; with the photo button there are five, starting at -340, and the photo takes the
        // last spot at 340.
        float gap = 170, x0 = -(faces - 1) * gap / 2;
        for (int i = 0; i < sm.Avatars.Length; i++)
        {
            // A copy for each button; sharing i would make every face select an index past the
            // last avatar.
            int which = i;
            ShellUi.Button(box.Transform, "Avatar" + (i + 1), $"Orvella/SelectionScreen/avatar_{i + 1}", new Vector2(x0 + i * gap, -90), () => sm.SelectAvatar(which), 150);
        }
        if (photo) ShellUi.Button(box.Transform, "GalleryButton", "Orvella/UI/btn_gallery", new Vector2(x0 + sm.Avatars.Length * gap, -90), sm.ShowMediaPicker, 130);
        root.SetActive(false);
        return root;
    }
}
