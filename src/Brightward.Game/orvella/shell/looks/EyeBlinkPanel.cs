using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A single closed-eye picture on a panel, shown for 0.15 s every 3 s.</summary>
public class EyeBlinkPanel : Singleton<EyeBlinkPanel>
{
    public Image panelEye;

    protected override void Awake() => InvokeRepeating("blink", 0.5f, 3f);

    public void blink() => StartCoroutine("eyeBlink");

    private IEnumerator eyeBlink()
    {
        panelEye.Enabled = true;
        yield return new WaitSeconds(0.15f);
        panelEye.Enabled = false;
    }

    /// <summary>Stops further blinks; one under way finishes.</summary>
    public void stopBlink() => CancelInvoke("blink");

    public void resumeBlink() => InvokeRepeating("blink", 0.5f, 3f);
}
