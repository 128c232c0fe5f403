/*
 * Follows a pick on the level map through the splash into its surgery. PickOnMap leaves the level
 * in the static SelectionManager._level and loads the selection screen, which goes to the splash
 * on the first way in and otherwise straight on to the surgery. PastTheSplash waits for the Play
 * button and taps it, after which the selection screen comes up again and passes on.
 */
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Shell;

public class EntranceTests
{
    /// <summary>The level map's part: hand over a map number and open the module's selection screen.</summary>
    private static void PickOnMap(Driver d, int mapNumber)
    {
        d.Host.MakeCurrent();
        // Map numbers 14 to 21 become levels 1 to 8, so 15 hands over 2 and opens Eye.
        SelectionManager._level = mapNumber - 13;
        d.Host.Scenes.Load("_SelectionScreen_Hospital");
    }

    private static Driver PastTheSplash(Driver d)
    {
        d.UntilScene("KestraneSplash", 1f);
        d.Until(() => d.FindAny("Play") is { ActiveInHierarchy: true }, 18f, "splash play button");
        return d.Tap(d.Find("Play"));
    }

    [Theory]
    [InlineData(14, "Asthma")]
    [InlineData(15, "Eye")]
    [InlineData(16, "Head")]
    [InlineData(17, "Knee")]
    [InlineData(18, "Ribcage")]
    [InlineData(19, "Stomach")]
    [InlineData(20, "BloodCount")]
    [InlineData(21, "Throat")]
    public void Every_map_entry_opens_the_surgery_it_shows(int mapNumber, string scene)
    {
        var d = Shell.Open(Shell.MapStandIn);
        // The 3 lies outside the expected 14 to 21, so the last check passes only if the way in
        // has overwritten it.
        Orvella_Module.selectionManager.gameplayNumber = 3; // left over from an earlier pick
        PickOnMap(d, mapNumber);
        PastTheSplash(d).UntilScene("_SelectionScreen_Hospital", 1f).UntilScene(scene, 1f);
        Assert.Equal(mapNumber, KestraneLevels.MapNumber(scene));
        Assert.Equal(mapNumber, Orvella_Module.selectionManager.gameplayNumber); // its end opens the entry after its own
    }

    [Fact]
    public void The_splash_greets_the_first_way_in_only_and_a_returning_level_does_not_start_again()
    {
        var d = Shell.Open(Shell.MapStandIn);
        PickOnMap(d, 15);
        PastTheSplash(d).UntilScene("Eye", 2f);

        // Loaded without setting _level again: the earlier pick must be used up, or the screen
        // would move on to Eye once more.
        d.Host.Scenes.Load("_SelectionScreen_Hospital");
        d.Frames(2).Seconds(1f);
        Assert.Equal("_SelectionScreen_Hospital", d.Host.Scenes.ActiveName);

        PickOnMap(d, 16);
        d.Frames(2).UntilScene("Head", 1f);
    }

    [Fact]
    public void The_splash_shows_logo_and_controls_at_the_end_of_its_opening()
    {
        var d = Shell.Open("KestraneSplash");
        var logo = d.FindAny("Logo")!;
        // The two waits bracket the moment: hidden at 16.8 seconds, shown by 17.05. PastTheSplash
        // allows 18 for the same reason.
        d.Seconds(16.8f);
        Assert.False(logo.ActiveSelf);
        d.Seconds(0.25f);
        Assert.True(logo.ActiveSelf);
        Assert.True(d.FindAny("UI")!.ActiveSelf);
        var heli = d.Find("Helicopter").Transform.LocalPosition;
        Assert.Equal(-1.81f, heli.X, 2);
        Assert.Equal(1.36f, heli.Y, 2);
        Assert.Equal(1f, d.Find("HelicopterShadow").Transform.LocalScale.X, 2);
        d.Seconds(10f);
        Assert.True(logo.ActiveSelf);
    }
}
