using Brightward.Engine;

namespace Brightward.Game;

/// <summary>The first and last tool numbers of a level (scene data only).</summary>
public sealed class LevelPointer : Behaviour
{
    public int _StartingToolNumber;
    public int _EndingToolNumber;
}
