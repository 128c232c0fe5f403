/*
 * Measures the pieces of a shown banner in world space and checks that they run left to right
 * without overlap: heart logo, badge, slogan. The banner is requested only after the services have
 * had a second to start, and measured a second later, once it has loaded.
 */
using Brightward.Engine;

namespace Brightward.Game.Tests.App;

public class BannerBadgeTests
{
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
        var logo = d.Find("AdLogo");
        float heart = Span(logo).right;
        // the heart keeps its own shape however wide the strip is drawn
        var c = new System.Numerics.Vector3[4];
        logo.Rect!.GetWorldCorners(c);
        float w = c.Max(p => p.X) - c.Min(p => p.X), h = c.Max(p => p.Y) - c.Min(p => p.Y);
        // 64 / 56 is about 1.14, compared to two decimals; a logo stretched with the wider strip
        // would fail.
        Assert.Equal(64f / 56f, w / h, 2);
        Assert.True(Span(logo).left >= left);
        var badge = Span(d.Find("AdBadge"));
        Assert.True(badge.left >= heart, $"the badge starts at {badge.left}, on the heart that ends at {heart}");
        // Only a text directly under the banner counts as the slogan; texts nested deeper are
        // passed over.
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
