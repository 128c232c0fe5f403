using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Tests.Free;

namespace Brightward.Game.Tests.Orvella;

/// <summary>The oxygen mask of the Orvella wards, seated on the patient's face as a child plays the level.</summary>
public sealed class WardMaskTests
{
    [Theory]
    [InlineData("Scene0")]
    [InlineData("Scene1")]
    [InlineData("Scene2")]
    [InlineData("Scene3")]
    [InlineData("Scene5")]
    public void The_seated_mask_leaves_the_eyes_free(string scene)
    {
        var level = Level.Named(scene);
        var d = level.Start();
        float? above = null;
        d.FrameDone += () =>
        {
            // All the while it sits there, pulse included.
            var held = d.FindAny("OxygenMaskHeld");
            if (held is { ActiveInHierarchy: true } && held.Transform.Parent?.Parent?.Object.Name == "FaceRegion")
                above = Math.Max(above ?? float.MinValue, MaskAboveEyes(d));
        };
        level.Play(d);
        Assert.NotNull(above);
        Assert.True(above <= 0.01f, $"the mask's top comes {above:0.00} above the eyes' lower edge");
    }

    /// <summary>How far the seated mask's dome top lies above the eyes' lower edge (the edge is 39 below the head's centre;
    /// the dome top is 89 above the mask picture's centre).</summary>
    internal static float MaskAboveEyes(Driver d) =>
        d.Find("OxygenMaskHeld").Transform.TransformPoint(new Vector3(0, 89, 0)).Y - d.Find("Eyes").Transform.TransformPoint(new Vector3(0, -39, 0)).Y;
}
