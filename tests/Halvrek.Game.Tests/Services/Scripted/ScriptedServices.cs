using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Game.Services;

namespace Halvrek.Game.Tests.Services.Scripted;

/// <summary>Hands the game scripted services for one test and boots it to the menu; disposing takes them back.</summary>
internal sealed class ScriptedServices : IDisposable
{
    public ScriptedServices(IAnalyticsLogger? analytics = null)
    {
        Analytics = analytics ?? new MemoryAnalyticsLogger();
        GameServices.Use(new ServiceSet(Banner, Video, Consent, Analytics));
    }

    public ScriptedBannerNetwork Banner { get; } = new();
    public ScriptedVideoNetwork Video { get; } = new();
    public ScriptedConsentService Consent { get; } = new();
    public IAnalyticsLogger Analytics { get; }
    public MemoryAnalyticsLogger MemoryAnalytics => (MemoryAnalyticsLogger)Analytics;

    public static IntegrationManager Manager => IntegrationManager.Instance!;

    /// <summary>Boots to the menu and runs its first frame, so the networks have been asked to start.</summary>
    public HeadlessHost Boot(IPreferenceStore? store = null)
    {
        var host = GameHost.Boot(store);
        host.RunFrames(1);
        return host;
    }

    /// <summary>Boots and lets both networks finish starting.</summary>
    public HeadlessHost BootWithNetworks(IPreferenceStore? store = null)
    {
        var host = Boot(store);
        Banner.CompleteInitialization();
        Video.CompleteInitialization();
        return host;
    }

    public void Dispose() => GameServices.Clear();
}
