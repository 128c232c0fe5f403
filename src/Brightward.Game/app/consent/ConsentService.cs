using Brightward.Engine;

namespace Brightward.Game;

/// <summary>The stand-in consent service of one host: the status kept in the preferences and callbacks delivered on the
/// main thread one frame after each request.</summary>
public sealed class ConsentService : IFrameSystem
{
    /// <summary>Preference key of the consent status.</summary>
    public const string StatusKey = "consent_status";
    /// <summary>Preference key of the parents' answer: 1 personalised ads allowed, 0 not.</summary>
    public const string AnswerKey = "consent_personal_ads";

    private readonly List<Action> due = new();
    private readonly List<Action> running = new();

    /// <summary>The service of the running host.</summary>
    public static ConsentService Current => GameHost.Current.GetSystem<ConsentService>();

    /// <summary>Status now; Unknown until an update has run, Obtained once the parents answered.</summary>
    public ConsentStatus Status { get; internal set; }

    /// <summary>True once the parents have answered (now or in an earlier run) or no answer is needed: only then
    /// may ads be asked for.</summary>
    public bool AdsAllowed => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained
        || (ConsentStatus)Prefs.GetInt(StatusKey) == ConsentStatus.Obtained;

    /// <summary>Number of times the form was shown in this run.</summary>
    public int TimesShown { get; internal set; }

    /// <summary>Runs an action on the main thread in the next frame.</summary>
    internal void Post(Action action) => due.Add(action);

    /// <summary>Works out the status from the stored answer and the request's region.</summary>
    internal void Update(ConsentRequestParameters parameters)
    {
        var stored = (ConsentStatus)Prefs.GetInt(StatusKey);
        if (stored == ConsentStatus.Obtained) { Status = stored; return; }
        int region = parameters.ConsentDebugSettings?.DebugGeography ?? 0;
        Status = region == 2 ? ConsentStatus.NotRequired : ConsentStatus.Required;
    }

    /// <summary>Keeps the parents' answer: asked once.</summary>
    internal void Answer(bool personalisedAds)
    {
        Status = ConsentStatus.Obtained;
        Prefs.SetInt(StatusKey, (int)ConsentStatus.Obtained);
        Prefs.SetInt(AnswerKey, personalisedAds ? 1 : 0);
        Prefs.Save();
        Log.Info(personalisedAds ? "Consent given." : "Consent refused.");
    }

    public void Tick(GameHost host)
    {
        if (due.Count == 0) return;
        running.AddRange(due);
        due.Clear();
        foreach (var a in running)
        {
            try { a(); }
            catch (Exception ex) { host.Log.Failure("Consent callback", ex); }
        }
        running.Clear();
    }
}
