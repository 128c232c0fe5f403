using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Where a tool placed on this target sits, whether it is mirrored there, and the target's hint pointer.</summary>
public class positionRotationInformationScript : Behaviour
{
    public SceneObject hint;
    public Vector3 rotation;
    public Vector3 position;
    public bool isScale;
}
