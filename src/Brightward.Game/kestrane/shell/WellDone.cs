using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The done button of the completion screen: records the level and returns to the menu.</summary>
public class WellDone : Behaviour
{
    private static readonly (string scene, int number)[] Levels =
    {
        ("Asthma", 1), ("Eye", 2), ("Head", 3), ("Knee", 4), ("Ribcage", 5), ("Stomach", 6), ("BloodCount", 7), ("Throat", 8),
    };

    protected override void OnPointerDown()
    {
        var box = GetComponent<BoxCollider2D>();
        if (box != null) box.Enabled = false;
        Unlock();
        StartCoroutine(DoneClick_E());
    }

    public void Unlock()
    {
        var scene = Brightward.Engine.Scenes.ActiveName;
        foreach (var (name, number) in Levels)
        {
            if (scene != name) continue;
            MyUtils.SetInt(MyConstants.GAMEPLAY_NO, number);
            if (number == 1) MyUtils.SetBool(MyConstants.IS_PLAYED_ONCE, true);
            if (number == 8) MyUtils.SetBool(MyConstants.ALL_GP_PLAYED, true);
        }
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
