namespace Brightward.Game.Orvella_Module;

/// <summary>The head's drill: untouchable until the seventh screw is set; parked on a screw, a release leaves it there.</summary>
public class drillDrag : ScrewDrillDrag
{
    /// <summary>The drill sits on a screw: the next release does not send it home.</summary>
    public static bool hasDrilled;

    protected override bool Drilled { get => hasDrilled; set => hasDrilled = value; }
    protected override float ParkedWait => 0.05f;
    protected override float HomeWait => 0.05f;
    protected override float ClearedWait => 0.05f;
}
