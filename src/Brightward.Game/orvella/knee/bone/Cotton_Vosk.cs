/*
 * Fades the blood a step further on each contact with "BloodCollider", using value as the next
 * alpha, until a last contact clears it and sends the cotton back.
 */
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The cotton wipes the blood off stroke by stroke; the eleventh stroke takes the last of it.</summary>
public class Cotton_Vosk : Behaviour
{
    public float value = 1f;
    public ParticleSystem? sparkle;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "BloodCollider" || !CompareTag("move")) return;
        var sound = VoskParts.Sound;
        // A sound still playing is left to run, so quick strokes do not restart it.
        if (sound != null && !sound.tissueSound.IsPlaying) sound.playTissueSound();
        Log.Debug("trigger");
        var blood = VoskParts.Child(other.Object, 0);
        if (value >= 0)
        {
            if (blood != null) Tween.FadeTo(blood, Tween.Hash("alpha", value, "time", 0.1f, "easetype", "linear"));
            // Strokes one to ten fade to 1.0, 0.9 and so on down to about 0.1; rounding then
            // leaves value just below zero, so the eleventh skips this branch.
            value -= 0.1f;
            return;
        }
        VoskParts.HideChild(other.Object, 1);
        if (blood != null) Tween.FadeTo(blood, Tween.Hash("alpha", 0, "time", 0.1f, "easetype", "linear"));
        sparkle?.Play();
        Object.Tag = "Untagged";
        GetComponent<Tool_Drag_Vosk>()?.MoveBack();
    }
}
