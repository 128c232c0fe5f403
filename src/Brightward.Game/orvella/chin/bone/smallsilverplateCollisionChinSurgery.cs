/*
 * Shows the small plate in place when the dragged one arrives, then prepares the screws. The
 * trigger hides the dragged plate, ends its drag and starts `sendback`, which changes the panel's
 * tool and slides the screw tray in.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Below the large plate: the small plate is laid and the screw tray comes in.</summary>
public class smallsilverplateCollisionChinSurgery : Behaviour
{
    public SceneObject hint;
    public Image steelplate2;
    public SceneObject screwHolder;
    public SceneObject screw;
    public Vector3 collisionPosition;
    public SceneObject Clone;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("silverplate2")) return;
        StepTool.Sound?.PlaySteelPlate();
        HintPointers.Finish(hint);
        var drag = StepTool.Drag(other.Object);
        if (drag != null)
        {
            drag.thisImage.Enabled = false;
            drag.endDrag();
        }
        // No copy is made here: a picture already in the scene is switched on in place of the
        // dragged plate.
        steelplate2.Enabled = true;
        StepTool.Trigger(other.Object, false);
        StepTool.Trigger(Object, false);
        StartCoroutine(sendback());
    }

    private IEnumerator sendback()
    {
        yield return new WaitSeconds(0.3f);
        StepTool.PanelOut();
        yield return new WaitSeconds(0.4f);
        StepTool.Panel?.browseTool();
        Slides.Play(screwHolder, true);
        // The screw is scaled only 0.301 s after its tray starts to slide in.
        yield return new WaitSeconds(0.301f);
        StepTool.Panel?.scaleToolsManual(screw);
    }
}
