using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Scenes.Orvella;

/// <summary>Building blocks of the Orvella surgery scenes: pictures, drag tools, regions and hint pointers on a canvas.</summary>
public static partial class SurgeryParts
{
    /// <summary>A picture at a local position of its parent, at its own size unless one is given.</summary>
    public static Image Picture(Transform parent, string name, string path, float x, float y, Vector2? size = null, bool touch = false) =>
        SceneKit.Picture(parent, name, path, new Vector3(x, y, 0), size, touch);

    /// <summary>A plain object with a rect at a local position.</summary>
    public static SceneObject Empty(Transform parent, string name, float x, float y) => SceneKit.Empty(parent, name, new Vector3(x, y, 0));

    /// <summary>A trigger region of the given size (canvas units), with a script of its own.</summary>
    public static SceneObject Region(Transform parent, string name, float x, float y, float w, float h, string tag = "Untagged")
    {
        var o = Empty(parent, name, x, y);
        o.Rect!.SizeDelta = new Vector2(w, h);
        o.Tag = tag;
        SceneKit.Box(o, new Vector2(w, h));
        return o;
    }

    /// <summary>Gives a carried object its trigger (off at rest) and body, so that regions notice it.</summary>
    public static BoxCollider2D Trigger(SceneObject o, float w, float h, bool on = false)
    {
        var box = SceneKit.Box(o, new Vector2(w, h));
        box.Enabled = on;
        o.AddComponent<Body2D>();
        return box;
    }

    /// <summary>A drag tool on a tray: tray picture on its own object, its trigger, its hint lists and the touch bindings.</summary>
    public static T Tool<T>(Transform tray, string name, string path, float x, float y, string tag, Vector2? size = null, Vector2? trigger = null) where T : OrvellaDragTool, new()
    {
        var img = Picture(tray, name, path, x, y, size, touch: true);
        var o = img.Object;
        o.Tag = tag;
        var s = img.Rect.SizeDelta;
        Trigger(o, trigger?.X ?? s.X * 0.6f, trigger?.Y ?? s.Y * 0.6f);
        o.AddComponent<HintController>();
        var t = o.AddComponent<T>();
        t.stationaryPosition = new Vector3(x, y, 0);
        Bind(o, t);
        return t;
    }

    /// <summary>The syringe pictures, needle at the top: 1 empty, 2 half, 3 full.</summary>
    public const string SyringeArt = "Orvella/Common/syringe_";

    /// <summary>
    /// The empty syringe on a tray, lying with its needle towards the ampoule and held needle up; the ampoule
    /// turns it needle down and each spot's angle points the needle at the patient.
    /// </summary>
    public static injectionDrag Syringe(Transform tray, float x, float y, float trayAngle)
    {
        var syringe = Tool<injectionDrag>(tray, "Injection", SyringeArt + "1", x, y, "injectionTool", new Vector2(44, 143), new Vector2(30, 30));
        syringe.injectionTrayRotation = new Vector3(0, 0, trayAngle);
        syringe.Transform.LocalEulerAngles = syringe.injectionTrayRotation;
        return syringe;
    }

    /// <summary>Hidden frames of the syringe's fill levels, in the order given.</summary>
    public static Image[] SyringeFrames(Transform parent, string name, params int[] levels) =>
        levels.Select(i => Sprite(parent, name + i, SyringeArt + i)).ToArray();

    /// <summary>Binds an element's begin-drag, drag and end-drag to a tool's drag.</summary>
    public static void Bind(SceneObject o, OrvellaDragTool t)
    {
        var ev = o.GetComponent<UiEvents>() ?? o.AddComponent<UiEvents>();
        ev.OnBeginDrag.Add(t.beginDrag);
        ev.OnDrag.Add(t.Drag);
        ev.OnEndDrag.Add(t.endDrag);
    }

    /// <summary>A drill on a tray: its held picture (drawn bit down) with the bit's end at the tool's point, a slight turn
    /// while held and the pulse it gives while drilling.</summary>
    public static T Drill<T>(Transform tray, float x, float y, Vector2 size, Vector2 trigger) where T : ParkingDrillDrag, new()
    {
        const string art = "Orvella/Scene0/";
        var drill = Tool<T>(tray, "Drill", art + "drill_tray", x, y, "drill", size, trigger);
        Held(drill, art + "drill_held", new Vector2(100, 200)).Transform.LocalPosition = new Vector3(0, 94, 0);
        drill.drillRotation = new Vector3(0, 0, 10);
        SceneKit.Pulse(drill.Object, 1.08f, 0.08f).Enabled = false;
        if (drill is ScrewDrillDrag screwed)
        {
            // Open, it shows a pointer until it is taken.
            screwed.hint = PointerAt(drill.Transform, "DrillPointer", 10, 0, shown: true);
            screwed.hint.SetActive(false);
            LockedTap(drill.Object, art + "drill_tray").openHint = screwed.hint;
        }
        return drill;
    }

    /// <summary>A tool that waits locked on its tray answers a press with a wiggle and a soft sound.</summary>
    public static LockedToolTap LockedTap(SceneObject tool, string art)
    {
        // Beside the tool, over it, so that the tool's own pictures stay as its steps set them.
        var at = tool.Transform.LocalPosition;
        var catcher = Picture(tool.Transform.Parent!, tool.Name + "Locked", art, at.X, at.Y, tool.Rect!.SizeDelta * tool.Transform.LocalScale.X);
        catcher.Color = Color.Clear;
        var tap = catcher.Object.AddComponent<LockedToolTap>();
        tap.tool = tool;
        tap.picture = tool.GetComponent<Image>()!;
        catcher.Object.AddComponent<UiEvents>().OnPress.Add(tap.Pressed);
        tap.sound = catcher.Object.AddComponent<AudioSource>();
        tap.sound.Clip = Resources.Clip("error_soft");
        return tap;
    }

    /// <summary>The held picture of a swap tool: a child image, hidden at rest.</summary>
    public static Image Held(SwapDragTool t, string path, Vector2? size = null)
    {
        var img = Picture(t.Transform, t.Object.Name + "Held", path, 0, 0, size, touch: true);
        img.Enabled = false;
        t.dragImage = img;
        return img;
    }

    /// <summary>A hint pointer: a pulsing hand, hidden until a tool shows it.</summary>
    public static SceneObject Hint(Transform parent, string name, float x, float y, bool shown = false, float angle = 0)
    {
        var img = SceneKit.Hand(parent, name, new Vector3(x, y, 0), new Vector2(90, 90));
        img.Enabled = shown;
        img.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        var o = img.Object;
        o.AddComponent<hintItem>();
        SceneKit.Pulse(o, 1.2f, 0.45f);
        return o;
    }

    /// <summary>A hint ring round a small place (a screw hole, a staple point), where several places lie too close together
    /// for a hand each.</summary>
    public static SceneObject Ring(Transform parent, string name, float x, float y)
    {
        var m = Hint(parent, name, x, y);
        var img = m.GetComponent<Image>()!;
        img.Sprite = Resources.Sprite("Common/Hints/region_marker");
        img.Rect.SizeDelta = new Vector2(48, 48);
        return m;
    }

    /// <summary>A hint pointer whose fingertip rests on a place, whatever its tilt and pulse.</summary>
    public static SceneObject PointerAt(Transform parent, string name, float x, float y, bool shown = false, float angle = 30)
    {
        var o = Hint(parent, name, x, y, shown, angle);
        o.Rect!.Pivot = SceneKit.HandTip;
        return o;
    }

    /// <summary>A position tweener between two local positions; the object starts at the first and the tweener waits.</summary>
    public static PositionTweener Slide(SceneObject o, Vector3 from, Vector3 to, float duration = 0.7f) => SceneKit.Slide(o, from, to, duration);

    /// <summary>The heart machine sliding between two places, with its green and blue beats looping on its screen.</summary>
    public static (SceneObject machine, PositionTweener green, PositionTweener blue) HeartMachine(Transform view, Vector3 from, Vector3 to)
    {
        const string art = "Orvella/Scene0/";
        var ecg = Picture(view, "ECGMachine", art + "ecg_machine", 0, 0).Object;
        Slide(ecg, from, to, 0.6f);
        var screen = Empty(ecg.Transform, "Screen", 0, 20);
        screen.Rect!.SizeDelta = new Vector2(236, 136);
        screen.AddComponent<RectMask>();
        PositionTweener Beat(string name, float y)
        {
            var o = Picture(screen.Transform, name, art + name, 0, y).Object;
            var tw = Slide(o, new Vector3(-120, y, 0), new Vector3(120, y, 0), 1.2f);
            tw.Style = TweenStyle.Loop;
            o.Transform.LocalPosition = new Vector3(0, y, 0);
            return tw;
        }
        return (ecg, Beat("beat_green", 25), Beat("beat_blue", -30));
    }

    /// <summary>The oxygen mask's gas: a soft blue cone under the face region, waiting to be played.</summary>
    public static ParticleSystem OxygenGas(Transform face)
    {
        var gas = new SceneObject("OxygenGas", face).AddComponent<ParticleSystem>();
        gas.Object.Transform.LocalPosition = new Vector3(0, -20, 0);
        gas.Loop = true;
        gas.PlayOnAwake = false;
        gas.Rate = 24;
        gas.Lifetime = (0.6f, 1f);
        gas.Speed = (60f, 110f);
        gas.Size = (18f, 34f);
        gas.StartColor = Color.Hex("#bfe8ff");
        gas.ColorOverLife = new[] { Color.White, Color.White.WithAlpha(0) };
        gas.Shape = ParticleShape.Cone;
        gas.ShapeAngle = 40;
        return gas;
    }

    /// <summary>The fade that switches a surgery's views, and the final popup with the way back to the level map.</summary>
    public static Fade_Orvella Ending(SceneObject panel, string note, string title = "Great job, doctor!",
        (string skin, string eyes, string hair)? face = null)
    {
        var canvas = Canvas.Make("FadeCanvas", CanvasMode.Overlay, 50).Transform;
        var cover = SceneObject.Ui("SurgeryFade", canvas);
        cover.Rect!.Stretch();
        var img = cover.AddComponent<Image>().Show("Orvella/Common/backdrop");
        img.Color = Color.Hex("#2b1a14");
        img.RaycastTarget = false;
        cover.SetActive(false);
        var fade = new SceneObject("Fade").AddComponent<Fade_Orvella>();
        fade.fadeImage = cover;
        fade.bloodBorder = new SceneObject("BloodBorder");
        fade.screenGO = panel;

        var top = Canvas.Make("FinalCanvas", CanvasMode.Overlay, 60).Transform;
        var popups = new SceneObject("PopupManager").AddComponent<PopupManager>();
        var root = SceneObject.Ui("WinPopup", top);
        root.Rect!.Stretch();
        ShellUi.Backdrop(root.Transform, "WinBackdrop");
        var box = ShellUi.Picture(root.Transform, "WinPanel", "Orvella/Popups/panel_final", Vector2.Zero).Object;
        // The stars on its top stay clear of the banner ad.
        box.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        ShellUi.Label(box.Transform, "WinTitle", title, new Vector2(0, 150), 58, new Vector2(700, 90), Color.Hex("#ff8a5c"), Color.White);
        ShellUi.Label(box.Transform, "WinNote", note, new Vector2(0, 20), 44, new Vector2(700, 60), Color.Hex("#5a3b2e"), Color.Clear);
        var map = ShellUi.Button(box.Transform, "MapButton", "Orvella/UI/btn_home", new Vector2(0, -185), popups.loadSelectionScreen, 120);
        map.OnClick.Add(new SceneObject("FinalScreenManager").AddComponent<FinalScreenManager>().showAds);
        if (face is var (skin, eyes, hair)) HappyFace(box.Transform, skin, eyes, hair);
        root.SetActive(false);
        popups.winPopUp = root;
        return fade;
    }

    /// <summary>The patient's happy face on the final popup, blinking now and then.</summary>
    private static void HappyFace(Transform box, string skin, string eyes, string hair)
    {
        var face = SceneObject.Ui("WinFace", box);
        face.Rect!.Place(ShellUi.Centre, new Vector2(-290, -160), new Vector2(170, 170));
        var size = new Vector2(170, 170);
        ShellUi.Picture(face.Transform, "WinHead", "Common/Patient/head_" + skin, Vector2.Zero, size);
        ShellUi.Picture(face.Transform, "WinEyes", "Common/Patient/" + eyes, Vector2.Zero, size);
        var lids = ShellUi.Picture(face.Transform, "WinEyesClosed", $"Common/Patient/eyelids_{skin}_2", Vector2.Zero, size);
        lids.Enabled = false;
        ShellUi.Picture(face.Transform, "WinHair", "Common/Patient/" + hair, Vector2.Zero, size);
        ShellUi.Picture(face.Transform, "WinMouth", "Common/Patient/mouth_happy", Vector2.Zero, size);
        face.AddComponent<EyeBlinkPanel>().panelEye = lids;
    }

    /// <summary>Makes an image a filled one.</summary>
    public static void Filled(Image img, FillMethod method, int origin, float amount)
    {
        img.Type = ImageType.Filled;
        img.FillMethod = method;
        img.FillOrigin = origin;
        img.FillAmount = amount;
    }

    /// <summary>Turns a held picture tip down and places it so that its tip is at the tool's own point; a tilt (degrees)
    /// leans its handle to the right.</summary>
    public static void TipDown(Image held, float offset, float tilt = 0)
    {
        float a = tilt * MathF.PI / 180f;
        held.Transform.LocalEulerAngles = new Vector3(0, 0, 180 - tilt);
        held.Transform.LocalPosition = new Vector3(offset * MathF.Sin(a), offset * MathF.Cos(a), 0);
    }

    /// <summary>Sets a tool's hint lists.</summary>
    public static void Lists(OrvellaDragTool tool, SceneObject[] hints, SceneObject[]? hints2 = null)
    {
        var hc = tool.Object.GetComponent<HintController>()!;
        hc.hints = hints;
        if (hints2 != null) hc.hints2 = hints2;
    }

    /// <summary>A hidden image that only carries a picture for a script to copy.</summary>
    public static Image Sprite(Transform parent, string name, string path)
    {
        var img = Picture(parent, name, path, 0, 0);
        img.Enabled = false;
        return img;
    }

    /// <summary>The ward's wall behind a surgery's patient view, wide enough for any window shape.</summary>
    public static Image WardBackground(Transform view)
    {
        var bg = Picture(view, "Background", "Kestrane/Common/ward_bg", 0, 0);
        float k = Math.Max(Canvas.ReferenceHeight / 1080f, Canvas.ReferenceWidth * 1.4f / 1920f);
        bg.Rect.SizeDelta = new Vector2(1920 * k, 1080 * k);
        return bg;
    }

    /// <summary>The patient's face, eyes and blinking lids (skin "a" or "b"); the blink sits on the patient object.</summary>
    public static EyeBlink FaceAndLids(SceneObject patient, Transform head, string skin, string eyes, Vector2 size)
    {
        // A soft moving outline keeps the patient easy to find for a small child.
        OutlineShaderController.On(Picture(head, "Face", "Common/Patient/head_" + skin, 0, 0, size));
        Picture(head, "Eyes", "Common/Patient/" + eyes, 0, 0, size);
        var half = Picture(head, "EyesHalf", $"Common/Patient/eyelids_{skin}_1", 0, 0, size);
        var closed = Picture(head, "EyesClosed", $"Common/Patient/eyelids_{skin}_2", 0, 0, size);
        half.Enabled = closed.Enabled = false;
        var blink = patient.AddComponent<EyeBlink>();
        blink.eyeHalfClose = half;
        blink.eyeFullClose = closed;
        return blink;
    }
}
