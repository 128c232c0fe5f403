using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The rating popup of the selection screen: slides in unless the player already chose to rate.</summary>
public class RatePopup : Behaviour
{
    public static RatePopup? _instance;

    protected override void Awake() => _instance = this;

    public void ShowRatePopup()
    {
        if (MyUtils.GetBool(MyConstants.RATECLICKED)) return;
        Tween.MoveTo(Object, Tween.Hash("y", 0, "time", 0.7, "islocal", true, "easetype", "easeOutBack"));
    }

    public void RateNow()
    {
        // stored on the tap, whatever the grown-up check then gives: the player chose to rate, so the popup stops
        MyUtils.SetBool(MyConstants.RATECLICKED, true);
        GrownUpCheck.OpenUrl(KestraneLinks.StorePage);
        SlideOut();
    }

    public void RateLater() => SlideOut();

    private void SlideOut() =>
        Tween.MoveTo(Object, Tween.Hash("y", -1000, "time", 0.7, "islocal", true, "easetype", "easeInBack"));
}
