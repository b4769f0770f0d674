/*
 * Checks what the game's configuration writes to the preference store, how its click sound follows
 * the stored volume, and how weapons get their names. Each configuration test starts a headless
 * host and goes through the static GameConfiguration, which works on that host's store, so the
 * host must exist before the first call and is disposed at the end of the test. The first test
 * boots twice on one store to tell a first run from a later one. The weapon test needs no host.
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
        var store = new MemoryPreferenceStore();
        using (var host = GameHost.Boot(store))
        {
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
            // Moves the coins from the starting 500 to 750, so a second boot that wrote the
            // starting values again would show up as 500 below.
            GameConfiguration.SetVariableIntegerGameValue(GameConfiguration.gameCashKey, 250);
        }

        using var again = GameHost.Boot(store);

        Assert.Equal(750, store.GetInt("coin"));
    }

    [Fact]
    public void The_holder_survives_the_load_of_the_menu_with_its_click()
    {
        using var host = GameHost.Boot();

        var holder = SceneObject.Find(nameof(GameConfiguration));
        Assert.NotNull(holder);
        Assert.True(holder!.IsKeptAcrossLoads);
        Assert.NotNull(GameConfiguration.audio_PlayButton);
        Assert.Same(holder.transform.GetChild(0).sceneObject, GameConfiguration.audio_PlayButton!.sceneObject);
    }

    [Fact]
    public void Adding_a_negative_amount_may_overdraw_and_both_cash_key_names_share_one_entry()
    {
        using var host = GameHost.Start();
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameCashKey, 600);

        // Writes through the gold key and reads back through the cash key: 600 - 1000 gives -400
        // only if both names lead to the same stored entry and nothing stops the sum at zero.
        GameConfiguration.SetVariableIntegerGameValue(GameConfiguration.gameGoldKey, -1000);

        Assert.Equal(-400, GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameCashKey));
    }

    /// <summary>
    /// An expected volume of -1 stands for no sound played at all. The volume is stored once as an
    /// integer and once as a float, because the reader has to cope with both types under the same
    /// key.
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
        if (stored == "int") GameConfiguration.SetintegerGameValue(GameConfiguration.gameSoundKey, (int)sound);
        else GameConfiguration.SetFloatGameValue(GameConfiguration.gameSoundKey, sound);
        // Drops whatever was played up to here, so that Assert.Single counts the click alone.
        host.Audio.Clear();

        GameConfiguration.PlayButtonSound();

        if (expectedVolume < 0) Assert.Empty(host.Audio.Played);
        else Assert.Equal(expectedVolume, Assert.Single(host.Audio.Played).Volume);
    }

    [Fact]
    public void Without_a_live_click_source_the_button_sound_is_silent()
    {
        using var host = GameHost.Start();
        GameConfiguration.PlayButtonSound();
        Assert.Empty(host.Audio.Played);
    }

    /// <summary>
    /// The part of the key before the first underscore is dropped and each remaining word is
    /// followed by a blank: sniper_Barrett_M82 becomes "Barrett M82 ". A weaponName that is set
    /// wins and gets no blank.
    /// </summary>
    [Theory]
    [InlineData(GameWeapons.assault_AK47, "AK47 ")]
    [InlineData(GameWeapons.sniper_Barrett_M82, "Barrett M82 ")]
    [InlineData(GameWeapons.assault_Carbine, "Carbine ")]
    [InlineData(GameWeapons.misc_Grenades, "Grenades ")]
    public void A_weapon_without_a_designer_name_is_named_from_its_key_with_a_trailing_blank(GameWeapons key, string expected)
    {
        Assert.Equal(expected, new Weapon { weaponKey = key }.WeaponName);
        Assert.Equal("MP-5", new Weapon { weaponKey = GameWeapons.assault_MP5, weaponName = "MP-5" }.WeaponName);
    }
}
