namespace Brightward.Game.Tests;

/// <summary>One headless play-through per level, from the first tool to the completion screen.</summary>
public partial class PlayThroughs
{
}
