namespace Halvrek.Engine;

/// <summary>How much the renderer spends on light and shadow, cheapest first.</summary>
public enum GraphicsPreset
{
    /// <summary>A soft contact shadow under every character; baked corner shading and surface tint.</summary>
    Low,
    /// <summary>As low, and each character casts its own shape along the sun.</summary>
    Medium,
    /// <summary>As medium, and every moving object casts its shape along the sun.</summary>
    High,
}
