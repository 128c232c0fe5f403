using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    /// <summary>The chin surgery, map number 0: examination, the whole operation, the final popup and the next level unlocked.</summary>
    [Fact]
    public void Scene0()
    {
        var prefs = new PrefStore();
        prefs.SetInt("gameplay-0", 1);
        var d = new Driver(GameScenes.Setup(prefs)).Start("Scene0");
        PlayScene0(d);
        Assert.Equal(1, d.Prefs.GetInt("gameplay-1"));
        d.Tap(d.Find("MapButton"));
        d.UntilScene("SelectionScreen", 3);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayScene0(Driver d)
    {
        // Examination in the ward.
        Use(d, "Stethoscope", "ChestRegion");
        d.Until(() => d.FindAny("ECGMachine")!.Transform.LocalPosition.X < 500, 3, "heart machine in");
        Use(d, "OxygenMask", "FaceRegion");
        // Seated and pulsed, the mask covers nose and mouth and leaves the eyes free.
        d.Seconds(0.6f);
        Assert.True(Orvella.WardMaskTests.MaskAboveEyes(d) <= 0.01f, "the mask covers the eyes");
        Use(d, "Thermometer", "MouthRegion");
        d.Until(() => Out(d, "ChinSurgeryPanel"), 8, "the chin close-up");
        Assert.InRange(int.Parse(d.Find("Reading").GetComponent<Text>()!.Value), 99, 102);

        // The old bandage comes off: cut it, then carry each half to the holder.
        Use(d, "Scissors", "BandageCutLine");
        Ready(d, "Scissors", 8);
        // Let go holding a half away from the holder: the scissors wait in the tray with it, wholly inside the tray.
        Carry(d, "Scissors", "BandageLeft", "ChinSkin");
        Ready(d, "Scissors", 3);
        var tray = Corners(d.Find("PanelTray"));
        foreach (var img in d.Find("Scissors").GetComponentsInChildren<Image>().Where(i => i.Enabled && i.Object.ActiveInHierarchy))
            Assert.All(Corners(img.Object), c => Assert.True(c.Y <= tray[2].Y && c.Y >= tray[0].Y, img.Object.Name + " pokes out of the tray"));
        Carry(d, "Scissors", "DropLeft");
        Ready(d, "Scissors", 3);
        Carry(d, "Scissors", "BandageRight", "DropRight");

        Assert.True(d.Find("DropLeft").GetComponent<Image>()!.Enabled && d.Find("DropRight").GetComponent<Image>()!.Enabled);
        Assert.True(d.Find("ChinWound").GetComponent<Image>()!.Enabled, "the sore stays on the chin when the plaster is off");

        Use(d, "Marker", "MarkingRegion");
        d.Seconds(2.5f);
        Assert.Equal(1f, d.Find("MarkLine").GetComponent<Image>()!.FillAmount, 2);
        Use(d, "Iodine", "IodineRegion");
        Ready(d, "Scalpel");
        // The iodine soaks in and fades away, under the steps that follow.
        var paste = d.Find("IodinePaste");
        Assert.Equal(piodineCollisionChinSurgery.StainAlpha, paste.GetComponent<Image>()!.CrossFadeValue, 2);
        Assert.True(paste.Transform.LocalScale.X > 0.9f);
        Assert.True(d.Find("IodineRegion").Transform.GetSiblingIndex() < d.Find("MarkingRegion").Transform.GetSiblingIndex());
        Use(d, "Scalpel", "ScalpelWound");
        d.Seconds(1.1f);
        var blade = d.Find("ScalpelHeld");
        OnScreen(d, blade, "the seated scalpel");
        var arrow = d.Find("CuttingHint");
        int down = 0;
        for (int i = 0; i < 20; i++)
        {
            float y = arrow.Transform.Position.Y;
            d.Frames(2);
            down += arrow.Transform.Position.Y < y ? 1 : -1;
        }
        Assert.True(down > 10, "the cutting arrow glides down");
        Assert.True(arrow.Transform.TransformPoint(new Vector3(0, -10, 0)).Y < arrow.Transform.Position.Y, "the cutting arrow points down");
        var top = d.CentreOf(blade);
        d.DragTo(blade, top - new Vector3(0, 3f, 0), steps: 40);
        Assert.Equal(1f, d.Find("ScalpelWound").GetComponent<Image>()!.FillAmount, 2);

        Use(d, "Clip", "LeftClipRegion");
        Ready(d, "Clip", 3);
        Drag(d, "Clip", "RightClipRegion");
        d.Until(() => Out(d, "WoundMask"), 3, "the wound opens").Seconds(2.2f);
        Assert.InRange(d.Find("WoundMask").Rect!.SizeDelta.X, 300f, 400f);

        // Held, the cutter shows only itself: its tray picture lies exactly under the held one.
        Ready(d, "Cutter");
        var cutter = d.Find("Cutter");
        var cutterFrom = d.CentreOf(cutter);
        d.PressAt(cutterFrom).MoveTo(Vector3.Lerp(cutterFrom, d.CentreOf(d.Find("BoneRegion")), 0.5f));
        var held = Corners(d.Find("CutterHeld"));
        Assert.All(Corners(cutter).Zip(held), c => Assert.True(Vector3.Distance(c.First, c.Second) < 0.05f, "the cutter's tray picture travels apart from it"));
        for (int i = 1; i <= 8; i++) d.MoveTo(Vector3.Lerp(cutterFrom, d.CentreOf(d.Find("BoneRegion")), 0.5f + i / 16f));
        d.Release();
        d.Until(() => d.Find("BonePiece").GetComponent<crackedboneDragChinSurgery>()!.canMove && Out(d, "BoneDish"), 8, "bone piece free");
        d.Seconds(0.8f);
        // The hint then points at the freed piece.
        var piece = Corners(d.Find("BonePiece"));
        var tip = Fingertip(d, "BonePieceHint");
        Assert.True(Out(d, "BonePieceHint") && tip.X > piece[0].X && tip.X < piece[2].X && tip.Y > piece[0].Y && tip.Y < piece[2].Y, "the hint points at the bone piece");
        Drag(d, "BonePiece", "BoneDish");

        d.Seconds(0.2f);
        Assert.Equal("BoneDish", d.Find("BonePiece").Transform.Parent!.Object.Name);
        Use(d, "LargePlate", "LargePlateRegion");
        // A child drops the small plate, the screws and the drill where the hand points; the screws go into the plate's holes.
        Ready(d, "SmallPlate");
        d.DragTo(d.Find("SmallPlate"), Fingertip(d, "SmallPlateHint"), steps: 12);
        var laid = d.Find("SmallPlateLaid");
        Assert.True(laid.GetComponent<Image>()!.Enabled, "the small plate is laid where the hint points");
        for (int i = 1; i <= 2; i++)
        {
            var hole = laid.Transform.TransformPoint(new Vector3((i == 1 ? -27 : 27) / 160f * laid.Rect!.SizeDelta.X, 0, 0));
            Assert.True(Vector3.Distance(hole, d.CentreOf(d.Find("ScrewHole" + i))) < 2f, "screw hole " + i + " on the plate's hole");
        }
        for (int i = 2; i >= 1; i--) // the nearer hole to the screw tray first
        {
            Ready(d, "Screw", 5);
            d.DragTo(d.Find("Screw"), Fingertip(d, "ScrewHint" + i), steps: 12);
            Assert.True(d.Find("ScrewHole" + i + "Screw").GetComponent<Image>()!.Enabled, "screw " + i + " in");
        }
        for (int i = 1; i <= 2; i++)
        {
            Ready(d, "Drill", 5);
            var drill = d.Find("Drill");
            d.DragTo(drill, Fingertip(d, "DrillHint" + i), steps: 12);
            // Drilling, the bit points down into the screw: the picture's lower end is at the drill's point.
            var bit = d.Find("DrillHeld").Transform.TransformPoint(new Vector3(0, -94, 0));
            Assert.True(Vector3.Distance(bit, drill.Transform.Position) < 0.1f, "the drill's bit is at its point");
            Assert.True(d.Find("DrillHeld").Transform.Position.Y > bit.Y, "the drill is held bit down");
        }
        Assert.True(d.Find("ScrewHole2Screw").GetComponent<Image>()!.Enabled);
        d.Until(() => !Out(d, "WoundMask"), 6, "the wound closes");

        for (int i = 1; i <= 4; i++)
        {
            Ready(d, "StitchTool", 6);
            Assert.False(Out(d, "Drill")); // put away with the next tool
            Drag(d, "StitchTool", "StitchPoint" + i);
        }
        Use(d, "Bandage", "BandageRegion");
        Assert.True(d.Find("StitchPoint4").GetComponent<Image>()!.Enabled);
        d.Seconds(1.3f);
        Assert.Equal(1f, d.Find("CleanBandage").GetComponent<Image>()!.FillAmount, 2);

        d.Until(() => Out(d, "WinPopup"), 15, "the final popup");
        Assert.False(Out(d, "ChinSurgeryPanel"));
        Assert.True(d.Find("MouthHappy").GetComponent<Image>()!.Enabled);
        Assert.Equal(4, stitchtoolCollisionChinSurgery.stitchCount);
    }

    /// <summary>Asserts that an object's rect lies wholly on the 1280x720 screen (y up) and below the top banner's strip.</summary>
    private static void OnScreen(Driver d, SceneObject o, string what)
    {
        foreach (var c in Corners(o))
        {
            var s = d.ScreenOf(c);
            Assert.True(s.X >= 0 && s.X <= 1280 && s.Y >= 0 && s.Y <= 720 - 55, $"{what} at {s} is off the screen or under the banner");
        }
    }

    /// <summary>An object's rect corners in the world (lower left first, upper right third).</summary>
    private static Vector3[] Corners(SceneObject o)
    {
        var corners = new Vector3[4];
        ((RectTransform)o.Transform).GetWorldCorners(corners);
        return corners;
    }

    /// <summary>Where a hint hand's fingertip is, in the world.</summary>
    private static Vector3 Fingertip(Driver d, string hint) => Free.Guidance.Fingertip(d.Find(hint));

    private static bool Out(Driver d, string name) => d.FindAny(name) is { ActiveInHierarchy: true };

    /// <summary>Waits until a tool is out and its picture takes a finger, and nothing that carries it is still moving.</summary>
    private static void Ready(Driver d, string tool, float limit = 10) => d.Until(() =>
        d.FindAny(tool) is { ActiveInHierarchy: true } o && o.GetComponentsInChildren<Image>().Any(i => i.Enabled && i.RaycastTarget)
        && o.GetComponent<OrvellaDragTool>() is { canMove: true, hasBegun: false } && Still(o.Transform.Parent) && Free.ChildAim.CanPress(d, o),
        limit, tool + " ready");

    private static bool Still(Transform? t)
    {
        for (; t != null; t = t.Parent)
            if (Tween.IsRunning(t.Object) || t.Object.GetComponent<PositionTweener>() is { Enabled: true }) return false;
        return true;
    }

    /// <summary>A child's drag: pressed on the tool's picture, let go where the place's pointer points (or on the place).</summary>
    private static void Drag(Driver d, string tool, string target) => Carry(d, tool, target);

    private static void Use(Driver d, string tool, string target)
    {
        Ready(d, tool);
        Drag(d, tool, target);
    }

    /// <summary>Picks a tool up by its picture and carries it over several places before letting go, each time to where the
    /// place's pointer points (the pointers show once the tool is up), else to the place.</summary>
    private static void Carry(Driver d, string tool, params string[] places)
    {
        var from = Free.ChildAim.PressPoint(d, d.Find(tool));
        d.PressAt(from);
        foreach (var place in places)
        {
            var to = Free.ChildAim.Target(d, d.Find(place));
            for (int i = 1; i <= 12; i++) d.MoveTo(Vector3.Lerp(from, to, i / 12f));
            from = to;
        }
        d.Release();
    }
}

