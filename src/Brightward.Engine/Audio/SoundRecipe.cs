namespace Brightward.Engine;

/// <summary>A parsed sound recipe: voices placed in time, ready to render.</summary>
public sealed class SoundRecipe
{
    internal SoundRecipe(IReadOnlyList<SoundVoice> voices, double seconds, bool loop, double volume, EchoSettings? echo)
    {
        Voices = voices;
        Seconds = seconds;
        Loop = loop;
        Volume = volume;
        Echo = echo;
    }

    /// <summary>Whether the sound repeats seamlessly (music, engine hums).</summary>
    public bool Loop { get; }

    internal IReadOnlyList<SoundVoice> Voices { get; }
    internal double Seconds { get; }
    internal double Volume { get; }
    internal EchoSettings? Echo { get; }
}
