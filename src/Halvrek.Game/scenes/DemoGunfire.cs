/*
 * Runs one endless routine that waits, picks a weapon class, plays its shots through a single
 * AudioSource and closes the burst with a hit sound.
 */
using Halvrek.Game.Content.Sounds;

namespace Halvrek.Game.Scenes;

/// <summary>Distant exchanges of fire for the demo: a burst from a random weapon class every few seconds, with hit ticks.</summary>
public sealed class DemoGunfire : Component
{
    public float secondsBetweenBursts = 2.5f;
    private AudioSource source = null!;

    protected override void OnStart()
    {
        // In DemoScene this finds the music's own source, so shots and music share it.
        source = GetComponent<AudioSource>() ?? AddComponent<AudioSource>();
        StartRoutine(Bursts());
    }

    private System.Collections.IEnumerator Bursts()
    {
        var bank = SoundBank.Shared;
        while (true)
        {
            // Waiting first keeps the opening 2.5 to 4 seconds free of gunfire.
            yield return Wait.Seconds(secondsBetweenBursts + GameRandom.Range(0f, 1.5f));
            var weapon = (WeaponSoundClass)GameRandom.Range(0, 5);
            var shots = weapon is WeaponSoundClass.Assault or WeaponSoundClass.Heavy ? GameRandom.Range(3, 7) : 1;
            for (var i = 0; i < shots; i++)
            {
                source.PlayOneShot(bank.Gunshot(weapon), 0.35f);
                yield return Wait.Seconds(0.09f);
            }
            source.PlayOneShot(GameRandom.value < 0.3f ? bank.HeadShot : bank.Hit, 0.3f);
        }
    }
}
