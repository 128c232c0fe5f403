using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Shows the patient character picked earlier in the run.</summary>
public sealed class EnableCharacter : Behaviour
{
    public SceneObject[] characters = Array.Empty<SceneObject>();

    protected override void Awake() => characters[Prefs.GetInt(SelectRandomCharacter.Key)].SetActive(true);
}
