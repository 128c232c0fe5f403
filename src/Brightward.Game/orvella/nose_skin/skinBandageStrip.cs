using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A bandage strip of the skin surgery: its place in the order, its hint, where the bandage sits and where it is drawn to.</summary>
public class skinBandageStrip : Behaviour
{
    public int bandageNumber;
    public SceneObject hint;
    public Vector3 collisionPosition;
    public Vector3 tweenDestination;
}
