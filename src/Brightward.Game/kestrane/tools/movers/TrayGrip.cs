using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>A press box over a tray tool's whole tray picture, on only while that picture shows: the tool's own trigger is
/// kept small so that it meets one place at a time, yet a press anywhere on the waiting tool takes it.</summary>
public class TrayGrip : Behaviour
{
    public BoxCollider2D box = null!;
    public Image picture = null!;

    protected override void LateUpdate() => box.Enabled = picture.Enabled;
}
