/*
 * Plays the knee's bone work tool by tool and checks what each one leaves behind. Tests start at
 * AtBones, use VoskSteps to play up to the tool in question, then make the move under test
 * themselves. A tool's "move" tag means it is still to be used, and the text "end" in the log
 * marks the end of play. Many checks sit on both sides of a delay or a stroke count.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella.Vosk;

/// <summary>The knee's bone work tools: the drag, the counted steps and the end.</summary>
public class VoskStepTests
{
    private static Tool_Drag_Vosk Drag(Driver d, string tool) => d.Find(tool).GetComponent<Tool_Drag_Vosk>()!;

    [Fact]
    public void ToolReleasedOffTargetFliesBackAndIsUsableHalfASecondLater()
    {
        var d = VoskSteps.AtBones();
        VoskSteps.Ready(d, "Marker");
        var marker = d.Find("Marker");
        d.DragTo(marker, d.CentreOf(marker) + new Vector3(-4, 3, 0));
        // After 0.35 s the marker is back at retPos but still refuses a press; 0.3 s later, 0.65 s
        // after the drop, it begins a drag and shows its hint.
        d.Seconds(0.35f);
        Assert.Equal(Drag(d, "Marker").retPos, marker.Transform.LocalPosition);

        d.Tap(marker);
        Assert.False(Drag(d, "Marker").begin);
        d.Seconds(0.3f).PressOn(marker);
        Assert.True(Drag(d, "Marker").begin);
        Assert.True(d.Find("MarkerHint").ActiveInHierarchy);
        d.Release();
    }

    [Fact]
    public void ToolWaitingOnTheTrayIsNotTakenHome()
    {
        var d = VoskSteps.AtBones();
        VoskSteps.Ready(d, "Marker");
        var slot = d.Find("Marker").Transform.Parent;
        // MoveBack is called on a tool that was never picked up. Its tag, its slot and the
        // manager's counter must all stay as they were, even after 2 s.
        Drag(d, "Marker").MoveBack();
        d.Seconds(2f);
        Assert.Equal("move", d.Find("Marker").Tag);
        Assert.Equal(0, d.FindComponent<KneeSurgeryManager_Vosk>()!.counter);
        Assert.Equal(slot, d.Find("Marker").Transform.Parent);
    }

    [Fact]
    public void ShortVariantEndsWhenTheLineIsDrawn()
    {
        var d = VoskSteps.AtBones();
        d.FindComponent<KneeSurgeryManager_Vosk>()!.Isshort = true;
        VoskSteps.Use(d, "Marker", "MarkerCollider");
        // The end falls between 0.8 s and 1.1 s after the line is drawn, and the marker stays
        // parented to its target.
        d.Seconds(0.8f);
        Assert.False(d.Log.Contains("end"));
        d.Seconds(0.3f);
        Assert.True(d.Log.Contains("end"));
        Assert.True(d.FindAny("BoneWorkEnd")!.ActiveInHierarchy);
        Assert.Equal("MarkerCollider", d.Find("Marker").Transform.Parent!.Object.Name);
    }

    [Fact]
    public void ClipOnTheOtherClipsTargetDoesNothing()
    {
        var d = VoskSteps.AtBones();
        VoskSteps.BoneWork(d, until: "Clip1");
        var other = d.FindAny("ClipCollider2")!;
        // Clip2 has not been handed out yet, so its target is shown by hand to give Clip1 a live
        // but wrong place to land.
        other.SetActive(true);
        d.Drag(d.Find("Clip1"), other);
        d.Seconds(0.6f);
        Assert.Equal("move", d.Find("Clip1").Tag);
        Assert.Equal("BoneToolSlot", d.Find("Clip1").Transform.Parent!.Object.Name);
        Assert.True(other.GetComponent<Collider2D>()!.Enabled);
    }

    [Fact]
    public void FirstBonePlierTurnsOverOnTheBone()
    {
        var d = VoskSteps.AtBones();
        VoskSteps.BoneWork(d, until: "piler1");
        VoskSteps.Use(d, "piler1", "BoneCollider1");
        // DeltaAngle brings the angle into the signed range, so a reading of 186 degrees compares
        // as -174.
        Assert.Equal(-174f, Angles.DeltaAngle(0, d.Find("piler1").Transform.LocalEulerAngles.Z), 1);
        d.Seconds(2.6f);
        Assert.False(d.FindAny("TibiaTop")!.ActiveSelf);
        // Two targets share this name. Target throws when no enabled, active one is left, so
        // finding one shows that the second plier has somewhere to go.
        Assert.True(VoskSteps.Target(d, "BoneCollider1").ActiveInHierarchy);
    }

    [Fact]
    public void EightStaplesFinishTheStapler()
    {
        var d = VoskSteps.AtBones();
        VoskSteps.BoneWork(d, until: "Stapler");
        // Seven uses bring up staples_7. The eighth keeps that picture and puts the stapler away,
        // so the picture alone cannot tell that the step is over.
        for (int i = 0; i < 7; i++) VoskSteps.Use(d, "Stapler", "StaplerCollider");
        VoskSteps.Ready(d, "Stapler");
        Assert.Equal(Resources.Sprite("Orvella/Scene3/staples_7"), d.Find("StapledSkin").GetComponent<SpriteRenderer>()!.Sprite);
        VoskSteps.Use(d, "Stapler", "StaplerCollider");
        VoskSteps.Ready(d, "BoneCotton");
        Assert.False(d.FindAny("Stapler")!.ActiveSelf);
        Assert.Equal(Resources.Sprite("Orvella/Scene3/staples_7"), d.Find("StapledSkin").GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void CottonTakesTheLastBloodOnTheEleventhStroke(int strokes, bool clean)
    {
        var d = VoskSteps.AtBones();
        VoskSteps.BoneWork(d, until: "BoneCotton");
        // Ten strokes leave the blood at 0.1 opacity with the cotton still usable; the eleventh
        // clears it and untags the cotton.
        VoskSteps.Stroke(d, "BoneCotton", "BloodCollider", strokes);
        d.Seconds(0.2f);
        Assert.Equal(clean ? 0f : 0.1f, d.Find("BoneBlood").GetComponent<SpriteRenderer>()!.Color.A, 2);
        Assert.Equal(clean ? "Untagged" : "move", d.Find("BoneCotton").Tag);
    }

    [Fact]
    public void StripShowsTheEndAtOnceWhileItFadesIn()
    {
        var d = VoskSteps.AtBones();
        VoskSteps.BoneWork(d, until: "BoneStrip");
        Assert.False(d.Log.Contains("end"));
        VoskSteps.Use(d, "BoneStrip", "PattiCollider");
        // No time passes after the drop, so the end panel must already be showing while the strip
        // is only partly faded in.
        Assert.True(d.FindAny("BoneWorkEnd")!.ActiveInHierarchy);
        Assert.InRange(d.Find("KneeStrip").GetComponent<SpriteRenderer>()!.Color.A, 0.01f, 0.99f);
    }
}
