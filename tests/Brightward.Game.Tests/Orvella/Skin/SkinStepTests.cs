/*
 * Plays the skin step of the surgery through simulated touches: laying the skin with the tweezer,
 * wiping blood with cotton, winding the bandage strips. Most tests have Scene build a small canvas
 * with a tool panel and a few parts, drag a tool onto a region, let game time run, and then read
 * flags, colours and positions from the components. The last two run the whole Scene2 instead. The
 * grabbed flag, the stitch count and the strip count are static fields, so they belong to no
 * single scene object, and some tests write them directly to reach a late state without playing up
 * to it.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Scenes.Orvella;

namespace Brightward.Game.Tests.Orvella.Skin;

public sealed class SkinStepTests
{
    private const string Pic = "Common/Hints/hint_hand";

    /// <summary>
    /// The panel and its tray exist before build runs, so build can look the panel up by name and
    /// give it tools. Half a second of game time has passed when the driver is returned, so tests
    /// begin after start-up.
    /// </summary>
    private static Driver Scene(Action<Transform> build) => ShellFixture.Run(() =>
    {
        var c = Canvas.Make("Canvas", CanvasMode.Camera).Transform;
        var panel = new SceneObject("Panel").AddComponent<toolRegulatorBrainPanel>();
        panel.panelTray = SurgeryParts.Empty(c, "PanelTray", 0, 0);
        build(c);
    }).Seconds(0.5f);

    /// <summary>
    /// Puts the tool at (-400, 0) under the canvas; tests compare LocalPosition with that point to
    /// see that a tool has gone home.
    /// </summary>
    private static T Tool<T>(Transform c, string name, string tag) where T : OrvellaDragTool, new() =>
        SurgeryParts.Tool<T>(c, name, Pic, -400, 0, tag, new Vector2(80, 80), new Vector2(40, 40));

    /// <summary>The skin tweezer and its drop place, the laid skin hidden on it.</summary>
    private static skinCollisionSkinSurgery DropPlace(Transform c)
    {
        var t = Tool<tweezerDragSkinSurgery>(c, "Tweezer", "tweezer");
        SurgeryParts.Held(t, Pic);
        var place = SurgeryParts.Region(c, "DropPlace", 200, 0, 150, 150);
        var put = place.AddComponent<skinCollisionSkinSurgery>();
        put.skin = SurgeryParts.Picture(place.Transform, "Laid", Pic, 0, 0);
        put.skin.Enabled = false;
        // Both fields share the one Laid picture, so whatever the step does to either of them
        // shows on the single Enabled flag the tests read.
        put.tweezerWithoutSkinImage = put.skin;
        return put;
    }

    /// <summary>
    /// No skin is lifted in this scene, so the drop must leave the laid picture hidden and the drop
    /// place's collider on, and half a second later the tweezer must be back at its starting point.
    /// </summary>
    [Fact]
    public void The_tweezer_at_the_drop_place_before_lifting_the_skin_does_nothing()
    {
        var d = Scene(c => DropPlace(c));
        d.Drag(d.Find("Tweezer"), d.Find("DropPlace")).Seconds(0.5f);
        Assert.False(d.Find("Laid").GetComponent<Image>()!.Enabled);
        Assert.True(d.Find("DropPlace").GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal(new Vector3(-400, 0, 0), d.Find("Tweezer").Transform.LocalPosition);
    }

    /// <summary>The skin laid down: 0.3 s later the drop place slides out, the tweezer goes home 0.1 s after that, the panel
    /// goes out 0.301 s later and the next tool comes 0.5 s after the panel left.</summary>
    [Fact]
    public void The_skin_laid_down_the_drop_place_slides_out_and_the_next_tool_comes_half_a_second_after_the_panel()
    {
        var d = Scene(c =>
        {
            var put = DropPlace(c);
            // The slide is set at its end, at x 200, and the next line puts the object there too.
            // Played backwards it therefore leaves from 200 towards 600, which is how the drop
            // place goes out.
            SurgeryParts.Slide(put.Object, new Vector3(600, 0, 0), new Vector3(200, 0, 0), 0.3f).Factor = 1f;
            put.Transform.LocalPosition = new Vector3(200, 0, 0);
            put.tweezerPutHint = SurgeryParts.Hint(c, "PutHint", 200, 100, shown: true);
            var next = SurgeryParts.Picture(c, "Next", Pic, 0, 0).Object;
            next.SetActive(false);
            // Works only because Scene creates the panel before it calls this callback.
            var panel = SceneObject.Find("Panel")!.GetComponent<toolRegulatorBrainPanel>()!;
            panel.arrayOfTools = new[] { next };
            SurgeryParts.Slide(panel.panelTray, new Vector3(-900, 0, 0), Vector3.Zero, 0.3f).Factor = 1f;
        });
        // Takes the place of lifting the skin, which this scene has no part for.
        tweezerDragSkinSurgery.skinGrabbed = true;
        // The panel's own start has handed its one tool out: it waits again for the step to ask.
        var regulator = d.FindComponent<toolRegulatorBrainPanel>()!;
        (regulator.toolCount, regulator.currentObject) = (0, null);
        // Hidden again so that its becoming active marks the moment the panel hands it out.
        d.FindAny("Next")!.SetActive(false);
        var place = d.Find("DropPlace").GetComponent<PositionTweener>()!;
        var panelSlide = d.Find("PanelTray").GetComponent<PositionTweener>()!;
        // Each holds the game time at which its event is first seen. It stays null until then, and
        // the ??= in the loop keeps the first time and ignores later frames.
        float? laid = null, placeOut = null, panelOut = null, next = null;
        var from = d.CentreOf(d.Find("Tweezer"));
        var to = d.CentreOf(d.Find("DropPlace"));
        d.PressAt(from);
        // Twelve moves carry the tweezer over, the last at 12 / 12, exactly on the drop place.
        // After that single frames pass with the finger still down. The limit of 200 rounds ends
        // the loop if the next tool never comes, and the asserts below then fail on the missing
        // time.
        for (int i = 0; i < 200 && next == null; i++)
        {
            if (i < 12) d.MoveTo(Vector3.Lerp(from, to, (i + 1) / 12f));
            else d.Frames(1);
            float now = d.Host.Time.GameTime;
            laid ??= d.Find("Laid").GetComponent<Image>()!.Enabled ? now : null;
            // A tweener that is enabled with Forward false is playing backwards, which here means
            // sliding out. The panel's slide is read in the same way.
            placeOut ??= place.Enabled && !place.Forward ? now : null;
            panelOut ??= panelSlide.Enabled && !panelSlide.Forward ? now : null;
            next ??= laid != null && d.FindAny("Next")!.ActiveSelf ? now : null;
        }
        // The finger is lifted only after the loop, so the tweezer has to get home and the tools
        // have to change while it is still pressed.
        d.Release();
        Assert.NotNull(laid);
        Assert.InRange(placeOut!.Value - laid!.Value, 0.3f - 0.02f, 0.3f + 0.04f);
        // Measured from the laying: 0.3 + 0.1 + 0.301 = 0.701 s. The margin of 0.02 s below and
        // 0.04 s above allows for times being read only once per round of the loop.
        Assert.InRange(panelOut!.Value - laid.Value, 0.701f - 0.02f, 0.701f + 0.04f);
        Assert.Equal(new Vector3(-400, 0, 0), d.Find("Tweezer").Transform.LocalPosition);
        Assert.InRange(next!.Value - panelOut.Value, 0.5f - 0.02f, 0.5f + 0.04f);
    }

    /// <summary>
    /// The stain on the cotton starts at 0.9 and the blood at 0.05, both close to their ends, so
    /// one stroke must bring them to exactly 1 and 0, mark the hint done and send the cotton home.
    /// </summary>
    [Fact]
    public void A_cotton_stroke_over_blood_that_is_nearly_gone_ends_the_wiping_at_once()
    {
        var d = Scene(c =>
        {
            var cotton = Tool<cottonDragSkinSurgery>(c, "Cotton", "cotton");
            var stain = SurgeryParts.Picture(cotton.Transform, "Stain", Pic, 0, 0);
            stain.Color = Color.White.WithAlpha(0.9f);
            var blood = SurgeryParts.Region(c, "Blood", 200, 0, 150, 150);
            blood.AddComponent<Image>().Show(Pic).Color = Color.White.WithAlpha(0.05f);
            var wipe = blood.AddComponent<cottonCollisionSkinSurgery>();
            wipe.cottonBlood = stain.Object;
            wipe.cottonbloodhint = SurgeryParts.Hint(c, "BloodHint", 200, 100, shown: true);
        });
        // The finger is not lifted, so the cotton must leave it and return by itself.
        d.Drag(d.Find("Cotton"), d.Find("Blood"), release: false).Seconds(0.7f);
        Assert.Equal(0f, d.Find("Blood").GetComponent<Image>()!.Color.A);
        Assert.Equal(1f, d.Find("Stain").GetComponent<Image>()!.Color.A);
        Assert.True(d.Find("BloodHint").GetComponent<hintItem>()!.isDone);
        Assert.Equal(new Vector3(-400, 0, 0), d.Find("Cotton").Transform.LocalPosition);
        // The cotton is home but can no longer be picked up, since the wiping is over.
        Assert.False(d.Find("Cotton").GetComponent<cottonDragSkinSurgery>()!.canMove);
    }

    /// <summary>
    /// Builds the bandage roll and five strips, one below the other from y 220 to -220 in steps of
    /// 110. Each strip is a filled picture that starts at 0 and is fully laid at 1, and its
    /// bandageNumber is its index in the roll's ListOfBools.
    /// </summary>
    private static void Strips(Transform c)
    {
        var roll = Tool<bandageDragSkinSurgery>(c, "Bandage", "bandageTool");
        var bc = roll.Object.AddComponent<bandagecollisionSkinSurgery>();
        bc.happyImage = SurgeryParts.Picture(c, "Happy", Pic, 0, 300);
        bc.happyImage.Enabled = false;
        bc.originalParent = c.Object;
        for (int i = 0; i < 5; i++)
        {
            var strip = SurgeryParts.Region(c, "Strip" + i, 200, 220 - i * 110, 300, 60, "bandage");
            var img = strip.AddComponent<Image>().Show(Pic);
            img.Type = ImageType.Filled;
            img.FillAmount = 0;
            var info = strip.AddComponent<bandageCollisionInformation>();
            info.bandageNumber = i;
            info.collisionPosition = new Vector3(-120, 0, 0);
            info.tweenDestination = new Vector3(120, 0, 0);
        }
    }

    /// <summary>
    /// The flag list marks the strip whose turn it is. Here the turn is moved by hand from strip 0
    /// to strip 2 and the roll is dropped on Strip3: only the smile may change, while flags, fill
    /// and count stay as they were.
    /// </summary>
    [Fact]
    public void A_strip_out_of_turn_makes_the_child_smile_but_takes_no_bandage()
    {
        var d = Scene(Strips);
        var flags = d.Find("Bandage").GetComponent<bandageDragSkinSurgery>()!.ListOfBools;
        flags[0] = false;
        flags[2] = true;
        d.Drag(d.Find("Bandage"), d.Find("Strip3")).Seconds(0.5f);
        Assert.True(d.Find("Happy").GetComponent<Image>()!.Enabled);
        Assert.Equal(new[] { false, false, true, false, false }, flags);
        Assert.Equal(0f, d.Find("Strip3").GetComponent<Image>()!.FillAmount);
        Assert.Equal(0, bandagecollisionSkinSurgery.count);
    }

    /// <summary>
    /// With the turn set to index 2, the roll is looked at twice: after 1.5 s it is still hanging
    /// on Strip2, turned and stretched, and after 2.7 s the strip is full, the turn has passed to
    /// index 3 and the count is 1.
    /// </summary>
    [Fact]
    public void The_third_strip_is_laid_turned_and_stretched_more_slowly_than_the_others()
    {
        var d = Scene(Strips);
        var flags = d.Find("Bandage").GetComponent<bandageDragSkinSurgery>()!.ListOfBools;
        flags[0] = false;
        flags[2] = true;
        var bandage = d.Find("Bandage");
        d.Drag(bandage, d.Find("Strip2")).Seconds(1.5f);
        Assert.Equal("Strip2", bandage.Transform.Parent!.Object.Name);
        // Taking the signed difference from 0 lets the turn be compared as -27 even if the angle
        // is held as 333. The last argument is the number of decimal places compared.
        Assert.Equal(-27f, Angles.DeltaAngle(0, bandage.Transform.LocalEulerAngles.Z), 1);
        Assert.Equal(1.47f, bandage.Transform.LocalScale.Y, 2);
        d.Seconds(1.2f);
        Assert.Equal(1f, d.Find("Strip2").GetComponent<Image>()!.FillAmount, 2);
        Assert.Equal(new[] { false, false, false, true, false }, flags);
        Assert.Equal(1, bandagecollisionSkinSurgery.count);
    }

    /// <summary>
    /// Only the static count is written and no bandage is dragged, so the patch must follow the
    /// count alone: one short of Strips leaves it active, and reaching Strips switches it off
    /// within two frames.
    /// </summary>
    [Fact]
    public void Once_the_last_strip_is_laid_the_sore_patch_is_gone_from_the_ward()
    {
        var d = new Driver(GameScenes.Setup()).Start("Scene2").Frames(2);
        Assert.True(d.FindAny("SorePatch")!.ActiveInHierarchy);
        bandagecollisionSkinSurgery.count = bandagecollisionSkinSurgery.Strips - 1;
        d.Frames(2);
        Assert.True(d.FindAny("SorePatch")!.ActiveSelf);
        bandagecollisionSkinSurgery.count = bandagecollisionSkinSurgery.Strips;
        d.Frames(2);
        Assert.False(d.FindAny("SorePatch")!.ActiveSelf);
    }

    [Fact]
    public void Playing_the_skin_scene_again_starts_the_stitch_and_strip_counts_anew()
    {
        var d = new Driver(GameScenes.Setup()).Start("Scene2");
        // Leftovers of a play that was broken off. Static fields outlive a scene load, so without
        // a reset in the game these values would carry into the next play.
        stitchtoolCollisionSkinSurgery.stitchCount = 7;
        bandagecollisionSkinSurgery.count = 3;
        d.Host.Scenes.Load("Scene2");
        d.Frames(2);
        PlayThroughs.PhoneTalk(d, 3);
        // The mask has to take touches as well as be visible; a drag begun before that would not
        // pick it up.
        d.Until(() => d.FindAny("OxygenMask") is { ActiveInHierarchy: true } m && m.GetComponent<Image>()!.RaycastTarget, 3, "mask ready");
        d.Drag(d.Find("OxygenMask"), d.Find("FaceRegion"));
        d.Until(() => d.FindAny("SkinSurgeryPanel") is { ActiveInHierarchy: true }, 8, "the close-up").Seconds(1f);
        Assert.Equal(0, stitchtoolCollisionSkinSurgery.stitchCount);
        // The bandage, last of the panel's tools, counts anew from the moment it comes out.
        d.FindAny("Bandage")!.SetActive(true);
        d.Frames(1);
        Assert.Equal(0, bandagecollisionSkinSurgery.count);
    }
}
