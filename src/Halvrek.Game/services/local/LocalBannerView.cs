namespace Halvrek.Game.Services.Local;

/// <summary>A local banner: a house banner of its size at its anchor, drawn once loaded, hidden on request.</summary>
internal sealed class LocalBannerView(LocalAdServer server, string adUnitId, AdSize size, AdPosition position) : LocalAdEvents, IBannerView
{
    private RectTransform? widget;
    private bool hidden;
    private bool destroyed;
    private bool impressionRecorded;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;

    public string ResponseInfo { get; private set; } = "";

    public void Load(AdRequest request)
    {
        if (adUnitId.Length == 0)
        {
            server.Later(() => LoadFailed?.Invoke(LocalAdErrors.InvalidUnit));
            return;
        }
        server.Request(outcome =>
        {
            if (destroyed) return;
            if (outcome != LocalLoadOutcome.Filled)
            {
                LoadFailed?.Invoke(LocalAdErrors.For(outcome));
                return;
            }
            ResponseInfo = LocalResponse.For(adUnitId);
            widget ??= Build(LocalAdStage.Current.BannerLayer);
            // Listeners may hide the banner as it loads; only one that stays on screen makes an impression.
            Loaded?.Invoke();
            Refresh();
        });
    }

    public void Show()
    {
        hidden = false;
        Refresh();
    }

    public void Hide()
    {
        hidden = true;
        Refresh();
    }

    public void Destroy()
    {
        destroyed = true;
        if (widget is { IsAlive: true }) SceneObject.Destroy(widget.sceneObject);
        widget = null;
    }

    private void Refresh()
    {
        if (widget is not { IsAlive: true }) return;
        widget.sceneObject.SetActive(!hidden);
        if (hidden || impressionRecorded) return;
        impressionRecorded = true;
        RaiseImpressionRecorded();
    }

    /// <summary>A slate card, as the menus' cards, kept a little off the screen's edges so none of it looks cut.</summary>
    private RectTransform Build(Transform layer)
    {
        var banner = Widgets.Panel(layer, $"Banner {size.Width}x{size.Height}", AdLook.Dialog).rectTransform;
        var anchor = AdLook.AnchorOf(position);
        banner.Place(anchor, AdLook.BannerOffset(anchor), new Vector2(size.Width, size.Height));
        banner.AddComponent<Button>().onClick.AddListener(RaiseClicked);
        var tall = size.Height > size.Width / 2;
        Widgets.Label(banner.transform, "Title", "HALVREK", tall ? 56f : 26f, tall ? TextAnchor.UpperCenter : TextAnchor.MiddleLeft, AdLook.Accent)
            .rectTransform.Fill(16f, tall ? 40f : 0f, 16f, 0f);
        Widgets.Label(banner.transform, "Tagline", "Play the shooter", tall ? 26f : 16f, tall ? TextAnchor.LowerCenter : TextAnchor.MiddleRight, AdLook.Ink)
            .rectTransform.Fill(16f, 0f, 16f, tall ? 40f : 0f);
        return banner;
    }
}
