namespace Halvrek.Engine.UI;

/// <summary>
/// A picture an <see cref="Image"/> shows: either shapes in a unit box (icons, badges and panels need no image
/// files) or a PNG file the host loads. Sprites are immutable and shared by every image that shows them.
/// </summary>
public sealed class Sprite
{
    private Sprite(string name, IReadOnlyList<SpriteShape> shapes, string? texturePath, float aspect)
    {
        if (!(aspect > 0f) || !float.IsFinite(aspect))
            throw new ArgumentOutOfRangeException(nameof(aspect), aspect, "A sprite's aspect (width / height) must be a positive number.");
        this.name = name;
        this.shapes = shapes;
        this.texturePath = texturePath;
        this.aspect = aspect;
    }

    public string name { get; }

    /// <summary>Shapes painted in order, later ones on top; empty for a file sprite.</summary>
    public IReadOnlyList<SpriteShape> shapes { get; }

    /// <summary>The PNG file the host draws, when this sprite is not made of shapes.</summary>
    public string? texturePath { get; }

    /// <summary>Width over height of the picture, used by images that preserve the aspect.</summary>
    public float aspect { get; }

    /// <summary>A sprite drawn from shapes in its unit box.</summary>
    public static Sprite FromShapes(string name, IReadOnlyList<SpriteShape> shapes, float aspect = 1f) =>
        new(name, shapes.ToArray(), null, aspect);

    /// <summary>A sprite the host loads from a PNG file, the path as the host opens it.</summary>
    public static Sprite FromFile(string path, float aspect = 1f)
    {
        if (string.IsNullOrWhiteSpace(path)) throw new ArgumentException("A file sprite needs a file path.", nameof(path));
        return new Sprite(Path.GetFileNameWithoutExtension(path), [], path, aspect);
    }

    public override string ToString() => name;
}
