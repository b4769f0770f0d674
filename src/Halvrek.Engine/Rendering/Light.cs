namespace Halvrek.Engine;

public enum LightType { Directional, Point, Ambient }

/// <summary>
/// A light. Directional lights shine along the object's forward; point lights fall off to zero at
/// <see cref="range"/>; ambient light lifts every surface evenly.
/// </summary>
public sealed class Light : Component
{
    public LightType type = LightType.Directional;
    public Color color = Color.White;
    public float intensity = 1f;
    public float range = 10f;
}

/// <summary>Distance fog of a scene: none before <see cref="start"/>, full colour at <see cref="end"/>.</summary>
public sealed class Fog : Component
{
    public Color color = new(0.7f, 0.75f, 0.8f);
    public float start = 40f;
    public float end = 200f;
}
