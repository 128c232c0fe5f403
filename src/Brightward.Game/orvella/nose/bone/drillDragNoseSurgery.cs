namespace Brightward.Game.Orvella_Module;

/// <summary>The nose drill: while a drilling has started it stays at the screw instead of flying home.</summary>
public class drillDragNoseSurgery : ParkingDrillDrag
{
    /// <summary>Drilling has started; set and cleared by the drill's own step script.</summary>
    public static bool hasDrilled;

    protected override bool Drilled { get => hasDrilled; set => hasDrilled = value; }
    protected override float HomeWait => 0.05f;
    protected override float ClearedWait => 0.05f;

    protected override void Created() => hasDrilled = false;
}
