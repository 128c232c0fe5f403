/*
 * Plays the fixture's cotton with a simulated finger and checks what the player sees: the tray
 * picture, the held child picture, the tool's place and its tag. Each test starts a level of its
 * own, so nothing carries over between them. The usual path is to wait until the tool is tagged as
 * pick-able, drag it without letting go, then release and let game time run. The pictures are
 * checked on both sides of the glide's end.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Tests.Kestrane.Tools;

/// <summary>Picking a tool up, letting it go, and touching it before it is offered.</summary>
public class MoveToolTests
{
    /// <summary>
    /// The sprite cotton draws with a SpriteRenderer and the interface cotton with an Image, so the
    /// first is tried and the second is the fallback. A tool with neither fails here with a null
    /// reference.
    /// </summary>
    private static bool TrayPictureShown(SceneObject tool) =>
        tool.GetComponent<SpriteRenderer>() is { } sr ? sr.Enabled : tool.GetComponent<Image>()!.Enabled;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ReleasedAnywhere_TheToolGlidesBackInAQuarterSecond_AndCanBeTakenAgain(bool uiCotton)
    {
        var d = ToolFixture.Start(new ToolFixture.Options { UiCotton = uiCotton });
        var cotton = d.Find("cotton");
        var held = d.FindAny("cotton_held")!;
        d.UntilPickable(cotton);
        var rest = cotton.Transform.LocalPosition;

        d.DragTo(cotton, new Vector3(3, 0, 0), release: false);
        Assert.True(held.ActiveSelf);
        Assert.Equal(new Vector3(1, 1, 0), held.Transform.LocalScale);
        Assert.False(TrayPictureShown(cotton));
        Assert.Equal(3f, cotton.Transform.Position.X, 2);
        d.Release();
        // The two waits bracket the glide's end: at 0.2 s the tray picture is still hidden, at
        // 0.25 s it is back.
        d.Seconds(0.2f);
        Assert.False(TrayPictureShown(cotton));
        d.Seconds(0.05f);
        Assert.True(TrayPictureShown(cotton));
        Assert.False(held.ActiveSelf);
        Assert.Equal(Vector3.One, held.Transform.LocalScale);
        Assert.True(Vector3.Distance(rest, cotton.Transform.LocalPosition) < 0.01f);
        Assert.Equal(0f, cotton.Transform.LocalEulerAngles.Z, 2);

        d.DragTo(cotton, new Vector3(-3, 0, 0), release: false);
        Assert.True(held.ActiveSelf);
        Assert.Equal(-3f, cotton.Transform.Position.X, 2);
    }

    /// <summary>A place that takes the tool in while it glides home (a step's catch) keeps it as the step has it: the
    /// release's picture swap leaves the held picture showing.</summary>
    [Fact]
    public void ATool_CaughtOnItsGlideHome_KeepsItsHeldPicture()
    {
        var d = ToolFixture.Start();
        var cotton = d.Find("cotton");
        var held = d.FindAny("cotton_held")!;
        d.UntilPickable(cotton);
        d.DragTo(cotton, new Vector3(3, 0, 0), release: false);
        // Three frames are about 0.05 s, well inside the quarter-second glide, so the tool is
        // still on its way when its parent changes.
        d.Release().Frames(3);
        d.Host.MakeCurrent();
        var place = new SceneObject("Place");
        cotton.Transform.SetParent(place.Transform);
        cotton.Tag = "Untagged";
        // Long enough for the whole glide to have run out, so a picture swap still pending would
        // have shown by now.
        d.Seconds(0.4f);
        Assert.True(held.ActiveSelf);
        Assert.False(TrayPictureShown(cotton));
    }

    [Fact]
    public void ATool_NotYetOffered_IgnoresPressAndDrag()
    {
        var d = ToolFixture.Start();
        var cotton = d.Find("cotton");
        // After one second the tray has come in, but the tool only becomes pick-able at about 1.3
        // s, so the drag meets a visible tool that is still untagged.
        d.Seconds(1f);
        var before = cotton.Transform.Position;

        d.DragTo(cotton, new Vector3(3, 0, 0), release: false);
        Assert.Equal("Untagged", cotton.Tag);
        Assert.Equal(before, cotton.Transform.Position);
        Assert.False(d.FindAny("cotton_held")!.ActiveSelf);
        Assert.True(TrayPictureShown(cotton));
    }
}
