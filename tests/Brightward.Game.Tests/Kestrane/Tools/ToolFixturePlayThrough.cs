/*
 * Plays the three tools in order, once with the sprite cotton and once with the interface one.
 * Each tool is awaited before it is used, and the one before it must then be inactive. It ends by
 * tapping the completion screen and waiting for the menu.
 */
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Kestrane.Tools;

/// <summary>The fixture level from its first tool to its completion screen, played with the finger only.</summary>
public class ToolFixturePlayThrough
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CottonKnifeAndNeedle_LeadToTheCompletionScreen(bool uiCotton)
    {
        var d = ToolFixture.Start(new ToolFixture.Options { UiCotton = uiCotton });
        // Stands for map entry 3, so finishing the level must store the key "gameplay-4".
        selectionManager.gameplayNumber = 3;

        var cotton = d.Find("cotton");
        d.UntilPickable(cotton).PressOn(cotton).Rub(cotton, d.Find("dirt"), 11).Release();
        Assert.True(d.Log.Contains("Dirt Cleaned!"));

        var knife = d.FindAny("knife")!;
        d.UntilPickable(knife).DragTipOnto(knife, d.Find("KnifeCollider"));
        Assert.False(cotton.ActiveSelf);
        // Eighty steps of 0.02 pull the knife down 1.6 units in all.
        d.PullDown(d.Find("knife_held"), 80).Release();

        var needle = d.FindAny("needle")!;
        d.UntilPickable(needle).DragTipOnto(needle, d.Find("stitch_1"));
        Assert.False(knife.ActiveSelf);
        d.UntilPickable(needle).DragTipOnto(needle, d.Find("stitch_2"));

        var done = d.Until(() => d.FindAny("WellDone")!.ActiveSelf).Find("WellDone");
        Assert.Equal(1, d.Prefs.GetInt("gameplay-4"));
        d.Tap(done).UntilScene("MainMenu", 2f);
        Assert.Equal(1, d.Log.Count("Gameplay End"));
    }
}
