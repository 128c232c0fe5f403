/*
 * Drives single tools of the face surgery close-up with a simulated finger and checks what they do
 * when refused, dropped, caught again or brought onto a region. FaceHand supplies the moves: Ready
 * waits until a tool is handed out, Pick returns the tip's offset from the finger, and TipTo uses
 * that offset to put the tip on a target. A tool's tag tells its state, "MoveToolTag" when it can
 * be dragged and "Untagged" when it can't. The drawn picture also changes hands, between the
 * tool's own Image in the tray and a separate "_held" object.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Head;

public class FaceToolTests
{
    [Fact]
    public void A_tool_not_offered_ignores_a_drag()
    {
        var hand = new FaceHand().OpenZoom();
        var laser = hand.Any("Laser");
        hand.D.Host.MakeCurrent();
        laser.SetActive(true); // shown, but not handed out: still untagged
        var rest = laser.Transform.LocalPosition;
        // The finger stays down, so that a tool which had wrongly followed it would still be away
        // from its place when the checks run, not already back from a glide home.
        hand.D.DragTo(laser, new Vector3(hand.Trigger("LaserCollider").Center, 0), release: false);
        Assert.Equal(rest, laser.Transform.LocalPosition);
        Assert.True(laser.GetComponent<Image>()!.Enabled);
        Assert.False(hand.Any("Laser_held").ActiveSelf);
    }

    [Fact]
    public void A_tool_let_go_glides_back_and_shows_its_tray_picture_just_after()
    {
        var hand = new FaceHand().OpenZoom();
        var d = hand.D;
        var cotton = hand.Ready("Cotton");
        var offset = hand.Pick(cotton);
        hand.TipTo(cotton, offset, hand.TrayWorld + new Vector3(-3, 2.5f, 0));
        Assert.True(hand.Any("cotton_hint").ActiveSelf);
        d.Release();
        Assert.False(hand.Any("cotton_hint").ActiveSelf);
        // The two waits bracket the change of pictures: the held one is still there 0.24 seconds
        // after the release and gone by 0.27.
        d.Seconds(0.24f);
        Assert.True(hand.Any("Cotton_held").ActiveSelf);
        d.Seconds(0.03f);
        Assert.False(hand.Any("Cotton_held").ActiveSelf);
        Assert.True(cotton.GetComponent<Image>()!.Enabled);
        Assert.Equal(new Vector3(0, 30, 0), cotton.Transform.LocalPosition);
        Assert.True(cotton.GetComponent<ScaleTweener>()!.Enabled); // pulsing again
    }

    [Fact]
    public void A_tool_caught_again_while_gliding_back_stays_in_the_hand()
    {
        var hand = new FaceHand().OpenZoom();
        var d = hand.D;
        var cotton = hand.Ready("Cotton");
        var offset = hand.Pick(cotton);
        var away = hand.TrayWorld + new Vector3(-3, 2.5f, 0);
        hand.TipTo(cotton, offset, away);
        // 0.1 seconds is well inside the glide, which ends about a quarter of a second after the
        // release.
        d.Release().Seconds(0.1f);
        // The offset has to be taken anew because the finger now grips the tool at another place.
        // Pick presses the held picture here, as the tray picture is still switched off.
        offset = hand.Pick(cotton);
        hand.TipTo(cotton, offset, away);
        // Long enough for the first glide to have ended, so a leftover of it would show by now as
        // a swapped picture or a moved tool.
        d.Seconds(0.3f);
        Assert.True(hand.Any("Cotton_held").ActiveSelf);
        Assert.False(cotton.GetComponent<Image>()!.Enabled);
        Assert.True(Vector3.Distance(away, new Vector3(cotton.GetComponent<Collider2D>()!.Center, 0)) < 0.05f);
    }

    [Fact]
    public void Dabs_short_of_opaque_only_darken_the_medicine_and_leave_the_other_regions_alone()
    {
        var hand = new FaceHand().OpenZoom();
        var d = hand.D;
        var rub = SoundController._SC._cottonBudRubbingSound;
        var cotton = hand.Bring("Cotton", "CottonCollider");
        // Bring's arrival on the region is the first touch and the dabs add two, which gives three
        // rubbing sounds and an alpha of 0.3.
        hand.Dab(cotton, 2);
        Assert.Equal(0.3f, hand.Any("CottonCollider").GetComponent<Image>()!.Color.A, 3);
        Assert.Equal(3, rub.PlayCount);
        Assert.Equal("MoveToolTag", cotton.Tag);
        Assert.True(hand.Trigger("CottonCollider").Enabled);
        Assert.True(hand.Trigger("LaserCollider").Enabled); // passed over, untouched
        Assert.Equal(0f, hand.Any("LaserCollider").GetComponent<Image>()!.FillAmount);
        d.Release().Seconds(1);
        Assert.Equal(0.3f, hand.Any("CottonCollider").GetComponent<Image>()!.Color.A, 3);
    }

    [Fact]
    public void The_needle_logs_every_touch_stitches_each_point_once_and_waits_where_it_stitched()
    {
        var hand = new FaceHand();
        var d = hand.D;
        // Set before the close-up opens, so that the needle is the first tool handed out.
        d.FindComponent<FE_FSurgery_Manager>()!.tool_no = 5;
        hand.OpenZoom();
        var needle = hand.Ready("Stitch");
        var offset = hand.Pick(needle);
        var wound = FaceHand.RectCentre(hand.Any("Wound"));
        const float px = 10f / 720; // world units per canvas unit
        // At 10/720 world units per canvas unit, 175 across and 145 down come to about 2.43 and
        // 2.01 world units from the wound's centre.
        hand.TipTo(needle, offset, wound + new Vector3(175, -145, 0) * px); // a corner of the cotton's region, clear of the stitch points
        Assert.True(d.Log.Contains("Outside IF, TAG :Untagged Outside IF+ NAME :CottonCollider"));
        Assert.False(d.Log.Contains("Stitch Collision"));

        var point = hand.Any("StitchPoint6");
        hand.TipTo(needle, offset, wound + new Vector3(0, -230, 0) * px); // below the lowest point, then up onto it
        hand.TipTo(needle, offset, new Vector3(hand.Trigger("StitchPoint6").Center, 0));
        Assert.True(d.Log.Contains("Outside IF, TAG :StitchColliderTag Outside IF+ NAME :StitchPoint6"));
        Assert.Equal(1, d.Log.Count("Stitch Collision"));
        // With its trigger off, a finished point can't be touched again; its first child picture
        // gives way to the second.
        Assert.False(hand.Trigger("StitchPoint6").Enabled);
        Assert.False(point.Transform.GetChild(0).Object.GetComponent<Image>()!.Enabled);
        Assert.True(point.Transform.GetChild(1).Object.GetComponent<Image>()!.Enabled);
        d.Release();
        var stitchedAt = point.Transform.Position + new Vector3(125, -15, 0) * px; // where the stitch holds it
        // The needle is locked while it sews: still untagged 0.9 seconds after the release, and
        // free at most 0.3 seconds later.
        d.Seconds(0.9f);
        Assert.Equal("Untagged", needle.Tag);
        d.Until(() => needle.Tag == "MoveToolTag", 0.3f, "needle free again");
        // The tray is its parent again although it hasn't moved on screen, so its place is
        // compared in world space.
        Assert.Same(hand.Tray.Transform, needle.Transform.Parent);
        Assert.True(Vector3.Distance(stitchedAt, needle.Transform.Position) < 0.01f); // not sent back to the tray
        Assert.True(hand.Any("Stitch_held").ActiveSelf);
        Assert.Equal(1, needle.GetComponent<F_Surgery_Stitch>()!.sewed);
        Assert.Null(needle.GetComponent<RotationTweener>());

        offset = hand.Pick(needle); // once more over the same point: it is done
        // Its box is under the finger: down and round from below, clear of the next point.
        hand.TipTo(needle, offset, new Vector3(needle.GetComponent<Collider2D>()!.Center, 0) + new Vector3(0, -1.2f, 0));
        hand.TipTo(needle, offset, wound + new Vector3(0, -230, 0) * px);
        hand.TipTo(needle, offset, new Vector3(hand.Trigger("StitchPoint6").Center, 0) + new Vector3(0, -0.1f, 0));
        Assert.Equal(1, d.Log.Count("Stitch Collision"));
        // One sewn point isn't enough to open the bandage's region.
        Assert.False(hand.Any("BandageCollider").ActiveSelf);
    }
}
