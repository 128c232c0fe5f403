namespace Brightward.Game.Orvella_Module;

public partial class PlayTween_Orvella
{
    /// <summary>The kind of tween; each is the tweening operation of the same name.</summary>
    public enum TweenType { MoveTo, MoveFrom, RotateTo, RotateFrom, ScaleTo, ScaleFrom, ShakePosition, ShakeRotation, ShakeScale, PunchPosition, PunchRotation, PunchScale, RotateAdd }
}
