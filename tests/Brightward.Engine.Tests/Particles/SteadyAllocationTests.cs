/*
 * Checks that steady engine work allocates no managed memory: animation, particles, calls by name,
 * coroutines and tweens. Each test first runs its work as a warm-up, so that one-time costs are
 * paid, then reads GC.GetAllocatedBytesForCurrentThread before and after a measured stretch and
 * demands a difference of exactly zero. That counter sees only the calling thread, so the work has
 * to run on the test's own thread. Counter, Blinker and Flasher supply work whose results are
 * checked too, so a test can't pass by doing nothing.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Engine.Tests;

public class SteadyAllocationTests
{
    [Fact]
    public void Playing_animators_players_and_particles_allocate_nothing_per_frame()
    {
        Animator anim = null!; Animation player = null!; ParticleSystem ps = null!;
        var clip = new AnimationClip("Spin", 1f).Looping()
            .Rotation("", (0f, 0f), (1f, 360f))
            .Frames("Disc", 0f, 0.25f, "Kestrane/Grinder/disc_1", "Kestrane/Grinder/disc_2")
            .Color("Disc", (0f, Color.White), (1f, Color.Gray));
        var d = AnimStage.Run(() =>
        {
            var o = new SceneObject("Grinder");
            new SceneObject("Disc", o.Transform).AddComponent<SpriteRenderer>();
            anim = o.AddComponent<Animator>();
            // The test never sets the Stop trigger, so the animator stays in the looping Spin
            // state while it is measured.
            anim.RuntimeAnimatorController = new AnimatorController("Grind")
                .State("Spin", clip).State("Rest", new AnimationClip("Rest", 1f))
                .Transition("Spin", "Rest", trigger: "Stop");
            player = new SceneObject("Tool").AddComponent<Animation>().AddClip(new AnimationClip("Bob", 1f).Looping()
                .Position("", (0f, Vector3.Zero), (1f, Vector3.UnitY)));
            ps = o.AddComponent<ParticleSystem>();
            ps.Loop = true;
            ps.Rate = 60f;
            ps.Gravity = 2f;
            ps.ColorOverLife = new[] { Color.White, Color.Clear };
            ps.SizeOverLife = new[] { 1f, 0f };
        });
        player.Play();
        ps.Play();
        d.Seconds(1.5f);
        // Steps the three components directly instead of through the driver, so the measurement
        // holds their work alone.
        void Frame() { anim.Animate(); player.Animate(); ps.Animate(); }
        for (int i = 0; i < 10; i++) Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++) Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

internal class Counter : Behaviour
{
    public int Ticks;
    public float Sum;
    public SceneObject? Last;
    public void Tick() => Ticks++;
    public void Add(float x) => Sum += x;
    public void Hit(SceneObject o) => Last = o;
    // A call by name from inside another: both get their own argument.
    public void Twice(float x) { Object.SendMessage("Add", Ten); Sum += x; }
    /// <summary>
    /// Boxed once and kept: passing 10f to an object parameter would allocate a new box on each
    /// call and spoil the measurement.
    /// </summary>
    private static readonly object Ten = 10f;
}

public class CallByNameAllocationTests
{
    [Fact]
    public void Calls_by_name_resolved_once_allocate_nothing_and_keep_their_arguments()
    {
        Counter c = null!;
        var d = TestScene.Run(() => c = new SceneObject("Counter").AddComponent<Counter>());
        // An interval of zero means one call per frame, which the last assertion counts.
        c.InvokeRepeating("Tick", 0f, 0f);
        // Boxed outside the loop for the same reason as Ten.
        object one = 1f, other = c.Object;
        void Calls()
        {
            c.Object.SendMessage("Add", one);
            c.Object.SendMessage("Hit", other);
            c.Object.SendMessage("Twice", one);
        }
        d.Frames(2);
        for (int i = 0; i < 20; i++) Calls();
        // Calls runs no frame, so Ticks stands still until the five frames at the end.
        int ticks = c.Ticks;
        c.Sum = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) Calls();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Each round adds 1 through Add, 10 through the Add nested in Twice and 1 through Twice
        // itself. These small whole numbers are exact in a float, so plain equality works.
        Assert.Equal(100 * (1 + 10 + 1), c.Sum);
        Assert.Same(c.Object, c.Last);
        // A whole number for a float parameter is converted.
        c.Object.SendMessage("Add", 2);
        Assert.Equal(1202, c.Sum);
        d.Frames(5);
        Assert.Equal(ticks + 5, c.Ticks);
    }
}

internal class Blinker : Behaviour
{
    public int Blinks;
    public IEnumerator Blink()
    {
        while (true)
        {
            // Of hands out the same object for the same number of seconds, so the endless loop
            // creates no new waits.
            yield return WaitSeconds.Of(0.25f);
            Blinks++;
            yield return WaitSeconds.Of(0.5f);
        }
    }
}

public class RoutineAllocationTests
{
    [Fact]
    public void A_routine_waiting_in_a_loop_on_shared_waits_allocates_nothing_and_keeps_time()
    {
        Blinker b = null!;
        var d = TestScene.Run(() => b = new SceneObject("Eye").AddComponent<Blinker>());
        b.StartCoroutine(b.Blink());
        d.Seconds(1.5f);
        // One round takes 0.75 s, so blinks fall at 0.25 and 1.0 s here, then at 1.75, 2.5, 3.25
        // and 4.0 s, which makes 6 by 4.5 s. Both checks lie well away from a blink, so a frame of
        // drift does no harm.
        Assert.Equal(2, b.Blinks);
        long before = GC.GetAllocatedBytesForCurrentThread();
        d.Seconds(3f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(6, b.Blinks);
        Assert.Same(WaitSeconds.Of(0.25f), WaitSeconds.Of(0.25f));
        Assert.Equal(0.25f, WaitSeconds.Of(0.25f).Seconds);
    }
}

internal class Flasher : Behaviour
{
    /// <summary>
    /// The tables are built once because Hash makes a dictionary and boxes its numbers. They mix
    /// int, double and float values, so the tween has to accept each of these.
    /// </summary>
    private static readonly Dictionary<string, object?> Off = Tween.Hash("alpha", 0, "time", 0.5, "islocal", true);
    private static readonly Dictionary<string, object?> On = Tween.Hash("alpha", 1, "time", 0.5, "islocal", true);
    private static readonly Dictionary<string, object?> Out = Tween.Hash("position", Vector3.UnitX, "time", 0.5f, "islocal", true);
    private static readonly Dictionary<string, object?> Back = Tween.Hash("position", Vector3.Zero, "time", 0.5f, "islocal", true);
    public SceneObject Other = null!;

    public IEnumerator Flash()
    {
        while (true)
        {
            Tween.FadeTo(Object, Off);
            Tween.FadeTo(Other, On);
            Tween.MoveTo(Object, Out);
            // Shorter than the 0.5 s of the tweens, so each launch meets one of its kind still
            // running on the same object.
            yield return WaitSeconds.Of(0.4f);
            Tween.FadeTo(Object, On);
            Tween.FadeTo(Other, Off);
            Tween.MoveTo(Object, Back);
            yield return WaitSeconds.Of(0.4f);
        }
    }
}

public class TweenAllocationTests
{
    [Fact]
    public void Tweens_launched_again_from_kept_tables_over_running_ones_allocate_nothing_and_still_run()
    {
        Flasher f = null!;
        SpriteRenderer a = null!, b = null!;
        var d = TestScene.Run(() =>
        {
            var light = new SceneObject("Light1");
            a = light.AddComponent<SpriteRenderer>();
            var other = new SceneObject("Light2");
            b = other.AddComponent<SpriteRenderer>();
            f = light.AddComponent<Flasher>();
            f.Other = other;
        });
        f.StartCoroutine(f.Flash());
        d.Seconds(2f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        d.Seconds(3f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One tween of each kind on each light, and they still move and fade: mid-flash the fading-in light is
        // nearly lit and the other nearly dark.
        Assert.Equal(2, f.Object.GetComponents<RunningTween>().Count);
        // This light is faded but never moved, hence one tween against two on the other.
        // Relaunching must not pile up tweens, or the counts would have grown over the five
        // seconds.
        Assert.Single(f.Other.GetComponents<RunningTween>());
        // A full flash takes 0.8 s, so each of these states has to come round within the 1 s
        // limit.
        d.Until(() => a.Color.A < 0.2f && b.Color.A > 0.8f, 1f, "light 1 dark, light 2 lit");
        d.Until(() => a.Color.A > 0.8f && b.Color.A < 0.2f, 1f, "light 1 lit, light 2 dark");
        d.Until(() => f.Transform.LocalPosition.X > 0.95f, 1f, "out");
        d.Until(() => f.Transform.LocalPosition.X < 0.05f, 1f, "back");
    }
}
