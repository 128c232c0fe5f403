using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Passes the presses, drags and releases of a picture with a collider to the calls bound in the scene.</summary>
public class PointerRelay : Behaviour
{
    public EventList OnDown { get; } = new();
    public EventList OnDrag { get; } = new();
    public EventList OnUp { get; } = new();

    protected override void OnPointerDown() => OnDown.Invoke();
    protected override void OnPointerDrag() => OnDrag.Invoke();
    protected override void OnPointerUp() => OnUp.Invoke();
}
