namespace Brightward.Game.Kestrane_Module;

/// <summary>A tray tool of the knee level: it reports to the knee's tool manager.</summary>
public abstract class KneeTool : TrayTool<ToolsManager_knee> { }
