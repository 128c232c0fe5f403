using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A tap on a locked map entry is answered at once: the padlocked button wiggles with a soft sound.</summary>
public class LockedLevelTap : Behaviour
{
    public Button button;
    public AudioSource sound;
    public float seconds = 0.45f, degrees = 12f;

    private Routine? wiggle;

    /// <summary>Bound to the button's taps; open entries are left to their own button.</summary>
    public void Tapped()
    {
        if (button.Interactable) return;
        if (MyUtils.GetBool(MyConstants.SOUND)) sound.Play();
        StopCoroutine(wiggle);
        wiggle = StartCoroutine(Wiggle());
    }

    private IEnumerator Wiggle()
    {
        yield return Wiggle(button.Transform, seconds, degrees);
        wiggle = null;
    }

    /// <summary>The soft shake of something that is not open yet: a few swings of a fading angle, back to upright.</summary>
    internal static IEnumerator Wiggle(Transform t, float seconds, float degrees)
    {
        for (float time = 0; time < seconds; time += Time.DeltaTime)
        {
            float k = time / seconds;
            t.LocalEulerAngles = new Vector3(0, 0, degrees * (1 - k) * MathF.Sin(k * MathF.PI * 6));
            yield return null;
        }
        t.LocalEulerAngles = Vector3.Zero;
    }
}
