using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Slides its object to its place, then hands over to the object's own position tweener.</summary>
public class TweenInStuff : Behaviour
{
    public Vector3 destination;

    protected override void Awake() => StartCoroutine(moveInStuff());

    private IEnumerator moveInStuff()
    {
        yield return new WaitSeconds(0.7f);
        Tween.MoveTo(Object, Tween.Hash("position", destination, "islocal", true, "easetype", "easeInElastic"));
        yield return new WaitSeconds(1f);
        var tweener = GetComponent<PositionTweener>();
        if (tweener != null) tweener.Enabled = true;
    }
}
