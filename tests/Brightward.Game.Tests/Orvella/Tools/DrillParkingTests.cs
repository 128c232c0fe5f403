using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Tests.Free;

namespace Brightward.Game.Tests.Orvella.Tools;

public class DrillParkingTests
{
    /// <summary>Each press on the drill during the surgery's own play: where the drill stood, and how far that was from where it
    /// was first taken.</summary>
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
