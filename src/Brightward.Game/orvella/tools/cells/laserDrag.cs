/*
 * Draws the laser's body with one image at all times and its beam with another, so a drag only
 * switches the beam. beginDrag lights it and swings the tool upright to full size; WayHome tilts
 * and shrinks it, and reset puts the beam out.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The cell view's laser: its body shows in the tray and in the hand; the beam shines only while it is held.</summary>
public class laserDrag : OrvellaDragTool
{
    public Image dragImage;
    public Image laserBeamImage;

    protected override DragGuard Guard => DragGuard.Free;

    protected override void Created()
    {
        dragImage.Object.SetActive(true);
        dragImage.Enabled = true;
        thisImage.Enabled = false;
    }

    protected override void TakeUp()
    {
        thisImage.Enabled = false;
        thisImage.RaycastTarget = false;
        laserBeamImage.Enabled = true;
        laserBeamImage.RaycastTarget = false;
    }

    public override void beginDrag()
    {
        // While canMove is false the drag start does nothing: no sound, beam or trigger.
        if (!canMove) return;
        PickupSound();
        TakeUp();
        hasBegun = true;
        // With its trigger on, the laser can set off a laserCollision spot.
        SetTrigger(true);
        Swing(Vector3.Zero, Vector3.One, 0.8f, "easeOutElastic");
        ShowHints(HintList, true);
    }

    protected override void WayHome() => Swing(new Vector3(0, 0, 60), new Vector3(0.7f, 0.7f, 0.7f), 0.5f, "easeOutBack");

    protected override IEnumerator reset()
    {
        // The beam goes dark after 0.1 s; touch returns 0.1 s later, at 0.2 s in all.
        yield return new WaitSeconds(0.1f);
        laserBeamImage.Enabled = false;
        yield return new WaitSeconds(0.1f);
        laserBeamImage.RaycastTarget = true;
        dragImage.RaycastTarget = true;
    }
}
