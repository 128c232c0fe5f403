/*
 * Drives the pointer through press, move and release and checks which object hears of it: world
 * colliders through Probe hooks, interface elements through UiEvents and Button. Tests use the
 * driver's PressAt, MoveTo, Release and Tap, or set Platform.Pointer and PointerHeld themselves
 * where single frames matter. The rule behind the drag tests is that whatever was pressed keeps
 * the gesture until release, wherever the pointer goes.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Engine.Tests;

public class PointerTests
{
    [Fact]
    public void The_press_goes_to_the_topmost_collider_and_drag_and_release_follow_it_after_its_collider_is_off()
    {
        var journal = new List<string>();
        SceneObject back = null!, front = null!;
        var d = TestScene.Run(() =>
        {
            back = new SceneObject("Back");
            back.AddComponent<SpriteRenderer>().SortingOrder = 1;
            back.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
            Probe.On(back, "back", journal);
            front = new SceneObject("Front");
            // Both colliders cover the origin, so the higher sorting order marks this one as the
            // topmost.
            front.AddComponent<SpriteRenderer>().SortingOrder = 5;
            front.AddComponent<BoxCollider2D>();
            Probe.On(front, "front", journal);
        });
        d.PressAt(Vector3.Zero);
        front.GetComponent<BoxCollider2D>()!.Enabled = false;
        d.MoveTo(new Vector3(3, 3, 0)).Frames(1).Release();
        // The filter lets Tap and the lines of "back" through as well, so equality also proves
        // that neither came.
        Assert.Equal(new[] { "front:Down", "front:Drag", "front:Drag", "front:Up" },
            journal.Where(s => s.EndsWith("Down") || s.EndsWith("Drag") || s.EndsWith("Up") || s.EndsWith("Tap")));
    }

    [Theory]
    [InlineData(0.2f, true)]   // released over the pressed collider: a tap
    [InlineData(3f, false)]    // dragged off and released elsewhere
    public void Release_over_own_collider_fires_only_over_the_pressed_collider(float releaseX, bool tap)
    {
        var journal = new List<string>();
        var d = TestScene.Run(() =>
        {
            var b = new SceneObject("Button");
            b.AddComponent<BoxCollider2D>();
            Probe.On(b, "b", journal);
        });
        d.PressAt(Vector3.Zero).MoveTo(new Vector3(releaseX, 0, 0)).Release();
        // Up reaches the pressed object in both cases; only Tap depends on where the release
        // happens.
        Assert.Contains("b:Up", journal);
        Assert.Equal(tap, journal.Contains("b:Tap"));
    }

    [Fact]
    public void Interface_drag_begins_after_a_move_and_comes_once_per_moving_frame_to_the_element_that_began_it()
    {
        var events = new List<string>();
        var d = TestScene.Run(() =>
        {
            var canvas = Canvas.Make("Canvas");
            var handle = SceneObject.Ui("Handle", canvas.Transform);
            handle.Rect!.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200));
            handle.AddComponent<Image>();
            var ui = handle.AddComponent<UiEvents>();
            ui.OnPress.Add(() => events.Add("press"));
            ui.OnBeginDrag.Add(() => events.Add("begin"));
            ui.OnDrag.Add(() => events.Add("drag"));
            ui.OnEndDrag.Add(() => events.Add("end"));
            ui.OnClick.Add(() => events.Add("click"));
        });
        // The middle of a 1280 by 720 view, where the centred anchor and zero offset put the
        // handle.
        var centre = new Vector2(640, 360);
        d.Platform.Pointer = centre;
        d.Platform.PointerHeld = true;
        d.Frames(2);                       // held still: no drag yet
        Assert.Equal(new[] { "press" }, events);
        d.Platform.Pointer = centre + new Vector2(30, 0);
        d.Frames(1);
        d.Frames(2);                       // not moving: no more drag events
        d.Platform.Pointer = centre + new Vector2(900, 0); // far outside: still ours
        d.Frames(1);
        d.Release();
        // The step of 30 gives "begin" and the first "drag" in the same frame, the step of 900
        // gives the second, and the two still frames between give none. The release ends the drag
        // without a click.
        Assert.Equal(new[] { "press", "begin", "drag", "drag", "end" }, events);
    }

    [Fact]
    public void A_tap_on_an_interface_button_clicks_it_unless_it_is_not_interactable()
    {
        int clicks = 0;
        Button button = null!;
        var d = TestScene.Run(() =>
        {
            var canvas = Canvas.Make("Canvas");
            var o = SceneObject.Ui("Play", canvas.Transform);
            o.Rect!.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100));
            o.AddComponent<Image>();
            button = o.AddComponent<Button>();
            button.OnClick.Add(() => clicks++);
        });
        d.Tap(d.Find("Play"));
        Assert.Equal(1, clicks);
        button.Interactable = false;
        d.Tap(d.Find("Play"));
        // The second tap hits the same spot, so an unchanged count shows that Interactable alone
        // blocked it.
        Assert.Equal(1, clicks);
    }
}
