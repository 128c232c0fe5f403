namespace Brightward.Game.Orvella_Module;

/// <summary>The chin bandage: carried with its tray look.</summary>
public class bandageDragChinSurgery : OrvellaDragTool
{
    protected override float FirstWait => 0.3f;
}
