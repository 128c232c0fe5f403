using System.Numerics;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// What the chin's scene lays out and its step scripts count: the small plate's screw holes and the stitch points.
/// The builder places one region at each, and the screw, drill and stitch steps are done when all have been worked.
/// </summary>
public static class ChinLayout
{
    /// <summary>Height and drawn width of the small plate on the bone's lower edge.</summary>
    public const float SmallPlateY = -10, SmallPlateWidth = 150;

    /// <summary>The small plate's screw holes, where the plate's picture has them (at ±27 of its 160 width).</summary>
    public static readonly Vector2[] Holes =
    {
        new(-27f / 160f * SmallPlateWidth, SmallPlateY), new(27f / 160f * SmallPlateWidth, SmallPlateY),
    };

    /// <summary>Heights of the stitch points along the closed cut, top first.</summary>
    public static readonly float[] Stitches = { 120f, 40f, -40f, -120f };
}
