using System.Collections.Concurrent;
using System.Numerics;
using Halvrek.Engine;
using static Halvrek.Kit.Pieces;

namespace Halvrek.Kit.Ai;

/// <summary>
/// The pieces of a character that never move against its torso or its head, each set one model shared by every
/// character of a look, so a body costs a few draws rather than one a piece: hips, belt, neck, shoulders and armour;
/// and the face under its helmet or cap (in the head's own space, where the head is a unit sphere).
/// </summary>
internal static class CharacterParts
{
    public static readonly Color Boot = new(0.1f, 0.09f, 0.08f);

    // Engines on several threads (tests, benchmarks) build characters at once.
    private static readonly ConcurrentDictionary<CharacterLook, (Model Trunk, Model Face)> Made = new();

    public static (Model Trunk, Model Face) For(CharacterLook look) => Made.GetOrAdd(look, l => (Trunk(l), Face(l)));

    private static Model Trunk(CharacterLook look)
    {
        var hunch = look.monster ? 0.12f : 0f;
        var parts = new List<MeshPart>
        {
            Block(new(0f, 0.95f, 0f), new(0.4f, 0.16f, 0.24f), look.trousers),
            Block(new(0f, 0.97f, 0f), new(0.44f, 0.05f, 0.27f), Boot),
            MeshPart.Of(PrimitiveShape.Cylinder, new(0f, 1.53f - hunch, -hunch * 0.5f), new(0.12f, 0.1f, 0.12f), look.skin),
            Ball(new(-0.23f, 1.46f, hunch * 0.5f), new(0.17f), look.shirt),
            Ball(new(0.23f, 1.46f, hunch * 0.5f), new(0.17f), look.shirt),
        };
        if (look.armoured)
            parts.AddRange(
            [
                Block(new(0f, 1.27f, -0.14f), new(0.4f, 0.4f, 0.06f), look.headgear),
                Block(new(-0.3f, 1.5f, 0f), new(0.2f, 0.1f, 0.24f), look.headgear),
                Block(new(0.3f, 1.5f, 0f), new(0.2f, 0.1f, 0.24f), look.headgear),
            ]);
        return new Model(look.name + " trunk", parts);
    }

    /// <summary>Eyes under brows, ears, nose and mouth, with a helmet and its brim or a close cap above them; a monster's eyes glow yellow.</summary>
    private static Model Face(CharacterLook look)
    {
        var eyes = look.monster ? new Color(0.9f, 0.8f, 0.1f) : new Color(0.08f, 0.07f, 0.06f);
        var parts = new List<MeshPart>
        {
            Ball(new(0f, 0.2f, 0.02f), new(look.helmet ? 1.14f : 1.05f, 0.64f, 1.08f), look.headgear),
            Block(new(0f, -0.12f, -0.5f), new(0.11f, 0.17f, 0.1f), look.skin * 0.9f),
            Block(new(0f, -0.3f, -0.43f), new(0.24f, 0.04f, 0.05f), look.skin * 0.55f),
        };
        if (look.helmet) parts.Add(MeshPart.Of(PrimitiveShape.Cylinder, new(0f, 0.14f, 0.02f), new(1.24f, 0.06f, 1.2f), look.headgear));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            parts.AddRange(
            [
                Block(new(side * 0.2f, -0.02f, -0.45f), new(look.monster ? 0.16f : 0.1f, 0.07f, 0.06f), eyes),
                Block(new(side * 0.2f, 0.08f, -0.44f), new(0.15f, 0.035f, 0.06f), look.skin * 0.5f),
                Block(new(side * 0.5f, -0.05f, 0f), new(0.1f, 0.22f, 0.15f), look.skin * 0.92f),
            ]);
        return new Model(look.name + " face", parts);
    }
}
