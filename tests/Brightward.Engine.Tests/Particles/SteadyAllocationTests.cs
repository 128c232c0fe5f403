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
        void Frame() { anim.Animate(); player.Animate(); ps.Animate(); }
        for (int i = 0; i < 10; i++) Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++) Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
