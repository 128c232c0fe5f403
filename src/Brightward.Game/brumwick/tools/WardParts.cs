using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Scenes.Brumwick;

/// <summary>Pieces every ward case scene is built from: canvas, patient, tray, tools, hints, sparkle, popup, narration, settings.</summary>
public static class WardParts
{
    public const string Common = "Brumwick/Common/";
    /// <summary>The ward's plain wall and floor; each screen puts the window and the sign where nothing else stands.</summary>
    public const string Room = Common + "ward_room";
    /// <summary>Tray on screen, and where it waits below the screen.</summary>
    public static readonly Vector3 TrayIn = new(0, -270, 0), TrayOut = new(0, -520, 0);

    public static Canvas Canvas(string name = "Canvas", int order = 0) => Engine.Canvas.Make(name, CanvasMode.Overlay, order);

    /// <summary>A menu screen of the ward: camera, canvas over the ward room, a big title.</summary>
    public static Transform Screen(string title, float titleY, float titleSize)
    {
        Camera.MakeDefault();
        var c = Canvas().Transform;
        ShellUi.Background(c, Room);
        ShellUi.Label(c, "Title", title, new Vector2(0, titleY), titleSize, new Vector2(1000, 140));
        return c;
    }

    /// <summary>The room's red-cross sign, at a place clear of the screen's titles and buttons, behind all else.</summary>
    public static void Sign(Transform canvas, Vector3 at, float size) =>
        Picture(canvas, "Sign", Common + "sign", at, new Vector2(size, size)).Transform.SetSiblingIndex(1);

    /// <summary>The room's window, at a place clear of the screen's titles and buttons, behind all else.</summary>
    public static void Window(Transform canvas, Vector3 at, float width) =>
        Picture(canvas, "Window", Common + "window", at, new Vector2(width, width * 234 / 300)).Transform.SetSiblingIndex(1);

    /// <summary>The sound service with the game's recipes.</summary>
    public static SoundController Sounds()
    {
        var o = new SceneObject("SoundController");
        o.AddComponent<AudioSource>();
        var sc = o.AddComponent<SoundController>();
        sc.LoadDefaultSounds();
        return sc;
    }

    /// <summary>A picture at a local position with a given size (the picture's own when none).</summary>
    public static Image Picture(Transform parent, string name, string path, Vector3 at, Vector2? size = null) =>
        SceneKit.Picture(parent, name, path, at, size);

    /// <summary>A child patient with big blinking eyes and a pained mouth.</summary>
    public static SceneObject Patient(Transform parent, Vector3 at, float scale, string body = "body_a_blue", string hair = "hair_short")
    {
        var root = SceneObject.Ui("Patient", parent);
        root.Transform.LocalPosition = at;
        root.Transform.LocalScale = new Vector3(scale, scale, 1);
        // Trousers under the shirt run on past the bottom of the screen: the child never ends in a flat line.
        Picture(root.Transform, "Trousers", "Common/Patient/trousers", new Vector3(0, -530, 0));
        Picture(root.Transform, "Body", "Common/Patient/" + body, new Vector3(0, -250, 0));
        var head = SceneObject.Ui("Head", root.Transform);
        Picture(head.Transform, "Face", "Common/Patient/head_a", Vector3.Zero);
        var open = Picture(head.Transform, "EyesOpen", "Common/Patient/eyes_open", Vector3.Zero);
        var shut = Picture(head.Transform, "EyesClosed", "Common/Patient/eyelids_a_2", Vector3.Zero);
        shut.Enabled = false;
        shut.Object.AddComponent<EyeBlinkCanvas>().parentImg = open;
        Picture(head.Transform, "Mouth", "Common/Patient/mouth_pain", Vector3.Zero);
        Picture(head.Transform, "Hair", "Common/Patient/" + hair, Vector3.Zero);
        return root;
    }

    /// <summary>The patients who may come in to the ward (body, hair), each hidden until a scene picks or recalls one.</summary>
    public static SceneObject[] Visitors(Transform parent, Vector3 at, float scale)
    {
        var looks = new[] { ("body_a_orange", "hair_spiky"), ("body_c_pink", "hair_bun"), ("body_d_yellow", "hair_long") };
        return looks.Select((look, i) =>
        {
            var holder = SceneObject.Ui("Visitor" + (i + 1), parent);
            Patient(holder.Transform, at, scale, look.Item1, look.Item2);
            holder.SetActive(false);
            return holder;
        }).ToArray();
    }

    /// <summary>The tool tray, sliding between its place and below the screen; its child "Slot" holds the tools at a unit scale.</summary>
    public static (SceneObject tray, Transform slot) Tray(Transform parent, float slotScale)
    {
        // The tray's picture hangs below its place, under the close-up's lower edge; the tools stand up out of it.
        var picture = Picture(parent, "Tray", SceneKit.TrayArt, TrayIn, new Vector2(540, 150));
        picture.Rect.Pivot = new Vector2(0.5f, 0.7f);
        var tray = picture.Object;
        SceneKit.Slide(tray, TrayOut, TrayIn, 0.5f, startAtFrom: false).Factor = 1f;
        var slot = SceneKit.Empty(tray.Transform, "Slot", new Vector3(0, 5, 0));
        slot.Transform.LocalScale = new Vector3(slotScale, slotScale, 1);
        return (tray, slot.Transform);
    }

    /// <summary>A slot of its own in the tray at a canvas place and unit scale, for a tool whose fixed working place must land on its target.</summary>
    public static Transform Slot(Transform tray, string name, Vector3 canvasAt, float scale)
    {
        var slot = SceneKit.Empty(tray, name, canvasAt - TrayIn);
        slot.Transform.LocalScale = new Vector3(scale, scale, 1);
        return slot.Transform;
    }

    /// <summary>A tool image in the tray slot: box trigger, body, idle pulse; hidden unless it is the first tool.</summary>
    public static Image Tool(Transform slot, string name, string path, Vector3 at, Vector2 size, Vector2 box, Vector2 boxOffset, bool shown)
    {
        var o = SceneObject.Ui(name, slot);
        var img = o.AddComponent<Image>().Show(path);
        o.Rect!.SizeDelta = size;
        o.Transform.LocalPosition = at;
        o.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        SceneKit.Box(o, box, boxOffset);
        o.AddComponent<Body2D>();
        SceneKit.Pulse(o, new Vector3(0.5f, 0.5f, 0.5f), new Vector3(0.56f, 0.56f, 0.5f), 0.5f);
        o.SetActive(shown);
        return img;
    }

    /// <summary>Makes a point of a tool's picture (its working end, in the tool's units from the picture's middle) the point a
    /// carrying finger holds: the picture, its parts and its box hang from there, so that a finger brought onto a place
    /// brings the working end with it. A grip between the slot and the tool rises by as much, so that the tool shows where
    /// it did at <paramref name="scale"/>: the scale of the pose its step puts it in at work, else its rest scale.</summary>
    public static Image HoldBy(Image tool, Vector2 end, float? scale = null)
    {
        // The picture's parts are laid out on its rect and move with the pivot by themselves.
        var rt = tool.Rect;
        rt.Pivot += end / rt.SizeDelta;
        var box = tool.GetComponent<BoxCollider2D>()!;
        box.Offset -= end;
        var rest = tool.Transform.LocalScale;
        var at = scale is { } k ? new Vector3(MathF.Sign(rest.X) * k, k, 1) : rest;
        var slot = tool.Transform.Parent!;
        int index = tool.Transform.GetSiblingIndex();
        var grip = SceneKit.Empty(slot, tool.Object.Name + "Grip", new Vector3(end.X * at.X, end.Y * at.Y, 0)).Transform;
        grip.SetSiblingIndex(index);
        tool.Transform.SetParent(grip, false);
        return tool;
    }

    /// <summary>A syringe tool, upright with the needle tip as its origin and turned so the needle points right: barrel liquid (fill = y scale), plunger, pull hint (child 3).</summary>
    public static (Image tool, Image liquid, Image plunger, SceneObject pull) Syringe(Transform slot, string name, float plungerY, float f = 1f, bool shown = true)
    {
        // Drawn upright with the needle tip as its origin, turned so the needle points right.
        var tool = WardParts.Tool(slot, name, "Brumwick/EarCase/syringe_glass", new Vector3(0, 50, 0), new Vector2(270, 900) * f, new Vector2(90, 260) * f, new Vector2(0, -110) * f, shown);
        tool.Rect.Pivot = new Vector2(0.5f, 0.987f);
        tool.Transform.LocalEulerAngles = new Vector3(0, 0, -90);
        tool.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
        var pulse = tool.GetComponent<ScaleTweener>()!;
        pulse.From = new Vector3(0.8f, 0.8f, 0.8f);
        pulse.To = new Vector3(0.86f, 0.86f, 0.8f);
        var liquid = Picture(tool.Transform, "Liquid", "Brumwick/EarCase/syringe_liquid", new Vector3(0, -228, 0) * f, new Vector2(138, 150) * f);
        liquid.Rect.Pivot = new Vector2(0.5f, 1f);
        liquid.Transform.LocalScale = new Vector3(1, 0, 1);
        var root = SceneKit.Empty(tool.Transform, "PlungerRoot", new Vector3(0, -228, 0) * f);
        root.Transform.LocalScale = new Vector3(f, f, 1);
        var plunger = root.AddComponent<Image>();
        plunger.Color = Color.Clear;
        plunger.RaycastTarget = false;
        var rod = SceneObject.Ui("Plunger", root.Transform);
        var rodPicture = rod.AddComponent<Image>().Show("Brumwick/EarCase/plunger");
        rod.Rect!.SizeDelta = new Vector2(270, 600);
        rod.Rect.Pivot = new Vector2(0.5f, 0.97f);
        rod.Transform.LocalPosition = new Vector3(0, plungerY, 0);
        // No finger until the syringe stands in a boil, from its first frame on, before the grip has looked.
        rodPicture.RaycastTarget = false;
        var grip = rod.AddComponent<PlungerGrip>();
        grip.grip = rodPicture;
        grip.syringe = tool.Object;
        Picture(tool.Transform, "Glass", "Brumwick/EarCase/syringe_glass", Vector3.Zero, new Vector2(270, 900) * f).Rect.Pivot = new Vector2(0.5f, 0.987f);
        // Its fingertip on the plunger in the barrel, where a press takes it, and it shows the pull.
        var grab = new Vector3(0, -310 + plungerY, 0) * f;
        var pull = SceneKit.Hand(tool.Transform, "PullHint", grab, new Vector2(240, 290) * f).Object;
        pull.Rect!.Pivot = SceneKit.HandTip;
        pull.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        SceneKit.Bob(pull, grab, grab + new Vector3(0, -34, 0) * f);
        pull.SetActive(false);

        return (tool, liquid, rodPicture, pull);
    }

    /// <summary>The side tray: out of view on the right until a tool calls it in; in its own units (0.17 canvas pixels each).</summary>
    public static Image SideTray(Transform canvas)
    {
        // Right of the close-up, below the settings bar's buttons: inside the screen from 4:3 on.
        const float S = 0.17f;
        var dish = Picture(canvas, "SideTray", "Brumwick/FingerCase/side_tray", new Vector3(820, -60, 0), new Vector2(177 / S, 102 / S));
        dish.Transform.LocalScale = new Vector3(S, S, 1);
        SceneKit.Box(dish.Object, new Vector2(150 / S, 82 / S));
        SceneKit.Slide(dish.Object, new Vector3(820, -60, 0), new Vector3(388, -60, 0), 0.5f, startAtFrom: false);
        return dish;
    }

    /// <summary>An antiseptic bottle's pouring stream from its mouth, turned so it falls from the tipped bottle.</summary>
    public static ParticleSystem Stream(Transform bottle, Vector3 mouth, float turn)
    {
        var stream = SceneObject.Ui("Stream", bottle);
        stream.Transform.LocalPosition = mouth;
        stream.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        var ps = stream.AddComponent<ParticleSystem>();
        ps.Duration = 3f;
        ps.Loop = false;
        ps.PlayOnAwake = false;
        ps.Rate = 30f;
        ps.Lifetime = (0.4f, 0.6f);
        ps.Speed = (250f, 400f);
        ps.Size = (30f, 55f);
        ps.Shape = ParticleShape.Cone;
        ps.ShapeAngle = 8f;
        ps.StartColor = Color.Hex("#c96a2a");
        ps.SortingOrder = 40;
        return ps;
    }

    /// <summary>The mist a spray tool puffs from its nozzle (its first child), in the tool's own units.</summary>
    public static ParticleSystem SprayMist(Transform spray, Vector3 nozzle)
    {
        var mist = SceneObject.Ui("Mist", spray);
        mist.Transform.LocalPosition = nozzle;
        mist.Transform.LocalEulerAngles = new Vector3(0, 0, -90);
        var ps = mist.AddComponent<ParticleSystem>();
        ps.Duration = 0.5f;
        ps.Loop = false;
        ps.PlayOnAwake = false;
        ps.Rate = 0f;
        ps.Burst(0f, 30);
        ps.Lifetime = (0.35f, 0.6f);
        ps.Speed = (500f, 900f);
        ps.Size = (40f, 90f);
        ps.Shape = ParticleShape.Cone;
        ps.ShapeAngle = 18f;
        ps.StartColor = Color.Hex("#bfe8ff");
        ps.ColorOverLife = new[] { Color.White, Color.White.WithAlpha(0) };
        ps.SortingOrder = 40;
        return ps;
    }

    /// <summary>Binds a tool's drag events: begin, move (with its own rect), end.</summary>
    public static void Bind(Image tool, Action begin, Action<RectTransform> drag, Action end)
    {
        var ev = tool.Object.AddComponent<UiEvents>();
        ev.OnBeginDrag.Add(begin);
        ev.OnDrag.Add(() => drag(tool.Rect));
        ev.OnEndDrag.Add(end);
    }

    /// <summary>A target region: a picture with a box trigger, found by its name.</summary>
    public static Image Region(Transform parent, string name, string path, Vector3 at, Vector2 size, Vector2 box, bool on = true)
    {
        var img = Picture(parent, name, path, at, size);
        SceneKit.Box(img.Object, box).Enabled = on;
        return img;
    }

    /// <summary>A bobbing hand that points at a place, hidden until its tool is picked up.</summary>
    public static SceneObject Hint(Transform parent, string name, Vector3 at)
    {
        var hand = SceneKit.Hand(parent, name, at, new Vector2(84, 102)).Object;
        // It pokes up towards what it points at, so that the fingertip stays on it all the while.
        SceneKit.Bob(hand, at, at + new Vector3(-6, 14, 0));
        hand.SetActive(false);
        return hand;
    }

    /// <summary>A hint hand that points at a place from its side, lying level: for a place just above the tray's rim, where a
    /// hand below it would hang under the tray. Its fingertip bobs onto the place.</summary>
    public static SceneObject SideHint(Transform parent, string name, Vector3 target, bool fromLeft)
    {
        var hand = SceneKit.Hand(parent, name, target, new Vector2(84, 102)).Object;
        hand.Rect!.Pivot = SceneKit.HandTip;
        hand.Transform.LocalEulerAngles = new Vector3(0, 0, fromLeft ? -90 : 90);
        var rest = target + new Vector3(fromLeft ? -14 : 14, 0, 0);
        hand.Transform.LocalPosition = rest;
        SceneKit.Bob(hand, rest, target);
        hand.SetActive(false);
        return hand;
    }

    /// <summary>A step's finishing sparkle: a burst of stars, in canvas pixels.</summary>
    public static ParticleSystem Sparkle(Transform parent, string name = "FinishParticles")
    {
        var o = SceneObject.Ui(name, parent);
        return SceneKit.SparkleBurst(o.AddComponent<ParticleSystem>());
    }

    /// <summary>The finish popup (inactive): score bars, two stamps, done and home buttons.</summary>
    public static (SceneObject popup, SceneObject stamp1, SceneObject stamp2) FinishPopup(Transform canvas)
    {
        var root = SceneObject.Ui("FinishPopup", canvas);
        root.Rect!.Stretch();
        ShellUi.Backdrop(root.Transform, "PopupBackdrop", 0.5f);
        var panel = Picture(root.Transform, "Panel", "Kestrane/Common/complete_panel", Vector3.Zero, new Vector2(640, 460)).Object;
        // The title leaves the top right corner to the stamp, which lands there like a sticker.
        ShellUi.Label(panel.Transform, "Title", "Great job, Doctor!", new Vector2(-45, 150), 44, new Vector2(480, 80));
        var popup = root.AddComponent<FinishPopup>();
        popup.Skill = Bar(panel.Transform, "Skill", "Skill", new Vector3(0, 60, 0));
        popup.Time = Bar(panel.Transform, "Time", "Speed", new Vector3(0, -10, 0));
        var stamp1 = Picture(panel.Transform, "Stamp1", Common + "stamp_star", new Vector3(285, 200, 0), new Vector2(120, 120)).Object;
        var stamp2 = Picture(panel.Transform, "Stamp2", Common + "stamp_heart", new Vector3(285, 200, 0), new Vector2(120, 120)).Object;
        stamp1.SetActive(false);
        stamp2.SetActive(false);
        var done = ShellUi.Button(panel.Transform, "Done", "Common/UI/button_done", new Vector2(90, -140), popup.DonePressed, 120);
        done.Object.Transform.LocalScale = Vector3.One;
        ShellUi.Button(panel.Transform, "Home", "Common/UI/button_home", new Vector2(-90, -140), popup.LoadMainmenu, 120);
        var pop = new AnimationClip("PopupIn", 0.8f)
            .Scale("Panel", (0f, 0.2f), (0.35f, 1.08f), (0.5f, 1f))
            .Event(0.7f, "StampAnim");
        var player = root.AddComponent<Animation>().AddClip(pop);
        player.PlayAutomatically = true;
        root.SetActive(false);
        return (root, stamp1, stamp2);
    }

    private static Slider Bar(Transform parent, string name, string label, Vector3 at)
    {
        var frame = Picture(parent, name, "App/Loading/progress_frame", at + new Vector3(50, 0, 0), new Vector2(360, 44));
        ShellUi.Label(parent, name + "Label", label, new Vector2(at.X - 200, at.Y), 34, new Vector2(150, 50), Color.Hex("#5a3b2e"), Color.Clear);
        var fill = Picture(frame.Transform, "Fill", "App/Loading/progress_fill", Vector3.Zero, new Vector2(348, 34));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        var slider = frame.Object.AddComponent<Slider>();
        slider.fillImage = fill;
        slider.maxValue = 100f;
        slider.value = 0;
        return slider;
    }

    /// <summary>
    /// Where a case's narration stands: the complaint's bubble by the patient's head, the nurse with her bubble above her
    /// and the done button in a part of the screen the patient's face and the close-up leave free. The nurse, her bubble
    /// and the button slide in from the side by Enter.
    /// </summary>
    public sealed record NarrationPlaces(Vector3 Bubble, Vector2 BubbleSize, bool TailRight, Vector3 Nurse, Vector2 NurseSize,
        Vector3 NurseBubble, Vector2 NurseBubbleSize, string NurseBubbleArt, Vector3 Done, float Enter);

    /// <summary>The patient of a close-up case: left of the close-up, the complaint above the head.</summary>
    public static SceneObject PatientBeside(Transform parent, string body, string hair) => Patient(parent, new Vector3(-335, 110, 0), 0.7f, body, hair);

    /// <summary>Narration of a close-up case: the nurse's column stands right of the close-up, where the side tray comes in later.</summary>
    public static readonly NarrationPlaces BesideView = new(new Vector3(-330, 290, 0), new Vector2(290, 138), false,
        new Vector3(392, -252, 0), new Vector2(156, 208), new Vector3(392, 112, 0), new Vector2(168, 190), Common + "speech_bubble_tall",
        new Vector3(392, -70, 0), 400);

    /// <summary>The opening narration: the patient's complaint and the nurse's answer as typed captions, then a done button.</summary>
    public static CharactersNarration Narration(string patientLine, string nurseLine, NarrationPlaces? places = null)
    {
        var at = places ?? BesideView;
        var canvas = Canvas("NarrationCanvas", 40);
        var root = SceneObject.Ui("Narration", canvas.Transform);
        root.Rect!.Stretch();
        root.AddComponent<CanvasGroup>();
        // Unseen, it takes every press while the narration is on screen: no tool is taken up and no step done under it.
        ShellUi.Backdrop(root.Transform, "PressCatcher", 0f);
        var shade = ShellUi.Backdrop(root.Transform, "Trans", 0.35f);
        var n = root.AddComponent<CharactersNarration>();
        n.characterDialogue = patientLine;
        n.nurseDialogue = nurseLine;

        // The patient on screen speaks: the bubble stands by the head, never a second picture of the child.
        var char1 = SceneObject.Ui("Char1", root.Transform);
        char1.Rect!.SizeDelta = at.BubbleSize;
        char1.Transform.LocalPosition = at.Bubble;
        var bubble = Picture(char1.Transform, "CharBubble", Common + "speech_bubble", Vector3.Zero, at.BubbleSize);
        if (at.TailRight) bubble.Transform.LocalScale = new Vector3(-1, 1, 1);
        n.charText = Caption(char1.Transform, "CharText", at.BubbleSize, 0.19f);
        char1.SetActive(false);
        n.char1 = char1;

        var nurseBubble = Picture(root.Transform, "BottomBar", at.NurseBubbleArt, at.NurseBubble, at.NurseBubbleSize).Object;
        n.bottomBar = Slider(nurseBubble, at.NurseBubble + new Vector3(at.Enter, 0, 0), at.NurseBubble);
        n.nurseText = Caption(nurseBubble.Transform, "NurseText", at.NurseBubbleSize, 0.2f);
        n.nurse = Slider(Picture(root.Transform, "Nurse", Common + "nurse", at.Nurse, at.NurseSize).Object,
            at.Nurse + new Vector3(at.Enter, 0, 0), at.Nurse);
        var done = ShellUi.Button(root.Transform, "NarrationDone", "Common/UI/button_done", new Vector2(at.Done.X, at.Done.Y), n.DoneClick, 130);
        // Comes in from below the place it settles in, so that it is only at rest once it stands there.
        n.done = Slider(done.Object, at.Done + new Vector3(at.Enter, -70, 0), at.Done);
        n.trans = shade;
        shade.Enabled = false;
        var cue = root.AddComponent<AudioSource>();
        cue.Clip = Resources.Clip("typewriter");
        cue.Loop = true;
        n.voiceCue = cue;
        return n;
    }

    /// <summary>The typed caption inside a bubble: on the bubble's body, above its tail (tail share of the height given).</summary>
    private static Text Caption(Transform bubble, string name, Vector2 size, float tail) =>
        ShellUi.Label(bubble, name, "", new Vector2(0, size.Y * tail / 2), size.Y > 150 ? 22 : 24,
            new Vector2(size.X * 0.84f, size.Y * (1 - tail) * 0.78f), Color.Hex("#5a3b2e"), Color.Clear);

    private static SceneObject Slider(SceneObject o, Vector3 from, Vector3 to)
    {
        SceneKit.Slide(o, from, to, 0.6f);
        return o;
    }

    /// <summary>The settings bar: a settings button that folds out home and music buttons.</summary>
    public static UIController SettingsBar(Transform canvas, bool onSelection = false)
    {
        var bar = SceneObject.Ui("SettingsBar", canvas);
        bar.Rect!.Place(new Vector2(1, 1), new Vector2(-80, -80), new Vector2(100, 100));
        var ui = bar.AddComponent<UIController>();
        ui.soundOn = Resources.Sprite("Common/UI/button_music_on");
        ui.soundOff = Resources.Sprite("Common/UI/button_music_off");
        var home = ShellUi.Button(bar.Transform, "HomeButton", "Common/UI/button_home", Vector2.Zero, onSelection ? ui.HomeOnSelection : ui.HomeOnGameplay, 90);
        var sound = ShellUi.Button(bar.Transform, "SoundButton", "Common/UI/button_music_on", Vector2.Zero, () => { }, 90);
        sound.OnClick.Clear();
        sound.OnClick.Add(() => ui.SoundButton(sound.GetComponent<Image>()!.Rect));
        ui.home = Slider(home.Object, Vector3.Zero, new Vector3(0, -105, 0));
        ui.sound = Slider(sound.Object, Vector3.Zero, new Vector3(0, -210, 0));
        ShellUi.Button(bar.Transform, "SettingsButton", "Common/UI/button_settings", Vector2.Zero, ui.SettingsClicked, 100);
        return ui;
    }
}
