namespace Brightward.Game.Orvella_Module;

/// <summary>The nose's disinfectant bottle: picked up without a sound.</summary>
public class piodineDragNoseSurgery : JarDragTool
{
    protected override (float beforeCap, float afterCap, float last) Waits => (0.2f, 0.1f, 0.7f);

    protected override void PickupSound() { }
}
