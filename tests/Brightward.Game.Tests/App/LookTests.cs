/*
 * Tests the small components that give patients and tools their look: eyes that follow a target,
 * the character kept between scenes, mask pieces, tears and the moving outline. Most tests build a
 * tiny scene through Fixture.Run, which runs the build delegate before it returns, so locals set
 * inside it can be used straight after. They then step time and read the component's state. The
 * last test opens real surgery scenes to check that the outline is wired up there too.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Tests.App;

public class LookTests
{
    [Theory]
    [InlineData(1000f, 0f, 20f, 0f)]
    [InlineData(0f, 1000f, 0f, 10f)]
    [InlineData(0f, -1000f, 0f, -20f)]
    public void TheEyeballFollowsButStaysInItsSocket(float tx, float ty, float x, float y)
    {
        MoveEyeBallToCursor eye = null!;
        var d = Fixture.Run(() =>
        {
            var socket = new SceneObject("Socket").At(0, 0);
            socket.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
            var ball = new SceneObject("EyeBall", socket.Transform);
            eye = ball.AddComponent<MoveEyeBallToCursor>();
            eye._FollowObjwct = new SceneObject("Finger").At(tx, ty);
        });
        d.Seconds(5f);
        var p = eye.Transform.LocalPosition;
        Assert.Equal(x, p.X, 3);
        Assert.Equal(y, p.Y, 3);
    }

    [Fact]
    public void ThePickedCharacterIsKeptForTheNextScene()
    {
        var prefs = new PrefStore();
        SceneObject only = null!;
        Fixture.Run(() =>
        {
            only = new SceneObject("Kid");
            only.SetActive(false);
            // With one character to choose from, the random pick can only be index 0, which makes
            // the stored value predictable.
            new SceneObject("Picker").AddComponent<SelectRandomCharacter>().characters = new[] { only };
        }, prefs).Frames(1);
        Assert.Equal(0, prefs.GetInt("RandomChar"));
        Assert.True(only.ActiveSelf);

        SceneObject[] kids = null!;
        // Written by hand in place of a pick, so the second scene must show the third child and
        // leave the others off.
        prefs.SetInt("RandomChar", 2);
        Fixture.Run(() =>
        {
            kids = Enumerable.Range(0, 3).Select(i => new SceneObject("Kid" + i)).ToArray();
            foreach (var k in kids) k.SetActive(false);
            new SceneObject("Shower").AddComponent<EnableCharacter>().characters = kids;
        }, prefs).Frames(1);
        Assert.Equal(new[] { false, false, true }, kids.Select(k => k.ActiveSelf));
    }

    [Theory]
    [InlineData("TrimmerTool", true)]
    [InlineData("MoveToolTag", false)]
    public void OnlyTheTrimmerRemovesAMaskPiece(string tag, bool removed)
    {
        var d = Fixture.Run(() =>
        {
            var piece = new SceneObject("MaskPiece").At(0, 0);
            piece.AddComponent<CircleCollider2D>().Radius = 0.5f;
            piece.AddComponent<MaskColliders>();
            var tool = new SceneObject("Tool").At(3, 0);
            tool.Tag = tag;
            tool.AddComponent<CircleCollider2D>().Radius = 0.5f;
            tool.AddComponent<Body2D>();
        });
        d.Frames(1);
        // The tool starts 3 away, clear of the piece. At 0.3 the two circles of radius 0.5
        // overlap, as they do whenever their centres are less than 1 apart.
        d.Find("Tool").Transform.Position = new Vector3(0.3f, 0, 0);
        d.Frames(2);
        // The piece must be gone from the scene altogether, since FindAny is expected to return
        // null.
        Assert.Equal(removed, d.FindAny("MaskPiece") == null);
    }

    [Fact]
    public void TearsFallTwiceAPassThenDryAndReset()
    {
        TearsController tears = null!;
        var d = Fixture.Run(() =>
        {
            var tear = new SceneObject("Tear");
            tear.AddComponent<SpriteRenderer>().Show("App/Effects/tear");
            var grow = tear.AddComponent<ScaleTweener>();
            // Both tweeners start disabled, so finding one enabled later means the controller
            // switched it on.
            grow.From = Vector3.Zero; grow.To = Vector3.One; grow.Duration = 1f; grow.Enabled = false;
            var fade = tear.AddComponent<ColorTweener>();
            fade.From = Color.White; fade.To = Color.Clear; fade.Duration = 1f; fade.Enabled = false;
            tears = tear.AddComponent<TearsController>();
            tears.tears = new[] { grow };
            tears.tearFade = new[] { fade };
        });
        d.Seconds(4.9f);
        Assert.False(tears.tears[0].Enabled);
        // The first tear starts between 4.9 s and 5.4 s.
        d.Seconds(0.5f);
        Assert.True(tears.tears[0].Enabled);
        d.Seconds(5.9f); // drying since 11 s, for a second
        Assert.True(tears.tearFade[0].Enabled);
        // At about 11.3 s a one-second fade begun at 11 s is near 0.3; the wide range only asks
        // that it is under way.
        Assert.InRange(tears.tearFade[0].Factor, 0.05f, 0.95f);
        d.Seconds(0.9f);
        Assert.Equal(1f, tears.tearFade[0].Factor);
        d.Seconds(1.3f); // reset 2 s after the drying began
        Assert.Equal(0f, tears.tearFade[0].Factor);
        // The controller's counters must return to zero along with the fade, ready for another
        // pass.
        Assert.Equal((0, 0), (tears.x, tears.y));
    }

    [Fact]
    public void TheOutlineOfTheSpriteScrollsWithTime()
    {
        Material material = null!;
        Fixture.Run(() =>
        {
            var tool = new SceneObject("Tool");
            material = tool.AddComponent<SpriteRenderer>().Material = new Material(Material.Outline);
            tool.AddComponent<OutlineShaderController>().outlineColor = Color.Hex("#ffd35c");
        }).Seconds(2f);
        // The offset grows by 0.5 a second, so two seconds give 1. One decimal of tolerance
        // absorbs a frame more or less.
        Assert.Equal(1f, material.GetFloat("_OutlineOffset"), 1);
        Assert.Equal(Color.Hex("#ffd35c"), material.GetColor("_OutlineColor"));
        Assert.Equal(0.01f, material.GetFloat("_OutlineWidth"));
    }

    [Theory]
    [InlineData("Scene0")]
    [InlineData("Scene1")]
    [InlineData("Scene2")]
    [InlineData("Scene3")]
    [InlineData("Scene4")]
    [InlineData("Scene5")]
    public void EverySurgerysPatientIsOutlinedAndItsControllerWritesEachFrame(string scene)
    {
        var d = new Driver(GameScenes.Setup(new PrefStore())).Start(scene).Frames(2);
        foreach (var part in new[] { "Body", "Face" })
        {
            var picture = d.Find(part).GetComponent<Graphic>()!;
            var material = picture.Material!;
            Assert.Equal(Material.Outline, material.Shader);
            var outline = picture.Object.GetComponent<OutlineShaderController>()!;
            // It must be the same instance, since values written to a copy would not reach the
            // picture being drawn.
            Assert.Same(material, outline.outlineMaterial);
            Assert.Equal(Color.White, material.GetColor("_OutlineColor"));
            Assert.Equal((0.01f, 0.5f, 1f), (material.GetFloat("_OutlineWidth"), material.GetFloat("_PerspectiveStrength"), material.GetFloat("_PerspectiveSpeed")));
            // what the controller holds reaches the material in the very next frame
            float before = material.GetFloat("_OutlineOffset");
            outline.outlineColor = Color.Hex("#ff8a5c");
            outline.outlineWidth = 0.02f;
            d.Frames(1);
            Assert.Equal(Color.Hex("#ff8a5c"), material.GetColor("_OutlineColor"));
            Assert.Equal(0.02f, material.GetFloat("_OutlineWidth"));
            // One frame at 60 a second adds 0.5 / 60, about 0.0083, so the offset moves on from
            // where it was and does not restart when colour or width changes.
            Assert.Equal(before + 0.5f / 60f, material.GetFloat("_OutlineOffset"), 4);
        }
    }
}
