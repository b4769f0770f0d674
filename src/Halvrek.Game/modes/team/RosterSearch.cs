using System.Globalization;
using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Game.Modes.Team;

// The team room's roster while it fills: under every row still empty a greyed slot, the slots breathing in a slow
// wave down each column, and a status line counting the members in until the countdown line takes its place.

public sealed class RosterSearch : Component
{
    private const float PulseSeconds = 1.8f;
    /// <summary>How far behind the slot above a slot breathes, as a share of a pulse: a wave runs down the column.</summary>
    private const float WaveStep = 0.14f;
    private const float FaintestAlpha = 0.4f;

    public TDMTeams teams = null!;
    /// <summary>Squad A's and squad B's slots, one under each row of the roster's columns.</summary>
    public CanvasGroup[] slotsA = [], slotsB = [];
    public Text status = null!;
    private int shownJoined = -1;

    protected override void OnUpdate()
    {
        var joined = Pulse(teams.teamA, slotsA) + Pulse(teams.teamB, slotsB);
        var total = teams.teamA.Length + teams.teamB.Length;
        var searching = joined < total && !teams.txt_Dtails.sceneObject.activeSelf;
        if (status.sceneObject.activeSelf != searching) status.sceneObject.SetActive(searching);
        if (!searching || joined == shownJoined) return;
        shownJoined = joined;
        status.text = "Searching for players… " + joined.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the slot of every empty row, breathing; returns how many rows are filled.</summary>
    private static int Pulse(MemberItem[] rows, CanvasGroup[] slots)
    {
        var filled = 0;
        for (var i = 0; i < rows.Length; i++)
        {
            var empty = !rows[i].sceneObject.activeSelf;
            if (!empty) filled++;
            if (i >= slots.Length) continue;
            if (slots[i].sceneObject.activeSelf != empty) slots[i].sceneObject.SetActive(empty);
            if (!empty) continue;
            var phase = Time.time / PulseSeconds - i * WaveStep;
            var breath = 0.5f + 0.5f * MathF.Cos(phase * MathF.Tau);
            slots[i].alpha = FaintestAlpha + (1f - FaintestAlpha) * breath;
        }
        return filled;
    }
}
