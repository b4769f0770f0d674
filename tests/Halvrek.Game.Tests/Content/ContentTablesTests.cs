/*
 * Checks the game's content tables for slips that would otherwise show up only in play: campaign
 * levels that are misnumbered or cannot be finished, and weapon gifts that point to the wrong
 * slot.
 */
using Halvrek.Game.Content;
using Halvrek.Game.Core;
using Halvrek.Game.Match;

namespace Halvrek.Game.Tests.Content;

public class ContentTablesTests
{
    [Fact]
    public void The_campaign_table_is_numbered_and_every_level_can_be_completed()
    {
        var levels = CampaignLevels.All;

        // Requires 1, 2, 3 and so on in table order, with no gap or repeat.
        Assert.Equal(Enumerable.Range(1, CampaignLevels.Count), levels.Select(l => l.Number));
        Assert.All(levels.Where(l => l.Type == LevelType.Boss), l => Assert.True(l.EnemiesCount >= 2, $"boss level {l.Number}"));
        Assert.All(levels.Where(l => l.Type == LevelType.Shooting), l => Assert.True(l.EnemiesCount >= 1, $"level {l.Number}"));
        Assert.All(levels, l => Assert.False(string.IsNullOrWhiteSpace(l.Briefing)));
        Assert.Contains(levels, l => l.Type == LevelType.Reward);
        Assert.Equal(LevelType.Boss, levels[4].Type);
    }

    [Fact]
    public void Fighting_levels_never_get_easier_as_the_number_grows()
    {
        var shooting = CampaignLevels.All.Where(l => l.Type == LevelType.Shooting).ToList();
        for (var i = 1; i < shooting.Count; i++)
            Assert.True(shooting[i].EnemiesCount >= shooting[i - 1].EnemiesCount, $"level {shooting[i].Number}");
        // The loop lets neighbours be equal, so this makes sure the count rises at least once
        // overall.
        Assert.True(shooting[^1].EnemiesCount > shooting[0].EnemiesCount);
    }
}

public class WeaponGiftContentTests
{
    [Fact]
    public void Each_campaign_weapon_gift_selects_the_slot_that_holds_the_weapon_it_gives()
    {
        // SelectedWeapon is an index into the slot table, so reordering the slots without updating
        // the gifts fails here.
        foreach (var gift in Halvrek.Game.Match.WeaponGift.Campaign)
            Assert.Equal(gift.OwnershipKey, Halvrek.Kit.Weapons.KitWeaponTable.Slots[gift.SelectedWeapon].name);
    }
}
