using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella;

/// <summary>The level map as a player meets it: the avatar, the buttons over the scrolling map, locked entries.</summary>
public class MapTests
{
    private static Driver Map(Action<PrefStore>? more = null)
    {
        var prefs = new PrefStore();
        prefs.SetInt("gameplay-0", 1);
        prefs.SetInt("AvatarSelected", 1);
        more?.Invoke(prefs);
        return new Driver(GameScenes.Setup(prefs)).Start("SelectionScreen").Frames(3);
    }

    private static string? ButtonFace(Driver d) => d.Find("AvatarButton").GetComponent<Image>()!.Sprite?.Path;

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_doctor_picked_on_the_map_shows_on_the_avatar_button_at_once(int pick)
    {
        var d = Map();
        Assert.Equal("Orvella/SelectionScreen/avatar_1", ButtonFace(d));
        d.Tap(d.Find("AvatarButton")).Seconds(0.5f);
        d.Tap(d.Find("Avatar" + (pick + 1))).Frames(1);
        Assert.Equal($"Orvella/SelectionScreen/avatar_{pick + 1}", ButtonFace(d));
        Assert.False(d.FindAny("SelectYourAvatar")!.ActiveSelf);
    }
}
