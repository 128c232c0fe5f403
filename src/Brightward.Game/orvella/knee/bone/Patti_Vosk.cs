/*
 * Fades the bandage picture out at the start and brings it back once this tool, tagged "move",
 * touches "PattiCollider". The contact handler clears the tag and disables the target's collider,
 * so a repeat contact is ignored, then hands over to endGame.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The bandage strip is laid on the knee and ends the bone work.</summary>
public class Patti_Vosk : Behaviour
{
    public SceneObject? patti;
    public SceneObject? pattiTray;

    protected override void Start()
    {
        if (patti != null) Tween.FadeTo(patti, Tween.Hash("alpha", 0, "time", 0));
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "PattiCollider" || !CompareTag("move")) return;
        VoskParts.Sound?.playToolCollisionSound();
        other.Enabled = false;
        Object.Tag = "Untagged";
        VoskParts.PictureOn(pattiTray, false);
        VoskParts.PictureOn(Object, true);
        VoskParts.HideChild(other.Object, 0);
        VoskParts.PictureOn(patti, true);
        if (patti != null) Tween.FadeTo(patti, Tween.Hash("alpha", 1, "time", 0.7f, "easetype", "linear"));
        StartCoroutine(endGame());
    }

    public IEnumerator endGame()
    {
        // The manager hears of the end right at contact; only switching this object off waits half
        // a second.
        KneeSurgeryManager_Vosk.mg?.GamePlayEnd();
        yield return new WaitSeconds(0.5f);
        Object.SetActive(false);
    }
}
