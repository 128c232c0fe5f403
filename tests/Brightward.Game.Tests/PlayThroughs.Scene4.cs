using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    /// <summary>The brain surgery, map number 4: bandage off, hair trimmed, skin marked and opened, antiseptic, the final popup.</summary>
    [Fact]
    public void Scene4()
    {
        var prefs = new PrefStore();
        prefs.SetInt("gameplay-4", 1);
        var d = new Driver(GameScenes.Setup(prefs));
        selectionManager.gameplayNumber = 4; // as when the level map starts the brain surgery
        d.Start("Scene4");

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
        Use(d, "Iodine", "IodineRegion");

        d.Until(() => Out(d, "WinPopup"), 15, "the final popup");
        Assert.False(Out(d, "BrainSurgeryPanel"));
        Assert.True(d.Find("MouthHappy").GetComponent<Image>()!.Enabled);
        Assert.Equal(1, d.Prefs.GetInt("gameplay-5"));

        d.Tap(d.Find("MapButton"));
        d.UntilScene("SelectionScreen", 3);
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
