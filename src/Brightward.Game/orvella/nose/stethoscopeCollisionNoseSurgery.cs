namespace Brightward.Game.Orvella_Module;

/// <summary>The chest: the stethoscope listens while the heart machine shows the beats; then the ampoule comes.</summary>
public class stethoscopeCollisionNoseSurgery : StethoscopeStep
{
    protected override bool TouchSound => false;
    protected override float RestTime => 1f;
    protected override float AmpuleWait => 0f;
}
