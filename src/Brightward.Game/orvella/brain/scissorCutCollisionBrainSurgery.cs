using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The head bandage's cut line: the scissors snip down it and split the bandage in two halves.</summary>
public class scissorCutCollisionBrainSurgery : BandageCutStep
{
    public SceneObject bandageMainHint;

    protected override SceneObject? Hint => bandageMainHint;
    protected override float FirstSnip => 0f;
    protected override float CutTime => 3.5f;
    protected override float CutWait => 3.501f;
    protected override float SnipFill => 0.056f;
    // The brain line is not cleared here: its larger snaps have emptied it.
    protected override bool ClearsLine => false;

    protected override void Cut() => scissorDragBrianSurgery.bandageCut = true;
}
