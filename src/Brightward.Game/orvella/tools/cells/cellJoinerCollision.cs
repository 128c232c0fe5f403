using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A bottom cell of the cell view: the empty joiner picks it up by taking its tag, and its place's pointer comes into play.</summary>
public class cellJoinerCollision : Behaviour
{
    public Image hint;
    public Image correspondentHint;
    public SceneObject cellJoinerTool;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // A joiner that carries a cell bears that cell's tag.
        if (!other.CompareTag("celljoiner")) return;
        StepTool.Sound?.playCellPickupSound();
        StepTool.Trigger(Object, false);
        other.Object.Tag = Object.Tag;
        HintPointers.Finish(hint == null ? null : hint.Object);
        var top = correspondentHint == null ? null : correspondentHint.GetComponent<hintItem>();
        if (top != null) top.isDone = false;
        var own = cellJoinerTool == null ? null : cellJoinerTool.GetComponent<HintController>();
        own?.DisableHint(own.hints);
        cellJoinerDrag.hasCollidedWithBottom = true;
        var carrier = other.Object.GetComponent<HintController>();
        carrier?.EnableHint(carrier.hints2);
    }
}
