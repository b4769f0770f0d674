/*
 * Adds a made-up fifth mode to the standard table and checks that one row is enough for its card,
 * autoplay name, scene, record and tour stop. The first test boots with the extended table and
 * lets the autopilot play from the menu into the new mode's Start. The second changes the row so
 * that it clashes with an existing mode and expects it to be left out with a logged reason. The
 * table in use and the launch switches are static, so Dispose puts them back.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes;
using Halvrek.Game.Scenes;
using Halvrek.Game.Tests.Daily;
using Halvrek.Game.Tour;

namespace Halvrek.Game.Tests.Modes;

using Scenes = Halvrek.Engine.Scenes;

/// <summary>A mode is its folder and one row: a throw-away row added to the game's table reaches every list of modes.</summary>
public sealed class ModeCatalogueTests : IDisposable
{
    private const string RangeScene = "SniperRange";

    /// <summary>
    /// The row's Start adds to this list, so its count tells whether and how often the mode was
    /// started, and with which controller.
    /// </summary>
    private readonly List<HalvrekController> started = [];
    private readonly ModeEntry range;

    /// <summary>
    /// Number 9 is free in the standard table, and so are the name, the scene and the autoplay
    /// name. The clash cases rely on this: each changes a single property, so the logged reason can
    /// come from that one alone.
    /// </summary>
    public ModeCatalogueTests() => range = new ModeEntry
    {
        Number = 9,
        GameMode = GameModes.Sniper,
        Name = "Sniper Range",
        Card = new("SNIPER RANGE", "Still targets at four hundred metres.", Sprites.Circle(Color.White), ModeUnlock.Open),
        AutoplayName = "range",
        Scenes = [new(RangeScene, BuildRange)],
        SceneToPlay = () => RangeScene,
        Events = new("Game_Sniper_Range_Started."),
        TourStops = () => [TourStop.In("range-targets", RangeScene, 1f)],
        Start = started.Add,
    };

    public void Dispose()
    {
        GameLaunch.Autoplay = false;
        GameLaunch.AutoplayMode = null;
        // Without this, later tests would run with the extra row still in the table.
        ModeTable.Use(ModeCatalogue.Standard);
    }

    [Fact]
    public void A_fifth_row_gets_its_card_autoplay_name_scene_record_and_tour_stop_and_the_autopilot_plays_it_from_the_menu_into_its_start()
    {
        var table = ModeCatalogue.Standard.With(range);
        (GameLaunch.Autoplay, GameLaunch.AutoplayMode) = (true, "range");
        // Captured before the boot, so that errors from building the menu count as well.
        using var log = Log.Capture();

        using var host = GameHost.Boot(ReturningPlayer.Store(), table);

        // Cards are numbered from zero, so the fifth row has the card Mode4.
        Assert.Equal("SNIPER RANGE", host.Ui().Find<Text>("Mode4/Name").text);
        Assert.Contains("range", table.AutoplayNames);
        // TourStops.All takes no table and reads the one in use, so this has to follow the boot.
        Assert.Contains(TourStops.All(), stop => stop.Name == "range-targets");
        // Start is the last step of the path, so by then the menu, the stored mode number and the
        // scene load are all behind it.
        host.RunUntil(() => started.Count > 0, 60f, "the range started from its card");
        Assert.Equal(RangeScene, Scenes.activeScene.name);
        Assert.Equal(range.Number, host.Preferences.GetInt(GameConfiguration.gameModeKey));
        // Single also fails if the mode was started twice.
        Assert.Same(HalvrekController.Instance, started.Single());
        // Records are indexed by the stored mode number, here 9, and not by the row's place in the
        // table, which is 4.
        var record = started[0].gameModes[range.Number];
        Assert.Equal((range.Name, range.GameMode), (record.name, record.mode));
        Assert.Empty(log.Errors);
    }

    /// <summary>The row changed to clash, and the reason the log line gives.</summary>
    public static TheoryData<Func<ModeEntry, ModeEntry>, string> Clashes() => new()
    {
        { row => row with { Number = ModeNumbers.BattleRoyale }, "is stored under 7 already" },
        { row => row with { Number = 0 }, "0 is not a number a mode may be stored under" },
        { row => row with { Number = ModeNumbers.Unreported }, "5 is not a number" },
        { row => row with { GameMode = GameModes.Horror }, "\"Horror\" is Horror already" },
        { row => row with { GameMode = GameModes.none }, "it has no mode value" },
        { row => row with { AutoplayName = "campaign" }, "autoplayed as 'campaign' already" },
        { row => row with { Scenes = [new("MonsterMode", BuildRange)] }, "\"Horror\" builds one of its scenes already" },
    };

    [Theory]
    [MemberData(nameof(Clashes))]
    public void A_row_that_clashes_with_the_table_is_left_out_with_a_log_line_and_the_table_keeps_the_others(Func<ModeEntry, ModeEntry> change,
        string reason)
    {
        using var log = Log.Capture();

        // The change works on a copy made by the record's "with", so the shared range row keeps
        // its values.
        var table = ModeCatalogue.Standard.With(change(range));

        Assert.Equal(ModeCatalogue.Standard.Rows, table.Rows);
        // Exactly one error may match, and it has to hold both the row's name and the reason for
        // this clash.
        Assert.Single(log.Errors, e => e.Contains("\"Sniper Range\" is left out", StringComparison.Ordinal) && e.Contains(reason, StringComparison.Ordinal));
    }

    /// <summary>The range's scene: a match controller with the table's mode records, as a room's builder makes it.</summary>
    private static void BuildRange()
    {
        var controller = new SceneObject(nameof(HalvrekController)).AddComponent<HalvrekController>();
        // The first test reads its record from here; Create has to run while the extended table is
        // in use, or index 9 would not hold the range.
        controller.gameModes = ModeRecords.Create();
    }
}
