/*
 * Exercises the hospital selection screen: the arriving patient, the side bar of treated ones, the
 * cards that open a surgery, and the rate popup. Visit seeds the three progress values before the
 * screen opens, since they decide what it shows. With is_played_once at 0 the patient is driven in
 * straight away; at 1 a one-minute countdown comes first. Tests then step the clock and look at
 * scale and position, as stretcher, cards and popup are hidden by a zero scale or by being parked
 * off screen.
 */
using Brightward.Game.Tests.App;
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Shell;

public class SelectionScreenTests
{
    private const string Screen = "_SelectionScreen_Hospital";

    /// <summary>
    /// gameplayNo serves both as the number of treated patients in the side bar and as the
    /// zero-based index of the next one: 3 lists entries 0 to 2 and brings Patient3.
    /// </summary>
    private static Driver Visit(int gameplayNo, bool playedOnce, bool allPlayed = false) =>
        Shell.Open(Screen, p =>
        {
            p.SetInt("gameplay_no", gameplayNo);
            p.SetInt("is_played_once", playedOnce ? 1 : 0);
            p.SetInt("all_gp_played", allPlayed ? 1 : 0);
        });

    private static SceneObject Stretcher(Driver d) => d.Find("Strecher");

    private static int ActiveEntries(Driver d) =>
        Enumerable.Range(0, 8).Count(j => d.FindAny("SideBarItem" + j)!.ActiveSelf);

    /// <summary>
    /// Anything below the second unit is dropped, so 3661 reads "1H 1M" without its last second.
    /// When the second unit is zero, only the space after the first remains, as in "1M ".
    /// </summary>
    [Theory]
    [InlineData(0, "0S")]
    [InlineData(59, "59S")]
    [InlineData(60, "1M ")]
    [InlineData(61, "1M 1S")]
    [InlineData(3600, "1H ")]
    [InlineData(3661, "1H 1M")]
    [InlineData(86400, "1D ")]
    public void Countdown_seconds_read_as_the_two_largest_units(int seconds, string text) =>
        Assert.Equal(text, SelectionAnimation.SecToString(seconds));

    [Fact]
    public void On_the_first_visit_the_ambulance_brings_the_first_patient_and_no_countdown_runs()
    {
        var d = Visit(0, playedOnce: false);
        Assert.Equal(Vector3.Zero, Stretcher(d).Transform.LocalScale);
        d.Seconds(2.8f);
        Assert.Equal(Vector3.One, Stretcher(d).Transform.LocalScale);
        Assert.True(d.FindAny("Patient0")!.ActiveSelf);
        Assert.Equal(0, ActiveEntries(d));
        Assert.Equal("NEXT PATIENT", d.Find("TimerText").GetComponent<TextMesh>()!.Text);
        Assert.Contains("gameplay_no : 0", d.Log.Lines.Select(l => l.Text));
    }

    [Fact]
    public void A_later_visit_lists_the_treated_patients_and_counts_down_to_the_next()
    {
        var d = Visit(3, playedOnce: true);
        var timer = d.Find("TimerText").GetComponent<TextMesh>()!;
        var bar = d.Find("SideBar");
        // Read before the bar slides in, so the check below measures the distance moved and does
        // not depend on the resting place.
        float outside = bar.Transform.LocalPosition.X;
        d.Seconds(0.5f);
        Assert.Equal("1M ", timer.Text);
        Assert.Equal(3, ActiveEntries(d));
        d.Seconds(1.2f);
        Assert.True(bar.Transform.LocalPosition.X > outside + 150);
        Assert.Equal("59S", timer.Text);
        // The clock now stands at about 59.2 seconds of the 60, so one second is left; the next
        // step takes it past the end.
        d.Seconds(57.5f);
        Assert.Equal("1S", timer.Text);
        Assert.Equal(Vector3.Zero, Stretcher(d).Transform.LocalScale);
        d.Seconds(1f);
        Assert.Equal("NEXT PATIENT", timer.Text);
        // Side bar entries stop taking taps once the countdown is over and the next patient is on
        // the way.
        Assert.False(d.Find("SideBarItem0").GetComponent<Button>()!.Interactable);
        d.Seconds(3f);
        Assert.True(d.FindAny("Patient3")!.ActiveSelf);
        Assert.Equal(Vector3.One, Stretcher(d).Transform.LocalScale);
    }

    [Fact]
    public void After_all_surgeries_each_visit_picks_a_random_patient_and_lists_all_eight()
    {
        var d = Visit(8, playedOnce: true, allPlayed: true);
        // The stored 8 is replaced by the random pick while the screen opens, so the value is read
        // back from the store and compared with the popup's gpNo.
        Assert.InRange(d.Prefs.GetInt("gameplay_no"), 0, 7);
        Assert.Equal(8, ActiveEntries(d));
        Assert.Equal(d.Prefs.GetInt("gameplay_no"), d.FindComponent<SelectionPopupClicked>()!.gpNo);
    }

    /// <summary>
    /// Patient 8 is what Throat, the last level, leaves stored. It has a stretcher picture and a
    /// card of its own, but they show and open Asthma again.
    /// </summary>
    [Theory]
    [InlineData(0, "Asthma")]
    [InlineData(1, "Eye")]
    [InlineData(2, "Head")]
    [InlineData(3, "Knee")]
    [InlineData(4, "Ribcage")]
    [InlineData(5, "Stomach")]
    [InlineData(6, "BloodCount")]
    [InlineData(7, "Throat")]
    [InlineData(8, "Asthma")]
    public void The_patient_on_the_stretcher_opens_a_card_whose_play_button_opens_that_surgery(int patient, string scene)
    {
        // The stretcher reaches full size within 2.8 seconds, so it can be tapped after three.
        var d = Visit(patient, playedOnce: false).Seconds(3f);
        var shown = d.Find("Patient" + patient).GetComponent<SpriteRenderer>()!.Sprite!.Path;
        d.Tap(Stretcher(d)).Seconds(0.6f);
        var card = d.Find("ZoomCard" + patient);
        Assert.Equal(shown, card.Transform.Find("Patient")!.Object.GetComponent<Image>()!.Sprite!.Path);
        // Picture names use the scene name in lower case: "BloodCount" must show
        // "patient_bloodcount".
        Assert.EndsWith("patient_" + scene.ToLowerInvariant(), shown);
        d.Tap(card.Transform.Find("Play")!.Object);
        d.UntilScene(scene, 1f);
    }

    [Theory]
    [InlineData(0, "Asthma")]
    [InlineData(4, "Ribcage")]
    [InlineData(7, "Throat")]
    public void A_side_bar_entry_opens_the_card_of_that_treated_patient(int entry, string scene)
    {
        // Long enough for the side bar to slide in, and well before the countdown ends and its
        // entries are switched off.
        var d = Visit(8, playedOnce: true, allPlayed: true).Seconds(1.6f);
        d.Tap(d.Find("SideBarItem" + entry)).Seconds(0.6f);
        // A scale of 0.7 is an open card; a closed one is at zero.
        Assert.Equal(new Vector3(0.7f, 0.7f, 0.7f), d.Find("ZoomCard" + entry).Transform.LocalScale);
        d.Tap(d.Find("ZoomCard" + entry).Transform.Find("Play")!.Object).UntilScene(scene, 1f);
    }

    [Fact]
    public void A_card_opened_from_the_stretcher_ignores_further_taps_until_closed_and_its_play_button_throbs()
    {
        var d = Visit(2, playedOnce: false).Seconds(3f);
        d.Tap(Stretcher(d)).Seconds(0.6f);
        var card = d.Find("ZoomCard2");
        var play = card.Transform.Find("Play")!.Object;
        // The throb comes and goes: the tweener is on the button about 2.05 seconds after the tap
        // and gone by 2.55.
        d.Seconds(1.45f);
        Assert.NotNull(play.GetComponent<ScaleTweener>());
        d.Seconds(0.5f);
        Assert.Null(play.GetComponent<ScaleTweener>());

        d.Tap(card.Transform.Find("Close")!.Object).Seconds(0.6f);
        Assert.Equal(Vector3.Zero, card.Transform.LocalScale);
        // False here means that no card is open: the tap on the stretcher further down is accepted
        // in this state.
        Assert.False(d.FindComponent<SelectionPopupClicked>()!.isClickable);
        // Waits about as long as the first throb took to start, to show that closing the card also
        // stops it from coming back.
        d.Seconds(2f);
        Assert.Null(play.GetComponent<ScaleTweener>());
        d.Tap(Stretcher(d)).Seconds(0.6f);
        Assert.Equal(new Vector3(0.7f, 0.7f, 0.7f), card.Transform.LocalScale);
    }

    [Fact]
    public void A_screen_opened_without_a_hand_over_stays_on_its_entrance()
    {
        var d = Visit(4, playedOnce: true).Seconds(2f);
        Assert.Equal(Screen, d.Host.Scenes.ActiveName);
    }

    [Fact]
    public void The_rate_popup_comes_after_three_seconds_and_never_again_once_the_player_rated()
    {
        var d = Visit(1, playedOnce: true);
        var popup = d.Find("RatePopup");
        d.Seconds(2.5f);
        // The popup is parked at y = -1000 and rests at 0 when shown. It is still parked at 2.5
        // seconds and in place by 4.
        Assert.Equal(-1000f, popup.Transform.LocalPosition.Y, 1);
        d.Seconds(1.5f);
        Assert.Equal(0f, popup.Transform.LocalPosition.Y, 1);
        d.Tap(d.Find("RateNow")).Seconds(1f);
        GrownUp.Pass(d);
        Assert.Equal(1, d.Prefs.GetInt("RATE_CLICKED"));
        Assert.Single(d.Platform.OpenedUrls);
        Assert.Equal(-1000f, popup.Transform.LocalPosition.Y, 1);

        // Reloaded in the same driver, so the stored RATE_CLICKED carries over. The 4.5 seconds go
        // past the time the popup would have arrived.
        d.Host.Scenes.Load(Screen);
        d.Frames(2).Seconds(4.5f);
        Assert.Equal(-1000f, d.Find("RatePopup").Transform.LocalPosition.Y, 1);
    }

    [Fact]
    public void Rate_later_only_slides_the_popup_out_so_it_returns_on_the_next_visit()
    {
        var d = Visit(1, playedOnce: true).Seconds(4f);
        d.Tap(d.Find("RateLater")).Seconds(1f);
        // With no key stored, the next visit cannot tell that the popup was shown, and slides it
        // in again.
        Assert.False(d.Prefs.HasKey("RATE_CLICKED"));
        d.Host.Scenes.Load(Screen);
        d.Frames(2).Seconds(4.5f);
        Assert.Equal(0f, d.Find("RatePopup").Transform.LocalPosition.Y, 1);
    }

    [Fact]
    public void No_rate_popup_before_the_first_surgery_was_finished()
    {
        var d = Visit(0, playedOnce: false).Seconds(4.5f);
        Assert.Equal(-1000f, d.Find("RatePopup").Transform.LocalPosition.Y, 1);
    }
}
