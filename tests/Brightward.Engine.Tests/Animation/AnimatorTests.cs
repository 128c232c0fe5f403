/*
 * Tests the Animator, which plays the clips of an AnimatorController state by state on a scene
 * object and its children. Each test builds its scene inside AnimStage.Run, keeps references to
 * the parts it needs, then advances time with the driver and reads the resulting pose, state or
 * event log. Timing checks use tolerances or leave a margin, because time moves in whole frames.
 * Later tests cover transitions, switching the animator off and on, and replacing its controller.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Engine.Tests;

public class AnimatorTests
{
    /// <summary>
    /// Position moves x by 10 per second and the fill by 1 per second, so the expected values can
    /// be read off the time. The empty path means the animated object itself, and "Line" names a
    /// child.
    /// </summary>
    private static AnimationClip Slide() => new AnimationClip("Slide", 1f)
        .Position("", (0f, Vector3.Zero), (1f, new Vector3(10, 0, 0)))
        .Fill("Line", (0f, 0f), (1f, 1f));

    /// <summary>
    /// The child must be called Line, as the clips find it by that name. The animator starts
    /// playing with the scene unless the caller disables it during the build.
    /// </summary>
    private static (SceneObject region, Animator anim, Image line) Region(AnimatorController? c)
    {
        var region = new SceneObject("Region");
        var line = SceneObject.Ui("Line", region.Transform).AddComponent<Image>();
        line.Type = ImageType.Filled;
        var anim = region.AddComponent<Animator>();
        anim.RuntimeAnimatorController = c;
        return (region, anim, line);
    }

    /// <summary>
    /// The 3 second case runs past the 1 second clip, which does not loop, so the values stay at
    /// the last key: 10 and 1.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2.5f, 0.25f)]
    [InlineData(0.5f, 5f, 0.5f)]
    [InlineData(3f, 10f, 1f)]
    public void Keyframes_interpolate_and_hold_the_end(float seconds, float x, float fill)
    {
        SceneObject region = null!; Image line = null!;
        var d = AnimStage.Run(() => (region, _, line) = Region(AnimatorController.Of(Slide())));
        d.Seconds(seconds);
        // The third argument is a tolerance, not a number of decimals. At 10 units per second,
        // 0.25 allows for 0.025 seconds of frame timing.
        Assert.Equal(x, region.Transform.LocalPosition.X, 0.25f);
        Assert.Equal(fill, line.FillAmount, 0.03f);
    }

    [Fact]
    public void Sprites_and_active_flags_switch_at_their_keys()
    {
        SceneObject spark = null!; SpriteRenderer sr = null!;
        // Frames places the pictures 0.5 seconds apart starting at 0, so the sprite changes at the
        // same moment as Spark's active flag. Both switch at their key and are not blended, unlike
        // the alpha.
        var clip = new AnimationClip("Flip", 1f)
            .Frames("", 0f, 0.5f, "Common/Effects/star_small", "Common/Effects/star_big")
            .Active("Spark", (0f, false), (0.5f, true))
            .Alpha("", (0f, 1f), (1f, 0f));
        var d = AnimStage.Run(() =>
        {
            var o = new SceneObject("Star");
            sr = o.AddComponent<SpriteRenderer>();
            sr.Color = new Color(1, 0, 0);
            spark = new SceneObject("Spark", o.Transform);
            o.AddComponent<Animator>().RuntimeAnimatorController = AnimatorController.Of(clip);
        });
        d.Seconds(0.25f);
        Assert.EndsWith("star_small", sr.Sprite!.Path);
        Assert.False(spark.ActiveSelf);
        d.Seconds(0.5f);
        Assert.EndsWith("star_big", sr.Sprite!.Path);
        Assert.True(spark.ActiveSelf);
        // Alpha tracks must leave the other channels alone, so the red set during the build
        // survives.
        Assert.Equal(1f, sr.Color.R);
        // At 0.75 seconds the alpha has fallen from 1 to about 0.25.
        Assert.InRange(sr.Color.A, 0.1f, 0.4f);
    }

    [Fact]
    public void Events_fire_once_at_their_time()
    {
        EventLog log = null!;
        // Events sit on the first and last instants of the clip, where one could easily be skipped
        // or fired twice.
        var clip = new AnimationClip("Pop", 2f).Event(0f, "Ding").Event(0.5f, "Dong", 7).Event(2f, "Ding");
        var d = AnimStage.Run(() =>
        {
            var o = new SceneObject("Pop");
            log = o.AddComponent<EventLog>();
            o.AddComponent<Animator>().RuntimeAnimatorController = AnimatorController.Of(clip);
        });
        // Running for twice the clip's length shows that holding the last pose does not fire the
        // event at 2 seconds again.
        d.Seconds(4f);
        Assert.Equal(new[] { "Ding", "Dong:7", "Ding" }, log.Calls.Select(c => c.name));
        Assert.Equal(0.5f, log.Calls[1].time, 0.05f);
        Assert.Equal(2f, log.Calls[2].time, 0.05f);
    }

    [Fact]
    public void A_looping_clip_fires_its_event_once_per_pass()
    {
        EventLog log = null!;
        var clip = new AnimationClip("Beat", 1f).Event(0.5f, "Ding").Looping();
        var d = AnimStage.Run(() =>
        {
            var o = new SceneObject("Beat");
            log = o.AddComponent<EventLog>();
            o.AddComponent<Animator>().RuntimeAnimatorController = AnimatorController.Of(clip);
        });
        // The event falls at 0.5, 1.5 and 2.5 seconds. Stopping at 3.2 keeps clear of the fourth,
        // at 3.5.
        d.Seconds(3.2f);
        Assert.Equal(3, log.Calls.Count);
    }

    [Fact]
    public void Triggers_and_bools_drive_transitions()
    {
        Animator anim = null!;
        var idle = new AnimationClip("Idle", 1f).Looping();
        var open = new AnimationClip("Open", 0.5f);
        var talk = new AnimationClip("Talk", 1f).Looping();
        // A transition without a condition, such as Open to Idle, is taken when the state's clip
        // has played out. The one from AnyState needs no particular current state, and boolValue
        // false makes the way back wait for Talking to be cleared.
        var c = new AnimatorController("Loading")
            .State("Idle", idle).State("Open", open).State("Talk", talk)
            .Transition("Idle", "Open", trigger: "Show")
            .Transition("Open", "Idle")
            .Transition(AnimatorController.AnyState, "Talk", boolName: "Talking")
            .Transition("Talk", "Idle", boolName: "Talking", boolValue: false);
        var d = AnimStage.Run(() => (_, anim, _) = Region(c));
        // Two passes of the looping Idle clip show that its end alone does not leave the state.
        d.Seconds(2f);
        Assert.Equal("Idle", anim.CurrentStateName);
        anim.SetTrigger("Show");
        d.Frames(2);
        Assert.Equal("Open", anim.CurrentStateName);
        // Open lasts 0.5 seconds, so 0.6 is enough for it to finish and fall back to Idle.
        d.Seconds(0.6f);
        Assert.Equal("Idle", anim.CurrentStateName); // the trigger was used up: no second opening
        d.Seconds(0.5f);
        Assert.Equal("Idle", anim.CurrentStateName);
        anim.SetBool("Talking", true);
        d.Frames(2);
        Assert.Equal("Talk", anim.CurrentStateName);
        anim.SetBool("Talking", false);
        d.Frames(2);
        Assert.Equal("Idle", anim.CurrentStateName);
    }

    [Fact]
    public void A_disabled_animator_keeps_its_last_pose_and_restarts_when_enabled()
    {
        SceneObject region = null!; Animator anim = null!; Image line = null!;
        var d = AnimStage.Run(() => (region, anim, line) = Region(AnimatorController.Of(Slide())));
        d.Seconds(0.5f);
        anim.Enabled = false;
        float x = region.Transform.LocalPosition.X;
        d.Seconds(1f);
        // Compared without a tolerance: a disabled animator must not write to the pose at all.
        Assert.Equal(x, region.Transform.LocalPosition.X);
        Assert.Equal(0.5f, line.FillAmount, 0.03f);
        anim.Enabled = true;
        d.Frames(1);
        // Resuming would put x near 5. Below 0.5 means less than 0.05 seconds into the clip, so it
        // began again.
        Assert.True(region.Transform.LocalPosition.X < 0.5f);
    }

    [Fact]
    public void Swapping_the_controller_at_run_time_plays_the_new_one_from_its_start()
    {
        SceneObject region = null!; Animator anim = null!; Image line = null!;
        var draw = new AnimationClip("MarkingDraw", 2f).Fill("Line", (0f, 0f), (2f, 1f));
        var d = AnimStage.Run(() =>
        {
            (region, anim, line) = Region(AnimatorController.Of(new AnimationClip("Wiggle", 1f).Looping()
                .Rotation("", (0f, 0f), (0.5f, 10f), (1f, 0f))));
            // Switched off during the build, before any frame can pose the objects.
            anim.Enabled = false; // the scene keeps it off until the stroke
        });
        d.Seconds(0.5f);
        // A full line is the image's own starting value, and Wiggle has no track for it. The 0.5
        // read later can therefore only come from the new clip.
        Assert.Equal(1f, line.FillAmount);
        anim.Enabled = true;
        d.Seconds(1f);
        anim.RuntimeAnimatorController = AnimatorController.Of(draw);
        d.Seconds(1f);
        Assert.Equal("MarkingDraw", anim.CurrentStateName);
        // One second into the 2 second drawing. Had the time spent in Wiggle carried over, the
        // line would already be full.
        Assert.Equal(0.5f, line.FillAmount, 0.03f);
        // This brings the drawing to 2.35 seconds, past its end, so the fill has reached 1 before
        // the animator is switched off.
        d.Seconds(1.35f);
        anim.Enabled = false;
        d.Seconds(1f);
        Assert.Equal(1f, line.FillAmount); // the drawn line stays
    }
}
