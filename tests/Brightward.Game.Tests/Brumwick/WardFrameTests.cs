/*
 * Checks the machinery the ward cases share: tool swaps, picking up and dropping, the syringe with
 * its boils, the finish popup and the camera glide. Most tests run in the WardFixture scene, reach
 * the manager through the driver and look just before and just after a timed change. Some move
 * tools with the pointer, while others call a component's drag methods directly to get an exact
 * count. HeadSurgeryGameManager also keeps static state, which outlives a scene and is cleared by
 * Reset.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Tests.Brumwick;

public class WardFrameTests
{
    private static HeadSurgeryGameManager Manager(Driver d) => d.FindComponent<HeadSurgeryGameManager>()!;

    [Fact]
    public void A_swap_shows_the_next_tool_at_two_seconds_and_brings_the_tray_back_at_two_and_a_half()
    {
        var d = WardFixture.Start();
        var m = Manager(d);
        var tray = m.tray.GetComponent<PositionTweener>()!;
        m.hints[0]!.SetActive(true);
        m.ActiveSpray();
        Assert.False(m.hints[0]!.ActiveSelf);
        // Looks at 1.05, 2.05 and 2.55 s. The tray is still leaving at the first, the new tool is
        // out beside the old one at the second, and the tray is returning without the old tool at
        // the third.
        d.Seconds(1.05f);
        Assert.False(tray.Forward); // leaving
        d.Seconds(1f);
        Assert.True(m.spray!.ActiveSelf);
        Assert.True(m.cotton!.ActiveSelf);
        d.Seconds(0.5f);
        Assert.True(tray.Forward);
        Assert.False(m.cotton.ActiveSelf);
    }

    [Fact]
    public void The_case_end_hides_its_hint_at_once_and_takes_the_tray_away_for_good()
    {
        var d = WardFixture.Start();
        var m = Manager(d);
        m.hints[4]!.SetActive(true);
        m.TrayAnim(4);
        Assert.False(m.hints[4]!.ActiveSelf);
        d.Seconds(0.9f);
        // The tray is still at rest 0.9 s after the call. By 3.9 s it is down at -520, and unlike
        // in a swap it has not come back.
        Assert.Equal(-270f, m.tray.Transform.LocalPosition.Y, 1);
        d.Seconds(3f);
        Assert.Equal(-520f, m.tray.Transform.LocalPosition.Y, 1);
    }

    [Fact]
    public void Reset_clears_every_shared_counter()
    {
        // Each field is first moved off its default, since otherwise a Reset that did nothing
        // would pass.
        HeadSurgeryGameManager.dirtNo = 2;
        HeadSurgeryGameManager.isCollide = true;
        HeadSurgeryGameManager.pimp3Comp = true;
        HeadSurgeryGameManager.earPhoraCount = 2;
        HeadSurgeryGameManager.nailNo = 4;
        HeadSurgeryGameManager.Reset();
        Assert.Equal((0, false, false, 0, 0), (HeadSurgeryGameManager.dirtNo, HeadSurgeryGameManager.isCollide,
            HeadSurgeryGameManager.pimp3Comp, HeadSurgeryGameManager.earPhoraCount, HeadSurgeryGameManager.nailNo));
    }

    [Fact]
    public void A_picked_tool_shows_its_hint_and_snaps_back_to_its_slot_at_tray_size()
    {
        var d = WardFixture.Start();
        var cotton = d.Find("Cotton1");
        // Keeps the pointer down, because the hint and the full size hold only while the tool is
        // carried.
        d.DragTo(cotton, d.CentreOf(cotton) + new Vector3(2, 3, 0), 6, release: false);
        Assert.True(Manager(d).hints[0]!.ActiveSelf);
        Assert.Equal(Vector3.One, cotton.Transform.LocalScale);
        d.Release().Seconds(0.3f);
        Assert.False(Manager(d).hints[0]!.ActiveSelf);
        // The cotton's slot is its parent's origin, so home is a local position of zero.
        Assert.True(Vector3.Distance(Vector3.Zero, cotton.Transform.LocalPosition) < 0.01f);
        Assert.True(cotton.GetComponent<ScaleTweener>()!.Enabled); // pulsing again
    }

    [Fact]
    public void The_tube_is_mirrored_while_held_and_goes_back_by_its_own_slot()
    {
        var d = WardFixture.Start();
        var tube = d.Find("Tube");
        d.DragTo(tube, d.CentreOf(tube) + new Vector3(-1, 3, 0), 6, release: false);
        // The negative X scale mirrors the tube, and 0.8 is its size while held.
        Assert.Equal(new Vector3(-0.8f, 0.8f, 0.8f), tube.Transform.LocalScale);
        d.Release().Seconds(0.3f);
        Assert.True(Vector3.Distance(new Vector3(0, 20, 0), tube.Transform.LocalPosition) < 0.01f);
        Assert.True(tube.GetComponent<ScaleTweener>()!.Enabled);
    }

    [Fact]
    public void A_locked_tool_cannot_be_picked_up()
    {
        var d = WardFixture.Start();
        var cotton = d.Find("Cotton1");
        // The NotMove tag is the lock: drag handling refuses a tool that carries it.
        cotton.Tag = "NotMove";
        var before = cotton.Transform.Position;
        d.DragTo(cotton, d.CentreOf(cotton) + new Vector3(2, 3, 0), 6, release: false);
        Assert.Equal(before, cotton.Transform.Position);
        Assert.False(Manager(d).hints[0]!.ActiveSelf);
        d.Release();
        // A refused drag must not leave the tool recorded as the one being moved.
        Assert.Null(cotton.GetComponent<ItemsDrag>()!.imageToMove);
    }

    [Fact]
    public void The_plunger_draws_only_from_a_boil_and_fills_the_barrel_on_the_112th_pull()
    {
        var d = WardFixture.Start();
        var plunger = d.Find("Plunger");
        var back = plunger.GetComponent<InjectionBackDrag>()!;
        var rect = plunger.Transform as RectTransform;
        back.BeginDrag();
        back.Drag(rect!);
        // Pulling before the needle is in a boil must leave the barrel empty.
        Assert.Equal(0f, back.dirt.Transform.LocalScale.Y); // not in a boil yet

        var syringe = d.Find("Injection");
        d.Drag(syringe, d.Find("Phora3"), 8, release: false);
        var ic = syringe.GetComponent<InjectionCollision>()!;
        Assert.True(ic.isPhora3 && ic.isClicked);
        // phoraCount counts down the boils still to do, so entering the first of five leaves 4.
        Assert.Equal(4, ic.phoraCount);
        Assert.Equal("NotMove", syringe.Tag);
        d.Release().Seconds(0.6f);
        Assert.True(d.Find("HintToClick").ActiveSelf);
        // Calls Drag directly so that each call is exactly one pull; pointer moves would not give
        // a count this precise.
        for (int i = 0; i < 111; i++) back.Drag(rect!);
        Assert.True(back.dirt.Transform.LocalScale.Y < 1f);
        back.Drag(rect!);
        Assert.Equal("NotMove", plunger.Tag);
        Assert.False(ic.isPhora3);
        // 112 pulls at 0.5 each take the plunger 56 down from its rest at -80.
        Assert.Equal(-80f - 56f, plunger.Transform.LocalPosition.Y, 3);
        // The boil loses 0.009 a pull: 111 pulls come to 0.999 and 112 to 1.008, so its scale ends
        // slightly below zero, at -0.008.
        Assert.Equal(1f - 112 * 0.009f, d.Find("Phora3").Transform.LocalScale.X, 3);

        // After this wait the plunger is back at rest, the drained boil can no longer be entered
        // and the syringe is free to be picked up again.
        d.Seconds(1.85f);
        Assert.Equal(new Vector3(0, -80, 0), plunger.Transform.LocalPosition);
        Assert.False(d.Find("Phora3").GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal("Untagged", syringe.Tag);
        d.Seconds(0.5f); // the last glide home
        Assert.True(Vector3.Distance(new Vector3(0, 50, 0), syringe.Transform.LocalPosition) < 0.01f);
        Assert.False(Manager(d).tweezer!.ActiveSelf); // four boils still to go
    }

    [Fact]
    public void The_fifth_drained_boil_hands_over_to_the_tweezer()
    {
        var d = WardFixture.Start();
        var ic = d.FindComponent<InjectionCollision>()!;
        // With the count set to 1, the next boil entered is the last, so one drain is enough to
        // reach the hand-over.
        ic.phoraCount = 1;
        var back = d.FindComponent<InjectionBackDrag>()!;
        var rect = (RectTransform)back.Transform;
        d.Drag(d.Find("Injection"), d.Find("Phora5"), 8);
        back.BeginDrag();
        for (int i = 0; i < 112; i++) back.Drag(rect);
        // 1.8 s covers the end of the drain, and 2.05 s the swap that follows, which shows its new
        // tool at two seconds.
        d.Seconds(1.8f + 2.05f);
        Assert.True(Manager(d).tweezer!.ActiveSelf);
    }

    [Theory]
    [InlineData(27, "gameplay-28", 1)]
    [InlineData(28, "gameplay-29", 0)]
    [InlineData(6, "gameplay-7", 1)]
    public void The_finish_popup_unlocks_the_next_map_level_up_to_28(int n, string key, int stored)
    {
        SceneObject? popup = null;
        var d = WardFixture.Start(() => popup = Scenes.Brumwick.WardParts.FinishPopup(SceneObject.Find("Canvas")!.Transform).popup);
        // The level number has to be set before the popup is activated, because activation is what
        // stores the unlock and writes the log line.
        Orvella_Module.selectionManager.gameplayNumber = n;
        popup!.SetActive(true);
        d.Frames(1);
        // Level 28 is the last on the map, so finishing it writes no gameplay-29 and the read
        // falls back to 0.
        Assert.Equal(stored, d.Prefs.GetInt(key));
        Assert.True(d.Log.Contains(n + "--True")); // the key was not set before
        popup.SetActive(false);
        popup.SetActive(true);
        // Reopening logs again whether the key was missing. It is False once the first opening has
        // stored it, but stays True for 28, where nothing was stored.
        Assert.True(d.Log.Contains(n + "--" + (stored == 1 ? "False" : "True")));
        d.Seconds(5);
        Assert.True(popup.GetComponentInChildren<Slider>()!.value > 0); // the bars filled
    }

    [Fact]
    public void A_very_fast_camera_glide_lands_in_one_frame()
    {
        CamFocus2D? glide = null;
        var d = WardFixture.Start(() =>
        {
            glide = new SceneObject("Glide").AddComponent<CamFocus2D>();
            glide.cam = Camera.Main!;
            glide.speed = 1000f;
        });
        // At speed 1000 a single step would carry far past the target, so landing exactly on size
        // 3 shows that the glide stops at its goal.
        glide!.SetCamValues(new Vector3(2, 1, 5), 3f);
        d.Frames(1);
        Assert.Equal(3f, Camera.Main!.Size);
        // Only X and Y are compared; the target's Z of 5 is left out of the check.
        Assert.Equal(new Vector2(2, 1), new Vector2(Camera.Main.Transform.Position.X, Camera.Main.Transform.Position.Y));
        // The flag is read a frame after the landing, by which time the glide must have ended
        // itself.
        d.Frames(1);
        Assert.False(glide.changingCam);
    }
}
