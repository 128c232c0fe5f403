namespace Brightward.Game.Orvella_Module;

/// <summary>The chest: the stethoscope listens while the heart machine shows the beats.</summary>
public class stethoscopeCollisionChin : StethoscopeStep
{
    protected override float RestTime => 1f;
}
