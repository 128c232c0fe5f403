/*
 * Shows gel on the blister the tube touches and lets it fade again by coroutine. Each dab raises
 * gelCount, and the second one locks the tool, starts the sparkle and calls the manager's ice
 * step.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Shoulder case, step 3: the tube puts gel on the blisters; two dabs end the step.</summary>
public class ShoulderTubeCollision : ShoulderTool
{
    public Image gel1, gel2;
    public int gelCount;

    protected override void ShowHint(bool on)
    {
        HintImage(0, on);
        HintImage(1, on);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var (gel, hint) = other.Object.Name switch { "ChalaBig" => (gel1, 0), "ChalaSmall" => (gel2, 1), _ => ((Image?)null, -1) };
        if (gel != null)
        {
            // Counts dabs, not blisters: two touches of the same one also reach 2.
            gelCount++;
            _SoundController?.TubeSound();
            gel.CrossFadeAlpha(1f, 1f, false);
            HintImage(hint, false);
            // Its 1 s wait matches the fade-in above, so the fade-out begins as the gel is fully
            // shown.
            StartCoroutine(GelDisappear(gel));
        }
        if (gelCount < 2) return;
        Lock(new Vector3(0, 40, 0), 0.5f);
        StartCoroutine(ParticleEnable());
        _HeadSurgeryGameManager.ActiveShoulderIce();
    }

    public IEnumerator GelDisappear(Image img)
    {
        yield return new WaitSeconds(1f);
        img.CrossFadeAlpha(0f, 1f, false);
    }

    public IEnumerator ParticleEnable() => SparkleLater();
}
