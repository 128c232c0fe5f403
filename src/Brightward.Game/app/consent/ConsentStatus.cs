namespace Brightward.Game;

/// <summary>Consent status of the consent service.</summary>
public enum ConsentStatus { Unknown = 0, NotRequired = 1, Required = 2, Obtained = 3 }
