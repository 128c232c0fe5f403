using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The scene's full-screen fade image: clears at scene start, and offers fades for scene controls.</summary>
public class FadeAtSceneStart : Behaviour
{
    public Image imgOfFade;
    public bool delayFadeInStart;
    public Exit exit;

    protected override void Awake()
    {
        exit = FindObjectOfType<Exit>()!;
        imgOfFade = GetComponent<Image>()!;
        // A phone chat keeps the screen covered until its talk ends; it calls ScreenLoad itself.
        if (OutsideServices.SceneHasPhone()) return;
        if (delayFadeInStart) Invoke("ScreenLoad", 1f);
        else ScreenLoad();
    }

    /// <summary>Opening fade: opaque at once, clear over 2 s of real time, image off after 2 s of game time.</summary>
    public void ScreenLoad()
    {
        imgOfFade.CrossFadeAlpha(1f, 0f, true);
        imgOfFade.CrossFadeAlpha(0f, 2f, true);
        StartCoroutine(DisableFadeImage());
    }

    private IEnumerator DisableFadeImage()
    {
        yield return new WaitSeconds(2f);
        imgOfFade.Enabled = false;
    }

    /// <summary>Covers the screen over 1 s of real time and keeps it covered.</summary>
    public void FadeIn()
    {
        if (exit != null) exit.StopIEnum();
        imgOfFade.Enabled = true;
        imgOfFade.CrossFadeAlpha(0f, 0f, true);
        imgOfFade.CrossFadeAlpha(1f, 1f, true);
    }

    /// <summary>Clears the screen from opaque over 1 s of real time.</summary>
    public void FadeOut()
    {
        imgOfFade.CrossFadeAlpha(1f, 0f, true);
        imgOfFade.CrossFadeAlpha(0f, 1f, true);
        StartCoroutine(FadeOutE());
    }

    private IEnumerator FadeOutE()
    {
        yield return new WaitSeconds(1f);
        imgOfFade.Enabled = false;
    }

    /// <summary>Covers the screen, holds, and clears it again.</summary>
    public void FadeInFadeOut()
    {
        imgOfFade.Enabled = true;
        StartCoroutine(FadeInThenFadeOutAnimE());
    }

    private IEnumerator FadeInThenFadeOutAnimE()
    {
        imgOfFade.CrossFadeAlpha(0f, 0f, true);
        imgOfFade.CrossFadeAlpha(1f, 1f, true);
        yield return new WaitSeconds(1.2f);
        imgOfFade.CrossFadeAlpha(0f, 1f, true);
        yield return new WaitSeconds(1f);
        imgOfFade.Enabled = false;
    }
}
