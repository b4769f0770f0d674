namespace Halvrek.Game.Services;

/// <summary>The outside services the integration component drives; disposing it closes those that hold resources.</summary>
public sealed record ServiceSet(IBannerNetwork BannerNetwork, IVideoNetwork VideoNetwork, IConsentService Consent, IAnalyticsLogger Analytics)
    : IDisposable
{
    public void Dispose()
    {
        foreach (var service in new object[] { BannerNetwork, VideoNetwork, Consent, Analytics })
            (service as IDisposable)?.Dispose();
    }
}
