/*
 * Rubs one spot with either kind of cotton and checks the exact rub that cleans it, which disables
 * the spot's collider and ends the cotton's step.
 */
using Brightward.Engine;

namespace Brightward.Game.Tests.Kestrane.Tools;

/// <summary>Rubbing dirt off: each rub takes a tenth of the picture's alpha, in single precision.</summary>
public class CottonTests
{
    /// <summary>
    /// Ten float subtractions of 0.1 from 1 end just below zero, and the eleventh rub cleans. From
    /// 0, the first rub gives -0.1 and the second cleans.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 11)]
    [InlineData(true, 1f, 11)]
    [InlineData(false, 0f, 2)]
    [InlineData(true, 0f, 2)]
    public void ASpot_IsCleanOnTheRubAfterItsAlphaDropsBelowZero(bool uiCotton, float alpha, int rubs)
    {
        var d = ToolFixture.Start(new ToolFixture.Options { UiCotton = uiCotton, SpotAlpha = alpha });
        var cotton = d.Find("cotton");
        var spot = d.Find("dirt");
        var spotCollider = spot.GetComponent<Collider2D>()!;
        d.UntilPickable(cotton).PressOn(cotton);

        d.Rub(cotton, spot, rubs - 1);
        Assert.True(spotCollider.Enabled);
        Assert.Equal("MoveToolTag", cotton.Tag);
        d.Rub(cotton, spot, 1);
        Assert.False(spotCollider.Enabled);
        Assert.Equal("Untagged", cotton.Tag);
        Assert.True(d.Log.Contains("Dirt Cleaned!"));
    }
}
