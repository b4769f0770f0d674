namespace Halvrek.Game.UI.Settings;

// The sound as a whole: the master volume over sound and music, and mono sound.
public static partial class PlayerSettings
{
    public const string MasterVolumeKey = "masterVolume";
    public const string MonoSoundKey = "monoSound";

    /// <summary>0 to 1, multiplying sound and music; 1 while absent.</summary>
    public static float MasterVolume
    {
        get
        {
            if (!Store.HasKey(MasterVolumeKey)) return 1f;
            var stored = Store.GetFloat(MasterVolumeKey);
            if (float.IsFinite(stored) && stored is >= 0f and <= 1f) return stored;
            Log.Error($"The stored master volume {stored} is not between 0 and 1; full volume is used.");
            return 1f;
        }
        set
        {
            var usable = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            Store.SetFloat(MasterVolumeKey, usable);
            HostSettings.Current.MasterVolume = usable;
        }
    }

    /// <summary>Every sound in both ears alike; off by default.</summary>
    public static bool MonoSound
    {
        get => ReadFlag(MonoSoundKey, false);
        set => WriteFlag(MonoSoundKey, value, host => host.MonoSound = value);
    }
}
