namespace Halvrek.Game.UI.Access;

/// <summary>Every colour that tells the player something; each comes from the palette table, never from a literal.</summary>
public enum Meaning
{
    CrosshairNeutral,
    CrosshairOnEnemy,
    CrosshairOnHead,
    /// <summary>The rim round every living enemy, the cue colour vision needs most.</summary>
    EnemyOutline,
    Friend,
    Foe,
    SquadA,
    SquadB,
    Health,
    /// <summary>The empty part of the health bar.</summary>
    HealthEmpty,
    KillFeedOurs,
    KillFeedTheirs,
    CriticalDamageNumber,
    TileUnlocked,
    TileLocked,
    StarLit,
    StarUnlit,
}
