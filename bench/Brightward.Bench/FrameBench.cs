/*
 * Measures one host step of a synthetic scene. FrameBench.Setup registers BusyScene.Build, starts
 * it through a Driver and runs it in; each Frame call then steps that same running scene, so its
 * state carries over between calls. Wobble moves the sprites and Ticker keeps routines waiting,
 * which gives a step steady work.
 */
using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brightward.Engine;

namespace Brightward.Bench;

/// <summary>One headless frame of a busy synthetic scene: 500 scripted objects, 200 colliders, 50 routines.</summary>
[MemoryDiagnoser]
public class FrameBench
{
    private Driver driver = null!;

    [GlobalSetup]
    public void Setup()
    {
        driver = new Driver(new GameSetup { Scenes = new SceneRegistry().Add("Busy", BusyScene.Build) });
        driver.Start("Busy");
        driver.Frames(120); // past starts, first contacts and warm-up
    }

    [Benchmark]
    public void Frame() => driver.Host.Step();
}

/// <summary>The synthetic scene shared by the benchmark and the frame-time run.</summary>
public static class BusyScene
{
    public static void Build()
    {
        var root = new SceneObject("Root");
        for (int i = 0; i < 500; i++)
        {
            // Rows of 25: object 26 has column 1 and row 1 (integer division), so it stands at
            // (-7.8, -4.3).
            var o = new SceneObject("Thing" + i, root.Transform).At(i % 25 * 0.7f - 8.5f, i / 25 * 0.5f - 4.8f);
            o.AddComponent<SpriteRenderer>().SortingOrder = i % 7;
            o.AddComponent<Wobble>().Phase = i;
            if (i < 200)
            {
                o.AddComponent<CircleCollider2D>().Radius = 0.3f;
                // Only even indexes get a body: 100 of the 200 colliders have one.
                if (i % 2 == 0) o.AddComponent<Body2D>();
            }
            if (i < 50) o.AddComponent<Ticker>();
        }
    }

    private sealed class Wobble : Behaviour
    {
        public float Phase;
        private Vector3 home;

        protected internal override void Start() => home = Transform.LocalPosition;

        protected internal override void Update()
        {
            Phase += Engine.Time.DeltaTime;
            // Offset from home, not from the current position, so the object stays within 0.2 of
            // its start and does not drift.
            Transform.LocalPosition = home + new Vector3(MathF.Sin(Phase) * 0.2f, 0, 0);
        }
    }

    private sealed class Ticker : Behaviour
    {
        /// <summary>
        /// One instance shared by the Tickers, so the endless loop makes no new wait object on each
        /// pass.
        /// </summary>
        private static readonly WaitSeconds Short = new(0.05f);
        protected internal override void Start() => StartCoroutine(Tick());

        private IEnumerator Tick()
        {
            while (true)
            {
                yield return null;
                yield return Short;
            }
        }
    }
}
