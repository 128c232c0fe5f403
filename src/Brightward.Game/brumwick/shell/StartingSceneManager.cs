using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>The ward's start scene: after 3 s it hands over to the scene at build index 1.</summary>
public class StartingSceneManager : Behaviour
{
    protected override void Start() => StartCoroutine(LoadNext());

    private IEnumerator LoadNext()
    {
        yield return new WaitSeconds(3f);
        Engine.Scenes.Load(1);
    }
}
