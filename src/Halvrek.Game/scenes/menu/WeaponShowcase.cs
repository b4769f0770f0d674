using Halvrek.Game.UI.Effects;
using Halvrek.Kit;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// The weapon store's 3D model on show: a turntable held in front of the menu camera, to the right of the
/// store's card, with every catalogue weapon's model on it (the store switches all but one off). Each model is
/// scaled to one length and turned about its middle; a small key light keeps it lit from any side of the orbit.
/// </summary>
internal static class WeaponShowcase
{
    /// <summary>Where the turntable sits in the camera's space: right of the middle, 1.6 m ahead.</summary>
    public static readonly Vector3 InFrontOfCamera = new(0.72f, -0.06f, -1.6f);

    private const float ShownLength = 0.8f;
    /// <summary>The Rotate effect turns by this many degrees a frame.</summary>
    private const float DegreesPerFrame = 0.6f;

    public static SceneObject Build(Transform camera, IReadOnlyList<Weapon> weapons)
    {
        var root = new SceneObject("WeaponShowcase", camera);
        root.transform.localPosition = InFrontOfCamera;
        root.transform.localEulerAngles = new Vector3(12f, 0f, 0f);
        Part(root.transform, "Turntable", PrimitiveShape.Cylinder, new Vector3(0f, -0.22f, 0f), new Vector3(0.62f, 0.035f, 0.62f), MenuLook.Slate);
        Part(root.transform, "TurntableRim", PrimitiveShape.Cylinder, new Vector3(0f, -0.23f, 0f), new Vector3(0.67f, 0.025f, 0.67f), MenuLook.Amber);
        var light = new SceneObject("KeyLight", root.transform).AddComponent<Light>();
        light.transform.localPosition = new Vector3(-0.4f, 0.7f, 0.9f);
        light.type = LightType.Point;
        light.intensity = 1.4f;
        light.range = 3.5f;

        var spinner = new SceneObject("Spinner", root.transform);
        var spin = spinner.AddComponent<Rotate>();
        spin._axis = Axis.y;
        spin.speed = DegreesPerFrame;
        foreach (var weapon in weapons) weapon.weaponObj = ShownModel(spinner.transform, weapon);
        root.SetActive(false);
        return root;
    }

    private static SceneObject ShownModel(Transform spinner, Weapon weapon)
    {
        var slot = KitWeaponTable.Slots[weapon.weaponIndex];
        var model = WeaponModels.For(slot.key).body;
        var (min, max) = ModelBounds.Of(model);
        var scale = ShownLength / MathF.Max(max.Z - min.Z, 0.01f);
        var obj = new SceneObject(weapon.WeaponName.Trim(), spinner);
        obj.transform.localScale = new Vector3(scale);
        obj.transform.localPosition = -(min + max) * 0.5f * scale;
        obj.AddComponent<MeshRenderer>().model = model;
        obj.SetActive(false);
        return obj;
    }

    private static void Part(Transform parent, string name, PrimitiveShape shape, Vector3 position, Vector3 size, Color color)
    {
        var obj = new SceneObject(name, parent);
        obj.transform.localPosition = position;
        obj.transform.localScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.shape = shape;
        renderer.color = color;
    }
}
