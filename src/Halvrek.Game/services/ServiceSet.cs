namespace Halvrek.Game.Services;

/// <summary>The outside services the integration component drives.</summary>
public sealed record ServiceSet(IBannerNetwork BannerNetwork, IVideoNetwork VideoNetwork, IConsentService Consent, IAnalyticsLogger Analytics);
