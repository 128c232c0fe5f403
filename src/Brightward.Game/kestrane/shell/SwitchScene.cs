/*
 * Changes which view of a level is active, hiding the change behind a screen fade. Each routine
 * starts a fade, waits one second and only then swaps the views. The _E routines use Fade at once,
 * while the others first wait a given delay and use FadeSP if there is one. Start must have run
 * before SwitchToZoom_E if the surgery manager is to be told.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Swaps a level between its character view and its zoom views behind a fade.</summary>
public class SwitchScene : Behaviour
{
    public SceneObject CharaterScene;
    public SceneObject ZoomScene;
    public SceneObject ZoomScene2;
    public MoveTool? _moveTool;
    public Behaviour? _FSurgeryManager;

    protected override void Start()
    {
        _moveTool = FindObjectOfType<MoveTool>();
        // The face surgery's manager is found by name: it lives with that level, which may not be in the game.
        _FSurgeryManager = FindObjectsOfType<Behaviour>().FirstOrDefault(b => b.GetType().Name == "FE_FSurgery_Manager");
    }

    public void SwitchtoZoom() => StartCoroutine(SwitchToZoom_E());

    public IEnumerator SwitchToZoom_E()
    {
        Log.Info("Here");
        var hint = SceneObject.Find("hand_hint");
        if (hint) hint!.SetActive(false);
        Fade._Fade.FadeInFadeOut();
        yield return new WaitSeconds(1f);
        SetActive(CharaterScene, false);
        SetActive(ZoomScene, true);
        // Started by name because the manager is held only as a Behaviour, so renaming EnableTool
        // there gives no compile error here. It comes after the swap, when the zoom view is
        // already active.
        if (_FSurgeryManager) _FSurgeryManager!.StartCoroutine("EnableTool");
    }

    public IEnumerator SwitchToChar_E()
    {
        Fade._Fade.FadeInFadeOut();
        yield return new WaitSeconds(1f);
        SetActive(CharaterScene, true);
        SetActive(ZoomScene, false);
    }

    public IEnumerator SwitchToZoomScene(float delay)
    {
        // The delay counts before the fade: with 2, the fade starts at 2 s and the views swap at 3
        // s.
        yield return new WaitSeconds(delay);
        CoverFade();
        yield return new WaitSeconds(1f);
        SetActive(CharaterScene, false);
        SetActive(ZoomScene, true);
    }

    public IEnumerator SwitchToCharScene(float delay)
    {
        yield return new WaitSeconds(delay);
        CoverFade();
        yield return new WaitSeconds(1f);
        SetActive(CharaterScene, true);
        SetActive(ZoomScene, false);
    }

    /// <summary>
    /// Goes from the first zoom view to the second and leaves the character view as it is, so that
    /// one should already be hidden.
    /// </summary>
    public IEnumerator SwitchToZoomScene_2(float delay)
    {
        yield return new WaitSeconds(delay);
        CoverFade();
        yield return new WaitSeconds(1f);
        SetActive(ZoomScene, false);
        SetActive(ZoomScene2, true);
    }

    /// <summary>
    /// Leaves ZoomScene untouched, relying on SwitchToZoomScene_2 having hidden it earlier.
    /// </summary>
    public IEnumerator SwitchToCharScene_2(float delay)
    {
        yield return new WaitSeconds(delay);
        CoverFade();
        yield return new WaitSeconds(1f);
        SetActive(ZoomScene2, false);
        SetActive(CharaterScene, true);
    }

    /// <summary>
    /// Without a fade object the views still swap after the same second, just uncovered.
    /// </summary>
    private static void CoverFade()
    {
        var fade = FadeSP._fade;
        if (fade) fade!.FadeInFadeOut();
    }

    /// <summary>
    /// Views that were not assigned are skipped, so a level without a second zoom view can leave
    /// that field empty.
    /// </summary>
    private static void SetActive(SceneObject? o, bool value)
    {
        if (o) o!.SetActive(value);
    }
}
