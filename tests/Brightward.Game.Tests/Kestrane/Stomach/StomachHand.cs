using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Tests.Free;
using Brightward.Game.Tests.Kestrane.Tools;

namespace Brightward.Game.Tests.Kestrane.Stomach;

/// <summary>A player's hand on the stomach level: brings each tool's working end where it works, in the level's order.</summary>
public sealed class StomachHand
{
    public StomachHand() => D = new Driver(GameScenes.Setup()).Start("Stomach");

    /// <summary>A hand in the level that a run has just opened.</summary>
    public StomachHand(Driver d) => D = d;

    public Driver D { get; }

    public float Now => D.Host.Time.GameTime;

    public SceneObject Any(string name) => D.FindAny(name) ?? throw new InvalidOperationException("No object " + name);

    public SceneObject Tray => Any("bottom_tray");

    public Collider2D RegionOf(string name) => Any(name).GetComponent<Collider2D>()!;

    /// <summary>Runs until a tool is out and can be picked up.</summary>
    public SceneObject Ready(string tool)
    {
        var t = Any(tool);
        D.UntilPickable(t);
        return t;
    }

    /// <summary>Picks a tool up where its picture shows and carries it to the region's pointer (else the region) until
    /// something happens; keeps holding.</summary>
    public SceneObject Bring(string tool, string region, Func<bool> done)
    {
        var t = Ready(tool);
        D.Bring(t, Any(region), done);
        return t;
    }

    /// <summary>Holding a tool, moves the finger onto each region in turn, on until the region has taken the tool.</summary>
    public void Sweep(SceneObject tool, IEnumerable<string> regions)
    {
        foreach (var r in regions) D.CarryTo(Any(r), () => !RegionOf(r).Enabled, 4);
    }

    /// <summary>The exact motion, for the tests that count marks ahead of the tip: moves the tool's tip onto each region in turn.</summary>
    public void SweepTip(SceneObject tool, IEnumerable<string> regions)
    {
        foreach (var r in regions) D.TipTo(tool, D.CentreOf(Any(r)), 4);
    }

    /// <summary>The level's steps in order, each named after the tool that does it.</summary>
    public IReadOnlyList<(string tool, Action step)> Steps => new (string, Action)[]
    {
        ("CottonHolder", WipeBelly), ("Knife", CutBelly), ("Forceps", PlaceForceps), ("Stick", HoldFlapsAside),
        ("Scalpel", CutStomach), ("Laser", KillGerms), ("Sucker", SuckJuice), ("Tweezer", TakeOutFishAndShell),
        ("Glue", GlueStomach), ("Needle", Stitch), ("Bandage", BandageBelly),
    };

    /// <summary>Undresses the patient and plays every step before the given tool's, then waits until that tool is ready.</summary>
    public SceneObject PlayUntil(string tool)
    {
        Undress();
        foreach (var (name, step) in Steps)
        {
            if (name == tool) break;
            step();
        }
        return Ready(tool);
    }

    /// <summary>Taps the shirt away and waits for the first tool.</summary>
    public void Undress()
    {
        D.Seconds(1.2f).TapPicture(Any("dressed"));
        Ready("CottonHolder");
    }

    /// <summary>Sets the knife at the top of the cut and pulls it down until the cut is made.</summary>
    public void CutBelly()
    {
        var knife = Bring("Knife", "KnifeCollider", () => Any("Knife").Tag == "Untagged");
        D.Release().Seconds(0.3f);
        var held = Any("knife_held");
        D.PressAt(ChildAim.PressPoint(D, held)).Frames(1);
        var at = D.FingerWorld();
        for (int i = 1; i <= 120 && Any("cut").Transform.LocalScale.Y < 1; i++) D.MoveTo(at - new Vector3(0, 0.02f * i, 0));
        D.Release();
        Assert.True(Any("cut").Transform.LocalScale.Y >= 1, "the cut is not made");
        _ = knife;
    }

    /// <summary>Places the right half of the forceps, then the left.</summary>
    public void PlaceForceps()
    {
        foreach (var (half, place) in new[] { ("forcep_right", "ForcepColl_right"), ("forcep_left", "ForcepColl_left") })
        {
            Bring("Forceps", place, () => Any(half).Transform.Parent == Any(place).Transform);
            Assert.Same(Any(place).Transform, Any(half).Transform.Parent);
            D.Release().Seconds(0.4f);
        }
    }

    /// <summary>Draws the needle down the cut, one stitch at each place.</summary>
    public void Stitch()
    {
        var needle = Ready("Needle");
        D.PressAt(ChildAim.PressPoint(D, needle));
        foreach (var place in new[] { "stitch_place_1", "stitch_place_2", "stitch_place_3" })
        {
            D.BringOn(needle, Any(place), () => !RegionOf(place).Enabled);
            D.Seconds(0.7f);
        }
        D.Release();
    }

    /// <summary>Holds the flaps aside one after the other with the stick.</summary>
    public void HoldFlapsAside()
    {
        foreach (var flap in Free.Sides.InAnyOrder("tissue_left", "tissue_right"))
        {
            var stick = Bring("Stick", flap, () => Any("Stick").Tag == "Untagged");
            D.Release().Seconds(0.6f);
            D.TapPicture(Any("stick_inpos"));
            D.Until(() => !Any("stick_held").ActiveSelf, 3, flap + " aside");
        }
    }

    /// <summary>Cuts the three marks on the stomach with the knife.</summary>
    public void CutStomach()
    {
        var knife = Bring("Scalpel", "cut_1", () => !RegionOf("cut_1").Enabled);
        Sweep(knife, new[] { "cut_2", "cut_3" });
        D.Release();
    }

    /// <summary>Holds the laser on each germ until it is gone.</summary>
    public void KillGerms()
    {
        var laser = Ready("Laser");
        D.PressAt(ChildAim.PressPoint(D, laser));
        foreach (var germ in new[] { "germ_1", "germ_2", "germ_3" })
        {
            D.CarryTo(Any(germ), () => !RegionOf(germ).Enabled, 6);
            D.Until(() => !RegionOf(germ).Enabled, 4, germ + " gone");
        }
        D.Release();
    }

    /// <summary>Drops the sucker on the juice and waits until it is back on the tray.</summary>
    public void SuckJuice()
    {
        var sucker = Bring("Sucker", "SuckerCollider", () => Any("Sucker").Tag == "Untagged");
        D.Release();
        D.Until(() => sucker.Transform.Parent == Tray.Transform && !Any("sucker_held").ActiveSelf, 6, "sucker back");
    }

    /// <summary>Takes the fish, then the shell, to the hand tray.</summary>
    public void TakeOutFishAndShell()
    {
        var tweezer = Ready("Tweezer");
        D.PressAt(ChildAim.PressPoint(D, tweezer));
        foreach (var (item, lying) in new[] { ("fish", "fish_lying"), ("shell", "shell_lying") })
        {
            D.Seconds(1.1f); // the tweezer grips again a second after a drop
            D.BringOn(tweezer, Any(item), () => Any(item).Transform.Parent == tweezer.Transform);
            D.Seconds(0.6f);
            D.CarryTo(Any("hand_tray"), () => Any(lying).ActiveSelf, 4);
            D.Until(() => Any(lying).ActiveSelf, 2, item + " on the hand tray");
        }
        D.Release();
    }

    /// <summary>Draws the glue along all thirteen marks.</summary>
    public void GlueStomach()
    {
        var glue = Bring("Glue", "glue_1", () => !RegionOf("glue_1").Enabled);
        Sweep(glue, Enumerable.Range(2, 12).Select(i => "glue_" + i));
        D.Release();
    }

    /// <summary>Takes the swab out of its holder and rubs each dirt spot until it is clean.</summary>
    public void WipeBelly()
    {
        var holder = Ready("CottonHolder");
        D.PressAt(ChildAim.PressPoint(D, holder)).Frames(20); // the swab turns to its working angle
        foreach (var spot in new[] { "dirt_1", "dirt_2", "dirt_3" })
        {
            var region = RegionOf(spot);
            for (int i = 0; i < 40 && region.Enabled; i++)
            {
                var on = ChildAim.Target(D, Any(spot));
                D.MoveTo(on);
                D.MoveTo(on + new Vector3(0, -1.2f, 0));
            }
            Assert.False(region.Enabled, spot + " still dirty");
        }
        D.Release();
    }

    /// <summary>Drops the bandage on the belly.</summary>
    public void BandageBelly()
    {
        Bring("Bandage", "BandageCollider", () => Any("Bandage").Tag == "Untagged");
        D.Release();
    }
}
