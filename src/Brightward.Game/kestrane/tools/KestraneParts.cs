using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Scenes.Kestrane;

/// <summary>Scene pieces every Kestrane screen shares: sound service, screen fade, level cover, completion screen.</summary>
public static class KestraneParts
{
    // Source field, clip, loop, volume. Loops are the sources that have a stop operation, and the music.
    private static readonly (string field, string clip, bool loop, float volume)[] Sounds =
    {
        ("_MainMenuBG", "music_menu", true, 0.5f), ("_bgMusic", "music_level", true, 0.45f),
        ("_particlesEffect", "sparkle", false, 1f), ("_heartbeat", "heartbeat_beep", true, 0.7f),
        ("_liquidPourToFlaskkSound", "squirt", false, 1f), ("_BtnButtonTap", "button", false, 1f),
        ("_bandageSound", "bandage", false, 1f), ("_characterSelection", "pop", false, 1f),
        ("_cottonBudRubbingSound", "cotton_rub", false, 1f), ("_medicine", "squirt", false, 1f),
        ("_oxygenMask", "oxygen_hiss", true, 0.8f), ("_popupWoosh", "whoosh", false, 1f),
        ("_settingsButtonClicked", "click", false, 1f), ("_goodJob", "good_job", false, 1f),
        ("_finalDoneButton", "well_done", false, 1f), ("_scissorCutting", "cut", true, 1f),
        ("_injectionInsertSound", "needle", false, 1f), ("_pyodine", "squirt", false, 1f),
        ("_stitchesSound", "stitch", false, 1f), ("_weldoneButtonTap", "button", false, 1f),
        ("_toolbeginSound", "pop", false, 1f), ("_screwTight", "drill_buzz", false, 0.8f),
        ("bpClick", "click", false, 1f), ("_collisionSound", "bubble", false, 1f),
        ("_jhilriwhoosh", "whoosh", false, 0.8f), ("_plierCut", "cut", false, 1f),
        ("_metalCollision", "metal_clink", false, 1f), ("_laser", "laser", true, 0.7f),
        ("_skinremove", "cut", false, 0.8f), ("_toolFound", "unlock", false, 1f),
        ("_popupDown", "whoosh", false, 0.8f), ("_alarmSound", "siren", false, 0.7f),
        ("_ambulancemoving", "siren", true, 0.6f), ("_accident", "error_soft", false, 1f),
        ("_playTap", "button", false, 1f), ("_ambSiren", "siren", false, 0.6f),
        ("_boneCollision", "bone_knock", false, 1f), ("_dropperSound", "bubble", false, 1f),
        ("_current", "zap", false, 1f), ("_drill", "drill_buzz", true, 0.8f),
        ("_suck", "suck", true, 0.8f), ("_spray", "spray_puff", false, 1f),
        ("_mobilebutton", "click", false, 1f), ("_SwithcOn", "click", false, 1f),
    };

    /// <summary>The module's sound service; the first one made lives for the run, later copies remove themselves.</summary>
    public static SoundController SoundService()
    {
        var o = new SceneObject("SoundController");
        o.SetActive(false);
        var sc = o.AddComponent<SoundController>();
        foreach (var (field, clip, loop, volume) in Sounds)
        {
            var source = o.AddComponent<AudioSource>();
            source.Clip = Resources.Clip(clip);
            source.Loop = loop;
            source.Volume = volume;
            typeof(SoundController).GetField(field)!.SetValue(sc, source);
        }
        o.SetActive(true);
        return sc;
    }

    /// <summary>The run's screen fade: a full-screen picture over everything, clear unless a fade runs.</summary>
    public static Fade ScreenFade(bool delayFadeInStart = false)
    {
        var canvas = Canvas.Make("Fade", CanvasMode.Overlay, 100);
        canvas.Object.SetActive(false);
        var cover = SceneObject.Ui("FadeImage", canvas.Transform);
        cover.Rect!.Stretch();
        var image = cover.AddComponent<Image>();
        image.Color = Color.Hex("#f4f7fb");
        image.RaycastTarget = false;
        var fade = canvas.Object.AddComponent<Fade>();
        fade.delayFadeInStart = delayFadeInStart;
        canvas.Object.SetActive(true);
        return fade;
    }

    /// <summary>A level's cover sprite: opaque when the level opens, fades away, covers the view swaps.</summary>
    public static FadeSP LevelFade()
    {
        var o = new SceneObject("FadeSP");
        var sr = o.AddComponent<SpriteRenderer>().Show("Kestrane/Common/fade_cover");
        sr.SortingLayerName = "Top";
        sr.SortingOrder = 90;
        o.AddComponent<BgScaleToScreenSize>();
        return o.AddComponent<FadeSP>();
    }

    /// <summary>The completion screen, inactive until the level's last step shows it; its button is "WellDone".</summary>
    public static SceneObject CompletionScreen(string name = "wellDone")
    {
        var root = new SceneObject(name);
        var dim = Sprite(root, "Dim", "Kestrane/Common/fade_cover", 0, 0, -1);
        dim.Transform.LocalScale = new Vector3(40, 20, 1);
        dim.GetComponent<SpriteRenderer>()!.Color = Color.Hex("#5a3b2e").WithAlpha(0.45f);
        Sprite(root, "Panel", "Kestrane/Common/complete_panel", 0, -0.2f, 0);
        var stars = new[] { (-1.6f, 2.55f, 0.8f), (0f, 2.95f, 1.1f), (1.6f, 2.55f, 0.8f) };
        for (int i = 0; i < stars.Length; i++)
        {
            var (x, y, s) = stars[i];
            Sprite(root, "Star" + (i + 1), "Common/Effects/star_full", x, y, 2).Transform.LocalScale = new Vector3(s, s, 1);
        }
        Label(root, "Title", "Well Done!", 0, 1.65f, 0.8f);
        Label(root, "Subtitle", "Your patient feels much better!", 0, 0.45f, 0.42f);
        var confetti = new[] { (-3.6f, 2.2f), (3.4f, 2.4f), (-3.9f, -1.6f), (3.8f, -1.2f), (-2.6f, 3.4f), (2.8f, 3.3f) };
        for (int i = 0; i < confetti.Length; i++)
            Sprite(root, "Confetti" + (i + 1), "Common/Effects/confetti_" + (i % 5 + 1), confetti[i].Item1, confetti[i].Item2, 2);
        var button = Sprite(root, "WellDone", "Common/UI/button_done", 0, -1.3f, 4);
        button.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1);
        button.AddComponent<BoxCollider2D>().Size = new Vector2(1.2f, 1.2f);
        button.AddComponent<WellDone>();
        root.AddComponent<CompletionCover>();
        root.SetActive(false);
        return root;
    }

    /// <summary>The one burst that marks the end of each step (small stars unless a level asks for others).</summary>
    public static ParticleSystem FinishBurst(string star = "Common/Effects/star_small", float minSize = 0.25f, float maxSize = 0.5f)
    {
        var o = new SceneObject("FinishParticles");
        var ps = o.AddComponent<ParticleSystem>();
        ps.Show(star);
        ps.PlayOnAwake = false;
        ps.SortingLayerName = "Foreground";
        ps.SortingOrder = 30;
        ps.Loop = false;
        ps.Duration = 1f;
        ps.Burst(0, 16, 22);
        ps.Lifetime = (0.7f, 1.1f);
        ps.Speed = (2.5f, 4.5f);
        ps.Size = (minSize, maxSize);
        ps.StartRotation = (0f, 360f);
        ps.Spin = 180;
        ps.Gravity = 4;
        ps.Shape = ParticleShape.Circle;
        ps.ShapeRadius = 0.2f;
        ps.ColorOverLife = new[] { Color.White, Color.White, Color.White.WithAlpha(0) };
        return ps;
    }

    /// <summary>A screen's backdrop, stretched to the window, under everything else.</summary>
    public static SceneObject Backdrop(string path)
    {
        var bg = new SceneObject("Background");
        var sr = bg.AddComponent<SpriteRenderer>().Show(path);
        sr.SortingLayerName = "Background";
        sr.SortingOrder = -10;
        bg.AddComponent<BgScaleToScreenSize>();
        return bg;
    }

    /// <summary>A level still to come: its patient in the ward and the completion screen, so the road can be walked.</summary>
    public static void PlaceholderLevel(string patient)
    {
        SoundService();
        ScreenFade();
        Backdrop("Kestrane/Common/ward_bg");
        var p = new SceneObject("Patient").At(-4.6f, -1.2f);
        p.AddComponent<SpriteRenderer>().Show("Kestrane/_SelectionScreen_Hospital/" + patient);
        p.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1);
        LevelFade();
        SettingsPanel(Canvas.Make("Canvas", CanvasMode.Overlay, 10));
        CompletionScreen().SetActive(true);
    }

    /// <summary>The settings panel in the top right corner: settings, with home and music sliding out below it.</summary>
    public static SettingsButton SettingsPanel(Canvas canvas, bool withRate = false)
    {
        var panel = SceneObject.Ui("SettingsPanel", canvas.Transform);
        panel.SetActive(false);
        panel.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(canvas.Width / 2 - 80, 280), new Vector2(110, 110));
        var sb = panel.AddComponent<SettingsButton>();
        sb.home = UiButton(panel, "Home", "Common/UI/button_home", Vector2.Zero, 96, () => sb.HomeButtonClick("SelectionScreen"));
        sb.music = UiButton(panel, "Music", "Common/UI/button_music_off", Vector2.Zero, 96, sb.MusicBtnClick);
        sb.setting = UiButton(panel, "Setting", "Common/UI/button_settings", Vector2.Zero, 110, sb.SettingButtonClick);
        sb.home_offset = -125;
        sb.music_offset = -240;
        if (withRate) sb.rate = UiButton(panel, "Rate", "Common/UI/button_rate", new Vector2(-130, 0), 96, sb.RateButtonClick);
        panel.SetActive(true);
        return sb;
    }

    /// <summary>The loading overlay, hidden until a screen shows it; its bar fills at a steady pace.</summary>
    public static SceneObject LoadingOverlay(Canvas canvas)
    {
        var o = SceneObject.Ui("LoadingScreen", canvas.Transform);
        o.Rect!.Stretch();
        var bg = o.AddComponent<Image>().Show("App/Loading/loading_bg");
        bg.RaycastTarget = true;
        UiImage(o, "Heart", "App/Loading/heart_pulse", new Vector2(0, 90), new Vector2(200, 200));
        UiText(o, "Text", "Loading...", new Vector2(0, -60), new Vector2(500, 70), 44);
        UiImage(o, "Frame", "App/Loading/progress_frame", new Vector2(0, -150), new Vector2(620, 60));
        var fill = UiImage(o, "Fill", "App/Loading/progress_fill", new Vector2(0, -150), new Vector2(596, 40)).GetComponent<Image>()!;
        fill.PreserveAspect = false;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0.1f;
        o.AddComponent<LoadingScreen>().bar = fill;
        o.SetActive(false);
        return o;
    }

    /// <summary>A gentle endless throb that draws the eye to a button.</summary>
    public static ScaleTweener Throb(SceneObject o, float to) => SceneKit.Pulse(o, to, 0.6f);

    /// <summary>An interface picture.</summary>
    public static SceneObject UiImage(SceneObject parent, string name, string path, Vector2 at, Vector2 size, bool catchesTouches = false) =>
        SceneKit.AspectPicture(parent.Transform, name, path, at, size, catchesTouches);

    /// <summary>A round interface button of a given size.</summary>
    public static SceneObject UiButton(SceneObject parent, string name, string path, Vector2 at, float size, Action click) =>
        UiButton(parent, name, path, at, new Vector2(size, size), click);

    public static SceneObject UiButton(SceneObject parent, string name, string path, Vector2 at, Vector2 size, Action click)
    {
        var o = UiImage(parent, name, path, at, size, true);
        o.AddComponent<Button>().OnClick.Add(click);
        return o;
    }

    /// <summary>Interface text in the outline colour.</summary>
    public static Text UiText(SceneObject parent, string name, string value, Vector2 at, Vector2 size, float fontSize, string color = "#5a3b2e")
    {
        var o = SceneKit.Placed(parent.Transform, name, at, size);
        var t = o.AddComponent<Text>();
        t.Value = value;
        t.FontSize = fontSize;
        t.Bold = true;
        t.Color = Color.Hex(color);
        return t;
    }

    /// <summary>A line of text in the outline colour on the top layer.</summary>
    public static TextMesh Label(SceneObject parent, string name, string text, float x, float y, float size, int order = 3)
    {
        var t = new SceneObject(name, parent.Transform).At(x, y).AddComponent<TextMesh>();
        t.Text = text;
        t.Size = size;
        t.Color = Color.Hex("#5a3b2e");
        t.SortingLayerName = "Top";
        t.SortingOrder = order;
        return t;
    }

    /// <summary>A zoom view whose own picture is its backdrop, drawn as wide as the 1280 x 720 screen shows: the view fits
    /// that width to the screen's, with everything under it, and the held tools grow by what it shrank.</summary>
    public static SceneObject ZoomView(string name, string backdrop, int order)
    {
        var view = new SceneObject(name);
        var sr = view.AddComponent<SpriteRenderer>().Show(backdrop);
        sr.SortingLayerName = "Background";
        sr.SortingOrder = order;
        view.AddComponent<ScaleWidthToScreenWidth>();
        return view;
    }

    /// <summary>A sprite, a child when a parent is given, on the top layer unless told otherwise.</summary>
    public static SceneObject Sprite(SceneObject? parent, string name, string path, float x, float y, int order, string layer = "Top")
    {
        var o = new SceneObject(name, parent?.Transform).At(x, y);
        var sr = o.AddComponent<SpriteRenderer>().Show(path);
        sr.SortingLayerName = layer;
        sr.SortingOrder = order;
        return o;
    }
}
