/*
 * Sends the marker home once the line is drawn, and changes the panel's tool only after a 0.301 s
 * wait for the way back.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The chin skin: the marker draws the cutting line.</summary>
public class markerCollisionChinSurgery : MarkerLineStep
{
    protected override IEnumerator markerDraw()
    {
        yield return DrawLine(0.2f, 1f, 1.1f);
        yield return new WaitSeconds(0.35f);
        StepTool.SendHome(marker, originalParent);
        yield return new WaitSeconds(0.301f);
        StepTool.PanelOut();
        yield return new WaitSeconds(1f);
        StepTool.Panel?.browseTool();
    }
}
