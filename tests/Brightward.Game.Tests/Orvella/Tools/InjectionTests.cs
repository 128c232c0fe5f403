/*
 * Plays the injection tool through its stages in a small built scene: filling at the ampule, the
 * pointers shown while it is held, a wrong drop, and the prick into the patient. Ward builds the
 * scene, lets the ToolRegulator hand the injection out of the tray and slides the ampule in, so
 * every test starts with a tool that can be dragged. The tag of the injection carries its stage,
 * from injectionTool to injectionFilled to Untagged, and a test enters at a later stage by passing
 * that tag to Ward. Dropping seats the injection in a region and changes its tag; the fill or
 * prick then waits for a tap.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Scenes.Orvella;

namespace Brightward.Game.Tests.Orvella.Tools;

public sealed class InjectionTests
{
    private const string Pic = "Common/Hints/hint_hand";

    /// <summary>A tray with the empty injection, the ampule slid in beside it and an empty region to miss with.</summary>
    private static Driver Ward(string tag = "injectionTool", bool shortLevel = false, int listed = 0)
    {
        var d = ShellFixture.Run(() =>
        {
            SoundControlPanel.Create();
            var c = Canvas.Make("Canvas").Transform;
            var tray = SurgeryParts.Empty(c, "Tray", 0, 0);
            SurgeryParts.Slide(tray, new Vector3(0, -560, 0), new Vector3(0, -250, 0), 0.5f);
            var inj = SurgeryParts.Tool<injectionDrag>(tray.Transform, "Injection", Pic, 0, 0, tag, new Vector2(60, 140), new Vector2(30, 30));
            inj.injectionDragRotation = new Vector3(0, 0, 30);
            var ampule = SurgeryParts.Region(c, "Ampule", 400, 0, 60, 120);
            ampule.AddComponent<Image>().RaycastTarget = false;
            SurgeryParts.Slide(ampule, new Vector3(900, 0, 0), new Vector3(400, 0, 0), 0.3f);
            SurgeryParts.Region(c, "Elsewhere", -400, 100, 100, 100);
            var marker = SurgeryParts.Hint(c, "AmpuleMarker", 450, 0);
            var spot = SurgeryParts.Hint(c, "SpotMarker", -350, 100);
            var tap = SurgeryParts.Hint(c, "TapHint", 450, 60, shown: true);
            var after = SurgeryParts.Hint(c, "AfterHint", 50, -200, shown: true);
            // These two hints have their image on and are hidden by their object, so tests read
            // ActiveSelf for them. The two markers stay active and are switched through
            // Image.Enabled, which is what Shown reads.
            tap.SetActive(false);
            after.SetActive(false);
            SurgeryParts.Lists(inj, new[] { marker }, new[] { spot });
            var fill = ampule.AddComponent<injectionCollision>();
            fill.hint = tap;
            fill.hint2 = after;
            fill.originalParent = tray;
            fill.collisionPosition = new Vector3(0, 40, 0);
            fill.Hint = marker.GetComponent<Image>()!;
            // Frames are named by their place in the array, not by the picture number: Frame0 is
            // syringe_2 and Frame1, the last fill frame, is syringe_1.
            fill.injectionFillImages = new[] { "Kestrane/BloodCount/syringe_2", "Kestrane/BloodCount/syringe_1" }
                .Select((p, i) => SurgeryParts.Sprite(c, "Frame" + i, p)).ToArray();
            var spotRegion = SurgeryParts.Region(c, "Spot", -350, -300, 80, 80);
            var prick = spotRegion.AddComponent<injectionPrickCollision>();
            prick.bloodBorder = SurgeryParts.Empty(c, "BloodBorder", 0, 0);
            prick.originalParent = tray;
            prick.collisionPosition = new Vector3(0, 50, 0);
            prick.Hint = spot.GetComponent<Image>()!;
            // The emptying has a single frame, shared with the start of the fill, so an injection
            // that has been emptied shows Frame0 again.
            prick.injectionEmptyingImages = new[] { fill.injectionFillImages[0] };
            // Compared with _CurrentLevel, which is 4 below: a listed 4 matches on a short level,
            // while 7 and the default 0 do not.
            prick.MyShortLevelsToChangeEnvoiremnt = new[] { listed };
            // Both handlers hang on the same click, so a tap reaches siphon and inject wherever
            // the injection is seated.
            inj.Object.GetComponent<UiEvents>()!.OnClick.Add(fill.siphon);
            inj.Object.GetComponent<UiEvents>()!.OnClick.Add(prick.inject);
            // The injection starts inactive and untouchable; the regulator has to bring it out and
            // make it touchable, which the 1.6 s run below leaves time for.
            inj.Object.GetComponent<Image>()!.RaycastTarget = false;
            inj.Object.SetActive(false);
            var r = new SceneObject("ToolRegulator").AddComponent<ToolRegulator>();
            r.trayTools = new[] { inj.Object };
            r.Tray = tray;
            r.holderPlate = tray;
            r.IamShortLevel = shortLevel;
            r._CurrentLevel = 4;
            r.FinishPopUp = SurgeryParts.Empty(c, "FinishPopUp", 0, 0);
            r.FinishPopUp.SetActive(false);
        }).Seconds(1.6f);
        // The ampule is brought in by hand. Its slide lasts 0.3 s, so after the half second below
        // it rests at x 400 and drags can aim at it.
        d.FindComponent<ToolRegulator>()!.Induct(d.Find("Ampule"));
        return d.Seconds(0.5f);
    }

    private static bool Shown(Driver d, string name) => d.Find(name).GetComponent<Image>()!.Enabled;

    [Fact]
    public void The_empty_injection_dipped_in_the_ampule_fills_on_a_tap_and_goes_home_filled()
    {
        var d = Ward();
        var inj = d.Find("Injection");
        d.Drag(inj, d.Find("Ampule"));
        // The tag changes on the drop, before any tap, so it runs ahead of the picture, which
        // changes only once the fill is tapped.
        Assert.Equal("injectionFilled", inj.Tag);
        Assert.False(inj.GetComponent<injectionDrag>()!.canMove);
        Assert.True(d.Find("AmpuleMarker").GetComponent<hintItem>()!.isDone);
        Assert.Equal("Ampule", inj.Transform.Parent!.Object.Name);

        Assert.True(d.Seconds(0.6f).Find("TapHint").ActiveSelf);
        d.Tap(inj);
        Assert.False(d.FindAny("TapHint")!.ActiveSelf);
        d.Seconds(0.6f);
        // The fill runs through its frames in time: 0.6 s after the tap the first one is showing,
        // and the last one is checked after the longer wait below.
        Assert.Equal(d.Find("Frame0").GetComponent<Image>()!.Sprite, inj.GetComponent<Image>()!.Sprite);
        d.Tap(inj).Seconds(3f);
        Assert.Equal(d.Find("Frame1").GetComponent<Image>()!.Sprite, inj.GetComponent<Image>()!.Sprite);
        Assert.Equal("Tray", inj.Transform.Parent!.Object.Name);
        // Home is the local zero of the tray, so this holds wherever the tray itself has slid to.
        Assert.Equal(Vector3.Zero, inj.Transform.LocalPosition);
        Assert.True(inj.GetComponent<injectionDrag>()!.canMove);
        Assert.True(inj.GetComponent<Image>()!.RaycastTarget);
        Assert.True(d.Find("AfterHint").ActiveSelf);
        // The ampule rests at x 400 and slides in from 900, so a value above 800 shows that it has
        // been sent back out.
        Assert.True(d.Find("Ampule").Transform.LocalPosition.X > 800);
    }

    [Theory]
    [InlineData("injectionTool", true, false)]
    [InlineData("injectionFilled", false, true)]
    [InlineData("Untagged", false, false)]
    public void While_held_the_injection_points_to_the_place_its_stage_needs(string tag, bool ampule, bool spot)
    {
        var d = Ward(tag);
        // The injection is kept in hand here because the markers show only during the drag; the
        // release below must switch them off again.
        d.DragTo(d.Find("Injection"), d.CentreOf(d.Find("Elsewhere")) + new Vector3(0.5f, 0, 0), release: false);
        Assert.Equal(ampule, Shown(d, "AmpuleMarker"));
        Assert.Equal(spot, Shown(d, "SpotMarker"));
        d.Release().Seconds(0.5f);
        Assert.False(Shown(d, "AmpuleMarker") || Shown(d, "SpotMarker"));
        Assert.Equal(Vector3.Zero, d.Find("Injection").Transform.LocalPosition);
    }

    [Fact]
    public void A_filled_injection_dropped_on_the_ampule_just_goes_home()
    {
        var d = Ward("injectionFilled");
        var inj = d.Find("Injection");
        d.Drag(inj, d.Find("Ampule")).Seconds(0.5f);
        Assert.Equal("injectionFilled", inj.Tag);
        Assert.Equal("Tray", inj.Transform.Parent!.Object.Name);
        Assert.Equal(Vector3.Zero, inj.Transform.LocalPosition);
        // A drop at the wrong stage must leave the ampule unused, not just return the tool.
        Assert.False(d.Find("Ampule").GetComponent<injectionCollision>()!.isCollided);
    }

    /// <summary>
    /// The border begins active except on a short level whose list holds the current level 4. The
    /// prick switches it off on a full level, so row one goes from on to off; row two stays off;
    /// row three, listing 7, stays on. The finish popup follows shortLevel alone.
    /// </summary>
    [Theory]
    [InlineData(false, 4, true, false)]
    [InlineData(true, 4, false, true)]
    [InlineData(true, 7, true, true)]
    public void The_prick_empties_the_injection_and_opens_the_next_step_or_ends_a_short_level(bool shortLevel, int listed, bool borderAtStart, bool finish)
    {
        var d = Ward("injectionFilled", shortLevel, listed);
        Assert.Equal(borderAtStart, d.FindAny("BloodBorder")!.ActiveSelf);
        var inj = d.Find("Injection");
        d.Drag(inj, d.Find("Spot"));
        Assert.Equal("Untagged", inj.Tag);
        Assert.Equal("Spot", inj.Transform.Parent!.Object.Name);
        // A seated injection takes a tap only after half a second, so tapping without this wait
        // would do nothing.
        d.Seconds(0.6f).Tap(inj).Tap(inj).Seconds(2f);
        // The second tap is ignored: the injection empties once.
        Assert.Equal(1, SoundControlPanel.Instance!.injSec.PlayCount);
        Assert.Equal(d.Find("Frame0").GetComponent<Image>()!.Sprite, inj.GetComponent<Image>()!.Sprite);
        Assert.Equal("Tray", inj.Transform.Parent!.Object.Name);
        Assert.Equal(finish, d.FindAny("FinishPopUp")!.ActiveSelf);
        Assert.Equal(shortLevel && borderAtStart, d.FindAny("BloodBorder")!.ActiveSelf);
    }
}
