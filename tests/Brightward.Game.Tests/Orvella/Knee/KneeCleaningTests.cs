/*
 * Tests two knee steps on one small canvas: wiping blood with the cotton, and an injection that is
 * first placed and then tapped. Knee builds the scene by hand and wires the collision scripts to
 * their tools, hints and tray. Wiping moves opacity from the blood to the stain on the cotton
 * until the blood's collider is switched off, which marks the step as done. The injection goes
 * from the tray to the spot on a drag and back to the tray on a tap.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Scenes.Orvella;

namespace Brightward.Game.Tests.Orvella.Knee;

/// <summary>Wiping the blood off the knee with the cotton, and the injection that needs a tap once it is set.</summary>
public class KneeCleaningTests
{
    /// <summary>A knee with blood of the given opacity, a cotton on a tray and an injection spot.</summary>
    private static Driver Knee(float bloodAlpha) => ShellFixture.Run(() =>
    {
        Camera.MakeDefault();
        var c = Canvas.Make("Canvas", CanvasMode.Camera).Transform;
        var blood = SurgeryParts.Region(c, "KneeBlood", 200, 100, 200, 150);
        blood.AddComponent<Image>().Show("Orvella/Scene3/knee_blood").Color = Color.White.WithAlpha(bloodAlpha);
        var hint = SurgeryParts.Hint(c, "BloodHint", 320, 100, shown: true);
        var tray = SurgeryParts.Empty(c, "Tray", 0, -250);
        var cotton = SurgeryParts.Tool<cottonDragNoseSurgery>(tray.Transform, "Cotton", "Kestrane/Common/cotton_tray", -200, 0, "cotton", new Vector2(110, 110), new Vector2(60, 60));
        var stain = SurgeryParts.Picture(cotton.Transform, "CottonBlood", "Brumwick/KneeCase/blood", 0, 0);
        // The stain starts fully transparent, so its opacity shows how much has been wiped up.
        stain.Color = Color.White.WithAlpha(0);
        var cc = blood.AddComponent<cottonCollisionKneeSurgery>();
        cc.cottonBlood = stain.Object;
        cc.cottonbloodhint = hint;

        var spot = SurgeryParts.Region(c, "InjectionSpot", -200, 100, 70, 70);
        var injection = SurgeryParts.Tool<screwDragChinSurgery>(tray.Transform, "Injection", "Kestrane/Knee/injection_held", 200, 0, "injectionFilled", new Vector2(40, 130), new Vector2(30, 30));
        var panel = SurgeryParts.Empty(c, "Panel", 0, 0);
        panel.SetActive(false);
        var ip = spot.AddComponent<injectionPrickCollisionKneeSurgery>();
        ip.originalParent = tray;
        ip.NoseSurgeryPanel = panel;
        // A tap on the injection calls inject on the spot's script, the same method that the test
        // also calls directly.
        injection.Object.GetComponent<UiEvents>()!.OnClick.Add(ip.inject);
    });

    private static float Alpha(Driver d, string name) => d.Find(name).GetComponent<Image>()!.Color.A;

    /// <summary>
    /// From full opacity, nine wipes leave the blood at about 0.1 and the cotton at about 0.9, and
    /// the tenth ends the step. From 0.05 a single wipe ends it, and the cotton still finishes
    /// fully stained.
    /// </summary>
    [Theory]
    [InlineData(1f, 9, false)]
    [InlineData(1f, 10, true)]
    [InlineData(0.05f, 1, true)]
    public void Each_contact_wipes_a_tenth_and_the_one_on_clear_skin_ends_the_step(float alpha, int strokes, bool done)
    {
        var d = Knee(alpha);
        d.Seconds(0.2f);
        KneeSteps.Wipe(d, strokes);
        d.Seconds(0.5f);
        Assert.Equal(done, !d.Find("KneeBlood").GetComponent<Collider2D>()!.Enabled);
        if (done)
        {
            Assert.Equal(0f, Alpha(d, "KneeBlood"), 3);
            Assert.Equal(1f, Alpha(d, "CottonBlood"), 3);
            Assert.True(d.Find("BloodHint").GetComponent<hintItem>()!.isDone);
        }
        else
        {
            Assert.InRange(Alpha(d, "KneeBlood"), 0.09f, 0.11f);
            Assert.InRange(Alpha(d, "CottonBlood"), 0.89f, 0.91f);
        }
    }

    /// <summary>The patch picture is missing from the blood: the wipe fails in its contact and the error says where,
    /// instead of wiping a white patch for ever.</summary>
    [Fact]
    public void A_blood_patch_without_its_picture_fails_in_the_contact_and_is_logged()
    {
        var d = Knee(1f);
        // Only the picture is removed; the object and its collider stay, so the cotton still makes
        // contact. The 0.2 s pause comes before the wipe.
        EngineObject.Destroy(d.Find("KneeBlood").GetComponent<Image>()!);
        d.Seconds(0.2f);
        KneeSteps.Wipe(d, 1);
        Assert.Contains(d.Log.Lines, l => l.Level == LogLevel.Error && l.Text.StartsWith("cottonCollisionKneeSurgery contact on KneeBlood failed"));
    }

    [Fact]
    public void The_injection_works_only_after_it_is_set_and_only_once()
    {
        var d = Knee(1f);
        d.Seconds(0.2f);
        var injection = d.Find("Injection");
        d.Drag(injection, d.Find("InjectionSpot"), steps: 10);
        var ip = d.FindComponent<injectionPrickCollisionKneeSurgery>()!;
        Assert.Equal("Untagged", injection.Tag);
        Assert.False(ip.isCollided);
        // Called straight after the drop, before the injection is set. It must have no effect: 1.5
        // s later the tool is still parented to the spot.
        ip.inject();
        d.Seconds(1.5f);
        Assert.Equal("InjectionSpot", injection.Transform.Parent!.Object.Name);

        // By now 2.1 s have passed since the drop, and the tap is accepted. The second tap, right
        // behind it, must not disturb the return: the tool ends on the tray, untagged and unable
        // to move.
        d.Seconds(0.6f).Tap(injection);
        Assert.False(ip.isCollided);
        d.Tap(injection).Seconds(1.5f);
        Assert.Equal("Tray", injection.Transform.Parent!.Object.Name);
        Assert.False(injection.GetComponent<OrvellaDragTool>()!.canMove);
        Assert.Equal("Untagged", injection.Tag);
    }
}
