/*
 * Records what a tween calls on it: callback keys name these private methods as strings, and tests
 * read the public fields afterwards.
 */
namespace Brightward.Engine.Tests;

/// <summary>Counts the calls a tween makes by name.</summary>
internal sealed class TweenListener : Behaviour
{
    public int Done, Updates, Starts;
    public object? LastArgument;
    public readonly List<float> Values = new();

    private void Finished() => Done++;
    private void FinishedWith(string what) { Done++; LastArgument = what; }
    private void Began() => Starts++;
    private void Moving() => Updates++;
    private void Value(float v) => Values.Add(v);
}
