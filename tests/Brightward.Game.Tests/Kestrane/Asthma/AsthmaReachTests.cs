using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Tests.Kestrane.Asthma;

/// <summary>Where a child's finger lands on the asthma level: on the hint, on any part of a tool.</summary>
public class AsthmaReachTests
{
    private static void PlayUpTo(AsthmaHand hand, string tool)
    {
        foreach (var (t, region) in AsthmaHand.Treatments)
        {
            if (t == tool) return;
            hand.Bring(t, region);
            hand.D.Release();
            hand.UntilBack(t);
        }
    }

    [Fact]
    public void The_dryer_dropped_where_a_player_sees_the_arrow_tip_takes_hold()
    {
        var hand = new AsthmaHand();
        PlayUpTo(hand, "Dryer");
        var dryer = hand.Ready("Dryer");
        var from = hand.D.CentreOf(dryer);
        var to = hand.D.WorldOf(new Vector2(500, 720 - 385)); // the arrow's tip at 1280x720 (screen points count from the bottom)
        hand.D.PressAt(from);
        for (int i = 1; i <= 10 && dryer.Tag != "Untagged"; i++) hand.D.MoveTo(Vector3.Lerp(from, to, i / 10f));
        Assert.Equal("Untagged", dryer.Tag);
    }

    [Theory]
    [InlineData(0.45f, 0.3f)]   // the bottle end, up right
    [InlineData(0.1f, -0.45f)]  // the tube's bend below the mask
    [InlineData(-0.45f, 0.3f)]  // the left strap
    public void Any_visible_part_of_the_oxygen_mask_on_the_tray_picks_it_up(float x, float y)
    {
        var hand = new AsthmaHand();
        PlayUpTo(hand, "Oxygen");
        var oxygen = hand.Ready("Oxygen");
        var size = oxygen.GetComponent<SpriteRenderer>()!.Sprite!.WorldSize * oxygen.Transform.LossyScale.X;
        var at = oxygen.Transform.Position + new Vector3(x * size.X, y * size.Y, 0);
        Assert.Same(oxygen, hand.D.ObjectAt(at));
        hand.D.PressAt(at);
        Assert.True(oxygen.Transform.GetChild(0).Object.ActiveSelf); // the held picture shows
    }
}
