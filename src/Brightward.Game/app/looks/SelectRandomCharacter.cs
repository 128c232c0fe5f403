using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Picks one patient character at random and remembers it for later scenes.</summary>
public sealed class SelectRandomCharacter : Behaviour
{
    public const string Key = "RandomChar";

    public SceneObject[] characters = Array.Empty<SceneObject>();
    public int index;

    protected override void Awake()
    {
        index = Rng.Range(0, characters.Length);
        Prefs.SetInt(Key, index);
        characters[index].SetActive(true);
    }
}
