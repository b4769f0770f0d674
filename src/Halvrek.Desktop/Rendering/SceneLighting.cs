using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Desktop.Rendering;

/// <summary>One point light as the shader gets it: colour already multiplied by intensity.</summary>
public readonly record struct PointLightData(Vector3 Position, Vector3 Color, float Range);

/// <summary>
/// The lights and fog of one frame, read from the scene's active components: the first directional light, the
/// sum of the ambient lights, the point lights that reach nearest the eye (at most the shader's limit), and the
/// first fog, each light scaled by the brightness. A scene with no light at all gets a soft default so it is not drawn black.
/// </summary>
public sealed class SceneLighting
{
    public static readonly Vector3 DefaultSunDirection = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));
    public static readonly Vector3 DefaultSunColor = new(0.75f);
    public static readonly Vector3 DefaultAmbientColor = new(0.35f);

    private readonly int capacity;
    private readonly PointLightData[] points;
    private readonly float[] reach;

    public SceneLighting(int maxPointLights = LightingShader.MaxPointLights)
    {
        capacity = maxPointLights;
        points = new PointLightData[maxPointLights];
        reach = new float[maxPointLights];
    }

    public Vector3 SunDirection { get; private set; } = DefaultSunDirection;
    public Vector3 SunColor { get; private set; }
    public Vector3 AmbientColor { get; private set; }
    public int PointLightCount { get; private set; }
    public bool FogEnabled { get; private set; }
    public Vector3 FogColor { get; private set; }
    public float FogStart { get; private set; }
    public float FogEnd { get; private set; }

    public ref readonly PointLightData PointLight(int index) => ref points[index];

    /// <param name="brightness">What every light's colour is multiplied by (the player's brightness setting).</param>
    public void Gather(IReadOnlyList<Component> components, Vector3 eye, float brightness = 1f)
    {
        SunColor = Vector3.Zero;
        AmbientColor = Vector3.Zero;
        PointLightCount = 0;
        FogEnabled = false;
        var sunFound = false;
        var anyLight = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Light { isActiveAndEnabled: true } light:
                    anyLight = true;
                    var color = Rgb(light.color) * Math.Max(0f, light.intensity) * brightness;
                    if (light.type == LightType.Ambient) AmbientColor += color;
                    else if (light.type == LightType.Point) OfferPoint(new PointLightData(light.transform.position, color, Math.Max(light.range, 0.01f)), eye);
                    else if (!sunFound)
                    {
                        sunFound = true;
                        SunDirection = Vector3.Normalize(light.transform.forward);
                        SunColor = color;
                    }
                    break;
                case Fog { isActiveAndEnabled: true } fog when !FogEnabled:
                    FogEnabled = true;
                    FogColor = Rgb(fog.color);
                    FogStart = fog.start;
                    FogEnd = Math.Max(fog.end, fog.start + 0.001f);
                    break;
            }
        }
        if (!anyLight)
        {
            SunDirection = DefaultSunDirection;
            SunColor = DefaultSunColor * brightness;
            AmbientColor = DefaultAmbientColor * brightness;
        }
    }

    /// <summary>Keeps the lights whose sphere of reach comes closest to the eye.</summary>
    private void OfferPoint(in PointLightData light, Vector3 eye)
    {
        var distance = Vector3.Distance(light.Position, eye) - light.Range;
        if (PointLightCount < capacity)
        {
            points[PointLightCount] = light;
            reach[PointLightCount] = distance;
            PointLightCount++;
            return;
        }
        var farthest = 0;
        for (var i = 1; i < capacity; i++)
            if (reach[i] > reach[farthest]) farthest = i;
        if (distance >= reach[farthest]) return;
        points[farthest] = light;
        reach[farthest] = distance;
    }

    private static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);
}
