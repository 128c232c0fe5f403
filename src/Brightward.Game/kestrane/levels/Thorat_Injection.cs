using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The throat injection's tray drag; its placement and press belong to the level that uses it.</summary>
public class Thorat_Injection : TrayDragTool
{
    public SceneObject? inj_obj;
    public List<SceneObject> hints = new();
    public SceneObject? TapHint;

    protected override SceneObject Held => Object;

    protected override void Press()
    {
        PressWhole(hints, showByRenderer: false);
        if (TapHint != null) TapHint.SetActive(false);
    }

    protected override void HideHints()
    {
        foreach (var h in hints) h.SetActive(false);
    }

    public override void ChangeImages()
    {
        tray_img.Enabled = true;
        moving_tool.SetActive(false);
        ResetHeldScale();
    }
}
