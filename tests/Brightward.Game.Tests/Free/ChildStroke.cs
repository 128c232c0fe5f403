using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Tests.Kestrane.Tools;

namespace Brightward.Game.Tests.Free;

/// <summary>Strokes the way a small child makes them: short strokes at changing speeds, pauses, sideways wobbles, small
/// slips back, lifting and pressing again where the picture is now.</summary>
public static class ChildStroke
{
    public static void Make(Driver d, Func<Vector3> pressAt, Vector3 direction, Func<bool> done, int seed, int maxStrokes = 60)
    {
        var rng = new Random(seed);
        var along = Vector3.Normalize(direction);
        var across = new Vector3(-along.Y, along.X, 0);
        for (int s = 0; s < maxStrokes && !done(); s++)
        {
            var at = pressAt();
            d.PressAt(at);
            int events = rng.Next(4, 40);
            for (int i = 0; i < events && !done(); i++)
            {
                if (rng.NextDouble() < 0.15) { d.Frames(rng.Next(1, 8)); continue; } // the finger rests
                float speed = 0.004f + (float)rng.NextDouble() * 0.07f;
                float slip = rng.NextDouble() < 0.1 ? -0.5f : 1f;
                at += along * speed * slip + across * ((float)rng.NextDouble() - 0.5f) * 0.05f;
                d.MoveTo(at);
            }
            d.Release().Frames(rng.Next(1, 10));
        }
        if (!done()) throw new InvalidOperationException($"{maxStrokes} strokes of a child (seed {seed}) did not finish the step.");
    }
}

/// <summary>Rubs the way a small child does: back and forth over a spot, about as wide as the spot is drawn, at changing speeds.</summary>
public static class ChildRub
{
    /// <summary>Picks the tool up, brings the finger over the spot and rubs across it, now and then lifting and taking the tool again.</summary>
    public static void Make(Driver d, SceneObject tool, SceneObject spot, Func<bool> done, int seed, int maxTurns = 12)
    {
        var rng = new Random(seed);
        var rect = (RectTransform)spot.Transform;
        var (min, size) = rect.LocalRect;
        var centre = rect.TransformPoint(new Vector3(min + size / 2, 0)) with { Z = 0 };
        // Across the spot as it is drawn on screen (it may be turned): half its width there.
        var corners = new[] { min, min + new Vector2(size.X, 0), min + new Vector2(0, size.Y), min + size }
            .Select(c => rect.TransformPoint(new Vector3(c, 0)).X).ToList();
        float half = (corners.Max() - corners.Min()) / 2;
        for (int turn = 0; turn < maxTurns && !done(); turn++)
        {
            d.Until(() => tool.Tag == "MoveToolTag", 4, tool.Name + " to hand");
            var from = d.CentreOf(tool);
            d.PressAt(from);
            for (int i = 1; i <= 8; i++) d.MoveTo(Vector3.Lerp(from, centre, i / 8f));
            int strokes = rng.Next(4, 12);
            for (int s = 0; s < strokes && !done(); s++)
            {
                float side = s % 2 == 0 ? 1 : -1;
                var to = centre + new Vector3(side * half * (0.6f + 0.4f * (float)rng.NextDouble()), ((float)rng.NextDouble() - 0.5f) * half * 0.4f, 0);
                int frames = rng.Next(2, 10);
                var at = d.FingerWorld();
                for (int f = 1; f <= frames; f++) d.MoveTo(Vector3.Lerp(at, to, f / (float)frames));
            }
            d.Release().Frames(rng.Next(5, 20));
        }
        if (!done()) throw new InvalidOperationException($"{maxTurns} turns of a child's rubbing (seed {seed}) did not finish the step.");
    }
}
