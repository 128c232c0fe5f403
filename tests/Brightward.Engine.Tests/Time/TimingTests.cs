/*
 * Checks when coroutines and delayed calls run, measured in frames of 1/60 s. Scene starts a scene
 * with one Caller, whose methods record their name and the current frame number, as in "A@12". The
 * tests then schedule work on it, advance the driver by frames or seconds and compare the entries.
 * They cover the time scale, scheduling order, cancelling, and what disabling, deactivating or
 * destroying the owner does to pending work.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Engine.Tests;

internal class Caller : Behaviour
{
    public List<string> Calls = new();
    public void A() => Calls.Add($"A@{Frame}");
    public void B() => Calls.Add($"B@{Frame}");
    /// <summary>
    /// Schedules with zero delay from inside a delayed call, which shows whether the new call slips
    /// into the same pass.
    /// </summary>
    public void Again() { Calls.Add($"Again@{Frame}"); Invoke("A", 0f); }
    private long Frame => Engine.Time.FrameCount;

    public IEnumerator Waiting(float seconds)
    {
        Calls.Add($"begin@{Frame}");
        yield return new WaitSeconds(seconds);
        Calls.Add($"game@{Frame}");
    }

    public IEnumerator WaitingReal()
    {
        yield return new WaitRealSeconds(0.5f);
        Calls.Add($"real@{Frame}");
    }

    public IEnumerator Ticking()
    {
        // Records before yielding, so the first tick comes from the start call itself and later
        // ones from the frames.
        while (true) { Calls.Add($"tick@{Frame}"); yield return null; }
    }

    public IEnumerator Outer()
    {
        // Resumes after the inner routine has finished, so "outer" is recorded after that
        // routine's "game".
        yield return StartCoroutine(Waiting(0.1f));
        Calls.Add($"outer@{Frame}");
    }
}

public class TimingTests
{
    private static (Driver d, Caller c) Scene()
    {
        Caller c = null!;
        var d = TestScene.Run(() => c = new SceneObject("Caller").AddComponent<Caller>());
        // Runs one frame, so the tests schedule their work on a scene that is already running.
        d.Frames(1);
        return (d, c);
    }

    [Theory]
    [InlineData(0.5f, 30)]  // frames of 1/60 s
    [InlineData(0.001f, 1)] // shorter than a frame: next frame
    [InlineData(1f, 60)]
    public void A_wait_of_game_time_resumes_after_its_frames(float seconds, int frames)
    {
        var (d, c) = Scene();
        long start = Engine.Time.FrameCount;
        c.StartCoroutine(c.Waiting(seconds));
        // Stops one frame short: after 29 frames a 0.5 s wait must still hold, and the 30th ends
        // it. For the shortest wait this runs no frames at all.
        d.Frames(frames - 1);
        Assert.DoesNotContain(c.Calls, s => s.StartsWith("game@"));
        d.Frames(1);
        Assert.Contains($"game@{start + frames}", c.Calls);
    }

    [Fact]
    public void Time_scale_zero_freezes_game_waits_and_calls_but_not_real_time_waits()
    {
        var (d, c) = Scene();
        Engine.Time.TimeScale = 0f;
        c.StartCoroutine(c.Waiting(0.2f));
        c.StartCoroutine(c.WaitingReal());
        c.Invoke("A", 0.2f);
        // A full second passes, enough for the 0.5 s real wait, while game time stands still.
        d.Seconds(1f);
        Assert.DoesNotContain(c.Calls, s => s.StartsWith("game@") || s.StartsWith("A@"));
        Assert.Contains(c.Calls, s => s.StartsWith("real@"));

        Engine.Time.TimeScale = 1f;
        // The frozen waits kept their 0.2 s, so 0.3 s of running game time completes them.
        d.Seconds(0.3f);
        Assert.Contains(c.Calls, s => s.StartsWith("game@"));
        Assert.Contains(c.Calls, s => s.StartsWith("A@"));
    }

    [Fact]
    public void Calls_due_together_run_in_scheduling_order_and_a_zero_delay_waits_for_the_next_pass()
    {
        var (d, c) = Scene();
        long f = Engine.Time.FrameCount;
        c.Invoke("B", 0.5f);
        c.Invoke("A", 0.5f);
        c.Invoke("Again", 0f);
        Assert.Empty(c.Calls); // never inline
        d.Frames(1);
        Assert.Equal(new[] { $"Again@{f + 1}" }, c.Calls);
        d.Frames(1);
        // Again ran in frame f + 1, and the call it scheduled with zero delay waits until f + 2.
        Assert.Equal($"A@{f + 2}", c.Calls[1]);
        d.Seconds(0.5f);
        // Both are due 30 frames after f, and B comes first because it was scheduled first.
        // Skip(2) leaves out Again and the A it scheduled.
        Assert.Equal(new[] { $"B@{f + 30}", $"A@{f + 30}" }, c.Calls.Skip(2));
    }

    [Fact]
    public void Cancel_by_name_removes_pending_and_repeating_calls_of_that_name_only()
    {
        var (d, c) = Scene();
        c.InvokeRepeating("A", 0.1f, 0.1f);
        c.Invoke("A", 0.3f);
        c.Invoke("B", 0.3f);
        d.Seconds(0.25f);
        // The repeating call ran at 0.1 and 0.2 s; its next run and the single A are both due at
        // 0.3 s and still pending.
        Assert.Equal(2, c.Calls.Count(s => s.StartsWith("A@")));
        c.CancelInvoke("A");
        Assert.False(c.IsInvoking("A"));
        Assert.True(c.IsInvoking("B"));
        d.Seconds(0.5f);
        Assert.Equal(2, c.Calls.Count(s => s.StartsWith("A@")));
        Assert.Single(c.Calls, s => s.StartsWith("B@"));
    }

    [Fact]
    public void Delayed_calls_run_while_disabled_or_inactive_and_stop_when_destroyed()
    {
        var (d, c) = Scene();
        c.Invoke("A", 0.1f);
        c.Enabled = false;
        d.Seconds(0.2f);
        c.Object.SetActive(false);
        c.Invoke("B", 0.1f);
        d.Seconds(0.2f);
        // One call ran while the component was disabled and one while its object was inactive.
        Assert.Equal(2, c.Calls.Count);

        c.Object.SetActive(true);
        c.Invoke("A", 0.1f);
        // The call scheduled just before is still pending and must be lost with its owner.
        EngineObject.Destroy(c.Object);
        d.Seconds(0.3f);
        Assert.Equal(2, c.Calls.Count);
    }

    [Fact]
    public void A_missing_method_name_does_nothing_and_is_logged_once()
    {
        var (d, c) = Scene();
        c.Invoke("Missing", 0f);
        c.Invoke("Missing", 0f);
        d.Frames(2);
        Assert.Equal(1, d.Log.Count("No method \"Missing\" on Caller."));
    }

    [Fact]
    public void Routines_stop_on_deactivation_but_not_when_the_owner_is_only_disabled()
    {
        var (d, c) = Scene();
        c.StartCoroutine("Ticking");
        d.Frames(2);
        c.Enabled = false;
        d.Frames(2);
        int ticks = c.Calls.Count;
        // One tick at the start call, two while enabled and two while disabled make five.
        Assert.Equal(5, ticks); // the first step runs at the start call

        c.Object.SetActive(false);
        // Activating the object again does not revive the routine that deactivation ended.
        c.Object.SetActive(true);
        d.Frames(3);
        Assert.Equal(ticks, c.Calls.Count);
    }

    [Fact]
    public void Stop_by_name_or_handle_and_waiting_for_another_routine()
    {
        var (d, c) = Scene();
        c.StartCoroutine("Ticking");
        var handle = c.StartCoroutine(c.Waiting(5f));
        c.StartCoroutine(c.Outer());
        d.Frames(1);
        c.StopCoroutine("Ticking");
        c.StopCoroutine(handle);
        d.Seconds(0.2f);
        // One tick came from the start call and one from the single frame before the stop.
        Assert.Equal(2, c.Calls.Count(s => s.StartsWith("tick@")));
        Assert.Single(c.Calls, s => s.StartsWith("game@")); // only the nested one of Outer
        Assert.Contains(c.Calls, s => s.StartsWith("outer@"));
        // A stopped routine counts as done, although its 5 s wait never ran out.
        Assert.True(handle.Done);
    }
}
