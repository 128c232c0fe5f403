/*
 * Parses and renders each JSON recipe found in the sound folder beside the test binaries, then
 * checks its length and loudness. A second test gives Parse texts it must refuse.
 */
using Brightward.Engine;

namespace Brightward.Game.Tests.Assets;

public class SoundRecipeTests
{
    private static string SoundFolder =>
        Path.Combine(AppContext.BaseDirectory, "assets", "sound");

    public static TheoryData<string> Recipes()
    {
        var data = new TheoryData<string>();
        // A recipe added to the folder becomes a test case by itself; the extension is dropped
        // here and put back when the file is read.
        foreach (string file in Directory.GetFiles(SoundFolder, "*.json"))
            data.Add(Path.GetFileNameWithoutExtension(file));
        return data;
    }

    [Theory]
    [MemberData(nameof(Recipes))]
    public void Every_recipe_renders_an_audible_unclipped_sound(string name)
    {
        SoundRecipe recipe = SoundSynth.Parse(File.ReadAllText(Path.Combine(SoundFolder, name + ".json")));
        float seconds = SoundSynth.Duration(recipe);
        Assert.InRange(seconds, 0.02f, 120f);

        float[] samples = SoundSynth.Render(recipe, 22050);
        float peak = 0;
        foreach (float s in samples)
        {
            Assert.True(float.IsFinite(s));
            peak = Math.Max(peak, Math.Abs(s));
        }
        // The peak is taken over absolute values: under 0.02 counts as inaudible, over 1 as
        // clipped.
        Assert.InRange(peak, 0.02f, 1f);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{\"layers\": [{\"wave\": \"banjo\", \"dur\": 0.1}]}")]
    [InlineData("not json")]
    public void A_broken_recipe_is_refused_with_a_format_error(string text)
    {
        // ThrowsAny also accepts exceptions derived from FormatException.
        Assert.ThrowsAny<FormatException>(() => SoundSynth.Parse(text));
    }
}
