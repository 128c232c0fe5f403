namespace Brightward.Game;

/// <summary>Parameters of a consent-information update.</summary>
public sealed class ConsentRequestParameters
{
    public bool TagForUnderAgeOfConsent;
    public ConsentDebugSettings? ConsentDebugSettings;
}
