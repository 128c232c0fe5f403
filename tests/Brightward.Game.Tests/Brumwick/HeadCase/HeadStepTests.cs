using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Tests.Brumwick.HeadCase;

public class HeadStepTests
{
    /// <summary>A child rubs the cotton to and fro on the dirt without lifting it off: the rubbing takes the dirt away,
    /// in the same twenty strokes as coming onto it twenty times.</summary>
    [Fact]
    public void RubbingOnTheDirtCleansIt()
    {
        var hand = WardHand.FromMap("HeadCase", 6);
        var d = hand.D;
        var cotton = hand.Bring("Cotton1", "Dirt");
        var dirt = hand.ImageOf("Dirt");
        float before = dirt.Color.A;
        var on = d.Platform.Pointer;
        int legs = 0;
        while (!cotton.CompareTag("NotMove") && legs < 60)
        {
            d.Platform.Pointer = on + new Vector2(legs++ % 2 == 0 ? 30 : -30, 0);
            d.Frames(3);
        }
        Assert.True(dirt.Color.A < before, "rubbing on the dirt took none of it");
        Assert.Equal("NotMove", cotton.Tag);
        // Each leg is 60 wide: about one and a half strokes, so the twenty strokes take a dozen or so legs.
        Assert.InRange(legs, (int)(20 / (60f / CottonCollision.StrokeLength)) - 2, 20);
        Assert.True(dirt.Color.A <= 0.001f);
    }
}
