/*
 * Supplies the first marker's target, delay and hint to VoskCutStep, and back chooses how the step
 * ends.
 */
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The first marker draws the cutting line on the knee.</summary>
public class Marker_Vosk : VoskCutStep
{
    protected override string TargetName => "MarkerCollider";
    protected override float BackAfter => 1f;
    protected override void HideHint(SceneObject target) => VoskParts.HideChild(target, 14);

    public void back()
    {
        var mg = KneeSurgeryManager_Vosk.mg;
        // When Isshort is set, play ends here through GamePlayEnd and Finish is skipped.
        if (mg != null && mg.Isshort)
        {
            mg.GamePlayEnd();
            return;
        }
        Finish();
    }
}
