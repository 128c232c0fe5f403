using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    /// <summary>The finger surgery, map entry 5, played twice from the level map: the ward, the hand, five rounds of
    /// cells and laser each time, the final popup, the next level stored, back to the map.</summary>
    [Fact]
    public void Scene5()
    {
        var prefs = new PrefStore();
        for (int n = 0; n <= 5; n++) prefs.SetInt("gameplay-" + n, 1);
        prefs.SetInt("AvatarSelected", 1);
        var d = new Driver(GameScenes.Setup(prefs)).Start("SelectionScreen").Frames(3);
        for (int play = 1; play <= 2; play++)
        {
            d.Tap(d.Find("Level6")).UntilScene("Scene5", 10);
            Assert.Equal(5, selectionManager.gameplayNumber);
            PlayScene5(d);
            Assert.Equal(1, d.Prefs.GetInt("gameplay-6"));
            Assert.Equal(0, d.Prefs.GetInt("gameplay-7"));
            Assert.DoesNotContain(d.Log.Lines, l => l.Level >= LogLevel.Warning && !l.Text.Contains("sound device"));
            d.Tap(d.Find("MapButton"));
            d.UntilScene("SelectionScreen", 3).Frames(3);
        }
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayScene5(Driver d)
    {
        // The check-up in the ward: oxygen, the heart, then the numbing injection in the arm.
        Assert.True(Out(d, "SoreGlow"));
        CheckUpAndInjection(d, "ArmSpot");
        d.Until(() => !Out(d, "SoreGlow"), 4, "the hand stops hurting");

        // The bandage: cut it, then carry each half to the dish.
        Use(d, "Scissors", "Bandage");
        d.Until(() => d.Find("HolderPlate").Transform.LocalPosition.X < 461 && !Tween.IsRunning(d.Find("Scissors")), 6, "the cut done and the dish in");
        Ready(d, "Scissors", 3);
        Assert.False(d.Find("Bandage").GetComponent<Image>()!.Enabled);
        Carry(d, "Scissors", "BandageLeft", "HolderPlate");
        Ready(d, "Scissors", 3);
        Carry(d, "Scissors", "BandageRight", "HolderPlate");
        Assert.True(d.Find("PlateLeft").GetComponent<Image>()!.Enabled && d.Find("PlateRight").GetComponent<Image>()!.Enabled);

        // The tissue wipes the blood: rubbed to and fro across it until it is clean.
        Ready(d, "Tissue");
        var blood = d.Find("Blood").GetComponent<Image>()!;
        var spot = d.CentreOf(blood.Object) + new Vector3(-0.3f, 0.2f, 0);
        var aside = spot + new Vector3(0, 1.2f, 0);
        var from = d.CentreOf(d.Find("Tissue"));
        d.PressAt(from);
        for (int k = 1; k <= 6; k++) d.MoveTo(Vector3.Lerp(from, spot, k / 6f));
        for (int wipe = 0; wipe < 8 && blood.Color.A > 0; wipe++)
        {
            for (int k = 1; k <= 3; k++) d.MoveTo(Vector3.Lerp(spot, aside, k / 3f));
            for (int k = 1; k <= 3; k++) d.MoveTo(Vector3.Lerp(aside, spot, k / 3f));
        }
        d.Frames(2).Release();
        Assert.Equal(0f, blood.Color.A);

        // The finger comes back from its dish, and the magnifying glass looks into it.
        Ready(d, "FingerDish");
        Drag(d, "DishBowl", "HandRegion");
        Assert.True(d.Find("FingerSore").GetComponent<Image>()!.Enabled);
        Use(d, "Magnifier", "Finger");
        d.Until(() => Out(d, "CellJoinPanel"), 4, "the cell view");
        d.Seconds(0.5f);
        Assert.True(d.FindAny("FingerHealed")!.GetComponent<Image>()!.Enabled);

        // Five rounds: the joiner takes a cell to its place, the laser seals it.
        foreach (int i in new[] { 5, 3, 1, 4, 2 })
        {
            Assert.True(Out(d, "CellJoinPanel"));
            CellTool(d, "CellJoiner");
            var cell = d.CentreOf(d.Find("Cell" + i));
            var start = d.CentreOf(d.Find("CellJoiner"));
            // Over the shelf first and down onto the cell, so that the empty joiner picks no other cell on the way.
            Glide(d, start, cell + new Vector3(0, 1.3f, 0), press: true);
            Glide(d, cell + new Vector3(0, 1.3f, 0), cell);
            Glide(d, cell, d.CentreOf(d.Find("CellPlace" + i)));
            // One round the finger stays on the placed joiner until the laser is out: it lets go without a warning.
            if (i == 1) d.Until(() => Out(d, "Laser"), 3, "the laser while the finger holds on");
            d.Release();
            Assert.True(Out(d, "CellTower" + i));
            CellTool(d, "Laser");
            d.Drag(d.Find("Laser"), d.Find("LaserSpot" + i), steps: 12);
            Assert.Equal("LaserSpot" + i, d.Find("Laser").Transform.Parent!.Object.Name);
            d.Seconds(2.4f);
        }
        Assert.Equal(5, laserCollision.laserCount);
        d.Until(() => !Out(d, "CellJoinPanel"), 3, "back in the ward");
        d.Until(() => Out(d, "WinPopup"), 8, "the final popup");
        Assert.True(d.Find("MouthHappy").GetComponent<Image>()!.Enabled);
    }

    /// <summary>Waits until the cell view's panel holds the tool out, at rest and done pulsing.</summary>
    private static void CellTool(Driver d, string tool) => d.Until(() =>
        toolRegulatorPanel.Instance is { tween: null, currentObject: { } o } p && o.Name == tool
        && p.panelTray.GetComponent<PositionTweener>() is { Enabled: false }
        && o.GetComponent<OrvellaDragTool>() is { canMove: true, hasBegun: false } && !Tween.IsRunning(o),
        6, tool + " ready");

    private static void Glide(Driver d, Vector3 from, Vector3 to, bool press = false)
    {
        if (press) d.PressAt(from);
        for (int k = 1; k <= 10; k++) d.MoveTo(Vector3.Lerp(from, to, k / 10f));
    }
}
