using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Tests.Brumwick;

/// <summary>The ward's own road from the level map: start, splash, case selection, a case, and back.</summary>
public class WardRoadTests
{
    private static Driver MapWithWardOpen(PrefStore prefs)
    {
        for (int n = 0; n <= 7; n++) prefs.SetInt("gameplay-" + n, 1);
        prefs.SetInt("AvatarSelected", 1);
        return new Driver(GameScenes.Setup(prefs)).Start("SelectionScreen").Frames(3);
    }

    private static AudioSource Music(Driver d) => d.Find(DontDestroy.ObjectName).GetComponent<AudioSource>()!;

    /// <summary>The music sources playing now, by object name.</summary>
    private static List<string> Playing(Driver d) => d.FindAllComponents<AudioSource>()
        .Where(a => a.IsPlaying && a.Clip != null && a.Clip.Name.StartsWith("music", StringComparison.Ordinal)).Select(a => a.Object.Name).ToList();

    [Fact]
    public void The_first_ward_case_of_a_run_walks_the_wards_road_and_the_next_goes_straight_in()
    {
        var d = MapWithWardOpen(new PrefStore());
        d.Tap(d.Find("Level7")).UntilScene(WardEntrance.StartScene, 7);

        // The start scene fills its loading bar while the dots come and go, then hands over to the splash.
        var bar = d.Find("LoadingFill").GetComponent<Image>()!;
        d.Seconds(1.5f);
        Assert.InRange(bar.FillAmount, 0.2f, 0.6f);
        var dots = new[] { "Dot1", "Dot2", "Dot3" }.Select(n => d.FindAny(n)!.GetComponent<Image>()!).ToArray();
        var seen = new HashSet<int>();
        for (int i = 0; i < 40; i++) { seen.Add(dots.Count(x => x.Enabled)); d.Frames(1); }
        Assert.Equal(new[] { 1, 2, 3 }, seen.Order()); // all three go out and the first comes back in one frame
        // Today's patient, picked at random on the start scene, waits on the splash too.
        int Visitor() => Enumerable.Range(1, 3).Single(i => d.FindAny("Visitor" + i)!.ActiveSelf);
        int picked = Visitor();
        Assert.Equal(picked - 1, d.Prefs.GetInt("RandomChar"));
        d.UntilScene(WardEntrance.SplashScene, 2);
        d.Frames(2);
        Assert.Equal(picked, Visitor());
        Assert.Equal(new[] { DontDestroy.ObjectName }, Playing(d)); // the ward's music, and only it

        d.Tap(d.Find("PlayButton")).UntilScene(WardEntrance.SelectionScene, 3).Frames(2);
        var sm = d.FindComponent<SelectionManager>()!;
        // The picked case (the head case, the first) is open and calls for a tap; the others wait for their keys.
        Assert.Equal(new[] { true, false, false, false, false, false, false, false }, sm.surgery.Select(b => b.Interactable).ToArray());
        Assert.NotNull(d.Find("Case1").GetComponent<ScaleTweener>());
        Assert.True(Music(d).IsPlaying); // the music object came along

        // The music switch, folded out of the settings bar.
        d.Tap(d.Find("SettingsButton")).Seconds(0.7f);
        d.Tap(d.Find("SoundButton"));
        Assert.Equal(1, d.Prefs.GetInt("Music"));
        Assert.False(Music(d).IsPlaying);
        d.Tap(d.Find("SoundButton"));
        Assert.Equal(0, d.Prefs.GetInt("Music"));
        Assert.True(Music(d).IsPlaying);

        // The check-up chart: the first entry open, the ear check-up not yet done.
        d.Tap(d.Find("CheckupButton"));
        Assert.True(d.Find("Checkup1").GetComponent<Button>()!.Interactable);
        Assert.False(d.Find("Checkup2").GetComponent<Button>()!.Interactable);
        Assert.True(d.Find("CheckupHint").ActiveSelf);
        d.Seconds(0.5f).Tap(d.Find("CheckupClose"));
        d.Seconds(0.5f);
        Assert.False(d.FindAny("CheckupPanel")!.ActiveSelf); // sunk back and put away, its hint with it
        Assert.False(d.FindAny("CheckupHint")!.ActiveSelf);
        d.Tap(d.Find("CheckupButton")).Seconds(0.5f);
        Assert.Equal(0f, d.Find("CheckupBox").Transform.LocalPosition.Y, 1); // and it rises again
        d.Tap(d.Find("CheckupClose")).Seconds(0.5f);

        d.Tap(d.Find("Case1")).UntilScene("HeadCase", 1);
        Assert.Equal(6, Orvella_Module.selectionManager.gameplayNumber);
        var hand = new WardHand(d);
        PlayThroughs.PlayHeadCase(hand);
        Assert.Equal(1, d.Prefs.GetInt(MyConstants_Brum.LEVEL_2_UNLOCK));
        Assert.Equal(1, d.Prefs.GetInt("gameplay-7"));
        d.Tap(hand.Any("Done")).UntilScene("SelectionScreen", 8).Frames(3);
        // Out of the ward its music goes and the game's own comes back.
        Assert.Null(d.FindAny(DontDestroy.ObjectName));
        Assert.True(Playing(d).Count <= 1, string.Join(", ", Playing(d)));

        // Later in the same run a ward case opens at once.
        d.Tap(d.Find("Level8"));
        d.Until(() => d.Host.Scenes.ActiveName != "SelectionScreen", 7, "the pick loads");
        Assert.Equal("EyeCase", d.Host.Scenes.ActiveName);
        // And the settings bar of a case leads back to the map; left open on the case selection, its first tap here
        // plays the fold and the second opens it.
        new WardHand(d);
        d.Tap(d.Find("SettingsButton")).Seconds(0.7f);
        Assert.Equal(0, d.Prefs.GetInt("Setting"));
        d.Tap(d.Find("SettingsButton")).Seconds(0.7f);
        d.Tap(d.Find("HomeButton")).UntilScene("SelectionScreen", 1);
    }

    [Fact]
    public void A_later_run_shows_the_stored_keys_the_music_switch_and_finished_check_ups()
    {
        var prefs = new PrefStore();
        prefs.SetInt(MyConstants_Brum.LEVEL_2_UNLOCK, 1);
        prefs.SetInt(MyConstants_Brum.LEVEL_8_UNLOCK, 1);
        prefs.SetInt("Surgery1", 1);
        prefs.SetInt("Music", 1);
        var d = MapWithWardOpen(prefs);
        d.Tap(d.Find("Level8")).UntilScene(WardEntrance.StartScene, 7).UntilScene(WardEntrance.SplashScene, 4).Frames(2);
        Assert.False(Music(d).IsPlaying); // switched off in an earlier run

        d.Tap(d.Find("PlayButton")).UntilScene(WardEntrance.SelectionScene, 3).Frames(2);
        var sm = d.FindComponent<SelectionManager>()!;
        Assert.Equal(new[] { true, true, false, false, false, false, false, true }, sm.surgery.Select(b => b.Interactable).ToArray());
        Assert.Same(d.FindComponent<UIController>()!.soundOff, d.Find("SoundButton").GetComponent<Image>()!.Sprite);

        d.Tap(d.Find("CheckupButton"));
        var ear = d.Find("Checkup2");
        Assert.True(ear.GetComponent<Button>()!.Interactable);
        Assert.Equal("Brumwick/Common/green_circle_1", ear.Transform.GetChild(0).Object.GetComponent<Image>()!.Sprite!.Path);
        Assert.Equal("Brumwick/Common/green_circle_2", ear.Transform.GetChild(0).GetChild(0).Object.GetComponent<Image>()!.Sprite!.Path);
        d.Tap(ear);
        d.Seconds(5.8f);
        Assert.Equal(WardEntrance.SelectionScene, d.Host.Scenes.ActiveName); // the chart's pick waits for its ads
        d.UntilScene("EarCase", 0.5f);
        Assert.Equal(13, Orvella_Module.selectionManager.gameplayNumber);
    }

    [Fact]
    public void Home_on_the_case_selection_leads_to_the_games_main_menu()
    {
        var d = new Driver(GameScenes.Setup()).Start(WardEntrance.SelectionScene).Frames(2);
        d.Tap(d.Find("SettingsButton")).Seconds(0.7f).Tap(d.Find("HomeButton"));
        d.UntilScene(d.Host.Scenes.Registry.NameAt(1), 0.5f);
        Assert.Equal("Mainmenu", d.Host.Scenes.ActiveName);
    }
}
