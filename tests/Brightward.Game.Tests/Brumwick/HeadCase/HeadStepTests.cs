using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Tests.Brumwick.HeadCase;

public class HeadStepTests
{
    /// <summary>A child rubs the cotton to and fro over the drawn dirt without lifting it off: each sweep crosses the dirt's
    /// small core, which is one entry and so one stroke, and twenty strokes take the dirt away.</summary>
    [Fact]
    public void RubbingOnTheDirtCleansIt()
    {
        var hand = WardHand.FromMap("HeadCase", 6);
        var d = hand.D;
        var cotton = hand.Bring("Cotton1", "Dirt");
        var dirt = hand.ImageOf("Dirt");
        var on = d.Platform.Pointer;
        int legs = 0;
        while (!cotton.CompareTag("NotMove") && legs < 60)
        {
            float from = legs % 2 == 0 ? -100 : 100;
            legs++;
            for (int k = 1; k <= 5; k++)
            {
                d.Platform.Pointer = on + new Vector2(from - from * 2 * k / 5f, 0);
                d.Frames(1);
            }
        }
        Assert.Equal("NotMove", cotton.Tag);
        Assert.InRange(legs, 19, 21); // one stroke a pass
        Assert.True(dirt.Color.A <= 0.001f);
    }
}
