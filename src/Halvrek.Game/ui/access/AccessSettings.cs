using Halvrek.Engine;
using Halvrek.Engine.Storage;

namespace Halvrek.Game.UI.Access;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// The settings that make the game playable by more people: the colour palette for a kind of colour vision,
/// captions for sounds and the damage-direction marker.
/// Each lives under a key of its own and reads as its default while absent; a damaged stored value is logged
/// once and the default used. <see cref="Changed"/> lets what is on screen follow a change at once.
/// </summary>
public static class AccessSettings
{
    public const string ColourVisionKey = "colourVision";
    public const string SoundCaptionsKey = "soundCaptions";
    public const string DamageDirectionKey = "damageDirection";

    /// <summary>Raised after any of these settings changes, so widgets can re-tint themselves.</summary>
    public static event Action? Changed;

    private static int reportedVision = -1;

    public static ColourVision Vision
    {
        get
        {
            var stored = Store.GetInt(ColourVisionKey);
            if (Enum.IsDefined((ColourVision)stored)) return (ColourVision)stored;
            if (reportedVision != stored) Log.Error($"The stored colour palette {stored} is not one the game has; the normal palette is used.");
            reportedVision = stored;
            return ColourVision.Normal;
        }
        set
        {
            Store.SetInt(ColourVisionKey, (int)value);
            Changed?.Invoke();
        }
    }

    /// <summary>Captions for the sounds that carry information; off by default.</summary>
    public static bool SoundCaptions
    {
        get => ReadFlag(SoundCaptionsKey, false);
        set => WriteFlag(SoundCaptionsKey, value);
    }

    /// <summary>A marker around the crosshair pointing where a hit came from; on by default.</summary>
    public static bool DamageDirection
    {
        get => ReadFlag(DamageDirectionKey, true);
        set => WriteFlag(DamageDirectionKey, value);
    }

    private static bool ReadFlag(string key, bool byDefault) => Store.HasKey(key) ? Store.GetInt(key) != 0 : byDefault;

    private static void WriteFlag(string key, bool on)
    {
        Store.SetInt(key, on ? 1 : 0);
        Changed?.Invoke();
    }

    private static IPreferenceStore Store => Engine.Current.Preferences;
}
