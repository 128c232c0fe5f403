/*
 * Picks what a RunningTween does; Launch passes it on and prints its name when the target is
 * missing.
 */
namespace Brightward.Engine;

/// <summary>The operations of the tweening package.</summary>
internal enum TweenOp
{
    MoveTo, MoveFrom, MoveBy, MoveAdd,
    RotateTo, RotateFrom, RotateBy, RotateAdd,
    ScaleTo, ScaleFrom, ScaleBy, ScaleAdd,
    FadeTo, FadeFrom, ColorTo, ColorFrom,
    PunchPosition, PunchRotation, PunchScale,
    ShakePosition, ShakeRotation, ShakeScale,
    /// <summary>
    /// Launched only through an argument table.
    /// </summary>
    ValueTo,
}
