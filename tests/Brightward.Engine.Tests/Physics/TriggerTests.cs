/*
 * Checks when Enter and Exit messages come for overlapping 2D colliders, and where circle and box
 * shapes reach. Scene builds a tool with a circle collider and a region with a box collider, puts
 * a body on the tool or its parent, runs one frame and returns them as a Pair. Tests then move,
 * disable or destroy one party, run more frames and compare Contacts, the Enter and Exit lines of
 * the journal in order of arrival.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Engine.Tests;

public class TriggerTests
{
    /// <summary>
    /// The fields are filled inside the Run callback, so they are usable only once Scene has
    /// returned.
    /// </summary>
    private sealed class Pair
    {
        public readonly List<string> Journal = new();
        public SceneObject Tool = null!, Region = null!;
        public CircleCollider2D ToolCollider = null!;
        public BoxCollider2D RegionCollider = null!;
        public Driver D = null!;
    }

    /// A tool with a kinematic body and a trigger region, both journaling.
    private static Pair Scene(float toolX, bool bodyOnParent = false)
    {
        var p = new Pair();
        p.D = TestScene.Run(() =>
        {
            // Left at the origin, so toolX is the tool's place both in the world and under the
            // holder.
            var holder = new SceneObject("Holder");
            if (bodyOnParent) holder.AddComponent<Body2D>();
            p.Tool = new SceneObject("Tool", holder.Transform).At(toolX, 0);
            if (!bodyOnParent) p.Tool.AddComponent<Body2D>();
            p.ToolCollider = p.Tool.AddComponent<CircleCollider2D>();
            Probe.On(p.Tool, "tool", p.Journal);
            if (bodyOnParent) Probe.On(holder, "holder", p.Journal);
            p.Region = new SceneObject("Region");
            p.RegionCollider = p.Region.AddComponent<BoxCollider2D>();
            Probe.On(p.Region, "region", p.Journal);
        });
        // Settles overlaps present from the start: with toolX 0 the Enter lines are already in the
        // journal on return, with toolX 3 there are none.
        p.D.Frames(1);
        p.Journal.RemoveAll(s => !s.Contains("Enter") && !s.Contains("Exit"));
        return p;
    }

    /// <summary>
    /// Filters again because the frames a test runs after Scene add other hook lines to the
    /// journal.
    /// </summary>
    private static List<string> Contacts(Pair p) => p.Journal.Where(s => s.Contains("Enter") || s.Contains("Exit")).ToList();

    [Fact]
    public void Moving_in_and_apart_gives_one_enter_and_one_exit_to_both_sides()
    {
        var p = Scene(toolX: 3);
        Assert.Empty(Contacts(p));
        p.Tool.At(0.2f, 0);
        // More frames than the Enter needs, to show that a lasting overlap doesn't repeat it.
        p.D.Frames(3);
        Assert.Equal(new[] { "tool:Enter Region", "region:Enter Tool" }, Contacts(p));
        p.Tool.At(3, 0);
        p.D.Frames(2);
        Assert.Equal(new[] { "tool:Enter Region", "region:Enter Tool", "tool:Exit Region", "region:Exit Tool" }, Contacts(p));
    }

    public static TheoryData<string> Endings => new() { "disable", "deactivate", "destroy" };

    [Theory]
    [MemberData(nameof(Endings))]
    public void An_overlap_ends_with_an_exit_when_the_region_goes_away(string how)
    {
        var p = Scene(toolX: 0);
        Assert.Contains("tool:Enter Region", Contacts(p));
        switch (how)
        {
            case "disable": p.RegionCollider.Enabled = false; break;
            case "deactivate": p.Region.SetActive(false); break;
            case "destroy": EngineObject.Destroy(p.Region); break;
        }
        // Destroy takes effect only at the end of a frame, so the exit is given a second frame to
        // arrive.
        p.D.Frames(2);
        Assert.Contains("tool:Exit Region", Contacts(p));
    }

    [Fact]
    public void Enabling_a_collider_that_already_overlaps_gives_an_enter_on_the_next_frame()
    {
        var p = Scene(toolX: 0);
        p.RegionCollider.Enabled = false;
        p.D.Frames(1);
        // Drops the first Enter and its Exit, so what remains can only come from enabling the
        // collider again.
        p.Journal.Clear();
        p.RegionCollider.Enabled = true;
        p.D.Frames(1);
        Assert.Equal(new[] { "tool:Enter Region", "region:Enter Tool" }, Contacts(p));
    }

    [Fact]
    public void A_body_on_a_parent_gets_the_messages_of_its_child_collider_too()
    {
        var p = Scene(toolX: 0, bodyOnParent: true);
        Assert.Contains("tool:Enter Region", Contacts(p));
        // The holder has the body but no collider of its own; it hears of the contact through the
        // tool's collider.
        Assert.Contains("holder:Enter Region", Contacts(p));
    }

    [Fact]
    public void No_contacts_without_a_body_on_either_side()
    {
        var journal = new List<string>();
        var d = TestScene.Run(() =>
        {
            var a = new SceneObject("A");
            a.AddComponent<CircleCollider2D>();
            Probe.On(a, "a", journal);
            // Both objects stay at the origin and overlap, so the missing body is the only reason
            // for silence.
            new SceneObject("B").AddComponent<BoxCollider2D>();
        });
        d.Frames(3);
        Assert.DoesNotContain(journal, s => s.Contains("Enter"));
    }

    [Fact]
    public void A_handler_that_destroys_the_other_party_does_not_stop_its_handler()
    {
        var journal = new List<string>();
        var d = TestScene.Run(() =>
        {
            var tool = new SceneObject("Tool").At(3, 0);
            tool.AddComponent<Body2D>();
            tool.AddComponent<CircleCollider2D>();
            tool.AddComponent<Eater>();
            var region = new SceneObject("Region");
            region.AddComponent<BoxCollider2D>();
            Probe.On(region, "region", journal);
        });
        d.Frames(1);
        d.Find("Tool").At(0, 0);
        d.Frames(2);
        // The tool's side is told first, so Eater has already asked for the region's destruction
        // when the region's own handler is due.
        Assert.Contains("region:Enter Tool", journal);
        Assert.Null(d.FindAny("Region"));
    }

    private sealed class Eater : Behaviour
    {
        protected internal override void OnTriggerEnter2D(Collider2D other) => Destroy(other.Object);
    }

    /// <summary>
    /// With a box reaching 0.5 from its centre, the corner rows leave gaps of (0.45, 0.45), about
    /// 0.64 and beyond the radius of 0.5, and (0.3, 0.3), about 0.42 and within it. Stretching by 2
    /// widens the reach to 1.0 in x, enough for the gap of 0.7, while in y it stays 0.5 and the
    /// same gap is missed.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 0.95f, 1f, false)] // off the box corner by a little
    [InlineData(0.8f, 0.8f, 1f, true)]    // just over the corner
    [InlineData(0.9f, 0f, 1f, true)]      // over the side
    [InlineData(1.2f, 0f, 2f, true)]      // stretched wide: an ellipse reaching the side
    [InlineData(0f, 1.2f, 2f, false)]     // ...but not tall
    public void A_circle_touches_a_box_only_where_its_shape_reaches(float x, float y, float stretchX, bool touches)
    {
        // Starts far away, so an Enter found below can't stem from the set-up frame.
        var p = Scene(toolX: 5);
        p.ToolCollider.Radius = 0.5f;
        p.Tool.Transform.LocalScale = new Vector3(stretchX, 1, 1);
        p.Tool.At(x, y);
        p.D.Frames(2);
        Assert.Equal(touches, Contacts(p).Contains("tool:Enter Region"));
    }

    /// <summary>
    /// Offsets from the circle's centre at (1, 1). The diagonal rows show that distance counts and
    /// not each axis alone: (0.3, 0.3) is about 0.42 away and inside, (0.4, 0.4) about 0.57 and
    /// outside.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0f, true)]
    [InlineData(0.6f, 0f, false)]
    [InlineData(0.3f, 0.3f, true)]
    [InlineData(0.4f, 0.4f, false)]
    public void Circle_overlaps_a_point_inside_its_radius_scaled_with_the_object(float x, float y, bool inside)
    {
        TestScene.Run(() => { });
        var o = new SceneObject("C").At(1, 1);
        o.Transform.LocalScale = new Vector3(1, 1, 1);
        var c = o.AddComponent<CircleCollider2D>();
        Assert.Equal(inside, c.OverlapPoint(new Vector2(1 + x, 1 + y)));
    }
}
