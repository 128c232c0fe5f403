/*
 * Plays small scenes through a headless Driver and asks a Renderer at what scale each sprite would
 * appear in a window of a given size. Scene builds one world sprite and one canvas image, so the
 * two ways of sizing are checked side by side. The last test runs the drawing check scenes for a
 * second and reads the shared log for errors and missing pictures.
 */
using System.Numerics;
using Brightward.Desktop;
using Brightward.Desktop.Checks;
using Brightward.Engine;

namespace Brightward.Desktop.Tests;

public class SceneArtTests
{
    private static IReadOnlyDictionary<Sprite, float> Shown(Driver d, int width, int height)
    {
        // The renderer writes to the driver's own log, and its result is keyed by Sprite, so tests
        // look a picture up through the host's Assets.
        var renderer = new Renderer(new ArtLibrary(FileAssets.Default(), d.Log), new FontLibrary(d.Log), d.Log);
        return renderer.ShownSprites(d.Host, width, height, 1f);
    }

    private static void Scene()
    {
        var big = new SceneObject("Big").At(0, 0);
        // Doubling the object doubles the scale asked for: 0.72 at 720 pixels high becomes 1.44.
        big.Transform.LocalScale = new Vector3(2, 2, 1);
        big.AddComponent<SpriteRenderer>().Show("Common/Effects/star_full");
        var canvas = Canvas.Make("Canvas");
        var icon = SceneObject.Ui("Icon", canvas.Transform);
        icon.Rect!.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260, 130));
        icon.AddComponent<Image>().Show("Kestrane/Asthma/spray_tray");
    }

    /// <summary>
    /// The third case doubles only the width: both scales stay as at 1280 x 720, since the height
    /// limits them. At 1080 both grow by 1.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1.44f, 1f)]
    [InlineData(1920, 1080, 2.16f, 1.5f)]
    [InlineData(2560, 720, 1.44f, 1f)]
    public void PicturesAreAskedForAtTheSizeTheWindowShowsThem(int width, int height, float sprite, float image)
    {
        var d = new Driver(new GameSetup { Scenes = new SceneRegistry().Add("Art", Scene) }, width, height).Start("Art");
        var shown = Shown(d, width, height);
        Assert.Equal(sprite, shown[d.Host.Assets.Sprite("Common/Effects/star_full")], 3);
        Assert.Equal(image, shown[d.Host.Assets.Sprite("Kestrane/Asthma/spray_tray")], 3);
    }

    [Fact]
    public void ASpriteDrawnLargerThanItsOwnSizeIsAskedForLarger()
    {
        var d = new Driver(new GameSetup
        {
            Scenes = new SceneRegistry().Add("Art", () =>
            {
                var sr = new SceneObject("Wide").AddComponent<SpriteRenderer>().Show("Common/Effects/sparkle");
                // The two sides are stretched unequally, and the larger factor decides: 0.72 x 3 =
                // 2.16, not 0.72 x 2.
                sr.Size = sr.Sprite!.WorldSize * new Vector2(3, 2);
            }),
        }).Start("Art");
        Assert.Equal(0.72f * 3, Shown(d, 1280, 720)[d.Host.Assets.Sprite("Common/Effects/sparkle")], 3);
    }

    [Theory]
    [InlineData("DrawingCheck")]
    [InlineData("BusyCheck")]
    public void TheCheckScenesRunWithoutTheirPicturesGoingMissing(string scene)
    {
        var d = new Driver(new GameSetup { Scenes = DrawingCheck.Registry() }).Start(scene).Seconds(1f);
        Assert.DoesNotContain(d.Log.Lines, l => l.Level == LogLevel.Error);
        var missing = d.Log.Lines.Where(l => l.Text.StartsWith("Picture not found", StringComparison.Ordinal)).Select(l => l.Text);
        // Check/not_drawn_yet is the one picture allowed to be absent. Assert.All also passes when
        // nothing was logged as missing.
        Assert.All(missing, m => Assert.Contains("Check/not_drawn_yet", m));
    }
}
