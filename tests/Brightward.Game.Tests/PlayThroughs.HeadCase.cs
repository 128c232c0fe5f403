/*
 * Plays the head case: cotton, spray, pliers and bandage in turn, then the finish popup and the
 * way back to the selection screen. PlayHeadCase works through the hand and checks each tool's
 * effect by tag, image or parent before the next one is fetched. The spray step is also timed,
 * from the moment of contact.
 */
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;
using Brightward.Game.Tests.Brumwick;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    [Fact]
    public void HeadCase()
    {
        var hand = WardHand.FromMap("HeadCase", 6);
        PlayHeadCase(hand);
        Assert.Equal(1, hand.D.Prefs.GetInt("gameplay-7"));
        hand.D.Tap(hand.Any("Done"));
        hand.D.UntilScene("SelectionScreen", 8);
    }

    /// <summary>The head case from its first tool to the finish popup.</summary>
    internal static void PlayHeadCase(WardHand hand)
    {
        var d = hand.D;
        var sounds = d.FindComponent<SoundController>()!;
        // Every clip is checked up front, so a missing sound fails here by name and not in the
        // middle of the level.
        Assert.All(sounds.sounds, clip => Assert.False(clip!.Missing, clip.Name));

        var cotton = hand.Bring("Cotton1", "Dirt");
        Assert.True(hand.Any("HintCotton").ActiveSelf);
        hand.Rub(cotton, 25);
        Assert.Equal("NotMove", cotton.Tag);
        Assert.True(hand.ImageOf("Dirt").Color.A <= 0.001f); // the dirt is on the cotton now
        Assert.True(hand.ImageOf("CottonDirt").Color.A >= 1f);
        d.Release();

        var spray = hand.Bring("Spray1", "Dirt");
        Assert.Equal("NotMove", spray.Tag);
        // The contact time is stored before the release because the spray's timing counts from the
        // contact.
        float contact = hand.Contact;
        d.Release();
        d.Until(() => spray.GetComponent<Image>()!.Sprite!.Path.EndsWith("spray_pressed"), 3, "first puff");
        d.Until(() => spray.CompareTag("Untagged"), 8, "three puffs");
        // The third puff has to end between 6.45 s and 6.55 s after the contact, however long the
        // release took.
        Assert.InRange(hand.Now - contact, 6.5f - 0.05f, 6.5f + 0.05f);

        var nail = hand.Any("Nail");
        var plier = hand.Bring("Plier", "Nail");
        Assert.Same(plier.Transform, nail.Transform.Parent); // the nail travels with the pliers
        d.Release();
        // With its collider off, the pulled nail can no longer be touched by a tool.
        Assert.False(hand.Any("Nail").GetComponent<BoxCollider2D>()!.Enabled);

        var bandage = hand.Bring("Bandage", "InjurySmall");
        Assert.Same(hand.Any("InjurySmall").Transform, bandage.Transform.Parent);
        Assert.Equal(1, d.Prefs.GetInt(MyConstants_Brum.LEVEL_2_UNLOCK)); // stored at the contact
        d.Release();

        var popup = hand.Any("FinishPopup");
        d.Until(() => popup.ActiveSelf, 4, "finish popup");
        Assert.Equal("good_job", sounds.aud.LastOneShot!.Name);
        d.Seconds(1);
        // Exactly one of the two stamps may show; the exclusive or fails for both as well as for
        // neither.
        Assert.True(hand.Any("Stamp1").ActiveSelf ^ hand.Any("Stamp2").ActiveSelf);
        Assert.True(hand.Any("Tray").Transform.LocalPosition.Y < -500); // the tray has left for good
    }
}
