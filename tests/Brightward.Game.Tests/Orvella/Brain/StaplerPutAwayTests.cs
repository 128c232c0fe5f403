using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests;

public class StaplerPutAwayTests
{
    /// <summary>After the last staple the held stapler is gone before the panel slides out, not carried over the head.</summary>
    [Fact]
    public void The_last_staple_hides_the_stapler_before_the_panel_slides()
    {
        var prefs = new PrefStore();
        prefs.SetInt("gameplay-4", 1);
        var d = new Driver(GameScenes.Setup(prefs)).Start("Scene4");
        selectionManager.gameplayNumber = 4;
        PlayThroughs.PlayScene4UntilStapled(d);
        d.Until(() => staplerCollision.collisionCount == staplerCollision.Staples, 3, "the last staple");
        d.Frames(2);
        var panel = d.Find("PanelTray").Transform.LocalPosition;
        Assert.DoesNotContain(d.Find("Stapler").GetComponentsInChildren<Image>(), i => i.Enabled && i.Object.ActiveInHierarchy);
        d.Seconds(0.5f);
        Assert.NotEqual(panel, d.Find("PanelTray").Transform.LocalPosition);
    }
}
