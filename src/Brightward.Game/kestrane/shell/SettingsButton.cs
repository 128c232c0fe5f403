/*
 * Drives a settings button that slides the home and music buttons out and back, and the actions
 * behind those buttons. Awake must run first: it loads the two music sprites, sets the music icon
 * from the stored switch and records the button's resting scale. SettingButtonClick then
 * alternates between opening and closing through settingClick, using Bounce and Slide for the
 * motion. The music switch lives in the preferences under the same key SoundController reads, so
 * the icon and the sound follow one value.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The small settings panel: the settings button slides the home and music buttons out and back.</summary>
public class SettingsButton : Behaviour
{
    public SceneObject setting;
    public SceneObject home;
    public SceneObject music;
    public SceneObject rate;
    public Sprite musicOnSprite;
    public Sprite musicOffSprite;
    public Image musicBtnImage;
    public string musicOnLocation = "Common/UI/button_music_on";
    public string musicOffLocation = "Common/UI/button_music_off";
    /// <summary>
    /// Resting scale taken once in Awake with Z set to 1; the closing bounce settles on it,
    /// whatever scale the button has by then.
    /// </summary>
    public Vector3 setting_size;
    public float home_offset;
    public float music_offset;
    /// <summary>
    /// True while the panel is out; it flips at the press, before the slides have finished.
    /// </summary>
    public bool settingClick;

    protected override void Awake()
    {
        musicOnSprite = Resources.Sprite(musicOnLocation);
        musicOffSprite = Resources.Sprite(musicOffLocation);
        musicBtnImage = music.GetComponent<Image>()!;
        musicBtnImage.Sprite = MyUtils.GetBool(MyConstants.KEY_SOUND) ? musicOnSprite : musicOffSprite;
        var s = setting.Transform.LocalScale;
        setting_size = new Vector3(s.X, s.Y, 1);
    }

    public void SettingButtonClick()
    {
        SoundController._SC.PlaySettingButtonClickedSound();
        // Locked for half a second so that a second press cannot launch opposing slides at once.
        // The closing slide takes that same 0.5 s, but the opening one takes 1 s, so a press can
        // still turn it round midway.
        setting.GetComponent<Button>()!.Interactable = false;
        if (!settingClick)
        {
            settingClick = true;
            var s = setting.Transform.LocalScale;
            Bounce(new Vector3(s.X, s.Y, 1));
            Slide(home, home_offset, 1f, "easeOutElastic");
            Slide(music, music_offset, 1f, "easeOutElastic");
        }
        else
        {
            settingClick = false;
            Bounce(setting_size);
            Slide(home, 0, 0.5f, "easeInBack");
            Slide(music, 0, 0.5f, "easeInBack");
        }
        Invoke(nameof(EnableSettingsButton), 0.5f);
    }

    private void Bounce(Vector3 rest)
    {
        Tween.ScaleTo(setting, Tween.Hash("scale", new Vector3(rest.X + 0.1f, rest.Y + 0.1f, 1), "time", 0.2, "islocal", true, "easetype", "easeOutBack"));
        // Delayed to 0.21 s because the swell takes 0.2 s on the same object. With a rest of 1 the
        // scale goes to 1.1 and is back at 1 after about 0.31 s.
        Tween.ScaleTo(setting, Tween.Hash("scale", rest, "time", 0.1, "islocal", true, "easetype", "linear", "delay", 0.21));
    }

    private static void Slide(SceneObject button, float y, float time, string ease) =>
        Tween.MoveTo(button, Tween.Hash("position", new Vector3(0, y, 0), "time", time, "islocal", true, "easetype", ease));

    public void EnableSettingsButton() => setting.GetComponent<Button>()!.Interactable = true;

    public void MusicBtnClick()
    {
        var sc = SoundController._SC;
        sc.PlayButtonTap();
        if (MyUtils.GetBool(MyConstants.KEY_SOUND))
        {
            musicBtnImage.Sprite = musicOffSprite;
            sc.StopBgMusic();
            sc.StopMainMenuMusic();
            MyUtils.SetBool(MyConstants.KEY_SOUND, false);
            return;
        }
        musicBtnImage.Sprite = musicOnSprite;
        // Stored before the play call, because SoundController checks this switch and would stay
        // silent if it still read off.
        MyUtils.SetBool(MyConstants.KEY_SOUND, true);
        if (IsMenuScreen(Brightward.Engine.Scenes.ActiveName)) sc.PlayMainMenuMusic();
        else sc.PlayBgMusic();
    }

    // The module's own selection screen plays the menu music too, so switching music on there keeps to it.
    private static bool IsMenuScreen(string scene) => scene is "SelectionScreen" or "MainMenu" or "_SelectionScreen_Hospital";

    public void HomeButtonClick(string scene)
    {
        SoundController._SC.PlayButtonTap();
        Mainmenu();
    }

    public void Mainmenu() => Brightward.Engine.Scenes.Load("SelectionScreen");

    public void RateButtonClick()
    {
        SoundController._SC.PlayButtonTap();
        GrownUpCheck.OpenUrl(KestraneLinks.StorePage);
    }
}
