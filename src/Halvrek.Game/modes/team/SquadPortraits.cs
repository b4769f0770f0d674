using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Modes.Team;

// The team room's portraits: the profile's avatar set, the player's own on his row, a drawn one on every bot's.

public static class SquadPortraits
{
    /// <summary>The avatar the player chose in his profile; the first one for a stored number outside the set.</summary>
    public static Sprite Player()
    {
        var chosen = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameSelectedPlayerAvatar);
        return AvatarSprites.All[chosen >= 0 && chosen < AvatarSprites.All.Count ? chosen : 0];
    }

    public static Sprite Random() => AvatarSprites.All[GameRandom.Range(0, AvatarSprites.All.Count)];
}
