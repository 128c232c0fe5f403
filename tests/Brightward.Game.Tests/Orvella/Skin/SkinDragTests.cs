/*
 * Drags surgery tools on a small canvas and checks what a touch, a hold and a release do to their
 * sounds, hints and held looks. Scene builds the canvas, the sound panel and the
 * toolRegulatorBrainPanel gate, then runs the test's own build action to add the tools. Tests pass
 * release: false to DragTo to look at a tool still in the hand, and release it later when the tray
 * state matters. The skinGrabbed flag on the tweezer is static, so it belongs to the class and not
 * to one scene.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Scenes.Orvella;

namespace Brightward.Game.Tests.Orvella.Skin;

public sealed class SkinDragTests
{
    private const string Pic = "Common/Hints/hint_hand";

    /// <summary>A canvas with the sound panel, an open or closed tool panel gate, and whatever the test builds.</summary>
    private static Driver Scene(Action<Transform> build, bool panelGate = true)
    {
        var prefs = new PrefStore();
        // Sound has to be on for the pickup counts to mean anything, since the tool pickup sound
        // stays silent when this switch is off.
        prefs.SetInt(MyConstants.SOUND, 1);
        var d = ShellFixture.Run(() =>
        {
            SoundControlPanel.Create();
            var c = Canvas.Make("Canvas").Transform;
            new SceneObject("Panel").AddComponent<toolRegulatorBrainPanel>();
            build(c);
        }, prefs).Seconds(0.5f);
        // Set after the half second has run, so the value the test asked for is the one in place
        // when the drag begins.
        d.FindComponent<toolRegulatorBrainPanel>()!.tweenScaleComplete = panelGate;
        return d;
    }

    /// <summary>
    /// Reads the image's Enabled flag, not the object's active state: these hints and looks are
    /// switched by their image while the object stays in the scene.
    /// </summary>
    private static bool Shown(Driver d, string name) => d.Find(name).GetComponent<Image>()!.Enabled;

    /// <summary>
    /// Builds a bandage with five places, each the only entry in its own hint list, so a visible
    /// hint tells exactly which list was used. The flags array is read at indexes 1 to 4 and so
    /// needs at least five entries.
    /// </summary>
    private static bandageDragSkinSurgery Bandage(Transform c, bool[] flags)
    {
        var b = SurgeryParts.Tool<bandageDragSkinSurgery>(c, "Bandage", Pic, -300, 0, "bandageTool", new Vector2(100, 100));
        var lists = b.Object.AddComponent<hintControllerIMPROVISED>();
        var hints = Enumerable.Range(1, 5).Select(i => SurgeryParts.Hint(c, "Place" + i, 300, i * 40)).ToArray();
        lists.hints = new[] { hints[0] };
        lists.hints2 = new[] { hints[1] };
        lists.hints3 = new[] { hints[2] };
        lists.hints4 = new[] { hints[3] };
        lists.hints5 = new[] { hints[4] };
        b.bandage2 = flags[1];
        b.bandage3 = flags[2];
        b.bandage4 = flags[3];
        b.bandage5 = flags[4];
        return b;
    }

    [Fact]
    public void A_touch_on_the_bandage_while_its_gate_is_closed_only_sounds()
    {
        var d = Scene(c => Bandage(c, new bool[5]), panelGate: false);
        var pickup = SoundControlPanel.Instance!._toolPickupSound;
        int before = pickup.PlayCount;
        // The drag is left unreleased so that hasBegun and the position show the refusal itself
        // and not a return to the tray after letting go.
        d.DragTo(d.Find("Bandage"), Vector3.Zero, release: false);
        Assert.Equal(before + 1, pickup.PlayCount);
        Assert.False(d.Find("Bandage").GetComponent<bandageDragSkinSurgery>()!.hasBegun);
        Assert.False(Shown(d, "Place1"));
        Assert.Equal(new Vector3(-300, 0, 0), d.Find("Bandage").Transform.LocalPosition);
    }

    /// <summary>
    /// Flag indexes count from zero and places from one, so index 2 must show Place3 and no other.
    /// With -1 no index matches, every flag is false and no hint may appear.
    /// </summary>
    [Theory]
    [InlineData(2, "Place3")]
    [InlineData(-1, null)]
    public void The_bandage_shows_the_hint_of_the_place_whose_turn_it_is(int open, string? shown)
    {
        var d = Scene(c => Bandage(c, new bool[5]));
        var flags = d.Find("Bandage").GetComponent<bandageDragSkinSurgery>()!.ListOfBools;
        Assert.Equal(5, flags.Count);
        // Writes every entry, not just the chosen one, so values set while the scene started
        // cannot open a second place.
        for (int i = 0; i < flags.Count; i++) flags[i] = i == open;
        d.DragTo(d.Find("Bandage"), Vector3.Zero, release: false);
        for (int i = 1; i <= 5; i++) Assert.Equal("Place" + i == shown, Shown(d, "Place" + i));
        d.Release().Seconds(0.5f);
        Assert.DoesNotContain(Enumerable.Range(1, 5), i => Shown(d, "Place" + i));
    }

    [Fact]
    public void The_stitch_tool_stays_where_it_is_let_go_and_can_be_taken_again_there()
    {
        var d = Scene(c =>
        {
            var t = SurgeryParts.Tool<stitchtoolDragSkinSurgery>(c, "Needle", Pic, -300, 0, "stitchTool", new Vector2(100, 100));
            SurgeryParts.Held(t, Pic);
        });
        var needle = d.Find("Needle");
        var spot = new Vector3(1, 1, 0);
        // DragTo lets go at the end here. The half second that follows would reveal a tool sliding
        // back to its tray.
        d.DragTo(needle, spot);
        d.Seconds(0.5f);
        Assert.True(Vector3.Distance(spot, needle.Transform.Position) < 0.05f);
        Assert.True(needle.GetComponent<Image>()!.Enabled && needle.GetComponent<Image>()!.RaycastTarget);
        // The second drag starts from where the needle now lies, so it succeeds only if the image
        // still takes touches there.
        d.DragTo(needle, Vector3.Zero, release: false);
        Assert.True(needle.GetComponent<stitchtoolDragSkinSurgery>()!.hasBegun);
    }

    [Fact]
    public void A_tweezer_holding_skin_keeps_its_held_look_on_the_tray_and_points_to_the_drop_place()
    {
        var d = Scene(c =>
        {
            var t = SurgeryParts.Tool<tweezerDragSkinSurgery>(c, "Tweezer", Pic, -300, 0, "tweezer", new Vector2(100, 100));
            SurgeryParts.Held(t, Pic);
            var hc = t.GetComponent<HintController>()!;
            // The two lists separate the stages: the first points to the skin to lift, the second
            // to the place to drop it once skinGrabbed is true.
            hc.hints = new[] { SurgeryParts.Hint(c, "LiftHint", 300, 0) };
            hc.hints2 = new[] { SurgeryParts.Hint(c, "DropHint", 300, 100) };
        });
        d.DragTo(d.Find("Tweezer"), Vector3.Zero, release: false);
        // The skin is lifted while the tweezer is held.
        tweezerDragSkinSurgery.skinGrabbed = true;
        d.Release().Seconds(0.5f);
        // With skin in its grip the tweezer keeps the held picture after release, and its ordinary
        // picture stays hidden.
        Assert.True(Shown(d, "TweezerHeld"));
        Assert.False(Shown(d, "Tweezer"));
        // Taking the tweezer up again while skinGrabbed is still true must bring up the hint from
        // hints2.
        d.DragTo(d.Find("Tweezer"), Vector3.Zero, release: false);
        Assert.True(Shown(d, "DropHint"));
    }

    [Fact]
    public void The_head_skin_flap_lifts_silently_while_the_panel_gate_is_closed_and_puts_its_hint_away()
    {
        var d = Scene(c =>
        {
            var t = SurgeryParts.Tool<cleanskinDrag>(c, "Flap", Pic, -300, 0, "cleanSkin", new Vector2(100, 100));
            // This hint is a bare object without an image, so the test checks its active state
            // instead of using Shown.
            t.Hint = SurgeryParts.Empty(c, "FlapHint", 0, 200);
        }, panelGate: false);
        var pickup = SoundControlPanel.Instance!._toolPickupSound;
        int before = pickup.PlayCount;
        d.DragTo(d.Find("Flap"), Vector3.Zero, release: false);
        // Unlike the bandage, the flap does begin its drag behind a closed gate; what the gate
        // holds back here is the pickup sound.
        Assert.True(d.Find("Flap").GetComponent<cleanskinDrag>()!.hasBegun);
        Assert.Equal(before, pickup.PlayCount);
        Assert.False(d.FindAny("FlapHint")!.ActiveSelf);
    }
}
