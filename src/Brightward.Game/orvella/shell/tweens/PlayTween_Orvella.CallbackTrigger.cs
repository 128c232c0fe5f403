namespace Brightward.Game.Orvella_Module;

public partial class PlayTween_Orvella
{
    /// <summary>When the listeners are called; the names are the tween table's keys.</summary>
    public enum CallbackTrigger { onstart, onupdate, oncomplete }
}
