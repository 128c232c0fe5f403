/*
 * Follows one blood drop through its cycle and checks that stopping the drip ends the repeats
 * without cutting off a drop already running. Nose places the drop at scale zero, which is how it
 * is hidden, and the tests start and stop the controller by message name, so those strings must
 * match its method names.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Scenes.Orvella;

namespace Brightward.Game.Tests.Orvella.Tools;

public sealed class NostrilDripTests
{
    private static readonly Vector3 Start = new(40, -100, 0);
    private static readonly Vector3 End = new(40, -170, 0);

    private static Driver Nose() => ShellFixture.Run(() =>
    {
        var c = Canvas.Make("Canvas").Transform;
        var drop = SurgeryParts.Picture(c, "Drop", "Common/Hints/hint_hand", Start.X, Start.Y).Object;
        drop.Transform.LocalScale = Vector3.Zero;
        var drip = new SceneObject("NostrilDrip", c).AddComponent<NostrilbloodController>();
        drip.nostrilBlood = drop;
        drip.startingPostion = Start;
        drip.destination = End;
    }).Frames(1);

    private static Transform Drop(Driver d) => d.Find("Drop").Transform;

    [Fact]
    public void The_drip_starts_half_a_second_in_runs_down_and_comes_again_ten_seconds_later()
    {
        var d = Nose();
        d.Find("NostrilDrip").SendMessage("nostrilDrip");
        d.Seconds(0.4f);
        Assert.Equal(Vector3.Zero, Drop(d).LocalScale);
        // Times add up from the start message: nothing at 0.4 s, full size by 1.6 s, at the bottom
        // by 3.5 s, reset by 4.1 s and visible again at 10.7 s, ten seconds after the first start
        // at 0.5 s.
        d.Seconds(1.2f);
        Assert.Equal(1f, Drop(d).LocalScale.X, 1);
        d.Seconds(1.9f);
        Assert.Equal(End.Y, Drop(d).LocalPosition.Y, 0);
        d.Seconds(0.6f);
        Assert.Equal(Start, Drop(d).LocalPosition);
        Assert.Equal(0f, Drop(d).LocalScale.X, 2);
        d.Seconds(6.6f);
        Assert.True(Drop(d).LocalScale.X > 0.5f);
    }

    /// <summary>
    /// A stop at 0.2 s falls before the first drop appears at 0.5 s; one at 1.5 s catches a drop
    /// already in view.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(1.5f, true)]
    public void After_the_stop_no_new_drop_comes_and_one_on_its_way_finishes(float stopAfter, bool running)
    {
        var d = Nose();
        d.Find("NostrilDrip").SendMessage("nostrilDrip");
        d.Seconds(stopAfter);
        Assert.Equal(running, Drop(d).LocalScale.X > 0.5f);
        d.Find("NostrilDrip").SendMessage("stopNostrilDrip");
        // Brings both rows to 4 s after the start, when a running drop has finished and gone back.
        d.Seconds(4f - stopAfter);
        Assert.Equal(Start, Drop(d).LocalPosition);
        Assert.Equal(0f, Drop(d).LocalScale.X, 2);
        // Watches up to 16 s, well past the 10.5 s at which a drip that was not stopped would come
        // again.
        for (int i = 0; i < 12; i++)
        {
            d.Seconds(1f);
            Assert.Equal(0f, Drop(d).LocalScale.X, 2);
        }
    }
}
