/*
 * Collects what the game asks of a banner network and holds the callbacks until a test answers
 * them. Initialize and the two load methods only record; CompleteInitialization, Fill and Fail
 * invoke the stored callbacks later. Loads wait in public lists that the test passes to Fill or
 * Fail, which take the oldest first.
 */
using Halvrek.Game.Services;

namespace Halvrek.Game.Tests.Services.Scripted;

/// <summary>A banner network that answers only when the test tells it to.</summary>
internal sealed class ScriptedBannerNetwork : IBannerNetwork
{
    private readonly List<Action> pendingInitializations = [];

    public record PendingLoad(string AdUnitId, AdRequest Request, Action<IFullScreenAd?, AdError?> Answer);

    public List<string> Initializations { get; } = [];
    public List<ScriptedBannerView> Views { get; } = [];
    public List<PendingLoad> InterstitialLoads { get; } = [];
    public List<PendingLoad> AppOpenLoads { get; } = [];

    public void Initialize(string applicationId, Action onComplete)
    {
        Initializations.Add(applicationId);
        pendingInitializations.Add(onComplete);
    }

    public IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position)
    {
        var view = new ScriptedBannerView(adUnitId, size, position);
        Views.Add(view);
        return view;
    }

    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IFullScreenAd?, AdError?> onLoaded) =>
        InterstitialLoads.Add(new PendingLoad(adUnitId, request, onLoaded));

    /// <summary>
    /// The orientation is not kept, so a test cannot read it back from the pending load.
    /// </summary>
    public void LoadAppOpenAd(string adUnitId, AdOrientation orientation, AdRequest request, Action<IFullScreenAd?, AdError?> onLoaded) =>
        AppOpenLoads.Add(new PendingLoad(adUnitId, request, onLoaded));

    public void CompleteInitialization()
    {
        // Runs over a copy, because a callback that called Initialize again would change the list
        // during enumeration and make it throw.
        foreach (var done in pendingInitializations.ToArray()) done();
        pendingInitializations.Clear();
    }

    /// <summary>
    /// The newest view wins when several were created for one ad unit; throws if there is none.
    /// </summary>
    public ScriptedBannerView View(string adUnitId) => Views.Last(v => v.AdUnitId == adUnitId);

    /// <summary>Answers the oldest pending load of <paramref name="loads"/> with a fresh ad.</summary>
    public static ScriptedFullScreenAd Fill(List<PendingLoad> loads, string response = "house ad")
    {
        var ad = new ScriptedFullScreenAd(response);
        Take(loads).Answer(ad, null);
        return ad;
    }

    public static void Fail(List<PendingLoad> loads, AdError error) => Take(loads).Answer(null, error);

    /// <summary>
    /// Removes the load before its callback runs, so a load requested inside the callback joins the
    /// end of the list and waits for its own answer. Throws on an empty list.
    /// </summary>
    private static PendingLoad Take(List<PendingLoad> loads)
    {
        var load = loads[0];
        loads.RemoveAt(0);
        return load;
    }
}
