using System.Collections;
using System.Globalization;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>A ward case's completion popup: fills two score bars, unlocks the next map level, leads back to the map or the menu.</summary>
public class FinishPopup : Behaviour
{
    public Slider? Skill;
    public Slider? Time;
    public float ran;

    protected override void OnEnable()
    {
        // Over the case's settings bar too: its dim covers the gear, which has nothing to do here.
        Transform.SetAsLastSibling();
        StartCoroutine(_AnimateBars());
        int n = GameProgress.PlayingMapNumber;
        bool open = !GameProgress.IsUnlocked(n + 1);
        Log.Info(n.ToString(CultureInfo.InvariantCulture) + "--" + (open ? "True" : "False"));
        GameProgress.UnlockNext();
    }

    private IEnumerator _AnimateBars()
    {
        ran = Rng.Range(4, 9);
        yield return new WaitSeconds(3.5f);
        float i = 0;
        while (i <= ran)
        {
            i += 0.1f;
            if (Skill != null) Skill.value += i;
            if (Time != null) Time.value += i - Rng.Range(0.2f, 1f);
            yield return new WaitSeconds(0.02f);
        }
    }

    public void ShowLevelCompletePopup() { }

    public void DonePressed() => StartCoroutine(Load__SelectionScreen());

    private IEnumerator Load__SelectionScreen()
    {
        WardServices.OpenLoading(null, false, true);
        return WardServices.AdsThenLoad("SelectionScreen");
    }

    public void GoHome() => WardServices.OpenLoading("SelectionScreen", true, true);

    public void LoadMainmenu() => Engine.Scenes.Load("Mainmenu");
}
