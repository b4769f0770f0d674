namespace Halvrek.Game.Services.Local;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// The local consent service. The player's answer is kept in the preference store; until there is one, consent
/// is required and the form (a short text with accept and decline) is available.
/// </summary>
public sealed class LocalConsentService : IConsentService
{
    /// <summary>Stored <see cref="ConsentStatus"/> number once the player has answered.</summary>
    public const string StatusKey = "halvrek.consent.status";

    /// <summary>1 when the player accepted personalised ads, 0 when declined.</summary>
    public const string PersonalisedAdsKey = "halvrek.consent.personalisedAds";

    public ConsentStatus ConsentStatus { get; private set; }
    public bool IsConsentFormAvailable { get; private set; }

    public void RequestConsentInfoUpdate(ConsentRequest request, Action<ConsentError?> onUpdated) =>
        LocalAdStage.Current.After(0f, () =>
        {
            ConsentStatus = StoredStatus();
            IsConsentFormAvailable = true;
            onUpdated(null);
        });

    public void LoadConsentForm(Action<IConsentForm?, ConsentError?> onLoaded) =>
        LocalAdStage.Current.After(0f, () => onLoaded(new LocalConsentForm(this), null));

    internal void Record(bool personalisedAds)
    {
        ConsentStatus = ConsentStatus.Obtained;
        var store = Engine.Current.Preferences;
        store.SetInt(StatusKey, (int)ConsentStatus.Obtained);
        store.SetInt(PersonalisedAdsKey, personalisedAds ? 1 : 0);
    }

    private static ConsentStatus StoredStatus()
    {
        var store = Engine.Current.Preferences;
        if (!store.HasKey(StatusKey)) return ConsentStatus.Required;
        var stored = store.GetInt(StatusKey);
        if (stored == (int)ConsentStatus.Obtained) return ConsentStatus.Obtained;
        Log.Error($"The stored consent status {stored} is not an answer; consent is asked for again.");
        return ConsentStatus.Required;
    }
}
