/*
 * Plays both the consent service and its form, so the form handed to the game is this same object.
 * Info updates and form loads wait in queues and are answered oldest first; the dismissal callback
 * of a shown form waits in a single field until Dismiss. Answering with nothing pending throws.
 */
using Halvrek.Game.Services;

namespace Halvrek.Game.Tests.Services.Scripted;

/// <summary>A consent service whose answers and form dismissals the test gives.</summary>
internal sealed class ScriptedConsentService : IConsentService, IConsentForm
{
    private readonly Queue<Action<ConsentError?>> pendingUpdates = new();
    private readonly Queue<Action<IConsentForm?, ConsentError?>> pendingFormLoads = new();
    private Action<ConsentError?>? shownFormDismissal;

    public ConsentStatus ConsentStatus { get; set; } = ConsentStatus.Required;
    public bool IsConsentFormAvailable { get; set; } = true;
    public List<ConsentRequest> Requests { get; } = [];
    public int FormShows { get; private set; }
    public bool FormShowing => shownFormDismissal != null;
    public int PendingFormLoads => pendingFormLoads.Count;

    public void RequestConsentInfoUpdate(ConsentRequest request, Action<ConsentError?> onUpdated)
    {
        Requests.Add(request);
        pendingUpdates.Enqueue(onUpdated);
    }

    public void LoadConsentForm(Action<IConsentForm?, ConsentError?> onLoaded) => pendingFormLoads.Enqueue(onLoaded);

    public void Show(Action<ConsentError?> onDismissed)
    {
        FormShows++;
        shownFormDismissal = onDismissed;
    }

    public void AnswerUpdate(ConsentError? error = null) => pendingUpdates.Dequeue()(error);

    /// <summary>
    /// The callback gets either this object and no error, or no form and the error.
    /// </summary>
    public void DeliverForm(ConsentError? error = null) => pendingFormLoads.Dequeue()(error == null ? this : null, error);

    /// <summary>The player closes the form, leaving <paramref name="status"/> behind.</summary>
    public void Dismiss(ConsentStatus status)
    {
        ConsentStatus = status;
        // The field is cleared before the callback runs, so FormShowing is already false inside
        // it, and a form shown again from there keeps its new callback.
        var dismissed = shownFormDismissal!;
        shownFormDismissal = null;
        dismissed(null);
    }
}
