/*
 * Defines a grid of 2,000 coloured boxes and the view of it, and registers two scenes that build
 * it. Position and ColorOf depend on the index alone, so the bare loop and the scenes get
 * identical boxes. The scenes differ only in the isStatic flag of their renderers.
 */
using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Desktop.Bench;

/// <summary>The benchmark's boxes and view, shared by the bare loop and the engine's scene so both draw the same picture.</summary>
public static class BenchLayout
{
    public const int Columns = 50;
    public const int Rows = 40;
    public const int BoxCount = Columns * Rows;
    public const float Spacing = 1.5f;
    public static readonly Vector3 Eye = new(0, 45, 55);
    public static readonly Vector3 Target = Vector3.Zero;
    public const float FieldOfView = 60f;

    /// <summary>
    /// Fills row by row, centred on the origin in x and z: index 0 lies at (-36.75, 0.5, -29.25)
    /// and index 1999 at (36.75, 0.5, 29.25). The row comes from integer division.
    /// </summary>
    public static Vector3 Position(int index) =>
        new((index % Columns - (Columns - 1) / 2f) * Spacing, 0.5f, (index / Columns - (Rows - 1) / 2f) * Spacing);

    /// <summary>
    /// The channels cycle with periods 7, 5 and 3, so a colour recurs after 105 boxes; each stays
    /// between 0.35 and 0.95.
    /// </summary>
    public static Color ColorOf(int index) =>
        new(0.35f + 0.6f * (index % 7) / 6f, 0.4f + 0.5f * (index % 5) / 4f, 0.45f + 0.5f * (index % 3) / 2f);

    public const string MovingScene = "Bench";
    public const string StaticScene = "BenchStatic";

    /// <summary>Adds the moving and the static boxes to <paramref name="catalogue"/>.</summary>
    public static SceneCatalogue AddTo(SceneCatalogue catalogue) => catalogue
        .Add(MovingScene, () => Build(isStatic: false))
        .Add(StaticScene, () => Build(isStatic: true));

    /// <summary>
    /// Eye, target and field of view must stay those the bare loop uses, or the two would draw
    /// different pictures.
    /// </summary>
    private static void Build(bool isStatic)
    {
        var camera = new SceneObject("Main Camera");
        camera.transform.position = Eye;
        camera.transform.LookAt(Target);
        camera.AddComponent<Camera>().fieldOfView = FieldOfView;
        var sun = new SceneObject("Sun");
        sun.transform.eulerAngles = new Vector3(-50, 30, 0);
        sun.AddComponent<Light>();
        var ambient = new SceneObject("Ambient").AddComponent<Light>();
        ambient.type = LightType.Ambient;
        ambient.intensity = 0.35f;
        for (var i = 0; i < BoxCount; i++)
        {
            var box = new SceneObject("Box");
            box.transform.position = Position(i);
            var renderer = box.AddComponent<MeshRenderer>();
            renderer.color = ColorOf(i);
            renderer.isStatic = isStatic;
        }
    }
}
