using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A drop of blood runs from the nostril again and again while the drip is on.</summary>
public class NostrilbloodController : Singleton<NostrilbloodController>
{
    public SceneObject nostrilBlood;
    public Vector3 destination;
    public Vector3 startingPostion;

    /// <summary>Starts the drip: the first drop half a second from now, then one every 10 s.</summary>
    public void nostrilDrip() => InvokeRepeating("bloodFlow", 0.5f, 10f);

    /// <summary>No new drops; one on its way finishes its run.</summary>
    public void stopNostrilDrip() => CancelInvoke("bloodFlow");

    /// <summary>Starts one drop.</summary>
    public void bloodFlow() => StartCoroutine(blood());

    private IEnumerator blood()
    {
        if (nostrilBlood == null) yield break;
        Tween.ScaleTo(nostrilBlood, Tween.Hash("scale", Vector3.One, "time", 0.7f, "islocal", true));
        yield return new WaitSeconds(0.78f);
        Tween.MoveTo(nostrilBlood, Tween.Hash("position", destination, "time", 1.9f, "islocal", true));
        yield return new WaitSeconds(2f);
        Tween.ScaleTo(nostrilBlood, Tween.Hash("scale", Vector3.Zero, "time", 0.4f, "islocal", true));
        yield return new WaitSeconds(0.5f);
        nostrilBlood.Transform.LocalPosition = startingPostion;
    }
}
