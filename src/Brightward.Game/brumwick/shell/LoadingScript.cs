/*
 * Animates a loading picture on fixed timers, without reading any real progress. A repeating
 * LoadingBar call fills the bar and cancels itself when full, while Dots loops on independently.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>The ward's loading bar: the bar fills in small steps while three dots come and go.</summary>
public class LoadingScript : Behaviour
{
    public Image bar2;
    public Image dot1, dot2, dot3;

    protected override void Start()
    {
        InvokeRepeating("LoadingBar", 0.3f, 0.03f);
        StartCoroutine(Dots());
    }

    private void LoadingBar()
    {
        // From empty, steps of 0.009 need 112 calls, about 3.4 s at 0.03 s each.
        if (bar2.FillAmount < 1f) bar2.FillAmount += 0.009f;
        else CancelInvoke("LoadingBar");
    }

    private IEnumerator Dots()
    {
        while (true)
        {
            dot1.Enabled = true;
            yield return new WaitSeconds(0.2f);
            dot2.Enabled = true;
            yield return new WaitSeconds(0.2f);
            dot3.Enabled = true;
            yield return new WaitSeconds(0.2f);
            dot1.Enabled = dot2.Enabled = dot3.Enabled = false;
        }
    }
}
