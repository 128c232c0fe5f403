/*
 * Runs a settings popup that holds the game still, and flips the stored music and sound switches
 * from it. Opening activates the panel, sets the time scale to 0 and grows the popup; closing sets
 * the scale back to 1, shrinks the popup and lets delayPanelOff hide the panel afterwards. The
 * switches are kept in MyUtils under the keys SettingsButton also uses.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The settings popup: freezes the game while open and offers the music and sound switches.</summary>
public class SettingButtonsScript : Behaviour
{
    public Image imgMusicBtn;
    public Image imgSoundBtn;
    public Sprite musicOnSprite;
    public Sprite musicOffSprite;
    public Sprite SoundOnSprite;
    public Sprite SoundOffSprite;
    public SceneObject SettingPanel;
    public SceneObject SettingPopup;

    protected override void Start()
    {
        // Only the off pictures are set here, so the scene has to start with the on pictures in
        // place.
        if (!MyUtils.GetBool(MyConstants.MUSIC)) imgMusicBtn.Sprite = musicOffSprite;
        if (!MyUtils.GetBool(MyConstants.SOUND)) imgSoundBtn.Sprite = SoundOffSprite;
    }

    /// <summary>Opens the popup once the tutorial is done.</summary>
    public void SettingPopupOpen()
    {
        // selectionManager.AvatarChosen stores this 1, so a tap does nothing until an avatar has
        // been chosen.
        if (MyUtils.GetInt("TutorialDone") != 1) return;
        SettingPanel.SetActive(true);
        PopupAnimForwardPanel(SettingPopup);
    }

    public void PopupAnimForwardPanel(SceneObject obj)
    {
        Time.TimeScale = 0f;
        SoundControlPanel.Instance?.playPopUpSound();
        // The time scale is already 0 here, so the tween has to ignore it to move at all.
        Tween.ScaleTo(obj, Tween.Hash("scale", Vector3.One, "time", 0.3f, "easetype", "easeOutBack", "islocal", true, "ignoretimescale", true));
    }

    public void SettingPopupClose() => PopupAnimReversePanel(SettingPopup);

    public void PopupAnimReversePanel(SceneObject obj)
    {
        Time.TimeScale = 1f;
        SoundControlPanel.Instance?.ButtontapSound();
        Tween.ScaleTo(obj, Tween.Hash("scale", Vector3.Zero, "time", 0.3f, "easetype", "easeInBack", "islocal", true, "ignoretimescale", true));
        // Whatever obj was shrunk, the object hidden is SettingPanel.
        StartCoroutine(delayPanelOff(SettingPanel));
    }

    public IEnumerator delayPanelOff(SceneObject panel)
    {
        // Slightly longer than the 0.3 s shrink, so the panel does not vanish while the popup is
        // still visible.
        yield return new WaitSeconds(0.32f);
        panel.SetActive(false);
    }

    public void MusicBtnClick()
    {
        var panel = SoundControlPanel.Instance;
        if (MyUtils.GetBool(MyConstants.MUSIC))
        {
            imgMusicBtn.Sprite = musicOffSprite;
            MyUtils.SetBool(MyConstants.MUSIC, false);
            panel?._BgMusic.Pause();
        }
        else
        {
            imgMusicBtn.Sprite = musicOnSprite;
            MyUtils.SetBool(MyConstants.MUSIC, true);
            panel?.playBGM();
        }
    }

    public void SoundBtnClick()
    {
        // Holds the value from before the tap: true shows the off picture and stores false.
        bool on = MyUtils.GetBool(MyConstants.SOUND);
        imgSoundBtn.Sprite = on ? SoundOffSprite : SoundOnSprite;
        MyUtils.SetBool(MyConstants.SOUND, !on);
        // Sound on must be heard, also after the fold-out menu silenced the whole game.
        if (!on) AudioVolume.Master = 1f;
    }
}
