using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The main menu: starts the music when the stored switch is exactly on, and a banner.</summary>
public class MainMenuManager : Behaviour
{
    protected override void Start()
    {
        if (MyUtils.GetInt(MyConstants.MUSIC) == 1) SoundControlPanel.Instance?.playBGM();
        OutsideServices.ShowBanner();
    }

    public void CallAd() { }
}
