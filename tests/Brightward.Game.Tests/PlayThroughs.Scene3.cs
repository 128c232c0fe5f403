/*
 * Plays the knee level with simulated touches and checks the scene after each stage. Scene3 opens
 * the scene directly, lets PlayScene3 do the treatment, then checks the unlock and returns to the
 * map. PlayScene3 stops at the final popup and leaves the map button to its caller, because
 * WholeGame runs the same steps inside a longer game.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Tests.Orvella.Knee;
using Brightward.Game.Tests.Orvella.Vosk;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    /// <summary>The knee surgery, map number 3: examination, junk out, blood off, injection, bone work from the marker to the strip, the next level unlocked.</summary>
    [Fact]
    public void Scene3()
    {
        var d = new Driver(GameScenes.Setup(new PrefStore()));
        // Starting the scene directly skips the map, so the number is set by hand before the
        // start; finishing entry 3 must then store "gameplay-4".
        selectionManager.gameplayNumber = 3;
        d.Start("Scene3");
        PlayScene3(d);
        Assert.Equal(1, d.Prefs.GetInt("gameplay-4"));
        d.Tap(d.Find("MapButton"));
        d.UntilScene("SelectionScreen", 3);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayScene3(Driver d)
    {
        // The patient's story is told first; the board leaves once the words are out.
        var story = d.FindComponent<TypeWriter>()!;
        d.Until(() => story.IsCompleted, 5, "the patient's story");
        Assert.Equal("I fell off my bike and hurt my knee!", story.textField.Value);
        Use(d, "Stethoscope", "ChestRegion");
        d.Until(() => d.FindAny("ECGMachine")!.Transform.LocalPosition.X < 400, 3, "heart machine in");
        Use(d, "OxygenMask", "FaceRegion");

        KneeSteps.ClearJunk(d);
        Assert.Equal(9, junkCollisionScriptKnee.collisionCount);
        Assert.All(KneeSteps.Pieces(d), p => Assert.False(p.GetComponent<Image>()!.Enabled));
        Assert.Equal("tweezer", d.Find("Tweezer").Tag);

        Ready(d, "Cotton");
        KneeSteps.Wipe(d, 10);
        // One wipe is checked from both sides: the blood's alpha has reached 0 and the stain on
        // the cotton 1, each to three decimals.
        Assert.Equal(0f, d.Find("KneeBlood").GetComponent<Image>()!.Color.A, 3);
        Assert.Equal(1f, d.Find("CottonBlood").GetComponent<Image>()!.Color.A, 3);
        d.Until(() => d.Find("InjectionAmpule").Transform.LocalPosition.X < 600, 4, "ampule in");

        Use(d, "Injection", "InjectionAmpule");
        d.Seconds(0.6f).Tap(d.Find("Injection"));
        // Both conditions matter: the tag tells that the syringe is full, and X past 740 that the
        // ampule, in at under 600, has slid away again.
        d.Until(() => d.Find("Injection").Tag == "injectionFilled" && d.Find("InjectionAmpule").Transform.LocalPosition.X > 740, 8, "injection filled");
        Use(d, "Injection", "InjectionSpot");
        d.Seconds(0.6f).Tap(d.Find("Injection"));
        d.Until(() => Out(d, "BonePanel"), 5, "the bone work");
        Assert.True(d.Find("EyesClosed").GetComponent<Image>()!.Enabled);
        Assert.Equal("Untagged", d.Find("Injection").Tag);

        VoskSteps.BoneWork(d);
        Assert.False(Out(d, "LineDot13"));
        Assert.Equal(0f, d.Find("OpenKnee").Transform.LocalScale.X, 3);
        Assert.Equal(Resources.Sprite("Orvella/Scene3/staples_7"), d.Find("StapledSkin").GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(0f, d.Find("BoneBlood").GetComponent<SpriteRenderer>()!.Color.A, 3);
        // WholeGame empties the log before these steps, so there too the entry must come from this
        // level.
        Assert.True(d.Log.Contains("end"));

        d.Until(() => Out(d, "WinPopup"), 20, "the final popup");
        Assert.False(Out(d, "BonePanel"));
    }
}
