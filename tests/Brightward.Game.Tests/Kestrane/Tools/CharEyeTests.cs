/*
 * Watches the renderer of "eyes_closed", which is enabled while the patient's lids are shut. One
 * test times the blink cycle with Elapsed, which runs the game until a condition holds; the other
 * counts the frames with shut lids.
 */
using Brightward.Engine;

namespace Brightward.Game.Tests.Kestrane.Tools;

/// <summary>The patient blinks every 3 s from 0.5 s; the knife shown in "Stomach" puts the patient to sleep.</summary>
public class CharEyeTests
{
    [Fact]
    public void ThePatient_BlinksEveryThreeSeconds()
    {
        var d = ToolFixture.Start();
        var lids = d.Find("eyes_closed").GetComponent<SpriteRenderer>()!;
        Assert.False(lids.Enabled);
        Assert.InRange(d.Elapsed(() => lids.Enabled), 0.48f, 0.54f);
        Assert.EndsWith("eyelids_a_1", lids.Sprite!.Path);
        Assert.InRange(d.Elapsed(() => !lids.Enabled), 0.18f, 0.22f);
        // The lids stay shut for about 0.2 s, so the open time is 3 - 0.2 = 2.8 s.
        Assert.InRange(d.Elapsed(() => lids.Enabled), 2.78f, 2.84f);
    }

    [Theory]
    [InlineData("Stomach", true)]
    [InlineData(ToolFixture.Scene, false)]
    public void TheKnife_ClosesThePatientsEyesForGood_OnlyInTheStomachLevel(string scene, bool asleep)
    {
        var d = ToolFixture.Start(new ToolFixture.Options { StartAt = 1 }, scene);
        var lids = d.Find("eyes_closed").GetComponent<SpriteRenderer>()!;
        int shown = 0;
        // Seven seconds at 60 frames each, 420 in all, span several blinks, so an awake patient
        // cannot have shut lids in all of them.
        for (int i = 0; i < 60 * 7; i++) { d.Frames(1); if (lids.Enabled) shown++; }
        Assert.Equal(asleep, shown == 60 * 7);
        if (asleep) Assert.EndsWith("eyelids_a_2", lids.Sprite!.Path);
    }
}
