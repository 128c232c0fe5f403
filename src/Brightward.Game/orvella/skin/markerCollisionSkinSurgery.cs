using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The skin around the infected patch: the marker draws the cutting line.</summary>
public class markerCollisionSkinSurgery : MarkerLineStep
{
    protected override void Caught() => Log.Debug(marker.Name + "has collided");

    protected override IEnumerator markerDraw()
    {
        // The line stays as drawn.
        yield return DrawLine(0.01f, 0.01f, 2.3f);
        yield return new WaitSeconds(0.1f);
        StepTool.SendHome(marker, originalParent);
        Log.Debug("trying to go to next tool !");
        yield return PanelHandOn.After(0.301f, 0.4f);
    }
}
