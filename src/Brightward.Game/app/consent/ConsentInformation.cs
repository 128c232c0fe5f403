namespace Brightward.Game;

/// <summary>Consent information of the stand-in consent service.</summary>
public static class ConsentInformation
{
    /// <summary>Asks for the consent status; the callback gets null or an error, on the main thread.</summary>
    public static void Update(ConsentRequestParameters request, Action<FormError?> consentInfoUpdateCallback)
    {
        var service = ConsentService.Current;
        service.Post(() =>
        {
            service.Update(request);
            consentInfoUpdateCallback(null);
        });
    }

    /// <summary>True when a form can be loaded.</summary>
    public static bool IsConsentFormAvailable() => ConsentService.Current.Status != ConsentStatus.Unknown;

    public static ConsentStatus ConsentStatus => ConsentService.Current.Status;
}
