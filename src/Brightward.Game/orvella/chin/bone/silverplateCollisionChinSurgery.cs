/*
 * Lays a copy of the large plate over the gap when the dragged one touches it. The dragged plate
 * is hidden and its drag ended, then the panel hand-on is started.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The jaw gap: the large steel plate is laid over it.</summary>
public class silverplateCollisionChinSurgery : Behaviour
{
    public Vector3 collisionPosition;
    public SceneObject hint;
    public SceneObject Clone;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("silverplate1")) return;
        StepTool.Sound?.PlaySteelPlate();
        var plate = other.Object;
        // Copied before the dragged plate's image is switched off below, so that the copy does not
        // start out hidden.
        Clone = Instantiate(plate, Transform);
        Clone.Transform.LocalPosition = collisionPosition;
        Clone.Transform.LocalScale = Vector3.One;
        HintPointers.Finish(hint);
        var drag = StepTool.Drag(plate);
        if (drag != null)
        {
            drag.thisImage.Enabled = false;
            drag.endDrag();
        }
        StepTool.Trigger(Object, false);
        StartCoroutine(PanelHandOn.After(0.3f, 0.4f));
    }
}
