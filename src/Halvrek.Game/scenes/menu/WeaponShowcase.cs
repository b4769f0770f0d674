using Halvrek.Game.UI.Effects;
using Halvrek.Kit;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// The weapon store's 3D model on show: a turntable held in front of the menu camera, to the right of the
/// store's card, with every catalogue weapon's model on it (the store switches all but one off). The stand is a
/// small showroom: a wall and floor wide enough to hide the camp behind from the whole screen, a plinth under
/// the turntable, and a key light in front, so a dark model still stands out against the lit panel. Each
/// model is scaled to one length, rests on the turntable and turns about its middle.
/// </summary>
internal static class WeaponShowcase
{
    /// <summary>Where the turntable sits in the camera's space: right of the middle, 1.6 m ahead.</summary>
    public static readonly Vector3 InFrontOfCamera = new(0.72f, -0.06f, -1.6f);

    private const float ShownLength = 0.95f;
    /// <summary>Height of the turntable's top in the stand's space; models rest just on it.</summary>
    private const float TurntableTop = -0.2f;
    /// <summary>The stand leans this many degrees towards the camera, so the turntable's top shows.</summary>
    private const float Tilt = 12f;
    /// <summary>The Rotate effect turns by this many degrees a frame.</summary>
    private const float DegreesPerFrame = 0.6f;
    private static readonly Color Wall = Color.FromHex("#56657A");
    private static readonly Color Lightbox = Color.FromHex("#7D8DA3");
    private static readonly Color Floor = Color.FromHex("#2B3442");

    public static SceneObject Build(Transform camera, IReadOnlyList<Weapon> weapons)
    {
        var root = new SceneObject("WeaponShowcase", camera);
        root.transform.localPosition = InFrontOfCamera;
        root.transform.localEulerAngles = new Vector3(Tilt, 0f, 0f);
        Showroom(root.transform);
        Part(root.transform, "Turntable", PrimitiveShape.Cylinder, new Vector3(0f, TurntableTop - 0.0175f, 0f), new Vector3(0.7f, 0.035f, 0.7f), MenuLook.Slate);
        Part(root.transform, "TurntableRim", PrimitiveShape.Cylinder, new Vector3(0f, TurntableTop - 0.03f, 0f), new Vector3(0.75f, 0.025f, 0.75f), MenuLook.Amber);
        var light = new SceneObject("KeyLight", root.transform).AddComponent<Light>();
        light.transform.localPosition = new Vector3(-0.3f, 0.6f, 0.8f);
        light.type = LightType.Point;
        light.intensity = 1.6f;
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
        var middle = (min + max) * 0.5f;
        obj.transform.localPosition = new Vector3(-middle.X, TurntableTop + 0.01f - min.Y, -middle.Z) * scale;
        obj.AddComponent<MeshRenderer>().model = model;
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// Wall, a framed lightbox behind the model, and floor, square to the camera (no lean, so their edges stay
    /// straight); the wall fills the screen at its distance. The lightbox sits right of the stand's middle to
    /// line up with the model as seen from the camera. The plinth leans with the turntable.
    /// </summary>
    private static void Showroom(Transform root)
    {
        var room = new SceneObject("Showroom", root).transform;
        room.localEulerAngles = new Vector3(-Tilt, 0f, 0f);
        Part(room, "BackWall", PrimitiveShape.Box, new Vector3(-0.72f, 0.06f, -0.8f), new Vector3(5.6f, 3.2f, 0.04f), Wall);
        Part(room, "LightboxFrame", PrimitiveShape.Box, new Vector3(0.34f, -0.05f, -0.775f), new Vector3(2.04f, 1.24f, 0.02f), MenuLook.Amber);
        Part(room, "Lightbox", PrimitiveShape.Box, new Vector3(0.34f, -0.05f, -0.76f), new Vector3(2f, 1.2f, 0.02f), Lightbox);
        Part(room, "Floor", PrimitiveShape.Box, new Vector3(-0.72f, -0.46f, 0.2f), new Vector3(5.6f, 0.02f, 2f), Floor);
        Part(root, "Plinth", PrimitiveShape.Cylinder, new Vector3(0f, -0.34f, 0f), new Vector3(0.8f, 0.24f, 0.8f), MenuLook.SlateLight);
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
