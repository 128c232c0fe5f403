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

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoPointerOutlivesItsStep(string scene, int mapNumber)
    {
        var hand = WardHand.FromMap(scene, mapNumber);
        Action<WardHand> play = scene switch
        {
            "HeadCase" => PlayThroughs.PlayHeadCase, "EyeCase" => PlayThroughs.PlayEyeCase,
            "LipCase" => PlayThroughs.PlayLipCase, "ShoulderCase" => PlayThroughs.PlayShoulderCase,
            "ArmCase" => PlayThroughs.PlayArmCase, "FingerCase" => PlayThroughs.PlayFingerCase,
            "KneeCase" => PlayThroughs.PlayKneeCase, _ => PlayThroughs.PlayEarCase,
        };
        play(hand);
        Assert.NotNull(hand.D.FindComponent<HeadSurgeryGameManager>());
        Assert.Empty(hand.PointersShown());
    }
}
