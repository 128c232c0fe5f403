/*
 * Checks that Singleton creates its service on first use, keeps it across scenes, and finds
 * another one after the first is destroyed.
 */
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Shell;

public class SingletonTests
{
    public class Probe : Singleton<Probe> { }

    [Fact]
    public void A_missing_service_is_made_once_and_survives_the_next_scene()
    {
        var d = Shell.Open("Eye");
        d.Host.MakeCurrent();
        var made = Probe.Instance!;
        Assert.Equal(typeof(Probe).FullName + " (Singleton)", made.Object.Name);
        // The log length shows that the second read is quiet: it returns the held object without
        // searching or creating again.
        int lines = d.Log.Lines.Count;
        Assert.Same(made, Probe.Instance);
        Assert.Equal(lines, d.Log.Lines.Count);

        d.Host.Scenes.Load("Head");
        d.UntilScene("Head").Frames(1);
        Assert.Same(made, Probe.Instance);
    }

    [Fact]
    public void A_destroyed_service_is_found_again_in_a_later_scene()
    {
        var d = Shell.Open("Eye");
        d.Host.MakeCurrent();
        EngineObject.Destroy(Probe.Instance!.Object);
        // One frame lets the destruction take effect before a replacement is added, so Instance
        // must look for it.
        d.Frames(1);
        var other = new SceneObject("Probe").AddComponent<Probe>();
        Assert.Same(other, Probe.Instance);
        Assert.Contains("[Singleton] Using instance already created: Probe", d.Log.Lines.Select(l => l.Text));
    }
}
