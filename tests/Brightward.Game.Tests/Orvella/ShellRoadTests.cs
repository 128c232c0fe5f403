/*
 * Walks the game's scenes from the splash through the main menu and level map to a level and back,
 * checking the active scene at each step. Tests of the whole road start with ShellFixture.Game,
 * while tests of the map alone seed a PrefStore and start at SelectionScreen. The picked level
 * travels in the static selectionManager.gameplayNumber, which outlives a scene change, and
 * selectionManager.Route turns that number into a scene name and a Kestrane level. Timed steps
 * stop shortly before and after a delay to pin its length.
 */
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella;

public class ShellRoadTests
{
    [Fact]
    public void The_game_starts_on_the_splash_and_reaches_the_main_menu_four_seconds_later()
    {
        var d = ShellFixture.Game();
        Assert.Equal("Splash", d.Host.Scenes.ActiveName);
        Assert.Equal(0, d.Host.Scenes.ActiveIndex);
        // 3.9 seconds must still show the splash and 4.1 must show the menu, which pins the delay
        // to four seconds with a tenth to spare on either side.
        d.Seconds(3.9f);
        Assert.Equal("Splash", d.Host.Scenes.ActiveName);
        d.Seconds(0.2f);
        Assert.Equal("Mainmenu", d.Host.Scenes.ActiveName);
        Assert.Equal(1, d.Host.Scenes.ActiveIndex);
    }

    [Fact]
    public void The_first_launch_stores_the_four_keys_and_the_menu_plays_music()
    {
        var d = ShellFixture.Game().UntilScene("Mainmenu").Frames(2);
        foreach (var key in new[] { "isapplaunchedfirsttime", "musictoggle", "soundtoggle", "gameplay-0" })
            Assert.Equal(1, d.Prefs.GetInt(key));
        Assert.True(SoundControlPanel.Instance!._BgMusic.IsPlaying);
    }

    /// <summary>
    /// Both values leave the music off: 0 is the switch turned off, and 2 shows that a nonzero
    /// number other than 1 does not count as on.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_later_launch_keeps_the_music_switch_and_the_menu_stays_silent(int music)
    {
        var prefs = new PrefStore();
        // Marks the game as launched before. Without this key the first-launch step would store 1
        // in musictoggle and overwrite the value under test.
        prefs.SetInt("isapplaunchedfirsttime", 1);
        prefs.SetInt("musictoggle", music);
        var d = ShellFixture.Game(prefs).UntilScene("Mainmenu").Frames(2);
        Assert.Equal(music, d.Prefs.GetInt("musictoggle"));
        Assert.False(SoundControlPanel.Instance!._BgMusic.IsPlaying);
        Assert.Equal(0, SoundControlPanel.Instance._BgMusic.PlayCount);
    }

    [Fact]
    public void Play_leads_to_the_level_map_five_seconds_later_and_takes_one_tap_only()
    {
        var d = ShellFixture.Game().AtMainMenu();
        var play = d.Find("PlayButton");
        d.Tap(play);
        // The button is disabled by the tap itself, so a second tap during the five-second wait
        // cannot start another load.
        Assert.False(play.GetComponent<Button>()!.Interactable);
        Assert.True(Exit.stopAtLoading);
        d.Seconds(4.8f);
        Assert.Equal("Mainmenu", d.Host.Scenes.ActiveName);
        d.Seconds(0.3f);
        Assert.Equal("SelectionScreen", d.Host.Scenes.ActiveName);
    }

    [Fact]
    public void The_map_road_picks_the_first_level_and_comes_back()
    {
        var d = ShellFixture.Game().AtMainMenu();
        d.Tap(d.Find("PlayButton")).UntilScene("SelectionScreen").Frames(3).Dismiss();
        // First visit: the player picks a doctor, which also ends the map's first-run step.
        d.Tap(d.Find("Avatar3"));
        Assert.Equal(1, d.Prefs.GetInt("AvatarSelected"));
        // Avatars are stored counting from zero, so Avatar3 is saved as 2. AvatarSelected only
        // records that a choice was made.
        Assert.Equal(2, d.Prefs.GetInt("Avatar"));
        Assert.True(d.Find("Marker1").ActiveSelf);
        Assert.True(d.Find("Level1").GetComponent<Button>()!.Interactable);
        Assert.False(d.Find("Level2").GetComponent<Button>()!.Interactable);

        // The first level is number 0, which is also the default of an integer. Starting from 9
        // proves that the tap wrote the value.
        selectionManager.gameplayNumber = 9;
        d.Tap(d.Find("Level1"));
        Assert.Equal(0, selectionManager.gameplayNumber);
        // The level opens about six seconds after the tap: the map is still active at 5.8, and
        // UntilScene allows one more second.
        d.Seconds(5.8f);
        Assert.Equal("SelectionScreen", d.Host.Scenes.ActiveName);
        // The first level is the chin surgery; the pause popup's home button leads back to the map.
        d.UntilScene("Scene0", 1f).Frames(3);
        d.Dismiss().Tap(d.Find("PauseButton")).Seconds(1f).Tap(d.Find("HomeButton")).UntilScene("SelectionScreen", 2f).Frames(3);
        Assert.True(d.Find("Marker1").ActiveSelf);
        Assert.False(d.FindAny("SelectYourAvatar")!.ActiveSelf);
        d.Dismiss().PressKey(Key.Escape).UntilScene("Mainmenu", 1f);
    }

    [Fact]
    public void A_second_pick_while_a_level_loads_is_ignored()
    {
        var prefs = new PrefStore();
        prefs.SetInt("gameplay-0", 1);
        // Keys count from zero and buttons from one, so gameplay-4 opens Level5.
        prefs.SetInt("gameplay-4", 1);
        prefs.SetInt("AvatarSelected", 1);
        var d = new Driver(GameScenes.Setup(prefs)).Start("SelectionScreen").Frames(3);
        // Level1 is open too, so only the load in progress can make its tap count for nothing. If
        // it were accepted, gameplayNumber would become 0 and Scene0 would open.
        d.Tap(d.Find("Level5")).Seconds(1f).Tap(d.Find("Level1"));
        Assert.Equal(4, selectionManager.gameplayNumber);
        d.UntilScene("Scene4", 6f);
        // The extra second leaves room for a late load from the second tap to replace Scene4.
        d.Seconds(1f);
        Assert.Equal("Scene4", d.Host.Scenes.ActiveName);
    }

    [Fact]
    public void Map_buttons_open_by_their_own_flags_and_the_avatar_follows_the_count()
    {
        // The open flags have gaps on purpose. Keys 0 and 2 open buttons 1 and 3 and leave 2
        // closed, yet the count is 2, so the avatar stands at Marker2 beside a closed level. Key
        // 40 does not raise the count.
        var prefs = new PrefStore();
        prefs.SetInt("gameplay-0", 1);
        prefs.SetInt("gameplay-2", 1);
        prefs.SetInt("gameplay-40", 1);
        prefs.SetInt("AvatarSelected", 1);
        prefs.SetInt("Avatar", 1);
        var d = new Driver(GameScenes.Setup(prefs)).Start("SelectionScreen").Frames(3);
        bool Open(int n) => d.Find("Level" + n).GetComponent<Button>()!.Interactable;
        Assert.True(Open(1));
        Assert.False(Open(2));
        Assert.True(Open(3));
        Assert.Equal(2, d.FindComponent<selectionManager>()!.lastUnlockedLevel);
        Assert.True(d.Find("Marker2").ActiveSelf);
        Assert.False(d.FindAny("Marker1")!.ActiveSelf);
        Assert.Equal("3", d.Find("Level3").GetComponentInChildren<Text>()!.Value);
        Assert.False(d.FindAny("SelectYourAvatar")!.ActiveSelf);
    }

    [Fact]
    public void A_kestrane_entry_hands_its_level_to_the_kestrane_module()
    {
        var prefs = new PrefStore();
        prefs.SetInt("gameplay-14", 1);
        prefs.SetInt("AvatarSelected", 1);
        var d = new Driver(GameScenes.Setup(prefs)).Start("SelectionScreen").Frames(3);
        d.FindComponent<ScrollView>()!.Show(3200 + 260);
        // At 5.9 seconds the map is still up, so a Kestrane entry waits as long as an ordinary
        // level before it leaves.
        d.Tap(d.Find("Level15")).Seconds(5.9f);
        Assert.Equal("SelectionScreen", d.Host.Scenes.ActiveName);
        // The Kestrane entrance opens its splash first only when it was handed a level.
        d.UntilScene("KestraneSplash", 1f);
        Assert.Equal(14, selectionManager.gameplayNumber);
    }

    [Fact]
    public void The_map_scrolls_under_a_drag_and_the_arrows_unless_a_tool_locks_it()
    {
        var prefs = new PrefStore();
        prefs.SetInt("gameplay-0", 1);
        prefs.SetInt("AvatarSelected", 1);
        var d = new Driver(GameScenes.Setup(prefs)).Start("SelectionScreen").Frames(3);
        var content = d.Find("MapContent").Rect!;
        var sky = d.CentreOf(d.Find("MapView")) + new System.Numerics.Vector3(0, 3, 0);
        // Presses three units above the centre of the view and drags eight units to the left in
        // two moves, which pulls the content towards negative X.
        d.PressAt(sky).MoveTo(sky + new System.Numerics.Vector3(-4, 0, 0)).MoveTo(sky + new System.Numerics.Vector3(-8, 0, 0)).Release();
        float dragged = content.AnchoredPosition.X;
        // Only a lower limit is checked for the drag. The exact position reached is kept as the
        // baseline for the arrow steps of 640 below.
        Assert.True(dragged < -200, $"content at {dragged}");
        d.Tap(d.Find("ScrollRight"));
        Assert.Equal(dragged - 640, content.AnchoredPosition.X, 1);

        // Two locks followed by a single unlock show that the lock is a plain switch and not a
        // counter: one enableScroll is enough for the arrow to work again.
        scrollManager.Instance!.disableScroll();
        scrollManager.Instance.disableScroll();
        d.Tap(d.Find("ScrollLeft"));
        Assert.Equal(dragged - 640, content.AnchoredPosition.X, 1);
        scrollManager.Instance.enableScroll();
        d.Tap(d.Find("ScrollLeft"));
        Assert.Equal(dragged, content.AnchoredPosition.X, 1);
    }

    /// <summary>
    /// Numbers below 14 go straight to a scene and carry Kestrane level 0. From 14 on, these rows
    /// share one scene and the level is the map number minus 13, so 14 gives 1, 21 gives 8 and 27
    /// gives 14.
    /// </summary>
    [Theory]
    [InlineData(0, "Scene0", 0)]
    [InlineData(1, "Scene1", 0)]
    [InlineData(5, "Scene5", 0)]
    [InlineData(6, "HeadCase", 0)]
    [InlineData(13, "EarCase", 0)]
    [InlineData(14, "_SelectionScreen_Hospital", 1)]
    [InlineData(21, "_SelectionScreen_Hospital", 8)]
    [InlineData(27, "_SelectionScreen_Hospital", 14)]
    public void Map_numbers_route_to_their_module(int n, string scene, int kestraneLevel)
    {
        Assert.Equal((scene, kestraneLevel), selectionManager.Route(n, Scenes.Orvella.SelectionScreen.WardNames));
    }

    [Fact]
    public void Every_map_entry_opens_a_scene_of_the_game()
    {
        var registry = GameScenes.Registry();
        // Covers map numbers 0 to 21. A scene name that Route returns but the registry lacks fails
        // here, with the entry named in the message.
        for (int n = 0; n < 22; n++)
        {
            var (scene, _) = selectionManager.Route(n, Scenes.Orvella.SelectionScreen.WardNames);
            Assert.True(registry.Contains(scene), $"map entry {n}: {scene}");
        }
    }
}
