using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// Landmarks along the forest road before the village, so the first stretch of the walk has places to pass: a
/// leaning signpost where the road leaves the woods, pointing on to the village, and a wrecked cart in the ditch
/// with a wheel come off. They are drawn only (nothing of them blocks), so the walk plays as without them.
/// </summary>
internal static class HorrorRoadside
{
    public static void Build(Scenery scenery)
    {
        Signpost(scenery, new Vector3(-41.6f, 0f, 33f), 25f);
        WreckedCart(scenery, new Vector3(-33.8f, 0f, 27f), -25f);
    }

    private static void Signpost(Scenery scenery, Vector3 foot, float yaw)
    {
        var frame = new Frame(foot, yaw);
        scenery.Piece("Signpost", PrimitiveShape.Box, frame.Point(0f, 1.3f, 0f), new Vector3(0.14f, 2.6f, 0.14f), HorrorProps.RottenWood,
            new Vector3(4f, yaw, 3f));
        scenery.Piece("Sign To Village", PrimitiveShape.Box, frame.Point(0.45f, 2.2f, 0f), new Vector3(1.1f, 0.26f, 0.05f), HorrorProps.Plaster * 0.9f,
            new Vector3(0f, yaw - 30f, -4f));
        scenery.Piece("Sign Back", PrimitiveShape.Box, frame.Point(-0.4f, 1.85f, 0f), new Vector3(0.9f, 0.22f, 0.05f), HorrorProps.Plaster * 0.7f,
            new Vector3(0f, yaw + 20f, 9f));
    }

    private static void WreckedCart(Scenery scenery, Vector3 at, float yaw)
    {
        var frame = new Frame(at, yaw);
        scenery.Piece("Cart Bed", PrimitiveShape.Box, frame.Point(0f, 0.55f, 0f), new Vector3(1.5f, 0.12f, 2.6f), HorrorProps.RottenWood,
            new Vector3(0f, yaw, 14f));
        scenery.Piece("Cart Side", PrimitiveShape.Box, frame.Point(0.72f, 0.82f, 0f), new Vector3(0.08f, 0.45f, 2.6f), HorrorProps.RottenWood * 0.8f,
            new Vector3(0f, yaw, 14f));
        scenery.Piece("Cart Side", PrimitiveShape.Box, frame.Point(-0.72f, 0.45f, 0.1f), new Vector3(0.08f, 0.4f, 2.4f), HorrorProps.RottenWood * 0.8f,
            new Vector3(0f, yaw, 14f));
        scenery.Piece("Cart Wheel", PrimitiveShape.Cylinder, frame.Point(0.85f, 0.5f, 0.3f), new Vector3(1f, 0.08f, 1f), HorrorProps.Soot,
            new Vector3(0f, yaw, 90f));
        scenery.Piece("Fallen Wheel", PrimitiveShape.Cylinder, frame.Point(-1.5f, 0.05f, -0.6f), new Vector3(1f, 0.08f, 1f), HorrorProps.Soot,
            new Vector3(0f, yaw + 20f, 0f));
        scenery.Piece("Cart Shaft", PrimitiveShape.Box, frame.Point(0.2f, 0.12f, 2.1f), new Vector3(0.1f, 0.1f, 1.8f), HorrorProps.RottenWood,
            new Vector3(-6f, yaw + 8f, 0f));
    }
}
