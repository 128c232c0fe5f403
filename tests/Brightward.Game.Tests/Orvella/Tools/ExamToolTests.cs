/*
 * Plays the examination part of a surgery: the oxygen mask goes to the face, then the stethoscope
 * to the chest, with a further tool waiting behind them. Ward builds the whole scene and lets the
 * tray regulator bring out the first tool; Use waits until a tool can be taken and drags it to its
 * region. The contact scripts on the regions then run their timed steps, and the tests sample the
 * scene at chosen moments between those steps. Order matters, because the stethoscope comes out
 * only after the regulator has moved past the mask.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Scenes.Orvella;

namespace Brightward.Game.Tests.Orvella.Tools;

public sealed class ExamToolTests
{
    private const string Pic = "Common/Hints/hint_hand";

    /// <summary>A tray handing out the mask, the stethoscope and one more tool; the face, the chest, the heart machine and the ampule.</summary>
    private static Driver Ward()
    {
        var prefs = new PrefStore();
        // Sound is switched on before the scene is built, as several tests read IsPlaying on the
        // panel's sounds.
        prefs.SetInt("soundtoggle", 1);
        return ShellFixture.Run(() =>
        {
            SoundControlPanel.Create();
            var c = Canvas.Make("Canvas").Transform;
            var tray = SurgeryParts.Empty(c, "Tray", 0, 0);
            SurgeryParts.Slide(tray, new Vector3(0, -560, 0), new Vector3(0, -250, 0), 0.5f);
            var mask = SurgeryParts.Tool<oxygenMaskDrag>(tray.Transform, "Mask", Pic, 0, 0, "oxygenTool", new Vector2(100, 100));
            SurgeryParts.Held(mask, Pic, new Vector2(80, 80));
            var steth = SurgeryParts.Tool<stethoscopeDrag>(tray.Transform, "Stethoscope", Pic, 0, 0, "stethoscopeTool", new Vector2(100, 100));
            SurgeryParts.Held(steth, Pic, new Vector2(80, 80));
            var next = SurgeryParts.Tool<stethoscopeDrag>(tray.Transform, "Next", Pic, 0, 0, "Untagged", new Vector2(100, 100));
            var face = SurgeryParts.Region(c, "Face", 0, 150, 200, 120);
            var chest = SurgeryParts.Region(c, "Chest", -350, 0, 200, 160);
            var (ecg, green, blue) = SurgeryParts.HeartMachine(c, new Vector3(900, 90, 0), new Vector3(430, 90, 0));
            var ampule = SurgeryParts.Empty(c, "Ampule", 0, 0);
            SurgeryParts.Slide(ampule, new Vector3(-900, 0, 0), new Vector3(-430, 0, 0), 0.3f);
            var o2 = face.AddComponent<oxygenMaskCollide>();
            o2.oxygenGas = SurgeryParts.OxygenGas(face.Transform);
            o2.originalParent = tray;
            o2.Hint = SurgeryParts.Hint(c, "FaceHint", 100, 150).GetComponent<Image>()!;
            var s = chest.AddComponent<stethoscopeCollision>();
            s.greenbeat = green;
            s.bluebeat = blue;
            s.ECGMachine = ecg;
            s.originalParent = tray;
            s.injectionAmpule = ampule;
            s.Hint = SurgeryParts.Hint(c, "ChestHint", -250, 0).GetComponent<Image>()!;
            var tools = new[] { mask.Object, steth.Object, next.Object };
            // The tools start inactive and deaf to presses, so a tool that can be taken later was
            // made so by the regulator.
            foreach (var t in tools)
            {
                t.GetComponent<Image>()!.RaycastTarget = false;
                t.SetActive(false);
            }
            var r = new SceneObject("ToolRegulator").AddComponent<ToolRegulator>();
            // The array order is the order of handing out: mask, stethoscope, then the extra tool.
            r.trayTools = tools;
            r.Tray = tray;
            r.holderPlate = tray;
        }, prefs).Seconds(1.6f);
    }

    /// <summary>
    /// Waits up to 5 s for three things: the tool is active, its image takes presses and the tray
    /// is not sliding. A press during the slide would aim at a place the tool is just leaving. A
    /// tray without a tweener counts as standing still.
    /// </summary>
    private static void Use(Driver d, string tool, string region) =>
        d.Until(() => d.FindAny(tool) is { ActiveInHierarchy: true } o && o.GetComponent<Image>()!.RaycastTarget
            && d.Find("Tray").GetComponent<PositionTweener>() is not { Enabled: true }, 5, tool + " ready")
         .Drag(d.Find(tool), d.Find(region));

    /// <summary>A prop the scene forgot fails in the step that uses it, and the error names the step.</summary>
    [Theory]
    [InlineData("Mask", "Face", "oxygenMaskCollide contact on Face failed")]
    [InlineData("Stethoscope", "Chest", "Routine \"Activate\" of Chest failed")]
    public void A_missing_gas_or_heart_trace_fails_in_its_step_and_is_logged(string tool, string region, string error)
    {
        var d = Ward();
        // Both props are removed in both cases, but a case reaches only one of them, so the logged
        // error has to name the step that was played.
        d.FindComponent<oxygenMaskCollide>()!.oxygenGas = null!;
        d.FindComponent<stethoscopeCollision>()!.greenbeat = null!;
        // Moves the regulator past the mask, so the stethoscope is handed out without the mask
        // being used first.
        if (tool == "Stethoscope") d.FindComponent<ToolRegulator>()!.SwitchTool();
        Use(d, tool, region);
        d.Seconds(1f);
        Assert.Contains(d.Log.Lines, l => l.Level == LogLevel.Error && l.Text.StartsWith(error));
    }

    /// <summary>Pressed again once it is home, and held while the tray swaps it for the stethoscope: the hold ends quietly, the
    /// mask goes out with the tray in its slot, and the late release asks nothing of it.</summary>
    [Fact]
    public void A_mask_held_while_the_tray_swaps_it_out_ends_its_drag_quietly()
    {
        var d = Ward();
        Use(d, "Mask", "Face");
        var mask = d.Find("Mask");
        var drag = mask.GetComponent<OrvellaDragTool>()!;
        // Being back under the tray is not enough: the flight must have ended and the image must
        // take presses again, or the next press would be lost.
        d.Until(() => mask.Transform.Parent!.Object.Name == "Tray" && !Tween.IsRunning(mask) && mask.GetComponent<Image>()!.RaycastTarget, 4, "the mask home");
        d.PressOn(mask).MoveTo(d.CentreOf(mask) + new Vector3(0.5f, 1f, 0));
        Assert.True(drag.hasBegun);
        // The finger stays down throughout, so it is the tray's swap and not a release that ends
        // the drag.
        d.Until(() => !mask.ActiveSelf, 4, "the mask swapped out");
        Assert.False(drag.hasBegun);
        Assert.Equal(drag.stationaryPosition, mask.Transform.LocalPosition);
        Assert.False(d.Find("FaceHint").GetComponent<Image>()!.Enabled);
        // This release reaches a mask that is already inactive; it must not add a warning or an
        // error to the log. Lines mentioning the sound device are left out of that check.
        d.Release().Seconds(0.5f);
        Assert.DoesNotContain(d.Log.Lines, l => l.Level >= LogLevel.Warning && !l.Text.Contains("sound device"));
    }

    [Fact]
    public void The_mask_gives_gas_for_a_moment_then_goes_home_and_the_stethoscope_comes_out()
    {
        var d = Ward();
        Use(d, "Mask", "Face");
        var gas = d.FindComponent<ParticleSystem>()!;
        var sound = SoundControlPanel.Instance!;
        // The contact hangs the mask on the face, and the gas is already playing by the time the
        // drag returns.
        Assert.Equal("Face", d.Find("Mask").Transform.Parent!.Object.Name);
        Assert.True(gas.IsPlaying);
        Assert.True(d.FindAny("FaceHint")!.GetComponent<hintItem>()!.isDone);
        // Gas and sound stop separately: at 1.4 s the gas is off while the sound goes on, and at
        // 2.1 s the sound has ended too.
        d.Seconds(1.4f);
        Assert.False(gas.IsPlaying);
        Assert.True(sound._oxygenmaskSound.IsPlaying);
        d.Seconds(0.7f);
        Assert.False(sound._oxygenmaskSound.IsPlaying);
        Use(d, "Stethoscope", "Chest");
        // Use returned only once the stethoscope could be taken, so by now the tray has swapped
        // the mask out.
        Assert.False(d.FindAny("Mask")!.ActiveSelf);
    }

    [Fact]
    public void The_stethoscope_brings_the_heart_machine_then_the_next_tool_and_only_then_the_ampule()
    {
        var d = Ward();
        Use(d, "Mask", "Face");
        Use(d, "Stethoscope", "Chest");
        var ecg = d.Find("ECGMachine").GetComponent<PositionTweener>()!;
        var ampule = d.Find("Ampule");
        // The times add up from the drop on the chest: at 0.8 s the heart machine is sliding in
        // with its sound, at 4.3 s the sound is over and the stethoscope is back on the tray, at
        // 4.8 s the ampule has not yet started, and at 6.3 s it has arrived.
        d.Seconds(0.8f);
        Assert.True(ecg.Enabled);
        Assert.True(SoundControlPanel.Instance!._ecgSound.IsPlaying);
        d.Seconds(3.5f);
        Assert.False(SoundControlPanel.Instance._ecgSound.IsPlaying);
        Assert.Equal("Tray", d.Find("Stethoscope").Transform.Parent!.Object.Name);
        d.Seconds(0.5f);
        // This is the check on the order: the stethoscope is home, yet the ampule must still wait
        // for the tray to change tools.
        Assert.False(ampule.GetComponent<PositionTweener>()!.Enabled);
        d.Seconds(1.5f);
        Assert.Equal(-430f, ampule.Transform.LocalPosition.X, 1);
        Assert.True(d.Find("Next").ActiveInHierarchy);
        Assert.False(d.FindAny("Stethoscope")!.ActiveSelf);
    }
}
