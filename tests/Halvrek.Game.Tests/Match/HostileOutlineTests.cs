/*
 * Spawns characters from a table of named prefabs and reads the outline colour of their renderers.
 * Rims gathers the renderers that have an outline, and the tests compare that set with the hit
 * zones, with the current colour vision palette, or with nothing. Changes to the palette or to a
 * character's health are followed by one frame before the rims are read again. Each test starts
 * its own arena and disposes it.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Modes.Horror;
using Halvrek.Game.Modes.Team;
using Halvrek.Game.UI.Access;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;

namespace Halvrek.Game.Tests.Match;

public class HostileOutlineTests
{
    /// <summary>
    /// Written out here instead of being read from the palette, so a changed palette entry makes
    /// the tests fail.
    /// </summary>
    private static readonly Color Red = new(255f / 255f, 48f / 255f, 32f / 255f);

    private static readonly Dictionary<string, Prefab> Templates = new()
    {
        ["campaign enemy"] = CharacterPrefabs.Enemy,
        ["mercenary"] = CharacterPrefabs.EnemyAlternate,
        ["boss"] = CharacterPrefabs.Boss,
        ["team opponent"] = SquadLooks.Opponent,
        ["horror monster"] = MonsterPrefabs.Monster,
        ["companion"] = CharacterPrefabs.Companion,
        ["team mate"] = SquadLooks.Companion,
    };

    private static ArenaRun Arena() => ArenaRun.Start(ArenaRun.Plan());

    /// <summary>
    /// Tests that need two characters at once pass a different x, so that they do not stand in the
    /// same spot.
    /// </summary>
    private static SceneObject Spawn(string template, float x = 0f) => Templates[template].Instantiate(new Vector3(x, 0f, 0f), Quaternion.Identity);

    /// <summary>
    /// Inactive children are searched too, so an outline on a hidden renderer also counts against
    /// the tests that expect none or an exact number.
    /// </summary>
    private static List<MeshRenderer> Rims(SceneObject character) =>
        [.. character.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(renderer => renderer.outline != null)];

    [Theory]
    [InlineData("campaign enemy")]
    [InlineData("mercenary")]
    [InlineData("boss")]
    [InlineData("team opponent")]
    [InlineData("horror monster")]
    public void A_hostile_character_has_every_hit_zone_rimmed_in_the_enemy_red_and_nothing_else(string template)
    {
        using var run = Arena();

        var character = Spawn(template);

        var zones = character.GetComponentsInChildren<HitZone>().Select(zone => zone.GetComponent<MeshRenderer>()).ToList();
        Assert.True(zones.Count >= 6, $"head, torso and limbs: {zones.Count} zones");
        Assert.All(zones, renderer => Assert.Equal(Red, renderer!.outline));
        // An armed body's arms are seen, not its arm zones: the seen arms and hands are rimmed too, and nothing else.
        var seen = character.GetComponentInChildren<CharacterPose>()?.shown is { arms: var arms }
            ? new[] { arms.LeftUpper!, arms.LeftLower!, arms.RightUpper!, arms.RightLower! }.Sum(part => part.sceneObject.GetComponentsInChildren<MeshRenderer>().Count)
            : 0;
        // The zones are already known to be red, so equal totals mean that no other renderer has
        // an outline: 6 zones and 8 seen parts must give 14 rims. A character without a pose, or
        // with nothing shown, adds 0.
        Assert.Equal(zones.Count + seen, Rims(character).Count);
    }

    [Theory]
    [InlineData(ColourVision.Deuteranopia)]
    [InlineData(ColourVision.Protanopia)]
    [InlineData(ColourVision.Tritanopia)]
    public void A_colour_vision_palette_recolours_the_rims_at_once_and_the_red_comes_back_with_the_normal_one(ColourVision vision)
    {
        using var run = Arena();
        var character = Spawn("campaign enemy");

        AccessSettings.Vision = vision;
        run.Host.RunFrames(1);
        var tinted = Palettes.Of(vision, Meaning.EnemyOutline);
        // If the palette gave the same red, the checks below would pass without any recolouring.
        Assert.NotEqual(Red, tinted);
        Assert.All(Rims(character), renderer => Assert.Equal(tinted, renderer.outline));
        // This boss is spawned after the change and read before another frame runs, so it must
        // have the palette's colour from the moment it is instantiated.
        Assert.All(Rims(Spawn("boss", x: 3f)), renderer => Assert.Equal(tinted, renderer.outline));

        AccessSettings.Vision = ColourVision.Normal;
        run.Host.RunFrames(1);
        Assert.All(Rims(character), renderer => Assert.Equal(Red, renderer.outline));
    }

    [Theory]
    [InlineData("companion")]
    [InlineData("team mate")]
    public void A_character_of_the_players_side_has_no_rim(string template)
    {
        using var run = Arena();

        Assert.Empty(Rims(Spawn(template)));
    }

    [Fact]
    public void A_killed_enemy_loses_its_rim_while_the_one_beside_it_keeps_its_own()
    {
        using var run = Arena();
        var fallen = Spawn("campaign enemy");
        var standing = Spawn("team opponent", x: 3f);
        // Both agents get the same set-up, so the damage is the only thing done to one and not to
        // the other.
        foreach (var agent in new[] { fallen, standing })
            agent.GetComponent<AI>()!.SetMyReady(null, false, true, false, false, 100f, 5f, null, EnemyType.Simple);

        fallen.GetComponent<CharacterDamage>()!.ApplyDamage(500f, null, headShot: false);
        run.Host.RunFrames(1);

        Assert.Empty(Rims(fallen));
        // This fails if a death clears the outlines of other characters as well.
        Assert.NotEmpty(Rims(standing));
    }
}
