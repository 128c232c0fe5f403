namespace Brightward.Game;

/// <summary>The consent form of the stand-in service: a small dialog for parents drawn by the game.</summary>
public sealed class ConsentForm
{
    private ConsentForm() { }

    /// <summary>Loads a form; the callback runs on the main thread.</summary>
    public static void Load(Action<ConsentForm?, FormError?> formLoadCallback)
    {
        var service = ConsentService.Current;
        service.Post(() =>
        {
            if (service.Status == ConsentStatus.Unknown) formLoadCallback(null, new FormError(1, "No consent information: update it first."));
            else formLoadCallback(new ConsentForm(), null);
        });
    }

    /// <summary>Shows the dialog; the callback runs when it is dismissed.</summary>
    public void Show(Action<FormError?> onDismissed)
    {
        var service = ConsentService.Current;
        service.TimesShown++;
        ConsentDialog.Get().Open(answer =>
        {
            if (answer is bool yes) service.Answer(yes);
            service.Post(() => onDismissed(null));
        });
    }
}
