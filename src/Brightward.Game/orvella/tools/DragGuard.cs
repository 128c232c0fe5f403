namespace Brightward.Game.Orvella_Module;

/// <summary>Which regulator's pick-up gate a tool's press waits for.</summary>
public enum DragGuard { Panel, Tray, Free }
