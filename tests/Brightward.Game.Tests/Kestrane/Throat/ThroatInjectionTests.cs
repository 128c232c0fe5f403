/*
 * Follows the injection through its cycle: placed on a tonsil, tapped, then returned to the tray.
 * Two objects take part: hand.Tool is the tray tool that gets dragged, and hand.Picture is the
 * syringe that moves under the tonsil and takes the tap. The tests check that the two hand over to
 * each other, and that the tray moves on only after both tonsils are done. LightUp has to come
 * first in each test, as the injection is used in the lit throat.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Tests.Kestrane.Tools;

namespace Brightward.Game.Tests.Kestrane.Throat;

/// <summary>The throat injection: set into a tonsil at the tonsil's angle, tapped, back to the tray, twice.</summary>
public class ThroatInjectionTests
{
    [Theory]
    [InlineData("1", 1f, 0.63f, -20f)]
    [InlineData("2", -1f, 0.75f, 90f)]
    public void The_injection_is_set_into_its_place_at_the_places_pose(string place, float x, float y, float angle)
    {
        var hand = new ThroatHand().LightUp();
        var picture = hand.Place(place);
        var p = hand.Any(place);

        Assert.Same(p.Transform, picture.Transform.Parent);
        Assert.Equal(x, picture.Transform.LocalPosition.X, 3);
        Assert.Equal(y, picture.Transform.LocalPosition.Y, 3);
        // Tests the difference between the angles, not the raw value, so a pose of -20 degrees may
        // also be stored as 340.
        Assert.Equal(0, Angles.DeltaAngle(angle, picture.Transform.LocalEulerAngles.Z), 1);
        Assert.Equal("MoveToolTag", picture.Tag);
        Assert.True(picture.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.False(p.GetComponent<Collider2D>()!.Enabled);
        Assert.False(p.Transform.GetChild(1).Object.GetComponent<SpriteRenderer>()!.Enabled); // its pointer
        Assert.True(hand.Any("TapHint").ActiveInHierarchy);
        Assert.Same(p.Transform.GetChild(0).Object, hand.Tool.GetComponent<Thorat_Injection>()!.inj_obj);
        Assert.Equal("Untagged", hand.Tool.Tag);
        // The dragged tool is already back at its tray position while its picture stays in the
        // tonsil.
        Assert.Equal(new Vector3(0, 0.3f, 0), hand.Tool.Transform.LocalPosition);
    }

    [Fact]
    public void The_first_injection_only_rearms_the_tray_and_extra_taps_do_nothing()
    {
        var hand = new ThroatHand().LightUp();
        var d = hand.D;
        var picture = hand.Place("1");
        d.Tap(hand.Tool); // the tray syringe is not pick-able while one is set in
        Assert.Same(hand.Any("1").Transform, picture.Transform.Parent);
        Assert.False(hand.Tool.GetComponent<SpriteRenderer>()!.Enabled);

        var piston = hand.Any("piston");
        var swelling = hand.Any("1").Transform.GetChild(0).Object;
        hand.TapSyringe();
        float tapped = hand.Now;
        d.Frames(1);
        Assert.False(hand.Any("TapHint").ActiveInHierarchy); // the spent tap no longer points
        d.Seconds(0.3f);
        // A second tap 0.3 s into the injection; current_collision must stay at 1, or one tonsil
        // would count as two.
        hand.TapSyringe(); // while it injects
        Assert.Equal(1, hand.Click.current_collision);
        d.Seconds(0.4f);
        Assert.Equal(Vector3.Zero, swelling.Transform.LocalScale);
        Assert.Equal(new Vector3(0.43f, 0.75f, 0), piston.Transform.LocalPosition);

        d.Until(() => !picture.ActiveSelf, 3, "injection back");
        Assert.InRange(hand.Now - tapped, 1.35f - 0.05f, 1.35f + 0.05f);
        Assert.Equal(new Vector3(0.25f, 0.53f, 0), piston.Transform.LocalPosition); // ready before it shows again
        Assert.Same(hand.Tool.Transform, picture.Transform.Parent);
        Assert.Equal("MoveToolTag", hand.Tool.Tag);
        Assert.True(hand.Tool.GetComponent<SpriteRenderer>()!.Enabled);
        // Waits well past the 0.8 s in which the next test sees the tray leave, so a tray that
        // wrongly moved on would show here.
        d.Seconds(1.5f);
        Assert.Equal(0f, hand.Tray.Transform.LocalPosition.X, 3); // the tray stays for the second tonsil
        Assert.False(hand.Any("Dropper").ActiveSelf);
    }

    [Fact]
    public void After_the_second_injection_the_tray_brings_the_next_tool()
    {
        var hand = new ThroatHand().LightUp();
        hand.Inject("1");
        hand.Inject("2");
        hand.D.Seconds(0.8f);
        // At X = 8 the tray is away from its place at 0; it comes back with the dropper out and
        // the injection switched off.
        Assert.Equal(8f, hand.Tray.Transform.LocalPosition.X, 2);
        hand.Ready("Dropper");
        Assert.False(hand.Tool.ActiveSelf);
        Assert.Equal(0f, hand.Tray.Transform.LocalPosition.X, 2);
    }
}
