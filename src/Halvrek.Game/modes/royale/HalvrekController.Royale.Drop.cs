using System.Collections;
using Halvrek.Engine.Navigation;
using Halvrek.Game.Modes.Royale;
using Halvrek.Game.Player;

namespace Halvrek.Game.Match;

using Engine = Halvrek.Engine.Engine;

// The battle royale's drop, from the jump zone to the landing, and the hand-over to the shared waves.
// Owns the drop fields of the battleRoyale record; touches besides them only the shared part in match/: the
// player, the HUD and the waves the landing starts.
public sealed partial class HalvrekController
{
    /// <summary>How far from the landing point the player may be put to stand on open ground.</summary>
    private const float LandingSearchRadius = 25f;
    private const float LookAheadMetres = 10f;
    private const int BotsPerJump = 10;
    private const float FirstBotDelay = 0.5f;
    private const float BotInterval = 0.35f;

    /// <summary>Shows (true) or hides (false) the Jump button; on entering the zone the bots start jumping too.</summary>
    public void InitJumpButton(bool val)
    {
        battleRoyale.btn_Jump?.sceneObject.SetActive(val);
        if (val) StartRoutine(JumpBotsFromPlane());
    }

    /// <summary>Ten bots leave around the drop point, one every 0.35 s from half a second after the zone's entry.</summary>
    public IEnumerator JumpBotsFromPlane()
    {
        var royale = battleRoyale;
        royale.fallingPlayerCharacter = Engine.Current.FindComponent<OrbitCamera>()?.spawnPoint;
        yield return Wait.Seconds(FirstBotDelay);
        for (var i = 0; i < BotsPerJump; i++)
        {
            if (RandomEntry(royale.availableBots) is not { } template)
            {
                Log.Error($"{this} has no jumping bot templates; nobody leaves the plane with the player.");
                yield break;
            }
            var obj = template.Instantiate(GetMyPositionAccordingToPlayer(), Quaternion.Identity);
            if (obj.GetComponent<EnemyBotController>() is { } bot)
            {
                bot.InitBotEnemy();
                bot.InitAnimator(true);
                obj.SetActive(true);
                royale.ref_Bots.Add(bot);
            }
            else Log.Error($"The jumping bot template '{template.name}' has no {nameof(EnemyBotController)}.");
            yield return Wait.Seconds(BotInterval);
        }
    }

    /// <summary>The automatic jump, 3 or 4 s after the plane leaves the zone, unless the player has jumped already.</summary>
    public IEnumerator JumpPlayerFromPlane()
    {
        yield return Wait.Seconds(GameRandom.Range(3, 5));
        if (battleRoyale.btn_Jump is not { sceneObject.activeSelf: true } jump) yield break;
        InitJumpButton(false);
        jump.onClick.Invoke();
    }

    /// <summary>A point 3 to 7 below the drop point, a random offset away from it on each horizontal axis.</summary>
    public Vector3 GetMyPositionAccordingToPlayer()
    {
        var at = battleRoyale.fallingPlayerCharacter?.position ?? Vector3.Zero;
        var o1 = GetRandomOffsetValue();
        var d = GameRandom.Range(3, 8);
        var o2 = GetRandomOffsetValue();
        return new Vector3(at.X + o1, at.Y - d, at.Z + o2);
    }

    /// <summary>A distance from the offset range, either side with even odds.</summary>
    public float GetRandomOffsetValue()
    {
        var r = GameRandom.Range(battleRoyale.min_OffsetForFalling, battleRoyale.max_OffsetForFalling);
        return GameRandom.Range(0, 6) > 2 ? -r : r;
    }

    public Color GetParachuteMaterial() => RandomColour(battleRoyale.availalbeParachuteMaterials);

    public Color GetBagMaterial() => RandomColour(battleRoyale.availableBagMaterials);

    private static Color RandomColour(Color[] pool) => pool.Length > 0 ? pool[GameRandom.Range(0, pool.Length)] : Color.White;

    /// <summary>
    /// The hand-over to the fight: the plane goes, the clock starts, the fight's HUD comes, the player stands where
    /// he came down with a weapon from the landing list, and the opponents come in waves of 3 to 5 within sight of him.
    /// </summary>
    public void PlayerLanded(Vector3 pos)
    {
        var royale = battleRoyale;
        royale.areoplaneController?.SetActive(false);
        StartRoutine(StartGameTimer());
        var mode = ModeAt(currentModeIndex);
        var hidden = mode?.objectsToUnactive ?? [];
        for (var i = 2; i <= 3 && i < hidden.Length; i++) hidden[i].SetActive(true);
        PlaceLandedPlayer(pos);
        ComeInSight();
        var shown = mode?.objectsToActive ?? [];
        for (var i = 1; i < shown.Length; i++) shown[i].SetActive(true);
        waves.totalLevelEnemies = royale.enemiesCount;
        img_EnemiesIcon?.sprite = spr_Skull;
        (waves.min_offset, waves.max_offset) = (3, 6);
        if (royale.enemiesCount > 0) StartEnemyWaves(royale.enemiesCount);
        UpdateEnemiesText();
        if (royale.weaponsIndexes.Length > 0) GiveWeapon(royale.weaponsIndexes[GameRandom.Range(0, royale.weaponsIndexes.Length)]);
        else Log.Error($"{this} has no landing weapons; the player lands with what he holds.");
    }

    /// <summary>The opponents come in round the landed player, where he sees them come (<see cref="WaveSpawnRing"/>).</summary>
    private void ComeInSight()
    {
        if (battleRoyale.spawnRing is not { } ring) return;
        ring.Refresh();
        genericEnemySpawnPoints = ring.anchors;
    }

    /// <summary>
    /// He comes down looking at his feet; on the ground he looks level along the way he faces, as a player
    /// standing up would, not at the grass under him.
    /// </summary>
    private static void LookAhead(SceneObject player)
    {
        if (player.GetComponentInChildren<SmoothMouseLook>() is not { } look) return;
        var facing = player.transform.forward with { Y = 0f };
        if (facing.LengthSquared() < 1e-6f) return;
        look.FaceAt(look.transform.position + Vector3.Normalize(facing) * LookAheadMetres);
    }

    /// <summary>
    /// Puts the player back on his feet where he came down. A canopy can bring him down on a roof or against a
    /// wall, so he stands on the nearest open ground instead of inside the building.
    /// </summary>
    private void PlaceLandedPlayer(Vector3 pos)
    {
        if (player == null) return;
        var ground = NavMesh.SamplePosition(pos, LandingSearchRadius, NavMesh.AllAreas, out var hit) ? hit.position : pos;
        player.SetActive(true);
        player.transform.position = ground;
        LookAhead(player);
        Log.Info($"The player landed at ({pos.X:0.0}, {pos.Z:0.0}) and stands at ({ground.X:0.0}, {ground.Y:0.0}, {ground.Z:0.0}).");
    }
}
