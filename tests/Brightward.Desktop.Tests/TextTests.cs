/*
 * Covers text from line breaking to the choice of font size. TextLayout is tested with a made-up
 * advance of 10 per character, which keeps the expected widths independent of any real font.
 * FitScale, the CodepointSet and FontLibrary.BucketOf are then checked on their own.
 */
using Brightward.Desktop;

namespace Brightward.Desktop.Tests;

public class TextTests
{
    private static readonly Func<int, float> Fixed = _ => 10f;

    /// <summary>
    /// Lines hold Start and End positions into the text rather than strings, so the text is cut by
    /// them here.
    /// </summary>
    private static string[] Lines(string text, float width)
    {
        var layout = new TextLayout();
        layout.Run(text, Fixed, width);
        return layout.Lines.Select(l => text[l.Start..l.End]).ToArray();
    }

    /// <summary>
    /// A width of 0 turns wrapping off, though newlines still break. At 35, "a b" takes 30 and
    /// fits, while "a b c" would take 50; the space at the break belongs to neither line. A word
    /// wider than the box is cut, here four letters to a width of 40. Empty text still gives one
    /// empty line.
    /// </summary>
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

    /// <summary>
    /// The tighter of width and height decides, and the scale stops at 1: the first case has room
    /// for double the width but is not enlarged. A box side of 0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData(100f, 1, 20f, 200f, 50f, 1f)]   // fits: kept
    [InlineData(400f, 1, 20f, 200f, 50f, 0.5f)]  // too wide: half the size, on one line
    [InlineData(100f, 3, 20f, 200f, 34f, 0.5f)]  // three lines in a low box: 20 + 2 x 24 = 68 high, 34 to fit
    [InlineData(400f, 1, 20f, 0f, 0f, 1f)]       // no box: as it is
    public void AShrinkingTextFitsItsBoxOnTheLinesItHas(float width, int lines, float size, float boxW, float boxH, float scale) =>
        Assert.Equal(scale, TextLayout.FitScale(width, lines, size, new System.Numerics.Vector2(boxW, boxH)), 3);

    [Fact]
    public void LinesKnowTheirWidth()
    {
        var layout = new TextLayout();
        layout.Run("ab\nabcd", Fixed, 0);
        Assert.Equal(new[] { 20f, 40f }, layout.Lines.Select(l => l.Width));
        // The layout's width is that of its widest line, not the sum.
        Assert.Equal(40f, layout.Width);
    }

    [Fact]
    public void TheFontHoldsEveryCharacterTheTextsUse()
    {
        var set = new CodepointSet();
        Assert.True(set.Contains('A') && set.Contains('é') && set.Contains('…'));
        // AddText returns true only when the text brings in a character the set lacks; these were
        // all there from the start.
        Assert.False(set.AddText("Hello!"));
        Assert.True(set.AddText("Ğüzel ★ 🦷"));
        Assert.True(set.Contains('Ğ'));
        Assert.True(set.Contains(0x1F9B7));
        // 0xD83E is the first half of the tooth's surrogate pair. The set must hold whole code
        // points, so neither half may be added by itself.
        Assert.False(set.Contains(0xD83E));
    }

    /// <summary>
    /// A size that matches a bucket exactly stays in it, as 24 does, while 30 moves up to the next.
    /// Past the largest, bucket 3 is used, so 500 pixels gets the same one as 110.
    /// </summary>
    [Theory]
    [InlineData(10f, 0)]
    [InlineData(24f, 0)]
    [InlineData(30f, 1)]
    [InlineData(110f, 3)]
    [InlineData(500f, 3)]
    public void TextIsDrawnFromTheNearestLargerFontSize(float pixels, int bucket) =>
        Assert.Equal(bucket, FontLibrary.BucketOf(pixels));
}
