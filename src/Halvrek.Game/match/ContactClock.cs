using Halvrek.Kit.Ai;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Match;

/// <summary>
/// How long the player has gone without contact with the enemies: he took damage, hurt
/// an enemy, or a live enemy sees him. The clock runs only while the player is in the fight and an enemy is
/// left to meet, so a drop, a cut scene or the pause between waves is no stall. A mode whose fight never stalls
/// switches it off (<see cref="ModeRules.MarksStalls"/>).
/// </summary>
public sealed class ContactClock : Component
{
    /// <summary>Seconds without contact after which the remaining enemies are marked on screen.</summary>
    public const float DefaultStallSeconds = 30f;

    public float stallSeconds = DefaultStallSeconds;
    public FPSPlayer? player;

    private FPSPlayer? listening;

    /// <summary>Seconds of game time since the last contact.</summary>
    public float secondsWithoutContact { get; set; }

    /// <summary>The fight has stalled: the enemies are to be marked until contact comes back.</summary>
    public bool isStalled => secondsWithoutContact >= stallSeconds && Counts();

    /// <summary>A contact the match hears of (the player's hit on an enemy).</summary>
    public void Contact() => secondsWithoutContact = 0f;

    protected override void OnStart()
    {
        listening = player;
        if (listening != null) listening.Damaged += OnDamaged;
    }

    protected override void OnDestroy()
    {
        if (listening != null) listening.Damaged -= OnDamaged;
    }

    private void OnDamaged(float amount, Transform? attacker) => Contact();

    protected override void OnUpdate()
    {
        if (!Counts()) return;
        if (AnEnemySeesHim()) Contact();
        else secondsWithoutContact += Time.deltaTime;
    }

    private bool Counts() =>
        isActiveAndEnabled && player is { isDead: false, isInPlay: true } && player.sceneObject.activeInHierarchy && AnEnemyLeft();

    private static bool AnEnemyLeft()
    {
        var agents = KitRoster.Current.Agents;
        for (var i = 0; i < agents.Count; i++)
            if (IsLiveEnemy(agents[i])) return true;
        return false;
    }

    private static bool AnEnemySeesHim()
    {
        var agents = KitRoster.Current.Agents;
        for (var i = 0; i < agents.Count; i++)
            if (IsLiveEnemy(agents[i]) && agents[i].seesFoe) return true;
        return false;
    }

    /// <summary>An agent of the other side still in the fight (the roster drops the dead, whose agents stand down).</summary>
    public static bool IsLiveEnemy(AI agent) => !agent.isPlayerCompanion && agent.isActiveAndEnabled;
}
