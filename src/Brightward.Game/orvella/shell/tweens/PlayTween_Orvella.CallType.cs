namespace Brightward.Game.Orvella_Module;

public partial class PlayTween_Orvella
{
    /// <summary>When the tween starts by itself: after creation, on every enable, or only when called.</summary>
    public enum CallType { Created, Enabled, Manual }
}
