/*
 * Plays the tweezer scene through the finger and checks each change of picture, tag and tray
 * position. The full run grips the first item, carries it to the hand tray, waits for the tray to
 * leave, then repeats this with the second item and sees the tweezer return. Carry does the
 * steering by the carried item's collider, not by the finger. The other test grips one item under
 * different scene names to check which carried picture appears, if any.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Tests.Kestrane.Tools;

namespace Brightward.Game.Tests.Kestrane.BloodCount;

/// <summary>The tweezer grips items in the patient and carries them, following the finger, onto the hand tray.</summary>
public class TweezerTests
{
    /// <summary>Moves the finger until the carried item's collider lies on a target.</summary>
    private static void Carry(Driver d, string carried, SceneObject target)
    {
        // The finger must stop short of the target by the distance from finger to collider. With
        // the finger at (0, 0), the box at (0, 1.2) and the target at (5, 0), it heads for (5,
        // -1.2). Each move halves the gap and the offset is measured again, so 12 moves leave
        // about 1/4096 of the way.
        var box = d.FindAny(carried)!.GetComponent<Collider2D>()!;
        for (int i = 0; i < 12; i++)
        {
            var offset = new Vector3(box.Center, 0) - d.FingerWorld();
            d.MoveTo(Vector3.Lerp(d.FingerWorld(), d.CentreOf(target) - offset, 0.5f));
        }
    }

    [Theory]
    [InlineData("BloodCount", "purple1", "purple2", "tweezer_purple1", "tweezer_purple2", "Purple1", "Purple2")]
    [InlineData("Stomach", "fish", "shell", "fish_tweezer", "shell_tweezer", "Fish", "Shell")]
    public void Both_items_end_on_the_hand_tray_and_then_the_tweezer_goes_back(
        string scene, string first, string second, string carried1, string carried2, string said1, string said2)
    {
        var d = TweezerFixture.Start(scene, first, second, carried1, carried2);
        var tool = d.Find("tweezer");
        var handTray = d.Find("hand_tray");
        var open = d.FindAny("tweezer_held")!.GetComponent<SpriteRenderer>()!;
        d.UntilPickable(tool).PressOn(tool).TipTo(tool, d.CentreOf(d.Find(first)));
        Assert.True(d.Log.Contains("Tweezer Collision"));
        Assert.Equal("Untagged", tool.Tag);
        Assert.True(d.FindAny(carried1)!.ActiveSelf);
        Assert.False(open.Enabled);
        Assert.False(d.Find(first).GetComponent<SpriteRenderer>()!.Enabled);

        // The wait gives the hand tray time to slide in from x = 5 to 0 before the item is carried
        // to it.
        d.Release().Seconds(0.6f);
        Assert.Equal(0f, handTray.Transform.LocalPosition.X, 3);
        Assert.True(Vector3.Distance(d.FingerWorld(), tool.Transform.Position with { Z = 0 }) < 0.01f); // lifting the finger does not return it

        Carry(d, carried1, handTray);
        Assert.True(d.Log.Contains(said1));
        Assert.True(handTray.Transform.GetChild(0).Object.ActiveSelf);
        Assert.False(d.FindAny(carried1)!.ActiveSelf);
        Assert.True(open.Enabled);
        d.Seconds(1.05f); // the tray leaves 0.5 s after the drop; the tweezer may grip again after 1 s
        Assert.Equal(5f, handTray.Transform.LocalPosition.X, 3);
        d.TipTo(tool, d.CentreOf(d.Find(second)));
        Assert.True(d.FindAny(carried2)!.ActiveSelf);
        Assert.False(handTray.Transform.GetChild(0).Object.ActiveSelf); // the tray comes in empty

        d.Seconds(0.6f);
        Carry(d, carried2, handTray);
        Assert.True(d.Log.Contains(said2));
        Assert.True(handTray.Transform.GetChild(1).Object.ActiveSelf);
        // These steps have no exact time to check, so the test polls with a limit of 3 s each.
        d.Until(() => Vector3.Distance(tool.Transform.LocalPosition, new Vector3(-2, 0, 0)) < 0.01f, 3, "tweezer back");
        d.Until(() => d.Find("bottom_tray").Transform.LocalPosition.X > 7.99f, 3, "tray out");
    }

    /// <summary>
    /// The last value is the index of the carried picture expected to show. Null means that the
    /// scene and item name do not go together, so nothing may be gripped.
    /// </summary>
    [Theory]
    [InlineData("BloodCount", "purple2", 1)]
    [InlineData("BloodCount", "purple1", 0)]
    [InlineData("Eye", "purple1", null)]
    public void A_grip_shows_the_first_item_only_for_the_first_items_name(string scene, string touched, int? shown)
    {
        var d = TweezerFixture.Start(scene, "purple1", "purple2", "tweezer_purple1", "tweezer_purple2");
        var tool = d.Find("tweezer");
        d.UntilPickable(tool).PressOn(tool).TipTo(tool, d.CentreOf(d.Find(touched)));
        var carried = new[] { d.FindAny("tweezer_purple1")!, d.FindAny("tweezer_purple2")! };
        // A null never equals 0 or 1, so the Eye row requires both pictures to stay hidden.
        for (int i = 0; i < 2; i++) Assert.Equal(shown == i, carried[i].ActiveSelf);
        Assert.Equal(shown == null ? "MoveToolTag" : "Untagged", tool.Tag);
        // Without a grip the hand tray must still be waiting at x = 5 after 0.6 s; with one it
        // must have arrived at 0.
        Assert.Equal(shown == null ? 5f : 0f, d.Seconds(0.6f).Find("hand_tray").Transform.LocalPosition.X, 3);
    }
}
