/*
 * Plays crying in a coroutine: after 5 seconds, each pass starts two randomly picked tears, fades
 * them all and has ResetTweens rewind both sets of tweens for reuse.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>The patient cries: two tears per pass, then they dry and reset.</summary>
public sealed class TearsController : Behaviour
{
    public bool IsSurgeryDone;
    public ScaleTweener[] tears = Array.Empty<ScaleTweener>();
    public ColorTweener[] tearFade = Array.Empty<ColorTweener>();
    public int x, y;

    protected override void Awake()
    {
        FindObjectOfType<IPatientFace>()?.PainFace();
        StartCoroutine("Cry");
    }

    public IEnumerator Cry()
    {
        yield return new WaitSeconds(5f);
        // Checked once per pass of 6 seconds (2 + 4), so a pass under way still finishes, drying
        // included.
        while (!IsSurgeryDone)
        {
            // The two picks are independent, so x and y can name the same tear.
            x = Rng.Range(0, tears.Length);
            y = Rng.Range(0, tears.Length);
            TearTweens(x);
            yield return new WaitSeconds(2f);
            TearTweens(y);
            yield return new WaitSeconds(4f);
            DryTears();
            // Started beside the loop, not waited for: the next pass begins while the reset counts
            // its 2 seconds.
            StartCoroutine("ResetTweens");
        }
    }

    public void TearTweens(int Index)
    {
        tears[Index].Enabled = true;
        tears[Index].PlayForward();
    }

    public void DryTears()
    {
        foreach (var fade in tearFade)
        {
            fade.Enabled = true;
            fade.PlayForward();
        }
    }

    public IEnumerator ResetTweens()
    {
        yield return new WaitSeconds(2f);
        foreach (var fade in tearFade) fade.ResetToBeginning();
        foreach (var tear in tears) tear.ResetToBeginning();
    }
}
