using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Scene data: calls bound in the scene, run once right after every component of the scene has started.</summary>
public class SceneStartCalls : Behaviour
{
    public EventList calls = new();

    protected override void Start() => Invoke("Run", 0f);

    public void Run() => calls.Invoke();
}
