/*
 * Checks the generated sounds in SoundBank as raw samples, without an audio device. Most tests
 * read the shared bank; one builds a second bank to prove that synthesis is repeatable.
 */
using Halvrek.Game.Content.Sounds;

namespace Halvrek.Desktop.Tests;

public class SoundBankTests
{
    private static readonly SoundBank Bank = SoundBank.Shared;

    [Fact]
    public void Every_sound_is_audible_unclipped_and_named_once()
    {
        Assert.Equal(Bank.All.Count, Bank.All.Select(c => c.name).Distinct().Count());
        Assert.All(Bank.All, clip =>
        {
            Assert.Equal(Synth.SampleRate, clip.sampleRate);
            Assert.InRange(clip.length, 0.04f, 16f);
            // The finite check is needed beside the limit so that a broken sample is reported with
            // its clip's name.
            Assert.All(clip.samples, s => Assert.True(float.IsFinite(s) && MathF.Abs(s) <= 1f, $"{clip.name} has sample {s}"));
            // A peak of at least 0.3 catches clips that are valid but nearly silent.
            Assert.InRange(clip.samples.Max(MathF.Abs), 0.3f, 1f);
        });
    }

    [Fact]
    public void The_sounds_come_out_the_same_on_every_build()
    {
        var again = new SoundBank();
        // Samples must match exactly, so synthesis may not depend on an unseeded random source or
        // on the clock.
        for (var i = 0; i < Bank.All.Count; i++) Assert.Equal(Bank.All[i].samples, again.All[i].samples);
    }

    [Fact]
    public void Each_weapon_class_has_its_own_gunshot()
    {
        var shots = Enum.GetValues<WeaponSoundClass>().Select(Bank.Gunshot).ToList();
        Assert.Equal(shots.Count, shots.Select(s => s.name).Distinct().Count());
        Assert.True(Bank.Gunshot(WeaponSoundClass.Heavy).length > Bank.Gunshot(WeaponSoundClass.Pistol).length);
    }

    [Fact]
    public void The_menu_music_is_a_quiet_loop_without_a_click_at_the_seam()
    {
        var music = Bank.MenuLoop.samples;
        Assert.InRange(Bank.MenuLoop.length, 8f, 16f);
        Assert.True(music.Max(MathF.Abs) <= 0.6f, "menu music stays quiet");
        // The music's own largest jump between neighbouring samples sets the scale for the seam,
        // as a larger jump there would be heard as a click.
        var largestStep = Enumerable.Range(1, music.Length - 1).Max(i => MathF.Abs(music[i] - music[i - 1]));
        Assert.True(MathF.Abs(music[0] - music[^1]) <= largestStep * 1.5f, "the jump from the last sample to the first is no bigger than the music's own steps");
    }
}
