using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The plier: carries a steel shrapnel out of the patient; loaded, it goes home small and grows again when picked up.</summary>
public class plierDrag : OrvellaDragTool
{
    public SceneObject dragParent;
    public Image plierImage1;
    public Image plierImage2;
    /// <summary>The plier holds the shrapnel.</summary>
    public static bool hasCollided;

    protected override void Created()
    {
        hasCollided = false;
        Log.Info("canMove : " + canMove + " tweenScaleComplete : " + (toolRegulatorBrainPanel.Instance?.tweenScaleComplete ?? false));
    }

    protected override void PickupSound()
    {
        Sound?.playToolPickupSound();
    }

    protected override void TakeUp()
    {
        thisImage.Enabled = false;
        thisImage.RaycastTarget = false;
        dragParent.SetActive(true);
        plierImage1.Enabled = plierImage2.Enabled = true;
        plierImage1.RaycastTarget = plierImage2.RaycastTarget = false;
        if (hasCollided) Tween.ScaleTo(Object, Tween.Hash("scale", Vector3.One, "time", 1f));
    }

    protected override IEnumerator reset()
    {
        yield return new WaitSeconds(0.1f);
        if (!hasCollided)
        {
            plierImage1.Enabled = plierImage2.Enabled = false;
            thisImage.Enabled = true;
        }
        yield return new WaitSeconds(0.1f);
        thisImage.RaycastTarget = plierImage1.RaycastTarget = plierImage2.RaycastTarget = true;
        if (!hasCollided) dragParent.SetActive(false);
    }

    public override void endDrag()
    {
        bool wasHeld = canMove && hasBegun;
        base.endDrag();
        // Loaded, it rests on the tray at half size.
        if (wasHeld && hasCollided) Tween.ScaleTo(Object, Tween.Hash("scale", new Vector3(0.5f, 0.5f, 0.5f)));
    }
}
