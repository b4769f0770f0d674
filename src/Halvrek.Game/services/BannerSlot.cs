/*
 * Owns at most one banner view, from its creation through its ad requests to its destruction.
 */
namespace Halvrek.Game.Services;

/// <summary>One banner view of the integration component: replaced whole when created again.</summary>
internal sealed class BannerSlot
{
    public IBannerView? View { get; private set; }

    public IBannerView Create(IBannerNetwork network, string adUnitId, AdSize size, AdPosition position)
    {
        // The old view goes first: once View is overwritten, the slot could no longer remove that
        // banner from the screen.
        Destroy();
        View = network.CreateBannerView(adUnitId, size, position);
        return View;
    }

    public void Load(AdRequest request)
    {
        Log.Info("Loading banner ad.");
        View?.Load(request);
    }

    public void Destroy()
    {
        if (View == null) return;
        Log.Info("Destroying banner ad.");
        View.Destroy();
        View = null;
    }
}
