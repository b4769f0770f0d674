using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit;

/// <summary>What a body in a fight is: the player, a soldier (an agent of either side) or a monster; none for a killer nobody knows.</summary>
public enum BodyKind { None, Player, Soldier, Monster }

/// <summary>Which side a body fights on, seen from the player: his own (he and his companions) or the other.</summary>
public enum Side { None, Friendly, Hostile }

/// <summary>One body of a death: its object (none for an unknown killer), its kind, its side and its slot tag (0 for the player and for an untagged agent).</summary>
public readonly record struct Combatant(SceneObject? Body, BodyKind Kind, Side Side, int Slot)
{
    public static readonly Combatant Nobody = new(null, BodyKind.None, Side.None, 0);
}

/// <summary>
/// A death as the kit saw it, reported once to the match: who died, who killed (if anyone did), whether the
/// killing blow was a head shot and where the body fell. What it means for the match is the mode's affair.
/// </summary>
public readonly record struct DeathReport(Combatant Victim, Combatant Killer, bool HeadShot, Vector3 Where);
