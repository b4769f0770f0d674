/*
 * Checks how a joining bot gets its portrait from its name, the portraits of its mates and the
 * member across from it. The rules are tried from loosest to tightest: nobody wearing anything,
 * one portrait left to choose, and none left at all.
 */
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Modes.Team;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Tests.Modes.Team;

public sealed class SquadPortraitTests
{
    private static List<TDMMemberStats> Wearing(params int[] portraits) =>
        [.. portraits.Select(p => new TDMMemberStats { name = "M" + p, avatar = AvatarSprites.All[p] })];

    /// <summary>
    /// Turns a portrait back into its place in the list, so a failure shows a readable number; a
    /// sprite not in the list gives -1.
    /// </summary>
    private static int Index(Sprite portrait) => AvatarSprites.All.ToList().IndexOf(portrait);

    [Fact]
    public void A_name_always_draws_the_same_portrait_when_nobody_wears_it()
    {
        var first = SquadPortraits.Of("Raven", [], []);
        Assert.Same(first, SquadPortraits.Of("Raven", [], []));
    }

    /// <summary>
    /// The bot takes the next slot, so with four mates its neighbour is others[4]. In the first
    /// case 4 and 5 are free but the neighbour wears 4, leaving 5. In the third the mates leave
    /// only 5, so it is worn although the neighbour has it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, new[] { 9, 9, 9, 9, 4 }, 5)]
    [InlineData(new[] { 0, 1, 2, 3 }, new[] { 9, 9, 9, 9, 5 }, 4)]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, new[] { 9, 9, 9, 9, 9, 5 }, 5)]
    public void A_joining_bot_wears_what_neither_its_mates_nor_its_neighbour_across_wear_and_gives_up_the_neighbour_rule_first(
        int[] mates, int[] others, int expected)
    {
        // 9 stands for a member of the other squad without a portrait.
        var across = others.Select(p => new TDMMemberStats { name = "O", avatar = p < AvatarSprites.All.Count ? AvatarSprites.All[p] : null }).ToList();
        // Several names are tried because each may draw a different first choice, yet all must end
        // at the same portrait.
        foreach (var name in new[] { "Raven", "Vex", "Mara", "Kite", "Brute" })
            Assert.Equal(expected, Index(SquadPortraits.Of(name, Wearing(mates), across)));
    }

    [Fact]
    public void A_squad_wearing_every_portrait_repeats_the_drawn_one()
    {
        var all = Wearing([.. Enumerable.Range(0, AvatarSprites.All.Count)]);
        Assert.Same(SquadPortraits.Of("Raven", [], []), SquadPortraits.Of("Raven", all, []));
    }
}
