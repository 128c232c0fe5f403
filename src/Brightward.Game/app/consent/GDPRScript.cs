using Brightward.Engine;

namespace Brightward.Game;

/// <summary>The data-protection consent flow: asks whether consent is needed and, while it is, shows the form.</summary>
public sealed class GDPRScript : Behaviour
{
    /// <summary>Hashed id of the test device that gets the European test region.</summary>
    public string testDeviceId = "2077ef9a63d2b398840261c8221a0c9b";

    private ConsentForm? _consentForm;

    protected override void Awake()
    {
        var request = new ConsentRequestParameters
        {
            TagForUnderAgeOfConsent = false,
            ConsentDebugSettings = new ConsentDebugSettings { DebugGeography = 1, TestDeviceHashedIds = new List<string> { testDeviceId } },
        };
        ConsentInformation.Update(request, OnConsentInfoUpdated);
    }

    public void OnConsentInfoUpdated(FormError? error)
    {
        if (error != null)
        {
            Log.Error(error.ToString());
            return;
        }
        if (ConsentInformation.IsConsentFormAvailable()) LoadConsentForm();
    }

    public void LoadConsentForm() => ConsentForm.Load(OnLoadConsentForm);

    public void OnLoadConsentForm(ConsentForm? consentForm, FormError? error)
    {
        if (error != null)
        {
            Log.Error(error.ToString());
            return;
        }
        _consentForm = consentForm;
        // Shown as soon as it has loaded; the ad layer waits for the answer on its own.
        if (ConsentInformation.ConsentStatus == ConsentStatus.Required) _consentForm!.Show(OnShowForm);
    }

    public void OnShowForm(FormError? error)
    {
        if (error != null)
        {
            Log.Error(error.ToString());
            return;
        }
        LoadConsentForm();
    }
}
