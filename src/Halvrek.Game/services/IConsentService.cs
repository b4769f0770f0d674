namespace Halvrek.Game.Services;

/// <summary>Where the player's consent for personalised ads stands.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}

/// <summary>What the game tells the service when it asks for the consent information.</summary>
public sealed record ConsentRequest(bool TagForUnderAgeOfConsent);

/// <summary>A consent service failure; its text is what the logs print.</summary>
public sealed record ConsentError(int Code, string Message)
{
    public override string ToString() => $"{Message} (code {Code})";
}

/// <summary>A loaded consent form; shown over the game until the player dismisses it.</summary>
public interface IConsentForm
{
    void Show(Action<ConsentError?> onDismissed);
}

/// <summary>The consent form service. Every callback arrives on the engine's main thread.</summary>
public interface IConsentService
{
    ConsentStatus ConsentStatus { get; }

    /// <summary>Known after a successful information update.</summary>
    bool IsConsentFormAvailable { get; }

    void RequestConsentInfoUpdate(ConsentRequest request, Action<ConsentError?> onUpdated);

    void LoadConsentForm(Action<IConsentForm?, ConsentError?> onLoaded);
}
