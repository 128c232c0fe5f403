/*
 * Runs one level scene with the dropper as first tool and checks where a drag leaves its two
 * objects, `dropper` in the tray and `dropper_held` on a place. The theory waits until the dropper
 * is pickable, drags its tip onto a target and reads parents, tags and renderers 0.3 s later. The
 * fact skips that wait and expects the drag to move nothing.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Tools;

/// <summary>The dropper drags itself from the tray and settles only on the place its level knows.</summary>
public class TrayDragToolTests
{
    [Theory]
    [InlineData("BloodCount", "drop_spot", 0.55f)]
    [InlineData("Throat", "drop_spot", 0.55f)]
    [InlineData("Eye", "pearl", 0.5f)]
    [InlineData("Eye", "drop_spot", null)]
    [InlineData("BloodCount", "pearl", null)]
    public void TheDropper_SettlesOnlyOnItsLevelsPlace(string scene, string target, float? placeX)
    {
        var d = ToolFixture.Start(new ToolFixture.Options { DropperFirst = true }, scene);
        var dropper = d.Find("dropper");
        var held = d.Find("dropper_held");
        var place = d.Find(target);
        d.UntilPickable(dropper).DragTipOnto(dropper, place);
        d.Seconds(0.3f);

        // A null placeX marks a target this level refuses. Only an accepted target becomes the
        // parent of the held picture, while the tray object is back at (-2, 0, 0) in both cases.
        Assert.Equal(placeX != null, held.Transform.Parent == place.Transform);
        Assert.Equal(placeX != null ? "Untagged" : "MoveToolTag", dropper.Tag);
        Assert.Equal(new Vector3(-2, 0, 0), dropper.Transform.LocalPosition);
        if (placeX is float x)
        {
            Assert.Equal(new Vector3(x, 1.5f, 0), held.Transform.LocalPosition);
            Assert.Equal("MoveToolTag", held.Tag);
            Assert.False(place.GetComponent<Collider2D>()!.Enabled);
            // The spot object is handed over for drop_spot alone; on the Eye level's pearl
            // dropper_obj stays null.
            Assert.Equal(target == "drop_spot" ? d.Find("spot") : null, d.FindComponent<Dropper>()!.dropper_obj);
        }
        else
        {
            Assert.False(held.GetComponent<SpriteRenderer>()!.Enabled);
            Assert.True(dropper.GetComponent<SpriteRenderer>()!.Enabled);
        }
    }

    [Fact]
    public void TheDropper_DoesNotFollowTheFingerBeforeItIsOffered()
    {
        var d = ToolFixture.Start(new ToolFixture.Options { DropperFirst = true }, "BloodCount");
        var dropper = d.Find("dropper");
        // One second in, the dropper is still not offered, so no UntilPickable here.
        d.Seconds(1f);
        var before = dropper.Transform.Position;
        d.DragTo(dropper, new Vector3(0, 2, 0), release: false);
        Assert.Equal(before, dropper.Transform.Position);
        Assert.False(d.Find("dropper_held").GetComponent<SpriteRenderer>()!.Enabled);
    }
}
