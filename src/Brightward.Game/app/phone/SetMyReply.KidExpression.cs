namespace Brightward.Game;

public sealed partial class SetMyReply
{
    /// <summary>The kid's expression; indexes the pictures and the sounds.</summary>
    public enum KidExpression { Sad = 0, Happy = 1, Thinking = 2, Normal = 3 }
}
