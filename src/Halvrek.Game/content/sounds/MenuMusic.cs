namespace Halvrek.Game.Content.Sounds;

/// <summary>
/// A quiet twelve-second loop for the menus: four bars of A minor – F – C – G at 80 beats a minute, a soft pad,
/// a round bass and a slow arpeggio. Notes that ring past the end continue at the start, so the loop is seamless.
/// </summary>
public static class MenuMusic
{
    public const float BeatsPerMinute = 80f;
    public const int Bars = 4;
    public static float Seconds => Bars * 4 * 60f / BeatsPerMinute;

    // Chord roots in semitones from A4, and the chord's third and fifth above the root.
    private static readonly (int Root, int Third, int Fifth)[] Chords = [(-12, 3, 7), (-16, 4, 7), (-9, 4, 7), (-14, 4, 7)];

    public static float[] Build()
    {
        var beat = 60f / BeatsPerMinute;
        var bar = beat * 4;
        var b = Synth.Buffer(Seconds);
        for (var c = 0; c < Chords.Length; c++)
        {
            var (root, third, fifth) = Chords[c];
            var at = c * bar;
            foreach (var interval in new[] { 0, third, fifth })
            {
                var hz = Synth.Note(root + interval);
                Synth.AddTone(b, Waveform.Saw, hz, hz, 0f, 0.05f, new Envelope(0.8f, 1.6f), at, bar + 1.5f, wrap: true);
                Synth.AddTone(b, Waveform.Saw, hz * 1.004f, hz * 1.004f, 0f, 0.05f, new Envelope(0.8f, 1.6f), at, bar + 1.5f, wrap: true);
            }
            var bass = Synth.Note(root - 12);
            Synth.AddTone(b, Waveform.Sine, bass, bass, 0f, 0.35f, new Envelope(0.02f, 0.9f), at, bar, wrap: true);
            Synth.AddTone(b, Waveform.Sine, bass, bass, 0f, 0.25f, new Envelope(0.02f, 0.6f), at + beat * 2.5f, beat * 1.5f, wrap: true);
            int[] arpeggio = [0, fifth, 12, third + 12, 12, fifth, third, fifth];
            for (var step = 0; step < arpeggio.Length; step++)
            {
                var hz = Synth.Note(root + 12 + arpeggio[step]);
                Synth.AddTone(b, Waveform.Triangle, hz, hz, 0f, 0.12f, new Envelope(0.01f, 0.35f), at + step * beat / 2f, beat * 1.5f, wrap: true);
            }
        }
        SmoothLoop(b);
        Synth.Normalize(b, 0.5f);
        return b;
    }

    /// <summary>A gentle low-pass run twice around the loop, so its state at the seam matches and no click is heard.</summary>
    private static void SmoothLoop(float[] b)
    {
        var alpha = 1f - MathF.Exp(-MathF.Tau * 2500f / Synth.SampleRate);
        var y = 0f;
        for (var pass = 0; pass < 2; pass++)
            for (var i = 0; i < b.Length; i++)
            {
                y += alpha * (b[i] - y);
                if (pass == 1) b[i] = y;
            }
    }
}
