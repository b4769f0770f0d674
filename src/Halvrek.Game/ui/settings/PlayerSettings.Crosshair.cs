using Halvrek.Game.Player;
using Halvrek.Game.UI.Access;

namespace Halvrek.Game.UI.Settings;

// The crosshair: its shape, its size and its colour.
public static partial class PlayerSettings
{
    /// <summary>The crosshair's shape as its number in <see cref="CrosshairStyle"/>.</summary>
    public const string CrosshairStyleKey = "crosshairStyle";
    /// <summary>The crosshair's size over its normal size, <see cref="MinimumCrosshairSize"/> to <see cref="MaximumCrosshairSize"/>.</summary>
    public const string CrosshairSizeKey = "crosshairSize";
    /// <summary>The crosshair's colour at rest as its place in <see cref="CrosshairColours"/>.</summary>
    public const string CrosshairColourKey = "crosshairColour";

    public const float MinimumCrosshairSize = 0.5f;
    public const float MaximumCrosshairSize = 2f;

    /// <summary>The crosshair's colours at rest: first the palette's own, then colours far from its on-enemy and on-head colours.</summary>
    public static readonly IReadOnlyList<(string Name, Color? Colour)> CrosshairColours =
    [
        ("Standard", null),
        ("Green", Color.FromHex("#3DF58C")),
        ("Cyan", Color.FromHex("#38D9F5")),
        ("Magenta", Color.FromHex("#E85CF0")),
    ];

    /// <summary>Raised after the crosshair's shape, size or colour changed, so every crosshair on screen follows at once.</summary>
    public static event Action? CrosshairChanged;

    public static CrosshairStyle CrosshairStyle
    {
        get
        {
            var stored = Store.GetInt(CrosshairStyleKey);
            if (Enum.IsDefined((CrosshairStyle)stored)) return (CrosshairStyle)stored;
            Log.Error($"The stored crosshair shape {stored} is not one the game draws; the cross with a dot is drawn.");
            return CrosshairStyle.CrossAndDot;
        }
        set
        {
            Store.SetInt(CrosshairStyleKey, (int)value);
            CrosshairChanged?.Invoke();
        }
    }

    public static float CrosshairSize
    {
        get
        {
            if (!Store.HasKey(CrosshairSizeKey)) return 1f;
            var stored = Store.GetFloat(CrosshairSizeKey);
            return float.IsFinite(stored) ? Math.Clamp(stored, MinimumCrosshairSize, MaximumCrosshairSize) : 1f;
        }
        set
        {
            Store.SetFloat(CrosshairSizeKey, float.IsFinite(value) ? Math.Clamp(value, MinimumCrosshairSize, MaximumCrosshairSize) : 1f);
            CrosshairChanged?.Invoke();
        }
    }

    /// <summary>The place of the chosen colour in <see cref="CrosshairColours"/>.</summary>
    public static int CrosshairColourIndex
    {
        get
        {
            var stored = Store.GetInt(CrosshairColourKey);
            if (stored >= 0 && stored < CrosshairColours.Count) return stored;
            Log.Error($"The stored crosshair colour {stored} is not one of the {CrosshairColours.Count} offered; the standard colour is used.");
            return 0;
        }
        set
        {
            if (value < 0 || value >= CrosshairColours.Count)
            {
                Log.Error($"There is no crosshair colour {value}; the colour stays {CrosshairColours[CrosshairColourIndex].Name}.");
                return;
            }
            Store.SetInt(CrosshairColourKey, value);
            CrosshairChanged?.Invoke();
        }
    }

    /// <summary>The crosshair's colour at rest: the chosen one, or the palette's.</summary>
    public static Color CrosshairColour => CrosshairColours[CrosshairColourIndex].Colour ?? Palettes.Of(Meaning.CrosshairNeutral);
}
