/*
 * Drags the trimmer over the hair's mask pieces through BrainFixture and checks the laser sound,
 * the hair particles and the count of cut pieces. Each test reads the piece positions into a list
 * before the first cut, because cut pieces leave HairMaskingParent. Carrying with release: false
 * keeps the finger down, so state can be checked in mid-drag before the test moves on or lets go.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Tests.Kestrane.Tools;

namespace Brightward.Game.Tests.Orvella.Brain;

public class TrimmingTests
{
    [Fact]
    public void Letting_go_early_sends_the_trimmer_home_and_keeps_its_count()
    {
        var f = new BrainFixture();
        var trimmer = f.Trimming();
        var pieces = f.D.Find("HairMaskingParent").GetComponentsInChildren<MaskColliders>().Select(m => m.Transform.Position).ToList();
        f.Carry(trimmer.Object, release: false, pieces[4], pieces[3]);
        Assert.True(trimmer.canDraw);
        Assert.True(f.Out("HairParticle"));
        Assert.True(f.D.FindComponent<SoundControlPanel>()!._laserSound.IsPlaying);
        f.D.Release().Seconds(0.4f);

        // Two pieces were visited, so at least 2 are counted; staying below collidersCount shows
        // that the trimming is still unfinished.
        Assert.InRange(trimmer.count, 2, trimmer.collidersCount - 1);
        Assert.Equal(Vector3.Zero, trimmer.Transform.LocalPosition);
        Assert.False(f.D.FindComponent<SoundControlPanel>()!._laserSound.IsPlaying);
        Assert.True(f.D.Find("Circles").Transform.ChildCount > 0);
        Assert.Equal(pieces.Count - trimmer.count, f.D.Find("HairMaskingParent").GetComponentsInChildren<MaskColliders>().Count);
    }

    [Fact]
    public void Leaving_the_hair_stops_the_laser_and_the_hair_bits()
    {
        var f = new BrainFixture();
        var trimmer = f.Trimming();
        var hair = f.D.CentreOf(f.D.Find("MaskHair"));
        var pieces = f.D.Find("HairMaskingParent").GetComponentsInChildren<MaskColliders>().Select(m => m.Transform.Position).ToList();
        f.Carry(trimmer.Object, release: false, pieces[4], pieces[3]);
        Assert.True(trimmer.canDraw); // trimming, as the finger leaves the hair
        Assert.True(f.Out("HairParticle"));
        Assert.True(f.D.FindComponent<SoundControlPanel>()!._laserSound.IsPlaying);
        var on = f.D.FingerWorld();
        var off = hair + new Vector3(7f, -1.2f, 0);
        // Ten small steps take the finger off the hair gradually, still pressed, so the stop comes
        // from leaving and not from a release.
        for (int i = 1; i <= 10; i++) f.D.MoveTo(Vector3.Lerp(on, off, i / 10f));
        Assert.False(trimmer.canDraw);
        Assert.False(f.Out("HairParticle"));
        Assert.False(f.D.FindComponent<SoundControlPanel>()!._laserSound.IsPlaying);
        f.D.Release();
    }

    [Fact]
    public void A_finished_trimming_fades_the_hair_and_takes_no_more_drags()
    {
        var f = new BrainFixture();
        var trimmer = f.Trimming();
        var pieces = f.D.Find("HairMaskingParent").GetComponentsInChildren<MaskColliders>().Select(m => m.Transform.Position).ToList();
        // Visiting collidersCount pieces is enough to finish, and canBegin drops while the finger
        // is still down.
        f.Carry(trimmer.Object, release: false, pieces.Take(trimmer.collidersCount).ToArray());
        Assert.False(trimmer.canBegin);
        f.D.Seconds(0.3f);
        var before = trimmer.Transform.Position;
        // The finger still holds the trimmer here, so an unchanged position proves that the
        // running drag is ignored too.
        f.D.MoveTo(before + new Vector3(-2, 1, 0));
        Assert.Equal(before, trimmer.Transform.Position);
        f.D.Release().Seconds(0.75f);
        Assert.Equal(0f, f.D.Find("MaskHair").GetComponent<SpriteRenderer>()!.Color.A, 3);
    }
}
