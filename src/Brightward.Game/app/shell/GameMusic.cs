using Brightward.Engine;

namespace Brightward.Game;

/// <summary>The game-wide background music, as the modules that bring their own music see it.</summary>
public interface IGameMusic
{
    void playBGM();
    void stopBGM();
}

/// <summary>Finds the game-wide music player of the run, and the preference key of its music switch.</summary>
public static class GameMusic
{
    /// <summary>The music switch's preference key (1 = on).</summary>
    public const string MusicKey = "musictoggle";

    /// <summary>The active game-wide music player, or null when there is none (or no run).</summary>
    public static IGameMusic? Player => GameHost.HasCurrent ? EngineObject.FindObjectOfType<IGameMusic>() : null;
}
