/*
 * Exercises the tween player component on one small object inside a holder. Bubble builds it with
 * a linear 0.3 s tween that waits to be called, and each test's callback changes those settings
 * while the object is being built. The tests then play the tween forward or back, let the driver's
 * clock run a little past the duration and compare the pose. Automatic starts, listeners,
 * durations given as speeds and frozen time have tests of their own.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using static Brightward.Game.Orvella_Module.PlayTween_Orvella;

namespace Brightward.Game.Tests.Orvella;

public class PlayTweenTests
{
    private static readonly Vector3 Home = new(1, 1, 0);

    /// <summary>A bubble at (1, 1) carrying a tween player set as a scene would set it.</summary>
    private static (Driver d, PlayTween_Orvella player) Bubble(Action<PlayTween_Orvella> configure, Vector3? parentAt = null)
    {
        // Filled in by the builder below, which has to have run by the time Run returns.
        PlayTween_Orvella player = null!;
        var d = ShellFixture.Run(() =>
        {
            var parent = new SceneObject("Holder").At(parentAt?.X ?? 0, parentAt?.Y ?? 0);
            // Home is local to the holder, so a holder at (10, 0) puts the bubble at (11, 1) in
            // the world.
            var bubble = new SceneObject("Bubble", parent.Transform).At(Home.X, Home.Y);
            player = bubble.AddComponent<PlayTween_Orvella>();
            player.callType = CallType.Manual;
            player.duration = 0.3f;
            player.easeType = EaseType.linear;
            // Comes last, so a test can override any default set above.
            configure(player);
        });
        return (d, player);
    }

    /// <summary>
    /// One number for each kind of change is enough, since the tests vary x, the turn around z, or
    /// a scale whose x tells the result.
    /// </summary>
    private static (float x, float z, float s) Pose(PlayTween_Orvella p) =>
        (p.Transform.LocalPosition.X, p.Transform.LocalEulerAngles.Z, p.Transform.LocalScale.X);

    private static void Same((float x, float z, float s) expected, (float x, float z, float s) actual)
    {
        Assert.Equal(expected.x, actual.x, 0.01f);
        // Compares turns by their difference around the circle, so 359.99 and 0 count as equal.
        Assert.Equal(0f, Angles.DeltaAngle(expected.z, actual.z), 0.05f);
        Assert.Equal(expected.s, actual.s, 0.01f);
    }

    /// <summary>
    /// Each row gives the kind and its value, then x, turn and scale after playing forward, then
    /// the same three after the reverse. The "To" kinds end at the value and return; the "From",
    /// shake and punch kinds end where they began. RotateAdd reaches 45 and is expected to stay at
    /// 45 after the reverse.
    /// </summary>
    [Theory]
    [InlineData(TweenType.MoveTo, 4, 0, 0, 4f, 0f, 1f, 1f, 0f, 1f)]
    [InlineData(TweenType.MoveFrom, 4, 0, 0, 1f, 0f, 1f, 1f, 0f, 1f)]
    [InlineData(TweenType.RotateTo, 0, 0, 90, 1f, 90f, 1f, 1f, 0f, 1f)]
    [InlineData(TweenType.RotateFrom, 0, 0, 90, 1f, 0f, 1f, 1f, 0f, 1f)]
    [InlineData(TweenType.ScaleTo, 2, 2, 1, 1f, 0f, 2f, 1f, 0f, 1f)]
    [InlineData(TweenType.ScaleFrom, 2, 2, 1, 1f, 0f, 1f, 1f, 0f, 1f)]
    [InlineData(TweenType.ShakePosition, 0.5f, 0.5f, 0, 1f, 0f, 1f, 1f, 0f, 1f)]
    [InlineData(TweenType.ShakeRotation, 0, 0, 20, 1f, 0f, 1f, 1f, 0f, 1f)]
    [InlineData(TweenType.ShakeScale, 0.5f, 0.5f, 0, 1f, 0f, 1f, 1f, 0f, 1f)]
    [InlineData(TweenType.PunchPosition, 0.5f, 0, 0, 1f, 0f, 1f, 1f, 0f, 1f)]
    [InlineData(TweenType.PunchRotation, 0, 0, 20, 1f, 0f, 1f, 1f, 0f, 1f)]
    [InlineData(TweenType.PunchScale, 0.5f, 0.5f, 0, 1f, 0f, 1f, 1f, 0f, 1f)]
    [InlineData(TweenType.RotateAdd, 0, 0, 45, 1f, 45f, 1f, 1f, 45f, 1f)]
    public void Each_kind_plays_forward_and_back(TweenType type, float vx, float vy, float vz,
        float fx, float fz, float fs, float rx, float rz, float rs)
    {
        var (d, player) = Bubble(p => { p.tweenType = type; p.tweenValue = new Vector3(vx, vy, vz); });
        var start = Pose(player);
        player.PlayTween();
        // Looks early in the 0.3 s tween. Without this, a kind that ends where it began would pass
        // even if it never moved.
        d.Seconds(0.05f);
        Assert.NotEqual(start, Pose(player));
        d.Seconds(0.35f);
        Same((fx, fz, fs), Pose(player));
        player.PlayTweenReverse();
        d.Seconds(0.4f);
        Same((rx, rz, rs), Pose(player));
    }

    [Fact]
    public void Manual_players_wait_to_be_called()
    {
        var (d, player) = Bubble(p => { p.tweenType = TweenType.MoveTo; p.tweenValue = new Vector3(4, 0, 0); });
        d.Seconds(1f);
        Assert.Equal(Home, player.Transform.LocalPosition);
        Assert.False(Tween.IsRunning(player.Object));
    }

    [Fact]
    public void Reverse_of_a_move_from_jumps_home_and_moves_back_to_where_it_stands()
    {
        var (d, player) = Bubble(p => { p.tweenType = TweenType.MoveFrom; p.tweenValue = new Vector3(4, 0, 0); });
        // Moves the bubble off its recorded place, so that going home and coming back to where it
        // stood can be told apart.
        player.Transform.LocalPosition = new Vector3(3, 3, 0);
        player.PlayTweenReverse();
        // No time has passed since the call, so the jump home must happen inside it.
        Assert.Equal(Home, player.Transform.LocalPosition);
        d.Seconds(0.4f);
        Assert.Equal(new Vector3(3, 3, 0), player.Transform.LocalPosition);
        Assert.Equal(Home, player.reverseTweenValue);
    }

    [Fact]
    public void World_players_use_world_values_both_ways()
    {
        var (d, player) = Bubble(p =>
        {
            p.tweenType = TweenType.MoveTo;
            p.tweenValue = new Vector3(4, 0, 0);
            p.isLocal = false;
        }, parentAt: new Vector3(10, 0, 0));
        Assert.Equal(new Vector3(11, 1, 0), player.initialPositionWorld);
        player.PlayTween();
        d.Seconds(0.4f);
        // With isLocal off, the value is a world position: x = 4 in the world is -6 inside the
        // holder at 10.
        Assert.Equal(new Vector3(4, 0, 0), player.Transform.Position);
        player.PlayTweenReverse();
        d.Seconds(0.4f);
        Assert.Equal(new Vector3(11, 1, 0), player.Transform.Position);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.5f)]
    public void Created_players_start_through_a_timed_call(bool useDelay, float callDelay)
    {
        var (d, player) = Bubble(p =>
        {
            p.callType = CallType.Created;
            p.useCallDelay = useDelay;
            p.callDelayTime = callDelay;
            p.tweenType = TweenType.ScaleTo;
            p.tweenValue = new Vector3(2, 2, 1);
            // Much longer than the waits below, so a tween that has started is still running when
            // it is looked for.
            p.duration = 5f;
        });
        Assert.False(Tween.IsRunning(player.Object)); // never inside the creation itself
        // With a 0.5 s delay this looks at 0.4 s plus one frame, when nothing may run yet, and the
        // next wait adds 0.25 s to pass the delay. Without a delay, the single frame alone must be
        // enough to start it.
        d.Seconds(callDelay * 0.8f).Frames(1);
        Assert.Equal(!useDelay, Tween.IsRunning(player.Object));
        d.Seconds(callDelay * 0.4f + 0.05f);
        Assert.True(Tween.IsRunning(player.Object));
    }

    [Fact]
    public void Enabled_players_snap_back_to_their_recorded_values_and_play_again()
    {
        var (d, player) = Bubble(p =>
        {
            p.callType = CallType.Enabled;
            p.playFromInitialValues = true;
            p.tweenType = TweenType.MoveTo;
            p.tweenValue = new Vector3(4, 0, 0);
        });
        // Nothing calls PlayTween here; being enabled when built must have started the first run.
        d.Seconds(0.4f);
        Assert.Equal(4f, player.Transform.LocalPosition.X);
        player.Object.SetActive(false);
        player.Object.SetActive(true);
        // The snap back happens during the enabling itself, before the second run has moved
        // anything.
        Assert.Equal(Home, player.Transform.LocalPosition);
        d.Seconds(0.4f);
        Assert.Equal(4f, player.Transform.LocalPosition.X);
    }

    /// <summary>
    /// Start and completion are reported once. Updates come once a frame, so they get a range: at
    /// 60 frames a second a 0.3 s tween would give about 18.
    /// </summary>
    [Theory]
    [InlineData(CallbackTrigger.onstart, 1, 1)]
    [InlineData(CallbackTrigger.oncomplete, 1, 1)]
    [InlineData(CallbackTrigger.onupdate, 15, 20)]
    public void Listeners_are_called_at_their_moment(CallbackTrigger trigger, int least, int most)
    {
        int calls = 0;
        var (d, player) = Bubble(p =>
        {
            p.tweenType = TweenType.MoveTo;
            p.tweenValue = new Vector3(4, 0, 0);
            p.callbackTrigger = trigger;
            p.eventCallbacks.Add(() => calls++);
        });
        player.PlayTween();
        d.Seconds(0.5f);
        Assert.InRange(calls, least, most);
    }

    [Fact]
    public void Without_listeners_nothing_is_called()
    {
        var (d, player) = Bubble(p => { p.tweenType = TweenType.MoveTo; p.callbackTrigger = CallbackTrigger.oncomplete; });
        player.PlayTween();
        d.Seconds(0.5f);
        // No listener was added, so the log must hold no trace of the call that would notify them.
        Assert.False(d.Log.Contains("InvokeEventCallback"));
    }

    [Fact]
    public void A_punch_takes_its_duration_as_a_time_even_when_set_as_a_speed()
    {
        var (d, player) = Bubble(p =>
        {
            p.tweenType = TweenType.PunchScale;
            p.tweenValue = new Vector3(0.5f, 0.5f, 0);
            // Taken as a speed, 0.5 over a value about 0.71 long would last some 1.4 s; the tween
            // must instead run at 0.4 s and be over by 0.6 s.
            p.durationType = DurationType.speed;
            p.duration = 0.5f;
        });
        player.PlayTween();
        d.Seconds(0.4f);
        Assert.True(Tween.IsRunning(player.Object));
        d.Seconds(0.2f);
        Assert.False(Tween.IsRunning(player.Object));
    }

    [Fact]
    public void A_move_by_speed_takes_distance_over_speed()
    {
        var (d, player) = Bubble(p =>
        {
            p.tweenType = TweenType.MoveTo;
            // Keeps the home y of 1, so the distance is exactly 5 - 1 = 4. At 2 units a second
            // that takes 2 s, which puts x at 3 after the first second.
            p.tweenValue = new Vector3(5, 1, 0);
            p.durationType = DurationType.speed;
            p.duration = 2f; // 4 units at 2 a second
        });
        player.PlayTween();
        d.Seconds(1f);
        Assert.Equal(3f, player.Transform.LocalPosition.X, 0.05f);
        d.Seconds(1.1f);
        Assert.Equal(5f, player.Transform.LocalPosition.X);
    }

    [Fact]
    public void Players_that_ignore_time_scale_run_while_the_game_is_frozen()
    {
        var (d, player) = Bubble(p =>
        {
            p.tweenType = TweenType.ScaleTo;
            p.tweenValue = Vector3.Zero;
            p.ignoreTimeScale = true;
        });
        // Frozen before the tween starts, so only unscaled time can bring the scale down to zero;
        // a tween on game time would stay at its full size.
        d.Host.Time.TimeScale = 0f;
        player.PlayTween();
        d.Seconds(0.4f);
        Assert.Equal(Vector3.Zero, player.Transform.LocalScale);
    }
}
