namespace Brightward.Game.Orvella_Module;

/// <summary>The skin surgery's antiseptic jar: lifted silently, back on the tray a little sooner than the chin's.</summary>
public class piodineDragSkinSurgery : JarDragTool
{
    protected override (float beforeCap, float afterCap, float last) Waits => (0.1f, 0.1f, 0.01f);

    protected override void PickupSound() { }
}
