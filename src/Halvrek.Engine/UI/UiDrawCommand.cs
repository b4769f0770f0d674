using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>What one UI draw command paints.</summary>
public enum UiDrawKind : byte
{
    /// <summary>A filled rectangle (X, Y, Width, Height), turned by Rotation degrees clockwise about its centre.</summary>
    Rect,
    /// <summary>A filled rectangle with corners of Radius pixels, turned like <see cref="Rect"/>.</summary>
    RoundedRect,
    /// <summary>A filled circle at A with Radius.</summary>
    Circle,
    /// <summary>A circle outline at A with Radius and Thickness.</summary>
    Ring,
    /// <summary>A filled circle sector at A with Radius, from StartAngle sweeping Sweep degrees clockwise (0 = up).</summary>
    Pie,
    /// <summary>A filled triangle A, B, C, given counter-clockwise on screen.</summary>
    Triangle,
    /// <summary>A line from A to B, Thickness pixels wide.</summary>
    Line,
    /// <summary>One line of Text with its top-left corner at (X, Y), FontSize pixels high; Width and Height are its measured extent.</summary>
    Text,
    /// <summary>The PNG file named by TexturePath stretched over the rectangle, turned like <see cref="Rect"/> and tinted by Color.</summary>
    Texture,
    /// <summary>
    /// From here on only the rectangle (X, Y, Width, Height) is painted, until the matching Unclip. Clips nest: an
    /// inner clip arrives already cut to the enclosing one, and its Unclip returns to the enclosing clip.
    /// </summary>
    Clip,
    /// <summary>Ends the innermost clip rectangle.</summary>
    Unclip,
}

/// <summary>
/// One painting step in window pixels (origin top-left). Color carries the final alpha, with every
/// canvas-group alpha above the widget already multiplied in.
/// </summary>
public struct UiDrawCommand
{
    public UiDrawKind Kind;
    public float X, Y, Width, Height;
    public Vector2 A, B, C;
    public float Radius, Thickness, Rotation, StartAngle, Sweep, FontSize;
    public Color Color;
    /// <summary>The characters of a Text command: often a slice of a text widget's own storage, valid for the frame.</summary>
    public ReadOnlyMemory<char> Text;
    public string? TexturePath;
}
