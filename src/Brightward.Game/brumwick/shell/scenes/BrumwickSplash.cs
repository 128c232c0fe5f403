/*
 * Builds the ward's splash from code: decoration first, then a SplashScript whose methods serve as
 * the click handlers of the four buttons. The script has to exist before the buttons, since each
 * takes one of its methods. Build also sets up the music object and ends by queuing the play
 * button's animation for the scene's start.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Scenes.Brumwick;

/// <summary>The ward's splash: title, nurse, the big play button and the rate, more-games and privacy buttons.</summary>
public static class BrumwickSplash
{
    public static void Build()
    {
        var c = WardParts.Screen("Brumwick Ward", 250, 96);
        WardParts.Window(c, new Vector3(330, 30, 0), 250);
        WardParts.Sign(c, new Vector3(-340, 90, 0), 120);
        WardParts.Sounds();
        Music();
        WardParts.Picture(c, "Nurse", WardParts.Common + "nurse", new Vector3(-350, -190, 0), new Vector2(240, 320));
        // The patient picked on the start scene waits by the window.
        c.Object.AddComponent<EnableCharacter>().characters = WardParts.Visitors(c, new Vector3(400, -175, 0), 0.45f);
        // A big star turning slowly behind the play button.
        var star = WardParts.Picture(c, "SpinningStar", WardParts.Common + "stamp_star", new Vector3(0, -40, 0), new Vector2(330, 330));
        // At 55% opacity the star stays fainter than the play button, which shares its centre at
        // (0, -40).
        star.Color = new Color(1, 1, 1, 0.55f);
        star.Object.AddComponent<PowerUp_Brumwick>().rotationSpeed = 30f;
        var splash = new SceneObject("SplashScript").AddComponent<SplashScript>();
        var play = ShellUi.Button(c, "PlayButton", "Common/UI/button_play_big", new Vector2(0, -40), splash.PlayClicked, 220);
        var pulse = play.Object.AddComponent<ScaleTweener>();
        pulse.From = Vector3.One;
        pulse.To = new Vector3(1.12f, 1.12f, 1);
        pulse.Duration = 0.1f;
        // The tweener is built switched off, so the button rests until something enables it.
        pulse.Enabled = false;
        // SplashScript is handed the button here because the button could only be made once the
        // script's PlayClicked existed.
        splash.playBtn = play.Object;
        ShellUi.Button(c, "RateButton", "Common/UI/button_rate", new Vector2(-140, -250), splash.RateUsClicked, 110);
        ShellUi.Button(c, "MoreButton", "Common/UI/button_more", new Vector2(0, -250), splash.MoreClicked, 110);
        ShellUi.Button(c, "PrivacyButton", "Orvella/UI/btn_privacy", new Vector2(140, -250), splash.PrivacyClicked, 110);
        // PlayBtnAnim is queued on a SceneStartCalls object instead of being called here, while
        // the scene is still being built.
        var start = new SceneObject("SplashStart").AddComponent<SceneStartCalls>();
        start.calls.Add(splash.PlayBtnAnim);
    }

    /// <summary>The ward's music object, kept across scenes.</summary>
    private static void Music()
    {
        // The source and DontDestroy share one object, so the clip lives as long as that object
        // does.
        var o = new SceneObject(DontDestroy.ObjectName);
        var music = o.AddComponent<AudioSource>();
        music.Clip = Resources.Clip("music_menu");
        music.Loop = true;
        music.PlayOnAwake = true;
        o.AddComponent<DontDestroy>();
    }
}
