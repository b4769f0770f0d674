using Halvrek.Kit.Ai;

namespace Halvrek.Game.Match;

// The team room's targets: every bot chases a live member of the other squad, drawn at random.
// Touches only the team room's squads and the shared part in match/. In the match namespace like every partial.
public sealed partial class HalvrekController
{
    /// <summary>A live member of squad A for an enemy ("E"), of squad B for a companion ("C"); none for any other asker.</summary>
    public Transform? GetMyTarget(string str)
    {
        var squad = str switch { "E" => ref_Transform_SquadA, "C" => ref_Transform_SquadB, _ => null };
        if (squad == null) return null;
        // Redraw until a live member comes up; a squad with nobody alive has no target to give.
        if (!Array.Exists(squad, IsLive))
        {
            Log.Info($"{this}: squad {(str == "E" ? "A" : "B")} has no live member to give as a target; the bot keeps its own.");
            return null;
        }
        while (true)
            if (squad[GameRandom.Range(0, squad.Length)] is { } member && IsLive(member)) return member;
    }

    private static bool IsLive(Transform? member) => member is { sceneObject.IsAlive: true };

    /// <summary>Every squad A member with an agent gets a target from squad B (the player has none to get).</summary>
    public void AssignCampanionTarget()
    {
        foreach (var member in ref_Transform_SquadA)
            if (member?.sceneObject.GetComponent<AI>() != null) GiveTarget(member.sceneObject, "C");
    }

    private void GiveTarget(SceneObject bot, string side)
    {
        if (bot.GetComponent<AI>() is { } agent && GetMyTarget(side) is { } target) agent.AssignTarget(target);
    }
}
