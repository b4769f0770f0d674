using Halvrek.Engine;

namespace Halvrek.Kit.Weapons;

/// <summary>The finishes the weapons' models are made of; a class of its own so that every model may read them while the models are built.</summary>
internal static class GunColors
{
    // The dark finishes are gunmetal rather than pure black, so a gun in hand keeps its shape in shade.
    public static readonly Color Steel = new(0.28f, 0.29f, 0.32f);
    public static readonly Color Blued = new(0.19f, 0.2f, 0.24f);
    public static readonly Color Black = new(0.15f, 0.15f, 0.165f);
    public static readonly Color Polymer = new(0.22f, 0.22f, 0.23f);
    public static readonly Color Wood = new(0.47f, 0.27f, 0.12f);
    public static readonly Color Walnut = new(0.33f, 0.19f, 0.1f);
    public static readonly Color Bakelite = new(0.45f, 0.17f, 0.07f);
    public static readonly Color Olive = new(0.3f, 0.34f, 0.2f);
    public static readonly Color Sand = new(0.62f, 0.53f, 0.36f);
    public static readonly Color Brass = new(0.8f, 0.64f, 0.25f);
    public static readonly Color Lens = new(0.55f, 0.12f, 0.1f);
}
