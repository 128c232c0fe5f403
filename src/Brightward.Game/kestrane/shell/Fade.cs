/*
 * Keeps a single cover image alive across scene loads and fades its alpha. The first instance to
 * wake claims the static slot and survives, and later ones destroy themselves. Start then finds
 * the image and runs the opening fade. The public fades return early until that image exists, and
 * each sets its starting alpha with a zero-length fade before the timed one.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The full-screen cover of the module: one per run, alpha cross-faded in real time.</summary>
public class Fade : Behaviour
{
    private static Fade? live;

    /// <summary>The live fade, or an idle stand-in before any Kestrane scene made one.</summary>
    public static Fade _Fade => live ? live! : new Fade();

    public Image imgOfFade;
    public bool delayFadeInStart;

    protected override void Awake()
    {
        if (!live)
        {
            DontDestroyOnLoad(Object);
            live = this;
        }
        else if (live != this)
        {
            Destroy(Object);
        }
    }

    protected override void Start()
    {
        // Only the instance that holds the slot may look up the image and start the opening fade.
        if (live != this) return;
        imgOfFade = GetComponentInChildren<Image>(true)!;
        imgOfFade.Enabled = true;
        if (delayFadeInStart) Invoke(nameof(ScreenLoad), 1f);
        else ScreenLoad();
    }

    private bool Ready => imgOfFade;

    public void ScreenLoad()
    {
        if (!Ready) return;
        imgOfFade.CrossFadeAlpha(1f, 0f, true);
        imgOfFade.CrossFadeAlpha(0f, 2f, true);
        StartCoroutine(DisableAfter(2f));
    }

    public void FadeIn()
    {
        if (!Ready) return;
        imgOfFade.Enabled = true;
        imgOfFade.CrossFadeAlpha(0f, 0f, true);
        imgOfFade.CrossFadeAlpha(1f, 1f, true);
    }

    /// <summary>
    /// Leaves Enabled as it is, so the cover shows only if an earlier call, such as FadeIn, left
    /// the image enabled.
    /// </summary>
    public void FadeOut()
    {
        if (!Ready) return;
        imgOfFade.CrossFadeAlpha(1f, 0f, true);
        imgOfFade.CrossFadeAlpha(0f, 1f, true);
        StartCoroutine(DisableAfter(1f));
    }

    public void FadeInFadeOut()
    {
        if (!Ready) return;
        imgOfFade.Enabled = true;
        StartCoroutine(FadeInThenFadeOutAnimE());
    }

    private IEnumerator FadeInThenFadeOutAnimE()
    {
        imgOfFade.CrossFadeAlpha(0f, 0f, true);
        imgOfFade.CrossFadeAlpha(1f, 1f, true);
        // Outlasts the 1 s fade by 0.1 s, so the cover is opaque before it starts to clear.
        yield return new WaitSeconds(1.1f);
        imgOfFade.CrossFadeAlpha(0f, 1f, true);
        yield return new WaitSeconds(1f);
        imgOfFade.Enabled = false;
    }

    private IEnumerator DisableAfter(float seconds)
    {
        yield return new WaitSeconds(seconds);
        imgOfFade.Enabled = false;
    }
}
