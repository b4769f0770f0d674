namespace Halvrek.Engine;

/// <summary>How much the renderer spends on light and shadow, cheapest first.</summary>
public enum GraphicsPreset
{
    /// <summary>The scenery's sun shadows, a soft contact shadow under every character, shading baked into corners.</summary>
    Low,
    /// <summary>As low, and the characters near the eye cast their own shape along the sun.</summary>
    Medium,
    /// <summary>As medium, out to the characters far off.</summary>
    High,
}
