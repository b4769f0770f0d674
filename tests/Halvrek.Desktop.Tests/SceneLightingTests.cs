/*
 * Checks how SceneLighting.Gather turns the lights and fog of a loaded scene into the values used
 * for drawing. Load starts a headless host whose scene is filled by the given action, and AddLight
 * creates one light there. Gather then reads the engine's components for an eye position, and the
 * tests compare the sun, ambient, point light and fog results.
 */
using System.Numerics;
using Halvrek.Desktop.Rendering;
using Halvrek.Engine;

namespace Halvrek.Desktop.Tests;

public class SceneLightingTests
{
    /// <summary>
    /// The caller owns the host and must dispose it. Objects are created inside the build action so
    /// that they belong to the loaded scene.
    /// </summary>
    private static HeadlessHost Load(Action build)
    {
        Log.ConsoleEnabled = false;
        var host = new HeadlessHost(new SceneCatalogue().Add("Lit", build));
        host.LoadScene("Lit");
        return host;
    }

    private static Light AddLight(LightType type, Vector3 position, float intensity = 1f, float range = 5f)
    {
        var obj = new SceneObject(type.ToString());
        obj.transform.position = position;
        var light = obj.AddComponent<Light>();
        light.type = type;
        light.intensity = intensity;
        light.range = range;
        return light;
    }

    [Fact]
    public void Only_the_point_lights_reaching_nearest_the_eye_are_kept()
    {
        using var host = Load(() =>
        {
            // Lights rank by distance minus range, not by distance alone. With a range of 5 the
            // row scores -5, 5, 15, 25 and so on, while the one at 500 scores 500 - 499 = 1. The
            // best four are therefore 0, 500, 10 and 20.
            for (var i = 0; i < 12; i++) AddLight(LightType.Point, new Vector3(i * 10f, 0, 0));
            // Far away but with a reach that comes right up to the eye.
            AddLight(LightType.Point, new Vector3(500, 0, 0), range: 499f);
        });
        var lighting = new SceneLighting(maxPointLights: 4);
        lighting.Gather(host.Engine.Components, Vector3.Zero);
        // Sorted by X because the order in which lights are kept is not part of the check.
        var kept = Enumerable.Range(0, lighting.PointLightCount).Select(i => lighting.PointLight(i).Position.X).Order();
        Assert.Equal([0f, 10f, 20f, 500f], kept);
    }

    [Fact]
    public void Lights_add_up_by_kind_and_switched_off_ones_count_for_nothing()
    {
        using var host = Load(() =>
        {
            var sun = AddLight(LightType.Directional, Vector3.Zero, intensity: 0.5f);
            // Tipping the light by -90° about X turns its forward direction straight down.
            sun.transform.eulerAngles = new Vector3(-90, 0, 0);
            // Stronger than the first sun and turned elsewhere, so picking the brightest or adding
            // the suns up would show in colour and direction.
            AddLight(LightType.Directional, Vector3.Zero, intensity: 3f).sceneObject.transform.eulerAngles = new Vector3(0, 90, 0);
            AddLight(LightType.Ambient, Vector3.Zero, intensity: 0.25f);
            AddLight(LightType.Ambient, Vector3.Zero, intensity: 0.25f);
            AddLight(LightType.Ambient, Vector3.Zero, intensity: 5f).enabled = false;
            // Switches off the whole object, where the line above disables just the component;
            // both must be left out.
            AddLight(LightType.Point, Vector3.Zero).sceneObject.SetActive(false);
        });
        var lighting = new SceneLighting();
        lighting.Gather(host.Engine.Components, Vector3.Zero);
        Assert.Equal(new Vector3(0.5f), lighting.SunColor);
        Assert.True(Vector3.Distance(-Axes.Up, lighting.SunDirection) < 1e-4f, $"the first sun shines down, not {lighting.SunDirection}");
        // The two enabled ambient lights add up, 0.25 + 0.25 = 0.5, unlike the suns, of which one
        // is used.
        Assert.Equal(new Vector3(0.5f), lighting.AmbientColor);
        Assert.Equal(0, lighting.PointLightCount);
    }

    [Fact]
    public void A_scene_without_lights_gets_the_soft_default_and_the_first_fog_wins()
    {
        using var host = Load(() =>
        {
            var fog = new SceneObject("Fog").AddComponent<Fog>();
            fog.color = Color.Red;
            // The end is set before the start on purpose; Gather must still deliver an end beyond
            // the start, or the fade would run backwards or divide by zero.
            fog.start = 10;
            fog.end = 5;
            new SceneObject("Second Fog").AddComponent<Fog>().color = Color.Blue;
        });
        var lighting = new SceneLighting();
        lighting.Gather(host.Engine.Components, Vector3.Zero);
        Assert.Equal(SceneLighting.DefaultAmbientColor, lighting.AmbientColor);
        Assert.Equal(SceneLighting.DefaultSunColor, lighting.SunColor);
        Assert.True(lighting.FogEnabled);
        // Red comes from the first fog; blue or a mix would mean that the second one had a say.
        Assert.Equal(new Vector3(1, 0, 0), lighting.FogColor);
        Assert.True(lighting.FogEnd > lighting.FogStart, "a fog that ends before it starts still fades forwards");
    }
}
