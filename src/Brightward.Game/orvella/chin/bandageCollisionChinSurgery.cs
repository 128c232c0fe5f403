/*
 * Plays the last step of the chin surgery once an object tagged "bandage" touches this one. The
 * trigger keeps that object in bandage, ends the hint and starts patchup, which slides the bandage
 * along while cleanBandage fills in beneath the sound. Then the bandage is sent home and, if a
 * fade instance exists, chinSurgeryPanel is handed to it.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The stitched chin: the clean bandage is laid over it and the surgery ends.</summary>
public class bandageCollisionChinSurgery : Behaviour
{
    public Vector3 collisionPosition;
    public Vector3 BandagedestinationPosition;
    public SceneObject originalParent;
    public SceneObject bandageHint;
    public Image happyImage;
    public Image cleanBandage;
    public SceneObject chinSurgeryPanel;
    public SceneObject bandage;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("bandage")) return;
        bandage = other.Object;
        happyImage.Enabled = true;
        HintPointers.Finish(bandageHint);
        StepTool.Catch(bandage, this, collisionPosition);
        StartCoroutine(patchup());
    }

    private IEnumerator patchup()
    {
        yield return new WaitSeconds(0.1f);
        StepTool.Sound?.BandageSound(true);
        Tween.MoveTo(bandage, Tween.Hash("position", BandagedestinationPosition, "islocal", true, "time", 0.85f, "easetype", "linear"));
        // Fill steps start at 0, 0.235, 0.47, 0.705 and 0.94 seconds; the cancel after 1.16 comes
        // just before a sixth at 1.175. Five steps of 0.2 add 1.0, so change these numbers
        // together.
        InvokeRepeating("bandageFill", 0f, 0.235f);
        yield return new WaitSeconds(1.16f);
        CancelInvoke("bandageFill");
        StepTool.Sound?.BandageSound(false);
        StepTool.SendHome(bandage, originalParent);
        yield return new WaitSeconds(0.301f);
        StepTool.PanelOut();
        var fade = Fade_Orvella.Instance;
        if (fade == null) yield break;
        fade.fadePrep();
        fade.fadeIn(chinSurgeryPanel, true);
    }

    public void bandageFill() => StartCoroutine(bandageImageFill());

    private IEnumerator bandageImageFill()
    {
        yield return null;
        cleanBandage.FillAmount += 0.2f;
    }
}
