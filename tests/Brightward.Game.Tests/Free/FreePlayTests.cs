/*
 * Runs FreePlay.Replays on every scene that Level.Scenes lists for a module, one test case per
 * scene.
 */
namespace Brightward.Game.Tests.Free;

// One class per module, so that the modules' plays run side by side.

public partial class KestraneFreePlayTests
{
    /// <summary>
    /// xUnit finds this by name through MemberData, so it must stay public and static.
    /// </summary>
    public static TheoryData<string> Levels => Level.Scenes("Kestrane");

    [Theory]
    [MemberData(nameof(Levels))]
    public void Played_again_after_each_way_out_it_finishes_the_same_way(string scene) => FreePlay.Replays(scene);
}

public partial class WardFreePlayTests
{
    public static TheoryData<string> Levels => Level.Scenes("Brumwick");

    [Theory]
    [MemberData(nameof(Levels))]
    public void Played_again_after_each_way_out_it_finishes_the_same_way(string scene) => FreePlay.Replays(scene);
}

public partial class OrvellaFreePlayTests
{
    public static TheoryData<string> Levels => Level.Scenes("Orvella");

    /// <summary>
    /// A level with ways out A and B is played three times in one run: A, B, then A again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void Played_again_after_each_way_out_it_finishes_the_same_way(string scene) => FreePlay.Replays(scene);
}
