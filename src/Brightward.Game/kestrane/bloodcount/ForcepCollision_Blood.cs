namespace Brightward.Game.Kestrane_Module;

/// <summary>The blood-count level's forceps half: placed upright beside the cut; the opening leads to the second zoom view.</summary>
public class ForcepCollision_Blood : ForcepHalfPlacing
{
    protected override float? PlacedTurn => 85f;

    protected override (float top, float bottom) OpenX => (0.9f, -0.95f);

    protected override string ViewChange => "SwitchToZoomScene_2";
}
