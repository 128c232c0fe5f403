/*
 * Plays whole levels at two screen sizes and checks the scale their zoom views end up with, then
 * changes the screen's size in the middle of a single drag. Levels maps a level's name to its
 * play-through and to the zoom views to measure, so the theory only looks the entry up and runs
 * it. Both tests also read the static MyConstants.RESIZE_DIFF, which must equal one minus the
 * scale.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Tests.Kestrane.BloodCount;
using Brightward.Game.Tests.Kestrane.Eye;
using Brightward.Game.Tests.Kestrane.Stomach;

namespace Brightward.Game.Tests.Kestrane.Shell;

/// <summary>The zoom views of the sprite levels fit their backdrop to the screen's width: untouched at 1280 x 720, smaller
/// on a narrower screen, and every tool still reaches its place.</summary>
public class ZoomFitTests
{
    private static readonly Dictionary<string, (Action<Driver> play, string[] views)> Levels = new()
    {
        ["Eye"] = (d => PlayThroughs.PlayEye(new EyeHand(d)), ["ZoomScene"]),
        ["Stomach"] = (d => PlayThroughs.PlayStomach(new StomachHand(d)), ["ZoomView"]),
        ["BloodCount"] = (d => PlayThroughs.PlayBloodCount(new BloodHand(d)), ["ZoomView", "ZoomView2"]),
    };

    /// <summary>
    /// The factor is the screen's aspect ratio over that of 1280 x 720: (1024 / 768) / (1280 / 720)
    /// = 1.333 / 1.778 = 0.75.
    /// </summary>
    [Theory]
    [InlineData("Eye", 1280, 720, 1f)]
    [InlineData("Eye", 1024, 768, 0.75f)]
    [InlineData("Stomach", 1280, 720, 1f)]
    [InlineData("Stomach", 1024, 768, 0.75f)]
    [InlineData("BloodCount", 1280, 720, 1f)]
    [InlineData("BloodCount", 1024, 768, 0.75f)]
    public void TheLevelPlaysThroughWithItsZoomViewsFittedToTheScreen(string level, int width, int height, float factor)
    {
        var d = new Driver(GameScenes.Setup(), width, height).Start(level);
        var (play, views) = Levels[level];
        play(d);
        foreach (var view in views)
        {
            var s = d.FindAny(view)!.Transform.LocalScale;
            Assert.Equal(factor, s.X, 4);
            Assert.Equal(factor, s.Y, 4);
        }
        Assert.Equal(1 - factor, MyConstants.RESIZE_DIFF, 4);
    }

    [Fact]
    public void AToolHeldInTheCloseUpReachesItsPlaceThroughAResize()
    {
        var hand = new EyeHand();
        var d = hand.D;
        hand.OpenCloseUp();
        hand.PlaceForceps();
        hand.Inject();
        var tweezer = hand.Ready("Tweezer");
        var tip = tweezer.Transform.GetChild(0).Object.GetComponent<Collider2D>()!;
        var tissue = hand.Any("TweezerCollider");
        var before = d.CentreOf(tissue);
        d.PressOn(tweezer);
        for (int i = 0; i < 80 && tweezer.Tag != "Untagged"; i++)
        {
            // The size changes on the third pass, when two moves have already been made with the
            // tool held.
            if (i == 2) (d.Platform.Width, d.Platform.Height) = (1024, 768);
            var finger = hand.Finger();
            // Aims the finger so that the tip, not the finger, lands on the tissue. Both are
            // measured anew on each pass because the resize moves them; each move covers 30% of
            // the way left.
            d.MoveTo(Vector3.Lerp(finger, d.CentreOf(tissue) - (new Vector3(tip.Center, 0) - finger), 0.3f));
        }
        Assert.Equal("Untagged", tweezer.Tag);
        Assert.Equal(0.75f, hand.Any("ZoomScene").Transform.LocalScale.X, 4);
        Assert.Equal(before.X * 0.75f, d.CentreOf(tissue).X, 2); // the close-up shrank about the screen's middle
        Assert.Equal(0.25f, MyConstants.RESIZE_DIFF, 4);
    }
}
