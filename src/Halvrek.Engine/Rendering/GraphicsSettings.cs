namespace Halvrek.Engine;

/// <summary>
/// The picture's quality and brightness as the player set them. The host says which preset suits its renderer
/// (<see cref="RendererDefault"/>); the player's choice, once made, wins over it.
/// </summary>
public sealed class GraphicsSettings : EngineSystem
{
    public const float DefaultBrightness = 1f;
    public const float MinimumBrightness = 0.5f;
    public const float MaximumBrightness = 2f;

    private float brightness = DefaultBrightness;

    /// <summary>The settings of the running engine.</summary>
    public static GraphicsSettings Current => Engine.Current.GetSystem<GraphicsSettings>();

    /// <summary>The preset the host's renderer keeps within its frame budget; medium until a host says.</summary>
    public GraphicsPreset RendererDefault { get; set; } = GraphicsPreset.Medium;

    /// <summary>The player's preset; null while they have not chosen one.</summary>
    public GraphicsPreset? Chosen { get; set; }

    /// <summary>The preset in force.</summary>
    public GraphicsPreset Preset => Chosen ?? RendererDefault;

    /// <summary>What every light is multiplied by, within <see cref="MinimumBrightness"/>–<see cref="MaximumBrightness"/>.</summary>
    public float Brightness
    {
        get => brightness;
        set => brightness = float.IsFinite(value) ? Math.Clamp(value, MinimumBrightness, MaximumBrightness) : DefaultBrightness;
    }
}
