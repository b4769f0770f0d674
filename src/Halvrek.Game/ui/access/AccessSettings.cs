using Halvrek.Engine.Storage;
using Halvrek.Kit.Player;

namespace Halvrek.Game.UI.Access;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// The settings that make the game playable by more people: the colour palette for a kind of colour vision,
/// captions for sounds, the damage-direction marker, the sizes of the heads-up display and of menu text, reduced
/// motion, and hold or toggle for aim, crouch and sprint.
/// Each lives under a key of its own and reads as its default while absent; a damaged stored value is logged
/// once and the default used. <see cref="Changed"/> lets what is on screen follow a change at once.
/// </summary>
public static class AccessSettings
{
    public const string ColourVisionKey = "colourVision";
    public const string SoundCaptionsKey = "soundCaptions";
    public const string DamageDirectionKey = "damageDirection";
    public const string HudScaleKey = "hudScale";
    public const string TextScaleKey = "textScale";
    public const string ReducedMotionKey = "reducedMotion";
    public const string AimHoldKey = "aimHold";
    public const string CrouchToggleKey = "crouchToggle";
    public const string SprintToggleKey = "sprintToggle";

    /// <summary>The scales offered for the heads-up display and for menu text.</summary>
    public const float MinimumScale = 0.75f;
    public const float MaximumScale = 1.5f;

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

    /// <summary>Size of the heads-up display, <see cref="MinimumScale"/> to <see cref="MaximumScale"/>.</summary>
    public static float HudScale
    {
        get => ReadScale(HudScaleKey);
        set => WriteScale(HudScaleKey, value);
    }

    /// <summary>Size of the menus' text, <see cref="MinimumScale"/> to <see cref="MaximumScale"/>.</summary>
    public static float TextScale
    {
        get => ReadScale(TextScaleKey);
        set => WriteScale(TextScaleKey, value);
    }

    /// <summary>No head bob and no full-screen flashes.</summary>
    public static bool ReducedMotion
    {
        get => ReadFlag(ReducedMotionKey, false);
        set => WriteFlag(ReducedMotionKey, value);
    }

    /// <summary>Aim while the aim button is held instead of toggling it.</summary>
    public static bool AimHold
    {
        get => ReadFlag(AimHoldKey, false);
        set => WriteFlag(AimHoldKey, value);
    }

    /// <summary>Crouch toggles on each press instead of lasting while held.</summary>
    public static bool CrouchToggle
    {
        get => ReadFlag(CrouchToggleKey, false);
        set => WriteFlag(CrouchToggleKey, value);
    }

    /// <summary>A press of sprint starts a sprint that lasts until the next press or a stop, instead of lasting while held.</summary>
    public static bool SprintToggle
    {
        get => ReadFlag(SprintToggleKey, false);
        set => WriteFlag(SprintToggleKey, value);
    }

    /// <summary>Hands the kit the comfort settings; called at start and after every change.</summary>
    public static void Publish()
    {
        var comfort = ComfortOptions.Current;
        comfort.reducedMotion = ReducedMotion;
        comfort.aimHold = AimHold;
        comfort.crouchToggle = CrouchToggle;
        comfort.sprintToggle = SprintToggle;
    }

    private static float ReadScale(string key)
    {
        if (!Store.HasKey(key)) return 1f;
        var stored = Store.GetFloat(key);
        return float.IsFinite(stored) ? Math.Clamp(stored, MinimumScale, MaximumScale) : 1f;
    }

    private static void WriteScale(string key, float scale)
    {
        Store.SetFloat(key, float.IsFinite(scale) ? Math.Clamp(scale, MinimumScale, MaximumScale) : 1f);
        Changed?.Invoke();
    }

    private static bool ReadFlag(string key, bool byDefault) => Store.HasKey(key) ? Store.GetInt(key) != 0 : byDefault;

    private static void WriteFlag(string key, bool on)
    {
        Store.SetInt(key, on ? 1 : 0);
        Publish();
        Changed?.Invoke();
    }

    private static IPreferenceStore Store => Engine.Current.Preferences;
}
