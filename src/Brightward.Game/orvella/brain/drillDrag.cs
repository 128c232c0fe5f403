namespace Brightward.Game.Orvella_Module;

/// <summary>The head's drill: untouchable until the seventh screw is set; parked on a screw, a release leaves it there.</summary>
public class drillDrag : ScrewDrillTool
{
    /// <summary>The drill sits on a screw: the next release does not send it home.</summary>
    public static bool hasDrilled;

    protected override bool Parked { get => hasDrilled; set => hasDrilled = value; }
    protected override (float home, float beforeClear, float afterClear) ParkWaits => (0.05f, 0.05f, 0.05f);
}
