using System.Globalization;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.UI.Access;

/// <summary>
/// The settings screen's access page: the colour palette, sound captions, the damage-direction marker, the sizes
/// of the heads-up display and of menu text, reduced motion, held aim, toggled crouch and toggled sprint. Each control shows the
/// stored value when the page starts and stores a change at once, which applies at once.
/// </summary>
public sealed class UIAccessSettings : Component
{
    private readonly List<(Toggle toggle, Func<bool> read)> switches = [];

    /// <summary>One button per palette, in the order of <see cref="ColourVision"/>.</summary>
    public List<Button> btn_Palettes = [];
    public Toggle tgl_Captions = null!;
    public Toggle tgl_DamageDirection = null!;
    public Toggle tgl_ReducedMotion = null!;
    public Toggle tgl_AimHold = null!;
    public Toggle tgl_CrouchToggle = null!;
    public Toggle tgl_SprintToggle = null!;
    public Slider sldr_HudScale = null!;
    public Text hudScaleValue = null!;
    public Slider sldr_TextScale = null!;
    public Text textScaleValue = null!;

    protected override void OnStart()
    {
        Bind(tgl_Captions, () => AccessSettings.SoundCaptions, on => AccessSettings.SoundCaptions = on);
        Bind(tgl_DamageDirection, () => AccessSettings.DamageDirection, on => AccessSettings.DamageDirection = on);
        Bind(tgl_ReducedMotion, () => AccessSettings.ReducedMotion, on => AccessSettings.ReducedMotion = on);
        Bind(tgl_AimHold, () => AccessSettings.AimHold, on => AccessSettings.AimHold = on);
        Bind(tgl_CrouchToggle, () => AccessSettings.CrouchToggle, on => AccessSettings.CrouchToggle = on);
        Bind(tgl_SprintToggle, () => AccessSettings.SprintToggle, on => AccessSettings.SprintToggle = on);
        sldr_HudScale.onValueChanged.AddListener(percent => OnScale(percent, scale => AccessSettings.HudScale = scale));
        sldr_TextScale.onValueChanged.AddListener(percent => OnScale(percent, scale => AccessSettings.TextScale = scale));
        for (var i = 0; i < btn_Palettes.Count; i++)
        {
            var vision = (ColourVision)i;
            btn_Palettes[i].onClick.AddListener(() => OnPalette(vision));
        }
        InitAll();
    }

    /// <summary>Every control shows the stored value.</summary>
    public void InitAll()
    {
        foreach (var (toggle, read) in switches) toggle.SetIsOnWithoutNotify(read());
        ShowScale(sldr_HudScale, hudScaleValue, AccessSettings.HudScale);
        ShowScale(sldr_TextScale, textScaleValue, AccessSettings.TextScale);
        var chosen = AccessSettings.Vision;
        for (var i = 0; i < btn_Palettes.Count; i++) SettingsLook.ShowChoice(btn_Palettes[i], (ColourVision)i == chosen);
    }

    public void OnPalette(ColourVision vision)
    {
        AccessSettings.Vision = vision;
        InitAll();
        GameConfiguration.PlayButtonSound();
    }

    private void OnScale(float percent, Action<float> store)
    {
        store(percent / 100f);
        InitAll();
    }

    private static void ShowScale(Slider slider, Text value, float scale)
    {
        slider.SetValueWithoutNotify(scale * 100f);
        value.text = (scale * 100f).ToString("0", CultureInfo.InvariantCulture) + " %";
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
