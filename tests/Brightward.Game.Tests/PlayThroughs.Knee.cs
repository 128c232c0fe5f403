using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Tests.Kestrane.Knee;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    [Fact]
    public void Knee()
    {
        var hand = new KneeHand();
        var d = hand.D;
        selectionManager.gameplayNumber = 17; // as when the level map starts the knee level
        PlayKnee(hand);
        Assert.Equal(1, d.Prefs.GetInt("gameplay-18"));
        d.Tap(d.Find("WellDone"));
        d.UntilScene("_SelectionScreen_Hospital", 2);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayKnee(KneeHand hand)
    {
        var d = hand.D;
        int goodJobs = SoundController._SC._goodJob.PlayCount; // the module's sound service lives through the run
        foreach (var source in new[] { SoundController._SC._bgMusic, SoundController._SC._laser, SoundController._SC._boneCollision,
                     SoundController._SC._stitchesSound, SoundController._SC._jhilriwhoosh, SoundController._SC._dropperSound })
            Assert.False(source.Clip!.Missing, source.Clip.Name); // every sound the level asks for exists
        hand.Zoom();

        hand.Play(0); // the cut down the knee
        Assert.Equal(0.83f, hand.Any("cut_image").GetComponent<Image>()!.FillAmount, 2);
        hand.Play(1); // the retractor holds the wound open
        d.Seconds(0.3f);
        Assert.Equal(1f, hand.Any("mask_img").Transform.LocalScale.X, 3);
        hand.Play(2); // the membrane pulled aside
        hand.Play(3); // the knee cap lifted out
        Assert.False(hand.Any("knee_cap").Transform.IsChildOf(hand.Any("mask_img").Transform));
        for (int step = 4; step <= 7; step++) hand.Play(step); // both bones cut and clipped
        Assert.True(hand.Any("upper_bonecut").GetComponent<Image>()!.Enabled);
        Assert.Same(hand.Any("LowerBone").Transform, hand.Any("lower_clip").Transform.Parent);
        Assert.Same(hand.Any("UpperBone").Transform, hand.Any("upper_clip").Transform.Parent);
        hand.Play(8); // two drops on each bone
        hand.Play(9); // an injection in each bone
        hand.Play(10); // the membrane back, the retractor leaves and the needle comes
        Assert.Equal(0f, hand.Any("mask_img").Transform.LocalScale.X, 3);
        hand.Play(11); // seven stitches
        Assert.All(Enumerable.Range(1, 7), i => Assert.True(hand.Any("stitch_" + i).Transform.GetChild(0).Object.ActiveSelf));
        hand.Play(12); // medicine on the stitches
        hand.Play(13); // rubbed in with the cotton
        Assert.Equal(15, hand.Any("cotton").GetComponent<G1_D_Cotton>()!.collision_no);
        hand.Play(14); // the bandage

        var panel = hand.Any("wellDone");
        d.Until(() => panel.ActiveInHierarchy, 8, "completion panel");
        Assert.True(hand.Any("myChar").ActiveInHierarchy);
        Assert.False(hand.Any("zoom_knee").ActiveInHierarchy);
        Assert.True(hand.Any("bandage_onChar").ActiveInHierarchy);
        Assert.Equal(4, d.Prefs.GetInt("gameplay_no"));
        d.Seconds(2.5f);
        Assert.Equal(goodJobs + 1, SoundController._SC._goodJob.PlayCount);
    }
}
