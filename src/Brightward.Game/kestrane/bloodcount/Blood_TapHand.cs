using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The patient's hand in the character view: a press on it opens the first zoom view and brings out the first tool.</summary>
public class Blood_TapHand : Behaviour
{
    public SwitchScene _switchScene;
    public ToolsManager _toolsManager;

    protected override void Awake()
    {
        _switchScene = FindObjectOfType<SwitchScene>()!;
        _toolsManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnPointerDown()
    {
        var pointer = Transform.GetChild(0).Object;
        // A second tap before the view changes would start the tools twice.
        if (!pointer.ActiveSelf) return;
        pointer.SetActive(false);
        _switchScene.StartCoroutine("SwitchToZoomScene", 0.1f);
        _toolsManager.Invoke("FirstTool", 2f);
    }
}
