using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>End of a surgery: takes the tools back, shows the final popup with a good-job sound, reports the level.</summary>
public class PopupManager : Singleton<PopupManager>
{
    public Image blink;
    public EyeBlink blinkingEye;
    public Image PopUp;
    public Image transparentBG;
    public SceneObject pre1;
    public SceneObject pre2;
    public SceneObject winPopUp;

    protected override void Start()
    {
        if (blink != null) blink.Enabled = false;
        if (blinkingEye != null) blinkingEye.Enabled = false;
    }

    /// <summary>Slides the tool tray out, when the scene has a tool regulator.</summary>
    public void removeObject() => OutsideServices.TakeBackTray();

    public void showPopupFinal()
    {
        OutsideServices.LogEvent("LevelProgression", "Completed", "Level no " + selectionManager._currentLevelNo);
        // The level is over: no pause button stays above its final popup.
        foreach (var pause in FindObjectsOfType<Pause>()) pause.Object.SetActive(false);
        if (winPopUp != null)
        {
            winPopUp.SetActive(true);
        }
        else
        {
            if (pre1 != null) pre1.SetActive(false);
            if (pre2 != null) pre2.SetActive(false);
            if (!transparentBG.Object.ActiveInHierarchy) transparentBG.Object.SetActive(true);
            transparentBG.Enabled = true;
            if (!PopUp.Object.ActiveInHierarchy) PopUp.Object.SetActive(true);
            Tween.ScaleTo(PopUp.Object, Tween.Hash("scale", Vector3.One, "time", 1f, "easetype", "easeOutExpo", "islocal", true));
        }
        if (!OutsideServices.KestraneGoodJob()) SoundControlPanel.Instance?.playGoodJobSound();
    }

    public void loadSelectionScreen()
    {
        SoundControlPanel.Instance?.ButtontapSound();
        Engine.Scenes.Load("SelectionScreen");
    }
}
