namespace Brightward.Game.Orvella_Module;

/// <summary>The knee patient's chest: the stethoscope listens while the heart machine shows the beats; the view holds still meanwhile.</summary>
public class stethoscopeCollisionKneeSurgery : StethoscopeStep
{
    protected override bool TouchSound => false;
    protected override float RestTime => 1f;

    protected override void Caught() => scrollManager.Instance?.disableScroll();
    protected override void Done() => scrollManager.Instance?.enableScroll();
}
