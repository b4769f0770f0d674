/*
 * Generates the horror mode's audio clips in code. The first read of Shared runs the private
 * constructor, which builds all the clips at once, so that read bears the whole cost. Each
 * generator fills a buffer with layered tones and noise, applies any filter or clipping, and
 * normalises last so that the final peak is the one it asks for. Clip then wraps the samples for
 * playback.
 */
using Halvrek.Engine;
using Halvrek.Game.Content.Sounds;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The horror mode's own sounds, synthesised once on first use: the spawn drone that loops while a spawner
/// runs, the monsters' snarl, and one pickup sound per collectable kind.
/// </summary>
public sealed class HorrorSounds
{
    /// <summary>
    /// Lazy with a factory runs it once even when threads race for it, and an exception thrown
    /// there is kept and rethrown on later reads.
    /// </summary>
    private static readonly Lazy<HorrorSounds> SharedSounds = new(() => new HorrorSounds());

    public static HorrorSounds Shared => SharedSounds.Value;

    private HorrorSounds()
    {
        SpawnDrone = Clip("spawn_drone", Drone());
        Snarl = Clip("monster_snarl", MonsterSnarl());
        AmmoPickup = Clip("ammo_pickup", Clack());
        HealthPickup = Clip("health_pickup", Chime(Synth.Note(3), Synth.Note(10), 0.35f));
        CashPickup = Clip("cash_pickup", Chime(Synth.Note(19), Synth.Note(24), 0.18f));
        RewardPickup = Clip("reward_pickup", Fanfare());
    }

    /// <summary>Seamless low rumble with a slow beating pair of saws and a whisper of noise.</summary>
    public AudioClip SpawnDrone { get; }
    public AudioClip Snarl { get; }
    public AudioClip AmmoPickup { get; }
    public AudioClip HealthPickup { get; }
    public AudioClip CashPickup { get; }
    public AudioClip RewardPickup { get; }

    private static float[] Drone()
    {
        // Over 4 seconds the tones complete whole cycles (55 Hz makes 220, 55.5 Hz 222 and 27.5 Hz
        // 110), so they meet themselves where the clip loops. The saws differ by 0.5 Hz and beat
        // every 2 seconds, twice per loop. A new length or pitch must keep these products whole.
        var b = Synth.Buffer(4f);
        Synth.AddTone(b, Waveform.Saw, 55f, 55f, 0f, 0.35f, new Envelope(0.001f, 1e6f), wrap: true);
        Synth.AddTone(b, Waveform.Saw, 55.5f, 55.5f, 0f, 0.3f, new Envelope(0.001f, 1e6f), wrap: true);
        Synth.AddTone(b, Waveform.Sine, 27.5f, 27.5f, 0f, 0.5f, new Envelope(0.001f, 1e6f), wrap: true);
        Synth.AddNoise(b, 97, 0.15f, new Envelope(0.001f, 1e6f), 600f, 80f);
        Synth.LowPass(b, 900f);
        Synth.Normalize(b, 0.55f);
        return b;
    }

    private static float[] MonsterSnarl()
    {
        var b = Synth.Buffer(0.7f);
        Synth.AddTone(b, Waveform.Saw, 140f, 70f, 0.6f, 0.7f, new Envelope(0.03f, 0.25f));
        Synth.AddTone(b, Waveform.Square, 93f, 61f, 0.6f, 0.3f, new Envelope(0.03f, 0.2f));
        Synth.AddNoise(b, 83, 0.6f, new Envelope(0.02f, 0.22f), 1800f, 200f);
        // Clipping changes the peak, so it has to come before normalising.
        Synth.SoftClip(b, 2f);
        Synth.Normalize(b, 0.7f);
        return b;
    }

    private static float[] Clack()
    {
        var b = Synth.Buffer(0.3f);
        Synth.AddNoise(b, 101, 0.8f, new Envelope(0.0005f, 0.02f), 7000f, 1200f);
        // The second burst starts at 0.11 seconds together with the square tone, which makes two
        // distinct clicks.
        Synth.AddNoise(b, 103, 0.6f, new Envelope(0.0005f, 0.03f), 5000f, 900f, 0.11f);
        Synth.AddTone(b, Waveform.Square, 620f, 540f, 0.05f, 0.2f, new Envelope(0.001f, 0.03f), 0.11f);
        Synth.Normalize(b, 0.6f);
        return b;
    }

    private static float[] Chime(float first, float second, float gap)
    {
        // The buffer grows with the gap, so the second note has 0.45 seconds to ring whatever the
        // gap: 0.8 seconds in all for health, 0.63 for cash.
        var b = Synth.Buffer(gap + 0.45f);
        Synth.AddTone(b, Waveform.Sine, first, first, 0f, 0.5f, new Envelope(0.003f, 0.12f));
        Synth.AddTone(b, Waveform.Sine, second, second, 0f, 0.5f, new Envelope(0.003f, 0.18f), gap);
        // Doubling the frequency adds a quiet octave above the second note.
        Synth.AddTone(b, Waveform.Triangle, second * 2f, second * 2f, 0f, 0.15f, new Envelope(0.003f, 0.1f), gap);
        Synth.Normalize(b, 0.6f);
        return b;
    }

    private static float[] Fanfare()
    {
        var b = Synth.Buffer(0.9f);
        int[] notes = [3, 7, 10, 15];
        // Notes start 0.09 seconds apart and overlap; the last begins at 0.27, leaving 0.63
        // seconds of buffer to fade in.
        for (var i = 0; i < notes.Length; i++)
            Synth.AddTone(b, Waveform.Triangle, Synth.Note(notes[i]), Synth.Note(notes[i]), 0f, 0.45f, new Envelope(0.004f, 0.2f), i * 0.09f);
        Synth.Normalize(b, 0.65f);
        return b;
    }

    /// <summary>
    /// The rate must be the one Synth generates at, or pitch and length would shift.
    /// </summary>
    private static AudioClip Clip(string name, float[] samples) => new(name, samples, Synth.SampleRate);
}
