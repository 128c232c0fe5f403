namespace Brightward.Game.Orvella_Module;

/// <summary>The chin's large steel plate: carried with its tray look.</summary>
public class silverplateDragChinSurgery : OrvellaDragTool
{
    protected override float FirstWait => 0.3f;
}
