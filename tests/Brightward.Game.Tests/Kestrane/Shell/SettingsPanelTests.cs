/*
 * Covers the settings panel that several Kestrane screens share: opening and closing it, the music
 * switch and the way home. The panel's buttons slide out from behind the Setting button, so tests
 * wait about a second after that tap before using them. The music choice is kept under "keysound"
 * and shows both in the button's picture and in the sources of SoundController.
 */
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Shell;

public class SettingsPanelTests
{
    [Fact]
    public void Two_quick_taps_on_settings_open_the_panel_once_and_a_later_tap_closes_it()
    {
        var d = Shell.Open("MainMenu").Seconds(2.1f);
        var settings = d.FindComponent<SettingsButton>()!;
        // The second tap comes 0.2 seconds after the first, while the panel is still moving. Were
        // it counted, it would close the panel again and settingClick would end up false.
        d.Tap(d.Find("Setting")).Seconds(0.2f).Tap(d.Find("Setting")).Seconds(1f);
        Assert.True(settings.settingClick);
        Assert.Equal(-240f, d.Find("Music").Transform.LocalPosition.Y, 1);
        Assert.Equal(-125f, d.Find("Home").Transform.LocalPosition.Y, 1);
        Assert.Equal(1f, d.Find("Setting").Transform.LocalScale.Z);

        d.Tap(d.Find("Setting")).Seconds(0.7f);
        Assert.False(settings.settingClick);
        Assert.Equal(0f, d.Find("Music").Transform.LocalPosition.Y, 1);
    }

    [Theory]
    [InlineData("MainMenu", "_MainMenuBG")]
    [InlineData("_SelectionScreen_Hospital", "_MainMenuBG")]
    [InlineData("Eye", "_bgMusic")]
    public void Switching_music_on_plays_the_screens_music_and_off_silences_it(string scene, string source)
    {
        var d = Shell.Open(scene).Seconds(2.1f);
        var sc = SoundController._SC;
        // The field is looked up by name so that each row can say which source its screen plays:
        // the menu and the selection screen share one, a level uses the other.
        var music = (AudioSource)typeof(SoundController).GetField(source)!.GetValue(sc)!;
        var image = d.FindComponent<SettingsButton>()!.musicBtnImage;
        Assert.EndsWith("button_music_off", image.Sprite!.Path);
        d.Tap(d.Find("Setting")).Seconds(1.1f).Tap(d.Find("Music"));
        Assert.Equal(1, d.Prefs.GetInt("keysound"));
        Assert.True(music.IsPlaying);
        Assert.EndsWith("button_music_on", image.Sprite!.Path);

        d.Tap(d.Find("Music"));
        Assert.Equal(0, d.Prefs.GetInt("keysound"));
        // Looks at both sources, since switching off must silence the module whichever screen it
        // happens on.
        Assert.False(sc._MainMenuBG.IsPlaying || sc._bgMusic.IsPlaying);
        Assert.EndsWith("button_music_off", image.Sprite!.Path);
    }

    /// <summary>A fresh install has no music choice in the module: it reads off, whatever the game's own music switch.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void On_a_fresh_install_the_module_is_silent_and_its_music_button_shows_off(int gameMusic)
    {
        var d = Shell.Open("MainMenu", p => p.SetInt("musictoggle", gameMusic)).Seconds(2.1f);
        Assert.EndsWith("button_music_off", d.FindComponent<SettingsButton>()!.musicBtnImage.Sprite!.Path);
        Assert.False(SoundController._SC._MainMenuBG.IsPlaying || SoundController._SC._bgMusic.IsPlaying);
        // Showing the button as off must not write that choice; the key stays absent until the
        // player taps Music.
        Assert.False(d.Prefs.HasKey("keysound"));
    }

    [Fact]
    public void Home_leaves_for_the_level_map()
    {
        var d = Shell.Open("MainMenu", null, "SelectionScreen").Seconds(2.1f);
        d.Tap(d.Find("Setting")).Seconds(1.1f).Tap(d.Find("Home"));
        // Checked with no wait after the tap, so Home must change scene at once, without the delay
        // the other ways out have.
        Assert.Equal("SelectionScreen", d.Host.Scenes.ActiveName);
    }
}
