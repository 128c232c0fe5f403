/*
 * Plays the asthma level through AsthmaHand and checks how a tool behaves over a region that is
 * not its own, how the sucker's blob repeats, and how the spray paces its presses. Each test
 * builds its own AsthmaHand, which starts the level, brings the tools to the stage it needs, and
 * then reads tags, parents and scales off the scene. Times are measured on the game clock, from
 * the contact or the puff.
 */
using Brightward.Engine;

namespace Brightward.Game.Tests.Kestrane.Asthma;

public class AsthmaToolTests
{
    [Theory]
    [InlineData("AsthmaCollider")]
    [InlineData("DryerCollider")]
    [InlineData("OxygenCollider")]
    [InlineData("SprayCollider")]
    public void A_tool_over_another_region_stays_in_the_hand(string wrong)
    {
        var hand = new AsthmaHand();
        // Bring stops early only when the tag turns "Untagged". Here it never does, so the carry
        // runs its full length and the sucker is still held until the Release below.
        var sucker = hand.Bring("Sucker", wrong);
        Assert.Same(hand.Tray.Transform, sucker.Transform.Parent);
        Assert.Equal("MoveToolTag", sucker.Tag);
        Assert.True(hand.RegionCollider(wrong).Enabled);
        var spot = hand.D.CentreOf(hand.Any(wrong));
        Assert.True(System.Numerics.Vector3.Distance(spot, sucker.Transform.Position) < 0.05f); // still under the finger
        hand.D.Release();
        // A limit of 1 s replaces the default 12, so a slow return fails too.
        hand.UntilBack("Sucker", 1);
        Assert.Equal("MoveToolTag", sucker.Tag); // and can be picked up again
    }

    [Fact]
    public void The_suckers_blob_runs_start_every_one_and_a_half_seconds_until_the_treatment_ends()
    {
        var hand = new AsthmaHand();
        hand.Bring("Sucker", "SuckerCollider");
        float contact = hand.Contact;
        var bulge = hand.Any("bulge").Transform;
        var starts = new List<float>();
        float lastEnd = 0;
        bool growing = false;
        for (int frame = 0; frame < 9 * 60; frame++)
        {
            hand.D.Frames(1);
            bool visible = bulge.LocalScale.X > 0;
            // A start is the first frame with a scale above zero after one without, so a blob that
            // stays visible counts once.
            if (visible && !growing) starts.Add(hand.Now - contact);
            if (!visible && growing) lastEnd = hand.Now - contact;
            growing = visible;
        }
        float[] expected = { 0.1f, 1.6f, 3.1f, 4.6f, 6.1f };
        Assert.Equal(expected.Length, starts.Count);
        // Sampling once a frame can see a start up to 1/60 s (0.017) late, hence the wider upper
        // margin.
        for (int i = 0; i < expected.Length; i++) Assert.InRange(starts[i], expected[i] - 0.001f, expected[i] + 0.02f);
        Assert.InRange(lastEnd, 7.1f - 0.001f, 7.1f + 0.02f); // the run under way when the repeats stop still ends
    }

    [Fact]
    public void Presses_in_the_half_second_after_a_puff_are_ignored_but_their_releases_swap_the_pictures_back()
    {
        var hand = new AsthmaHand();
        var spray = hand.PlaceSpray();
        hand.D.Seconds(0.3f);
        var picture = spray.GetComponent<SpriteRenderer>()!;
        var pressed = hand.Any("spray_pressed");

        hand.D.PressOn(spray);
        Assert.Equal(1, hand.Press.clicks);
        Assert.True(pressed.ActiveSelf);
        Assert.False(picture.Enabled);
        hand.D.Seconds(0.2f); // still holding the first press
        Assert.True(pressed.ActiveSelf);
        hand.D.Release();
        Assert.False(pressed.ActiveSelf);
        Assert.True(picture.Enabled);

        hand.D.PressOn(spray); // 0.2 s after the puff: ignored
        Assert.Equal(1, hand.Press.clicks);
        Assert.False(pressed.ActiveSelf);
        hand.D.Release();
        Assert.True(picture.Enabled);

        // 0.2 s held plus 0.4 s here makes 0.6 s since the puff, past the half second.
        hand.D.Seconds(0.4f);
        hand.D.PressOn(spray); // the spray is ready again
        Assert.Equal(2, hand.Press.clicks);
        Assert.True(pressed.ActiveSelf);
        hand.D.Release();
        Assert.False(pressed.ActiveSelf);
        Assert.True(picture.Enabled);
    }
}
