/*
 * Checks a ParticleSystem over time: how many particles bursts and rates emit, when it stops
 * playing, how particles move, shrink and fade, and in which space they live. Every test but the
 * rate one starts from Finish and overrides what it needs inside AnimStage.Run. The system stays
 * idle until the test calls Play; the driver then advances the clock before the counts are read.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Engine.Tests;

public class ParticleSystemTests
{
    private static ParticleSystem Finish(Transform? parent = null)
    {
        var ps = new SceneObject("FinishParticles", parent).AddComponent<ParticleSystem>();
        ps.Duration = 1f;
        // Half the cycle, so the burst at time 0 is dead well before the system stops playing.
        ps.Lifetime = 0.5f;
        ps.Speed = 2f;
        ps.Burst(0f, 12);
        return ps;
    }

    [Fact]
    public void A_burst_emits_its_count_dies_out_and_reports_not_playing()
    {
        ParticleSystem ps = null!;
        var d = AnimStage.Run(() => ps = Finish());
        Assert.False(ps.IsPlaying);
        ps.Play();
        d.Frames(1);
        Assert.True(ps.IsPlaying);
        Assert.Equal(12, ps.ParticleCount);
        // Past the 0.5 s lifetime but inside the 1 s cycle; the next 0.5 s carries the clock past
        // the end of the cycle.
        d.Seconds(0.6f);
        Assert.Equal(0, ps.ParticleCount);
        Assert.True(ps.IsPlaying); // the cycle is not over yet
        d.Seconds(0.5f);
        Assert.False(ps.IsPlaying);
        Assert.False(ps.IsAlive);
    }

    [Theory]
    [InlineData(10f, 1f, 10)]
    [InlineData(30f, 0.5f, 15)]
    public void A_rate_emits_per_second_of_the_cycle(float rate, float duration, int expected)
    {
        ParticleSystem ps = null!;
        var d = AnimStage.Run(() =>
        {
            ps = new SceneObject("Dust").AddComponent<ParticleSystem>();
            ps.Rate = rate;
            ps.Duration = duration;
            ps.Lifetime = 5f;
        });
        ps.Play();
        d.Seconds(duration + 0.5f);
        // Rate times duration: 10 × 1 = 10 and 30 × 0.5 = 15. The extra half second shows that
        // emission ends with the cycle, and the 5 s lifetime keeps all particles countable. One
        // fewer is accepted for the last particle, due right at the end.
        Assert.InRange(ps.ParticleCount, expected - 1, expected);
    }

    [Theory]
    [InlineData(false, 0f, 0.3f, 12)]
    [InlineData(true, 0f, 2.2f, 36)]   // a looping cycle bursts again every second
    [InlineData(false, 0.5f, 0.3f, 0)] // still waiting for the start delay
    [InlineData(false, 0.5f, 0.6f, 12)]
    public void Bursts_come_at_each_cycle_after_the_start_delay(bool loop, float delay, float seconds, int expected)
    {
        ParticleSystem ps = null!;
        var d = AnimStage.Run(() =>
        {
            ps = Finish();
            // Longer than any row runs, so the live count equals the total emitted. The looping
            // row passes cycle starts at 0, 1 and 2 s: 3 × 12 = 36.
            ps.Lifetime = 10f;
            ps.Loop = loop;
            ps.StartDelay = delay;
        });
        ps.Play();
        d.Seconds(seconds);
        Assert.Equal(expected, ps.ParticleCount);
    }

    [Fact]
    public void Stop_lets_particles_finish_and_clear_removes_them()
    {
        ParticleSystem ps = null!;
        var d = AnimStage.Run(() =>
        {
            ps = Finish();
            ps.Loop = true;
            ps.Rate = 20f;
        });
        ps.Play();
        d.Seconds(0.3f);
        int live = ps.ParticleCount;
        ps.Stop();
        Assert.False(ps.IsPlaying);
        d.Frames(1);
        // Stop ends emission at once but leaves live particles, so the count may only fall from
        // here. After another 0.6 s all have outlived their 0.5 s.
        Assert.InRange(ps.ParticleCount, 1, live);
        d.Seconds(0.6f);
        Assert.Equal(0, ps.ParticleCount);

        ps.Play();
        d.Seconds(0.2f);
        ps.Clear();
        Assert.Equal(0, ps.ParticleCount);
        Assert.True(ps.IsPlaying);
        d.Seconds(0.2f);
        // The burst at the start of the cycle is already past and the next is not yet due, so
        // these particles come from the rate of 20 per second.
        Assert.True(ps.ParticleCount > 0);
    }

    [Theory]
    [InlineData(SimulationSpace.Local, 5f)]
    [InlineData(SimulationSpace.World, 0f)]
    public void Live_particles_follow_their_parent_in_local_space(SimulationSpace space, float shift)
    {
        SceneObject tool = null!; ParticleSystem ps = null!;
        var d = AnimStage.Run(() =>
        {
            tool = new SceneObject("Tool");
            ps = Finish(tool.Transform);
            ps.Speed = 0f;
            ps.Shape = ParticleShape.Point;
            ps.SimulationSpace = space;
        });
        ps.Play();
        d.Frames(1);
        // Particle positions are in simulation space, so they must pass through SimulationToWorld
        // to be compared. With no speed and a point shape, only the parent's move can shift the
        // particle: by 5 in local space, by 0 in world space.
        Vector3 World() => Vector3.Transform(ps.Particles[0].Position, ps.SimulationToWorld);
        var before = World();
        tool.Transform.LocalPosition = new Vector3(5, 0, 0);
        d.Frames(1);
        Assert.Equal(before.X + shift, World().X, 0.01f);
    }

    [Fact]
    public void Gravity_size_and_colour_change_over_life()
    {
        ParticleSystem ps = null!;
        var d = AnimStage.Run(() =>
        {
            ps = Finish();
            ps.Speed = 0f;
            ps.Gravity = 4f;
            ps.Lifetime = 1f;
            ps.Size = 0.4f;
            ps.SizeOverLife = new[] { 1f, 0f };
            ps.ColorOverLife = new[] { Color.White, Color.White.WithAlpha(0) };
        });
        ps.Play();
        d.Seconds(0.5f);
        var p = ps.Particles[0];
        Assert.True(p.Velocity.Y < -1.5f && p.Position.Y < -0.3f);
        // Half of the one-second life has passed, so both curves are midway: 0.4 × 0.5 = 0.2 for
        // the size and 0.5 for the alpha.
        Assert.Equal(0.2f, p.Size, 0.02f);
        Assert.Equal(0.5f, p.Color.A, 0.05f);
    }

    [Fact]
    public void Playing_again_after_moving_it_bursts_at_the_new_place()
    {
        SceneObject a = null!, b = null!; ParticleSystem ps = null!;
        var d = AnimStage.Run(() =>
        {
            a = new SceneObject("A").At(-3, 0);
            b = new SceneObject("B").At(3, 2);
            ps = Finish();
        });
        foreach (var target in new[] { a, b })
        {
            // With false the local values are kept instead of the world pose; zeroing the position
            // then puts the system right on the target.
            ps.Transform.SetParent(target.Transform, false);
            ps.Transform.LocalPosition = Vector3.Zero;
            ps.Play();
            d.Frames(1);
            Assert.Equal(target.Transform.Position.X, ps.SimulationToWorld.Translation.X, 0.01f);
            // Outlasts the 1 s cycle, so the second pass replays a system that has finished.
            d.Seconds(1.2f);
            Assert.False(ps.IsPlaying);
        }
    }

    [Fact]
    public void A_copy_keeps_the_settings_but_not_the_live_particles()
    {
        ParticleSystem ps = null!;
        var d = AnimStage.Run(() => ps = Finish());
        ps.Play();
        d.Frames(1);
        // Copied while the original is playing with 12 live particles, so any leaked state would
        // show in the two checks below.
        var copy = EngineObject.Instantiate(ps.Object).GetComponent<ParticleSystem>()!;
        Assert.Equal(0, copy.ParticleCount);
        Assert.False(copy.IsPlaying);
        copy.Play();
        d.Frames(1);
        Assert.Equal(12, copy.ParticleCount);
        Assert.Equal(12, ps.ParticleCount);
    }
}
