/*
 * Drives the Animation component, which plays clips by name on request, through a headless stage.
 * Clips are added while the scene is built, and the tests then start or queue them and step time
 * with the driver. They cover the order of queued clips, the pose left at the end and what is
 * logged for wrong names.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Engine.Tests;

public class AnimationPlayerTests
{
    [Fact]
    public void Play_then_queue_runs_clips_one_after_the_other_and_stops()
    {
        SceneObject tool = null!; Animation player = null!;
        var d = AnimStage.Run(() =>
        {
            tool = new SceneObject("Tool");
            player = tool.AddComponent<Animation>()
                .AddClip(new AnimationClip("In", 0.5f).Position("", (0f, Vector3.Zero), (0.5f, new Vector3(0, 2, 0))))
                .AddClip(new AnimationClip("Laser", 0.5f).Position("", (0f, new Vector3(0, 2, 0)), (0.5f, new Vector3(3, 2, 0))));
        });
        // Adding clips starts nothing; only Play or PlayQueued does.
        Assert.False(player.IsPlaying);
        player.Play("In");
        player.PlayQueued("Laser");
        // The checks fall at 0.3, 0.7 and 1.2 seconds. In runs to 0.5 and Laser to 1.0, so each
        // lies well away from a change of clip.
        d.Seconds(0.3f);
        Assert.True(player.IsPlayingClip("In"));
        d.Seconds(0.4f);
        Assert.True(player.IsPlayingClip("Laser"));
        d.Seconds(0.5f);
        Assert.False(player.IsPlaying);
        // Stopping leaves the object where the last key put it instead of returning it to its
        // start.
        Assert.Equal(new Vector3(3, 2, 0), tool.Transform.LocalPosition);
    }

    [Fact]
    public void Queueing_with_nothing_playing_plays_at_once_and_unknown_names_are_logged()
    {
        Animation player = null!;
        var d = AnimStage.Run(() =>
        {
            // Tool has no child called Beem, so the clip has a track without a target. That is
            // logged, yet the clip still counts as playing.
            player = new SceneObject("Tool").AddComponent<Animation>()
                .AddClip(new AnimationClip("Laser", 1f).Alpha("Beem", (0f, 1f)));
        });
        player.PlayQueued("Laser");
        // No frame has run since PlayQueued, so the clip must have started inside the call.
        Assert.True(player.IsPlayingClip("Laser"));
        Assert.False(player.Play("Lazer"));
        Assert.True(d.Log.Contains("no clip \"Lazer\""));
        Assert.True(d.Log.Contains("no object \"Beem\""));
    }
}
