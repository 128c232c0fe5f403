/*
 * Checks that sprites and anchors are placed by the camera's visible area, first in one-object
 * scenes and then in the real knee surgery. Expected widths come from a view ten world units high,
 * so the width follows the window's aspect ratio. The knee tests resize the window halfway through
 * the bone work, or start in 4:3, and play on to show that the moves still work.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella.Vosk;

/// <summary>Placing and sizing scene sprites for the screen.</summary>
public class VoskLayoutTests
{
    /// <summary>
    /// The camera is made before the build action runs, and two frames pass before a test looks at
    /// the result.
    /// </summary>
    private static Driver Stage(Action build) =>
        new Driver(new GameSetup { Scenes = new SceneRegistry().Add("Stage", () => { Camera.MakeDefault(); build(); }) }).Start("Stage").Frames(2);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BackdropSpansTheScreenWidthOnlyWithAPicture(bool picture)
    {
        var d = Stage(() =>
        {
            var o = new SceneObject("Backdrop");
            o.Transform.LocalScale = new Vector3(2, 3, 1);
            if (picture) o.AddComponent<SpriteRenderer>().Show("Kestrane/Common/tray");
            o.AddComponent<ScaleWidthToScreenWidth_Vosk>();
        });
        var b = d.Find("Backdrop");
        if (!picture)
        {
            Assert.Equal(new Vector3(2, 3, 1), b.Transform.LocalScale);
            return;
        }
        // The shown width is the sprite's own world width times its scale, so the check does not
        // depend on the picture's size.
        var width = b.GetComponent<SpriteRenderer>()!.Sprite!.WorldSize.X * b.Transform.LocalScale.X;
        Assert.Equal(Camera.Main!.WorldWidth, width, 2);
    }

    [Fact]
    public void AnchorPinsToTheTopRightCorner()
    {
        var d = Stage(() => new SceneObject("Badge").AddComponent<MySetAnchor_Vosk>()._MyAnchorPoint = MyAnchorPoint.TopRight);
        var p = d.Find("Badge").Transform.Position;
        // Camera.Main is static, so this driver's host is made current before it is read.
        d.Host.MakeCurrent();
        var corner = Camera.Main!.ViewportToWorldPoint(new Vector3(1, 1, 10));
        Assert.Equal(corner.X, p.X, 3);
        Assert.Equal(corner.Y, p.Y, 3);
        Assert.True(p.X > 0 && p.Y > 0);
    }

    private static float ShownWidth(Driver d, string name)
    {
        var o = d.FindAny(name)!;
        return o.GetComponent<SpriteRenderer>()!.Sprite!.WorldSize.X * o.Transform.LocalScale.X;
    }

    [Fact]
    public void TheKneesBoneWorkFitsTheScreenAgainOnAResizeAndPlaysOn()
    {
        var d = VoskSteps.AtBones();
        // 1280 / 72 is about 17.78 units; after the resize, 10 / 768 * 1024 gives about 13.33.
        Assert.Equal(1280f / 72f, ShownWidth(d, "BoneBackground"), 3);
        Assert.Equal(new Vector3(0, -5, 0), d.Find("BoneTrayAnchor").Transform.Position);
        // Stops with Clip1 waiting on the tray, so the resize falls between two moves and the
        // later call can resume from the same tool.
        VoskSteps.BoneWork(d, until: "Clip1");
        (d.Platform.Width, d.Platform.Height) = (1024, 768);
        d.Frames(1);
        Assert.Equal(10f / 768f * 1024f, ShownWidth(d, "BoneBackground"), 3);
        Assert.Equal(new Vector3(0, -5, 0), d.Find("BoneTrayAnchor").Transform.Position);
        VoskSteps.BoneWork(d, from: "Clip1");
        Assert.True(d.Log.Contains("end"));
    }

    [Fact]
    public void TheKneeSurgeryPlaysThroughInA4By3Window()
    {
        var d = new Driver(GameScenes.Setup(new PrefStore()), 1024, 768).Start("Scene3");
        PlayThroughs.PlayScene3(d);
        Assert.Equal(10f / 768f * 1024f, ShownWidth(d, "BoneBackground"), 3);
    }
}
