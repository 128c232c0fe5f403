namespace Brightward.Game;

/// <summary>Marks the start-up splash: services that must not cover it wait while one is in the scene.</summary>
public interface IStartupSplash
{
}
