/*
 * Checks that Photo decodes a bitmap file scaled to the asked size and returns null, rather than
 * throwing, for a file that is no picture.
 */
using Brightward.Desktop;
using SkiaSharp;

namespace Brightward.Desktop.Tests;

public class PhotoTests
{
    [Fact]
    public void APhotoIsDecodedAtTheAskedSizeAndAFileThatIsNoPictureGivesNothing()
    {
        var file = Path.Combine(Path.GetTempPath(), $"photo-{Guid.NewGuid():N}.png");
        var junk = file + ".txt";
        try
        {
            using (var bmp = new SKBitmap(8, 4))
            {
                // One flat colour survives scaling unchanged, so an exact value can be expected
                // below.
                bmp.Erase(new SKColor(0, 200, 0));
                using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
                File.WriteAllBytes(file, data.ToArray());
            }
            File.WriteAllText(junk, "no picture here");
            var px = SvgRasterizer.Photo(file, 4, 2);
            Assert.NotNull(px);
            Assert.Equal((4, 2), (px.Width, px.Height));
            // Pixels are stored as RGBA, so index 1 is the first pixel's green.
            Assert.Equal(200, px.Rgba[1]);
            Assert.Null(SvgRasterizer.Photo(junk, 4, 2));
        }
        finally
        {
            // File.Delete accepts a file that does not exist, so this also works when the test
            // failed before writing both.
            File.Delete(file);
            File.Delete(junk);
        }
    }
}
