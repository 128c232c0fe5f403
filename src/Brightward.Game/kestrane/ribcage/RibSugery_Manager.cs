/*
 * Moves between the patient and the opened chest with timed coroutines that swap the views one
 * second after starting a fade. ZoomRib shows the chest, enlarges it and asks for the tray;
 * SwitchToCharScene, called once both membranes are back, returns to the patient or ends the game.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Switches the rib-cage level between the patient and the opened chest, behind the screen fade.</summary>
public class RibSugery_Manager : Behaviour
{
    public SceneObject myChar = null!;
    public SceneObject zoom_bg = null!;
    public SceneObject zoom_knee = null!;
    public ToolsManager_2? _toolsManager;
    public ToolsManager_2 _ToolManager2 = null!;

    protected override void Awake() => _toolsManager = FindObjectOfType<ToolsManager_2>();

    public void ZoomRib() => StartCoroutine(ZoomRib_E());

    public IEnumerator ZoomRib_E()
    {
        Fade._Fade.FadeInFadeOut();
        yield return new WaitSeconds(1.0f);
        zoom_bg.SetActive(true);
        zoom_knee.SetActive(true);
        yield return new WaitSeconds(0.5f);
        Tween.ScaleTo(zoom_knee, Tween.Hash("scale", Vector3.One, "time", 1.0f, "islocal", true, "easetype", "linear"));
        // Slightly longer than the one-second enlargement, so the tray is called only after the
        // ribs have reached full size.
        yield return new WaitSeconds(1.1f);
        _toolsManager?.BringTray();
    }

    /// <summary>Back to the patient once the membranes are in place; a direct-operation scene ends instead.</summary>
    public void SwitchToCharScene()
    {
        if (_ToolManager2._DirectOperationSceane)
        {
            _ToolManager2.GameplayEnd();
            return;
        }
        StartCoroutine(SwtichToCharScene_E());
    }

    public IEnumerator SwtichToCharScene_E()
    {
        // The stick's last check calls the tray back 0.8 seconds after this starts, so that call
        // comes before the fade.
        yield return new WaitSeconds(1.0f);
        Fade._Fade.FadeInFadeOut();
        yield return new WaitSeconds(1.0f);
        zoom_bg.SetActive(false);
        zoom_knee.SetActive(false);
        myChar.SetActive(true);
    }
}
