using Halvrek.Engine;
using Halvrek.Engine.Storage;

namespace Halvrek.Game.UI.Access;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// The settings that make the game playable by more people: the colour palette for a kind of colour vision.
/// Each lives under a key of its own and reads as its default while absent; a damaged stored value is logged
/// once and the default used. <see cref="Changed"/> lets what is on screen follow a change at once.
/// </summary>
public static class AccessSettings
{
    public const string ColourVisionKey = "colourVision";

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

    private static IPreferenceStore Store => Engine.Current.Preferences;
}
