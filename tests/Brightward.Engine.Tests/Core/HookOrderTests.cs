/*
 * Pins down the life of scene objects: the order of their hooks, when destruction and scene loads
 * take effect, what reparenting keeps, and what a copy shares with its source. The hook tests
 * build objects in the TestScene.Run callback with Probe components that write "label:Hook" lines
 * into one journal list, then advance the driver by frames and compare the journal. Tests that
 * need no objects at load still call Run first, with an empty callback.
 */
using Brightward.Engine;

namespace Brightward.Engine.Tests;

public class HookOrderTests
{
    [Fact]
    public void Objects_present_at_load_all_wake_before_any_starts_then_update_in_hierarchy_order()
    {
        var journal = new List<string>();
        var d = TestScene.Run(() =>
        {
            var parent = new SceneObject("Parent");
            Probe.On(parent, "P", journal);
            Probe.On(new SceneObject("Child", parent.Transform), "C", journal);
            Probe.On(new SceneObject("Other"), "O", journal);
        });
        // This one frame brings the starts and the first updates. Awake and OnEnable come as a
        // pair per object, while Start waits until the last object has woken.
        d.Frames(1);
        Assert.Equal(new[]
        {
            "P:Awake", "P:OnEnable", "C:Awake", "C:OnEnable", "O:Awake", "O:OnEnable",
            "P:Start", "C:Start", "O:Start", "P:Update", "C:Update", "O:Update",
        }, journal);
    }

    [Fact]
    public void An_object_activated_later_wakes_then_starts_before_its_first_update()
    {
        var journal = new List<string>();
        SceneObject late = null!;
        var d = TestScene.Run(() =>
        {
            late = new SceneObject("Late");
            // Switched off before the probe is added, so the probe is not on an active object
            // until SetActive(true) below.
            late.SetActive(false);
            Probe.On(late, "L", journal);
        });
        d.Frames(2);
        Assert.Empty(journal);

        late.SetActive(true);
        // No frame has run since SetActive, so both hooks must come from inside that call; Start
        // and Update wait for the next frame.
        Assert.Equal(new[] { "L:Awake", "L:OnEnable" }, journal);
        d.Frames(1);
        Assert.Equal(new[] { "L:Awake", "L:OnEnable", "L:Start", "L:Update" }, journal);
    }

    [Fact]
    public void A_component_destroyed_during_its_creation_gets_no_start_and_no_update()
    {
        var journal = new List<string>();
        var d = TestScene.Run(() =>
        {
            var p = Probe.On(new SceneObject("Doomed"), "D", journal);
            // The probe asks for its own destruction from within Awake. It must still hear
            // OnDestroy, though it is never started.
            p.OnAwake = self => EngineObject.Destroy(self);
        });
        d.Frames(3);
        Assert.DoesNotContain("D:Start", journal);
        Assert.DoesNotContain("D:Update", journal);
        Assert.Contains("D:OnDestroy", journal);
    }

    [Fact]
    public void Disable_then_enable_runs_the_hooks_again_but_creation_and_start_only_once()
    {
        var journal = new List<string>();
        Probe p = null!;
        var d = TestScene.Run(() => p = Probe.On(new SceneObject("Toggled"), "T", journal));
        d.Frames(1);
        journal.Clear();

        p.Enabled = false;
        d.Frames(1);
        p.Enabled = true;
        d.Frames(1);
        p.Object.SetActive(false);
        p.Object.SetActive(true);
        // Disabling gives OnDisable and a frame without an update; enabling gives OnEnable and, in
        // its frame, the one Update. Switching the whole object off and on adds the last two
        // lines, and no frame follows them.
        Assert.Equal(new[] { "T:OnDisable", "T:OnEnable", "T:Update", "T:OnDisable", "T:OnEnable" }, journal);
    }

    [Fact]
    public void Inactive_objects_are_not_found_and_destroyed_ones_compare_as_none()
    {
        SceneObject hidden = null!, shown = null!;
        var d = TestScene.Run(() =>
        {
            hidden = new SceneObject("Hidden");
            hidden.AddComponent<Probe>();
            hidden.SetActive(false);
            shown = new SceneObject("Shown");
        });
        Assert.Null(SceneObject.Find("Hidden"));
        Assert.Null(EngineObject.FindObjectOfType<Probe>());
        Assert.Same(shown, SceneObject.Find("Shown"));

        EngineObject.Destroy(shown);
        Assert.True(shown != null); // still there until the end of the frame
        d.Frames(1);
        // The variable still holds a reference here. The type's own comparison and its conversion
        // to bool report the destroyed object as none, so Assert.Null, which looks at the bare
        // reference, would fail.
        Assert.True(shown == null);
        Assert.False(shown);
    }

    [Fact]
    public void Persistent_objects_survive_a_scene_load_and_the_loaded_notice_names_the_scene()
    {
        SceneObject keeper = null!, dropped = null!;
        var loaded = new List<string>();
        var d = TestScene.Run(() =>
        {
            keeper = new SceneObject("Keeper");
            EngineObject.DontDestroyOnLoad(keeper);
            dropped = new SceneObject("Dropped");
        }, r => r.Add("Next", () => new SceneObject("Fresh")));
        // Subscribed after Run, so the list holds only scenes loaded from here on.
        d.Host.Scenes.Loaded += loaded.Add;

        Scenes.Load("Next");
        Assert.Equal("Test", Scenes.ActiveName); // applied at the end of the frame
        d.Frames(1);
        Assert.Equal("Next", Scenes.ActiveName);
        Assert.Equal(new[] { "Next" }, loaded);
        Assert.True(keeper != null);
        Assert.True(dropped == null);
        Assert.NotNull(SceneObject.Find("Fresh"));
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_the_current_scene_stays()
    {
        var d = TestScene.Run(() => new SceneObject("Here"));
        Scenes.Load("Nowhere");
        d.Frames(2);
        Assert.Equal("Test", Scenes.ActiveName);
        Assert.NotNull(SceneObject.Find("Here"));
        Assert.True(d.Log.Contains("Nowhere"));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        TestScene.Run(() => { });
        var parent = new SceneObject("Parent").At(2, 1);
        parent.Transform.LocalEulerAngles = new(0, 0, 90);
        parent.Transform.LocalScale = new(2, 2, 1);
        var child = new SceneObject("Child").At(3, 4);

        child.Transform.SetParent(parent.Transform);
        AssertNear(new(3, 4, 0), child.Transform.Position);
        // The child lies (1, 3) from the parent. Turning that back by 90 degrees gives (3, -1),
        // and halving it for the scale of 2 gives (1.5, -0.5). The local angle of 0 - 90 reads as
        // 270.
        AssertNear(new(1.5f, -0.5f, 0), child.Transform.LocalPosition);
        Assert.Equal(270f, child.Transform.LocalEulerAngles.Z, 3);
    }

    /// <summary>
    /// Compares by distance because rotation and scale leave rounding errors. The tolerance is
    /// absolute, so it suits coordinates of modest size.
    /// </summary>
    internal static void AssertNear(System.Numerics.Vector3 expected, System.Numerics.Vector3 actual, float eps = 1e-4f) =>
        Assert.True(System.Numerics.Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");
}

public class CopyTests
{
    private sealed class Holder : Behaviour
    {
        public EventList Later = new();
        public SceneObject? Partner;
        public List<int> Numbers = new();
    }

    [Fact]
    public void A_copy_keeps_bindings_and_values_but_owns_its_lists_and_points_inside_itself()
    {
        TestScene.Run(() => { });
        int clicks = 0;
        var original = SceneObject.Ui("Button", Canvas.Make("Canvas").Transform);
        var button = original.AddComponent<Button>();
        button.OnClick.Add(() => clicks++);
        var holder = original.AddComponent<Holder>();
        holder.Later.Add(() => clicks += 10);
        holder.Numbers.Add(7);
        var child = new SceneObject("Child", original.Transform);
        // The partner lies inside the hierarchy being copied, which is what lets the copy point to
        // its own child instead.
        holder.Partner = child;

        var copy = EngineObject.Instantiate(original, original.Transform.Parent);
        var copyButton = copy.GetComponent<Button>()!;
        var copyHolder = copy.GetComponent<Holder>()!;
        copyButton.OnClick.Invoke();
        copyHolder.Later.Invoke();
        // 1 from the copied click binding and 10 from the copied Later: both lambdas came along
        // and still share the one counter.
        Assert.Equal(11, clicks);

        copyButton.OnClick.Add(() => clicks += 100);
        copyHolder.Later.Add(() => clicks += 1000);
        copyHolder.Numbers.Add(8);
        button.OnClick.Invoke();
        holder.Later.Invoke();
        // 11 + 1 + 10. Had the copy shared its event lists with the original, the 100 and 1000
        // added to the copy would show up here.
        Assert.Equal(22, clicks);
        Assert.Equal(new[] { 7 }, holder.Numbers);
        Assert.Same(copy.Transform.GetChild(0).Object, copyHolder.Partner);
    }
}
