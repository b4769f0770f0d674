using Halvrek.Engine;
using Halvrek.Kit.Weapons;

namespace Halvrek.Kit.Ai;

/// <summary>How a character template looks and fights: colours, size, gun, toughness and side.</summary>
public sealed record CharacterLook(string name, Color skin, Color shirt, Color trousers, Color headgear)
{
    /// <summary>Uniform size; 1 is a man of 1.8 m.</summary>
    public float scale { get; init; } = 1f;
    /// <summary>The gun it carries, one of the player's weapons; none for a melee fighter.</summary>
    public GameWeapons? gun { get; init; } = GameWeapons.assault_AK47;
    public float headMultiplier { get; init; } = 2.5f;
    public float bodyMultiplier { get; init; } = 1f;
    public float limbMultiplier { get; init; } = 0.7f;
    public float hitPoints { get; init; } = 100f;
    public float damage { get; init; } = 5f;
    public bool companion { get; init; }
    public bool monster { get; init; }
    /// <summary>Ready from the start (companions) instead of waiting for the ready call.</summary>
    public bool readyAtStart { get; init; }
    public EnemyType type { get; init; } = EnemyType.Simple;
    public float runSpeed { get; init; } = 4.2f;
    /// <summary>Shoulder pads and a plate on the chest.</summary>
    public bool armoured { get; init; }
    /// <summary>A helmet instead of a close cap.</summary>
    public bool helmet { get; init; }

    public static readonly CharacterLook Raider = new("Raider", new Color(0.78f, 0.6f, 0.47f), new Color(0.5f, 0.12f, 0.1f),
        new Color(0.12f, 0.12f, 0.13f), new Color(0.08f, 0.08f, 0.08f));

    public static readonly CharacterLook Mercenary = new("Mercenary", new Color(0.55f, 0.4f, 0.3f), new Color(0.62f, 0.55f, 0.4f),
        new Color(0.3f, 0.33f, 0.22f), new Color(0.33f, 0.36f, 0.24f)) { gun = GameWeapons.assault_MP5, helmet = true };

    public static readonly CharacterLook Boss = new("Boss", new Color(0.7f, 0.52f, 0.4f), new Color(0.1f, 0.1f, 0.11f),
        new Color(0.16f, 0.16f, 0.18f), new Color(0.55f, 0.08f, 0.06f))
    {
        scale = 1.3f, gun = GameWeapons.heavy_IMI_Negev, headMultiplier = 1.6f, bodyMultiplier = 0.6f, limbMultiplier = 0.45f,
        hitPoints = 600f, damage = 9f, type = EnemyType.Boss, armoured = true, helmet = true, runSpeed = 3.4f,
    };

    public static readonly CharacterLook Companion = new("Companion", new Color(0.74f, 0.56f, 0.43f), new Color(0.16f, 0.3f, 0.6f),
        new Color(0.35f, 0.36f, 0.4f), new Color(0.12f, 0.22f, 0.48f)) { companion = true, readyAtStart = true, damage = 8f, gun = GameWeapons.assault_M4 };

    public static readonly CharacterLook Monster = new("Monster", new Color(0.36f, 0.45f, 0.3f), new Color(0.28f, 0.33f, 0.25f),
        new Color(0.2f, 0.22f, 0.18f), new Color(0.45f, 0.08f, 0.08f))
    {
        scale = 1.15f, gun = null, monster = true, headMultiplier = 2f, damage = 3f, type = EnemyType.Dogs, runSpeed = 5f,
    };
}
