using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Tests.Kestrane.Eye;
using Brightward.Game.Tests.Kestrane.Stomach;

namespace Brightward.Game.Tests.Kestrane.Tools;

/// <summary>A tool caught again just after it was let go stays in the hand: its glide home and picture swap give way.</summary>
public class RegripTests
{
    /// <summary>Each sprite tray drag: how to reach it, and the tray tool, what follows the finger and what shows it in the hand.</summary>
    public static TheoryData<string> Drags => new() { "mover", "forceps", "stick", "swab", "eye syringe" };

    private static (Driver d, SceneObject tool, SceneObject follower, SceneObject shown) Reach(string drag)
    {
        if (drag == "eye syringe")
        {
            var eye = new EyeHand();
            eye.OpenCloseUp();
            eye.PlaceForceps();
            var syringe = eye.Ready("Syringe");
            return (eye.D, syringe, syringe, syringe.Transform.GetChild(0).Object);
        }
        var hand = new StomachHand();
        return drag switch
        {
            "mover" => Of(hand.PlayUntil("Knife"), t => t, t => hand.Any("knife_held")),
            "forceps" => Of(hand.PlayUntil("Forceps"), t => hand.Any("forcep_right"), t => hand.Any("forcep_right")),
            "stick" => Of(hand.PlayUntil("Stick"), t => t, t => hand.Any("stick_held")),
            _ => Of(hand.PlayUntil("CottonHolder"), t => hand.Any("swab"), t => hand.Any("swab")),
        };

        (Driver, SceneObject, SceneObject, SceneObject) Of(SceneObject tool, Func<SceneObject, SceneObject> follower, Func<SceneObject, SceneObject> shown) =>
            (hand.D, tool, follower(tool), shown(tool));
    }

    [Theory]
    [MemberData(nameof(Drags))]
    public void A_tool_pressed_again_within_its_glide_home_stays_in_the_hand(string drag)
    {
        var (d, tool, follower, shown) = Reach(drag);
        var home = d.CentreOf(tool);
        var away = home + new Vector3(-1.5f, 1.5f, 0);
        d.PressAt(home);
        for (int i = 1; i <= 6; i++) d.MoveTo(Vector3.Lerp(home, away, i / 6f));
        d.Release().Seconds(0.15f); // on its way home, the swap still to come
        // Beside the middle, where the held picture's own tip does not catch the press.
        var caught = d.CentreOf(tool) + new Vector3(0.4f, -0.4f, 0);
        d.PressAt(caught);
        var to = caught + new Vector3(-1, 1, 0);
        for (int i = 1; i <= 15; i++) d.MoveTo(Vector3.Lerp(caught, to, i / 15f));
        Assert.True(shown.ActiveInHierarchy, "the tool left the hand");
        var at = follower.Transform.Position;
        Assert.True(Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(to.X, to.Y)) < 0.5f, $"the tool at {at}, the finger at {to}");
        d.Release();
    }
}
