/*
 * Supplies the inherited jar drag with its three waits.
 */
namespace Brightward.Game.Orvella_Module;

/// <summary>The chin's iodine bottle.</summary>
public class piodineDragChinSurgery : JarDragTool
{
    protected override (float beforeCap, float afterCap, float last) Waits => (0.2f, 0.1f, 0.7f);
}
