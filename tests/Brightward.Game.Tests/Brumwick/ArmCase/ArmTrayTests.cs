/*
 * Opens the arm case, lets it settle for three seconds and compares the world-space boxes of the
 * syringe's parts with the tray's. Only the ends and the top edge are compared, not the bottom.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Tests.Brumwick.ArmCase;

public class ArmTrayTests
{
    /// <summary>The syringe waits lying in the tray: glass and plunger inside its ends and under its top edge.</summary>
    [Fact]
    public void TheSyringeRestsInsideTheTray()
    {
        var d = new Driver(GameScenes.Setup(new PrefStore())).Start("ArmCase").Seconds(3f);
        var tray = Box(d.Find("Tray"));
        foreach (var part in new[] { "Glass", "Plunger" })
        {
            // Looks under the syringe first and falls back to a search by name when the part is
            // not found there.
            var b = Box(d.Find("Injection").Transform.Find(part)?.Object ?? d.Find(part));
            Assert.True(b.min.X >= tray.min.X && b.max.X <= tray.max.X, $"{part} {b} out of the tray's ends {tray}");
            Assert.True(b.max.Y <= tray.max.Y, $"{part} {b} above the tray's top {tray}");
        }
    }

    private static (Vector2 min, Vector2 max) Box(SceneObject o)
    {
        var c = new Vector3[4];
        o.Rect!.GetWorldCorners(c);
        // Taking the least and greatest of all four corners keeps the box right for a rotated
        // part.
        return (new Vector2(c.Min(p => p.X), c.Min(p => p.Y)), new Vector2(c.Max(p => p.X), c.Max(p => p.Y)));
    }
}
