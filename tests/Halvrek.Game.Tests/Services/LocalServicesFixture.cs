using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Engine.UI;
using Halvrek.Game.Services;
using Halvrek.Game.Services.Local;

namespace Halvrek.Game.Tests.Services;

/// <summary>
/// The game booted to the menu with the local services, as the desktop runs it, on simulated time: ads always
/// fill after half a second. Consent is already given unless the test asks for a first run.
/// </summary>
internal sealed class LocalServicesFixture : IDisposable
{
    public static readonly LocalAdSettings AlwaysFill = new() { LoadLatencySeconds = 0.5f, FillRate = 1f, ErrorRate = 0f };

    private readonly ServiceSet services;

    public LocalServicesFixture(LocalAdSettings? settings = null, bool consentGiven = true, MemoryPreferenceStore? store = null)
    {
        DataDirectory = Directory.CreateTempSubdirectory("halvrek-local-services-").FullName;
        Store = store ?? new MemoryPreferenceStore();
        if (consentGiven) Store.SetInt(LocalConsentService.StatusKey, (int)ConsentStatus.Obtained);
        services = LocalServices.Create(DataDirectory, settings ?? AlwaysFill);
        GameServices.Use(services);
        Host = GameHost.Boot(Store);
        Ui = new UiTestDriver(Host);
    }

    public string DataDirectory { get; }
    public MemoryPreferenceStore Store { get; }
    public HeadlessHost Host { get; }
    public UiTestDriver Ui { get; }
    public static IntegrationManager Manager => IntegrationManager.Instance!;

    /// <summary>Runs until both networks have an interstitial and the video network a rewarded video.</summary>
    public void WaitForAds() => Host.RunUntil(
        () => Manager.networkInterstitialAD != null && Manager.isVideoIntersitialAvailable && Manager.isVideoRewardedAdAvailable,
        10f, "every ad loaded");

    public void Dispose()
    {
        Host.Dispose();
        GameServices.Clear();
        services.Dispose();
        Directory.Delete(DataDirectory, recursive: true);
    }
}
