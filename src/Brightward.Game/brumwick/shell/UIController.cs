/*
 * Handles taps on the ward's settings bar and keeps its state in two stored integers, "Setting"
 * for the fold and "Music" for the sound. SettingsClicked slides the home and sound buttons
 * together, SoundButton works on the music source that DontDestroy hands out, and the two home
 * handlers load a scene and clear the shared case counters. Start brings the sound picture in line
 * with the stored choice.
 */
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>The ward's settings bar: folds open and shut, switches the music, leads home.</summary>
public class UIController : Behaviour
{
    public SoundController _SoundController;
    public DontDestroy? _DontDestroy;
    public Sprite soundOn, soundOff;
    public SceneObject home, sound;

    protected override void Start()
    {
        _SoundController = FindObjectOfType<SoundController>()!;
        _DontDestroy = FindObjectOfType<DontDestroy>();
        // "Music" runs the other way from its name: 1 means paused and 0 means playing, so only 1
        // needs the off picture.
        if (MyUtils.GetInt("Music") == 1 && sound.GetComponent<Image>() is { } img) img.Sprite = soundOff;
    }

    public void SettingsClicked()
    {
        _SoundController?.SettingsButtonTap();
        if (MyUtils.GetInt("Setting") != 0)
        {
            MyUtils.SetInt("Setting", 0);
            home.GetComponent<PositionTweener>()?.PlayReverse();
            sound.GetComponent<PositionTweener>()?.PlayReverse();
        }
        else
        {
            MyUtils.SetInt("Setting", 1);
            home.GetComponent<PositionTweener>()?.PlayForward();
            sound.GetComponent<PositionTweener>()?.PlayForward();
            // The interstitial is asked for on unfolding only; folding the bar shows none.
            WardServices.ShowInterstitial();
        }
    }

    public void HomeOnSelection()
    {
        _SoundController?.ButtonTap();
        Engine.Scenes.Load(1);
        HeadSurgeryGameManager.Reset();
    }

    public void HomeOnGameplay()
    {
        _SoundController?.ButtonTap();
        Engine.Scenes.Load("SelectionScreen");
        HeadSurgeryGameManager.Reset();
    }

    public void SoundButton(RectTransform image)
    {
        var music = DontDestroy.Music();
        var picture = image.Object.GetComponent<Image>();
        if (MyUtils.GetInt("Music") != 0)
        {
            music?.Play();
            if (picture != null) picture.Sprite = soundOn;
            MyUtils.SetInt("Music", 0);
        }
        else
        {
            music?.Pause();
            if (picture != null) picture.Sprite = soundOff;
            MyUtils.SetInt("Music", 1);
        }
    }
}
