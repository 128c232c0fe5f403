namespace Brightward.Game.Orvella_Module;

/// <summary>The patient's face in the skin surgery: the oxygen mask sits on it, the gas flows, then the tray hands on.</summary>
public class oxygenMaskCollideSkinSurgery : OxygenMaskStep
{
    protected override float? PulseScale => 1.2f;
    protected override float FlowTime => 2f;
    protected override float RestTime => 0.1f;
}
