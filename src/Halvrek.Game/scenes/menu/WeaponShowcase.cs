using Halvrek.Game.UI.Effects;
using Halvrek.Game.UI.Menus;
using Halvrek.Kit;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// The weapon store's 3D model on show: a turntable held in front of the menu camera, to the right of the
/// store's card, with every catalogue weapon's model on it (the store switches all but one off). It stands in a
/// small showroom (<see cref="WeaponShowroom"/>) wide enough to hide the camp behind from the whole screen, on a
/// plinth, under lights of its own that turn with the camera: a sun and a key light from the front left and a
/// cool rim light from behind and above on its top edges; a black gun stands out as a silhouette against the lit
/// alcove. Soft dark discs under the gun and under the plinth set both down. Each model is scaled to one length, hovers a
/// hand's breadth over the turntable and turns about its middle.
/// </summary>
internal static class WeaponShowcase
{
    /// <summary>Where the turntable sits in the camera's space: right of the middle, 1.6 m ahead.</summary>
    public static readonly Vector3 InFrontOfCamera = new(0.72f, -0.06f, -1.6f);

    private const float ShownLength = 0.95f;
    /// <summary>Height of the turntable's top in the stand's space.</summary>
    private const float TurntableTop = -0.2f;
    /// <summary>Models hover this far over the turntable, clear of it and of its rim as they turn, over their shadow.</summary>
    private const float Hover = 0.11f;
    /// <summary>The stand leans this many degrees towards the camera, so the turntable's top shows.</summary>
    private const float Tilt = 12f;
    /// <summary>The Rotate effect turns by this many degrees a frame.</summary>
    private const float DegreesPerFrame = 0.6f;
    private static readonly Color Shade = new(0f, 0f, 0f, 0.35f);
    private static readonly Color SunLight = Color.FromHex("#F2EEE6");
    private static readonly Color Sky = Color.FromHex("#8E9AB2");
    private static readonly Color KeyLight = Color.FromHex("#FFE7C4");
    private static readonly Color RimLight = Color.FromHex("#A9C8FF");

    public static SceneObject Build(Transform camera, IReadOnlyList<Weapon> weapons)
    {
        var root = new SceneObject("WeaponShowcase", camera);
        root.transform.localPosition = InFrontOfCamera;
        root.transform.localEulerAngles = new Vector3(Tilt, 0f, 0f);
        var room = new SceneObject("Showroom", root.transform).transform;
        room.localEulerAngles = new Vector3(-Tilt, 0f, 0f);
        WeaponShowroom.Build(room);
        Lights(root, room);
        Stand(root.transform, room);

        var spinner = new SceneObject("Spinner", root.transform);
        var spin = spinner.AddComponent<Rotate>();
        spin._axis = Axis.y;
        spin.speed = DegreesPerFrame;
        // Two discs, the inner darker, under the gun's length: it sits on the turntable rather than over it.
        WeaponShowroom.Disc(spinner.transform, "GunShadow", new Vector3(0f, TurntableTop + 0.002f, 0f), new Vector2(0.3f, ShownLength * 0.95f), Shade, facing: false);
        WeaponShowroom.Disc(spinner.transform, "GunShadowCore", new Vector3(0f, TurntableTop + 0.004f, 0f), new Vector2(0.16f, ShownLength * 0.7f), Shade, facing: false);
        foreach (var weapon in weapons) weapon.weaponObj = ShownModel(spinner.transform, weapon);
        root.SetActive(false);
        return root;
    }

    private static void Lights(SceneObject root, Transform room)
    {
        root.AddComponent<WeaponStoreLighting>();
        WeaponShowroom.Light(room, "ShowroomSun", LightType.Directional, new Vector3(-40f, -30f, 0f), SunLight, 0.75f, 0f);
        WeaponShowroom.Light(room, "ShowroomSky", LightType.Ambient, Vector3.Zero, Sky, 0.6f, 0f);
        WeaponShowroom.Light(room, "KeyLight", LightType.Point, new Vector3(-0.4f, 0.6f, 0.8f), KeyLight, 2f, 3.5f);
        WeaponShowroom.Light(room, "RimLight", LightType.Point, new Vector3(0.25f, 0.55f, -0.5f), RimLight, 3f, 1.4f);
    }

    /// <summary>The plinth, the turntable with its amber rim, and the plinth's shade on the floor.</summary>
    private static void Stand(Transform root, Transform room)
    {
        Part(root, "Plinth", PrimitiveShape.Cylinder, new Vector3(0f, -0.34f, 0f), new Vector3(0.8f, 0.24f, 0.8f), MenuLook.Slate);
        Part(root, "Turntable", PrimitiveShape.Cylinder, new Vector3(0f, TurntableTop - 0.0175f, 0f), new Vector3(0.7f, 0.035f, 0.7f), MenuLook.SlateLight);
        Part(root, "TurntableRim", PrimitiveShape.Cylinder, new Vector3(0f, TurntableTop - 0.03f, 0f), new Vector3(0.75f, 0.025f, 0.75f), MenuLook.Amber);
        WeaponShowroom.Disc(room, "PlinthShadow", new Vector3(0f, -0.455f, -0.05f), new Vector2(1.05f, 0.95f), Shade, facing: false);
        WeaponShowroom.Disc(room, "PlinthShadowCore", new Vector3(0f, -0.454f, -0.05f), new Vector2(0.9f, 0.82f), Shade, facing: false);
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
        obj.transform.localPosition = new Vector3(-middle.X * scale, TurntableTop + Hover - min.Y * scale, -middle.Z * scale);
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
