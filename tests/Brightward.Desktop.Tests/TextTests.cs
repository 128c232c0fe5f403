using Brightward.Desktop;

namespace Brightward.Desktop.Tests;

public class TextTests
{
    private static readonly Func<int, float> Fixed = _ => 10f;

    private static string[] Lines(string text, float width)
    {
        var layout = new TextLayout();
        layout.Run(text, Fixed, width);
        return layout.Lines.Select(l => text[l.Start..l.End]).ToArray();
    }

    [Theory]
    [InlineData("well done", 0f, new[] { "well done" })]
    [InlineData("well done", 1000f, new[] { "well done" })]
    [InlineData("well done", 60f, new[] { "well", "done" })]
    [InlineData("a b c d", 35f, new[] { "a b", "c d" })]
    [InlineData("one\ntwo", 0f, new[] { "one", "two" })]
    [InlineData("stethoscope", 40f, new[] { "stet", "hosc", "ope" })]
    [InlineData("", 100f, new[] { "" })]
    public void TextsBreakBetweenWordsToFitTheirBox(string text, float width, string[] expected) =>
        Assert.Equal(expected, Lines(text, width));

    [Fact]
    public void LinesKnowTheirWidth()
    {
        var layout = new TextLayout();
        layout.Run("ab\nabcd", Fixed, 0);
        Assert.Equal(new[] { 20f, 40f }, layout.Lines.Select(l => l.Width));
        Assert.Equal(40f, layout.Width);
    }

    [Fact]
    public void TheFontHoldsEveryCharacterTheTextsUse()
    {
        var set = new CodepointSet();
        Assert.True(set.Contains('A') && set.Contains('é') && set.Contains('…'));
        Assert.False(set.AddText("Hello!"));
        Assert.True(set.AddText("Ğüzel ★ 🦷"));
        Assert.True(set.Contains('Ğ'));
        Assert.True(set.Contains(0x1F9B7));
        Assert.False(set.Contains(0xD83E));
    }

    [Theory]
    [InlineData(10f, 0)]
    [InlineData(24f, 0)]
    [InlineData(30f, 1)]
    [InlineData(110f, 3)]
    [InlineData(500f, 3)]
    public void TextIsDrawnFromTheNearestLargerFontSize(float pixels, int bucket) =>
        Assert.Equal(bucket, FontLibrary.BucketOf(pixels));
}
