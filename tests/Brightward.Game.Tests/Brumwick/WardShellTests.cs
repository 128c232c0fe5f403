/*
 * Checks ward state that outlives a tap or a scene: static step counters, unlock flags, the Music
 * and Setting preferences, and delayed scene changes. Tests that play a scene start their own
 * driver, directly or through WardHand, act by taps or by calling a handler, and then read back
 * preferences, statics, sprites and positions. Preferences are mostly checked right after the tap,
 * while positions are read only once the bar's movement has had time to end.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Brumwick;

public class WardShellTests
{
    [Fact]
    public void A_case_opened_again_in_the_same_run_counts_its_steps_afresh()
    {
        var hand = WardHand.FromMap("EarCase", 13);
        hand.Drain("EarInjection", "Plunger", new[] { "InjectionInjury2", "InjectionInjury1" });
        Assert.Equal(2, HeadSurgeryGameManager.earPhoraCount);

        // Left by the finish popup or the map rather than the settings bar's home: the counters are not cleared on the way.
        hand.D.Host.Scenes.Load("EarCase");
        hand.D.Frames(2);
        hand.SkipNarration();
        // The counter is static and stood at 2 before the reload, so this passes only if opening
        // the case resets it. The single drain that follows must then not be enough to bring out
        // the cotton bud.
        Assert.Equal(0, HeadSurgeryGameManager.earPhoraCount);
        hand.Drain("EarInjection", "Plunger", new[] { "InjectionInjury2" });
        hand.D.Seconds(3);
        Assert.False(hand.Any("CottonBud").ActiveInHierarchy); // the second pimple is still to drain
        hand.Drain("EarInjection", "Plunger", new[] { "InjectionInjury1" });
        hand.Ready("CottonBud");
    }

    [Fact]
    public void A_lip_blister_sprayed_again_counts_once()
    {
        var hand = WardHand.FromMap("LipCase", 8);
        var spray = hand.SkipTo("LipCotton", "LipSpray");
        var sprays = spray.GetComponent<LipSprayCollision>()!;
        for (int round = 0; round < 2; round++)
        {
            // A new round may begin only with the spray home and its NotMove tag gone, because Aim
            // recognises a contact only on a tool that starts out unlocked.
            hand.D.Until(() => Vector3.Distance(spray.Transform.LocalPosition, new Vector3(0, 39, 0)) < 0.01f && !spray.CompareTag("NotMove"), 4, "spray in the tray");
            hand.Bring("LipSpray", "Chala1");
            hand.D.Release().Seconds(1.5f);
        }
        Assert.Equal(1, sprays.chalayCount);
    }

    [Fact]
    public void The_second_case_opens_with_the_flag_that_carries_a_one()
    {
        var prefs = new PrefStore();
        prefs.SetInt("Brumlevel_1_unlock", 1);
        prefs.SetInt("Brumlevel_2_unlock", 1); // no key with a 2 is read
        var d = new Driver(GameScenes.Setup(prefs)).Start("SelectionScene").Frames(1);
        var sm = d.FindComponent<SelectionManager>()!;
        // The first case is open with no flag stored for it, Brumlevel_1_unlock opens the one at
        // index 1, and index 2 staying shut shows that the other flag had no effect.
        Assert.Equal(new[] { true, true, false, false, false, false, false, false }, sm.surgery.Select(b => b.Interactable).ToArray());
        Assert.True(d.Log.Contains("Level No : "));
    }

    [Fact]
    public void A_case_pick_remembers_the_last_matching_name_and_opens_the_case()
    {
        var d = new Driver(GameScenes.Setup()).Start("SelectionScene");
        var sm = d.FindComponent<SelectionManager>()!;
        // HeadCase stands at indexes 0 and 2, so the expected 2 shows that the search does not
        // stop at its first match. The names must be swapped in before the tap that reads them.
        sm._levelNames = new[] { "HeadCase", "EyeCase", "HeadCase" };
        d.Tap(d.Find("Case1"));
        Assert.Equal(2, SelectionManager._Levelno);
        d.UntilScene("HeadCase", 1);
    }

    [Fact]
    public void Every_ward_name_of_the_map_is_a_case_of_the_game()
    {
        var registry = GameScenes.Registry();
        Assert.All(Scenes.Orvella.SelectionScreen.WardNames, name => Assert.True(registry.Contains(name), name));
        // The arrays are compared element by element, so a changed order fails here even when each
        // name is registered.
        Assert.Equal(new[] { "HeadCase", "EyeCase", "LipCase", "ShoulderCase", "ArmCase", "FingerCase", "KneeCase", "EarCase" },
            Scenes.Orvella.SelectionScreen.WardNames);
    }

    [Fact]
    public void The_music_button_switched_twice_is_back_where_it_was()
    {
        var d = new Driver(GameScenes.Setup()).Start("SelectionScene");
        var button = d.Find("SoundButton");
        var picture = button.GetComponent<Image>()!;
        var first = picture.Sprite;
        var ui = d.FindComponent<UIController>()!;
        // The handler is called directly with the picture's rect, without a tap. Music holds 1 for
        // off and 0 for on.
        ui.SoundButton(picture.Rect);
        Assert.Equal(1, d.Prefs.GetInt("Music"));
        Assert.Same(ui.soundOff, picture.Sprite);
        ui.SoundButton(picture.Rect);
        Assert.Equal(0, d.Prefs.GetInt("Music"));
        Assert.Same(first, picture.Sprite);
    }

    [Fact]
    public void The_settings_bar_opens_on_the_first_tap_and_folds_on_the_second()
    {
        var d = new Driver(GameScenes.Setup()).Start("SelectionScene");
        d.Tap(d.Find("SettingsButton"));
        Assert.Equal(1, d.Prefs.GetInt("Setting"));
        d.Seconds(0.7f);
        Assert.Equal(-105f, d.Find("HomeButton").Transform.LocalPosition.Y, 1);
        d.Tap(d.Find("SettingsButton"));
        Assert.Equal(0, d.Prefs.GetInt("Setting"));
    }

    /// <summary>The bar's state is kept across scenes: left open, the next scene's first tap plays the fold.</summary>
    [Fact]
    public void A_bar_left_open_is_folded_by_the_first_tap_in_the_next_scene()
    {
        var d = new Driver(GameScenes.Setup()).Start("SelectionScene");
        d.Tap(d.Find("SettingsButton")).Seconds(0.7f);
        // Setting is still 1 after this load although the new scene lays its bar out folded. The
        // first tap therefore only takes the preference to 0 and leaves the home button where it
        // was; the second sets it to 1 and brings the button to -105.
        d.Host.Scenes.Load("SelectionScene");
        d.Frames(2);
        float folded = d.Find("HomeButton").Transform.LocalPosition.Y;
        d.Tap(d.Find("SettingsButton")).Seconds(0.7f);
        Assert.Equal(0, d.Prefs.GetInt("Setting"));
        Assert.Equal(folded, d.Find("HomeButton").Transform.LocalPosition.Y, 1);
        d.Tap(d.Find("SettingsButton")).Seconds(0.7f);
        Assert.Equal(1, d.Prefs.GetInt("Setting"));
        Assert.Equal(-105f, d.Find("HomeButton").Transform.LocalPosition.Y, 1);
    }

    [Fact]
    public void The_start_scene_hands_over_after_three_seconds_and_the_splash_play_reaches_the_selection()
    {
        var d = new Driver(GameScenes.Setup()).Start("BrumwickStart");
        // The two waits bracket the hand-over: the start scene must still be active at 2.9
        // seconds, and the splash must follow within about 0.3 more.
        d.Seconds(2.9f);
        Assert.Equal("BrumwickStart", d.Host.Scenes.ActiveName);
        d.UntilScene(WardEntrance.SplashScene, 0.3f).Frames(1); // the ward's own scene after its start

        d.Tap(d.Find("PlayButton"));
        // The play tap is bracketed the same way, with the change due roughly 1.9 to 2.2 seconds
        // after it.
        d.Seconds(1.9f);
        Assert.Equal("BrumwickSplash", d.Host.Scenes.ActiveName);
        d.UntilScene("SelectionScene", 0.3f);
    }
}
