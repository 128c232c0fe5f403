/*
 * Folds a settings menu out of one button and back, and handles the taps on its entries.
 * SettingButtonClick flips settingClick, which chooses between the set positions and local zero as
 * the targets for home, music and sound; the button stays locked until EnableSettingsButton runs.
 * The music and sound taps repaint images that Start fetches, so Start has to come first. Both
 * switches are stored through MyUtils, where other scripts read them.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The fold-out settings menu: fans home, music and sound out and back; music, sound, home and rate.</summary>
public class SettingsButton : Behaviour
{
    public SceneObject setting;
    public SceneObject home;
    public SceneObject music;
    public SceneObject rate;
    public SceneObject sound;
    public Sprite musicOnSprite;
    public Sprite musicOffSprite;
    public Sprite soundOnSprite;
    public Sprite soundOffSprite;
    public Image musicBtnImage;
    public Image soundBtnImage;
    public Vector3 homePosition;
    public Vector3 musicPosition;
    public Vector3 soundPosition;
    /// <summary>
    /// True from the tap that folds the menu out until the tap that folds it in, so it changes
    /// before the entries have moved.
    /// </summary>
    public bool settingClick;

    protected override void Start()
    {
        // Replaces whatever the scene assigned to the two image fields; music and sound must each
        // carry an Image.
        musicBtnImage = music.GetComponent<Image>()!;
        soundBtnImage = sound.GetComponent<Image>()!;
        if (!MyUtils.GetBool(MyConstants.MUSIC)) musicBtnImage.Sprite = musicOffSprite;
        if (!MyUtils.GetBool(MyConstants.SOUND)) soundBtnImage.Sprite = soundOffSprite;
    }

    public void SettingButtonClick()
    {
        SoundControlPanel.Instance?.ButtontapSound();
        var button = setting.GetComponent<Button>();
        if (button != null) button.Interactable = false;
        settingClick = !settingClick;
        string ease = settingClick ? "easeOutBack" : "easeInBack";
        Fan(home, settingClick ? homePosition : Vector3.Zero, 0.1f, 0.2f, ease);
        Fan(music, settingClick ? musicPosition : Vector3.Zero, 0.1f, 0.2f, ease);
        Fan(sound, settingClick ? soundPosition : Vector3.Zero, 0.1f, 0.2f, ease);
        // The fan takes 0.1 s of delay plus 0.2 s of movement, so at 0.5 s the entries have
        // arrived and a new tap cannot turn them round midway.
        Invoke("EnableSettingsButton", 0.5f);
    }

    /// <summary>
    /// Positions are local, so Vector3.Zero gathers the entries at their parent's origin.
    /// </summary>
    private static void Fan(SceneObject o, Vector3 to, float delay, float time, string ease) =>
        Tween.MoveTo(o, Tween.Hash("position", to, "islocal", true, "delay", delay, "time", time, "easetype", ease));

    public void EnableSettingsButton()
    {
        var button = setting.GetComponent<Button>();
        if (button != null) button.Interactable = true;
    }

    public void MusicBtnClick()
    {
        // Without a SoundControlPanel the picture and the stored switch still change; only the
        // playback calls are skipped.
        var panel = SoundControlPanel.Instance;
        panel?.ButtontapSound();
        if (MyUtils.GetBool(MyConstants.MUSIC))
        {
            musicBtnImage.Sprite = musicOffSprite;
            panel?._BgMusic.Pause();
            MyUtils.SetBool(MyConstants.MUSIC, false);
        }
        else
        {
            musicBtnImage.Sprite = musicOnSprite;
            MyUtils.SetBool(MyConstants.MUSIC, true);
            panel?.playBGM();
        }
    }

    /// <summary>The sound switch; it also sets the global volume, so everything goes silent while it is off.</summary>
    public void SoundBtnClick()
    {
        SoundControlPanel.Instance?.ButtontapSound();
        bool on = MyUtils.GetBool(MyConstants.SOUND);
        soundBtnImage.Sprite = on ? soundOffSprite : soundOnSprite;
        MyUtils.SetBool(MyConstants.SOUND, !on);
        // on was read before the switch flipped, so a tap while sound is on gives 0 and the next
        // one gives 1.
        AudioVolume.Master = on ? 0f : 1f;
    }

    public void HomeButtonClick(string scene)
    {
        SoundControlPanel.Instance?.ButtontapSound();
        OutsideServices.OpenLoading("SelectionScreen", true, true);
    }

    /// <summary>
    /// Opens the same loading as HomeButtonClick, without the tap sound.
    /// </summary>
    public void Mainmenu() => OutsideServices.OpenLoading("SelectionScreen", true, true);

    public void RateButtonClick()
    {
        SoundControlPanel.Instance?.ButtontapSound();
        GrownUpCheck.OpenUrl(MyConstants.RATE_URL);
    }
}
