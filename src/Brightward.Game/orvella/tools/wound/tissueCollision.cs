using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// Blood on the patient that the common tissue wipes off: every entry of the tissue is one wipe, the blood a
/// tenth fainter and the tissue a tenth bloodier; when it is nearly gone the tray hands out the next tool.
/// </summary>
public class tissueCollision : Behaviour
{
    public Image blood;
    public Color alfaColor;
    public Color tissueColor;
    public SceneObject tissue;
    public SceneObject hint;
    public Image tissueBlood;
    public SceneObject handShake;

    protected override void Awake() => blood = GetComponent<Image>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("tissueTool")) return;
        Twitch();
        var sound = StepTool.Sound;
        if (sound != null && !sound.tissueSound.IsPlaying) sound.playTissueSound();
        tissue = other.Object;
        alfaFadeOut();
        if (blood.Color.A >= 0.1f) return;
        HintPointers.Finish(hint);
        StepTool.Trigger(Object, false);
        StepTool.Trigger(tissue, false);
        blood.Color = blood.Color.WithAlpha(0f);
        tissueBlood.Color = tissueBlood.Color.WithAlpha(1f);
        StartCoroutine(returnTissue());
    }

    private void Twitch()
    {
        if (handShake == null) return;
        if (Rng.Range(0, 2) == 1)
            Tween.ShakeRotation(handShake, Tween.Hash("amount", new Vector3(0, 0, -2), "time", 0.25f, "delay", 0f, "easetype", "easeInBack"));
        else
            Tween.ShakePosition(handShake, Tween.Hash("amount", new Vector3(0.1f, 0.1f, 1), "time", 0.25f, "delay", 0f, "easetype", "easeInBack"));
    }

    /// <summary>One wipe: the blood a tenth fainter, the tissue's stain a tenth stronger.</summary>
    public void alfaFadeOut()
    {
        alfaColor = blood.Color;
        alfaColor.A -= 0.1f;
        blood.Color = alfaColor;
        tissueColor = tissueBlood.Color;
        tissueColor.A += 0.1f;
        tissueBlood.Color = tissueColor;
    }

    private IEnumerator returnTissue()
    {
        var drag = StepTool.Drag(tissue)!;
        drag.canMove = false;
        Tween.MoveTo(tissue, Tween.Hash("position", drag.stationaryPosition, "islocal", true, "time", 0.295f));
        yield return new WaitSeconds(0.3f);
        drag.canMove = false;
        StepTool.Tray?.SwitchTool();
    }
}
