namespace Brightward.Game.Orvella_Module;

/// <summary>The face: the oxygen mask rests on it while the gas flows, then goes back to the tray.</summary>
public class oxygenMaskCollideNoseSurgery : OxygenMaskStep
{
    public bool isScrollingSingletonPresentInScene;

    protected override float FlowTime => 2f;
    protected override float RestTime => 2f;

    // The scene must not scroll away under the mask.
    protected override void Caught()
    {
        if (isScrollingSingletonPresentInScene) scrollManager.Instance?.disableScroll();
        base.Caught();
    }

    protected override void Done()
    {
        if (isScrollingSingletonPresentInScene) scrollManager.Instance?.enableScroll();
    }
}
