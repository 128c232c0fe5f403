/*
 * Tries single steps of the nose surgery outside the full scene: each test builds a canvas with
 * one drag tool and just the regions, hints and pictures that step needs. Fixture holds the common
 * set-up and calls the test's own builder last; the bone test builds its canvas itself because its
 * tool must start inside a mask. The tests then drag through the driver, or call a step's handler
 * directly, and read the results from components and from static fields shared between drag and
 * collision code.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Scenes.Orvella;

namespace Brightward.Game.Tests.Orvella.Nose;

public sealed class NoseStepTests
{
    private const string Pic = "Common/Hints/hint_hand";

    /// <summary>One tool of the given kind on a canvas with a panel regulator, and whatever else the test builds.</summary>
    private static Driver Fixture<T>(Action<Transform, T> build, float x = -300, float y = -200) where T : OrvellaDragTool, new() => ShellFixture.Run(() =>
    {
        var c = Canvas.Make("Canvas").Transform;
        new SceneObject("Panel").AddComponent<toolRegulatorBrainPanel>();
        var t = SurgeryParts.Tool<T>(c, "Tool", Pic, x, y, "tool", new Vector2(120, 120), new Vector2(30, 30));
        // Tools that swap pictures while dragged need a separate held picture; the others do
        // without.
        if (t is SwapDragTool s) SurgeryParts.Held(s, "Common/Hints/hint_arrow", new Vector2(120, 120));
        t.Object.GetComponent<HintController>()!.hints = new[] { SurgeryParts.Hint(c, "Pointer", 300, 200) };
        build(c, t);
    }).Seconds(0.5f);

    private static bool Shown(Driver d, string name) => d.Find(name).GetComponent<Image>()!.Enabled;

    [Fact]
    public void The_stitch_tool_stays_where_it_is_let_go_until_the_eighth_stitch()
    {
        var d = Fixture<stitchtoolDragNoseSurgery>((c, t) => { });
        var tool = d.Find("Tool");
        var spot = new Vector3(1, 1, 0);
        d.DragTo(tool, spot).Seconds(0.12f);
        Assert.Equal(spot.X, tool.Transform.Position.X, 2);
        // The hint is showing and the tool can be seen and touched, so the player can pick it up
        // from where it lies.
        Assert.True(Shown(d, "Pointer"));
        Assert.True(tool.GetComponent<Image>()!.Enabled && tool.GetComponent<Image>()!.RaycastTarget);

        // Grabbed again where it lies; once eight stitches are in, a release sends it home.
        stitchCollisionNoseSurgery.collisionCount = 8;
        // The count is static, so writing it directly has the effect of eight real stitches. The
        // check is made on release: the tool is dropped one unit further right and still ends at
        // its start.
        d.DragTo(tool, spot + new Vector3(1, 0, 0)).Seconds(0.4f);
        Assert.Equal(new Vector3(-300, -200, 0), tool.Transform.LocalPosition);
        Assert.False(Shown(d, "Pointer"));
    }

    [Fact]
    public void A_bone_piece_is_drawn_outside_the_wound_while_held_and_rests_inside_it()
    {
        var d = ShellFixture.Run(() =>
        {
            var c = Canvas.Make("Canvas").Transform;
            var outer = SurgeryParts.Empty(c, "Outer", 0, 0);
            var wound = SurgeryParts.Empty(c, "Wound", 100, 50);
            wound.Rect!.SizeDelta = new Vector2(300, 200);
            // The mask clips whatever is drawn inside the wound, which is why the bone has to
            // change parent while it is held.
            wound.AddComponent<RectMask>();
            var bone = SurgeryParts.Tool<bloodyBoneDragNoseSurgery>(wound.Transform, "Bone", Pic, 20, 10, "boneRed", new Vector2(80, 44));
            bone.maskParent = wound;
            bone.outerParent = outer;
        }).Seconds(0.5f);
        var piece = d.Find("Bone");
        // Not released, so the parent can be read in the middle of the drag.
        d.DragTo(piece, new Vector3(2, -1, 0), release: false);
        Assert.Equal("Outer", piece.Transform.Parent!.Object.Name);
        d.Release().Seconds(0.35f);
        Assert.Equal("Wound", piece.Transform.Parent!.Object.Name);
        // This position is relative to the wound at (100, 50), so it means the right place only
        // because the parent was checked first.
        Assert.Equal(new Vector3(20, 10, 0), piece.Transform.LocalPosition);
        Assert.True(piece.GetComponent<Image>()!.RaycastTarget);
    }

    [Fact]
    public void The_marker_draws_only_from_three_quarters_of_a_second_after_it_sits_and_stops_past_the_end()
    {
        var d = Fixture<markerDragNoseSurgery>((c, t) =>
        {
            t.Object.Tag = "marker";
            var line = SurgeryParts.Region(c, "Line", 200, 100, 60, 60);
            var img = line.AddComponent<Image>();
            img.Type = ImageType.Filled;
            // The line is a filled picture that starts empty, so FillAmount measures how much has
            // been drawn.
            img.FillAmount = 0f;
            var m = line.AddComponent<markerCollisionNoseSurgery>();
            m.originalParent = t.Transform.Parent!.Object;
            m.markerImage = t.thisImage;
            m.markerchildImage = t.dragImage;
            m.markerHint = SurgeryParts.Hint(c, "MarkHint", 250, 150, shown: true);
            // Ties drawing to drags of the held picture. The test mostly calls markerDrag itself,
            // which gives an exact number of strokes.
            t.dragImage.Object.AddComponent<UiEvents>().OnDrag.Add(m.markerDrag);
        });
        var marker = d.Find("Tool");
        d.Drag(marker, d.Find("Line"));
        var m = d.FindComponent<markerCollisionNoseSurgery>()!;
        Assert.Equal("Line", marker.Transform.Parent!.Object.Name);
        Assert.False(Shown(d, "MarkHint"));
        // Called as soon as the marker sits, before the waiting time is over, so nothing may be
        // drawn.
        m.markerDrag();
        Assert.Equal(0f, m.markerLining.FillAmount);

        d.Seconds(0.8f);
        // Eighteen strokes leave the marker usable and the nineteenth takes it past the end. The
        // fill is then 0.38, which is 0.02 a stroke on average; a twentieth stroke adds nothing.
        for (int i = 0; i < 18; i++) m.markerDrag();
        Assert.True(m.canDrag);
        m.markerDrag();
        Assert.False(m.canDrag);
        Assert.Equal(-209f, marker.Transform.LocalPosition.Y, 1);
        Assert.Equal(0.38f, m.markerLining.FillAmount, 3);
        m.markerDrag();
        Assert.Equal(0.38f, m.markerLining.FillAmount, 3);
        d.Seconds(0.9f);
        // Local coordinates again match the start, so the marker is back at its first place under
        // its first parent, not at (-300, -200) inside the line.
        Assert.Equal(new Vector3(-300, -200, 0), marker.Transform.LocalPosition);
    }

    [Fact]
    public void A_full_blood_patch_takes_nine_wipes_and_the_tenth_cleans_it_up()
    {
        var d = Fixture<cottonDragNoseSurgery>((c, t) =>
        {
            t.Object.Tag = "cotton";
            t.secondImage = t.thisImage;
            var stain = SurgeryParts.Picture(t.Transform, "Stain", Pic, 0, 0, new Vector2(40, 40));
            // The stain on the cotton starts transparent, so a full alpha at the end shows that
            // the clean-up revealed it.
            stain.Color = Color.White.WithAlpha(0f);
            var patch = SurgeryParts.Region(c, "Patch", 200, 0, 80, 80);
            patch.AddComponent<Image>();
            var cc = patch.AddComponent<cottonCollisionNoseSurgery>();
            cc.cottonBlood = stain.Object;
            cc.cottonbloodhint = SurgeryParts.Hint(c, "PatchHint", 250, 50, shown: true);
        });
        var cotton = d.Find("Tool");
        var patchAt = d.CentreOf(d.Find("Patch"));
        var aside = d.CentreOf(cotton);
        // Pressed once and held for all ten wipes; no wipe depends on a release.
        d.PressAt(aside);
        void Wipe()
        {
            // Leaves the patch before coming back, so that each call makes a new contact. The
            // frame gives the contact time to be handled.
            d.MoveTo(aside);
            d.MoveTo(patchAt).Frames(1);
        }
        for (int i = 0; i < 9; i++) Wipe();
        var blood = d.Find("Patch").GetComponent<Image>()!;
        // Nine wipes leave about a tenth of the colour; the narrow range allows for rounding in
        // the repeated subtraction.
        Assert.InRange(blood.Color.A, 0.09f, 0.11f);
        Assert.True(d.Find("Patch").GetComponent<BoxCollider2D>()!.Enabled);
        Wipe();
        // With the collider off, the patch can take no further wipes.
        Assert.False(d.Find("Patch").GetComponent<BoxCollider2D>()!.Enabled);
        Assert.False(Shown(d, "PatchHint"));
        d.Seconds(0.15f);
        Assert.Equal(0f, blood.Color.A);
        Assert.Equal(1f, d.Find("Stain").GetComponent<Image>()!.Color.A);
        // The pointer is still down here, so the cotton must have stayed the same tool under the
        // same parent through the clean-up.
        Assert.Equal("Tool", cotton.Name);
        Assert.Equal("Canvas", cotton.Transform.Parent!.Object.Name);
        d.Release();
    }

    [Fact]
    public void Scissors_let_go_while_carrying_a_half_go_home_with_it_and_put_it_down_on_the_next_drag()
    {
        var holding = Resources.Sprite("Orvella/Scene0/scissors_holding");
        var empty = Resources.Sprite("Orvella/Scene0/scissors_open");
        var d = Fixture<scissorDragNoseSurgery>((c, t) =>
        {
            t.Object.Tag = "scissor";
            // The left half of the bandage, told by its tag; picking it up is what should set
            // holdingLeft.
            var half = SurgeryParts.Region(c, "Half", 200, 100, 60, 60, "bandageLeft");
            var pick = half.AddComponent<scissorCollisionNoseSurgery>();
            pick.scissorHoldingBandageSprite = holding;
            pick.scissorChild = t.dragImage.Object;
            pick.hint = SurgeryParts.Hint(c, "HalfHint", 250, 150, shown: true);
            var place = SurgeryParts.Region(c, "Place", -100, 200, 60, 60);
            // Starts hidden and is switched on when the half is put down, so its Enabled flag
            // shows the result.
            place.AddComponent<Image>().Enabled = false;
            var put = place.AddComponent<scissorPutCollisionNoseSurgery>();
            put.scissorChild = t.dragImage.Object;
            put.scissorOriginalSprite = empty;
            put.bandageHolder = SurgeryParts.Empty(c, "Holder", 0, 0);
        });
        var scissors = d.Find("Tool");
        var drag = scissors.GetComponent<scissorDragNoseSurgery>()!;
        // Cutting is a separate step, so its static flag is set here; the test needs it before the
        // scissors reach the half.
        scissorDragNoseSurgery.bandageCut = true;
        d.Drag(scissors, d.Find("Half")).Seconds(0.5f);
        Assert.True(drag.holdingLeft && scissorDragNoseSurgery.isHoldingBandage);
        Assert.False(d.FindAny("Half")!.ActiveSelf);
        // The scissors are home but still loaded: the held picture stays on with the holding
        // sprite after the release.
        Assert.Equal(new Vector3(-300, -200, 0), scissors.Transform.LocalPosition);
        Assert.True(drag.dragImage.Enabled);
        Assert.Equal(holding, drag.dragImage.Sprite);

        d.Drag(scissors, d.Find("Place")).Seconds(0.5f);
        // Both the shared flag and the tool's own flag must clear, or the scissors would still
        // count as loaded.
        Assert.False(scissorDragNoseSurgery.isHoldingBandage || drag.holdingLeft);
        Assert.Equal(1, scissorPutCollisionNoseSurgery.bandageCount);
        Assert.True(d.Find("Place").GetComponent<Image>()!.Enabled);
        Assert.Equal(empty, drag.dragImage.Sprite);
    }
}
