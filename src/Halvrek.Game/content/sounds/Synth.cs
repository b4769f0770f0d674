namespace Halvrek.Game.Content.Sounds;

public enum Waveform { Sine, Triangle, Square, Saw }

/// <summary>Loudness over a sound's life: a linear rise over <see cref="Attack"/> seconds, then an exponential fall with time constant <see cref="Decay"/>.</summary>
public readonly record struct Envelope(float Attack, float Decay)
{
    public float At(float t) => t < 0f ? 0f : t < Attack ? t / Attack : MathF.Exp(-(t - Attack) / Decay);
}

/// <summary>
/// The few signal-building steps the sound set is made of: oscillators with pitch sweeps, filtered noise,
/// soft clipping and normalising. Everything writes into plain sample buffers and is deterministic (the
/// noise comes from a seeded generator), so the same code gives the same sounds on every machine.
/// </summary>
public static class Synth
{
    public const int SampleRate = 44100;

    public static float[] Buffer(float seconds) => new float[(int)(seconds * SampleRate)];

    /// <summary>
    /// Adds a tone from <paramref name="startSeconds"/> whose pitch glides exponentially from
    /// <paramref name="fromHz"/> to <paramref name="toHz"/> over <paramref name="glideSeconds"/>.
    /// With <paramref name="wrap"/> the tail continues from the buffer's start (for seamless loops).
    /// </summary>
    public static void AddTone(float[] buffer, Waveform wave, float fromHz, float toHz, float glideSeconds, float gain,
        Envelope envelope, float startSeconds = 0f, float lengthSeconds = float.MaxValue, bool wrap = false)
    {
        var start = (int)(startSeconds * SampleRate);
        var count = (int)Math.Min(buffer.Length - (wrap ? 0 : start), Math.Min(lengthSeconds, 30f) * SampleRate);
        var phase = 0.0;
        var ratio = toHz / fromHz;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)SampleRate;
            var frequency = t >= glideSeconds ? toHz : fromHz * MathF.Pow(ratio, t / glideSeconds);
            phase += frequency / SampleRate;
            var level = envelope.At(t) * gain;
            if (level < 1e-5f && t > envelope.Attack) break;
            buffer[Index(start + i, buffer.Length, wrap)] += Shape(wave, (float)(phase - Math.Floor(phase))) * level;
        }
    }

    /// <summary>Adds noise shaped by an envelope and a band of one-pole filters (0 leaves that side open).</summary>
    public static void AddNoise(float[] buffer, uint seed, float gain, Envelope envelope, float lowPassHz, float highPassHz,
        float startSeconds = 0f)
    {
        var start = (int)(startSeconds * SampleRate);
        var state = seed == 0 ? 0x9E3779B9u : seed;
        var low = 0f;
        var highBase = 0f;
        var lowAlpha = lowPassHz > 0 ? Alpha(lowPassHz) : 1f;
        var highAlpha = highPassHz > 0 ? Alpha(highPassHz) : 0f;
        for (var i = start; i < buffer.Length; i++)
        {
            var t = (i - start) / (float)SampleRate;
            var level = envelope.At(t) * gain;
            if (level < 1e-5f && t > envelope.Attack) break;
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var white = state / (float)uint.MaxValue * 2f - 1f;
            low += lowAlpha * (white - low);
            highBase += highAlpha * (low - highBase);
            buffer[i] += (low - highBase) * level;
        }
    }

    /// <summary>A one-pole low-pass over the whole buffer, for darkening a mix.</summary>
    public static void LowPass(float[] buffer, float cutoffHz)
    {
        var alpha = Alpha(cutoffHz);
        var y = 0f;
        for (var i = 0; i < buffer.Length; i++)
        {
            y += alpha * (buffer[i] - y);
            buffer[i] = y;
        }
    }

    /// <summary>Rounds peaks off like an overdriven amplifier; <paramref name="drive"/> above 1 adds grit.</summary>
    public static void SoftClip(float[] buffer, float drive)
    {
        var norm = 1f / MathF.Tanh(drive);
        for (var i = 0; i < buffer.Length; i++) buffer[i] = MathF.Tanh(buffer[i] * drive) * norm;
    }

    /// <summary>Scales the buffer so its loudest sample is <paramref name="peak"/>.</summary>
    public static void Normalize(float[] buffer, float peak)
    {
        var max = 0f;
        foreach (var s in buffer) max = MathF.Max(max, MathF.Abs(s));
        if (max <= 0f) return;
        var k = peak / max;
        for (var i = 0; i < buffer.Length; i++) buffer[i] *= k;
    }

    /// <summary>Frequency of a note, in semitones from A4 (440 Hz).</summary>
    public static float Note(int semitonesFromA4) => 440f * MathF.Pow(2f, semitonesFromA4 / 12f);

    private static float Alpha(float cutoffHz) => 1f - MathF.Exp(-MathF.Tau * cutoffHz / SampleRate);

    private static int Index(int i, int length, bool wrap) => wrap ? i % length : i;

    private static float Shape(Waveform wave, float phase) => wave switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * phase),
        Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Waveform.Square => phase < 0.5f ? 0.7f : -0.7f,
        _ => 2f * phase - 1f,
    };
}
