using Halvrek.Game.Modes.Royale.Models;

namespace Halvrek.Game.Modes.Royale;

// The templates of the parachutists who leave the plane with the player: two suits, each with its canopy,
// backpack and a landing checker that is on from the start, so a bot also opens on reaching the opening height.
public static class JumpingBots
{
    public static readonly Prefab[] Templates =
    [
        Template("Jumping Bot", 0, Color.FromHex("#7A4A3A")),
        Template("Jumping Bot Alternate", 1, Color.FromHex("#4F5E45")),
    ];

    private static Prefab Template(string name, int avatar, Color suit) => new(name, root =>
    {
        var parts = Skydiver.Build(root, suit);
        var bot = root.AddComponent<EnemyBotController>();
        (bot.avatarIndex, bot.parachute, bot.bag, bot.landCheck) = (avatar, parts.Parachute, parts.Bag, parts.LandCheck);
        var check = parts.LandCheck.AddComponent<LandedCheck>();
        (check.character, check.isBot) = (root, true);
    });
}
