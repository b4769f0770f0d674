/*
 * Holds a named sample array and its rate, which together give the playing time.
 */
namespace Halvrek.Engine;

/// <summary>Mono PCM samples in [−1, 1]; the game synthesises its sounds at start.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate = 44100)
    {
        // length divides by the rate, so zero is refused.
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        this.name = name;
        // Keeps the caller's array itself, so later writes to it change the clip.
        this.samples = samples;
        this.sampleRate = sampleRate;
    }

    public string name { get; }
    public float[] samples { get; }
    public int sampleRate { get; }
    /// <summary>Seconds.</summary>
    public float length => samples.Length / (float)sampleRate;
    public override string ToString() => name;
}
