using System.Globalization;

namespace Halvrek.Game.UI.Settings;

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
/// <summary>
/// The settings screen's sound, music and look-sensitivity sliders and the automatic-fire button. Every change
/// is stored at once; the music volume also reaches the main camera's audio source at once.
/// </summary>
public sealed class UISetting : Component
{
    public Slider sldr_Sound = null!;
    public Slider sldr_Music = null!;
    public Slider sldr_Sensitivity = null!;
    /// <summary>Its picture shows the state: <see cref="spr_ON"/> or <see cref="spr_OFF"/>.</summary>
    public Button btn_AutoShoot = null!;
    public Text soundValue = null!;
    public Text musicValue = null!;
    public Text sensitivityValue = null!;
    public Sprite? spr_ON;
    public Sprite? spr_OFF;

    protected override void OnStart()
    {
        sldr_Sound.onValueChanged.AddListener(_ => OnSound());
        sldr_Music.onValueChanged.AddListener(_ => OnMusic());
        sldr_Sensitivity.onValueChanged.AddListener(_ => OnSensitivity());
        btn_AutoShoot.onClick.AddListener(OnAutoShoot);
        InitSound();
        InitMusic();
        InitSensitivity();
        InitAutoShoot();
    }

    public void InitSound() => ShowStored(sldr_Sound, GameConfiguration.gameSoundKey, soundValue, Percent);

    public void InitMusic()
    {
        ShowStored(sldr_Music, GameConfiguration.gameMusicKey, musicValue, Percent);
        if (Camera.main?.GetComponent<AudioSource>() is { } music) music.volume = sldr_Music.value;
    }

    public void InitSensitivity() =>
        ShowStored(sldr_Sensitivity, GameConfiguration.gameSensitivityKey, sensitivityValue, v => v.ToString("0.00", CultureInfo.InvariantCulture));

    public void InitAutoShoot()
    {
        if (btn_AutoShoot.GetComponent<Image>() is { } picture) picture.sprite = AutoShootOn ? spr_ON : spr_OFF;
    }

    public void OnSound()
    {
        GameConfiguration.SetFloatGameValue(GameConfiguration.gameSoundKey, sldr_Sound.value);
        InitSound();
    }

    public void OnMusic()
    {
        GameConfiguration.SetFloatGameValue(GameConfiguration.gameMusicKey, sldr_Music.value);
        InitMusic();
    }

    public void OnSensitivity()
    {
        GameConfiguration.SetFloatGameValue(GameConfiguration.gameSensitivityKey, sldr_Sensitivity.value);
        InitSensitivity();
    }

    public void OnAutoShoot()
    {
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameAutoShootKey, AutoShootOn ? 0 : 1);
        InitAutoShoot();
        GameConfiguration.PlayButtonSound();
    }

    private static bool AutoShootOn => GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameAutoShootKey) == 1;

    /// <summary>A volume as a whole percentage, cut toward zero: 0.5 shows 50.</summary>
    private static string Percent(float volume) => ((int)(volume * 100f)).ToString(CultureInfo.InvariantCulture);

    // Showing a stored value is not a change: it must not store itself back.
    private static void ShowStored(Slider slider, string key, Text label, Func<float, string> format)
    {
        slider.SetValueWithoutNotify(GameConfiguration.GetFloatGameKeyValue(key));
        label.text = format(slider.value);
    }
}
