using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The hint pointers of one owner (a tool, mostly), in three lists.</summary>
public class HintController : Behaviour
{
    public SceneObject[] hints = Array.Empty<SceneObject>();
    public SceneObject[] hints2 = Array.Empty<SceneObject>();
    public SceneObject[] hints3 = Array.Empty<SceneObject>();

    /// <summary>Shows every pointer of the list that is not done.</summary>
    public void EnableHint(SceneObject[] hint) => HintPointers.Switch(hint, true);

    /// <summary>Hides every pointer of the list that is not done.</summary>
    public void DisableHint(SceneObject[] hint) => HintPointers.Switch(hint, false);
}
