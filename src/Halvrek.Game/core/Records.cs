using Halvrek.Kit.Ai;

namespace Halvrek.Game.Core;

// Public names of these records are fixed by stored data and callers (designer data, the kit): keep them letter for letter.

// Designer-filled content records: passive data, every field at its zero value until a scene fills it.

/// <summary>One game mode's content, indexed by mode number in the match controller's list.</summary>
public sealed class Mode
{
    public string name = "";
    public GameModes mode;
    public SceneObject[] objectsToActive = [];
    public SceneObject[] objectsToUnactive = [];
    /// <summary>Level number n is at position n − 1.</summary>
    public Level[] levels = [];
}

/// <summary>One campaign level.</summary>
public sealed class Level
{
    public string name = "";
    public LevelType type;
    public SceneObject? obj;
    public string levelShortDescription = "";
    /// <summary>Enemies to kill to complete the level, the boss included.</summary>
    public int enemiesCount;
    public Transform? startPosition;
    public EnemyAttributes[] enemies = [];
    public GameReward[] rewards = [];
}

/// <summary>How one enemy is placed and behaves.</summary>
public sealed class EnemyAttributes
{
    public EnemyType type;
    public EnemyBehaviour behaviour;
    public Transform? spawnPoint;
    public Transform? targetPoint;
    public AnimatorController? customController;
    public AnimatorController? genericShooterController;
    public float hitPoints;
    public float damage;
    public int wayPointCount;
}

/// <summary>One cut scene: shown for <see cref="stayTime"/> seconds of real time.</summary>
public sealed class CutSceneAttribute
{
    public SceneObject? cutscene;
    public float stayTime;
}

/// <summary>A reward a level can hand out.</summary>
public sealed class GameReward
{
    public string name = "";
    public RewardType rewardType;
}
