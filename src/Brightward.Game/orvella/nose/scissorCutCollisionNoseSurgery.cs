using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The bandage on the nose: the scissors snip down its seam and split it into two halves.</summary>
public class scissorCutCollisionNoseSurgery : BandageCutStep
{
    public SceneObject bandageMainHint;

    protected override SceneObject? Hint => bandageMainHint;
    protected override float FirstSnip => 0f;
    protected override float CutTime => 5.35f;
    protected override float CutWait => 5.5f;
    protected override float SnipFill => 0.0256f;
    protected override bool LineGoesAtStop => true;

    protected override void Cut() => scissorDragNoseSurgery.bandageCut = true;
}
