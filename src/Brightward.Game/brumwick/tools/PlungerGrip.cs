using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>A syringe's plunger takes a finger only while the syringe stands in a boil, where it is pulled: before, a press
/// on the barrel lifts the syringe out of the tray.</summary>
public class PlungerGrip : Behaviour
{
    public Image grip;
    public SceneObject syringe;

    protected override void LateUpdate() => grip.RaycastTarget = syringe.CompareTag("NotMove");
}
