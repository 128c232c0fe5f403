using System.Numerics;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The clip of the upper bone.</summary>
public class G1_D_UpperClip : KneeClip
{
    protected override string Bone => "UpperBone";
    protected override (Vector2 seat, Vector3 burst) Place => (new(0, -142), new(0, -200, -100));
}
