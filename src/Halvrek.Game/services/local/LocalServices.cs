namespace Halvrek.Game.Services.Local;

/// <summary>The services the desktop game runs with: local ad networks, the local consent form and the file logger.</summary>
public static class LocalServices
{
    /// <summary>Events go to <see cref="JsonLinesAnalyticsLogger.FileName"/> in <paramref name="dataDirectory"/>.</summary>
    public static ServiceSet Create(string dataDirectory, LocalAdSettings? settings = null)
    {
        var ads = settings ?? new LocalAdSettings();
        return new ServiceSet(new LocalBannerNetwork(ads), new LocalVideoNetwork(ads), new LocalConsentService(),
            new JsonLinesAnalyticsLogger(dataDirectory));
    }
}
