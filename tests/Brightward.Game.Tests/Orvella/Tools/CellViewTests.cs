/*
 * Tests the cell close-up with two hand-built scenes. Spots sets up only the laser and its spots,
 * for counting seals and closing the view; Cells sets up the joiner, five bottom cells, their
 * places above and the regulator that swaps the joiner for the laser. A hint's isDone flag links
 * the stages: a spot takes the laser only while its hint is not done, and placing a cell is what
 * opens that hint. laserCount and hasCollidedWithBottom are static, so the tests read them from
 * the types and not from an object.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Scenes.Orvella;

namespace Brightward.Game.Tests.Orvella.Tools;

/// <summary>The cell close-up: the joiner carries each cell to its place, the laser seals the spot, five spots end the view.</summary>
public sealed class CellViewTests
{
    private const string Pic = "Common/Hints/hint_hand";

    /// <summary>
    /// Gives false both for an object that is hidden, itself or through a parent, and for one that
    /// is not found.
    /// </summary>
    private static bool Out(Driver d, string name) => d.FindAny(name) is { ActiveInHierarchy: true };
    private static bool Done(Driver d, string name) => d.FindAny(name)!.GetComponent<hintItem>()!.isDone;

    /// <summary>A laser on a tray and a row of spots (armed or not); "Late" spots sit under an object that is switched on later.</summary>
    private static Driver Spots(int spots, int late = 0) => ShellFixture.Run(() =>
    {
        var c = Canvas.Make("Canvas").Transform;
        var view = SurgeryParts.Empty(c, "CellPanel", 0, 0);
        SurgeryParts.Ending(view, "done");
        var tray = SurgeryParts.Empty(c, "PanelTray", -500, 0);
        var laser = SurgeryParts.Tool<laserDrag>(tray.Transform, "Laser", Pic, 0, 0, "laserTool", new Vector2(80, 80), new Vector2(30, 30));
        laser.dragImage = SurgeryParts.Picture(laser.Transform, "LaserBody", Pic, 0, 0, new Vector2(80, 80), touch: true);
        laser.laserBeamImage = SurgeryParts.Picture(laser.Transform, "Beam", Pic, 0, 60, new Vector2(20, 60));
        laser.laserBeamImage.Enabled = false;
        var lateParent = SurgeryParts.Empty(c, "Late", 0, 0);
        for (int i = 0; i < spots + late; i++)
        {
            // Numbering runs on across the two groups: with 4 spots and 2 late ones, Spot0 to
            // Spot3 lie on the canvas and Spot4 and Spot5 under Late. None is a child of
            // CellPanel, so spots can still be reached after the view has closed.
            var parent = i < spots ? c : lateParent.Transform;
            var spot = SurgeryParts.Region(parent, "Spot" + i, -300 + i * 110, 200, 60, 60);
            var s = spot.AddComponent<laserCollision>();
            s.hint = SurgeryParts.Hint(parent, "SpotHint" + i, -300 + i * 110, 270);
            // Done from the start means not armed; Arm clears the flag again.
            s.hint.GetComponent<hintItem>()!.isDone = true;
            s.originalParent = tray;
            s.cellPanel = view;
            s.ParentToBeBoughtInFront = spot;
        }
        // Switched off before any of the 0.3 s is played, so the late spots first become active
        // when a test turns Late on.
        lateParent.SetActive(false);
    }).Seconds(0.3f);

    /// <summary>
    /// Does by hand what placing a cell does in the full scene, where the laser hint also goes from
    /// done to not done.
    /// </summary>
    private static void Arm(Driver d, int spot) => d.FindAny("SpotHint" + spot)!.GetComponent<hintItem>()!.isDone = false;

    /// <summary>Carries the laser onto a spot and waits until it is home and ready again.</summary>
    private static void Seal(Driver d, int spot)
    {
        // All three conditions matter: a drag begun while the laser is locked, in use or still
        // travelling home would not carry it from its resting place, and the seal would be missed.
        d.Until(() => d.Find("Laser").GetComponent<laserDrag>() is { canMove: true, hasBegun: false } && !Tween.IsRunning(d.Find("Laser")), 3, "laser ready");
        d.Drag(d.Find("Laser"), d.Find("Spot" + spot), steps: 8).Seconds(2.5f);
    }

    /// <summary>
    /// The second row shows that a repeated spot counts once: four seals bring the count to 4, the
    /// second pass over spot 3 adds nothing, and the view stays open.
    /// </summary>
    [Theory]
    // spots armed one by one and sealed in this order; the last entry is sealed twice
    [InlineData(new[] { 0, 1, 2, 3, 4 }, 5, true)]
    [InlineData(new[] { 0, 1, 2, 3, 3 }, 4, false)]
    public void Only_the_fifth_distinct_spot_closes_the_view(int[] order, int count, bool closed)
    {
        var d = Spots(5);
        foreach (int i in order)
        {
            // Keeps a repeated spot from being armed twice. For 0, 1, 2, 3, 3 there are 4 distinct
            // spots, and the count is already 4 at the last entry, so spot 3 keeps its done hint.
            if (laserCollision.laserCount < order.Distinct().Count()) Arm(d, i);
            Seal(d, i);
            Assert.True(Done(d, "SpotHint" + i));
        }
        d.Seconds(2f);
        Assert.Equal(count, laserCollision.laserCount);
        Assert.Equal(!closed, Out(d, "CellPanel"));
    }

    /// <summary>
    /// Arm is not called, so the spot's hint is still done. The laser must stay a child of the
    /// tray, the count at 0 and the spot's collider on.
    /// </summary>
    [Fact]
    public void A_spot_whose_cell_is_not_joined_lets_the_laser_pass()
    {
        var d = Spots(2);
        Seal(d, 0);
        Assert.Equal(0, laserCollision.laserCount);
        Assert.Equal("PanelTray", d.Find("Laser").Transform.Parent!.Object.Name);
        Assert.True(d.Find("Spot0").GetComponent<BoxCollider2D>()!.Enabled);
    }

    [Fact]
    public void A_spot_shown_late_keeps_the_count_and_a_sixth_spot_does_not_close_the_view_again()
    {
        var d = Spots(4, late: 2);
        for (int i = 0; i < 4; i++)
        {
            Arm(d, i);
            Seal(d, i);
        }
        // The late spots start up only now, with four seals already counted; their start must not
        // set the shared count back.
        d.FindAny("Late")!.SetActive(true);
        d.Frames(2);
        Assert.Equal(4, laserCollision.laserCount);
        Arm(d, 4);
        Arm(d, 5);
        Seal(d, 4);
        Assert.Equal(5, laserCollision.laserCount);
        // The view has closed with the fifth seal. The sixth still counts, but afterwards the view
        // must still be hidden and the win popup still showing.
        Seal(d, 5);
        d.Seconds(4f);
        Assert.Equal(6, laserCollision.laserCount);
        Assert.False(Out(d, "CellPanel"));
        Assert.True(Out(d, "WinPopup"));
    }

    /// <summary>The panel regulator with the joiner and the laser, five bottom cells and their five places.</summary>
    private static Driver Cells() => ShellFixture.Run(() =>
    {
        var c = Canvas.Make("Canvas").Transform;
        // Down and the Under points are waypoints at y -330, below the row of cells at -200. A
        // carry along them reaches a chosen cell from beneath without brushing the others on the
        // way.
        SurgeryParts.Empty(c, "Down", -500, -330);
        var tray = SurgeryParts.Empty(c, "PanelTray", -500, 0);
        SurgeryParts.Slide(tray, new Vector3(-900, 0, 0), new Vector3(-500, 0, 0), 0.3f);
        var slot = SurgeryParts.Empty(tray.Transform, "JoinerSlot", -80, 30);
        // The slot's offset of (-80, 30) and the joiner's (80, -30) cancel out, so the joiner
        // rests at the tray's own centre although it is a child of the slot.
        var joiner = SurgeryParts.Tool<cellJoinerDrag>(slot.Transform, "Joiner", Pic, 80, -30, "celljoiner", new Vector2(80, 80), new Vector2(20, 20));
        joiner.dragImage = SurgeryParts.Picture(joiner.Transform, "JoinerBody", Pic, 0, 0, new Vector2(80, 80), touch: true);
        joiner.spark1 = SurgeryParts.Sprite(c, "Spark1", "Common/Effects/sparkle");
        joiner.spark2 = SurgeryParts.Sprite(c, "Spark2", "Common/Effects/star_small");
        joiner.sparkChildImage = SurgeryParts.Picture(joiner.Transform, "Spark", "Common/Effects/sparkle", 0, 40, new Vector2(30, 30));
        joiner.sparkChildImage.Enabled = false;
        var laser = SurgeryParts.Tool<laserDrag>(tray.Transform, "Laser", Pic, 0, 0, "laserTool", new Vector2(80, 80));
        laser.dragImage = SurgeryParts.Picture(laser.Transform, "LaserBody", Pic, 0, 0, new Vector2(80, 80), touch: true);
        laser.laserBeamImage = SurgeryParts.Picture(laser.Transform, "Beam", Pic, 0, 60, new Vector2(20, 60));
        laser.Object.SetActive(false);
        var bottomHints = new List<SceneObject>();
        var topHints = new List<SceneObject>();
        for (int i = 0; i < 5; i++)
        {
            // Each pair names the tags of a bottom cell and of the place above that accepts it.
            // The joiner takes on the bottom cell's tag while it carries that cell, and this is
            // how a place can tell its own cell from another.
            var (bottom, top) = celljoinerTopCollision.Pairs[i];
            var place = SurgeryParts.Region(c, "Top" + i, -200 + i * 120, 200, 70, 70, top);
            var tower = SurgeryParts.Picture(place.Transform, "Tower" + i, Pic, 0, 0);
            tower.Transform.LocalScale = Vector3.Zero;
            tower.Object.SetActive(false);
            var topHint = SurgeryParts.Hint(c, "TopHint" + i, -200 + i * 120, 260);
            // Top and laser hints start as done, while bottom hints start open. Picking up a cell
            // opens its top hint, and placing it opens its laser hint.
            topHint.GetComponent<hintItem>()!.isDone = true;
            var t = place.AddComponent<celljoinerTopCollision>();
            t.cellTowerImage = tower;
            t.hint = topHint.GetComponent<Image>()!;
            t.hintLaser = SurgeryParts.Hint(c, "LaserHint" + i, -200 + i * 120, 140);
            t.hintLaser.GetComponent<hintItem>()!.isDone = true;
            var cell = SurgeryParts.Region(c, "Bottom" + i, -200 + i * 120, -200, 70, 70, bottom);
            SurgeryParts.Empty(c, "Under" + i, -200 + i * 120, -330);
            var bottomHint = SurgeryParts.Hint(c, "BottomHint" + i, -200 + i * 120, -140);
            var b = cell.AddComponent<cellJoinerCollision>();
            b.hint = bottomHint.GetComponent<Image>()!;
            b.correspondentHint = topHint.GetComponent<Image>()!;
            b.cellJoinerTool = joiner.Object;
            bottomHints.Add(bottomHint);
            topHints.Add(topHint);
        }
        SurgeryParts.Lists(joiner, bottomHints.ToArray(), topHints.ToArray());
        var r = new SceneObject("PanelRegulator").AddComponent<toolRegulatorPanel>();
        r.panelTray = tray;
        r.laser = laser.Object;
        r.cellJoiner = joiner.Object;
    }).Seconds(1.1f);

    /// <summary>
    /// The joiner is carried from pick-up to placing in one press that is still held when the laser
    /// replaces it. The late release must log no warning, and when the joiner is brought out again
    /// it must stand at Home at its usual scale of 0.7.
    /// </summary>
    [Fact]
    public void A_finger_still_on_the_placed_joiner_when_the_laser_comes_out_lets_go_quietly()
    {
        var d = Cells();
        var joiner = d.Find("Joiner");
        var from = d.CentreOf(joiner);
        d.PressAt(from);
        foreach (var to in new[] { "Down", "Under0", "Bottom0", "Top0" }.Select(n => d.CentreOf(d.Find(n))))
        {
            // Eight moves per leg make the joiner pass over what lies between. Each leg starts
            // where the last one ended, and the finger is never lifted.
            for (int i = 1; i <= 8; i++) d.MoveTo(Vector3.Lerp(from, to, i / 8f));
            from = to;
        }
        d.Seconds(1.5f);
        Assert.True(Out(d, "Laser"));
        d.Release().Seconds(0.5f);
        Assert.DoesNotContain(d.Log.Lines, l => l.Level >= LogLevel.Warning);
        d.FindComponent<toolRegulatorPanel>()!.activateTool(joiner);
        d.Seconds(1.2f);
        Assert.Equal(cellJoinerDrag.Home, joiner.Transform.LocalPosition);
        Assert.Equal(0.7f, joiner.Transform.LocalScale.X, 2);
    }

    public static TheoryData<int> PairIndex() => new() { 0, 1, 2, 3, 4 };

    /// <summary>
    /// Runs once per pair: an empty joiner on the place, then the cell on a wrong place, then the
    /// cell on its own place.
    /// </summary>
    [Theory]
    [MemberData(nameof(PairIndex))]
    public void A_cell_is_taken_only_by_its_own_place_and_then_the_laser_comes_out(int pair)
    {
        var d = Cells();
        // The neighbour to the right, wrapping round: pair 4 is tried against place 0.
        int wrong = (pair + 1) % 5;
        // The joiner carries nothing yet, so the place must not react and the joiner keeps its
        // empty tag.
        d.Carry("Joiner", "Top" + pair);
        Assert.Equal("celljoiner", d.Find("Joiner").Tag);
        Assert.True(d.Find("Top" + pair).GetComponent<BoxCollider2D>()!.Enabled);

        d.Seconds(0.3f);
        // Picks up the right cell from below, then crosses another cell and ends on that cell's
        // place. A loaded joiner must not take a second cell, and the wrong place must refuse the
        // first.
        d.Carry("Joiner", "Down", "Under" + pair, "Bottom" + pair, "Bottom" + wrong, "Top" + wrong);
        var joiner = d.Find("Joiner");
        Assert.Equal(celljoinerTopCollision.Pairs[pair].bottom, joiner.Tag);
        Assert.True(cellJoinerDrag.hasCollidedWithBottom);
        Assert.True(d.Find("Bottom" + wrong).GetComponent<BoxCollider2D>()!.Enabled);
        Assert.False(Out(d, "Tower" + wrong));
        Assert.False(Done(d, "TopHint" + pair));

        // Held in mid-air so the hints can be read during a drag: with a cell loaded, the joiner
        // shows the place to go to and no longer the cells to fetch.
        d.Seconds(0.3f).DragTo(joiner, Vector3.Zero, steps: 4, release: false);
        Assert.True(d.Find("TopHint" + pair).GetComponent<Image>()!.Enabled);
        Assert.False(d.Find("BottomHint" + wrong).GetComponent<Image>()!.Enabled);
        d.Release().Seconds(0.3f);
        d.Carry("Joiner", "Top" + pair);
        Assert.True(Out(d, "Tower" + pair));
        Assert.Equal("celljoiner", joiner.Tag);
        Assert.False(cellJoinerDrag.hasCollidedWithBottom);
        // Not done means armed: the placed cell is now ready for the laser.
        Assert.False(Done(d, "LaserHint" + pair));
        Assert.True(Done(d, "TopHint" + pair));
        d.Seconds(1.2f);
        Assert.True(Out(d, "Laser"));
        Assert.False(Out(d, "Joiner"));
        Assert.Equal(cellJoinerDrag.Home, joiner.Transform.LocalPosition);
    }
}
