using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Tests.Brumwick;

/// <summary>A pointer hand goes away with its step: none is left standing when a case is finished.</summary>
public class WardPointerTests
{
    public static TheoryData<string, int> Cases => new()
    {
        { "HeadCase", 6 }, { "EyeCase", 7 }, { "LipCase", 8 }, { "ShoulderCase", 9 },
        { "ArmCase", 10 }, { "FingerCase", 11 }, { "KneeCase", 12 }, { "EarCase", 13 },
    };

    /// <summary>The ear syringe is lifted by a press anywhere on its barrel (the plunger inside it takes no finger yet), and once
    /// it stands in a pimple a press where the pull hand points takes the plunger and pulls.</summary>
    [Fact]
    public void The_syringe_lifts_by_its_barrel_and_its_plunger_pulls_where_the_hand_points()
    {
        var hand = WardHand.FromMap("EarCase", 13);
        var d = hand.D;
        var tool = hand.Ready("EarInjection");
        var barrel = tool.Transform.TransformPoint(new System.Numerics.Vector3(40, -600, 0));
        barrel.Z = 0;
        var before = tool.Transform.Position;
        d.PressAt(barrel);
        for (int i = 1; i <= 4; i++) d.MoveTo(barrel + new System.Numerics.Vector3(0, 0.2f * i, 0));
        Assert.True(System.Numerics.Vector3.Distance(before, tool.Transform.Position) > 0.3f, "a press on the barrel did not lift the syringe");
        hand.Aim(tool, hand.Any("InjectionInjury2"));
        Assert.Equal("NotMove", tool.Tag);
        d.Release().Seconds(0.6f);
        var rod = hand.Any("Plunger");
        var at = Free.Guidance.Fingertip(hand.Any("PullHint"));
        Assert.Same(rod, d.ObjectAt(at));
        d.PressAt(at);
        for (int i = 1; i <= 120 && !rod.CompareTag("NotMove"); i++) d.MoveTo(at + new System.Numerics.Vector3(-0.002f * i, (i % 2) * 0.01f, 0));
        d.Release();
        Assert.Equal("NotMove", rod.Tag);
    }

    // The tray's picture keeps a strip of air above its rim: 20 of its 180 pixels.
    private const float TrayAir = 20f / 180;

    /// <summary>The tray is drawn over the pointer hands: none may hang down under its rim.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void No_pointer_hand_hangs_under_the_tray(string scene, int mapNumber)
    {
        var hand = WardHand.FromMap(scene, mapNumber);
        var d = hand.D;
        var under = new HashSet<string>();
        var corners = new System.Numerics.Vector3[4];
        (float x0, float y0, float x1, float y1) Box(SceneObject o)
        {
            ((RectTransform)o.Transform).GetWorldCorners(corners);
            return (corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
        }
        d.AfterMove = () =>
        {
            var tray = Box(hand.Any("Tray"));
            tray.y1 -= (tray.y1 - tray.y0) * TrayAir;
            foreach (var name in hand.PointersShown())
            {
                var h = Box(hand.Any(name));
                if (h.x0 < tray.x1 && tray.x0 < h.x1 && h.y0 < tray.y1) under.Add(name);
            }
        };
        Play(scene)(hand);
        Assert.Empty(under);
    }

    /// <summary>Lifted again after the first pimple is drained, the ear syringe points at the other pimple only.</summary>
    [Fact]
    public void A_drained_pimple_gets_no_pointer_when_the_syringe_is_lifted_again()
    {
        var hand = WardHand.FromMap("EarCase", 13);
        var d = hand.D;
        hand.Drain("EarInjection", "Plunger", new[] { "InjectionInjury2" });
        var tool = hand.Ready("EarInjection");
        d.PressOn(tool).MoveTo(d.CentreOf(tool) + new System.Numerics.Vector3(0, 0.3f, 0));
        Assert.Equal(new[] { "HintPimple1" }, hand.PointersShown());
        d.Release();
    }

    /// <summary>Lifted again after a boil is drained, the lip syringe shows the markers of the boils still open, not the drained one's.</summary>
    [Theory]
    [InlineData(1, "BoilMark2 BoilMark3")]
    [InlineData(2, "BoilMark1 BoilMark3")]
    [InlineData(3, "BoilMark1 BoilMark2")]
    public void The_lip_syringe_lifted_again_marks_the_boils_still_open(int drained, string open)
    {
        var hand = WardHand.FromMap("LipCase", 8);
        var d = hand.D;
        hand.HandOut("Injection");
        hand.Drain("Injection", "Plunger", new[] { "Phora" + drained });
        var tool = hand.Ready("Injection");
        string[] Marks() => new[] { "BoilMark1", "BoilMark2", "BoilMark3" }
            .Where(n => hand.Any(n).ActiveInHierarchy && hand.ImageOf(n).Enabled).ToArray();
        Assert.Empty(Marks());
        d.PressOn(tool).MoveTo(d.CentreOf(tool) + new System.Numerics.Vector3(0, 0.3f, 0));
        Assert.Equal(open.Split(' '), Marks());
        d.Release();
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoPointerOutlivesItsStep(string scene, int mapNumber)
    {
        var hand = WardHand.FromMap(scene, mapNumber);
        Play(scene)(hand);
        Assert.NotNull(hand.D.FindComponent<HeadSurgeryGameManager>());
        Assert.Empty(hand.PointersShown());
    }

    private static Action<WardHand> Play(string scene) => scene switch
    {
        "HeadCase" => PlayThroughs.PlayHeadCase, "EyeCase" => PlayThroughs.PlayEyeCase,
        "LipCase" => PlayThroughs.PlayLipCase, "ShoulderCase" => PlayThroughs.PlayShoulderCase,
        "ArmCase" => PlayThroughs.PlayArmCase, "FingerCase" => PlayThroughs.PlayFingerCase,
        "KneeCase" => PlayThroughs.PlayKneeCase, _ => PlayThroughs.PlayEarCase,
    };
}
