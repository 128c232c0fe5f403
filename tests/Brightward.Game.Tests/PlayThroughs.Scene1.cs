using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    /// <summary>The nose surgery, map number 1: the ward, the whole operation on the nose, the final popup and the next level unlocked.</summary>
    [Fact]
    public void Scene1()
    {
        var prefs = new PrefStore();
        prefs.SetInt("gameplay-0", 1);
        prefs.SetInt("gameplay-1", 1);
        var d = new Driver(GameScenes.Setup(prefs)).Start("Scene1");
        selectionManager.gameplayNumber = 1;
        PlayScene1(d);
        Assert.Equal(1, d.Prefs.GetInt("gameplay-2"));
        d.Tap(d.Find("MapButton"));
        d.UntilScene("SelectionScreen", 3);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayScene1(Driver d)
    {
        // In the ward: oxygen, the heart, then the sleeping injection in the nose.
        CheckUpAndInjection(d, "NoseRegion");
        d.Until(() => Out(d, "NoseSurgeryPanel"), 8, "the nose close-up");
        Assert.True(d.FindAny("EyesClosed")!.GetComponent<Image>()!.Enabled);

        // The bandage comes off: cut it, then carry each half to the holder.
        Use(d, "Scissors", "BandageSeam");
        Ready(d, "Scissors", 9);
        Carry(d, "Scissors", "BandageLeft", "DropLeft");
        Ready(d, "Scissors", 3);
        Carry(d, "Scissors", "BandageRight", "DropRight");

        Use(d, "Marker", "MarkLine");
        Stroke(d, "MarkerHeld");
        Assert.Equal(0.38f, d.Find("MarkLine").GetComponent<Image>()!.FillAmount, 2);
        Use(d, "Scalpel", "ScalpelLine");
        Stroke(d, "ScalpelHeld");
        d.Until(() => Out(d, "BloodPatch"), 4, "the cut bleeds");

        Use(d, "Opener", "WoundRegion");
        d.Until(() => d.Find("BoneDish").Transform.LocalPosition.X < 471, 6, "bone dish in");
        Assert.Equal(276f, d.Find("NoseWound").Rect!.SizeDelta.X, 1);
        for (int i = 1; i <= 4; i++) Use(d, "BloodyBone" + i, "BoneDish");
        d.Until(() => d.Find("WhiteBoneTray").Transform.LocalPosition.X < 471, 4, "white bones in");
        for (int i = 1; i <= 4; i++) Use(d, "WhiteBone" + i, "BoneBed");

        Use(d, "NosePlate", "PlateRegion");
        Ready(d, "Screw", 4);
        PlateInSight(d);
        // Any empty place takes a screw: go round so that the screw never passes over an empty one.
        foreach (int i in new[] { 5, 4, 3, 2, 1 }) Use(d, "Screw", "ScrewPlace" + i);

        // Wipe the blood until the patch is clean.
        Ready(d, "Cotton", 6);
        var cotton = d.Find("Cotton");
        var home = d.CentreOf(cotton);
        var patch = d.CentreOf(d.Find("BloodPatch"));
        d.PressAt(home);
        for (int i = 0; i < 10; i++)
        {
            for (int k = 1; k <= 4; k++) d.MoveTo(Vector3.Lerp(patch + new Vector3(1.5f, 0, 0), patch, k / 4f));
            for (int k = 1; k <= 4; k++) d.MoveTo(Vector3.Lerp(patch, patch + new Vector3(1.5f, 0, 0), k / 4f));
        }
        d.Release();
        Assert.Equal(0f, d.Find("BloodPatch").GetComponent<Image>()!.Color.A, 2);

        Ready(d, "Drill", 4);
        PlateInSight(d);
        foreach (int i in new[] { 1, 2, 4, 5, 3 }) Use(d, "Drill", "ScrewPlace" + i);
        d.Until(() => !Out(d, "Opener") && Out(d, "ClosedCut") && d.Find("ClosedCut").GetComponent<Image>()!.Enabled, 8, "the wound closes");
        Assert.Equal(12f, d.Find("NoseWound").Rect!.SizeDelta.X, 1);
        Assert.False(d.FindAny("Opener")!.GetComponent<OrvellaDragTool>()!.canMove);

        for (int i = 1; i <= 8; i++)
        {
            Use(d, "StitchTool", "StitchPoint" + i);
            if (i == 8) break;
            // The needle rests on the nose; the next point's pointer shows before it is taken up again.
            var next = d.FindAny("StitchHint" + (i + 1))!.GetComponent<Image>()!;
            d.Until(() => next.Enabled, 3, "pointer on stitch point " + (i + 1));
        }
        Use(d, "Iodine", "IodineRegion");

        d.Until(() => Out(d, "WinPopup"), 20, "the final popup");
        Assert.False(Out(d, "NoseSurgeryPanel"));
        Assert.Equal(8, stitchCollisionNoseSurgery.collisionCount);

        Assert.DoesNotContain(d.Log.Lines, l => l.Level >= LogLevel.Warning);
    }

    /// <summary>Nothing is drawn over the laid plate, nor over any of its five holes with their rings (the opener holding
    /// the wound open stays clear of them).</summary>
    private static void PlateInSight(Driver d)
    {
        var plate = d.Find("NosePlateHeld");
        Assert.DoesNotContain(Free.Guidance.DrawnOver(d, plate, plate), n => !n.Contains("/NosePlate/"));
        for (int i = 1; i <= 5; i++) Assert.Empty(Free.Guidance.DrawnOver(d, d.Find("ScrewPlace" + i), plate));
    }

    /// <summary>Waits for a caught drawing tool to open its stroke, then drags down on it.</summary>
    private static void Stroke(Driver d, string held)
    {
        d.Until(() => d.Find(held).GetComponent<Image>()!.RaycastTarget, 3, held + " takes a finger");
        var top = d.CentreOf(d.Find(held));
        d.DragTo(d.Find(held), top - new Vector3(0, 3f, 0), steps: 30);
    }
}
