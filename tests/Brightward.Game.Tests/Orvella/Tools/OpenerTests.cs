/*
 * Checks the opener tool both ways: released outside the cut it returns home, and brought into the
 * cut it stays there and widens the wound. Cut builds the opener, the region with its
 * openerCollision and all the pictures that step switches, and runs one frame. Contact with the
 * region is enough to seat the opener; the release comes later and must not send it home. The bone
 * holder slides in only when the widening is over.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Scenes.Orvella;

namespace Brightward.Game.Tests.Orvella.Tools;

public sealed class OpenerTests
{
    private const string Pic = "Common/Hints/hint_hand";

    /// <summary>The opener with two tongs beside a cut with its bandage, line, wound picture, blood and the bone holder.</summary>
    private static Driver Cut() => ShellFixture.Run(() =>
    {
        var c = Canvas.Make("Canvas").Transform;
        var opener = SurgeryParts.Tool<openerDrag>(c, "Opener", Pic, -300, -100, "opener", new Vector2(60, 150), new Vector2(40, 40));
        opener.images.Add(opener.Object.GetComponent<Image>()!);
        var left = SurgeryParts.Picture(opener.Transform, "LeftTong", Pic, -20, 0).Object;
        var right = SurgeryParts.Picture(opener.Transform, "RightTong", Pic, 20, 0).Object;
        var region = SurgeryParts.Region(c, "Cut", 200, 0, 120, 160);
        var wound = SurgeryParts.Picture(region.Transform, "Wound", Pic, 0, 0, new Vector2(20, 140));
        wound.Object.SetActive(false);
        var blood = SurgeryParts.Picture(region.Transform, "BottomBlood", Pic, 0, -60).Object;
        blood.Transform.LocalScale = Vector3.Zero;
        var holder = SurgeryParts.Empty(c, "BoneHolder", 0, 0);
        // The holder's slide also serves as the signal for the end of the widening: the test reads
        // whether this tweener is enabled.
        SurgeryParts.Slide(holder, new Vector3(0, 600, 0), new Vector3(0, 250, 0), 0.5f);
        var step = region.AddComponent<openerCollision>();
        step.leftTong = left;
        step.rightTong = right;
        step.bottomBlood = blood;
        step.bloodyboneHolder = holder;
        step.hint = SurgeryParts.Hint(c, "CutHint", 260, 0);
        step.bandageParent = SurgeryParts.Empty(c, "Bandage", 200, 0);
        step.cutImage = SurgeryParts.Picture(region.Transform, "CutLine", Pic, 0, 0);
        step.noseWound = wound.Rect;
        step.collisionPosition = new Vector3(0, 40, 0);
    }).Frames(1);

    [Fact]
    public void Released_away_from_the_cut_the_opener_flies_home_and_is_touchable_a_tenth_later()
    {
        var d = Cut();
        var opener = d.Find("Opener");
        // The cut is 120 wide around x 200, so it begins at x 140 and the point zero lies outside
        // it.
        d.DragTo(opener, Vector3.Zero, release: false);
        Assert.False(opener.GetComponent<Image>()!.RaycastTarget);
        d.Release().Seconds(0.06f);
        // At 0.06 s after the release touch is still off; by 0.31 s the opener is home and
        // touchable again. This keeps it from being grabbed in flight.
        Assert.False(opener.GetComponent<Image>()!.RaycastTarget);
        d.Seconds(0.25f);
        Assert.True(opener.GetComponent<Image>()!.RaycastTarget);
        Assert.Equal(new Vector3(-300, -100, 0), opener.Transform.LocalPosition);
    }

    [Fact]
    public void In_the_cut_the_opener_stays_while_the_wound_widens_eight_times_and_the_holder_comes()
    {
        var d = Cut();
        var opener = d.Find("Opener");
        // The opener is still held here, so the checks that follow show that touching the cut
        // starts the step without a release.
        d.DragTo(opener, d.CentreOf(d.Find("Cut")), release: false);
        Assert.Equal("Cut", opener.Transform.Parent!.Object.Name);
        Assert.False(d.FindAny("Bandage")!.ActiveSelf);
        // The cut line loses only its image while its object stays active; the bandage is switched
        // off as a whole object.
        Assert.False(d.Find("CutLine").GetComponent<Image>()!.Enabled);
        Assert.True(d.FindAny("CutHint")!.GetComponent<hintItem>()!.isDone);
        d.Release().Seconds(2.4f);
        Assert.Equal(new Vector3(0, 40, 0), opener.Transform.LocalPosition);
        Assert.False(d.Find("BoneHolder").GetComponent<PositionTweener>()!.Enabled);
        d.Seconds(0.7f);
        var wound = d.Find("Wound").Rect!;
        // The wound begins 20 wide and gains 264 over eight steps, 33 each, which makes 284. Its
        // height stays 140.
        Assert.Equal(new Vector2(20 + 264, 140), wound.SizeDelta);
        Assert.True(d.Find("BoneHolder").GetComponent<PositionTweener>()!.Enabled);
        // Once seated, the opener no longer follows a drag, and it keeps the cut as its parent.
        d.DragTo(opener, Vector3.Zero).Seconds(1f);
        Assert.Equal("Cut", opener.Transform.Parent!.Object.Name);
    }
}
