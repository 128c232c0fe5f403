/*
 * Checks the map's settings popup, the main menu's fold-out switches and the sound panel they act
 * on. Each test seeds a PrefStore, starts a scene or the whole game on it, taps the switches, and
 * compares the stored keys with what is seen or heard. The store is the link between runs: handing
 * the same one to a second driver stands for closing and reopening the game.
 * SoundControlPanel.Instance is static, so it is read after the driver has started.
 */
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella;

public class SettingsTests
{
    /// <summary>
    /// Gives the store of a player who has launched before, with music and sound on, the first
    /// level open and an avatar chosen. Only the first-run step varies: 0 leaves it pending, 1
    /// marks it done.
    /// </summary>
    private static PrefStore Played(int tutorialDone)
    {
        var prefs = new PrefStore();
        foreach (var key in new[] { "isapplaunchedfirsttime", "musictoggle", "soundtoggle", "gameplay-0", "AvatarSelected" })
            prefs.SetInt(key, 1);
        prefs.SetInt("TutorialDone", tutorialDone);
        return prefs;
    }

    [Fact]
    public void The_map_settings_wait_for_the_first_run_step_then_freeze_the_game_while_open()
    {
        var d = new Driver(GameScenes.Setup(Played(0))).Start("SelectionScreen").Frames(3);
        d.Tap(d.Find("SettingsButton"));
        Assert.False(d.FindAny("SettingPopupParent")!.ActiveSelf);

        d = new Driver(GameScenes.Setup(Played(1))).Start("SelectionScreen").Frames(3);
        d.Tap(d.Find("SettingsButton")).Seconds(0.35f);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(1f, d.Find("SettingPopup").Transform.LocalScale.X, 2);
        d.Tap(d.Find("CloseButton"));
        Assert.Equal(1f, Time.TimeScale);
        d.Seconds(0.35f);
        Assert.False(d.FindAny("SettingPopupParent")!.ActiveSelf);
    }

    [Fact]
    public void Choosing_the_avatar_ends_the_first_run_step()
    {
        var prefs = Played(0);
        // Overrides the chosen avatar from Played, so the map still has a choice to offer and
        // Avatar1 can be tapped.
        prefs.SetInt("AvatarSelected", 0);
        var d = new Driver(GameScenes.Setup(prefs)).Start("SelectionScreen").Frames(3);
        d.Tap(d.Find("Avatar1"));
        Assert.Equal(1, d.Prefs.GetInt("TutorialDone"));
    }

    [Fact]
    public void The_map_switches_are_stored_and_shown()
    {
        var d = new Driver(GameScenes.Setup(Played(1))).Start("SelectionScreen").Frames(3);
        d.Tap(d.Find("SettingsButton")).Seconds(0.35f);
        d.Tap(d.Find("SoundButton")).Tap(d.Find("MusicButton"));
        Assert.Equal(0, d.Prefs.GetInt("soundtoggle"));
        Assert.Equal(0, d.Prefs.GetInt("musictoggle"));
        Assert.Equal("Orvella/UI/btn_sound_off", d.Find("SoundButton").GetComponent<Image>()!.Sprite!.Path);

        // A new driver on the same store shows that the switch picture comes from the saved value
        // and not from the earlier tap. FindAny is used because the popup holding the button has
        // not been opened in this run.
        d = new Driver(GameScenes.Setup(d.Prefs)).Start("SelectionScreen").Frames(3);
        Assert.Equal("Orvella/UI/btn_music_off", d.FindAny("MusicButton")!.GetComponent<Image>()!.Sprite!.Path);
    }

    [Fact]
    public void Menu_music_off_then_on_resumes_and_sound_off_silences_everything()
    {
        var d = ShellFixture.Game(Played(1)).AtMainMenu();
        var music = SoundControlPanel.Instance!._BgMusic;
        Assert.True(music.IsPlaying);
        // The count tells resuming from restarting: IsPlaying would be true after either, but a
        // fresh start would raise PlayCount.
        int starts = music.PlayCount;
        d.Tap(d.Find("MenuButton")).Seconds(0.6f);
        d.Tap(d.Find("MusicButton"));
        Assert.False(music.IsPlaying);
        Assert.Equal(0, d.Prefs.GetInt("musictoggle"));
        d.Tap(d.Find("MusicButton"));
        Assert.True(music.IsPlaying);
        Assert.Equal(starts, music.PlayCount);

        d.Tap(d.Find("SoundButton"));
        Assert.Equal(0, d.Prefs.GetInt("soundtoggle"));
        Assert.Equal(0f, AudioVolume.Master);
        // The music key stays 1 because sound off works through the master volume. The two
        // switches are stored independently, even though both fall silent here.
        Assert.Equal(1, d.Prefs.GetInt("musictoggle"));
        d.Tap(d.Find("SoundButton"));
        Assert.Equal(1f, AudioVolume.Master);
    }

    [Fact]
    public void The_fold_out_menu_takes_a_second_tap_only_after_half_a_second()
    {
        var d = ShellFixture.Game(Played(1)).AtMainMenu();
        var menu = d.FindComponent<SettingsButton>()!;
        d.Tap(d.Find("MenuButton")).Seconds(0.3f);
        Assert.True(menu.settingClick);
        Assert.Equal(menu.musicPosition, d.Find("MusicButton").Transform.LocalPosition);
        // This tap comes 0.3 seconds after the first and is ignored. The next comes at about 0.6
        // seconds, past the half-second lock, and folds the menu; 0.35 seconds more bring the
        // button back to its zero position.
        d.Tap(d.Find("MenuButton"));
        Assert.True(menu.settingClick);
        d.Seconds(0.3f).Tap(d.Find("MenuButton")).Seconds(0.35f);
        Assert.False(menu.settingClick);
        Assert.Equal(System.Numerics.Vector3.Zero, d.Find("MusicButton").Transform.LocalPosition);
    }

    [Fact]
    public void With_sound_off_only_the_unswitched_sounds_play()
    {
        var prefs = new PrefStore();
        prefs.SetInt("soundtoggle", 0);
        ShellFixture.Run(() => SoundControlPanel.Create(), prefs);
        var panel = SoundControlPanel.Instance!;
        // The three calls cover both kinds of sound: the tool pickup obeys the stored switch and
        // stays at zero plays, while the steel plate and the marker play regardless of it.
        panel.playToolPickupSound();
        panel.PlaySteelPlate();
        panel.PlayMarker(true);
        Assert.Equal(0, panel._toolPickupSound.PlayCount);
        Assert.Equal(1, panel.steelPlate.PlayCount);
        Assert.True(panel.marker.IsPlaying);
        panel.PlayMarker(false);
        Assert.False(panel.marker.IsPlaying);
    }

    [Fact]
    public void A_second_sound_panel_removes_itself()
    {
        var d = ShellFixture.Run(() => SoundControlPanel.Create());
        var first = SoundControlPanel.Instance;
        // The scene change comes first so that the original panel has to outlive its own scene.
        // The second panel is then added in the new scene, and two frames give it time to remove
        // itself.
        d.Host.Scenes.Load("Other");
        d.Frames(2);
        new SceneObject("SoundControlPanel").AddComponent<SoundControlPanel>();
        d.Frames(2);
        Assert.Single(EngineObject.FindObjectsOfType<SoundControlPanel>());
        Assert.Same(first, SoundControlPanel.Instance);
    }
}
