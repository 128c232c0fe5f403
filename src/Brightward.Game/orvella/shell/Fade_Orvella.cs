using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The surgery fade: covers the screen, switches the stage panel under it, clears it; after the last stage ends the level.</summary>
public class Fade_Orvella : Singleton<Fade_Orvella>
{
    public SceneObject tears;
    public SceneObject screenGO;
    public SceneObject fadeImage;
    public SceneObject bloodBorder;

    private Image FadeGraphic => fadeImage.GetComponent<Image>()!;

    /// <summary>Shows the fade image, transparent.</summary>
    public void fadePrep()
    {
        fadeImage.SetActive(true);
        FadeGraphic.CrossFadeAlpha(0f, 0f, false);
    }

    /// <summary>Covers the screen over 1.6 s and toggles the panel under it; with sendBack the level ends afterwards.</summary>
    public void fadeIn(SceneObject panel, bool sendBack)
    {
        screenGO = panel;
        FadeGraphic.CrossFadeAlpha(1f, 1.6f, false);
        StartCoroutine(panelSwitch(panel, sendBack));
    }

    /// <summary>Clears the screen over 4 s and hides the blood border.</summary>
    public void fadeOut()
    {
        FadeGraphic.CrossFadeAlpha(0f, 4f, false);
        if (bloodBorder != null) bloodBorder.SetActive(false); // not every surgery has one
        StartCoroutine(deactivateObject());
    }

    private IEnumerator deactivateObject()
    {
        yield return new WaitSeconds(4.1f);
        fadeImage.SetActive(false);
    }

    private IEnumerator panelSwitch(SceneObject screenGO, bool sendBack)
    {
        yield return new WaitSeconds(1.61f);
        screenGO.SetActive(!screenGO.ActiveInHierarchy);
        yield return new WaitSeconds(0.5f);
        if (tears != null) tears.SetActive(false);
        fadeOut();
        yield return new WaitSeconds(2.75f);
        if (!sendBack) yield break;
        PopupManager.Instance?.removeObject();
        yield return new WaitSeconds(2f);
        PopupManager.Instance?.showPopupFinal();
        selectionManager.UnlockNextGameplay();
    }
}
