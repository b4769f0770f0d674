namespace Halvrek.Game.UI.Settings;

// The picture's preset and brightness.
public static partial class PlayerSettings
{
    public const string GraphicsPresetKey = "graphicsPreset";
    public const string BrightnessKey = "brightness";

    /// <summary>The brightness steps offered, as a multiple of the scene's own light; 1 is the default.</summary>
    public static readonly IReadOnlyList<float> BrightnessSteps = [0.8f, 1f, 1.25f, 1.5f];

    /// <summary>The stored preset; null (the renderer's default) until the player chooses one or when the stored one is damaged.</summary>
    public static GraphicsPreset? ChosenGraphicsPreset
    {
        get
        {
            if (!Store.HasKey(GraphicsPresetKey)) return null;
            var stored = Store.GetInt(GraphicsPresetKey);
            if (Enum.IsDefined((GraphicsPreset)stored)) return (GraphicsPreset)stored;
            Log.Error($"The stored graphics preset {stored} is not 0, 1 or 2; the renderer's own default is used.");
            return null;
        }
    }

    /// <summary>The preset in force: the player's, else the one the renderer affords.</summary>
    public static GraphicsPreset GraphicsPreset
    {
        get => ChosenGraphicsPreset ?? GraphicsSettings.Current.RendererDefault;
        set
        {
            if (!Enum.IsDefined(value))
            {
                Log.Error($"There is no graphics preset {(int)value}; the preset stays {GraphicsPreset}.");
                return;
            }
            Store.SetInt(GraphicsPresetKey, (int)value);
            GraphicsSettings.Current.Chosen = value;
        }
    }

    /// <summary>One of <see cref="BrightnessSteps"/>; another value is refused with an error line.</summary>
    public static float Brightness
    {
        get
        {
            if (!Store.HasKey(BrightnessKey)) return GraphicsSettings.DefaultBrightness;
            var stored = Store.GetFloat(BrightnessKey);
            if (BrightnessSteps.Contains(stored)) return stored;
            Log.Error($"The stored brightness {stored} is not one of {string.Join(", ", BrightnessSteps)}; the default is used.");
            return GraphicsSettings.DefaultBrightness;
        }
        set
        {
            if (!BrightnessSteps.Contains(value))
            {
                Log.Error($"A brightness of {value} is not one of {string.Join(", ", BrightnessSteps)}; it stays {Brightness}.");
                return;
            }
            Store.SetFloat(BrightnessKey, value);
            GraphicsSettings.Current.Brightness = value;
        }
    }

    private static void PublishGraphics()
    {
        var graphics = GraphicsSettings.Current;
        graphics.Chosen = ChosenGraphicsPreset;
        graphics.Brightness = Brightness;
    }
}
