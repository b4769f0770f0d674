namespace Halvrek.Game.UI.Access;

/// <summary>
/// What each sound that carries information says in a caption, found by the clip's name (the synthesised bank
/// names its clips; gunshots share the "gunshot_" prefix). Spatial sounds also say where they came from; the
/// player's own gunfire is not captioned (he knows he fired). Music, clicks and hits on others have no caption.
/// </summary>
public static class SoundCaptions
{
    public readonly record struct Caption(string Words, bool Spatial);

    private static readonly (string Prefix, Caption Caption)[] Table =
    [
        ("gunshot_", new("gunfire", Spatial: true)),
        ("boss_warning", new("boss warning", Spatial: false)),
        ("grenade_explosion", new("grenade", Spatial: true)),
        ("barrel_explosion", new("explosion", Spatial: true)),
        ("monster", new("monster", Spatial: true)),
        ("spawn_drone", new("monsters stirring", Spatial: true)),
        ("pickup", new("pickup", Spatial: false)),
        ("ammo_pickup", new("pickup", Spatial: false)),
        ("health_pickup", new("pickup", Spatial: false)),
        ("cash_pickup", new("pickup", Spatial: false)),
        ("reward_pickup", new("pickup", Spatial: false)),
        ("reload", new("reload", Spatial: false)),
        ("empty_click", new("out of ammo", Spatial: false)),
        ("enemy_down", new("enemy down", Spatial: false)),
        ("level_complete", new("victory", Spatial: false)),
        ("defeat", new("defeat", Spatial: false)),
        ("parachute", new("parachute", Spatial: false)),
    ];

    /// <summary>Clips that never get a caption: they carry no information a player would miss.</summary>
    public static readonly IReadOnlyList<string> Silent = ["button_click", "menu_music", "hit", "head_shot"];

    public static Caption? For(string clipName)
    {
        foreach (var (prefix, caption) in Table)
            if (clipName.StartsWith(prefix, StringComparison.Ordinal)) return caption;
        return null;
    }
}
