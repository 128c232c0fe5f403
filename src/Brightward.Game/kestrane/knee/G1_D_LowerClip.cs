using System.Numerics;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The clip of the lower bone.</summary>
public class G1_D_LowerClip : KneeClip
{
    protected override string Bone => "LowerBone";
    protected override (Vector2 seat, Vector3 burst) Place => (new(0, 119), new(0, 125, -100));
}
