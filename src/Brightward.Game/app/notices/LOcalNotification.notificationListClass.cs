namespace Brightward.Game;

public sealed partial class LOcalNotification
{
    /// <summary>One notice to choose from.</summary>
    public sealed class notificationListClass
    {
        public string title = "";
        public string content = "";
    }
}
