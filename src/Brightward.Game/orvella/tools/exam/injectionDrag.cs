using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// The common injection: its tag carries its stage (empty "injectionTool", filled "injectionFilled", used
/// "Untagged"), which also picks the hint list shown while it is held. Its own picture shows the fill level.
/// </summary>
public class injectionDrag : OrvellaDragTool
{
    public SceneObject hint;
    public SceneObject hint2;
    public Vector3 injectionTrayRotation;
    public Vector3 injectionDragRotation;

    protected override DragGuard Guard => DragGuard.Free;
    protected override Vector3? PickupRotation => injectionDragRotation;

    protected override SceneObject[]? HintList => Object.Tag switch
    {
        "injectionTool" => Hints?.hints,
        "injectionFilled" => Hints?.hints2,
        _ => null,
    };

    protected override void Created()
    {
        if (hint != null) hint.SetActive(true);
    }

    protected override void PickupSound()
    {
        if (hint != null) hint.SetActive(false);
        if (hint2 != null) hint2.SetActive(false);
        base.PickupSound();
    }

    protected override void WayHome() => TurnTo(injectionTrayRotation);
}
