using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// One model per collectable kind, each about knee height and coloured to be told apart in the dark: an olive
/// ammunition box with rounds on its lid, a white first-aid box with a red cross, a bundle of notes with coins,
/// a leather briefcase with brass latches, and a large red medical bag with a white cross.
/// </summary>
public static class CollectableModels
{
    private static readonly Color Olive = Color.FromHex("#5E6B2E"), Brass = Color.FromHex("#E0B040"), White = Color.FromHex("#F2F2EE"),
        Red = Color.FromHex("#D22A24"), Note = Color.FromHex("#5FAE5A"), Leather = Color.FromHex("#6B3A1E"), Dark = Color.FromHex("#1C1C1C");

    public static readonly Model AmmoBox = new("Ammo Box",
    [
        Box(new(0f, 0.2f, 0f), new(0.6f, 0.4f, 0.36f), Olive),
        Box(new(0f, 0.41f, 0f), new(0.62f, 0.04f, 0.38f), Olive * 0.8f),
        Box(new(0f, 0.25f, -0.185f), new(0.3f, 0.12f, 0.02f), Brass * 0.8f),
        .. Rounds(5),
    ]);

    public static readonly Model HealthBox = new("Health Box",
    [
        Box(new(0f, 0.2f, 0f), new(0.5f, 0.4f, 0.3f), White),
        Box(new(0f, 0.22f, -0.155f), new(0.28f, 0.08f, 0.02f), Red),
        Box(new(0f, 0.22f, -0.155f), new(0.08f, 0.28f, 0.02f), Red),
        Box(new(0f, 0.43f, 0f), new(0.16f, 0.05f, 0.06f), Dark),
    ]);

    public static readonly Model MoneyBox = new("Money",
    [
        Box(new(0f, 0.06f, 0f), new(0.42f, 0.12f, 0.2f), Note),
        Box(new(0.03f, 0.16f, 0.01f), new(0.42f, 0.08f, 0.2f), Note * 0.85f),
        Box(new(0f, 0.12f, 0f), new(0.06f, 0.22f, 0.21f), White),
        MeshPart.Of(PrimitiveShape.Cylinder, new(0.3f, 0.03f, 0.12f), new(0.12f, 0.03f, 0.12f), Brass),
        MeshPart.Of(PrimitiveShape.Cylinder, new(0.3f, 0.065f, 0.12f), new(0.12f, 0.03f, 0.12f), Brass),
        MeshPart.Of(PrimitiveShape.Cylinder, new(-0.28f, 0.03f, -0.14f), new(0.12f, 0.03f, 0.12f), Brass),
    ]);

    public static readonly Model BriefCase = new("Briefcase",
    [
        Box(new(0f, 0.3f, 0f), new(0.8f, 0.56f, 0.2f), Leather),
        Box(new(0f, 0.3f, 0f), new(0.82f, 0.04f, 0.22f), Leather * 0.7f),
        Box(new(-0.25f, 0.52f, -0.11f), new(0.08f, 0.06f, 0.02f), Brass),
        Box(new(0.25f, 0.52f, -0.11f), new(0.08f, 0.06f, 0.02f), Brass),
        Box(new(0f, 0.66f, 0f), new(0.28f, 0.05f, 0.06f), Dark),
        Box(new(-0.14f, 0.61f, 0f), new(0.04f, 0.1f, 0.05f), Dark),
        Box(new(0.14f, 0.61f, 0f), new(0.04f, 0.1f, 0.05f), Dark),
    ]);

    public static readonly Model HealthKit = new("Medical Bag",
    [
        MeshPart.Of(PrimitiveShape.Capsule, new(0f, 0.3f, 0f), new(0.5f, 0.9f, 0.5f), Red, new Vector3(0f, 0f, 90f)),
        Box(new(0f, 0.32f, -0.25f), new(0.34f, 0.1f, 0.02f), White),
        Box(new(0f, 0.32f, -0.25f), new(0.1f, 0.34f, 0.02f), White),
        Box(new(0f, 0.6f, 0f), new(0.36f, 0.06f, 0.08f), Dark),
    ]);

    private static MeshPart Box(Vector3 at, Vector3 size, Color color) => MeshPart.Of(PrimitiveShape.Box, at, size, color);

    /// <summary>Brass rounds standing in a row on the ammunition box's lid.</summary>
    private static MeshPart[] Rounds(int count)
    {
        var rounds = new MeshPart[count];
        for (var i = 0; i < count; i++)
            rounds[i] = MeshPart.Of(PrimitiveShape.Cylinder, new(-0.2f + i * 0.1f, 0.5f, 0f), new(0.05f, 0.14f, 0.05f), Brass);
        return rounds;
    }
}
