/*
 * Lays out scenery by arithmetic on fixed constants, with no random numbers. Build sets pines and
 * hills on circles around the origin, then places the single landmarks at fixed spots. Shapes go
 * through Piece, which takes a middle and a size, so callers add half the height to rest a part on
 * its base.
 */
namespace Halvrek.Game.Scenes.Arena;

/// <summary>
/// What lies beyond the range's walls: a ring of pines close outside, a water tower, a radio mast and hangar
/// roofs further off, and low hills on the horizon that the haze turns to blue. Far decoration, never solid.
/// </summary>
internal static class ArenaHorizon
{
    private const int Pines = 44;
    private const float PineRing = 46f;
    private const int Hills = 9;
    private const float HillRing = 115f;

    private static readonly Color Needles = Color.FromHex("#3E5A3C");
    private static readonly Color NeedlesDark = Color.FromHex("#33492F");
    private static readonly Color Bark = Color.FromHex("#4D3C2C");
    private static readonly Color Hill = Color.FromHex("#6E8466");
    private static readonly Color Tower = Color.FromHex("#8E949A");
    private static readonly Color Hangar = Color.FromHex("#77706A");

    public static void Build()
    {
        for (var i = 0; i < Pines; i++)
        {
            var angle = i * MathF.Tau / Pines;
            // A fixed wobble in distance and height keeps the ring from reading as a fence.
            var reach = PineRing + i * 7 % 11;
            // Remainders bound both offsets: reach runs 46 to 56, height 9 to 15. Pine 3 gets 21 %
            // 11 = 10 and 15 % 7 = 1, so it stands 56 out and 10 tall.
            var tall = 9f + i * 5 % 7;
            var foot = new Vector3(MathF.Cos(angle) * reach, 0f, MathF.Sin(angle) * reach);
            Piece(PrimitiveShape.Cylinder, foot + new Vector3(0f, 1.5f, 0f), new Vector3(0.5f, 3f, 0.5f), Bark);
            // The cone's base lies at 2, overlapping the 3-tall trunk by one so no gap shows.
            Piece(PrimitiveShape.Cone, foot + new Vector3(0f, 2f + tall / 2f, 0f), new Vector3(tall * 0.42f, tall, tall * 0.42f), i % 2 == 0 ? Needles : NeedlesDark);
        }
        for (var i = 0; i < Hills; i++)
        {
            var angle = (i + 0.3f) * MathF.Tau / Hills;
            var foot = new Vector3(MathF.Cos(angle) * HillRing, 0f, MathF.Sin(angle) * HillRing);
            var tall = 16f + i * 7 % 10;
            // The base sinks 2 below ground. The footprint is 70 by 44, so yaw follows the angle,
            // in degrees, to turn each hill with its place on the ring.
            Piece(PrimitiveShape.Cone, foot + new Vector3(0f, tall / 2f - 2f, 0f), new Vector3(70f, tall, 44f), Hill, angle * -180f / MathF.PI);
        }
        WaterTower(new Vector3(-38f, 0f, -78f));
        RadioMast(new Vector3(52f, 0f, -66f));
        foreach (var x in new[] { 10f, 32f })
        {
            Piece(PrimitiveShape.Box, new Vector3(x, 4f, -82f), new Vector3(18f, 8f, 14f), Hangar);
            // The roll lays the cylinder's 18 length along X, matching the box's width; its lower
            // half is hidden inside the box.
            Piece(PrimitiveShape.Cylinder, new Vector3(x, 8f, -82f), new Vector3(14f, 18f, 6f), Hangar * 0.9f, 0f, 90f);
        }
    }

    private static void WaterTower(Vector3 foot)
    {
        foreach (var (x, z) in new[] { (-2f, -2f), (2f, -2f), (-2f, 2f), (2f, 2f) })
            Piece(PrimitiveShape.Box, foot + new Vector3(x, 7f, z), new Vector3(0.4f, 14f, 0.4f), Tower * 0.8f);
        // Legs end at 14, the tank fills 14 to 20, and the cap starts there.
        Piece(PrimitiveShape.Cylinder, foot + new Vector3(0f, 17f, 0f), new Vector3(7f, 6f, 7f), Tower);
        Piece(PrimitiveShape.Cone, foot + new Vector3(0f, 21f, 0f), new Vector3(7.4f, 2f, 7.4f), Tower * 0.85f);
    }

    private static void RadioMast(Vector3 foot)
    {
        for (var i = 0; i < 4; i++)
        {
            // Widths go 1.6, 1.25, 0.9, 0.55; a sixth section would be negative.
            var width = 1.6f - i * 0.35f;
            Piece(PrimitiveShape.Box, foot + new Vector3(0f, 4f + i * 8f, 0f), new Vector3(width, 8f, width), i % 2 == 0 ? Color.FromHex("#B5473A") : Color.FromHex("#D8D4CC"));
        }
    }

    private static void Piece(PrimitiveShape shape, Vector3 middle, Vector3 size, Color colour, float yaw = 0f, float roll = 0f)
    {
        var obj = ArenaGeometry.Paint("Horizon", middle, size, colour);
        obj.transform.eulerAngles = new Vector3(0f, yaw, roll);
        obj.GetComponent<MeshRenderer>()!.shape = shape;
    }
}
