using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Tests.Free;

namespace Brightward.Game.Tests.Kestrane.Tools;

/// <summary>A child's finger on the Kestrane levels: it presses a tool where its picture shows and carries it to where the
/// place's pointer points (else to the place), without minding where the tool's working end sits.</summary>
public static class ChildHand
{
    /// <summary>Presses a tool on its picture and carries it to a place in steps, still holding; stops once done holds.
    /// Gives false when the finger came to rest on the place and nothing happened.</summary>
    public static bool Reach(this Driver d, SceneObject tool, SceneObject place, Func<bool> done, int steps = 12)
    {
        d.PressAt(ChildAim.PressPoint(d, tool));
        return d.CarryTo(place, done, steps);
    }

    /// <summary>Holding a tool, moves the finger on to a place's pointer (else the place) in steps; stops once done holds,
    /// else waits a few frames at the place for the tool's step to take it.</summary>
    public static bool CarryTo(this Driver d, SceneObject place, Func<bool> done, int steps = 12)
    {
        var from = d.FingerWorld();
        for (int i = 1; i <= steps; i++)
        {
            if (done()) return true;
            d.MoveTo(Vector3.Lerp(from, ChildAim.Target(d, place), i / (float)steps));
        }
        for (int i = 0; i < 6 && !done(); i++) d.Frames(1);
        return done();
    }

    /// <summary>As <see cref="Reach"/>, failing with what the finger pressed when the step does not happen.</summary>
    public static Driver Bring(this Driver d, SceneObject tool, SceneObject place, Func<bool> done, int steps = 12)
    {
        if (!d.Reach(tool, place, done, steps))
            throw new InvalidOperationException($"{tool.Name} carried onto {place.Name}'s pointer at {d.ScreenOf(ChildAim.Target(d, place))} did nothing.");
        return d;
    }

    /// <summary>Holding a tool, carries it on to a place, failing when the step does not happen.</summary>
    public static Driver BringOn(this Driver d, SceneObject tool, SceneObject place, Func<bool> done, int steps = 12)
    {
        if (!d.CarryTo(place, done, steps))
            throw new InvalidOperationException($"{tool.Name} carried on to {place.Name}'s pointer at {d.ScreenOf(ChildAim.Target(d, place))} did nothing.");
        return d;
    }

    /// <summary>A tap where the child sees the tool.</summary>
    public static Driver TapPicture(this Driver d, SceneObject tool) => d.PressAt(ChildAim.PressPoint(d, tool)).Release();
}
