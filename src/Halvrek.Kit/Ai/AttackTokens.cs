using Halvrek.Engine;

namespace Halvrek.Kit.Ai;

/// <summary>
/// Turns at firing on the player, so a few enemies fire at him at once and the rest wait: a shooter takes a token
/// before a burst at the player and hands it back when the burst ends, when it loses sight of him, or when it stops
/// (disabled, dead). One refused keeps its place in line; a freed token goes to the one that has waited longest.
/// The budget is <see cref="FightSettings.attackTokens"/>, read at every request (0: no limit). Cleared on each scene load.
/// </summary>
public sealed class AttackTokens : EngineSystem
{
    private readonly List<NPCAttack> holders = [];
    private readonly List<NPCAttack> line = [];

    public static AttackTokens Current => Halvrek.Engine.Engine.Current.GetSystem<AttackTokens>();

    /// <summary>
    /// Whether <paramref name="shooter"/> may fire at the player now under <paramref name="budget"/> tokens. A token
    /// is given only to a shooter among the first in line for the free ones, so nobody jumps the queue.
    /// </summary>
    public bool TryTake(NPCAttack shooter, int budget)
    {
        if (budget <= 0)
        {
            Release(shooter);
            return true;
        }
        if (holders.Contains(shooter)) return true;
        var place = line.IndexOf(shooter);
        if (place < 0)
        {
            place = line.Count;
            line.Add(shooter);
        }
        if (place >= budget - holders.Count) return false;
        line.RemoveAt(place);
        holders.Add(shooter);
        return true;
    }

    /// <summary>Gives back the shooter's token or its place in line.</summary>
    public void Release(NPCAttack shooter)
    {
        holders.Remove(shooter);
        line.Remove(shooter);
    }

    protected override void SceneLoaded()
    {
        holders.Clear();
        line.Clear();
    }
}
