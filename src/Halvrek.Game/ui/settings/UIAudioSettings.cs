using System.Globalization;

namespace Halvrek.Game.UI.Settings;

/// <summary>The settings rows of the sound as a whole: the master volume (stored and applied at once) and mono sound.</summary>
public sealed class UIAudioSettings : Component
{
    public Slider sldr_Master = null!;
    public Text masterValue = null!;
    public Toggle tgl_Mono = null!;

    protected override void OnStart()
    {
        sldr_Master.onValueChanged.AddListener(OnMaster);
        tgl_Mono.onValueChanged.AddListener(on =>
        {
            PlayerSettings.MonoSound = on;
            GameConfiguration.PlayButtonSound();
        });
        InitAll();
    }

    public void OnMaster(float volume)
    {
        PlayerSettings.MasterVolume = volume;
        InitAll();
    }

    /// <summary>Every control shows the stored value.</summary>
    public void InitAll()
    {
        sldr_Master.SetValueWithoutNotify(PlayerSettings.MasterVolume);
        masterValue.text = ((int)(sldr_Master.value * 100f)).ToString(CultureInfo.InvariantCulture);
        tgl_Mono.SetIsOnWithoutNotify(PlayerSettings.MonoSound);
    }
}
