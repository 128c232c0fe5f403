using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>On a loading overlay: loads the next scene a while after the overlay is shown.</summary>
public class LoadSceneWhenShown : Behaviour
{
    public string scene = "";
    public float delay;

    protected override void OnEnable() => Invoke(nameof(Open), delay);

    public void Open() => Brightward.Engine.Scenes.Load(scene);
}
