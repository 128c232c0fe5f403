namespace Brightward.Game.Orvella_Module;

/// <summary>The chest: the stethoscope listens while the heart machine shows its beats; then the next tool and the ampule come.</summary>
public class stethoscopeCollision : StethoscopeStep
{
    protected override float RestTime => 0.1f;
}
