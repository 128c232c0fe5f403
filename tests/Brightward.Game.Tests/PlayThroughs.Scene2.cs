using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    /// <summary>Stitch points in the order the player sews them: from the one nearest the panel round the patch.</summary>
    internal static readonly int[] StitchRound = { 7, 8, 9, 10, 11, 1, 2, 3, 4, 5, 6 };

    /// <summary>The skin surgery, map number 2: oxygen mask, the whole operation, the final popup and the next level unlocked.</summary>
    [Fact]
    public void Scene2()
    {
        var prefs = new PrefStore();
        prefs.SetInt("gameplay-2", 1);
        var d = new Driver(GameScenes.Setup(prefs));
        // As if picked on the level map (a new host has put the static back to its start value).
        selectionManager.gameplayNumber = 2;
        d.Start("Scene2");
        PlayScene2(d);
        Assert.Equal(1, d.Prefs.GetInt("gameplay-3"));
        d.Tap(d.Find("MapButton"));
        d.UntilScene("SelectionScreen", 3);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayScene2(Driver d)
    {
        // The patient calls first: three messages on the phone, then the scene fades in.
        PhoneTalk(d, 3);
        Use(d, "OxygenMask", "FaceRegion");
        d.Until(() => Out(d, "SkinSurgeryPanel"), 8, "the close-up of the skin");

        Use(d, "Marker", "MarkingRegion");
        d.Seconds(2.4f);
        Assert.Equal(1f, d.Find("MarkRing").GetComponent<Image>()!.FillAmount, 2);
        Use(d, "Iodine", "IodineRegion");
        Use(d, "Scalpel", "ScalpelRegion");
        d.Until(() => d.Find("InfectedSkinCut").GetComponent<Image>()!.Enabled, 5, "the patch cut loose");
        Assert.False(d.Find("InfectedSkin").GetComponent<Image>()!.Enabled);

        // The tweezer lifts the patch and, after a release, keeps it; then lays it in the dish.
        Use(d, "Tweezer", "InfectedSkinCut");
        Assert.False(Out(d, "InfectedSkinCut"));
        Ready(d, "Tweezer", 3);
        Assert.True(d.Find("TweezerHeld").GetComponent<Image>()!.Enabled);
        d.Until(() => !Tween.IsRunning(d.Find("SkinPlate")) && d.Find("SkinPlate").GetComponent<PositionTweener>() is not { Enabled: true }, 3, "dish in");
        Drag(d, "Tweezer", "SkinPlate");
        Assert.True(d.Find("SkinLaid").GetComponent<Image>()!.Enabled);

        Rub(d, "Cotton", "InnerBlood", 2.5f);
        Rub(d, "Cotton2", "OuterBlood", 3.6f);
        Assert.Equal(0f, d.Find("OuterBlood").GetComponent<Image>()!.Color.A);

        Ready(d, "CleanSkin", 4);
        Drag(d, "CleanSkin", "InnerSkinRegion");
        Assert.Equal("InnerSkinRegion", d.Find("CleanSkin").Transform.Parent!.Object.Name);

        // The needle held shows a ring on every stitch point and no crowd of hands round the patch.
        Ready(d, "StitchTool", 6);
        var lift = Free.ChildAim.PressPoint(d, d.Find("StitchTool"));
        d.PressAt(lift);
        for (int i = 1; i <= 6; i++) d.MoveTo(lift + new Vector3(0.1f * i, 0, 0));
        Assert.Empty(Free.Guidance.Shown(d));
        Assert.All(Enumerable.Range(1, stitchtoolCollisionSkinSurgery.Points), i => Assert.True(d.Find("StitchHint" + i).GetComponent<Image>()!.Enabled));
        d.Release().Seconds(0.5f);
        foreach (int point in StitchRound)
        {
            Ready(d, "StitchTool", 6);
            Drag(d, "StitchTool", "StitchPoint" + point);
        }
        for (int strip = 1; strip <= bandagecollisionSkinSurgery.Strips; strip++)
        {
            Ready(d, "Bandage", 6);
            Drag(d, "Bandage", "BandageStrip" + strip);
        }
        Assert.True(d.Find("StitchPoint6").GetComponent<Image>()!.Enabled);

        d.Until(() => Out(d, "WinPopup"), 15, "the final popup");
        Assert.False(Out(d, "SkinSurgeryPanel"));
        Assert.True(d.Find("MouthHappy").GetComponent<Image>()!.Enabled);
        Assert.Equal(11, stitchtoolCollisionSkinSurgery.stitchCount);
        Assert.Equal(5, bandagecollisionSkinSurgery.count);
    }

    /// <summary>Rubs a cotton over a bloody place, in and out, until the blood is gone, then lets go.</summary>
    internal static void Rub(Driver d, string tool, string blood, float away)
    {
        Ready(d, tool);
        var stain = d.Find(blood).GetComponent<Image>()!;
        var from = d.CentreOf(d.Find(tool));
        var at = d.CentreOf(d.Find(blood));
        var off = at + new Vector3(0, away, 0);
        d.PressAt(from);
        for (int i = 1; i <= 8; i++) d.MoveTo(Vector3.Lerp(from, off, i / 8f));
        for (int stroke = 0; stroke < 14 && stain.Color.A > 0f; stroke++)
        {
            for (int i = 1; i <= 4; i++) d.MoveTo(Vector3.Lerp(off, at, i / 4f));
            for (int i = 1; i <= 4; i++) d.MoveTo(Vector3.Lerp(at, off, i / 4f));
            d.Frames(1);
        }
        d.Release();
    }
}
