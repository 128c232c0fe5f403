using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Scenes.Orvella;

/// <summary>The shell's popups and overlays, ready to put on any Orvella screen or surgery scene.</summary>
public static class ShellPopups
{
    private static readonly Vector2 TopLeft = new(0, 1), TopRight = new(1, 1);

    /// <summary>The opening fade: a white cover over everything that clears when the scene starts.</summary>
    public static FadeAtSceneStart Fade(bool delayed = false)
    {
        var canvas = Canvas.Make("FadeCanvas", CanvasMode.Overlay, 100);
        var o = SceneObject.Ui("FadeImage", canvas.Transform);
        o.Rect!.Stretch();
        var img = o.AddComponent<Image>().Show("Orvella/Common/fade_white");
        img.RaycastTarget = false;
        var fade = o.AddComponent<FadeAtSceneStart>();
        fade.delayFadeInStart = delayed;
        return fade;
    }

    /// <summary>A popup box at scale 0 under a dimming backdrop; the root starts inactive.</summary>
    private static (SceneObject root, SceneObject box) Box(Transform parent, string name, string panel, string title, float titleY)
    {
        var root = SceneObject.Ui(name + "PopupParent", parent);
        root.Rect!.Stretch();
        ShellUi.Backdrop(root.Transform, name + "Backdrop");
        var box = ShellUi.Picture(root.Transform, name + "Popup", panel, Vector2.Zero).Object;
        ShellUi.Label(box.Transform, name + "Title", title, new Vector2(0, titleY), 52, new Vector2(560, 90), Color.Hex("#5a3b2e"), Color.Clear);
        box.Transform.LocalScale = Vector3.Zero;
        root.SetActive(false);
        return (root, box);
    }

    /// <summary>The exit popup and (on the main menu) its button in the top left corner.</summary>
    public static Exit Exit(Transform canvas, bool isMainMenu)
    {
        var o = SceneObject.Ui("Exit", canvas);
        o.Rect!.Stretch();
        var exit = o.AddComponent<Exit>();
        exit.isMainMenu = isMainMenu;
        exit.exitButtonGO = ShellUi.Button(o.Transform, "ExitButton", "Orvella/UI/btn_exit", new Vector2(80, -80), exit.ExitClicked, 110, TopLeft).Object;
        var (root, box) = Box(o.Transform, "Exit", "Orvella/Popups/panel_exit", "Leave the hospital?", 5);
        ShellUi.Button(box.Transform, "YesButton", "Orvella/UI/btn_yes", new Vector2(-110, -115), exit.YesClick);
        ShellUi.Button(box.Transform, "NoButton", "Orvella/UI/btn_no", new Vector2(110, -115), exit.NoClick);
        exit.exitPopupParent = root;
        exit.popup = box;
        return exit;
    }

    /// <summary>The pause button in the top right corner and its popup with resume and home.</summary>
    public static Pause Pause(Transform canvas, int selectionSceneIndex = 2)
    {
        var o = SceneObject.Ui("Pause", canvas);
        o.Rect!.Stretch();
        var pause = o.AddComponent<Pause>();
        pause.selectionSceneIndex = selectionSceneIndex;
        ShellUi.Button(o.Transform, "PauseButton", "Orvella/UI/btn_pause", new Vector2(-80, -80), pause.PauseClicked, 110, TopRight);
        var (root, box) = Box(o.Transform, "Pause", "Orvella/Popups/panel_pause", "Paused", 20);
        ShellUi.Button(box.Transform, "ResumeButton", "Orvella/UI/btn_resume", new Vector2(-110, -125), pause.ResumeClick);
        ShellUi.Button(box.Transform, "HomeButton", "Orvella/UI/btn_home", new Vector2(110, -125), pause.Home);
        pause.pausePopupParent = root;
        pause.popup = box;
        return pause;
    }

    /// <summary>The settings popup (music and sound) and its button in the top right corner.</summary>
    public static SettingButtonsScript SettingsPopup(Transform canvas, Vector2 buttonPosition)
    {
        var o = SceneObject.Ui("Settings", canvas);
        o.Rect!.Stretch();
        var s = o.AddComponent<SettingButtonsScript>();
        ShellUi.Button(o.Transform, "SettingsButton", "Orvella/UI/btn_settings", buttonPosition, s.SettingPopupOpen, 110, TopRight);
        var (root, box) = Box(o.Transform, "Setting", "Orvella/Popups/panel_settings", "Settings", 20);
        root.SetActive(true);
        s.SettingPanel = root;
        s.SettingPopup = box;
        s.musicOnSprite = Resources.Sprite("Orvella/UI/btn_music_on");
        s.musicOffSprite = Resources.Sprite("Orvella/UI/btn_music_off");
        s.SoundOnSprite = Resources.Sprite("Orvella/UI/btn_sound_on");
        s.SoundOffSprite = Resources.Sprite("Orvella/UI/btn_sound_off");
        s.imgMusicBtn = ShellUi.Button(box.Transform, "MusicButton", "Orvella/UI/btn_music_on", new Vector2(-110, -125), s.MusicBtnClick).GetComponent<Image>()!;
        s.imgSoundBtn = ShellUi.Button(box.Transform, "SoundButton", "Orvella/UI/btn_sound_on", new Vector2(110, -125), s.SoundBtnClick).GetComponent<Image>()!;
        ShellUi.Button(box.Transform, "CloseButton", "Orvella/UI/btn_close", new Vector2(285, 205), s.SettingPopupClose);
        root.SetActive(false);
        return s;
    }

    /// <summary>The fold-out settings menu in the top right corner: home, music and sound fan out below it, rate beside it.</summary>
    public static SettingsButton FoldOutSettings(Transform canvas)
    {
        var o = SceneObject.Ui("SettingsMenu", canvas);
        o.Rect!.Place(TopRight, new Vector2(-80, -80), new Vector2(110, 110));
        var s = o.AddComponent<SettingsButton>();
        s.musicOnSprite = Resources.Sprite("Orvella/UI/btn_music_on");
        s.musicOffSprite = Resources.Sprite("Orvella/UI/btn_music_off");
        s.soundOnSprite = Resources.Sprite("Orvella/UI/btn_sound_on");
        s.soundOffSprite = Resources.Sprite("Orvella/UI/btn_sound_off");
        // Folded, the three buttons hide behind the menu button (drawn first, so under it).
        s.home = ShellUi.Button(o.Transform, "HomeButton", "Orvella/UI/btn_home", Vector2.Zero, () => s.HomeButtonClick(""), 96).Object;
        s.music = ShellUi.Button(o.Transform, "MusicButton", "Orvella/UI/btn_music_on", Vector2.Zero, s.MusicBtnClick, 96).Object;
        s.sound = ShellUi.Button(o.Transform, "SoundButton", "Orvella/UI/btn_sound_on", Vector2.Zero, s.SoundBtnClick, 96).Object;
        s.rate = ShellUi.Button(o.Transform, "RateButton", "Orvella/UI/btn_rate", new Vector2(-130, 0), s.RateButtonClick, 96).Object;
        s.setting = ShellUi.Button(o.Transform, "MenuButton", "Orvella/UI/btn_settings", Vector2.Zero, s.SettingButtonClick, 110).Object;
        s.homePosition = new Vector3(0, -120, 0);
        s.musicPosition = new Vector3(0, -230, 0);
        s.soundPosition = new Vector3(0, -340, 0);
        return s;
    }
}
