/*
 * Checks that exceptions thrown by game code inside a frame are logged and don't stop the game.
 * Faulty throws from its update, a coroutine, a repeating call and a tween's completion callback,
 * and BrokenSystem from its tick, each with its own message. Steady counts its updates beside
 * them, and the test reads both counters and the log after two seconds.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Engine.Tests;

public class FailureTests
{
    private sealed class Faulty : Behaviour
    {
        public int Updates;
        protected internal override void Start()
        {
            StartCoroutine(Broken());
            InvokeRepeating(nameof(Tick), 0.1f, 0.1f);
            Tween.MoveTo(Object, Tween.Hash("position", new Vector3(1, 0, 0), "time", 0.1f,
                "oncomplete", (Action)(() => throw new InvalidOperationException("tween end broke"))));
        }
        protected internal override void Update()
        {
            // Counted before the throw, so the number shows calls made, not calls completed.
            Updates++;
            throw new InvalidOperationException("update broke");
        }
        private IEnumerator Broken()
        {
            yield return null;
            throw new InvalidOperationException("routine broke");
        }
        private void Tick() => throw new InvalidOperationException("repeat broke");
    }

    private sealed class Steady : Behaviour
    {
        public int Updates;
        protected internal override void Update() => Updates++;
    }

    private sealed class BrokenSystem : IFrameSystem
    {
        public void Tick(GameHost host) => throw new InvalidOperationException("system broke");
    }

    [Fact]
    public void A_behaviour_that_throws_every_frame_is_logged_once_with_its_stack_and_the_game_goes_on()
    {
        Faulty faulty = null!;
        Steady steady = null!;
        var d = TestScene.Run(() =>
        {
            faulty = new SceneObject("Faulty").AddComponent<Faulty>();
            steady = new SceneObject("Steady").AddComponent<Steady>();
        });
        // Nothing else brings this system into the host, so "system broke" depends on this call.
        d.Host.GetSystem<BrokenSystem>();
        d.Seconds(2);

        Assert.True(faulty.Updates >= 119, "the faulty update keeps being called");
        Assert.True(steady.Updates >= 119, "the others keep running");
        foreach (var what in new[] { "update broke", "routine broke", "repeat broke", "tween end broke", "system broke" })
        {
            // Single fails on a second match as well as on none, so the repeated throws must
            // collapse into one line.
            var line = Assert.Single(d.Log.Lines, l => l.Text.Contains(what));
            Assert.Equal(LogLevel.Error, line.Level);
            Assert.Contains(" at ", line.Text); // the stack trace comes with it
        }
    }
}
