/*
 * Checks the easing curves by evaluating each one at its start, middle and end, and checks that
 * curve names can be parsed in any letter case. The rows pair a curve with its value at 0.5, and a
 * separate test ties the number of enum members to the number of rows.
 */
namespace Brightward.Engine.Tests;

public class EaseTests
{
    // Middle values worked out from each curve's formula.
    [Theory]
    [InlineData(EaseType.linear, 0.5f)]
    [InlineData(EaseType.spring, 1f)]
    [InlineData(EaseType.easeInQuad, 0.25f)]
    [InlineData(EaseType.easeOutQuad, 0.75f)]
    [InlineData(EaseType.easeInOutQuad, 0.5f)]
    [InlineData(EaseType.easeInCubic, 0.125f)]
    [InlineData(EaseType.easeOutCubic, 0.875f)]
    [InlineData(EaseType.easeInOutCubic, 0.5f)]
    [InlineData(EaseType.easeInQuart, 0.0625f)]
    [InlineData(EaseType.easeOutQuart, 0.9375f)]
    [InlineData(EaseType.easeInOutQuart, 0.5f)]
    [InlineData(EaseType.easeInQuint, 0.03125f)]
    [InlineData(EaseType.easeOutQuint, 0.96875f)]
    [InlineData(EaseType.easeInOutQuint, 0.5f)]
    [InlineData(EaseType.easeInSine, 0.292893f)]
    [InlineData(EaseType.easeOutSine, 0.707107f)]
    [InlineData(EaseType.easeInOutSine, 0.5f)]
    [InlineData(EaseType.easeInExpo, 0.03125f)]
    [InlineData(EaseType.easeOutExpo, 0.96875f)]
    [InlineData(EaseType.easeInOutExpo, 0.5f)]
    [InlineData(EaseType.easeInCirc, 0.133975f)]
    [InlineData(EaseType.easeOutCirc, 0.866025f)]
    [InlineData(EaseType.easeInOutCirc, 0.5f)]
    [InlineData(EaseType.easeInBack, -0.087698f)]
    [InlineData(EaseType.easeOutBack, 1.087697f)]
    [InlineData(EaseType.easeInOutBack, 0.5f)]
    [InlineData(EaseType.easeInElastic, -0.015625f)]
    [InlineData(EaseType.easeOutElastic, 1.015625f)]
    [InlineData(EaseType.easeInOutElastic, 0.5f)]
    [InlineData(EaseType.easeInBounce, 0.234375f)]
    [InlineData(EaseType.easeOutBounce, 0.765625f)]
    [InlineData(EaseType.easeInOutBounce, 0.5f)]
    public void EveryCurveStartsAtZeroPassesItsMiddleAndEndsAtOne(EaseType type, float middle)
    {
        // Compared without tolerance, as is the end. A plain exponential such as 2^(10(t-1)) gives
        // about 0.001 at 0, so it would not pass.
        Assert.Equal(0f, Ease.Evaluate(type, 0f));
        // For example, easeInQuad gives 0.5 * 0.5 = 0.25 and easeOutQuad 1 - 0.25 = 0.75;
        // easeInSine gives 1 - cos(45°), about 0.292893. The back and elastic curves leave the 0
        // to 1 range here, so results must not be clamped.
        Assert.Equal(middle, Ease.Evaluate(type, 0.5f), 1e-5f);
        Assert.Equal(1f, Ease.Evaluate(type, 1f));
    }

    /// <summary>
    /// Linear, spring and ten families of three make 32. A new curve fails this test as a reminder
    /// to add its row above and raise the number.
    /// </summary>
    [Fact]
    public void TheTableCoversEveryCurve() => Assert.Equal(32, Enum.GetValues<EaseType>().Length);

    [Theory]
    [InlineData("easeOutBack", EaseType.easeOutBack)]
    [InlineData("EASEINOUTSINE", EaseType.easeInOutSine)]
    [InlineData("linear", EaseType.linear)]
    public void NamesReadWithoutRegardToCase(string name, EaseType expected)
    {
        Assert.True(Ease.TryParse(name, out var t));
        Assert.Equal(expected, t);
    }
}
