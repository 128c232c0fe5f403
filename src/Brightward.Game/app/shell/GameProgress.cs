using System.Globalization;

namespace Brightward.Game;

/// <summary>The player's way along the level map, as every module sees it: the map entry being played and the
/// entries' unlocked flags. The map's own manager keeps its names for these and passes them on to here.</summary>
public static class GameProgress
{
    /// <summary>Map number of the level being played; the end of a level unlocks the next number.</summary>
    public static int PlayingMapNumber;

    /// <summary>The unlocked flag of a map entry: "gameplay-" and the number.</summary>
    public static string GameplayKey(int mapNumber) => "gameplay-" + mapNumber.ToString(CultureInfo.InvariantCulture);

    public static bool IsUnlocked(int mapNumber) => PrefFlags.GetBool(GameplayKey(mapNumber));

    public static void Unlock(int mapNumber) => PrefFlags.SetBool(GameplayKey(mapNumber), true);

    /// <summary>The end of a level: marks the map entry after the one being played as unlocked (numbers up to 28).</summary>
    public static void UnlockNext()
    {
        int n = PlayingMapNumber;
        if (n > 27) return;
        if (!IsUnlocked(n + 1)) Unlock(n + 1);
    }
}
