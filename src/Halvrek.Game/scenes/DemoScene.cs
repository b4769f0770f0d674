using Halvrek.Engine.Physics;
using Halvrek.Game.Content.Sounds;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Scenes;

/// <summary>
/// A low-poly courtyard that shows the look: a flagstone floor inside crenellated walls, crates, barrels, lamp
/// posts with warm point lights, trees, pines and hills beyond, patrolling soldiers, sunlight, haze and the menu
/// music and distant gunfire, seen from a camera that circles the yard. The scenery is static, so it is drawn merged.
/// </summary>
public static class DemoScene
{
    public const string Name = GameScenes.Demo;
    /// <summary>
    /// Half the side of the square yard; the walls' centre lines lie at ±14. The side walls, trees
    /// and props use literal coordinates worked out for this value, so changing it alone opens
    /// gaps.
    /// </summary>
    private const float HalfSize = 14f;

    private static readonly Color Sand = Color.FromHex("#C9B48A");
    private static readonly Color Stone = Color.FromHex("#B8A58A");
    private static readonly Color Track = Color.FromHex("#6E6456");
    private static readonly Color Verge = Color.FromHex("#8F7E5E");
    private static readonly Color Wear = Color.FromHex("#857763");
    private static readonly Color TruckPaint = Color.FromHex("#4F6B4A");
    private static readonly Color Canvas = Color.FromHex("#8C8466");
    private static readonly Color Tyre = Color.FromHex("#26282B");
    private static readonly Color Hills = Color.FromHex("#6F8A5E");
    private static readonly Color Joint = Color.FromHex("#7D725F");
    private static readonly Color[] FlagstoneTones = [Color.FromHex("#9C8F7A"), Color.FromHex("#A69881"), Color.FromHex("#948772"), Color.FromHex("#AC9F88")];
    private static readonly Color StoneDark = Color.FromHex("#8E7D66");
    private static readonly Color Wood = Color.FromHex("#9A6A3A");
    private static readonly Color WoodDark = Color.FromHex("#6B4524");
    private static readonly Color BarrelRed = Color.FromHex("#B5332A");
    private static readonly Color BarrelBlue = Color.FromHex("#2F5F9E");
    private static readonly Color Iron = Color.FromHex("#3A3D42");
    private static readonly Color Leaves = Color.FromHex("#4E7A3A");
    private static readonly Color Bark = Color.FromHex("#5A3E2B");
    private static readonly Color LampGlow = Color.FromHex("#FFE2A0");
    private static readonly Color Sky = Color.FromHex("#9DB7CF");

    /// <summary>
    /// The origin is the middle of a 1.2 cube, so a crate on the floor is placed at y 0.6 and one
    /// stacked on it at 1.8. The darker bands are 1.26 wide and stand out 0.03 on each side.
    /// </summary>
    private static readonly Model Crate = new("Crate", [
        MeshPart.Of(PrimitiveShape.Box, Vector3.Zero, new Vector3(1.2f), Wood),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.55f, 0), new Vector3(1.26f, 0.12f, 1.26f), WoodDark),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, -0.55f, 0), new Vector3(1.26f, 0.12f, 1.26f), WoodDark),
        MeshPart.Of(PrimitiveShape.Box, Vector3.Zero, new Vector3(1.26f, 0.12f, 0.14f), WoodDark, new Vector3(0, 0, 45)),
    ]);

    /// <summary>
    /// The origin is at mid-height: 1.1 tall, so a barrel stands on the floor at y 0.55. Each call
    /// builds a new model in the given paint.
    /// </summary>
    private static Model Barrel(Color paint) => new("Barrel", [
        MeshPart.Of(PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.8f, 1.1f, 0.8f), paint),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0, 0.3f, 0), new Vector3(0.84f, 0.07f, 0.84f), Iron),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0, -0.3f, 0), new Vector3(0.84f, 0.07f, 0.84f), Iron),
    ]);

    public static void Build()
    {
        AddCameraAndAtmosphere();
        AddGround();
        AddSurroundings();
        AddWalls();
        AddProps();
        AddLamps();
        AddFigures();
        var music = new SceneObject("Music").AddComponent<AudioSource>();
        music.clip = SoundBank.Shared.MenuLoop;
        music.loop = true;
        music.volume = 0.5f;
        music.playOnAwake = true;
        music.sceneObject.AddComponent<DemoGunfire>();
    }

    private static void AddCameraAndAtmosphere()
    {
        var camera = new SceneObject("Main Camera");
        var view = camera.AddComponent<Camera>();
        view.fieldOfView = 60f;
        view.farClipPlane = 200f;
        view.backgroundColor = Sky;
        var flyby = camera.AddComponent<CameraOrbit>();
        flyby.radius = 14f;
        flyby.height = 12f;
        // From over the west wall, looking in through the east gate; high enough that the near wall stays below the view.
        flyby.startDegrees = 270f;

        var sun = new SceneObject("Sun");
        sun.transform.eulerAngles = new Vector3(-50f, 160f, 0f);
        var light = sun.AddComponent<Light>();
        light.color = Color.FromHex("#FFF1DC");
        light.intensity = 0.8f;
        var ambient = new SceneObject("Sky Light").AddComponent<Light>();
        ambient.type = LightType.Ambient;
        ambient.color = Color.FromHex("#9FB4D0");
        ambient.intensity = 0.5f;
        var fog = new SceneObject("Haze").AddComponent<Fog>();
        fog.color = Sky;
        fog.start = 30f;
        fog.end = 120f;
    }

    private static void AddGround()
    {
        Static("Ground", PrimitiveShape.Plane, new Vector3(0, 0, 0), new Vector3(160, 1, 160), Sand);
        // The paving is what the figures stand on; the flagstones over it are only drawn.
        var yard = Renderer("Yard", PrimitiveShape.Box, new Vector3(0, -0.04f, 0), new Vector3(HalfSize * 2, 0.1f, HalfSize * 2), Joint);
        yard.isStatic = true;
        yard.sceneObject.AddComponent<BoxCollider>();
        const int stones = 10;
        var stone = HalfSize * 2f / stones;
        for (var i = 0; i < stones; i++)
            for (var j = 0; j < stones; j++)
            {
                // A fixed scramble of each stone's place picks its tone; the cross of lighter stones marks the ways from gate to gate.
                var onWay = i is 4 or 5 || j is 4 or 5;
                // Stones by the well and in the gates are worn darker by feet and wheels.
                var worn = (i is 4 or 5 && j is 0 or 9) || (j is 4 or 5 && i is 0 or 9) || (i * 7 + j * 11) % 13 == 0;
                var tone = worn ? Wear : onWay ? Stone : FlagstoneTones[(i * 5 + j * 3 + i * j) % FlagstoneTones.Length];
                Static("Flagstone", PrimitiveShape.Box, new Vector3(-HalfSize + (i + 0.5f) * stone, 0.012f, -HalfSize + (j + 0.5f) * stone),
                    new Vector3(stone - 0.12f, 0.008f, stone - 0.12f), tone);
            }
    }

    /// <summary>Beyond the walls: a track out of each gate, pines round the yard and low hills on the horizon, seen through the gates and over the merlons.</summary>
    private static void AddSurroundings()
    {
        // A packed road out of each gate, between lighter verges.
        foreach (var side in new[] { -1f, 1f })
        {
            Static("Verge", PrimitiveShape.Box, new Vector3(side * (HalfSize + 24f), 0.004f, 0), new Vector3(47f, 0.01f, 5.6f), Verge);
            Static("Road", PrimitiveShape.Box, new Vector3(side * (HalfSize + 24f), 0.008f, 0), new Vector3(47f, 0.01f, 3.8f), Track);
        }
        for (var i = 0; i < 28; i++)
        {
            var angle = (i + 0.5f) * MathF.Tau / 28;
            var reach = 24f + i * 7 % 9;
            var tall = 5f + i * 5 % 4;
            var foot = new Vector3(MathF.Cos(angle) * reach, 0, MathF.Sin(angle) * reach);
            Pine(foot, tall, i % 2 == 0 ? Leaves : Leaves * 0.85f);
        }
        ParkedTruck(new Vector3(HalfSize + 9f, 0f, 3.4f));
        for (var i = 0; i < 8; i++)
        {
            var angle = (i + 0.2f) * MathF.Tau / 8;
            var foot = new Vector3(MathF.Cos(angle) * 62f, 0, MathF.Sin(angle) * 62f);
            var hill = Renderer("Hill", PrimitiveShape.Sphere, foot, new Vector3(80f, 16f + i % 3 * 5f, 46f), Hills);
            hill.transform.eulerAngles = new Vector3(0, -angle * 180f / MathF.PI, 0);
            hill.isStatic = true;
        }
    }

    /// <summary>A pine of three tiers, fuller at the foot, on a short trunk.</summary>
    private static void Pine(Vector3 foot, float tall, Color leaves)
    {
        Static("Trunk", PrimitiveShape.Cylinder, foot + new Vector3(0, 0.9f, 0), new Vector3(0.4f, 1.8f, 0.4f), Bark);
        for (var tier = 0; tier < 3; tier++)
        {
            var width = tall * (0.7f - tier * 0.16f);
            var height = tall * (0.55f - tier * 0.08f);
            Static("Leaves", PrimitiveShape.Cone, foot + new Vector3(0, 1.4f + tier * tall * 0.26f + height / 2, 0), new Vector3(width, height, width), leaves * (1f + tier * 0.06f));
        }
    }

    /// <summary>A canvas-topped truck parked on the verge by the east gate.</summary>
    private static void ParkedTruck(Vector3 at)
    {
        Static("Truck Bed", PrimitiveShape.Box, at + new Vector3(0.9f, 1.1f, 0), new Vector3(3.6f, 0.9f, 2.2f), TruckPaint);
        Static("Truck Canvas", PrimitiveShape.Box, at + new Vector3(0.9f, 2.1f, 0), new Vector3(3.5f, 1.2f, 2.1f), Canvas);
        Static("Truck Cab", PrimitiveShape.Box, at + new Vector3(-1.9f, 1.35f, 0), new Vector3(1.7f, 1.7f, 2.1f), TruckPaint * 0.9f);
        Static("Truck Glass", PrimitiveShape.Box, at + new Vector3(-2.76f, 1.75f, 0), new Vector3(0.04f, 0.6f, 1.8f), Iron * 1.4f);
        foreach (var x in new[] { -1.9f, 0.4f, 1.8f })
            foreach (var z in new[] { -1.05f, 1.05f })
                Static("Tyre", PrimitiveShape.Cylinder, at + new Vector3(x, 0.45f, z), new Vector3(0.9f, 0.3f, 0.9f), Tyre, new Vector3(90f, 0f, 0f));
    }

    private static void AddWalls()
    {
        const float height = 3.6f;
        foreach (var side in new[] { -1f, 1f })
        {
            // North and south walls run whole and past the corners, so the side walls meet them; east and west have
            // a gate in the middle. Merlons sink into the wall top so they sit on it rather than above it.
            Static("Wall", PrimitiveShape.Box, new Vector3(0, height / 2, side * HalfSize), new Vector3(HalfSize * 2 + 1, height, 1), Stone);
            Static("Wall", PrimitiveShape.Box, new Vector3(side * HalfSize, height / 2, -8.25f), new Vector3(1, height, 11.5f), Stone);
            Static("Wall", PrimitiveShape.Box, new Vector3(side * HalfSize, height / 2, 8.25f), new Vector3(1, height, 11.5f), Stone);
            for (var x = -HalfSize + 2f; x <= HalfSize - 2f; x += 2f)
            {
                Static("Merlon", PrimitiveShape.Box, new Vector3(x, height + 0.3f, side * HalfSize), new Vector3(0.9f, 0.8f, 1f), StoneDark);
                if (MathF.Abs(x) > 3f)
                    Static("Merlon", PrimitiveShape.Box, new Vector3(side * HalfSize, height + 0.3f, x), new Vector3(1f, 0.8f, 0.9f), StoneDark);
            }
            // Posts and a lintel frame the gate, so it reads as a way in and not as a gap at a corner.
            foreach (var end in new[] { -1f, 1f })
                Static("Gate Post", PrimitiveShape.Box, new Vector3(side * HalfSize, 2.1f, end * 2.7f), new Vector3(1.5f, 4.2f, 0.9f), StoneDark);
            Static("Gate Lintel", PrimitiveShape.Box, new Vector3(side * HalfSize, 3.45f, 0), new Vector3(1.3f, 0.9f, 4.6f), StoneDark);
            Static("Tower", PrimitiveShape.Cylinder, new Vector3(side * HalfSize, 2.6f, HalfSize), new Vector3(3f, 5.2f, 3f), StoneDark);
            Static("Tower", PrimitiveShape.Cylinder, new Vector3(side * HalfSize, 2.6f, -HalfSize), new Vector3(3f, 5.2f, 3f), StoneDark);
            Static("Roof", PrimitiveShape.Cone, new Vector3(side * HalfSize, 6.1f, HalfSize), new Vector3(3.6f, 1.8f, 3.6f), BarrelRed * 0.8f);
            Static("Roof", PrimitiveShape.Cone, new Vector3(side * HalfSize, 6.1f, -HalfSize), new Vector3(3.6f, 1.8f, 3.6f), BarrelRed * 0.8f);
        }
    }

    private static void AddProps()
    {
        Vector3[] crates = [new(-8, 0.6f, -9), new(-6.7f, 0.6f, -9.2f), new(-7.4f, 1.8f, -9.1f), new(9.2f, 0.6f, 5.4f), new(8, 0.6f, 6.8f), new(4, 0.6f, -10)];
        for (var i = 0; i < crates.Length; i++) StaticModel("Crate", Crate, crates[i], i * 17f);
        Vector3[] barrels = [new(-10, 0.55f, 5), new(-10.9f, 0.55f, 6), new(-9.6f, 0.55f, 6.3f), new(10.5f, 0.55f, -4), new(2, 0.55f, 10.5f)];
        for (var i = 0; i < barrels.Length; i++) StaticModel("Barrel", Barrel(i % 2 == 0 ? BarrelRed : BarrelBlue), barrels[i], 0f);
        foreach (var p in new[] { new Vector3(-11, 0, -11), new Vector3(11, 0, 11), new Vector3(-11, 0, 11), new Vector3(11, 0, -11) })
        {
            Static("Trunk", PrimitiveShape.Cylinder, p + new Vector3(0, 0.9f, 0), new Vector3(0.35f, 1.8f, 0.35f), Bark);
            Static("Leaves", PrimitiveShape.Cone, p + new Vector3(0, 2.6f, 0), new Vector3(2.2f, 2.4f, 2.2f), Leaves);
            Static("Leaves", PrimitiveShape.Cone, p + new Vector3(0, 3.6f, 0), new Vector3(1.6f, 1.8f, 1.6f), Leaves * 1.1f);
        }
        Static("Well", PrimitiveShape.Cylinder, new Vector3(0, 0.45f, 0), new Vector3(2.4f, 0.9f, 2.4f), StoneDark);
        Static("Water", PrimitiveShape.Cylinder, new Vector3(0, 0.85f, 0), new Vector3(2f, 0.05f, 2f), BarrelBlue * 1.2f);
    }

    private static void AddLamps()
    {
        // Along the walls, clear of the patrol rounds.
        foreach (var p in new[] { new Vector3(-6, 0, -12.6f), new Vector3(6, 0, 12.6f), new Vector3(-6, 0, 12.6f), new Vector3(6, 0, -12.6f) })
        {
            Static("Lamp Base", PrimitiveShape.Cylinder, p + new Vector3(0, 0.15f, 0), new Vector3(0.45f, 0.3f, 0.45f), Iron);
            Static("Lamp Post", PrimitiveShape.Cylinder, p + new Vector3(0, 1.5f, 0), new Vector3(0.15f, 3f, 0.15f), Iron);
            Static("Lamp", PrimitiveShape.Sphere, p + new Vector3(0, 3.1f, 0), new Vector3(0.45f), LampGlow);
            var lamp = new SceneObject("Lamp Light");
            lamp.transform.position = p + new Vector3(0, 2.9f, 0);
            var light = lamp.AddComponent<Light>();
            light.type = LightType.Point;
            light.color = Color.FromHex("#FFB35C");
            light.intensity = 1.3f;
            light.range = 7f;
        }
    }

    private static void AddFigures()
    {
        // The game's own enemies, outlined as in a match, feet on the paving; their minds stay asleep, so they only walk their rounds.
        Prefab[] looks = [CharacterPrefabs.Enemy, CharacterPrefabs.EnemyAlternate, CharacterPrefabs.Enemy];
        for (var i = 0; i < looks.Length; i++)
        {
            var walker = looks[i].Instantiate(Vector3.Zero, Quaternion.Identity);
            var patrol = walker.AddComponent<DemoPatrol>();
            patrol.centre = new Vector3(i * 4f - 4f, 0, i == 1 ? -4.5f : 4.5f);
            patrol.radius = 2.2f + i * 0.4f;
            patrol.phase = i * 2f;
        }
        foreach (var (position, yaw) in new[] { (new Vector3(-3, 0, -11.5f), 10f), (new Vector3(10, 0, -1.5f), -70f) })
        {
            var guard = CharacterPrefabs.EnemyAlternate.Instantiate(position, Quaternion.Identity).AddComponent<DemoPatrol>();
            (guard.centre, guard.radius, guard.phase) = (position, 0f, -yaw * MathF.PI / 180f);
        }
    }

    /// <summary>
    /// Returns the renderer so that callers can add a model, a component or the static flag.
    /// </summary>
    private static MeshRenderer Renderer(string name, PrimitiveShape shape, Vector3 position, Vector3 size, Color color)
    {
        var obj = new SceneObject(name);
        obj.transform.position = position;
        obj.transform.localScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.shape = shape;
        renderer.color = color;
        return renderer;
    }

    private static void Static(string name, PrimitiveShape shape, Vector3 position, Vector3 size, Color color, Vector3 turn = default)
    {
        var renderer = Renderer(name, shape, position, size, color);
        renderer.transform.eulerAngles = turn;
        renderer.isStatic = true;
    }

    private static void StaticModel(string name, Model model, Vector3 position, float yaw)
    {
        // The box is a placeholder shape, with the model assigned below; a scale other than 1
        // would stretch the model's parts.
        var renderer = Renderer(name, PrimitiveShape.Box, position, Vector3.One, Color.White);
        renderer.transform.eulerAngles = new Vector3(0, yaw, 0);
        renderer.model = model;
        renderer.isStatic = true;
    }
}
