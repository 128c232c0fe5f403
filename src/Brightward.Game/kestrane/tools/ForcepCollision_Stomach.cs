namespace Brightward.Game.Kestrane_Module;

/// <summary>The stomach level's forceps half: placed unturned; the opening leads from the character view to the zoom view.</summary>
public class ForcepCollision_Stomach : ForcepHalfPlacing
{
    protected override float? PlacedTurn => null;

    protected override (float top, float bottom) OpenX => (0.75f, -0.75f);

    protected override string ViewChange => "SwitchToZoomScene";
}
