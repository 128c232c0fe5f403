namespace Brightward.Game.Orvella_Module;

/// <summary>The chin's small steel plate: carried with its tray look.</summary>
public class smallsilverplateDragChinSurgery : OrvellaDragTool
{
    protected override float FirstWait => 0.3f;
}
