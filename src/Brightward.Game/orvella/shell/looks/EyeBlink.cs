using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The patient's blinking eyes; tool scripts close them for good or ask for one extra blink.</summary>
public class EyeBlink : Singleton<EyeBlink>
{
    public Image eyeHalfClose;
    public Image eyeFullClose;
    public bool _Speedy;
    public float speed = 3f;

    protected override void Awake() => InvokeRepeating("eyeBlink", 0.5f, _Speedy ? speed : 3f);

    // the repeating call keeps running while the face is hidden; blink only when it can be seen
    public void eyeBlink() { if (Object.ActiveInHierarchy) StartCoroutine("Blink"); }

    private IEnumerator Blink() => EyeLids.Blink(eyeHalfClose, eyeFullClose, 0.2f);

    /// <summary>Stops blinking; the closed lids come on 0.356 s later and stay.</summary>
    public void closeEyes()
    {
        CancelInvoke("eyeBlink");
        StopCoroutine("Blink");
        EyeLids.StopHalf(eyeHalfClose);
        StartCoroutine("close");
    }

    private IEnumerator close()
    {
        yield return new WaitSeconds(0.356f);
        eyeFullClose.Enabled = true;
    }

    public void resumeBlink() => InvokeRepeating("eyeBlink", 0.5f, 3f);
}
