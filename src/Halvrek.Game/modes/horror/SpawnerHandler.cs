using System.Collections;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Game.Match;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// A monster spawner: asleep until the player walks into its zone, then it brings <see cref="monsterCount"/>
/// monsters one after another at its spawn points, each announced by the spawn effect, while the spawn sound
/// plays. It runs once per scene; a restored game switches off the spawners that had run before the save.
/// </summary>
public sealed class SpawnerHandler : Component
{
    private const string PlayerTag = "Player";
    /// <summary>Between the wake-up and the sound, between an effect and its monster, and from the last monster to the sound's end.</summary>
    private const float WakeDelay = 0.5f, EffectLead = 0.25f, SoundTail = 5f;

    public int monsterCount;
    /// <summary>Seconds of pause after each monster.</summary>
    public float spawnInterval;
    /// <summary>Used in order, starting again at the first when there are more monsters than points.</summary>
    public Transform[] availableSpawnPositions = [];
    /// <summary>True once woken; the saved game remembers it.</summary>
    public bool isInit;

    private BoxCollider? zone;
    private HalvrekController? controller;

    protected override void OnCreate()
    {
        zone = GetComponent<BoxCollider>();
        controller = HalvrekController.Instance;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.sceneObject.tag != PlayerTag || isInit) return;
        isInit = true;
        zone?.enabled = false;
        StartRoutine(SpawnMonsters());
    }

    /// <summary>The spawner's sequence, on game time.</summary>
    public IEnumerator SpawnMonsters()
    {
        var cursor = 0;
        yield return Wait.Seconds(WakeDelay);
        controller?.InitMonsterSFX(true);
        if (monsterCount > 0 && availableSpawnPositions.Length == 0)
            Log.Error($"{this} has {monsterCount} monsters to bring but no spawn point; none come.");
        else
            for (var i = 0; i < monsterCount; i++)
            {
                if (cursor == availableSpawnPositions.Length) cursor = 0;
                var at = availableSpawnPositions[cursor].position;
                controller?.SpawnParictle(at.X, at.Y, at.Z);
                yield return Wait.Seconds(EffectLead);
                controller?.SpawnMonster(at.X, at.Y, at.Z);
                cursor++;
                yield return Wait.Seconds(spawnInterval);
            }
        yield return Wait.Seconds(SoundTail);
        controller?.InitMonsterSFX(false);
    }
}
