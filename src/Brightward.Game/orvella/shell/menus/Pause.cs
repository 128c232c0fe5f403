using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The pause popup: freezes the game 0.2 s after it opens; resume, or home to the level map.</summary>
public class Pause : Behaviour
{
    public SceneObject pausePopupParent;
    public SceneObject popup;
    public int selectionSceneIndex = 2;

    public void PauseClicked()
    {
        SoundControlPanel.Instance?.ButtontapSound();
        Transform.SetAsLastSibling();
        Exit.stopExitPopUp = true;
        pausePopupParent.SetActive(true);
        StartCoroutine("PausePopupEnableDelay");
    }

    public IEnumerator PausePopupEnableDelay()
    {
        Tween.ScaleTo(popup, Tween.Hash("scale", Vector3.One, "time", 0.2f, "easetype", "linear", "islocal", true, "ignoretimescale", true));
        yield return new WaitSeconds(0.2f);
        Time.TimeScale = 0f;
    }

    public void ResumeClick()
    {
        // A resume within the popup's first 0.2 s must not leave the pending freeze behind.
        StopCoroutine("PausePopupEnableDelay");
        Exit.stopExitPopUp = false;
        Time.TimeScale = 1f;
        Tween.ScaleTo(popup, Tween.Hash("scale", Vector3.Zero, "time", 0.2f, "easetype", "linear", "islocal", true, "ignoretimescale", true));
        StartCoroutine("PausePopUpCloseDelay");
    }

    public IEnumerator PausePopUpCloseDelay()
    {
        yield return new WaitSeconds(0.5f);
        pausePopupParent.SetActive(false);
    }

    public void Home()
    {
        Exit.stopExitPopUp = false;
        Exit.stopAtLoading = true;
        Time.TimeScale = 1f;
        Engine.Scenes.Load(selectionSceneIndex);
    }
}
