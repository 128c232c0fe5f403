using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>The ward's start scene: after 3 s it hands over to the ward's next scene, its splash.</summary>
public class StartingSceneManager : Behaviour
{
    protected override void Start() => StartCoroutine(LoadNext());

    private IEnumerator LoadNext()
    {
        yield return new WaitSeconds(3f);
        // Index 1 of the whole game is its main menu; in the ward's own order the splash follows the start.
        Engine.Scenes.Load(WardEntrance.SplashScene);
    }
}
