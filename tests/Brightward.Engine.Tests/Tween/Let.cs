namespace Brightward.Engine.Tests;

internal static class LetExtensions
{
    /// <summary>Runs a step on a value inside an expression (scene builders in one line).</summary>
    public static void Let<T>(this T value, Action<T> step) => step(value);
}
