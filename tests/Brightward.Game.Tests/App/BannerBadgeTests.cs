using Brightward.Engine;

namespace Brightward.Game.Tests.App;

public class BannerBadgeTests
{
    /// <summary>The heart logo at the strip's left end ends at 77 of the art's 728 units.</summary>
    private const float HeartEnd = 77f / 728f;

    [Theory]
    [InlineData("Banner")]
    [InlineData("SmartBanner")]
    public void TheAdBadgeAndSloganLeaveTheHeartLogoFree(string size)
    {
        using var stage = new AppStage("banner");
        var d = stage.Driver().Start("Services").Seconds(1f);
        AdsWrapper.Instance.ShowBanner(size == "Banner" ? AdSize.Banner : AdSize.SmartBanner, AdPosition.Top);
        d.Seconds(1f);
        var (left, right) = Span(d.Find("AdBanner"));
        float heart = left + (right - left) * HeartEnd;
        var badge = Span(d.Find("AdBadge"));
        Assert.True(badge.left >= heart, $"the badge starts at {badge.left}, on the heart that ends at {heart}");
        var text = d.Find("AdBanner").GetComponentsInChildren<Text>().First(t => t.Object.Transform.Parent == d.Find("AdBanner").Transform);
        Assert.True(Span(text.Object).left >= badge.right, "the slogan runs under the badge");
        Assert.True(Span(text.Object).right <= right);
    }

    private static (float left, float right) Span(SceneObject o)
    {
        var c = new System.Numerics.Vector3[4];
        o.Rect!.GetWorldCorners(c);
        return (c.Min(p => p.X), c.Max(p => p.X));
    }
}
