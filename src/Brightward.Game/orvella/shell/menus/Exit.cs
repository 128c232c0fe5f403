using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The exit popup: asks whether to leave; freezes the game unless a scene is loading; Escape opens it on the main menu.</summary>
public class Exit : Behaviour
{
    public SceneObject exitPopupParent;
    public SceneObject popup;
    public SceneObject exitButtonGO;
    public bool isMainMenu;
    public float exitDelay = 3f;

    /// <summary>True while the pause popup is open: closing this popup then leaves the game frozen.</summary>
    public static bool stopExitPopUp;
    /// <summary>True while a scene is loading or has just started: the popup then does not freeze the game.</summary>
    public static bool stopAtLoading = true;

    protected override void Start()
    {
        exitButtonGO.SetActive(isMainMenu);
        StartCoroutine("EnableExitClick");
    }

    protected override void Update()
    {
        // Escape is the back key: on the main menu it asks whether to leave, and a second press says no.
        if (!isMainMenu || !AppUi.ScreenBackKey()) return;
        if (exitPopupParent.ActiveSelf) NoClick();
        else ExitClicked();
    }

    private IEnumerator EnableExitClick()
    {
        Log.Info("stopAtLoading : " + stopAtLoading);
        yield return new WaitSeconds(exitDelay);
        stopAtLoading = false;
        Log.Info("stopAtLoading : " + stopAtLoading);
    }

    public void ExitClicked()
    {
        Transform.SetAsLastSibling();
        exitPopupParent.SetActive(true);
        Tween.ScaleTo(popup, Tween.Hash("scale", Vector3.One, "time", 0.2f, "easetype", "linear", "islocal", true, "ignoretimescale", true));
        if (!stopAtLoading) StartCoroutine("AnimStopE", 0f);
    }

    private IEnumerator AnimStopE(float time)
    {
        yield return null;
        Time.TimeScale = time;
        Log.Info("time scale : " + time);
    }

    public void YesClick() => App.Quit();

    public void NoClick()
    {
        Tween.ScaleTo(popup, Tween.Hash("scale", Vector3.Zero, "time", 0.2f, "easetype", "linear", "islocal", true, "ignoretimescale", true));
        if (stopExitPopUp)
        {
            StartCoroutine(wait5sec());
        }
        else
        {
            Time.TimeScale = 1f;
            Invoke("ExitPopupCloseDelay", 0.21f);
        }
    }

    private IEnumerator wait5sec()
    {
        float start = Time.RealTime;
        while (Time.RealTime - start < 0.5f) yield return null;
        exitPopupParent.SetActive(false);
    }

    public void ExitPopupCloseDelay() => exitPopupParent.SetActive(false);

    /// <summary>Stops the pending freeze and click-enabling routines before the scene is left.</summary>
    public void StopIEnum()
    {
        StopCoroutine("AnimStopE");
        StopCoroutine("EnableExitClick");
        stopAtLoading = true;
    }
}
