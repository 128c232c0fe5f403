using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A title-screen face that blinks every repeatRate seconds with half and closed lids.</summary>
public class eyeBlinkTitleScreen : Behaviour
{
    public float repeatRate = 3f;
    public Image eyeHalfClose;
    public Image eyeFullClose;

    protected override void Awake() => InvokeRepeating("eyeBlink", 0.5f, repeatRate);

    public void eyeBlink() => StartCoroutine("Blink");

    private IEnumerator Blink() => EyeLids.Blink(eyeHalfClose, eyeFullClose, 0.1f);

    /// <summary>Stops blinking and closes the eyes at once.</summary>
    public void closeEyes()
    {
        CancelInvoke("eyeBlink");
        StopCoroutine("Blink");
        EyeLids.StopHalf(eyeHalfClose);
        eyeFullClose.Enabled = true;
    }

    public void resumeBlink() => InvokeRepeating("eyeBlink", 0.5f, 3f);
}
