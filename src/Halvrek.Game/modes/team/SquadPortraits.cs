using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Modes.Team;

// The team room's portraits: the profile's avatar set, the player's own (the one his profile shows) on his row,
// and on every bot's one drawn from its name but never one a squad-mate already wears, nor where it can the one
// beside it in the other squad, so neighbouring rows never repeat a face. The record keeps the portrait, so a member wears the same one in the lobby, the countdown and the
// result table.

public static class SquadPortraits
{
    /// <summary>The avatar the player chose in his profile; the first one for a stored number outside the set.</summary>
    public static Sprite Player()
    {
        var chosen = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gamePlayerIcon);
        return AvatarSprites.All[chosen >= 0 && chosen < AvatarSprites.All.Count ? chosen : 0];
    }

    /// <summary>
    /// The portrait of the bot named <paramref name="name"/> joining <paramref name="squad"/> at its next slot: the
    /// one its name draws, or the next in the set that no squad-mate wears and, where it can, not the one the
    /// member of <paramref name="other"/> at the same slot wears, so neither a column nor a line of the table
    /// shows one face twice. A squad wearing every portrait repeats the drawn one.
    /// </summary>
    public static Sprite Of(string name, IReadOnlyList<TDMMemberStats> squad, IReadOnlyList<TDMMemberStats> other)
    {
        var across = squad.Count < other.Count ? other[squad.Count].avatar : null;
        var drawn = Drawn(name);
        return Free(drawn, squad, across) ?? Free(drawn, squad, null) ?? AvatarSprites.All[drawn];
    }

    /// <summary>The first portrait from <paramref name="drawn"/> on that neither the squad nor <paramref name="across"/> wears.</summary>
    private static Sprite? Free(int drawn, IReadOnlyList<TDMMemberStats> squad, Sprite? across)
    {
        var all = AvatarSprites.All;
        for (var step = 0; step < all.Count; step++)
        {
            var portrait = all[(drawn + step) % all.Count];
            if (portrait != across && !squad.Any(m => m.avatar == portrait)) return portrait;
        }
        return null;
    }

    /// <summary>A fixed string hash: the runtime's own changes from run to run.</summary>
    private static int Drawn(string name)
    {
        var hash = 17u;
        foreach (var c in name) hash = hash * 31u + c;
        return (int)(hash % (uint)AvatarSprites.All.Count);
    }
}
