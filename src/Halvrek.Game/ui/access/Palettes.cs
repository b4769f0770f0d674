namespace Halvrek.Game.UI.Access;

/// <summary>
/// The palette table: one colour per <see cref="Meaning"/> for each kind of colour vision. Each palette keeps the
/// pairs in <see cref="ContrastPairs"/> far apart for its kind of vision (a test measures them as that vision sees
/// them); the normal palette is the game's own look. Meaning never rests on hue alone: shapes and markers carry it too.
/// </summary>
public static class Palettes
{
    /// <summary>Colours a player must tell apart, two by two.</summary>
    public static readonly IReadOnlyList<(Meaning First, Meaning Second)> ContrastPairs =
    [
        (Meaning.CrosshairNeutral, Meaning.CrosshairOnEnemy),
        (Meaning.CrosshairNeutral, Meaning.CrosshairOnHead),
        (Meaning.CrosshairOnEnemy, Meaning.CrosshairOnHead),
        (Meaning.Friend, Meaning.Foe),
        (Meaning.SquadA, Meaning.SquadB),
        (Meaning.Health, Meaning.HealthEmpty),
        (Meaning.KillFeedOurs, Meaning.KillFeedTheirs),
        (Meaning.TileUnlocked, Meaning.TileLocked),
        (Meaning.StarLit, Meaning.StarUnlit),
    ];

    private static readonly Dictionary<ColourVision, Dictionary<Meaning, Color>> Table = new()
    {
        [ColourVision.Normal] = Palette(
            neutral: "#FFFFFF", enemy: "#FF3B30", head: "#FFD60A", outline: "#FF3020",
            friend: "#2F6FD6", foe: "#F08A1C",
            health: "#3CCB5A", healthEmpty: "#1C2430",
            critical: "#FFB000",
            unlocked: "#F2F2F2", locked: "#5A5A66",
            starLit: "#FFCC33", starUnlit: "#6A7282"),
        // Red and green read alike: foes in orange against blue friends, health in light yellow.
        [ColourVision.Deuteranopia] = Palette(
            neutral: "#FFFFFF", enemy: "#FF7A00", head: "#00B4FF", outline: "#2EA8FF",
            friend: "#1E5BFF", foe: "#FF8C1A",
            health: "#FFE14D", healthEmpty: "#1C2430",
            critical: "#FF9A1F",
            unlocked: "#F2F2F2", locked: "#50505C",
            starLit: "#FFD23F", starUnlit: "#666A78"),
        // Reds look dark: the enemy tint is a bright orange-yellow, the head tint a strong blue.
        [ColourVision.Protanopia] = Palette(
            neutral: "#FFFFFF", enemy: "#FFB000", head: "#1F6BFF", outline: "#2EA8FF",
            friend: "#1E5BFF", foe: "#FFB000",
            health: "#FFE14D", healthEmpty: "#1C2430",
            critical: "#FFB000",
            unlocked: "#F2F2F2", locked: "#50505C",
            starLit: "#FFD23F", starUnlit: "#666A78"),
        // Blue and yellow read alike: red against teal, health in teal.
        [ColourVision.Tritanopia] = Palette(
            neutral: "#FFFFFF", enemy: "#FF2D55", head: "#00C7BE", outline: "#00E5FF",
            friend: "#006B6B", foe: "#FF5A3C",
            health: "#00C7BE", healthEmpty: "#1C2430",
            critical: "#FF2D55",
            unlocked: "#F2F2F2", locked: "#50505C",
            starLit: "#FF5C7A", starUnlit: "#666A78"),
    };

    public static Color Of(ColourVision vision, Meaning meaning) => Table[vision][meaning];

    /// <summary>The colour in the palette the player chose.</summary>
    public static Color Of(Meaning meaning) => Of(AccessSettings.Vision, meaning);

    private static Dictionary<Meaning, Color> Palette(string neutral, string enemy, string head, string outline, string friend, string foe,
        string health, string healthEmpty, string critical, string unlocked, string locked, string starLit, string starUnlit) =>
        new()
        {
            [Meaning.CrosshairNeutral] = Color.FromHex(neutral),
            [Meaning.CrosshairOnEnemy] = Color.FromHex(enemy),
            [Meaning.CrosshairOnHead] = Color.FromHex(head),
            [Meaning.EnemyOutline] = Color.FromHex(outline),
            [Meaning.Friend] = Color.FromHex(friend),
            [Meaning.Foe] = Color.FromHex(foe),
            [Meaning.SquadA] = Color.FromHex(friend),
            [Meaning.SquadB] = Color.FromHex(foe),
            [Meaning.Health] = Color.FromHex(health),
            [Meaning.HealthEmpty] = Color.FromHex(healthEmpty),
            [Meaning.KillFeedOurs] = Color.FromHex(friend),
            [Meaning.KillFeedTheirs] = Color.FromHex(foe),
            [Meaning.CriticalDamageNumber] = Color.FromHex(critical),
            [Meaning.TileUnlocked] = Color.FromHex(unlocked),
            [Meaning.TileLocked] = Color.FromHex(locked),
            [Meaning.StarLit] = Color.FromHex(starLit),
            [Meaning.StarUnlit] = Color.FromHex(starUnlit),
        };
}
