/*
 * Stands in for one banner: load requests pile up in a list and are answered by the test through
 * Fill or Fail, while Show, Hide and Destroy only set flags.
 */
using Halvrek.Game.Services;

namespace Halvrek.Game.Tests.Services.Scripted;

internal sealed class ScriptedBannerView(string adUnitId, AdSize size, AdPosition position) : ScriptedAdEvents, IBannerView
{
    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;

    public string AdUnitId { get; } = adUnitId;
    public AdSize Size { get; } = size;
    public AdPosition Position { get; } = position;
    public List<AdRequest> Requests { get; } = [];
    public bool Visible { get; private set; }
    public bool Destroyed { get; private set; }

    public void Load(AdRequest request) => Requests.Add(request);
    public void Show() => Visible = true;
    public void Hide() => Visible = false;
    public void Destroy() => Destroyed = true;

    /// <summary>Answers the pending load with an ad, which shows as loaded banners do.</summary>
    public void Fill(string response)
    {
        // Response and visibility are set before the event, so a Loaded handler reads the new
        // state and a Hide it calls is not overwritten.
        ResponseInfo = response;
        Visible = true;
        Loaded?.Invoke();
    }

    public void Fail(AdError error) => LoadFailed?.Invoke(error);
}
