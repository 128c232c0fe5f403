using System.Globalization;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>The ward's case selection: unlocks the case buttons whose flags are stored and opens the chosen case.</summary>
public class SelectionManager : Behaviour
{
    public Button[] surgery = Array.Empty<Button>();
    public string[] _levelNames = Array.Empty<string>();
    public static int _Levelno;
    public static int patientNo;

    /// <summary>The unlock key of each case 2..8 (index 0 = case 2): the key the case before it sets at its end.</summary>
    public static readonly string[] UnlockKeys = LevelCatalogue.Of(GameModule.Brumwick).SkipLast(1).Select(l => l.ModuleUnlockKey!).ToArray();

    protected override void Start()
    {
        WardServices.ShowBanner(AdSize.SmartBanner);
        CheckLevelLock();
        Log.Info("Level No : " + _Levelno.ToString(CultureInfo.InvariantCulture));
        Offer(WardEntrance.TakeHeld());
    }

    // The case picked on the level map on the way in is open here and calls for a tap.
    private void Offer(string caseScene)
    {
        int i = Array.IndexOf(_levelNames, caseScene);
        if (i < 0 || i >= surgery.Length) return;
        var b = surgery[i];
        b.Interactable = true;
        var pulse = b.Object.AddComponent<ScaleTweener>();
        pulse.From = b.Transform.LocalScale;
        pulse.To = b.Transform.LocalScale * 1.12f;
        pulse.Duration = 0.6f;
        pulse.Style = TweenStyle.PingPong;
    }

    public void CheckLevelLock()
    {
        for (int n = 2; n <= 8; n++)
            if (MyUtils.GetBool(UnlockKeys[n - 2]) && n - 1 < surgery.Length) surgery[n - 1].Interactable = true;
    }

    public void PlayClick(string surgeryName)
    {
        WardServices.OpenLoading(null, false, true);
        ProvideMeLevelNo(surgeryName);
        WardEntrance.Picked(surgeryName);
        Engine.Scenes.Load(surgeryName);
    }

    public void ProvideMeLevelNo(string name)
    {
        for (int i = 0; i < _levelNames.Length; i++)
            if (_levelNames[i] == name) _Levelno = i;
    }
}
