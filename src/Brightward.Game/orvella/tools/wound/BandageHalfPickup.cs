using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// A half of a cut bandage: empty scissors of the surgery's kind pick it up; the scissors show that they hold it
/// and remember which half it is.
/// </summary>
public abstract class BandageHalfPickup<TScissors> : Behaviour where TScissors : BandageScissors<TScissors>
{
    public SceneObject hint;
    public Sprite scissorHoldingBandageSprite;
    public SceneObject scissor;

    /// <summary>The scissors' held picture turns to the one holding the half.</summary>
    protected abstract void ShowHolding();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("scissor") || BandageScissors<TScissors>.isHoldingBandage) return;
        StepTool.Sound?.playBandageOpen();
        scissor = other.Object;
        HintPointers.Finish(hint);
        var hc = scissor.GetComponent<HintController>();
        hc?.DisableHint(hc.hints2);
        ShowHolding();
        BandageScissors<TScissors>.isHoldingBandage = true;
        var drag = scissor.GetComponent<TScissors>();
        if (drag != null)
        {
            if (Object.CompareTag("bandageLeft")) drag.holdingLeft = true;
            else if (Object.CompareTag("bandageRight")) drag.holdingRight = true;
        }
        StepTool.Trigger(Object, false);
        Object.SetActive(false);
    }
}
