using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Tests.Orvella;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    /// <summary>The brain surgery, map number 4: bandage off, hair trimmed, skin marked and opened, blood cleaned, splinter out, scalp lifted, bones changed, plate screwed and drilled, flap stapled, antiseptic, the final popup.</summary>
    [Fact]
    public void Scene4()
    {
        var prefs = new PrefStore();
        prefs.SetInt("gameplay-4", 1);
        prefs.SetInt("AvatarSelected", 1);
        prefs.SetInt("Avatar", 1);
        var d = new Driver(GameScenes.Setup(prefs)).Start("SelectionScreen").Frames(3);
        d.Dismiss().Tap(d.Find("Level5")); // map entry 4
        d.UntilScene("Scene4", 8).Dismiss();
        Assert.Equal(4, selectionManager.gameplayNumber);
        PlayScene4(d);
        Assert.Equal(1, d.Prefs.GetInt("gameplay-5"));
        d.Tap(d.Find("MapButton"));
        d.UntilScene("SelectionScreen", 3);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayScene4(Driver d)
    {
        PlayScene4UntilStapled(d);
        Use(d, "Iodine", "IodineRegion");

        d.Until(() => Out(d, "WinPopup"), 15, "the final popup");
        Assert.False(Out(d, "BrainSurgeryPanel"));
        Assert.True(d.Find("MouthHappy").GetComponent<Image>()!.Enabled);
    }

    /// <summary>The level's steps from its start until the last staple is in.</summary>
    internal static void PlayScene4UntilStapled(Driver d)
    {
        d.Seconds(1.5f); // the scene fades in
        Use(d, "Scissors", "BandageCutLine");
        Ready(d, "Scissors", 8);
        Carry(d, "Scissors", "BandageLeft", "SlotLeft");
        Ready(d, "Scissors", 3);
        Carry(d, "Scissors", "BandageRight", "SlotRight");
        Assert.True(d.Find("SlotLeft").GetComponent<Image>()!.Enabled && d.Find("SlotRight").GetComponent<Image>()!.Enabled);

        d.Until(() => Out(d, "Trimmer") && !Out(d, "TrimFade"), 8, "the trimming view");
        Assert.True(Out(d, "PanelTrimmer"));
        TrimAll(d);
        d.Until(() => !Out(d, "HairMaskingParent"), 6, "the trimming view closes").Seconds(0.3f);
        Assert.False(Out(d, "Hair"));

        Use(d, "Marker", "MarkingRegion");
        d.Seconds(4.5f);
        Assert.Equal(1f, d.Find("MarkLine").GetComponent<Image>()!.FillAmount, 2);
        Use(d, "Scalpel", "IncisionRegion");
        d.Until(() => d.Find("Brain").GetComponent<Image>()!.Enabled, 6, "the brain uncovered");
        Assert.False(d.Find("MarkLine").GetComponent<Image>()!.Enabled);

        Ready(d, "Cotton");
        Wipe(d, "Cotton", "BloodRegion", 8);
        Assert.Equal(0f, d.Find("BloodRegion").GetComponent<Image>()!.Color.A);
        Assert.Equal(1f, d.Find("CottonStain").GetComponent<Image>()!.Color.A, 3);

        Ready(d, "Plier");
        Hold(d, "Plier", "Shrapnel", "SteelHolder");
        d.Seconds(0.3f);
        Assert.Equal("SteelHolder", d.Find("Shrapnel").Transform.Parent!.Object.Name);

        // The cut scalp is lifted off and laid on its plate: the broken bone pieces take a finger.
        Ready(d, "Tweezer");
        Hold(d, "Tweezer", "ScalpSkin", "SkinPlate");
        Assert.False(Out(d, "ScalpSkin"));
        d.Until(() => d.Find("RedBone1").GetComponent<Image>()!.RaycastTarget, 4, "the red bones free");
        d.Until(() => d.Find("BoneBowl").Transform.LocalPosition.X < 421, 3, "the bowl in");
        Assert.True(d.Find("SkinLaid").GetComponent<Image>()!.Enabled);

        for (int i = 1; i <= 6; i++) Use(d, "RedBone" + i, "BoneBowl");
        Assert.Equal(6, d.Find("BoneBowl").GetComponent<boneRedCollision>()!.count);
        d.Until(() => d.Find("WhiteBoneTray").Transform.LocalPosition.X < 431, 3, "the white bones in");
        for (int i = 1; i <= 6; i++) Use(d, "WhiteBone" + i, "BoneSite");
        Assert.Equal(6, d.Find("BoneSite").GetComponent<bonePieceCollision>()!.collisionCount);
        Assert.All(Enumerable.Range(1, 6), i => Assert.Equal("BoneSite", d.Find("WhiteBone" + i).Transform.Parent!.Object.Name));

        d.Until(() => d.Find("PlateHolder").Transform.LocalPosition.X < 451, 4, "the plate in");
        Use(d, "SteelPlate", "PlateRegion");
        d.Seconds(0.3f);
        Assert.Equal("PlateRegion", d.Find("SteelPlate").Transform.Parent!.Object.Name);

        // Seven screws, lowest slot first, so that the screw never crosses an open slot on its way.
        d.Until(() => d.Find("ScrewHolder").Transform.LocalPosition.Y > -251, 4, "the screws in");
        foreach (int i in new[] { 7, 6, 5, 4, 3, 2, 1 })
        {
            d.Until(() => d.Find("Screw").GetComponent<Image>()!.Enabled, 3, "the screw back");
            Use(d, "Screw", "ScrewSlot" + i);
            Assert.True(d.Find("ScrewSlot" + i).GetComponent<Image>()!.Enabled);
        }
        Assert.Equal(7, screwCollision.collisionCount);

        // The drill, now touchable, goes from screw to screw and home after the seventh.
        d.Until(() => d.Find("Drill").GetComponent<Image>()!.RaycastTarget, 2, "the drill touchable");
        var drilling = d.Find("Drill").GetComponent<drillCollision>()!;
        for (int n = 1; n <= 7; n++)
        {
            var open = Enumerable.Range(1, 7).Select(i => d.Find("ScrewSlot" + i)).First(sl => sl.GetComponent<BoxCollider2D>()!.Enabled);
            d.Until(() => d.Find("Drill").GetComponentsInChildren<Image>().Any(i => i.Enabled && i.RaycastTarget) && !drillDrag.hasDrilled, 3, "the drill free");
            Drag(d, "Drill", open.Name);
            Assert.Equal(n, drilling.drillCount);
        }

        // The clean flap comes on its holder, goes back over the head and is stapled down.
        d.Until(() => d.Find("CleanSkinHolder").Transform.LocalPosition.X < 451, 3, "the flap in");
        Use(d, "SkinFlap", "HeadRegion");
        d.Seconds(0.3f);
        Assert.False(d.Find("Brain").GetComponent<Image>()!.Enabled);
        Ready(d, "Stapler", 5);
        var points = Enumerable.Range(1, 13).Select(i => d.Find("StitchPoint" + i)).ToList();
        for (int n = 1; n <= 13; n++)
        {
            d.Until(() => staplerCollision.collisionCount == n - 1 && d.Find("Stapler").GetComponentsInChildren<Image>().Any(i => i.Enabled && i.RaycastTarget), 3, "stapler ready");
            var at = d.CentreOf(d.Find("Stapler"));
            var next = points.Where(pt => !pt.GetComponent<Image>()!.Enabled).OrderBy(pt => Vector3.Distance(d.CentreOf(pt), at)).First();
            Drag(d, "Stapler", next.Name);
            d.Seconds(0.9f);
            Assert.True(next.GetComponent<Image>()!.Enabled);
            Assert.Equal(n, points.Count(pt => pt.GetComponent<Image>()!.Enabled));
        }
    }

    /// <summary>Rubs a tool in and out of a region, a number of times in one hold.</summary>
    private static void Wipe(Driver d, string tool, string region, int times)
    {
        var home = d.CentreOf(d.Find(tool));
        var at = d.CentreOf(d.Find(region));
        d.PressAt(home);
        for (int i = 1; i <= 10; i++) d.MoveTo(Vector3.Lerp(home, at, i / 10f));
        var aside = at + new Vector3(2.5f, 0, 0);
        for (int n = 0; n < times; n++)
        {
            for (int i = 1; i <= 4; i++) d.MoveTo(Vector3.Lerp(at, aside, i / 4f));
            for (int i = 1; i <= 4; i++) d.MoveTo(Vector3.Lerp(aside, at, i / 4f));
        }
        d.Release();
    }

    /// <summary>Carries a tool to a first place, waits there while a second place slides in, and carries on to it.</summary>
    private static void Hold(Driver d, string tool, string first, string second)
    {
        var from = d.CentreOf(d.Find(tool));
        var to = d.CentreOf(d.Find(first));
        d.PressAt(from);
        for (int i = 1; i <= 12; i++) d.MoveTo(Vector3.Lerp(from, to, i / 12f));
        d.Seconds(1f);
        from = to;
        to = d.CentreOf(d.Find(second));
        for (int i = 1; i <= 12; i++) d.MoveTo(Vector3.Lerp(from, to, i / 12f));
        d.Release();
    }

    /// <summary>Runs the trimmer over every mask piece of the hair in one stroke.</summary>
    private static void TrimAll(Driver d)
    {
        var trimmer = d.Find("Trimmer");
        var from = d.CentreOf(trimmer);
        d.PressAt(from);
        foreach (var piece in Pieces(d))
        {
            for (int i = 1; i <= 10; i++) d.MoveTo(Vector3.Lerp(from, piece, i / 10f));
            from = piece;
        }
        d.Release();
    }

    private static List<Vector3> Pieces(Driver d) =>
        d.Find("HairMaskingParent").GetComponentsInChildren<MaskColliders>().Select(m => m.Transform.Position).ToList();
}
