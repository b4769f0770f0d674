namespace Halvrek.Game.UI.Settings;

/// <summary>
/// The settings rows of the window: a button per mode (windowed, borderless, fullscreen) and the resolution,
/// stepped through the monitor's resolutions with the two arrows. Borderless takes the monitor's own mode, so
/// the arrows rest there. The rows follow the host's own changes (its fullscreen key) at once.
/// </summary>
public sealed class UIWindowSettings : Component
{
    public const string DefaultResolution = "As opened";

    /// <summary>One button per mode, in the order of <see cref="WindowMode"/>.</summary>
    public List<Button> btn_Modes = [];
    public Button btn_Smaller = null!;
    public Button btn_Larger = null!;
    public Text txt_Resolution = null!;

    private Action<HostSettings>? follow;

    protected override void OnStart()
    {
        for (var i = 0; i < btn_Modes.Count; i++)
        {
            var mode = (WindowMode)i;
            btn_Modes[i].onClick.AddListener(() => OnMode(mode));
        }
        btn_Smaller.onClick.AddListener(() => OnStep(-1));
        btn_Larger.onClick.AddListener(() => OnStep(1));
        InitAll();
    }

    protected override void OnEnable()
    {
        follow ??= _ => InitAll();
        HostSettings.Current.Changed += follow;
        InitAll();
    }

    protected override void OnDisable()
    {
        if (follow != null) HostSettings.Current.Changed -= follow;
    }

    public void OnMode(WindowMode mode)
    {
        PlayerSettings.WindowMode = mode;
        InitAll();
        GameConfiguration.PlayButtonSound();
    }

    /// <summary>The next smaller (−1) or larger (1) of the monitor's resolutions; from the default, the larger steps to the largest.</summary>
    public void OnStep(int direction)
    {
        var offered = HostSettings.Current.MonitorResolutions;
        if (offered.Count == 0) return;
        var current = IndexOf(offered, PlayerSettings.Resolution);
        var next = current < 0 ? (direction > 0 ? offered.Count - 1 : 0) : Math.Clamp(current + direction, 0, offered.Count - 1);
        PlayerSettings.Resolution = offered[next];
        InitAll();
        GameConfiguration.PlayButtonSound();
    }

    /// <summary>Every control shows the stored value.</summary>
    public void InitAll()
    {
        if (txt_Resolution == null) return;
        var mode = PlayerSettings.WindowMode;
        for (var i = 0; i < btn_Modes.Count; i++) SettingsLook.ShowChoice(btn_Modes[i], (WindowMode)i == mode);
        var resolution = PlayerSettings.Resolution;
        txt_Resolution.text = resolution.IsSet ? resolution.ToString() : DefaultResolution;
        var offered = HostSettings.Current.MonitorResolutions;
        var steps = mode != WindowMode.Borderless && offered.Count > 0;
        var at = IndexOf(offered, resolution);
        btn_Smaller.interactable = steps && at != 0;
        btn_Larger.interactable = steps && (at < 0 || at < offered.Count - 1);
        txt_Resolution.color = mode == WindowMode.Borderless ? MenuLook.Muted : MenuLook.Amber;
    }

    private static int IndexOf(IReadOnlyList<Resolution> offered, Resolution resolution)
    {
        for (var i = 0; i < offered.Count; i++)
            if (offered[i] == resolution) return i;
        return -1;
    }
}
