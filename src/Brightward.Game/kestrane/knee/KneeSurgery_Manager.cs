/*
 * Runs two timed coroutines that swap the views. A tap on the knee reaches ZoomKnee, which shows
 * the zoomed knee, enlarges it and then has the tool manager bring the first tool. After the last
 * step that manager's GameplayEnd calls SwitchToCharScene to go back.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Switches the knee level between the patient and the zoomed knee, behind the screen fade.</summary>
public class KneeSurgery_Manager : Behaviour
{
    public SceneObject myChar = null!;
    public SceneObject zoom_bg = null!;
    public SceneObject zoom_knee = null!;
    public ToolsManager_knee? _toolsManager;

    protected override void Awake() => _toolsManager = FindObjectOfType<ToolsManager_knee>();

    /// <summary>The player's tap on the patient's knee.</summary>
    public void ZoomKnee(SceneObject knee)
    {
        if (knee.CompareTag("Untagged")) return;
        // Child 0 is the knee's glow and pointing hand, hidden once the tap is taken.
        if (knee.Transform.ChildCount > 0) knee.Transform.GetChild(0).Object.SetActive(false);
        StartCoroutine(ZoomKnee_E());
    }

    public IEnumerator ZoomKnee_E()
    {
        Fade._Fade.FadeInFadeOut();
        yield return new WaitSeconds(0.8f);
        zoom_bg.SetActive(true);
        zoom_knee.SetActive(true);
        yield return new WaitSeconds(0.5f);
        Tween.ScaleTo(zoom_knee, Tween.Hash("scale", new Vector3(1.2f, 1.2f, 1.2f), "time", 1.0f, "islocal", true, "easetype", "linear"));
        // Outlasts the 1.0 s scaling, so the tray enters about 2.4 s after the tap, over a still
        // knee.
        yield return new WaitSeconds(1.1f);
        _toolsManager?.BringTray();
    }

    public void SwitchToCharScene() => StartCoroutine(SwitchToCharScene_E());

    public IEnumerator SwitchToCharScene_E()
    {
        yield return new WaitSeconds(0.8f);
        Fade._Fade.FadeInFadeOut();
        // The swap comes 1.8 s after GameplayEnd, just ahead of its completion panel at 2 s;
        // longer waits here would let the panel open over the zoomed knee.
        yield return new WaitSeconds(1f);
        zoom_bg.SetActive(false);
        zoom_knee.SetActive(false);
        myChar.SetActive(true);
    }
}
