/*
 * Exercises the static Tween calls, which take a table of string keys and loosely typed values, on
 * a headless scene. A test builds its scene through TweenScene, starts tweens once the scene is
 * up, steps the driver by seconds or frames, and reads back transforms, colours or what a
 * TweenListener recorded. Waits for an end run a little past the tween's length, so that the last
 * step has landed. Checks made midway use a range or tolerance, because a frame need not fall
 * exactly on the asked time.
 */
using System.Numerics;

namespace Brightward.Engine.Tests;

public class TweenTableTests
{
    private static readonly Vector3 X3 = new(3, 0, 0);

    [Fact]
    public void DefaultsAreOneSecondEaseOutExpoInTheWorld()
    {
        // The box sits at its parent's world X of 10, so a world move to 3 covers 7 units. Halfway
        // through it should stand at 10 - 7 × 31/32, about 3.22, inside the range of 3.175 to
        // 3.28.
        var d = TweenScene.Run(() => new SceneObject("Parent").At(10, 0).Transform.Let(p => new SceneObject("Box", p)));
        var box = d.Find("Box");
        Tween.MoveTo(box, Tween.Hash("position", X3));
        d.Seconds(0.5f);
        // easeOutExpo at one half is 31/32 of the way, measured in world units
        Assert.InRange(box.Transform.Position.X, 10 - 7 * 0.975f, 10 - 7 * 0.96f);
        // Brings the total to 1.05 seconds, just past the one second that applies when the table
        // has no time.
        d.Seconds(0.55f);
        TweenScene.Near(X3, box.Transform.Position);
        Assert.Equal(0, Tween.Count(box));
    }

    [Fact]
    public void IsLocalMovesInTheParentsSpace()
    {
        var d = TweenScene.Run(() => new SceneObject("Parent").At(10, 0).Transform.Let(p => new SceneObject("Box", p)));
        var box = d.Find("Box");
        // The target is an offset from the parent here: 10 + 3 gives the world X of 13. The time
        // is a double where other tests pass a float or an int, so the table has to accept all
        // three.
        Tween.MoveTo(box, Tween.Hash("position", X3, "time", 0.2, "islocal", true));
        d.Seconds(0.3f);
        TweenScene.Near(new Vector3(13, 0, 0), box.Transform.Position);
    }

    [Fact]
    public void TimeZeroAppliesAtOnceAndCallsBack()
    {
        var d = TweenScene.WithBox(b => b.AddComponent<TweenListener>());
        var box = d.Find("Box");
        // No frame is run before the checks, so both the final scale and the callback have to
        // happen inside this call.
        Tween.ScaleTo(box, Tween.Hash("scale", new Vector3(2, 2, 1), "time", 0, "oncomplete", "Finished"));
        Assert.Equal(new Vector3(2, 2, 1), box.Transform.LocalScale);
        Assert.Equal(1, box.GetComponent<TweenListener>()!.Done);
    }

    [Fact]
    public void StartValuesAreReadWhenTheDelayEnds()
    {
        var d = TweenScene.WithBox();
        var box = d.Find("Box");
        Tween.MoveTo(box, Tween.Hash("x", 2, "time", 1, "delay", 1, "easetype", "linear"));
        d.Seconds(0.5f);
        Assert.Equal(Vector3.Zero, box.Transform.Position);
        // Moved during the delay. The tween begins at second 1 from X 1, so at 1.5 seconds it is
        // halfway from 1 to 2, at 1.5. Had it read its start when it was called, X would be 1.0.
        box.Transform.Position = new Vector3(1, 0, 0);
        d.Seconds(1.0f);
        Assert.Equal(1.5f, box.Transform.Position.X, 0.02f);
    }

    [Fact]
    public void SingleAxisKeysLeaveTheOtherAxesAlone()
    {
        var d = TweenScene.WithBox(b => b.At(1, 2, 3));
        var box = d.Find("Box");
        Tween.MoveTo(box, Tween.Hash("y", -4, "time", 0.5f, "islocal", true));
        // Lets the tween get under way first. If it wrote the whole vector from its start values
        // each frame, the X of 7 set next would fall back to 1.
        d.Frames(5);
        box.Transform.LocalPosition = box.Transform.LocalPosition with { X = 7 }; // a drag moves x meanwhile
        d.Seconds(0.6f);
        Assert.Equal(new Vector3(7, -4, 3), box.Transform.LocalPosition);
    }

    [Theory]
    [InlineData("to", 3f, 3f)]
    [InlineData("from", 3f, 1f)]
    [InlineData("by", 3f, 4f)]
    [InlineData("add", 3f, 4f)]
    public void ToFromByAndAddEndWhereTheyShould(string mode, float value, float endX)
    {
        // With the box starting at X 1 and a value of 3, "to" ends at 3, "from" jumps to 3 and
        // returns to 1, and "by" and "add" both end at 1 + 3 = 4.
        var d = TweenScene.WithBox(b => b.At(1, 0));
        var box = d.Find("Box");
        var v = new Vector3(value, 0, 0);
        switch (mode)
        {
            case "to": Tween.MoveTo(box, Tween.Hash("position", v, "time", 0.3f)); break;
            case "from":
                Tween.MoveFrom(box, Tween.Hash("position", v, "time", 0.3f));
                Assert.Equal(v, box.Transform.Position); // shown at the given place at once
                break;
            case "by": Tween.MoveBy(box, Tween.Hash("amount", v, "time", 0.3f)); break;
            case "add": Tween.MoveAdd(box, Tween.Hash("amount", v, "time", 0.3f)); break;
        }
        d.Seconds(0.4f);
        TweenScene.Near(new Vector3(endX, 0, 0), box.Transform.Position);
    }

    /// <summary>
    /// The amounts have different units. RotateBy counts full turns, so 0.25 × 360 = 90 degrees,
    /// while RotateAdd takes degrees. ScaleBy multiplies, 1 × 2 = 2, while ScaleAdd adds, 1 + 2 =
    /// 3.
    /// </summary>
    [Theory]
    [InlineData("RotateBy", 0.25f, 90f)]
    [InlineData("RotateAdd", 45f, 45f)]
    [InlineData("ScaleBy", 2f, 2f)]
    [InlineData("ScaleAdd", 2f, 3f)]
    public void ByAndAddOfRotationAndScale(string op, float amount, float expected)
    {
        var d = TweenScene.WithBox();
        var box = d.Find("Box");
        var args = Tween.Hash("amount", new Vector3(0, 0, amount), "time", 0.2f);
        if (op.StartsWith("Scale")) args["amount"] = new Vector3(amount, amount, 1);
        // Picks the overload that takes a table by its exact parameter types. A renamed method or
        // changed signature makes the lookup return null, which shows up as an exception here and
        // not as a compile error.
        typeof(Tween).GetMethod(op, new[] { typeof(SceneObject), typeof(IDictionary<string, object?>) })!.Invoke(null, new object[] { box, args });
        d.Seconds(0.3f);
        float got = op.StartsWith("Scale") ? box.Transform.LocalScale.X : box.Transform.LocalEulerAngles.Z;
        Assert.Equal(expected, got, 0.01f);
    }

    [Fact]
    public void RotationsTakeTheShorterWayRound()
    {
        var d = TweenScene.WithBox(b => b.Transform.LocalEulerAngles = new Vector3(0, 0, 350));
        var box = d.Find("Box");
        Tween.RotateTo(box, Tween.Hash("z", 10, "time", 1, "easetype", "linear", "islocal", true));
        d.Seconds(0.5f);
        var z = box.Transform.LocalEulerAngles.Z;
        // From 350 to 10 the short way is 20 degrees through zero, so halfway the angle is near 0
        // and may read just below 360 or just above 0. The long way would be near 180.
        Assert.True(z > 355 || z < 5, $"went the long way: {z}");
        d.Seconds(0.6f);
        Assert.Equal(10f, box.Transform.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void TheNewerTweenOfAKindWins()
    {
        var d = TweenScene.WithBox();
        var box = d.Find("Box");
        Tween.MoveTo(box, Tween.Hash("position", new Vector3(5, 0, 0), "time", 1));
        Tween.RotateTo(box, Tween.Hash("z", 90, "time", 1));
        d.Seconds(0.2f);
        Tween.MoveTo(box, Tween.Hash("position", new Vector3(0, 5, 0), "time", 0.3f));
        // Checked before any frame runs, so the replacement must take place inside the second
        // MoveTo call.
        Assert.Equal(2, Tween.Count(box)); // the older move is gone, the turn goes on
        // Runs to 1.4 seconds in total, past the end of the turn and of the first move as well. A
        // first move still alive would have dragged the box to X 5 by then.
        d.Seconds(1.2f);
        TweenScene.Near(new Vector3(0, 5, 0), box.Transform.Position);
        Assert.Equal(90f, box.Transform.EulerAngles.Z, 0.01f);
    }

    [Fact]
    public void ADelayedTweenReplacesTheOlderOnlyWhenItStarts()
    {
        var d = TweenScene.WithBox(b => b.AddComponent<SpriteRenderer>().Color = Color.Clear);
        var box = d.Find("Box");
        var sr = box.GetComponent<SpriteRenderer>()!;
        Tween.FadeTo(box, Tween.Hash("a", 1, "time", 1, "islocal", true));
        // Waits until 1.2 seconds, after the first fade has ended at 1. If it replaced the first
        // fade when called, alpha would still be 0 at the check at 1.1 seconds.
        Tween.FadeTo(box, Tween.Hash("a", 0, "time", 1, "islocal", true, "delay", 1.2));
        d.Seconds(1.1f);
        Assert.Equal(1f, sr.Color.A, 0.01f);
        // Reaches 2.4 seconds, past the second fade's end at 1.2 + 1 = 2.2.
        d.Seconds(1.3f);
        Assert.Equal(0f, sr.Color.A, 0.001f);
    }

    [Fact]
    public void OnCompleteCallsTheMethodByNameOnTheTargetWithItsArgument()
    {
        var d = TweenScene.Run(() =>
        {
            new SceneObject("Box").AddComponent<TweenListener>();
            new SceneObject("Other").AddComponent<TweenListener>();
        });
        var box = d.Find("Box");
        var other = d.Find("Other");
        Tween.MoveTo(box, Tween.Hash("x", 1, "time", 0.2f, "onstart", "Began", "onupdate", "Moving", "oncomplete", "Finished"));
        // Runs beside the move because it is of another kind. Its completion goes to the other
        // object, so the box's own Done count stays at 1 and comes from the move alone.
        Tween.ScaleTo(box, Tween.Hash("x", 2, "time", 0.2f, "oncomplete", "FinishedWith", "oncompletetarget", other, "oncompleteparams", "scaled"));
        d.Seconds(0.5f);
        var mine = box.GetComponent<TweenListener>()!;
        Assert.Equal((1, 1), (mine.Starts, mine.Done));
        // At sixty frames a second, 0.2 seconds would be 12 updates; the range allows for a frame
        // or two either way.
        Assert.InRange(mine.Updates, 10, 14);
        var theirs = other.GetComponent<TweenListener>()!;
        Assert.Equal(1, theirs.Done);
        Assert.Equal("scaled", theirs.LastArgument);
    }

    [Fact]
    public void AnEmptyCallbackNameCallsNothing()
    {
        var d = TweenScene.WithBox(b => b.AddComponent<TweenListener>());
        var box = d.Find("Box");
        // An empty name has to count as no callback at all. Were it looked up like any other, the
        // log could gain a "No method" line, which the last check rules out.
        Tween.MoveTo(box, Tween.Hash("x", 1, "time", 0.1f, "oncomplete", ""));
        d.Seconds(0.2f);
        Assert.Equal(0, box.GetComponent<TweenListener>()!.Done);
        Assert.False(d.Log.Contains("No method"));
    }

    /// <summary>
    /// One pass takes a second from 0 to 1. At 1.25 a loop has restarted and stands at 0.25, while
    /// a ping-pong is on its way back at 1 - 0.25 = 0.75. At 2.25 the ping-pong goes forward again,
    /// at 0.25.
    /// </summary>
    [Theory]
    [InlineData("loop", 1.25f, 0.25f)]
    [InlineData("pingPong", 1.25f, 0.75f)]
    [InlineData("pingPong", 2.25f, 0.25f)]
    public void LoopsRunOnWithoutEnd(string loop, float at, float x)
    {
        var d = TweenScene.WithBox();
        var box = d.Find("Box");
        Tween.MoveTo(box, Tween.Hash("x", 1, "time", 1, "easetype", "linear", "looptype", loop));
        d.Seconds(at);
        Assert.Equal(x, box.Transform.Position.X, 0.02f);
        Assert.True(Tween.IsRunning(box));
    }

    [Fact]
    public void IgnoreTimeScaleRunsWhileTheGameIsFrozen()
    {
        var d = TweenScene.Run(() => { new SceneObject("Frozen"); new SceneObject("Real"); });
        var frozen = d.Find("Frozen");
        var real = d.Find("Real");
        // Stops scaled time only. The driver's seconds still pass in real time, which is what the
        // second tween counts.
        d.Host.Time.TimeScale = 0f;
        Tween.MoveTo(frozen, Tween.Hash("x", 1, "time", 0.5f));
        Tween.MoveTo(real, Tween.Hash("x", 1, "time", 0.5f, "ignoretimescale", true));
        d.Seconds(0.6f);
        Assert.Equal(0f, frozen.Transform.Position.X);
        Assert.Equal(1f, real.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void StopEndsAllTweensOrOneKindWhereTheyStand()
    {
        var d = TweenScene.WithBox();
        var box = d.Find("Box");
        Tween.MoveTo(box, Tween.Hash("x", 1, "time", 1));
        Tween.RotateTo(box, Tween.Hash("z", 90, "time", 1));
        d.Seconds(0.3f);
        // Ends only tweens of the named kind, and at once: the count drops to the one remaining
        // move without a frame in between.
        Tween.Stop(box, "rotate");
        var z = box.Transform.EulerAngles.Z;
        Assert.Equal(1, Tween.Count(box));
        // Compared exactly, since a stopped turn must not change the angle at all, neither back to
        // the start nor on to 90.
        d.Seconds(0.3f);
        Assert.Equal(z, box.Transform.EulerAngles.Z);
        Tween.Stop(box);
        var x = box.Transform.Position.X;
        d.Seconds(0.5f);
        Assert.Equal(x, box.Transform.Position.X);
        Assert.False(Tween.IsRunning(box));
    }

    [Fact]
    public void DestroyingTheTweenComponentStopsIt()
    {
        var d = TweenScene.WithBox();
        var box = d.Find("Box");
        Tween.MoveTo(box, Tween.Hash("x", 1, "time", 1));
        d.Seconds(0.2f);
        // A tween in progress is a component on its object, so destroying that component must end
        // it. IsRunning has to say so before the next frame.
        EngineObject.Destroy(box.GetComponent<RunningTween>());
        Assert.False(Tween.IsRunning(box));
        // X is read only after this frame, so the position compared later is one taken with the
        // removal already handled.
        d.Frames(1);
        var x = box.Transform.Position.X;
        d.Seconds(0.3f);
        Assert.Equal(x, box.Transform.Position.X);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void FadesIncludeChildrenUnlessToldOtherwise(bool children, float childAlpha)
    {
        var d = TweenScene.Run(() =>
        {
            var box = new SceneObject("Box");
            box.AddComponent<SpriteRenderer>();
            var child = new SceneObject("Child", box.Transform);
            child.AddComponent<SpriteRenderer>();
            // The child is inactive, so the first case also shows that a fade reaches inactive
            // children. With the key set to false its alpha stays at 1.
            child.SetActive(false);
        });
        var box = d.Find("Box");
        Tween.FadeTo(box, Tween.Hash("alpha", 0, "time", 0.2f, "includechildren", children));
        d.Seconds(0.3f);
        Assert.Equal(0f, box.GetComponent<SpriteRenderer>()!.Color.A, 0.001f);
        Assert.Equal(childAlpha, box.Transform.GetChild(0).Object.GetComponent<SpriteRenderer>()!.Color.A, 0.001f);
    }

    [Fact]
    public void ColourTweensTintImages()
    {
        var d = TweenScene.Run(() => SceneObject.Ui("Panel", Canvas.Make("Canvas").Transform).AddComponent<Image>());
        var panel = d.Find("Panel");
        // The colour's alpha is tweened along with its other channels, and the end value has to be
        // exact.
        Tween.ColorTo(panel, Tween.Hash("color", new Color(1, 0, 0, 0.5f), "time", 0.2f));
        d.Seconds(0.3f);
        Assert.Equal(new Color(1, 0, 0, 0.5f), panel.GetComponent<Image>()!.Color);
    }

    [Theory]
    [InlineData("PunchPosition")]
    [InlineData("PunchRotation")]
    [InlineData("PunchScale")]
    [InlineData("ShakePosition")]
    [InlineData("ShakeRotation")]
    [InlineData("ShakeScale")]
    public void PunchesAndShakesMoveAndSettleWhereTheyBegan(string op)
    {
        var d = TweenScene.WithBox(b => b.At(1, 1));
        var box = d.Find("Box");
        var t = box.Transform;
        (Vector3 p, Vector3 r, Vector3 s) pose() => (t.Position, t.EulerAngles, t.LocalScale);
        var before = pose();
        // The large Z of 10 gives rotations a visible swing in degrees, while 0.5 in X and Y is
        // enough to see positions and scales move.
        typeof(Tween).GetMethod(op, new[] { typeof(SceneObject), typeof(Vector3), typeof(float) })!
            .Invoke(null, new object[] { box, new Vector3(0.5f, 0.5f, 10f), 0.5f });
        d.Seconds(0.1f);
        Assert.NotEqual(before, pose());
        d.Seconds(0.5f);
        TweenScene.Near(before.p, t.Position);
        TweenScene.Near(before.s, t.LocalScale);
        // Compares by the shortest difference, because an angle settling a hair below zero may
        // read as almost 360.
        Assert.Equal(0f, Angles.DeltaAngle(before.r.Z, t.EulerAngles.Z), 0.01f);
    }

    [Fact]
    public void ValueTweensHandTheirValueToOnUpdate()
    {
        var d = TweenScene.WithBox(b => b.AddComponent<TweenListener>());
        var box = d.Find("Box");
        Tween.ValueTo(box, Tween.Hash("from", 0f, "to", 10f, "time", 0.5f, "easetype", "linear", "onupdate", "Value"));
        d.Seconds(0.6f);
        var values = box.GetComponent<TweenListener>()!.Values;
        Assert.True(values.Count > 20);
        Assert.Equal(10f, values[^1]);
        // Equal to its own sorted copy means the values never went backwards.
        Assert.Equal(values.OrderBy(v => v), values);
    }

    [Fact]
    public void SpeedGivesTheTimeFromTheDistance()
    {
        var d = TweenScene.WithBox();
        var box = d.Find("Box");
        // No time is given: 4 units at a speed of 2 take 2 seconds, so X is 2 after one second and
        // 4 by 2.1.
        Tween.MoveTo(box, Tween.Hash("position", new Vector3(4, 0, 0), "speed", 2, "easetype", "linear"));
        d.Seconds(1f);
        Assert.Equal(2f, box.Transform.Position.X, 0.05f);
        d.Seconds(1.1f);
        Assert.Equal(4f, box.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void TweensWaitWhileTheirObjectIsInactive()
    {
        SceneObject box = null!;
        var d = TweenScene.WithBox(b => { box = b; b.SetActive(false); });
        Tween.MoveTo(box, Tween.Hash("x", 1, "time", 0.5f));
        // Twice the tween's length passes with no movement. Once the object is active the tween
        // still needs its full half second, so the waiting time was not counted.
        d.Seconds(1f);
        Assert.Equal(0f, box.Transform.Position.X);
        box.SetActive(true);
        d.Seconds(0.6f);
        Assert.Equal(1f, box.Transform.Position.X, 0.001f);
    }
}
