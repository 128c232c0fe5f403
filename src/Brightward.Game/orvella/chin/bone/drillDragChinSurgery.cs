namespace Brightward.Game.Orvella_Module;

/// <summary>The chin drill: untouchable until both screws are in; while it drills it stays where its step put it.</summary>
public class drillDragChinSurgery : ScrewDrillDrag
{
    /// <summary>Drilling has started; set by the drill's own step script.</summary>
    public static bool hasDrilled;

    protected override bool Drilled { get => hasDrilled; set => hasDrilled = value; }
}
