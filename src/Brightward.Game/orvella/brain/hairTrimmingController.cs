using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The hair-trimming view: its own fade, switching its objects, skipping it in some short levels, and what follows it.</summary>
public class hairTrimmingController : Singleton<hairTrimmingController>
{
    public SceneObject HairMaskingParent;
    public SceneObject BottomTool;
    public SceneObject MaskingBG;
    public SceneObject FadeImageFromRendererCanvas;
    public SceneObject hairImageFromOriginalCanvas;
    public int[] MyShortLevelsToChangeEnvoiremnt = Array.Empty<int>();

    private Image Fade => FadeImageFromRendererCanvas.GetComponent<Image>()!;

    protected override void Start()
    {
        var panel = toolRegulatorBrainPanel.Instance;
        if (panel == null || !panel.IamShortLevel) return;
        foreach (int n in MyShortLevelsToChangeEnvoiremnt)
            if (panel._CurrentLevel == n) StartCoroutine(transition());
    }

    /// <summary>Switches the trimming view on.</summary>
    public void activateHairTrimStuff() => Switch(true);

    /// <summary>Switches the trimming view off.</summary>
    public void deactivateHairTrimStuff() => Switch(false);

    private void Switch(bool on)
    {
        HairMaskingParent.SetActive(on);
        BottomTool.SetActive(on);
        MaskingBG.SetActive(on);
    }

    /// <summary>Shows the view's fade image, transparent.</summary>
    public void Fadeprep()
    {
        FadeImageFromRendererCanvas.SetActive(true);
        Fade.CrossFadeAlpha(0f, 0f, false);
    }

    /// <summary>Covers the screen in 1.6 s.</summary>
    public void FadeIn() => Fade.CrossFadeAlpha(1f, 1.6f, false);

    /// <summary>Clears the screen in 1.6 s and then puts the fade image away.</summary>
    public void FadeOut()
    {
        Fade.CrossFadeAlpha(0f, 1.6f, false);
        StartCoroutine(fadeDelay());
    }

    private IEnumerator fadeDelay()
    {
        yield return new WaitSeconds(1.65f);
        FadeImageFromRendererCanvas.SetActive(false);
    }

    /// <summary>Hides the hair on the patient in the surgery view.</summary>
    public void disableHairInOriginalCanvas()
    {
        if (hairImageFromOriginalCanvas != null) hairImageFromOriginalCanvas.SetActive(false);
    }

    /// <summary>After a finished trimming: the next panel tool, or in a short level the finish popup.</summary>
    public void CustomfunctionforPostTrimTransition()
    {
        // The short-level flag and popup of this step belong to the tray regulator; without one the level is full-length.
        var tray = ToolRegulator.Instance;
        if (tray == null || !tray.IamShortLevel)
        {
            StartCoroutine(transition());
            return;
        }
        FadeOut();
        if (tray.FinishPopUp != null) tray.FinishPopUp.SetActive(true);
    }

    private IEnumerator transition()
    {
        yield return new WaitSeconds(0.1f);
        SoundControlPanel.Instance?.stoplaserSound();
        FadeOut();
        disableHairInOriginalCanvas();
        toolRegulatorBrainPanel.Instance?.browseTool();
    }
}
