using Halvrek.Game.Modes.Royale.Models;

namespace Halvrek.Game.Modes.Royale;

// The templates of the parachutists who leave the plane with the player: one a suit, each with its canopy,
// backpack and a landing checker that is on from the start, so a bot also opens on reaching the opening height.
public static class JumpingBots
{
    public static readonly Prefab[] Templates = [.. DropColours.Others.Select((look, avatar) => Template($"Jumping Bot {avatar + 1}", avatar, look))];

    private static Prefab Template(string name, int avatar, SkydiverLook look) => new(name, root =>
    {
        var parts = Skydiver.Build(root, look);
        var bot = root.AddComponent<EnemyBotController>();
        (bot.avatarIndex, bot.parachute, bot.bag, bot.landCheck) = (avatar, parts.Parachute, parts.Bag, parts.LandCheck);
        var check = parts.LandCheck.AddComponent<LandedCheck>();
        (check.character, check.isBot) = (root, true);
    });
}
