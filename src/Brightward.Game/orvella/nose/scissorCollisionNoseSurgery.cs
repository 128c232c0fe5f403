using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A half of the cut nose bandage: empty scissors pick it up.</summary>
public class scissorCollisionNoseSurgery : Behaviour
{
    public Sprite scissorHoldingBandageSprite;
    public SceneObject hint;
    public SceneObject scissorChild;
    public SceneObject scissor;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("scissor") || scissorDragNoseSurgery.isHoldingBandage) return;
        StepTool.Sound?.playBandageOpen();
        scissor = other.Object;
        HintPointers.Finish(hint);
        var hc = scissor.GetComponent<HintController>();
        hc?.DisableHint(hc.hints2);
        var img = scissorChild.GetComponent<Image>();
        if (img != null) img.Sprite = scissorHoldingBandageSprite;
        scissorDragNoseSurgery.isHoldingBandage = true;
        var drag = scissor.GetComponent<scissorDragNoseSurgery>();
        if (drag != null)
        {
            if (Object.CompareTag("bandageLeft")) drag.holdingLeft = true;
            else if (Object.CompareTag("bandageRight")) drag.holdingRight = true;
        }
        StepTool.Trigger(Object, false);
        Object.SetActive(false);
    }
}
