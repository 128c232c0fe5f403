/*
 * Measures a frame with many animations running at once. Setup starts TweenScene through a Driver
 * and runs 120 frames, so that starting the tweens stays out of the figures; each Frame call then
 * steps the same scene on. The animations loop or ping-pong, so the load does not die away during
 * a long run.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brightward.Engine;

namespace Brightward.Bench;

/// <summary>One frame with 300 looping tweens and 300 ping-pong tweeners running; steady state should allocate nothing.</summary>
[MemoryDiagnoser]
public class TweenBench
{
    private Driver driver = null!;

    [GlobalSetup]
    public void Setup()
    {
        driver = new Driver(new GameSetup { Scenes = new SceneRegistry().Add("Tweens", TweenScene.Build) });
        driver.Start("Tweens");
        driver.Frames(120);
    }

    [Benchmark]
    public void Frame() => driver.Host.Step();
}

/// <summary>The synthetic scene of the tween benchmark.</summary>
public static class TweenScene
{
    public static void Build()
    {
        var root = new SceneObject("Root");
        for (int i = 0; i < 300; i++)
        {
            var o = new SceneObject("Tweened" + i, root.Transform).At(i % 20 * 0.8f - 8f, i / 20 * 0.6f - 4.5f);
            o.AddComponent<SpriteRenderer>();
            // Indexes take turns, 100 objects to each kind: object 4 gives 1 and is rotated.
            switch (i % 3)
            {
                case 0: Tween.MoveTo(o, Tween.Hash("y", 3, "time", 0.7f, "looptype", "pingPong", "easetype", "easeInOutSine")); break;
                case 1: Tween.RotateAdd(o, Tween.Hash("amount", new Vector3(0, 0, 90), "time", 0.5f, "looptype", "loop", "easetype", "linear")); break;
                default: Tween.FadeTo(o, Tween.Hash("alpha", 0.2f, "time", 0.9f, "looptype", "pingPong")); break;
            }
            // Runs beside the tween chosen above, so each object has two animations at once.
            var pulse = o.AddComponent<ScaleTweener>();
            pulse.To = new Vector3(1.2f, 1.2f, 1);
            pulse.Duration = 0.5f;
            pulse.Style = TweenStyle.PingPong;
        }
    }
}
