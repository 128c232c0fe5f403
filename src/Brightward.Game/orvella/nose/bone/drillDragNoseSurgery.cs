namespace Brightward.Game.Orvella_Module;

/// <summary>The nose drill: while a drilling has started it stays at the screw instead of flying home.</summary>
public class drillDragNoseSurgery : ParkingDrillTool
{
    /// <summary>Drilling has started; set and cleared by the drill's own step script.</summary>
    public static bool hasDrilled;

    protected override bool Parked { get => hasDrilled; set => hasDrilled = value; }
    protected override (float home, float beforeClear, float afterClear) ParkWaits => (0.05f, 0.1f, 0.05f);

    protected override void Created() => hasDrilled = false;
}
