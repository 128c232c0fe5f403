/*
 * Lets empty scissors pick up one half of the cut bandage. The half vanishes from the hand and the
 * scissors' picture changes to one that holds it.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A half of the cut bandage: the empty scissors pick it up.</summary>
public class scissorCollisionChinSurgery : Behaviour
{
    public SceneObject hint;
    public Image scissorChild;
    public Sprite scissorHoldingBandageSprite;
    public SceneObject scissor;
    public Vector3 bandagePositionBetweenScissorLegs;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // The flag is static and so shared by both halves: while one is held, the other ignores
        // the scissors.
        if (!other.CompareTag("scissor") || scissorDragChinSurgery.isHoldingBandage) return;
        StepTool.Sound?.playBandageOpen();
        scissor = other.Object;
        HintPointers.Finish(hint);
        var hc = scissor.GetComponent<HintController>();
        hc?.DisableHint(hc.hints2);
        scissorDragChinSurgery.isHoldingBandage = true;
        var drag = scissor.GetComponent<scissorDragChinSurgery>();
        if (drag != null)
        {
            // This region's own tag tells the drag script which half it now carries.
            if (Object.CompareTag("bandageLeft")) drag.holdingLeft = true;
            else if (Object.CompareTag("bandageRight")) drag.holdingRight = true;
        }
        StepTool.Trigger(Object, false);
        scissorChild.Sprite = scissorHoldingBandageSprite;
        Object.SetActive(false);
    }
}
