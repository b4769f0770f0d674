namespace Halvrek.Game.Scenes.Maps;

/// <summary>The light and air of a map: a sun, an even sky light and distance fog whose colour is also the sky's.</summary>
internal readonly record struct Atmosphere(
    Color Sky, Color Sun, float SunIntensity, Vector3 SunAngles, Color Ambient, float AmbientIntensity, float FogStart, float FogEnd)
{
    public void Create(Transform parent)
    {
        var air = new SceneObject("Atmosphere", parent);
        var sunObject = new SceneObject("Sun", air.transform);
        sunObject.transform.eulerAngles = SunAngles;
        var sun = sunObject.AddComponent<Light>();
        sun.color = Sun;
        sun.intensity = SunIntensity;
        var ambient = new SceneObject("Sky Light", air.transform).AddComponent<Light>();
        ambient.type = LightType.Ambient;
        ambient.color = Ambient;
        ambient.intensity = AmbientIntensity;
        var fog = new SceneObject("Fog", air.transform).AddComponent<Fog>();
        fog.color = Sky;
        fog.start = FogStart;
        fog.end = FogEnd;
    }
}
