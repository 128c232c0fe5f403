namespace Brightward.Game.Orvella_Module;

/// <summary>The knee patient's face: the oxygen mask sits on it and the gas flows.</summary>
public class oxygenMaskCollideKneeSurgery : OxygenMaskStep
{
    protected override float? PulseScale => 0.9f;
    protected override float FlowTime => 2f;
    protected override float RestTime => 2f;

    protected override void Caught() => StepTool.Sound?.playToolCollisionSound();
}
