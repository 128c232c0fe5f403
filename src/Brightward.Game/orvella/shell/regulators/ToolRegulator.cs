using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Runs a surgery's tool tray: hands the tools out one at a time in order and swaps them on SwitchTool.</summary>
public class ToolRegulator : TrayRegulator<ToolRegulator>
{
    public bool isSixthScene;
    public bool IamShortLevel;
    public int _CurrentLevel;
    public SceneObject? FinishPopUp;

    protected override bool HandsOutAtStart => !isSixthScene;

    /// <summary>Makes the object's picture catch touches again after 0.1 s.</summary>
    public override IEnumerator ScaleTools(SceneObject image) => Touchable(image);
}
