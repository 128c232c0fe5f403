/*
 * Checks the packing of pictures into atlas pages and the copying of their pixels. Pack gives each
 * picture a page and a position that leaves room for padding on all sides; Blit then writes the
 * picture there and repeats its border pixels into that padding.
 */
using Brightward.Desktop;

namespace Brightward.Desktop.Tests;

public class AtlasTests
{
    [Fact]
    public void PicturesShareAPageWithoutOverlapping()
    {
        var sizes = new (int, int)[] { (100, 50), (300, 200), (64, 64), (500, 120), (10, 300), (200, 200) };
        var places = AtlasPacker.Pack(sizes, 1024, 2);
        Assert.All(places, p => Assert.Equal(0, p.Page));
        for (int i = 0; i < sizes.Length; i++)
        {
            // With padding 2, a picture 100 wide may start anywhere from 2 to 1024 - 100 - 2 =
            // 922.
            Assert.InRange(places[i].X, 2, 1024 - sizes[i].Item1 - 2);
            Assert.InRange(places[i].Y, 2, 1024 - sizes[i].Item2 - 2);
            for (int j = i + 1; j < sizes.Length; j++)
            {
                // Each picture is widened by its padding of 2 on both sides, so neighbours lie at
                // least 4 pixels apart on one axis.
                bool apart = places[i].X + sizes[i].Item1 + 2 <= places[j].X - 2 || places[j].X + sizes[j].Item1 + 2 <= places[i].X - 2
                    || places[i].Y + sizes[i].Item2 + 2 <= places[j].Y - 2 || places[j].Y + sizes[j].Item2 + 2 <= places[i].Y - 2;
                Assert.True(apart, $"pictures {i} and {j} overlap");
            }
        }
    }

    [Fact]
    public void AFullPageOpensAnother()
    {
        // A picture takes 500 + 2 * 2 = 504 pixels each way; two fit in 1024 and three do not, so
        // a page holds four.
        var places = AtlasPacker.Pack(Enumerable.Repeat((500, 500), 5).ToArray(), 1024, 2);
        Assert.Equal(new[] { 0, 0, 0, 0, 1 }, places.Select(p => p.Page));
    }

    [Fact]
    public void APictureTooLargeForAPageIsRefused() =>
        Assert.Throws<ArgumentException>(() => AtlasPacker.Pack([(1024, 10)], 1024, 2));

    [Fact]
    public void EdgePixelsRepeatIntoThePadding()
    {
        byte[] picture = [1, 1, 1, 255, 2, 2, 2, 255];          // 2 x 1: two pixels
        var page = new byte[6 * 3 * 4];                          // 6 x 3 page, the picture at (2, 1) with padding 1
        AtlasPacker.Blit(picture, 2, 1, page, 6, 2, 1, 1);
        byte Red(int x, int y) => page[(y * 6 + x) * 4];
        // Columns 1 and 4 are padding and repeat the nearest pixel; columns 0 and 5 lie beyond it
        // and stay 0.
        Assert.Equal(new byte[] { 0, 1, 1, 2, 2, 0 }, Enumerable.Range(0, 6).Select(x => Red(x, 1)));
        Assert.Equal(new byte[] { 0, 1, 1, 2, 2, 0 }, Enumerable.Range(0, 6).Select(x => Red(x, 0)));
        Assert.Equal(new byte[] { 0, 1, 1, 2, 2, 0 }, Enumerable.Range(0, 6).Select(x => Red(x, 2)));
    }
}
