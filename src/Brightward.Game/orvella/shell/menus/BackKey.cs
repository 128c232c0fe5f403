using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Scene data: what the back key (Escape) does on a screen, unless one of its popups is open.</summary>
public class BackKey : Behaviour
{
    public EventList calls = new();
    public List<SceneObject> popups = new();

    protected override void Update()
    {
        if (!AppUi.ScreenBackKey() || popups.Exists(p => p.ActiveInHierarchy)) return;
        calls.Invoke();
    }
}
