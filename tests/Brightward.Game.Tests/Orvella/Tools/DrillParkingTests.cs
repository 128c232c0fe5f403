using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Tests.Free;

namespace Brightward.Game.Tests.Orvella.Tools;

public class DrillParkingTests
{
    /// <summary>Each press on the drill during the surgery's own play: where the drill stood, and how far that was from where it
    /// was first taken.</summary>
    /// <summary>Pressed while it waits locked for its screws, the drill says so as a locked map entry does: it wiggles with the
    /// soft sound and is not lifted; once the screws are in it is taken as before (the play goes on to its end).</summary>
    /// <remarks>The head's drill waits out through the seven screws; the chin's comes out a moment before its screws' tray
    /// leaves and shares the same catcher.</remarks>
    [Fact]
    public void A_locked_drill_wiggles_with_a_soft_sound_when_pressed()
    {
        var level = Level.Named("Scene4");
        var d = level.Start();
        d.Prefs.SetInt("soundtoggle", 1);
        bool tried = false;
        d.BeforePress = at =>
        {
            // The first press of the play while the drill is out on its panel, locked, and the panel stands still.
            var catcher = d.FindAny("DrillLocked")!;
            if (tried || !catcher.GetComponent<Image>()!.RaycastTarget || d.Find("Drill").Transform.Parent!.Object.GetComponent<PositionTweener>() is { Enabled: true }) return at;
            tried = true;
            var drill = d.Find("Drill");
            var tap = catcher.GetComponent<Orvella_Module.LockedToolTap>()!;
            Assert.Same(catcher, d.ObjectAt(d.CentreOf(drill)));
            d.Tap(drill);
            float most = 0;
            for (int i = 0; i < 10; i++) { d.Frames(1); most = Math.Max(most, Math.Abs((drill.Transform.LocalEulerAngles.Z + 540f) % 360f - 180f)); }
            Assert.True(most > 3, $"the locked drill turned at most {most} degrees");
            Assert.Equal(1, tap.sound.PlayCount);
            Assert.False(drill.GetComponent<Orvella_Module.OrvellaDragTool>()!.hasBegun);
            d.Seconds(0.6f);
            Assert.Equal(0f, (drill.Transform.LocalEulerAngles.Z + 540f) % 360f - 180f, 3);
            return at;
        };
        level.Play(d);
        Assert.True(tried, "the drill was never seen locked");
    }

    [Theory]
    [InlineData("Scene0", 2)]
    [InlineData("Scene1", 5)]
    [InlineData("Scene4", 7)]
    public void Between_drillings_the_drill_waits_where_it_drilled(string scene, int holes)
    {
        var level = Level.Named(scene);
        var d = level.Start();
        var away = new List<float>();
        Vector3? home = null;
        d.BeforePress = at =>
        {
            var drill = d.FindAny("Drill");
            if (drill != null && d.ObjectAt(at) is { } o && (o == drill || o.Transform.IsChildOf(drill.Transform)))
            {
                home ??= drill.Transform.Position;
                away.Add(Vector3.Distance(home.Value, drill.Transform.Position));
            }
            return at;
        };
        level.Play(d);
        Assert.True(away.Count >= holes, $"the drill was taken {away.Count} times for {holes} holes");
        Assert.All(away.Skip(1).Take(holes - 1), far => Assert.True(far > 0.5f, $"the drill was back home ({far:0.00} from it) between drillings"));
    }
}
