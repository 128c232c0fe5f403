using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The chin drill: untouchable until both screws are in; while it drills it stays where its step put it.</summary>
public class drillDragChinSurgery : ParkingDrillDrag
{
    public SceneObject hint;
    /// <summary>Drilling has started; set by the drill's own step script.</summary>
    public static bool hasDrilled;

    protected override bool Drilled { get => hasDrilled; set => hasDrilled = value; }

    protected override void Created()
    {
        thisImage.RaycastTarget = false;
        hasDrilled = false;
    }

    public override void beginDrag()
    {
        if (!canMove || !GateOpen()) return;
        if (hint != null) hint.SetActive(false);
        base.beginDrag();
    }
}
