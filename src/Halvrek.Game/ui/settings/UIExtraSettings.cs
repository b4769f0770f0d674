using System.Globalization;

namespace Halvrek.Game.UI.Settings;

/// <summary>
/// The settings screen's desktop settings: inverted look, field of view, vertical sync, the
/// frame-rate cap, the frame-rate counter, pausing in the background and when the touch controls show. Each control shows the stored value at
/// the first frame and stores a change at once (<see cref="PlayerSettings"/> passes the host's part on).
/// </summary>
public sealed class UIExtraSettings : Component
{
    private readonly List<(Toggle toggle, Func<bool> read)> switches = [];

    public Toggle tgl_InvertLook = null!;
    public Slider sldr_FieldOfView = null!;
    public Text fieldOfViewValue = null!;
    public Toggle tgl_VSync = null!;
    public Toggle tgl_ShowFrameRate = null!;
    public Toggle tgl_PauseWhenUnfocused = null!;
    /// <summary>One button per cap, in the order of <see cref="PlayerSettings.FrameRateCaps"/>.</summary>
    public List<Button> btn_FrameRateCaps = [];
    /// <summary>One button per touch-controls choice, in the order of <see cref="TouchControlsMode"/>.</summary>
    public List<Button> btn_TouchControls = [];

    protected override void OnStart()
    {
        Bind(tgl_InvertLook, () => PlayerSettings.InvertVerticalLook, on => PlayerSettings.InvertVerticalLook = on);
        Bind(tgl_VSync, () => PlayerSettings.VSync, on => PlayerSettings.VSync = on);
        Bind(tgl_ShowFrameRate, () => PlayerSettings.ShowFrameRate, on => PlayerSettings.ShowFrameRate = on);
        Bind(tgl_PauseWhenUnfocused, () => PlayerSettings.PauseWhenUnfocused, on => PlayerSettings.PauseWhenUnfocused = on);
        sldr_FieldOfView.onValueChanged.AddListener(OnFieldOfView);
        for (var i = 0; i < btn_FrameRateCaps.Count && i < PlayerSettings.FrameRateCaps.Count; i++)
        {
            var cap = PlayerSettings.FrameRateCaps[i];
            btn_FrameRateCaps[i].onClick.AddListener(() => OnFrameRateCap(cap));
        }
        for (var i = 0; i < btn_TouchControls.Count; i++)
        {
            var mode = (TouchControlsMode)i;
            btn_TouchControls[i].onClick.AddListener(() => OnTouchControls(mode));
        }
        InitAll();
    }

    /// <summary>Every control shows the stored value.</summary>
    public void InitAll()
    {
        foreach (var (toggle, read) in switches) toggle.SetIsOnWithoutNotify(read());
        InitFieldOfView();
        InitFrameRateCap();
        InitTouchControls();
    }

    public void OnTouchControls(TouchControlsMode mode)
    {
        PlayerSettings.TouchControls = mode;
        InitTouchControls();
        GameConfiguration.PlayButtonSound();
    }

    private void InitTouchControls()
    {
        var chosen = PlayerSettings.TouchControls;
        for (var i = 0; i < btn_TouchControls.Count; i++) SettingsLook.ShowChoice(btn_TouchControls[i], (TouchControlsMode)i == chosen);
    }

    public void OnFieldOfView(float degrees)
    {
        PlayerSettings.FieldOfView = degrees;
        InitFieldOfView();
    }

    public void OnFrameRateCap(int cap)
    {
        PlayerSettings.FrameRateCap = cap;
        InitFrameRateCap();
        GameConfiguration.PlayButtonSound();
    }

    private void InitFieldOfView()
    {
        sldr_FieldOfView.SetValueWithoutNotify(PlayerSettings.FieldOfView);
        fieldOfViewValue.text = sldr_FieldOfView.value.ToString("0", CultureInfo.InvariantCulture) + "°";
    }

    private void InitFrameRateCap()
    {
        var chosen = PlayerSettings.FrameRateCap;
        for (var i = 0; i < btn_FrameRateCaps.Count && i < PlayerSettings.FrameRateCaps.Count; i++)
            SettingsLook.ShowChoice(btn_FrameRateCaps[i], PlayerSettings.FrameRateCaps[i] == chosen);
    }

    private void Bind(Toggle toggle, Func<bool> read, Action<bool> write)
    {
        switches.Add((toggle, read));
        toggle.onValueChanged.AddListener(on =>
        {
            write(on);
            GameConfiguration.PlayButtonSound();
        });
    }
}
