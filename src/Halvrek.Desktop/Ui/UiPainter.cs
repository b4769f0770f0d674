/*
 * Turns a draw list into raylib calls in one pass: the public Paint sets up the viewport shift,
 * then the private Paint handles each command, either changing the clip stack or drawing a shape,
 * text or texture. The clip stack and viewport are fields reset on each call, so no clip carries
 * over to the next list. The font and texture cache are passed in and are not disposed here.
 */
using System.Numerics;
using Halvrek.Desktop.Hosting;
using Halvrek.Desktop.Rendering;
using Halvrek.Engine.UI;
using Raylib_cs;

namespace Halvrek.Desktop.Ui;

/// <summary>
/// Paints a UI draw list over the 3D view, in order. Commands are in viewport pixels; the painter shifts them
/// by the viewport's origin when the window is letterboxed. Clip rectangles nest (each is cut to the one
/// around it). Angles: 0 is up and sweeps run clockwise, as the draw list defines them.
/// </summary>
public sealed class UiPainter(UiFont font, TextureCache textures)
{
    private const int MaxClipDepth = 16;
    private readonly Rectangle[] clips = new Rectangle[MaxClipDepth];
    private int clipDepth;
    private Viewport viewport;

    public void Paint(UiDrawList list, Viewport target)
    {
        viewport = target;
        clipDepth = 0;
        Rlgl.PushMatrix();
        Rlgl.Translatef(target.X, target.Y, 0);
        for (var i = 0; i < list.Count; i++) Paint(list[i]);
        Rlgl.PopMatrix();
        // A list that ends with a clip still open would otherwise leave the scissor on for
        // whatever is drawn next.
        if (clipDepth > 0) Raylib.EndScissorMode();
    }

    private void Paint(in UiDrawCommand c)
    {
        var color = RaylibColors.From(c.Color);
        // Clips are handled before the alpha test below: a clip command with a transparent colour
        // must still count, or its Unclip would close the wrong one.
        if (c.Kind is UiDrawKind.Clip or UiDrawKind.Unclip)
        {
            if (c.Kind == UiDrawKind.Clip) PushClip(new Rectangle(c.X, c.Y, c.Width, c.Height));
            else PopClip();
            return;
        }
        if (color.A == 0) return;
        var turned = c.Rotation != 0f && c.Kind is UiDrawKind.Rect or UiDrawKind.RoundedRect or UiDrawKind.Text or UiDrawKind.Texture;
        if (turned) BeginTurn(c);
        switch (c.Kind)
        {
            case UiDrawKind.Rect:
                Raylib.DrawRectangleRec(new Rectangle(c.X, c.Y, c.Width, c.Height), color);
                break;
            case UiDrawKind.RoundedRect:
                DrawRoundedRect(c, color);
                break;
            case UiDrawKind.Circle:
                Raylib.DrawCircleSector(c.A, c.Radius, 0f, 360f, Segments(c.Radius), color);
                break;
            case UiDrawKind.Ring:
                // A thickness at or above the radius gives an inner radius of 0, a full disc.
                Raylib.DrawRing(c.A, MathF.Max(0f, c.Radius - c.Thickness), c.Radius, 0f, 360f, Segments(c.Radius), color);
                break;
            // Start 0 with sweep 90 becomes -90 to 0 here, the quarter from up to right.
            case UiDrawKind.Pie:
                // The library measures from +X; ours from up. Both turn clockwise on screen.
                Raylib.DrawCircleSector(c.A, c.Radius, c.StartAngle - 90f, c.StartAngle - 90f + c.Sweep, Segments(c.Radius), color);
                break;
            case UiDrawKind.Triangle:
                DrawTriangle(c.A, c.B, c.C, color);
                break;
            case UiDrawKind.Line:
                Raylib.DrawLineEx(c.A, c.B, MathF.Max(c.Thickness, 1f), color);
                break;
            case UiDrawKind.Text:
                font.Draw(c.Text.Span, new Vector2(c.X, c.Y), c.FontSize, color);
                break;
            // A texture command without a path matches no case and draws nothing, yet still
            // reaches the matrix pop below.
            case UiDrawKind.Texture when c.TexturePath != null:
                DrawTexture(c, color);
                break;
        }
        if (turned) Rlgl.PopMatrix();
    }

    /// <summary>Turns everything drawn until the matching pop by the command's rotation about its rectangle's centre.</summary>
    private void BeginTurn(in UiDrawCommand c)
    {
        // Text is turned about its measured width and font size, not the command's Width and
        // Height.
        var width = c.Kind == UiDrawKind.Text ? font.MeasureWidth(c.Text.Span, c.FontSize) : c.Width;
        var height = c.Kind == UiDrawKind.Text ? c.FontSize : c.Height;
        var centre = new Vector2(c.X + width / 2f, c.Y + height / 2f);
        Rlgl.PushMatrix();
        Rlgl.Translatef(centre.X, centre.Y, 0);
        Rlgl.Rotatef(c.Rotation, 0, 0, 1);
        Rlgl.Translatef(-centre.X, -centre.Y, 0);
    }

    private static void DrawRoundedRect(in UiDrawCommand c, Raylib_cs.Color color)
    {
        var shortest = MathF.Min(c.Width, c.Height);
        if (shortest <= 0) return;
        // Raylib takes roundness as a share of half the shorter side: for 100 by 20, radius 5
        // gives 0.5 and radius 10 or more gives 1, a pill.
        var roundness = Math.Clamp(2f * c.Radius / shortest, 0f, 1f);
        Raylib.DrawRectangleRounded(new Rectangle(c.X, c.Y, c.Width, c.Height), roundness, Segments(c.Radius) / 4, color);
    }

    /// <summary>The library only fills triangles wound one way on screen; accept either.</summary>
    private static void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, Raylib_cs.Color color)
    {
        // Y grows downward, so a positive cross product means clockwise on screen: (0,0), (10,0),
        // (0,10) gives 100, and b and c are swapped.
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0) Raylib.DrawTriangle(a, c, b, color);
        else Raylib.DrawTriangle(a, b, c, color);
    }

    private void DrawTexture(in UiDrawCommand c, Raylib_cs.Color color)
    {
        if (!textures.TryGet(c.TexturePath!, out var texture)) return;
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height),
            new Rectangle(c.X, c.Y, c.Width, c.Height), Vector2.Zero, 0f, color);
    }

    /// <summary>
    /// Larger circles get more segments, within limits: radius 10 gives 12, 40 gives 30, 200 gives
    /// 96.
    /// </summary>
    private static int Segments(float radius) => Math.Clamp((int)(radius * 0.75f), 12, 96);

    private void PushClip(Rectangle r)
    {
        // The stored clip is already cut to its parent, so PopClip can restore the outer one
        // without recomputing it.
        if (clipDepth > 0) r = Intersect(r, clips[clipDepth - 1]);
        if (clipDepth < MaxClipDepth) clips[clipDepth] = r;
        clipDepth++;
        ApplyClip(clips[Math.Min(clipDepth, MaxClipDepth) - 1]);
    }

    private void PopClip()
    {
        // An Unclip with no open clip is ignored.
        if (clipDepth == 0) return;
        clipDepth--;
        if (clipDepth == 0) Raylib.EndScissorMode();
        else ApplyClip(clips[Math.Min(clipDepth, MaxClipDepth) - 1]);
    }

    /// <summary>Scissor rectangles are in window pixels, so the viewport's offset is added here.</summary>
    private void ApplyClip(Rectangle r) =>
        Raylib.BeginScissorMode((int)MathF.Floor(r.X) + viewport.X, (int)MathF.Floor(r.Y) + viewport.Y,
            (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        var right = MathF.Min(a.X + a.Width, b.X + b.Width);
        var bottom = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        // Clips that do not overlap give a size of 0, not a negative one: spans 0 to 10 and 20 to
        // 30 give 10 - 20, raised to 0.
        return new Rectangle(x, y, MathF.Max(0, right - x), MathF.Max(0, bottom - y));
    }
}
