using Halvrek.Engine;

namespace Halvrek.Kit;

/// <summary>
/// The clips the kit's prefabs play when a builder names none: the game hands its synthesised set over once at
/// start; until then (and in a bare test scene) they are silent. One per engine.
/// </summary>
public sealed class KitSoundSet : EngineSystem
{
    public KitSounds sounds = KitSounds.Silent;

    /// <summary>The player's effects volume, 0 to 1: every voice the kit builds plays at it.</summary>
    public float volume = 1f;

    /// <summary>The running engine's set.</summary>
    public static KitSounds Current => Halvrek.Engine.Engine.Current.FindSystem<KitSoundSet>()?.sounds ?? KitSounds.Silent;

    /// <summary>Makes <paramref name="set"/> the running engine's set.</summary>
    public static void Use(KitSounds set) => Halvrek.Engine.Engine.Current.GetSystem<KitSoundSet>().sounds = set;

    /// <summary>The effects volume for the voices built from now on.</summary>
    public static void UseVolume(float effectsVolume) =>
        Halvrek.Engine.Engine.Current.GetSystem<KitSoundSet>().volume = float.IsFinite(effectsVolume) ? Math.Clamp(effectsVolume, 0f, 1f) : 1f;

    /// <summary>A voice on <paramref name="obj"/> at the effects volume; a <paramref name="spatial"/> one is heard from its side.</summary>
    public static AudioSource AddVoice(SceneObject obj, bool spatial = false)
    {
        var voice = obj.AddComponent<AudioSource>();
        voice.spatial = spatial;
        voice.volume = Halvrek.Engine.Engine.Current.FindSystem<KitSoundSet>()?.volume ?? 1f;
        return voice;
    }
}
