/*
 * Handles the press that ends a level: it stores the result at once, then fades and loads the main
 * menu 1.2 s later.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The done button of the completion screen: records the level and returns to the menu.</summary>
public class WellDone : Behaviour
{

    protected override void OnPointerDown()
    {
        // Switched off first, so that a second press during the fade cannot start another scene
        // change.
        var box = GetComponent<BoxCollider2D>();
        if (box != null) box.Enabled = false;
        Unlock();
        StartCoroutine(DoneClick_E());
    }

    public void Unlock()
    {
        // The stored number is the surgery's own number, 1 to 8.
        var level = LevelCatalogue.Named(Brightward.Engine.Scenes.ActiveName);
        // Also returns when the catalogue has no level for the scene, since a null module does not
        // equal Kestrane.
        if (level?.Module != GameModule.Kestrane) return;
        int number = level.Number;
        // Holds the level finished last, not the highest: finishing 3 after 5 stores 3.
        MyUtils.SetInt(MyConstants.GAMEPLAY_NO, number);
        if (number == 1) MyUtils.SetBool(MyConstants.IS_PLAYED_ONCE, true);
        if (number == 8) MyUtils.SetBool(MyConstants.ALL_GP_PLAYED, true);
    }

    private IEnumerator DoneClick_E()
    {
        var fade = FadeSP._fade;
        if (fade) fade!.FadeInFadeOut();
        yield return new WaitSeconds(1f);
        StartCoroutine(SceneChange());
    }

    private IEnumerator SceneChange()
    {
        yield return new WaitSeconds(0.2f);
        Brightward.Engine.Scenes.Load("MainMenu");
    }

    private IEnumerator CallAd()
    {
        yield return new WaitSeconds(0.1f);
    }

    public void GoToModeSelection() => Brightward.Engine.Scenes.Load("MainMenu");
}
