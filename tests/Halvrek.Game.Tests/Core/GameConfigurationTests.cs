/*
 * Checks the values the game stores at boot and the helpers that read and change them, along with
 * the button click sound and weapon names. Most tests boot a headless game host, some on a memory
 * store filled beforehand, and then look at the store, the log or the sounds played. The static
 * GameConfiguration methods work on the running host, so a host must be up before they are called.
 */
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Game.Core;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Tests.Core;

public class GameConfigurationTests
{
    [Fact]
    public void The_first_run_writes_the_starting_values_and_a_later_run_changes_nothing()
    {
        // Both boots share this store, so the second one finds what the first has written.
        var store = new MemoryPreferenceStore();
        using (var host = GameHost.Boot(store))
        {
            // The keys are spelled out instead of taken from the constants, so a renamed key fails
            // here rather than losing saved progress.
            Assert.Equal(500, store.GetInt("coin"));
            Assert.Equal(5, store.GetInt("grenadeCount"));
            Assert.Equal(2, store.GetInt("medicalKit"));
            Assert.Equal(1, store.GetInt("selectedLevel"));
            Assert.Equal(1, store.GetInt("selectedWeapon"));
            Assert.Equal(1, store.GetInt("Pistol"));
            Assert.Equal(1, store.GetInt("MP-5"));
            Assert.Equal("Player", store.GetString("playerName"));
            Assert.Equal(3.0f, store.GetFloat("sensitivity"));
            Assert.Equal(1, store.GetInt("Default"));
            Assert.False(store.HasKey("totalKills"));
            // This adds to the stored amount, 500 + 250 = 750. A second boot that wrote the
            // starting values again would bring back 500.
            GameConfiguration.SetVariableIntegerGameValue(GameConfiguration.gameCashKey, 250);
        }

        using var again = GameHost.Boot(store);

        Assert.Equal(750, store.GetInt("coin"));
    }

    /// <summary>
    /// The first value is the wording expected in the logged error, the second the flag as stored;
    /// null means no entry at all.
    /// </summary>
    public static TheoryData<string, PreferenceValue?> LostFlags => new()
    {
        { "is missing", null },
        { "holds 0", PreferenceValue.Of(0) },
        { "holds 0.5", PreferenceValue.Of(0.5f) },
        { "holds the text \"yes\"", PreferenceValue.Of("yes") },
    };

    [Theory]
    [MemberData(nameof(LostFlags))]
    public void A_store_with_progress_whose_first_run_flag_is_lost_keeps_its_progress_and_gets_the_flag_back(string said, PreferenceValue? flag)
    {
        // Each value differs from its first-run one, so an overwrite would show. The medical kits
        // matter most: a stored 0 is a value to keep, not a gap to fill with 2.
        List<KeyValuePair<string, PreferenceValue>> stored =
        [
            new("coin", PreferenceValue.Of(80120)), new("selectedLevel", PreferenceValue.Of(60)),
            new("selectedWeapon", PreferenceValue.Of(9)), new("medicalKit", PreferenceValue.Of(0)), new("playerName", PreferenceValue.Of("Ann")),
            // The weapon store selects the first weapon at every menu load when it is owned; this one is not.
            new("MP-5", PreferenceValue.Of(0)),
        ];
        if (flag is { } value) stored.Add(new("Default", value));
        var store = new MemoryPreferenceStore(stored);
        // The capture has to start before the boot, which is when the error is logged.
        using var log = Log.Capture();

        using var host = GameHost.Boot(store);

        Assert.Equal([80120, 60, 9, 0], new[] { "coin", "selectedLevel", "selectedWeapon", "medicalKit" }.Select(store.GetInt));
        Assert.Equal("Ann", store.GetString("playerName"));
        // The flag is back as the whole number 1, whatever type it was stored with before.
        Assert.Equal(1, store.GetInt("Default"));
        // What the store lacked gets its first-run value, as it would have had.
        Assert.Equal(5, store.GetInt("grenadeCount"));
        Assert.Equal(1, store.GetInt("Pistol"));
        // Exactly one error is expected, and it must say in which way the flag was lost.
        Assert.Contains($"The first-run flag \"Default\" {said}, but the store holds progress: it was kept as it is", Assert.Single(log.Errors));
    }

    [Fact]
    public void The_holder_survives_the_load_of_the_menu_with_its_click()
    {
        using var host = GameHost.Boot();

        var holder = SceneObject.Find(nameof(GameConfiguration));
        Assert.NotNull(holder);
        Assert.True(holder!.IsKeptAcrossLoads);
        Assert.NotNull(GameConfiguration.audio_PlayButton);
        // The static click source must sit on the holder's own first child, so it lives as long as
        // the holder does.
        Assert.Same(holder.transform.GetChild(0).sceneObject, GameConfiguration.audio_PlayButton!.sceneObject);
    }

    [Fact]
    public void Adding_a_negative_amount_may_overdraw_and_both_cash_key_names_share_one_entry()
    {
        using var host = GameHost.Start();
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameCashKey, 600);

        // The 600 was set under the cash key and 1000 is taken under the gold key. The result is
        // -400 only if both lead to one entry and nothing stops at zero.
        GameConfiguration.SetVariableIntegerGameValue(GameConfiguration.gameGoldKey, -1000);

        Assert.Equal(-400, GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameCashKey));
    }

    /// <summary>
    /// An expected volume of -1 marks the cases where nothing may be played at all, which differs
    /// from a sound played at volume 0.
    /// </summary>
    [Theory]
    [InlineData("int", 1f, 1f)]
    [InlineData("float", 0.5f, 0.5f)]
    [InlineData("float", 0f, -1f)]
    [InlineData("int", 0f, -1f)]
    public void The_button_click_plays_at_the_stored_sound_volume_and_is_silent_at_zero(string stored, float sound, float expectedVolume)
    {
        using var host = GameHost.Boot();
        GameConfiguration.audio_PlayButton!.clip = new AudioClip("click", new float[441]);
        // The volume may be stored as a whole number or as a float, and the click must read either
        // kind.
        if (stored == "int") GameConfiguration.SetintegerGameValue(GameConfiguration.gameSoundKey, (int)sound);
        else GameConfiguration.SetFloatGameValue(GameConfiguration.gameSoundKey, sound);
        // Sounds played during the boot are dropped, so only the click is counted below.
        host.Audio.Clear();

        GameConfiguration.PlayButtonSound();

        if (expectedVolume < 0) Assert.Empty(host.Audio.Played);
        else Assert.Equal(expectedVolume, Assert.Single(host.Audio.Played).Volume);
    }

    [Fact]
    public void Without_a_live_click_source_the_button_sound_is_silent()
    {
        using var host = GameHost.Start();
        // No click source is set up in this host, so the call must return quietly instead of
        // throwing.
        GameConfiguration.PlayButtonSound();
        Assert.Empty(host.Audio.Played);
    }

    /// <summary>
    /// The part of the key up to the first underscore is dropped, and each later underscore becomes
    /// a blank: sniper_Barrett_M82 gives "Barrett M82 ".
    /// </summary>
    [Theory]
    [InlineData(GameWeapons.assault_AK47, "AK47 ")]
    [InlineData(GameWeapons.sniper_Barrett_M82, "Barrett M82 ")]
    [InlineData(GameWeapons.assault_Carbine, "Carbine ")]
    [InlineData(GameWeapons.misc_Grenades, "Grenades ")]
    public void A_weapon_without_a_designer_name_is_named_from_its_key_with_a_trailing_blank(GameWeapons key, string expected)
    {
        Assert.Equal(expected, new Weapon { weaponKey = key }.WeaponName);
        // A designer name is returned as it stands, without the trailing blank.
        Assert.Equal("MP-5", new Weapon { weaponKey = GameWeapons.assault_MP5, weaponName = "MP-5" }.WeaponName);
    }
}
