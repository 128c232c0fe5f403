namespace Brightward.Engine;

/// <summary>A sound by name: synthesized from a recipe or read from a WAV file under assets.</summary>
public sealed class AudioClip
{
    internal AudioClip(string name, float length, bool loop, bool missing)
    {
        Name = name;
        Length = length;
        IsMusic = loop;
        Missing = missing;
    }

    public string Name { get; }
    /// <summary>Length in seconds.</summary>
    public float Length { get; }
    /// <summary>True when the recipe is music made to loop.</summary>
    public bool IsMusic { get; }
    public bool Missing { get; }

    public override string ToString() => Name;
}
