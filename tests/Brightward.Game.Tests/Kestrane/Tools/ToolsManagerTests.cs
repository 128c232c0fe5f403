/*
 * Checks the timing between tools and what the end of a level stores. Tests watch three signals:
 * the tool's tag for pick-able or done, the running tween on the tray for its comings and goings,
 * and the log line "Gameplay End". FinishStep brings a tool to the moment its step is done, and
 * the measured times start there.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Tools;

/// <summary>The tray's rhythm: a tool comes in, pulses, becomes pick-able, goes back, and the next one or the end follows.</summary>
public class ToolsManagerTests
{
    /// <summary>
    /// Length of one frame; timed checks allow two frames either way, about 0.033 s.
    /// </summary>
    private const float Frame = 1 / 60f;

    [Fact]
    public void ATool_SlidesIn_PulsesAtZeroPointSeven_AndIsPickableAtOnePointThree()
    {
        var d = ToolFixture.Start();
        var tray = d.Find("bottom_tray");
        var cotton = d.Find("cotton");

        // The waits bracket each event: 0.68 and 0.73 s around the pulse at 0.7, then 1.28 and
        // 1.33 s around the tag at 1.3.
        d.Seconds(0.68f);
        Assert.Null(cotton.GetComponent<ScaleTweener>());
        Assert.Equal("Untagged", cotton.Tag);
        d.Seconds(0.05f);
        Assert.Equal(0f, tray.Transform.LocalPosition.X, 2);
        var pulse = cotton.GetComponent<ScaleTweener>();
        Assert.NotNull(pulse);
        Assert.Equal(new Vector3(1.2f, 1.2f, 0), pulse.To);

        d.Seconds(0.55f);
        Assert.Equal("Untagged", cotton.Tag);
        d.Seconds(0.05f);
        Assert.Equal("MoveToolTag", cotton.Tag);
        Assert.Equal(Color.White, cotton.GetComponent<SpriteRenderer>()!.Color);
    }

    /// <summary>
    /// Each row gives the options, the seconds from the finished step to the tray's leaving, the
    /// next tool's name and the delay until it comes. A null name means the level ends, and the
    /// delay is then not used.
    /// </summary>
    public static TheoryData<ToolFixture.Options, float, string?, float> WhatFollows => new()
    {
        // the cotton's step: the tray leaves 0.4 s later, the knife comes after 1 s, or 2 s when it follows a view switch
        { new ToolFixture.Options(), 0.4f, "knife", 1f },
        { new ToolFixture.Options { KnifeSwitchesScene = true, Hand = true }, 0.4f, "knife", 2f },
        { new ToolFixture.Options { KnifeSwitchesScene = true, Direct = false }, 0.4f, "knife", 2f },
        // a direct-operation level that is no hand level ends instead of switching
        { new ToolFixture.Options { KnifeSwitchesScene = true }, 0.4f, null, 0f },
        // the needle's single stitch: marked last, the level ends 0.5 s after its glide; unmarked, it comes out again
        { new ToolFixture.Options { StartAt = 2, Stitches = 1 }, 1.21f, null, 0f },
        { new ToolFixture.Options { StartAt = 2, Stitches = 1, NeedleIsLast = false }, 0.91f, "needle", 1f },
    };

    [Theory, MemberData(nameof(WhatFollows))]
    public void AfterAStep_TheNextToolComesOrTheLevelEnds(ToolFixture.Options options, float stepToTray, string? next, float delay)
    {
        var d = ToolFixture.Start(options);
        if (!options.Direct) d.Tap(d.Find("dressed"));
        var manager = d.FindComponent<ToolsManager>()!;
        var tray = manager.bottom_tray;
        var tool = manager.tools[options.StartAt];
        d.UntilPickable(tool);
        // Counted before the step, so that a tool offered a second time can be shown to have
        // pulsed exactly once more.
        int pulses = tool.GetComponents<ScaleTweener>().Count;

        FinishStep(d, tool);
        Assert.Equal("Untagged", tool.Tag);
        Assert.InRange(d.Elapsed(() => Tween.IsRunning(tray)), stepToTray - 2 * Frame, stepToTray + 2 * Frame);
        bool ends = d.Log.Contains("Gameplay End");
        Assert.Equal(next == null, ends);
        if (ends)
        {
            Assert.InRange(d.Elapsed(() => manager.WellDone.ActiveSelf), 1.5f - 2 * Frame, 1.5f + 2 * Frame);
            // Extra time in which a further tool or a second ending would show up.
            d.Seconds(2f);
            Assert.Equal(tool, manager.curr_tool);
            Assert.Equal(1, d.Log.Count("Gameplay End"));
            return;
        }
        float t0 = d.Host.Time.GameTime;
        // The first wait lets the tray finish leaving, the second catches it coming back. The
        // delay therefore runs from the start of the leaving, not from its end.
        d.Until(() => !Tween.IsRunning(tray)).Until(() => Tween.IsRunning(tray));
        Assert.InRange(d.Host.Time.GameTime - t0, delay - 2 * Frame, delay + 2 * Frame);
        var nextTool = d.FindAny(next!)!;
        Assert.Equal(nextTool, manager.curr_tool);
        Assert.True(nextTool.ActiveSelf);
        Assert.Equal(nextTool == tool, tool.ActiveSelf);
        d.UntilPickable(nextTool);
        if (nextTool == tool) Assert.Equal(pulses + 1, tool.GetComponents<ScaleTweener>().Count);
    }

    /// <summary>
    /// Columns are the map number, a value stored beforehand, the key looked at and its value
    /// afterwards. Number 27 still unlocks "gameplay-28", while 28 stores nothing; a stored 2 is
    /// set back to 1.
    /// </summary>
    public static TheoryData<int, int?, string, int?> MapUnlocks => new()
    {
        { 0, null, "gameplay-1", 1 },
        { 27, null, "gameplay-28", 1 },
        { 28, null, "gameplay-29", null },
        { 5, 1, "gameplay-6", 1 },
        { 5, 2, "gameplay-6", 1 },
    };

    [Theory, MemberData(nameof(MapUnlocks))]
    public void TheLevelsEnd_UnlocksTheNextLevelOfTheMap(int mapNumber, int? stored, string key, int? expected)
    {
        var d = ToolFixture.Start(new ToolFixture.Options { StartAt = 2, Stitches = 1 });
        selectionManager.gameplayNumber = mapNumber;
        if (stored is int v) d.Prefs.SetInt(key, v);
        var needle = d.Find("needle");
        d.UntilPickable(needle).DragTipOnto(needle, d.Find("stitch_1"));
        d.Until(() => d.Log.Contains("Gameplay End"));
        Assert.Equal(expected, d.Prefs.HasKey(key) ? d.Prefs.GetInt(key) : null);
        Assert.False(d.Prefs.HasKey("gameplay-" + mapNumber));
    }

    /// <summary>
    /// Brings the tool's step to completion and returns with the finger still down. It stops on the
    /// frame the tag changes, so callers can time from that moment. It handles only the cotton and
    /// the needle.
    /// </summary>
    private static void FinishStep(Driver d, SceneObject tool)
    {
        var region = d.Find(tool.Name == "cotton" ? "dirt" : "stitch_1");
        d.PressOn(tool);
        // Ten rubs end with the tip outside the spot; TipUntil then makes the eleventh entry,
        // which completes the step.
        if (tool.Name == "cotton") d.Rub(tool, region, 10);
        d.TipUntil(tool, d.CentreOf(region), () => tool.Tag == "Untagged");
    }
}
