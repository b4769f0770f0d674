using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Ai;

/// <summary>
/// Fighting the player goes by the game's <see cref="FightSettings"/>: extra reaction, a scaled error cone, capped
/// bursts and scaled pauses. Fire opens only within <see cref="FireDistance"/>, where the player could see the
/// gunman (<see cref="PlayerSight"/>), and a burst needs one of the <see cref="AttackTokens"/>. Shots at anyone
/// else keep the gun's own discipline.
/// </summary>
public sealed partial class NPCAttack
{
    private FightSettings? settings;
    private PlayerSight? sight;
    private AttackTokens? tokens;
    // Holds a token or waits in line for one.
    private bool inTurn;

    /// <summary>At its last try to fire at the player he could not have seen it: it must move to where he could.</summary>
    public bool hiddenFromPlayer { get; private set; }

    private FightSettings Settings => settings ??= FightSettings.Current;

    private PlayerSight Sight => sight ??= PlayerSight.Current;

    private AttackTokens Tokens => tokens ??= AttackTokens.Current;

    /// <summary>The farthest it opens fire on <paramref name="foe"/>: its range, and at the player also the settings' reach and what he can make out.</summary>
    public float FireDistance(in Foe foe)
    {
        if (foe.player is not { } player) return range;
        return MathF.Min(MathF.Min(range, Settings.engageDistance), Sight.VisibleDistance(player));
    }

    private float ExtraReaction(in Foe foe) => foe.isPlayer ? MathF.Max(0f, Settings.extraReactionSeconds) : 0f;

    private float ErrorFactor(in Foe foe) => foe.isPlayer ? MathF.Max(0f, Settings.spreadFactor) : 1f;

    private int BurstLength(in Foe foe)
    {
        var rounds = GameRandom.Range(discipline.burstMin, discipline.burstMax + 1);
        return foe.isPlayer && Settings.burstLimit > 0 ? Math.Min(rounds, Settings.burstLimit) : rounds;
    }

    private float Pause(in Foe foe) =>
        GameRandom.Range(discipline.pauseMin, discipline.pauseMax) * (foe.isPlayer ? MathF.Max(0f, Settings.pauseFactor) : 1f);

    /// <summary>Anyone but the player counts as seeing it; the player must be able to.</summary>
    private bool SeenBy(in Foe foe)
    {
        if (foe.player is not { } player) return true;
        hiddenFromPlayer = !Sight.Sees(player, Chest);
        return !hiddenFromPlayer;
    }

    private Vector3 Chest => body != null ? Foe.Of(body).aimPoint : transform.position + Axes.Up * 1.25f;

    /// <summary>A burst at the player needs a token; at anyone else it needs none.</summary>
    private bool TakeTurn(in Foe foe)
    {
        if (!foe.isPlayer) return true;
        inTurn = true;
        return Tokens.TryTake(this, Settings.attackTokens);
    }

    /// <summary>Hands back its token or its place in line, if it has either; a burst at the player under way ends.</summary>
    internal void LeaveTurn()
    {
        if (!inTurn) return;
        inTurn = false;
        roundsLeftInBurst = 0;
        Tokens.Release(this);
    }

    protected override void OnDisable() => LeaveTurn();
}
