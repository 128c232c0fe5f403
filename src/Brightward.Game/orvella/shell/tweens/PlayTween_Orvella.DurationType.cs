namespace Brightward.Game.Orvella_Module;

public partial class PlayTween_Orvella
{
    /// <summary>Whether the duration is seconds or a speed; the names are the tween table's keys.</summary>
    public enum DurationType { time, speed }
}
