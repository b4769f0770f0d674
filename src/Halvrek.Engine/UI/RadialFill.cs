/*
 * Draws the part of a sprite's shapes that lies inside a pie-shaped sector, such as a gauge that
 * fills around its centre. A caller builds a Wedge with For and hands it to Paint, which works out
 * a colour per shape and passes the shape to Split. Split writes convex outlines into one stack
 * buffer and gives them to Target, which clips them through two more buffers and sends triangles
 * to the painter. Shapes and wedge must share the same local units, since points become pixels
 * only when a triangle is emitted. Buffer contents last only until the next outline.
 */
using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>
/// Paints sprite shapes cut to a wedge about the middle of the box (a radial fill). Every shape is split into
/// convex polygons in the widget's own units, each polygon is clipped to the wedge (at most two convex halves of
/// up to 180°) and the remains are emitted as triangles. Nothing is allocated: polygons live on the stack.
/// </summary>
internal static class RadialFill
{
    private const int CircleSegments = 32;
    private const int CornerSegments = 4;
    /// <summary>
    /// Must hold the largest outline plus what clipping adds. A full circle has 32 points, and
    /// cutting a convex polygon by a half-plane adds at most one, so two cuts give 34. Raising
    /// CircleSegments or CornerSegments means checking this again.
    /// </summary>
    private const int MaxVertices = 48;

    /// <summary>The covered angles, degrees clockwise from up: a wedge about <paramref name="centre"/> of up to 360°.</summary>
    public readonly record struct Wedge(Vector2 centre, float start, float sweep)
    {
        /// <summary>
        /// The sweep is kept positive, so a counter-clockwise fill moves the start back instead.
        /// With origin Top and amount 0.25, clockwise covers 0° to 90°, while counter-clockwise
        /// starts at -90° and covers the upper-left quarter up to 0°.
        /// </summary>
        public static Wedge For(Rect box, float amount, FillOrigin origin, bool clockwise)
        {
            var from = origin switch { FillOrigin.Right => 90f, FillOrigin.Bottom => 180f, FillOrigin.Left => 270f, _ => 0f };
            var sweep = 360f * amount;
            return new Wedge(box.center, clockwise ? from : from - sweep, sweep);
        }
    }

    public static void Paint(UiPainter painter, IReadOnlyList<SpriteShape> shapes, in ShapeSpace space, in Wedge wedge, Graphic graphic, float alpha)
    {
        // Allocated once, outside the loop, because stack memory is released only when the method
        // returns.
        Span<Vector2> polygon = stackalloc Vector2[MaxVertices];
        Span<Vector2> scratchA = stackalloc Vector2[MaxVertices];
        Span<Vector2> scratchB = stackalloc Vector2[MaxVertices];
        var target = new Target(painter, space, wedge);
        for (var i = 0; i < shapes.Count; i++)
        {
            var shape = shapes[i];
            var color = graphic.Final(shape.color, alpha);
            if (color.a <= 0f) continue;
            target.color = color;
            Split(shape, space, polygon, scratchA, scratchB, ref target);
        }
    }

    private static void Split(in SpriteShape s, in ShapeSpace space, Span<Vector2> p, Span<Vector2> a, Span<Vector2> b, ref Target target)
    {
        switch (s.kind)
        {
            case SpriteShapeKind.Rect:
                target.Emit(Quad(p, space.Local(s.a), space.Local(s.b)), a, b);
                break;
            case SpriteShapeKind.RoundedRect:
                target.Emit(Rounded(p, space.Local(s.a), space.Local(s.b), space.LocalLength(s.radius)), a, b);
                break;
            case SpriteShapeKind.Circle:
                target.Emit(Arc(p, space.Local(s.a), space.LocalLength(s.radius), 0f, 360f, withCentre: false), a, b);
                break;
            case SpriteShapeKind.Pie:
                // A negative sweep is turned into a positive one from the other end: start 90°,
                // sweep -60° becomes start 30°, sweep 60°.
                var start = s.sweep < 0f ? s.startAngle + s.sweep : s.startAngle;
                var sweep = Math.Min(MathF.Abs(s.sweep), 360f);
                // A sector wider than 180° is not convex, so it is drawn as two equal halves; 270°
                // becomes two of 135°.
                var half = sweep > 180f ? sweep * 0.5f : sweep;
                target.Emit(Arc(p, space.Local(s.a), space.LocalLength(s.radius), start, half, withCentre: true), a, b);
                if (half < sweep) target.Emit(Arc(p, space.Local(s.a), space.LocalLength(s.radius), start + half, half, withCentre: true), a, b);
                break;
            case SpriteShapeKind.Ring:
                var centre = space.Local(s.a);
                var outer = space.LocalLength(s.radius);
                // A thickness of the radius or more brings the inner edge to the centre, giving a
                // filled disc.
                var inner = Math.Max(0f, outer - space.LocalLength(s.thickness));
                // A ring has a hole and cannot be one convex polygon, so it goes out as 32
                // four-sided pieces.
                for (var k = 0; k < CircleSegments; k++)
                {
                    var from = k * 360f / CircleSegments;
                    var to = (k + 1) * 360f / CircleSegments;
                    p[0] = Sprites.OnCircle(centre, outer, from);
                    p[1] = Sprites.OnCircle(centre, outer, to);
                    p[2] = Sprites.OnCircle(centre, inner, to);
                    p[3] = Sprites.OnCircle(centre, inner, from);
                    target.Emit(p[..4], a, b);
                }
                break;
            case SpriteShapeKind.Triangle:
                p[0] = space.Local(s.a);
                p[1] = space.Local(s.b);
                p[2] = space.Local(s.c);
                target.Emit(p[..3], a, b);
                break;
            case SpriteShapeKind.Line:
                target.Emit(Stroke(p, space.Local(s.a), space.Local(s.b), space.LocalLength(s.thickness)), a, b);
                break;
        }
    }

    private static Span<Vector2> Quad(Span<Vector2> p, Vector2 u, Vector2 v)
    {
        // Sorting the corners lets the two points be any opposite pair.
        var lo = Vector2.Min(u, v);
        var hi = Vector2.Max(u, v);
        p[0] = lo;
        p[1] = new Vector2(hi.X, lo.Y);
        p[2] = hi;
        p[3] = new Vector2(lo.X, hi.Y);
        return p[..4];
    }

    private static Span<Vector2> Rounded(Span<Vector2> p, Vector2 u, Vector2 v, float radius)
    {
        var lo = Vector2.Min(u, v);
        var hi = Vector2.Max(u, v);
        // Limits the radius to half the shorter side so corners cannot overlap: a 40 by 10 box
        // allows at most 5.
        radius = Math.Min(radius, Math.Min(hi.X - lo.X, hi.Y - lo.Y) * 0.5f);
        if (radius <= 0f) return Quad(p, lo, hi);
        // Ordered top right, bottom right, bottom left, top left, so that corner c begins its arc
        // at c * 90° and the outline runs clockwise without crossing itself.
        Span<Vector2> corners = [new(hi.X - radius, lo.Y + radius), new(hi.X - radius, hi.Y - radius), new(lo.X + radius, hi.Y - radius), new(lo.X + radius, lo.Y + radius)];
        var n = 0;
        for (var c = 0; c < 4; c++)
            for (var k = 0; k <= CornerSegments; k++)
                p[n++] = Sprites.OnCircle(corners[c], radius, c * 90f + k * 90f / CornerSegments);
        return p[..n];
    }

    private static Span<Vector2> Arc(Span<Vector2> p, Vector2 centre, float radius, float start, float sweep, bool withCentre)
    {
        var n = 0;
        if (withCentre) p[n++] = centre;
        // Steps scale with the angle: 135° gives 12 segments, and a tiny sweep still gets one.
        var segments = Math.Max(1, (int)MathF.Ceiling(sweep / 360f * CircleSegments));
        // An open arc needs its end point as well, but a full circle would only repeat its first
        // point there.
        var points = withCentre ? segments + 1 : segments;
        for (var k = 0; k < points; k++) p[n++] = Sprites.OnCircle(centre, radius, start + sweep * k / segments);
        return p[..n];
    }

    private static Span<Vector2> Stroke(Span<Vector2> p, Vector2 from, Vector2 to, float thickness)
    {
        var along = to - from;
        var length = along.Length();
        // A zero-length line has no direction to divide by; the empty result is dropped by Emit.
        if (length <= 0f) return p[..0];
        var side = new Vector2(-along.Y, along.X) / length * (thickness * 0.5f);
        p[0] = from + side;
        p[1] = to + side;
        p[2] = to - side;
        p[3] = from - side;
        return p[..4];
    }

    /// <summary>Clips convex polygons to the wedge and emits what is left as a triangle fan.</summary>
    private struct Target(UiPainter painter, ShapeSpace space, Wedge wedge)
    {
        public Color color;

        public readonly void Emit(Span<Vector2> polygon, Span<Vector2> a, Span<Vector2> b)
        {
            if (polygon.Length < 3) return;
            // Two half-planes intersect in the right sector only up to 180°, so a 270° wedge is
            // clipped as 180° and then 90°. Both passes read the same polygon, which clipping
            // leaves untouched.
            var half = Math.Min(wedge.sweep, 180f);
            EmitPart(polygon, a, b, wedge.start, half);
            if (wedge.sweep > 180f) EmitPart(polygon, a, b, wedge.start + 180f, wedge.sweep - 180f);
        }

        private readonly void EmitPart(ReadOnlySpan<Vector2> polygon, Span<Vector2> a, Span<Vector2> b, float from, float sweep)
        {
            var first = Sprites.OnCircle(Vector2.Zero, 1f, from);
            var last = Sprites.OnCircle(Vector2.Zero, 1f, from + sweep);
            // Inside is clockwise of the first ray and counter-clockwise of the last (screen Y points down).
            var n = ClipHalfPlane(polygon, a, wedge.centre, new Vector2(-first.Y, first.X));
            n = ClipHalfPlane(a[..n], b, wedge.centre, new Vector2(last.Y, -last.X));
            // Clipping keeps the polygon convex, so a fan from its first vertex covers it; fewer
            // than three vertices emit nothing.
            for (var i = 1; i + 1 < n; i++)
                painter.Triangle(space.LocalToPixel(b[0]), space.LocalToPixel(b[i]), space.LocalToPixel(b[i + 1]), color);
        }

        /// <summary>
        /// Walks the edges and keeps points on the side the normal faces, boundary included. The
        /// output must not overlap the input, as it can grow past the point being read.
        /// </summary>
        private static int ClipHalfPlane(ReadOnlySpan<Vector2> input, Span<Vector2> output, Vector2 origin, Vector2 normal)
        {
            var count = 0;
            for (var i = 0; i < input.Length; i++)
            {
                var current = input[i];
                var previous = input[i == 0 ? input.Length - 1 : i - 1];
                var dc = Vector2.Dot(normal, current - origin);
                var dp = Vector2.Dot(normal, previous - origin);
                // The signs differ here, so the divisor is never zero. Distances dp = 3 and dc =
                // -1 put the crossing 3/4 of the way from previous to current.
                if ((dc >= 0f) != (dp >= 0f)) output[count++] = previous + (current - previous) * (dp / (dp - dc));
                if (dc >= 0f) output[count++] = current;
            }
            return count;
        }
    }
}
