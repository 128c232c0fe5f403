/*
 * Gives JarDragTool this jar's pauses, in seconds, around the cap's return.
 */
namespace Brightward.Game.Orvella_Module;

/// <summary>The common disinfectant jar.</summary>
public class piodineDrag : JarDragTool
{
    protected override (float beforeCap, float afterCap, float last) Waits => (0.1f, 0.3f, 0.7f);
}
