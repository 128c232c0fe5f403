/*
 * Drives the forceps scene with a simulated finger and checks where the halves, the cut and the
 * views end up. Place carries one half to its region, and each test calls it for the right half
 * and then the left, since the second placing sets off the opening. The first test covers the
 * opening for both kinds of halves, and the second starts the stomach's closing coroutine once
 * that opening is over.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Tests.Kestrane.Tools;

namespace Brightward.Game.Tests.Kestrane.BloodCount;

/// <summary>The two forceps halves of the blood-count and stomach levels: placing, opening, and the stomach's closing.</summary>
public class ForcepsTests
{
    /// <summary>
    /// Each of up to 12 moves covers 40% of the remaining distance, so contact comes gradually
    /// instead of in one jump. The half has gripped once its parent is the named place, which ends
    /// the loop early.
    /// </summary>
    private static void Place(Driver d, SceneObject forceps, string half, string place)
    {
        d.UntilPickable(forceps).PressOn(forceps);
        var h = d.FindAny(half)!;
        for (int i = 0; i < 12 && h.Transform.Parent!.Object.Name != place; i++)
            d.MoveTo(Vector3.Lerp(d.FingerWorld(), d.CentreOf(d.Find(place)), 0.4f));
        d.Release().Seconds(0.4f);
    }

    /// <summary>
    /// The blood-count row expects the right half turned by 85 degrees and the stomach row expects
    /// no turn; each row names the view that its fixture hid.
    /// </summary>
    [Theory]
    [InlineData(false, 85f, 0.9f, -0.95f, "ZoomView2")]
    [InlineData(true, 0f, 0.75f, -0.75f, "ZoomView")]
    public void The_second_half_spreads_the_forceps_opens_the_cut_and_changes_the_view(bool stomach, float turn, float top, float bottom, string view)
    {
        var d = ForcepsFixture.Start(stomach);
        var forceps = d.Find("forceps");
        Place(d, forceps, "forcep_right", "ForcepColl_right");
        Place(d, forceps, "forcep_left", "ForcepColl_left");
        var right = d.FindAny("forcep_right")!;
        var left = d.FindAny("forcep_left")!;
        Assert.Equal("Untagged", forceps.Tag);
        Assert.Equal(turn, right.Transform.LocalEulerAngles.Z, 2);
        Assert.Equal(new Vector3(0.34f, 0.34f, 0.34f), left.Transform.LocalScale);
        d.Seconds(1.6f);
        Assert.Equal(top, right.Transform.LocalPosition.X, 3);
        Assert.Equal(bottom, left.Transform.LocalPosition.X, 3);
        Assert.Equal(1f, d.Find("cut").Transform.LocalScale.X, 3);
        d.Seconds(0.2f); // the new view comes 1.1 s after the opening starts
        Assert.True(d.FindAny(view)!.ActiveSelf);
        Assert.True(d.FindAny("next_tool")!.ActiveSelf); // the manager moved on
    }

    [Fact]
    public void The_stomach_forceps_close_and_slide_away_when_asked()
    {
        var d = ForcepsFixture.Start(stomach: true);
        var forceps = d.Find("forceps");
        Place(d, forceps, "forcep_right", "ForcepColl_right");
        Place(d, forceps, "forcep_left", "ForcepColl_left");
        d.Seconds(2);
        d.FindComponent<ForcepCollision_Stomach>()!.StartCoroutine("ForcepBack");
        // At 1.15 s the halves must be shut but not yet sliding. The later 0.6 s brings the total
        // to 1.75 s, well past the start of the slide at 1.2 s.
        d.Seconds(1.15f); // closed by 1.2 s, when the slide begins
        var right = d.FindAny("forcep_right")!.Transform;
        var left = d.FindAny("forcep_left")!.Transform;
        Assert.InRange(right.LocalPosition.X, 0.64f, 0.66f);
        Assert.InRange(left.LocalPosition.X, -0.66f, -0.64f);
        Assert.InRange(d.Find("cut").Transform.LocalScale.X, 0.19f, 0.21f);
        d.Seconds(0.6f);
        Assert.Equal((6f, -6f), (MathF.Round(right.LocalPosition.X, 3), MathF.Round(left.LocalPosition.X, 3)));
    }
}
