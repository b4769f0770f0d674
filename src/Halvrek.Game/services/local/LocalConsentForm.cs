namespace Halvrek.Game.Services.Local;

/// <summary>The local consent form: shown over the game until the player accepts or declines.</summary>
internal sealed class LocalConsentForm(LocalConsentService service) : IConsentForm
{
    public void Show(Action<ConsentError?> onDismissed) =>
        LocalAdStage.Current.ShowConsentForm(accepted =>
        {
            service.Record(personalisedAds: accepted);
            onDismissed(null);
        });
}
