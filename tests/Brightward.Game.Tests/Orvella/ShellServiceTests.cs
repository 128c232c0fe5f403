/*
 * Checks the small services the game's screens lean on: flags kept in the PrefStore, the static
 * Instance lookups and the face's expressions. Each test starts a tiny scene through
 * ShellFixture.Run first, because the static calls take no store or scene and work on whatever the
 * running host provides.
 */
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella;

public class ShellServiceTests
{
    /// <summary>
    /// Null stands for a key that was never stored, which reads as 0 and false. Only exactly 1 is
    /// true: 2 and -1 come back unchanged as integers but are false as flags.
    /// </summary>
    [Theory]
    [InlineData(null, false, 0)]
    [InlineData(0, false, 0)]
    [InlineData(1, true, 1)]
    [InlineData(2, false, 2)]
    [InlineData(-1, false, -1)]
    public void A_flag_reads_true_only_when_stored_as_one(int? stored, bool asFlag, int asInt)
    {
        var prefs = new PrefStore();
        if (stored != null) prefs.SetInt("soundtoggle", stored.Value);
        ShellFixture.Run(() => { }, prefs);
        Assert.Equal(asFlag, MyUtils.GetBool(MyConstants.SOUND));
        Assert.Equal(asInt, MyUtils.GetInt(MyConstants.SOUND));
    }

    [Fact]
    public void Set_flag_stores_one_or_zero()
    {
        var d = ShellFixture.Run(() => { });
        MyUtils.SetBool("gameplay-3", true);
        Assert.Equal(1, d.Prefs.GetInt("gameplay-3"));
        MyUtils.SetBool("gameplay-3", false);
        Assert.Equal(0, d.Prefs.GetInt("gameplay-3"));
    }

    [Fact]
    public void Instance_finds_the_scene_object_and_the_next_scene_one_after_a_change()
    {
        var d = ShellFixture.Run(() => new SceneObject("Face").AddComponent<ExpressionController>());
        var first = ExpressionController.Instance;
        Assert.NotNull(first);
        Assert.Same(first, ExpressionController.Instance);
        Assert.Null(EyeBlinkPanel.Instance);

        // The earlier calls have already found an object, so a reference kept from the old scene
        // would show up here as a non-null Instance.
        d.Host.Scenes.Load("Other");
        d.Frames(2);
        Assert.Null(ExpressionController.Instance);
    }

    [Fact]
    public void Instance_skips_an_inactive_object()
    {
        ShellFixture.Run(() =>
        {
            var o = new SceneObject("Face");
            o.AddComponent<ExpressionController>();
            o.SetActive(false);
        });
        Assert.Null(ExpressionController.Instance);
    }

    [Fact]
    public void Normal_face_hides_only_the_last_expression()
    {
        ExpressionController face = null!;
        ShellFixture.Run(() =>
        {
            face = new SceneObject("Face").AddComponent<ExpressionController>();
            face.Happy = ShellFixture.Image("Happy", false);
            face.Smile = ShellFixture.Image("Smile", false);
            face.Pain = ShellFixture.Image("Pain", false);
            face.thermometerFace = ShellFixture.Image("Thermo", false);
        });
        // The first call comes before any expression has been shown and must pass without an
        // error.
        face.NormalFace();
        face.PainFace();
        face.HappyFace();
        face.NormalFace();
        // Pain stays visible because HappyFace does not hide it and NormalFace undoes only the
        // latest expression, Happy.
        Assert.True(face.Pain.Enabled);
        Assert.False(face.Happy.Enabled);
    }
}
