namespace Brightward.Game.Orvella_Module;

/// <summary>The chin drill: untouchable until both screws are in; while it drills it stays where its step put it.</summary>
public class drillDragChinSurgery : ScrewDrillTool
{
    /// <summary>Drilling has started; set by the drill's own step script.</summary>
    public static bool hasDrilled;

    protected override bool Parked { get => hasDrilled; set => hasDrilled = value; }
    protected override (float home, float beforeClear, float afterClear) ParkWaits => (0.1f, 0.1f, 0.1f);
}
