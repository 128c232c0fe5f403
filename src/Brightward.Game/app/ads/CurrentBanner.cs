namespace Brightward.Game;

/// <summary>Kind of banner on screen: none, one shown through ShowBanner, or one through ShowBigBanner.</summary>
public enum CurrentBanner { Nothing = 0, Smart = 1, Big = 2 }
