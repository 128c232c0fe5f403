using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A bandage strip of the skin surgery: where the bandage is drawn to, where it sits, its place in the order and its hint.</summary>
public class bandageCollisionInformation : Behaviour
{
    public Vector3 tweenDestination;
    public Vector3 collisionPosition;
    public int bandageNumber;
    public SceneObject hint;
}
