using Brightward.Engine;

namespace Brightward.Game;

/// <summary>A panel that hides its hint pointers when it is switched off.</summary>
public sealed class disableHints : Behaviour
{
    public SceneObject[] hints = Array.Empty<SceneObject>();

    protected override void OnDisable()
    {
        foreach (var h in hints) if (h != null) h.SetActive(false);
    }
}
