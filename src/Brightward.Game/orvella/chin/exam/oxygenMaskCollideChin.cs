namespace Brightward.Game.Orvella_Module;

/// <summary>The face: the oxygen mask sits on it and the gas flows.</summary>
public class oxygenMaskCollideChin : OxygenMaskStep
{
    protected override float? PulseScale => 1.4f;
    protected override float FlowTime => 2f;
    protected override float RestTime => 0.1f;
}
