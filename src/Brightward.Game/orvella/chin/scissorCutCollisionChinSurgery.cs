using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The old bandage's cut line: the scissors snip down it and split the bandage in two halves.</summary>
public class scissorCutCollisionChinSurgery : BandageCutStep
{
    public SceneObject hintMainBandage;

    protected override SceneObject? Hint => hintMainBandage;
    protected override float FirstSnip => 0.2f;
    protected override float CutTime => 3.5f;
    protected override float CutWait => 3.501f;
    protected override float SnipFill => 0.036f;

    protected override void Caught() => scissorDragChinSurgery.bandageCut = true;
}
