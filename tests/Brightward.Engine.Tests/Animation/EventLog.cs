using Brightward.Engine;

namespace Brightward.Engine.Tests;

/// <summary>Script that notes the clip events it receives, with the game time they came at.</summary>
public sealed class EventLog : Behaviour
{
    public readonly List<(string name, float time)> Calls = new();

    private void Ding() => Calls.Add(("Ding", Time.GameTime));

    private void Dong(object? arg) => Calls.Add(("Dong:" + arg, Time.GameTime));
}
