/*
 * Plays the opening of Scene3 one frame at a time at two window widths. In each frame up to the
 * one where the speech bubble is gone, it expects one visible patient head and one visible mouth,
 * with that mouth lying exactly over the patient's own.
 */
using Brightward.Engine;
using Brightward.Game.Tests.Free;

namespace Brightward.Game.Tests.Orvella.Knee;

/// <summary>The knee surgery's opening story is told by the seated patient itself: one picture of the child throughout.</summary>
public class KneeStoryTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void One_child_is_shown_and_it_talks_in_pain_with_its_own_mouth(int width, int height)
    {
        var d = new Driver(GameScenes.Setup(new PrefStore()), width, height).Start("Scene3");
        var own = d.Find("Patient").Transform.Find("Head")!.Find("Mouth")!.Object;
        List<Image> Shown(string kind) => d.ActiveComponents<Image>()
            .Where(i => Guidance.Visible(i) && i.Sprite?.Path?.StartsWith("Common/Patient/" + kind) == true).ToList();
        var mouthsSeen = new HashSet<string>();
        bool bubble = true;
        // Ends on the first frame without a visible "Ouch!". A bubble that never leaves runs into
        // the 300-frame ceiling with bubble still true and fails below.
        for (int frame = 0; frame < 300 && bubble; frame++)
        {
            d.Frames(1);
            Assert.Single(Shown("head_"));
            var mouth = Assert.Single(Shown("mouth_"));
            Assert.Equal(Guidance.Box.Of(own), Guidance.Box.Of(mouth.Object));
            mouthsSeen.Add(mouth.Sprite!.Path!);
            bubble = d.ActiveComponents<Text>().Any(t => t.Value == "Ouch!" && Guidance.Visible(t));
        }
        Assert.False(bubble, "the bubble shrinks away once the story is told");
        // Order sorts the set, so this checks which mouths appeared, not when.
        Assert.Equal(new[] { "Common/Patient/mouth_ouch", "Common/Patient/mouth_pain" }, mouthsSeen.Order());
        d.Seconds(1);
        // During the story only the boxes had to match; now it must be the very same object.
        Assert.Same(own, Assert.Single(Shown("mouth_")).Object);
    }
}
