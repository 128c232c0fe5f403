namespace Brightward.Game;

public sealed partial class Phone
{
    /// <summary>The kid's expression in a reply; indexes the expression sounds.</summary>
    public enum KidExpression { Sad = 0, Happy = 1, Thinking = 2, Normal = 3 }
}
