using System.Globalization;
using Halvrek.Engine.Storage;
using Halvrek.Kit;
namespace Halvrek.Game.Core;

using Engine = Halvrek.Engine.Engine;

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
/// <summary>
/// The holder of the game's persistent vocabulary: key names, typed accessors, the first-run values, the
/// hand-over values between menu and match, and the menu button click. Its static members work without an
/// instance; one holder object must exist for the first-run values and the click.
/// </summary>
public sealed partial class GameConfiguration : Component
{
    private readonly string defaultKey = "Default";

    /// <summary>
    /// Writes the first-run values once, keeps the holder across loads, takes the click from its first child and
    /// hands the kit the stored volume and difficulty.
    /// </summary>
    protected override void OnCreate()
    {
        sceneObject.KeepAcrossSceneLoads();
        audio_PlayButton = transform.childCount > 0 ? transform.GetChild(0).sceneObject.GetComponent<AudioSource>() : null;
        if (GetGameIntegerGameValue(defaultKey) == 0)
        {
            var store = Engine.Current.Preferences;
            if (store.OpenedWithEntries) RestoreFirstRunFlag(store);
            else WriteFirstRunValues(onlyWhereAbsent: false);
        }
        KitSoundSet.UseVolume(EffectsVolume);
        Difficulty.Publish();
    }

    /// <summary>
    /// A store that holds progress but lost its first-run flag (an entry dropped as unreadable, changed or deleted) is
    /// no first run: its progress stays, only the values it lacks get their first-run value, and a copy is kept.
    /// </summary>
    private void RestoreFirstRunFlag(IPreferenceStore store)
    {
        var flag = store.HasKey(defaultKey) ? $"holds {DescribeStored(store, defaultKey)}" : "is missing";
        var copy = store.KeepCopyOfOpenedFile();
        WriteFirstRunValues(onlyWhereAbsent: true);
        SetintegerGameValue(defaultKey, 1);
        Log.Error($"The first-run flag \"{defaultKey}\" {flag}, but the store holds progress: it was kept as it is, only values it lacked " +
                  $"were given their first-run value, and the flag was set again ({copy}).");
    }

    private static string DescribeStored(IPreferenceStore store, string key) =>
        store.GetString(key) is { Length: > 0 } text ? $"the text \"{text}\"" : $"{store.GetFloat(key).ToString(CultureInfo.InvariantCulture)}";

    private void WriteFirstRunValues(bool onlyWhereAbsent)
    {
        var store = Engine.Current.Preferences;
        void Int(string key, int value)
        {
            if (!onlyWhereAbsent || !store.HasKey(key)) SetintegerGameValue(key, value);
        }
        Int(gameCashKey, 500);
        Int(gameGrenade, 5);
        Int(gameMedicalKit, 2);
        Int(gameSelectedLevelKey, 1);
        Int(defaultKey, 1);
        if (!onlyWhereAbsent || !store.HasKey(gamePlayerNameKey)) SetStringGameKeyValue(gamePlayerNameKey, "Player");
        Int(gameSelectedWeapon, 1);
        Int(gameSelectedPlayerAvatar, 0);
        Int(gameMusicKey, 1);
        Int(gameSoundKey, 1);
        Int(gameQualityKey, 1);
        Int("Pistol", 1);
        Int("MP-5", 1);
        Int(gamePlayerPerksPoints, 0);
        Int(gamePlayerTotalPerkPoints, 100);
        Int(gamePlayerLevel, 1);
        if (!onlyWhereAbsent || !store.HasKey(gameSensitivityKey)) SetFloatGameValue(gameSensitivityKey, SaneStoredValues.FirstRunSensitivity);
    }

    // Reads go through SaneStoredValues, so a damaged or hand-edited store cannot lock levels or freeze the look.
    public static int GetGameIntegerGameValue(string key) => SaneStoredValues.Int(Engine.Current.Preferences, key);
    public static void SetintegerGameValue(string key, int value) => Engine.Current.Preferences.SetInt(key, value);

    /// <summary>Adds <paramref name="delta"/> (may be negative; held at the integer's limits) to the stored integer.</summary>
    public static void SetVariableIntegerGameValue(string key, int delta) =>
        SetintegerGameValue(key, SaneStoredValues.Add(Engine.Current.Preferences, key, delta));

    public static float GetFloatGameKeyValue(string key) => SaneStoredValues.Float(Engine.Current.Preferences, key);
    public static void SetFloatGameValue(string key, float value) => Engine.Current.Preferences.SetFloat(key, value);
    public static string GetStringGameKeyValue(string key) => Engine.Current.Preferences.GetString(key);
    public static void SetStringGameKeyValue(string key, string value) => Engine.Current.Preferences.SetString(key, value);

    /// <summary>The stored sound volume, 0 to 1: the clicks' and the kit's effects'.</summary>
    public static float EffectsVolume => Math.Clamp(GetFloatGameKeyValue(gameSoundKey), 0f, 1f);

    /// <summary>
    /// Plays the button click at the stored sound volume. The first run stores "sound" as the integer 1 and
    /// the settings screen as a float in [0, 1]; both read as a volume here, and 0 is silent.
    /// </summary>
    public static void PlayButtonSound()
    {
        if (audio_PlayButton is not { IsAlive: true } source) return;
        var volume = EffectsVolume;
        if (volume <= 0f || source.clip == null) return;
        source.PlayOneShot(source.clip, volume);
    }
}
