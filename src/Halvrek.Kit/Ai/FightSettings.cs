using Halvrek.Engine;

namespace Halvrek.Kit.Ai;

/// <summary>
/// How hard the enemies fight the player, set by the game from its difficulty: how quickly they react, how
/// wide their rounds scatter, how long their bursts and pauses are, how near they must be to open fire and how
/// many of them may fire at the player at once. One per engine; the kit's agents read it every shot, so a
/// change applies at once. The defaults are the kit's own way, before any game sets a difficulty.
/// </summary>
public sealed class FightSettings : EngineSystem
{
    public static FightSettings Current => Halvrek.Engine.Engine.Current.GetSystem<FightSettings>();

    /// <summary>Seconds added to every gunman's reaction to a sighting of the player.</summary>
    public float extraReactionSeconds;

    /// <summary>Factor on the aim error cone of rounds fired at the player.</summary>
    public float spreadFactor = 1f;

    /// <summary>Most rounds in one burst at the player; 0 keeps each gun's own.</summary>
    public int burstLimit;

    /// <summary>Factor on the pauses between bursts at the player.</summary>
    public float pauseFactor = 1f;

    /// <summary>Farthest an enemy opens fire on the player, metres; what the player can make out (<see cref="PlayerSight"/>) may limit it further.</summary>
    public float engageDistance = float.PositiveInfinity;

    /// <summary>How many enemies may fire at the player at once (see <see cref="AttackTokens"/>); 0 means no limit.</summary>
    public int attackTokens;
}
