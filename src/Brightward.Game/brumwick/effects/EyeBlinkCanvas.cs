/*
 * Swaps two images in an endless coroutine: one is enabled while the eyes are closed, the other
 * while they are open.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Blinks a patient's eyes: closed for 0.1 s, then open for 1 or 2 s, for ever.</summary>
public class EyeBlinkCanvas : Behaviour
{
    public Image imgOfEyeBlink;
    public Image parentImg;
    public int ran;

    protected override void Start()
    {
        imgOfEyeBlink = GetComponent<Image>()!;
        StartCoroutine(Blink());
    }

    private IEnumerator Blink()
    {
        while (true)
        {
            // Gives 1 or 2; with the fixed 0.1 s wait the eyes stay open 1.1 or 2.1 s.
            ran = Rng.Range(1, 3);
            imgOfEyeBlink.Enabled = true;
            parentImg.Enabled = false;
            yield return new WaitSeconds(0.1f);
            imgOfEyeBlink.Enabled = false;
            parentImg.Enabled = true;
            yield return new WaitSeconds(0.1f);
            yield return new WaitSeconds(ran);
        }
    }
}
