namespace Brightward.Game.Orvella_Module;

/// <summary>Scene service of the final screen; its one operation does nothing.</summary>
public class FinalScreenManager : Singleton<FinalScreenManager>
{
    public void showAds() { }
}
