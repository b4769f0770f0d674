using Halvrek.Kit;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Scenes.MissionEnd;

/// <summary>
/// A weapon drawn from the side out of its own 3D model, muzzle to the right: every part's box is laid flat on
/// the side plane and filled in the part's colour, lifted so a black gun still reads on a dark card. A light edge
/// runs round the whole outline, a highlight along each part's top and a shade along its underside, as if lit
/// from above.
/// </summary>
internal static class WeaponProfile
{
    /// <summary>The share of the picture's height the gun may fill, and of its width.</summary>
    private const float FillHeight = 0.84f;
    private const float FillWidth = 0.94f;
    /// <summary>Of the picture's height, the edge round the outline and the highlights on top.</summary>
    private const float EdgeWidth = 0.03f;
    private const float HighlightWidth = 0.016f;
    private const float ShadeWidth = 0.03f;
    /// <summary>Each edge is shaded in this many pieces, so a part lying over it hides only its own stretch.</summary>
    private const int EdgePieces = 10;
    /// <summary>How far every part's colour is drawn towards the light.</summary>
    private const float Lift = 0.3f;
    private static readonly Color LiftTowards = Color.FromHex("#B4BECC");
    private static readonly Color Edge = Color.FromHex("#6E7C90");

    public static Sprite Of(GameWeapons key, float aspect)
    {
        var model = WeaponModels.For(key).body;
        var (min, max) = ModelBounds.Of(model);
        var size = max - min;
        var scale = MathF.Min(FillHeight / MathF.Max(size.Y, 0.001f), FillWidth * aspect / MathF.Max(size.Z, 0.001f));
        var middle = (min + max) * 0.5f;
        Vector2 Side(Vector3 p) => new((aspect / 2f + (middle.Z - p.Z) * scale) / aspect, 0.5f + (middle.Y - p.Y) * scale);

        var outlines = new List<Vector2[]>(model.parts.Count);
        foreach (var part in model.parts) outlines.Add(Hull(Corners(part).Select(Side)));
        var shapes = new List<SpriteShape>();
        foreach (var outline in outlines) Edges(shapes, outline, EdgeWidth, Edge);
        for (var i = 0; i < outlines.Count; i++)
        {
            var color = Color.Lerp(model.parts[i].color, LiftTowards, Lift);
            Fill(shapes, outlines[i], color);
            Shade(shapes, outlines, i, up: true, HighlightWidth, Color.Lerp(color, Color.White, 0.35f));
            Shade(shapes, outlines, i, up: false, ShadeWidth, Color.Lerp(color, Color.Black, 0.35f));
        }
        return Sprite.FromShapes(model.name + "Profile", shapes, aspect);
    }

    private static IEnumerable<Vector3> Corners(MeshPart part)
    {
        for (var corner = 0; corner < 8; corner++)
            yield return Vector3.Transform(new Vector3((corner & 1) - 0.5f, ((corner >> 1) & 1) - 0.5f, ((corner >> 2) & 1) - 0.5f), part.local);
    }

    /// <summary>The convex hull of the points, anticlockwise on screen (monotone chain).</summary>
    private static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(p => p.X).ThenBy(p => p.Y).ToArray();
        if (sorted.Length < 3) return sorted;
        var hull = new Vector2[sorted.Length * 2];
        var count = 0;
        for (var pass = 0; pass < 2; pass++)
        {
            var start = count;
            foreach (var p in pass == 0 ? sorted : sorted.Reverse())
            {
                while (count >= start + 2 && Cross(hull[count - 2], hull[count - 1], p) <= 0f) count--;
                hull[count++] = p;
            }
            count--;
        }
        return hull[..count];
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    private static void Fill(List<SpriteShape> shapes, Vector2[] outline, Color color)
    {
        for (var i = 1; i + 1 < outline.Length; i++) shapes.Add(SpriteShape.Triangle(outline[0], outline[i], outline[i + 1], color));
    }

    private static void Edges(List<SpriteShape> shapes, Vector2[] outline, float width, Color color)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            shapes.Add(SpriteShape.Line(outline[i], outline[(i + 1) % outline.Length], width, color));
            shapes.Add(SpriteShape.Circle(outline[i], width / 2f, color));
        }
    }

    private static bool Inside(Vector2[] outline, Vector2 point)
    {
        if (outline.Length < 3) return false;
        for (var i = 0; i < outline.Length; i++)
            if (Cross(outline[i], outline[(i + 1) % outline.Length], point) < 0f) return false;
        return true;
    }

    /// <summary>
    /// A band just inside the edges of part <paramref name="part"/> that face <paramref name="up"/> (the light
    /// falls on them) or down (they turn from it), along the stretches no other part covers.
    /// </summary>
    private static void Shade(List<SpriteShape> shapes, List<Vector2[]> outlines, int part, bool up, float width, Color color)
    {
        var outline = outlines[part];
        var centre = outline.Aggregate(Vector2.Zero, (sum, p) => sum + p) / outline.Length;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var along = b - a;
            var outward = new Vector2(along.Y, -along.X);
            if (Vector2.Dot(outward, (a + b) / 2f - centre) < 0f) outward = -outward;
            var facing = -outward.Y / outward.Length();
            if (up ? facing < 0.5f : facing > -0.5f) continue;
            var inset = Vector2.Normalize(centre - (a + b) / 2f) * width * 0.5f;
            for (var piece = 0; piece < EdgePieces; piece++)
            {
                var (from, to) = (a + along * piece / EdgePieces, a + along * (piece + 1) / EdgePieces);
                if (Covered(outlines, part, (from + to) / 2f)) continue;
                shapes.Add(SpriteShape.Line(from + inset, to + inset, width, color));
            }
        }
    }

    private static bool Covered(List<Vector2[]> outlines, int part, Vector2 point)
    {
        for (var other = 0; other < outlines.Count; other++)
            if (other != part && Inside(outlines[other], point)) return true;
        return false;
    }
}
