/*
 * Checks the module's shared sound controller: effects and music have separate switches, and one
 * controller lives on across scenes. Tests use the static SoundController._SC after Level has
 * opened Eye and made the host current, then read PlayCount and IsPlaying on its sources. The
 * switches are stored as "SfxKeySound" and "keysound".
 */
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Shell;

public class SoundControllerTests
{
    private static Driver Level(Action<PrefStore>? stored = null)
    {
        var d = Shell.Open("Eye", stored);
        d.Host.MakeCurrent();
        return d;
    }

    [Fact]
    public void Effects_stay_silent_while_switched_off_but_the_click_always_sounds()
    {
        var d = Level();
        var sc = SoundController._SC;
        sc.DisableSFXsound();
        sc.PlayGoodJobSound();
        sc.ClickBP();
        Assert.Equal(0, sc._goodJob.PlayCount);
        // The click ignores the effects switch, so it counts one play while the good-job sound
        // stays at zero.
        Assert.Equal(1, sc.bpClick.PlayCount);

        sc.EnableSFXsound();
        sc.PlayGoodJobSound();
        Assert.True(sc._goodJob.IsPlaying);
    }

    [Fact]
    public void Effects_switched_off_come_back_on_with_the_next_scene_that_holds_a_service()
    {
        var d = Level();
        var sc = SoundController._SC;
        sc.DisableSFXsound();
        d.Host.Scenes.Load("Head");
        d.UntilScene("Head").Frames(1);
        // Opening Head writes the switch back to 1, although the controller from Eye is the one
        // that stays; a choice to turn effects off therefore lasts only until such a scene opens.
        Assert.Equal(1, d.Prefs.GetInt("SfxKeySound"));
        Assert.Single(EngineObject.FindObjectsOfType<SoundController>());
        Assert.Same(sc, SoundController._SC);
        sc.PlayGoodJobSound();
        Assert.True(sc._goodJob.IsPlaying);
    }

    [Fact]
    public void A_fresh_install_has_effects_on_and_music_off()
    {
        var d = Level();
        var sc = SoundController._SC;
        // The two defaults differ: the effects key is written as 1 on opening, while an absent
        // music key reads as off, so the call below plays nothing.
        Assert.Equal(1, d.Prefs.GetInt("SfxKeySound"));
        sc.PlayMainMenuMusic();
        Assert.False(sc._MainMenuBG.IsPlaying);
    }

    [Fact]
    public void Level_music_replaces_menu_music_and_switching_music_off_silences_both()
    {
        var d = Level(p => p.SetInt("keysound", 1));
        var sc = SoundController._SC;
        sc.PlayMainMenuMusic();
        sc.PlayMainMenuMusic();
        // The second call leaves a track that is already playing alone; restarting it would make
        // the count 2.
        Assert.Equal(1, sc._MainMenuBG.PlayCount);
        sc.PlayBgMusic();
        Assert.False(sc._MainMenuBG.IsPlaying);
        Assert.True(sc._bgMusic.IsPlaying);

        sc.DisableBgMusic();
        Assert.False(sc._bgMusic.IsPlaying);
        // Switching off also stores the choice, so later calls to play music stay silent.
        Assert.Equal(0, d.Prefs.GetInt("keysound"));
    }

    [Fact]
    public void A_sound_playing_goes_on_into_the_next_scene()
    {
        var d = Level();
        var sc = SoundController._SC;
        sc.PlayDrillSound();
        d.Host.Scenes.Load("Head");
        d.UntilScene("Head").Frames(1);
        Assert.Same(sc, SoundController._SC);
        // The drill is still heard after the load because its source belongs to the controller
        // that survives, and it can be stopped through the same object.
        Assert.True(sc._drill.IsPlaying);
        sc.stopDrillSound();
        Assert.False(sc._drill.IsPlaying);
    }

    [Fact]
    public void Sounds_and_fades_asked_for_before_the_module_opened_do_nothing()
    {
        // Starts at the game's own splash, where no Kestrane scene has yet made a sound controller
        // or a fade.
        var d = new Driver(GameScenes.Setup()).Start("Splash");
        d.Host.MakeCurrent();
        // SC shows that there is no controller, while _SC and _Fade must still give something that
        // takes calls. A null there would throw on the next lines.
        Assert.Null(SoundController.SC);
        SoundController._SC.PlayGoodJobSound();
        SoundController._SC.PlayBgMusic();
        Fade._Fade.FadeInFadeOut();
        d.Frames(2);
        Assert.DoesNotContain(d.Log.Lines, l => l.Level == LogLevel.Error);
    }
}
