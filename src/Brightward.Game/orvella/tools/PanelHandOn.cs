using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The usual end of a panel step: the panel slides out, and after a wait the next tool comes.</summary>
internal static class PanelHandOn
{
    internal static IEnumerator After(float first, float second)
    {
        yield return new WaitSeconds(first);
        StepTool.PanelOut();
        yield return new WaitSeconds(second);
        StepTool.Panel?.browseTool();
    }
}
