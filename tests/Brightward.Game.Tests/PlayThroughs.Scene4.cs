using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    /// <summary>The brain surgery, map number 4: bandage off, hair trimmed, skin marked and opened, blood cleaned, splinter out, flap stapled, antiseptic, the final popup.</summary>
    [Fact]
    public void Scene4()
    {
        var prefs = new PrefStore();
        prefs.SetInt("gameplay-4", 1);
        var d = new Driver(GameScenes.Setup(prefs));
        selectionManager.gameplayNumber = 4; // as when the level map starts the brain surgery
        d.Start("Scene4");
        PlayScene4(d);
        Assert.Equal(1, d.Prefs.GetInt("gameplay-5"));
        d.Tap(d.Find("MapButton"));
        d.UntilScene("SelectionScreen", 3);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayScene4(Driver d)
    {
        d.Seconds(1.5f); // the scene fades in
        Use(d, "Scissors", "BandageCutLine");
        Ready(d, "Scissors", 8);
        Carry(d, "Scissors", "BandageLeft", "SlotLeft");
        Ready(d, "Scissors", 3);
        Carry(d, "Scissors", "BandageRight", "SlotRight");
        Assert.True(d.Find("SlotLeft").GetComponent<Image>()!.Enabled && d.Find("SlotRight").GetComponent<Image>()!.Enabled);

        d.Until(() => Out(d, "Trimmer") && !Out(d, "TrimFade"), 8, "the trimming view");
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

        // The skin flap goes back over the brain and is stapled down.
        Use(d, "SkinFlap", "HeadRegion");
        d.Seconds(0.3f);
        Assert.False(d.Find("Brain").GetComponent<Image>()!.Enabled);
        for (int i = 1; i <= 13; i++)
        {
            Ready(d, "Stapler", 5);
            d.Until(() => d.Find("Stapler").GetComponent<BoxCollider2D>()!.Enabled || i == 1, 3, "stapler ready");
            Drag(d, "Stapler", "StitchPoint" + i);
            d.Seconds(0.9f);
            Assert.True(d.Find("StitchPoint" + i).GetComponent<Image>()!.Enabled);
        }

        Use(d, "Iodine", "IodineRegion");

        d.Until(() => Out(d, "WinPopup"), 15, "the final popup");
        Assert.False(Out(d, "BrainSurgeryPanel"));
        Assert.True(d.Find("MouthHappy").GetComponent<Image>()!.Enabled);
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
