using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Scroll lock of a scrolled scene: tool scripts stop the scrolling while a tool works on the patient.</summary>
public class scrollManager : Singleton<scrollManager>
{
    public ScrollView scrolling;

    public void enableScroll() => scrolling.Enabled = true;

    public void disableScroll() => scrolling.Enabled = false;
}
