using System.Numerics;

namespace Brightward.Game.Orvella_Module;

/// <summary>A new white bone piece on its tray; the nose's step places it at its own spot.</summary>
public class whiteboneDragNoseSurgery : OrvellaDragTool
{
    /// <summary>Where the nose's step lays this piece, in the nose's local space.</summary>
    public Vector3 bonePosition;

    protected override DragGuard Guard => DragGuard.Free;
    protected override float FirstWait => 0.3f;
    protected override float SecondWait => -1f;
    protected override bool HomeReadAtCreation => true;

    protected override void PickupSound() => Sound?.PickBoneSound();
}
