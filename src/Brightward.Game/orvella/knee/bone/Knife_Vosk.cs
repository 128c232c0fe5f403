/*
 * Supplies the knife's target, delay and hint to VoskCutStep; back finishes the step and hides the
 * drawn line in markerImg.
 */
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The knife cuts along the drawn line.</summary>
public class Knife_Vosk : VoskCutStep
{
    public SceneObject? markerImg;

    protected override string TargetName => "KnifeCollider";
    protected override float BackAfter => 0.5f;
    protected override void HideHint(SceneObject target) => VoskParts.HideChild(target, 1);

    public void back()
    {
        Finish();
        markerImg?.SetActive(false);
    }
}
