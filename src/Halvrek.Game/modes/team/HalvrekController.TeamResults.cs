using System.Collections;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Modes.Team;
using Halvrek.Game.Services;
using Halvrek.Game.UI.Navigation;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Match;

// The team match's feed, respawn and end: it owns the kill feed fields, the result screen, the defeat sound and the
// death fade template and the banner's score, and touches besides them only the shared squads, scores, player and mission-end fields.
public sealed partial class HalvrekController : IPlayerRespawn
{
    private const float DeathFadeSeconds = 2f;
    private const float InvulnerableAfterRespawn = 2f;
    private const float VictoryBannerSeconds = 4f;

    public Transform? pnl_KillInfoShowcase;
    public Prefab? itemKillInfo;
    public TDMCompleteScreen? screen_TDMCompleted;
    public AudioClip? sfxDefeated;
    /// <summary>The full-screen fade the player's death runs to black and his respawn runs from black.</summary>
    public Prefab? deathFade;
    /// <summary>The final points on the victory banner; none when the banner has no room for them.</summary>
    public BannerScore? victoryScore;

    /// <summary>A squad A kill on the feed; the killer gains a kill, the victim a death.</summary>
    public void InitNewKillEntryByTeamA(int killerID, int killedID) => KillEntry(squadAData[killerID], squadBData[killedID], Squad.Player);

    /// <summary>A squad B kill on the feed; the killer gains a kill, the victim a death.</summary>
    public void InitNewKillEntryByTeamB(int killerID, int killedID) => KillEntry(squadBData[killerID], squadAData[killedID], Squad.Opponents);

    private void KillEntry(TDMMemberStats killer, TDMMemberStats killed, Squad killerSquad)
    {
        if (pnl_KillInfoShowcase != null && itemKillInfo != null && KillFeed.Add(pnl_KillInfoShowcase, itemKillInfo, killer, killed) is { } line)
            KillLine.Colour(line, killerSquad);
        killer.kills++;
        killed.deaths++;
    }

    /// <summary>The player's death fade to black; its end brings him back.</summary>
    private void RunDeathFade()
    {
        if (Fade() is { } fade) fade.FadeAndLoadLevel(Color.Black, DeathFadeSeconds, fadeIn: false);
        else ReSpawnPlayer();
    }

    /// <summary>Back at a start point, looking at the opponents' side past his mates, at full health and full rounds, invulnerable for two seconds, with the selected weapon.</summary>
    public void ReSpawnPlayer()
    {
        if (isMissionEnded || fps == null || player == null) return;
        Fade()?.FadeAndLoadLevel(Color.Black, DeathFadeSeconds, fadeIn: true);
        fps.invulnerable = true;
        var (start, heading) = genericLevelStartPoints.Length > 0 ? TeamStart() : (player.transform, player.transform.forward);
        fps.Respawn(start.position, start.rotation);
        LookAlong(heading);
        if (fps.mouseLook is Component look) look.enabled = true;
        Rearm(fps.weapons.weaponOrder);
        GiveWeapon(GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameSelectedWeapon));
        Invoke(Delay, InvulnerableAfterRespawn);
    }

    /// <summary>Every gun's rounds full again, as the weapon table gives them; grenades keep their stored count.</summary>
    private static void Rearm(WeaponBehavior[] weapons)
    {
        foreach (var weapon in weapons)
        {
            var slot = KitWeaponTable.IndexOf(weapon.weaponKey);
            if (weapon.isGrenade || slot < 0) continue;
            var stats = KitWeaponTable.Slots[slot];
            (weapon.bulletsLeft, weapon.ammo) = (stats.bulletsPerClip, stats.spareAmmo);
        }
    }

    /// <summary>A fresh overlay from the template; each goes a little after its fade is over.</summary>
    private LevelLoadFade? Fade()
    {
        if (deathFade == null) return null;
        var obj = deathFade.Instantiate();
        SceneObject.Destroy(obj, DeathFadeSeconds + LevelLoadFade.RespawnHoldSeconds + 1f);
        return obj.GetComponentInChildren<LevelLoadFade>(includeInactive: true);
    }

    /// <summary>The end of the team match: opponents vanish, the verdict is acted on, then the result table shows.</summary>
    public IEnumerator TDMCompleted()
    {
        if (!BeginMissionEnd()) yield break;
        foreach (var opponent in ref_Transform_SquadB)
            if (IsLive(opponent)) opponent!.sceneObject.SetActive(false);
        yield return Wait.Seconds(1f);
        var verdict = GetTDMMatchStatusString();
        switch (verdict)
        {
            case "Defeated":
                InitUIAccordingToMissionState(MissionState.failed);
                if (audioSource != null && sfxDefeated != null)
                {
                    audioSource.clip = sfxDefeated;
                    audioSource.Play();
                }
                break;
            case "Victory":
                victoryScore?.Show(squadAScore, squadBScore);
                InitUIAccordingToMissionState(MissionState.completed);
                yield return Wait.Seconds(VictoryBannerSeconds);
                scrnVictory?.SetActive(false);
                break;
            default:
                InitUIAccordingToMissionState(MissionState.failed);
                break;
        }
        screen_TDMCompleted?.InitScreen(squadAData, squadBData, verdict, squadAScore, squadBScore);
        yield return Wait.Seconds(1f);
        screen_TDMCompleted?.sceneObject.SetActive(true);
        // The table waits for a click: the look lets the cursor go.
        if (fps?.mouseLook is Component look) look.enabled = false;
        Integration.Live?.SetEvent(AnalyticsEvents.SquadModeComplete);
    }
}
