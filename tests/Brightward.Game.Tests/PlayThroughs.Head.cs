/*
 * Plays the face surgery from the patient view into the close-up, back out for the bandage, and on
 * to the hospital selection screen. PlayHead opens the close-up first, because no tool is offered
 * before it. Each tool is then brought to its collider, released, and awaited until it is back,
 * after which the images it should have changed are checked. The stitches need ten separate
 * reaches with the same needle, and the tenth brings the patient view back.
 */
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Tests.Kestrane.Head;
using Brightward.Game.Tests.Kestrane.Tools;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    [Fact]
    public void Head()
    {
        var hand = new FaceHand();
        var d = hand.D;
        Orvella_Module.selectionManager.gameplayNumber = 16; // as when the level map starts the face surgery
        PlayHead(hand);
        d.Tap(d.Find("DoneButton"));
        Assert.Equal(3, d.Prefs.GetInt("gameplay_no"));
        // This level must leave the first-play flag unset, so the key has to be absent and not
        // merely zero.
        Assert.False(d.Prefs.HasKey("is_played_once"));
        Assert.Equal(1, d.Prefs.GetInt("gameplay-17")); // the level map's next entry opens, as after every level
        d.UntilScene("_SelectionScreen_Hospital", 0.5f);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayHead(FaceHand hand)
    {
        var d = hand.D;
        var sc = SoundController._SC;
        foreach (var source in new[] { sc._bgMusic, sc._cottonBudRubbingSound, sc._laser, sc._medicine, sc._stitchesSound,
                     sc._bandageSound, sc._particlesEffect, sc._goodJob, sc._playTap })
            Assert.False(source.Clip!.Missing, source.Clip.Name); // every sound the level asks for exists
        Assert.False(hand.Any("Cotton").ActiveSelf); // nothing comes out before the close-up
        hand.OpenZoom();
        Assert.False(hand.Any("CharaterScene").ActiveSelf);

        var cotton = hand.Bring("Cotton", "CottonCollider");
        // Nine dabs give ten logged contacts, because bringing the cotton onto the face is the
        // first: 1 + 9 = 10.
        hand.Dab(cotton, 9);
        var medicine = hand.Any("CottonCollider").GetComponent<Image>()!;
        Assert.Equal(1f, medicine.Color.A, 3);
        Assert.Equal(10, d.Log.Count("Cotton Collision"));
        Assert.Equal("Untagged", cotton.Tag);
        d.Release();
        hand.UntilBack("Cotton");
        d.Until(() => hand.Any("fireman_zoom").ActiveSelf, 2, "clean face");
        d.Seconds(1f); // the medicine fades for 1.5 s
        Assert.Equal(0f, medicine.Color.A, 3);

        hand.Bring("Laser", "LaserCollider");
        d.Release();
        var cut = hand.Any("LaserCollider").GetComponent<Image>()!;
        // Two seconds in, the laser must still be sounding; the full cut and the silence are
        // checked only once the tool is back.
        d.Seconds(2f);
        Assert.True(sc._laser.IsPlaying);
        hand.UntilBack("Laser");
        Assert.Equal(1f, cut.FillAmount);
        Assert.False(sc._laser.IsPlaying);

        hand.Bring("Tweezer", "TweezerCollider");
        d.Release();
        hand.UntilBack("Tweezer");
        // The tweezers swap the pictures: the cut piece and the damaged tissue go, and the tissue
        // beneath appears.
        Assert.False(hand.Any("laser_cut").ActiveSelf);
        Assert.True(hand.Any("tissue_underneath").ActiveSelf);
        Assert.False(hand.Any("damaged_tissue").ActiveSelf);

        hand.Bring("Glue", "GlueCollider");
        d.Release();
        hand.UntilBack("Glue");
        Assert.Equal(1f, hand.Any("glue").Transform.LocalScale.X, 3);

        hand.Bring("Skin", "SkinCollider");
        d.Release();
        hand.UntilBack("Skin");
        Assert.True(hand.Any("skin_patch").ActiveSelf);
        Assert.False(hand.Any("BandageCollider").ActiveSelf);

        // The needle is only made ready here, not brought to a target, since every pass of the
        // loop reaches for a different point.
        var stitch = hand.Ready("Stitch");
        for (int n = 1; n <= 10; n++)
        {
            // For n = 1 this gives 15 % 10 + 1 = 6, for n = 6 it gives 1, and for n = 7 it wraps
            // to 10, so the points are taken as 6 down to 1 and then 10 down to 7.
            int i = (16 - n) % 10 + 1; // from the point nearest the tray back round the patch, so the finger crosses no open point
            d.Reach(stitch, hand.Any("StitchPoint" + i), () => stitch.Tag == "Untagged", 10);
            Assert.Equal("Untagged", stitch.Tag);
            d.Release();
            // The second child of a point carries the image of its finished stitch.
            Assert.True(hand.Any("StitchPoint" + i).Transform.GetChild(1).Object.GetComponent<Image>()!.Enabled);
            // The needle cannot be moved until its tag returns, so the next reach has to wait;
            // after the tenth stitch there is no next reach.
            if (n < 10) d.Until(() => stitch.Tag == "MoveToolTag", 1.2f, "needle free again");
        }
        Assert.Equal(10, stitch.GetComponent<F_Surgery_Stitch>()!.sewed);
        d.Until(() => hand.Any("CharaterScene").ActiveSelf, 3, "back to the patient");
        Assert.False(hand.Any("ZoomScene").ActiveSelf);
        Assert.True(hand.Any("new_skin").ActiveSelf);
        Assert.False(hand.Any("head_injury").ActiveSelf);

        hand.Bring("Bandage", "BandageCollider");
        d.Release();
        var welldone = hand.Any("welldone");
        d.Until(() => welldone.ActiveSelf, 6, "completion panel");
        Assert.Equal(1f, hand.Any("bandage").GetComponent<Image>()!.FillAmount);
        Assert.Equal(1, d.Log.Count("Firefighter Surgery Complete"));
        // The panel is active before it has arrived, so its position is read only after it has had
        // time to settle at Y 0.
        d.Seconds(1.2f);
        Assert.Equal(0f, welldone.Transform.LocalPosition.Y, 1);
    }
}
