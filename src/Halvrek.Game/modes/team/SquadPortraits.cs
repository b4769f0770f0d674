using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Modes.Team;

// The team room's portraits: the profile's avatar set, the player's own (the one his profile shows) on his row,
// and on every bot's one drawn from its name, so a member wears the same face in the lobby, the countdown and the
// result table.

public static class SquadPortraits
{
    /// <summary>The avatar the player chose in his profile; the first one for a stored number outside the set.</summary>
    public static Sprite Player()
    {
        var chosen = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gamePlayerIcon);
        return AvatarSprites.All[chosen >= 0 && chosen < AvatarSprites.All.Count ? chosen : 0];
    }

    /// <summary>The bot named <paramref name="name"/>'s portrait, the same on every screen and in every run.</summary>
    public static Sprite Of(string name)
    {
        // A fixed string hash: the runtime's own changes from run to run.
        var hash = 17u;
        foreach (var c in name) hash = hash * 31u + c;
        return AvatarSprites.All[(int)(hash % (uint)AvatarSprites.All.Count)];
    }
}
