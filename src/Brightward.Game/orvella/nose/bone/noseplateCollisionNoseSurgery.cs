/*
 * Seats the plate when it touches this region, switches both triggers off so that the step runs
 * once, then sends the panel out and brings in the screw holder.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The nose takes the plate over the new bones; then the screw holder comes.</summary>
public class noseplateCollisionNoseSurgery : Behaviour
{
    public SceneObject noseplateHint;
    public SceneObject screwHolder;
    public Vector3 collisionPosition;
    public SceneObject noseplate;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("noseplate")) return;
        StepTool.Sound?.PlaySteelPlate();
        noseplate = other.Object;
        // The bones were laid in the wound after this region and would cover a plate seated in it,
        // so the region first moves to the end of the drawing order.
        Transform.SetAsLastSibling();
        noseplate.Transform.SetAsLastSibling();
        HintPointers.Finish(noseplateHint);
        StepTool.Trigger(Object, false);
        StepTool.Trigger(noseplate, false);
        StepTool.Freeze(noseplate);
        StepTool.Seat(noseplate, Transform, collisionPosition);
        noseplate.Transform.LocalScale = Vector3.One;
        StartCoroutine(nextTool());
    }

    private IEnumerator nextTool()
    {
        yield return new WaitSeconds(0.2f);
        Tween.ScaleTo(noseplate, Tween.Hash("scale", new Vector3(0.96f, 0.96f, 0.96f), "islocal", true));
        StepTool.PanelOut();
        yield return new WaitSeconds(0.301f);
        StepTool.Panel?.Induct(screwHolder);
    }
}
