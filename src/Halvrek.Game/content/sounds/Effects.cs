namespace Halvrek.Game.Content.Sounds;

/// <summary>The short sounds of the interface, the guns' mechanics, hits, explosions and pickups.</summary>
public static class Effects
{
    /// <summary>A short tone over a breath of noise: the shape of the click, the hit tick and the enemy-down drop.</summary>
    private readonly record struct Blip(float Seconds, Waveform Wave, float FromHz, float ToHz, float GlideSeconds, float ToneGain,
        Envelope ToneEnvelope, uint NoiseSeed, float NoiseGain, Envelope NoiseEnvelope, float LowPassHz, float HighPassHz, float Peak);

    private static float[] Build(in Blip blip)
    {
        var b = Synth.Buffer(blip.Seconds);
        Synth.AddTone(b, blip.Wave, blip.FromHz, blip.ToHz, blip.GlideSeconds, blip.ToneGain, blip.ToneEnvelope);
        Synth.AddNoise(b, blip.NoiseSeed, blip.NoiseGain, blip.NoiseEnvelope, blip.LowPassHz, blip.HighPassHz);
        return Finish(b, blip.Peak);
    }

    public static float[] ButtonClick() => Build(new Blip(0.05f, Waveform.Triangle, 1800f, 900f, 0.02f, 0.6f, new Envelope(0.001f, 0.008f),
        3, 0.25f, new Envelope(0.0005f, 0.004f), 8000f, 2000f, 0.6f));

    /// <summary>A magazine out, a magazine in, and the slide: three metallic clicks over half a second.</summary>
    public static float[] Reload()
    {
        var b = Synth.Buffer(0.75f);
        MetalClick(b, 0.0f, 2400f, 5);
        MetalClick(b, 0.3f, 1900f, 7);
        MetalClick(b, 0.55f, 2800f, 9);
        Synth.AddNoise(b, 13, 0.2f, new Envelope(0.03f, 0.05f), 3000f, 500f, 0.45f);
        return Finish(b, 0.7f);
    }

    public static float[] EmptyClick()
    {
        var b = Synth.Buffer(0.08f);
        MetalClick(b, 0f, 3200f, 17);
        return Finish(b, 0.5f);
    }

    private static void MetalClick(float[] b, float at, float pitchHz, uint seed)
    {
        Synth.AddNoise(b, seed, 0.7f, new Envelope(0.0005f, 0.006f), 9000f, 1500f, at);
        Synth.AddTone(b, Waveform.Square, pitchHz, pitchHz * 0.9f, 0.02f, 0.25f, new Envelope(0.0005f, 0.012f), at);
        Synth.AddTone(b, Waveform.Sine, pitchHz * 1.47f, pitchHz * 1.47f, 0f, 0.2f, new Envelope(0.0005f, 0.02f), at);
    }

    /// <summary>A long rumble of darkening noise over a falling sub-bass thump; a barrel adds the ring of torn metal.</summary>
    public static float[] Explosion(bool metal)
    {
        var b = Synth.Buffer(metal ? 2.2f : 1.8f);
        Synth.AddNoise(b, metal ? 61u : 67u, 1f, new Envelope(0.003f, 0.35f), 2500f, 30f);
        Synth.AddNoise(b, metal ? 71u : 73u, 0.7f, new Envelope(0.001f, 0.04f), 7000f, 400f);
        Synth.AddTone(b, Waveform.Sine, 110f, 32f, 0.6f, 1f, new Envelope(0.004f, 0.45f));
        if (metal)
        {
            Synth.AddTone(b, Waveform.Sine, 523f, 500f, 1.5f, 0.18f, new Envelope(0.01f, 0.5f), 0.05f);
            Synth.AddTone(b, Waveform.Sine, 1370f, 1310f, 1.5f, 0.1f, new Envelope(0.01f, 0.35f), 0.05f);
        }
        Synth.SoftClip(b, 2.5f);
        Synth.LowPass(b, 5000f);
        return Finish(b, 0.95f);
    }

    public static float[] Hit() => Build(new Blip(0.09f, Waveform.Sine, 1900f, 1600f, 0.05f, 0.8f, new Envelope(0.001f, 0.025f),
        19, 0.3f, new Envelope(0.0005f, 0.005f), 6000f, 1000f, 0.6f));

    /// <summary>A brighter two-tone ding, so a head shot is told from a body hit without looking.</summary>
    public static float[] HeadShot()
    {
        var b = Synth.Buffer(0.35f);
        Synth.AddTone(b, Waveform.Sine, 2489f, 2489f, 0f, 0.6f, new Envelope(0.001f, 0.09f));
        Synth.AddTone(b, Waveform.Sine, 3322f, 3322f, 0f, 0.45f, new Envelope(0.001f, 0.12f), 0.05f);
        Synth.AddNoise(b, 29, 0.3f, new Envelope(0.0005f, 0.006f), 9000f, 2000f);
        return Finish(b, 0.7f);
    }

    public static float[] EnemyDown() => Build(new Blip(0.45f, Waveform.Triangle, 620f, 180f, 0.35f, 0.7f, new Envelope(0.005f, 0.15f),
        31, 0.25f, new Envelope(0.002f, 0.08f), 1500f, 100f, 0.7f));

    /// <summary>A two-tone siren with a wobble, three times over.</summary>
    public static float[] BossWarning()
    {
        var b = Synth.Buffer(1.8f);
        for (var i = 0; i < 3; i++)
        {
            Synth.AddTone(b, Waveform.Square, Synth.Note(0), Synth.Note(0), 0f, 0.35f, new Envelope(0.02f, 0.25f), i * 0.6f, 0.3f);
            Synth.AddTone(b, Waveform.Square, Synth.Note(-5), Synth.Note(-5), 0f, 0.35f, new Envelope(0.02f, 0.25f), i * 0.6f + 0.3f, 0.3f);
        }
        Synth.LowPass(b, 3000f);
        return Finish(b, 0.8f);
    }

    /// <summary>A rising major arpeggio that lands on a held chord.</summary>
    public static float[] LevelComplete()
    {
        var b = Synth.Buffer(1.6f);
        int[] notes = [3, 7, 10, 15];
        for (var i = 0; i < notes.Length; i++)
            Synth.AddTone(b, Waveform.Triangle, Synth.Note(notes[i]), Synth.Note(notes[i]), 0f, 0.45f, new Envelope(0.005f, i == 3 ? 0.5f : 0.18f), i * 0.12f);
        foreach (var n in new[] { 3, 7, 10 })
            Synth.AddTone(b, Waveform.Sine, Synth.Note(n), Synth.Note(n), 0f, 0.25f, new Envelope(0.02f, 0.5f), 0.48f);
        return Finish(b, 0.8f);
    }

    /// <summary>A falling minor line that sinks at the end.</summary>
    public static float[] Defeat()
    {
        var b = Synth.Buffer(1.8f);
        int[] notes = [-2, -5, -9];
        for (var i = 0; i < notes.Length; i++)
            Synth.AddTone(b, Waveform.Saw, Synth.Note(notes[i]), Synth.Note(notes[i]) * (i == 2 ? 0.8f : 1f), 0.9f, 0.35f,
                new Envelope(0.01f, i == 2 ? 0.6f : 0.25f), i * 0.3f);
        Synth.LowPass(b, 1800f);
        return Finish(b, 0.8f);
    }

    public static float[] Pickup()
    {
        var b = Synth.Buffer(0.25f);
        Synth.AddTone(b, Waveform.Square, 880f, 880f, 0f, 0.35f, new Envelope(0.002f, 0.04f));
        Synth.AddTone(b, Waveform.Square, 1320f, 1320f, 0f, 0.35f, new Envelope(0.002f, 0.07f), 0.07f);
        Synth.LowPass(b, 6000f);
        return Finish(b, 0.6f);
    }

    /// <summary>Cloth snapping open, then wind rushing past the canopy.</summary>
    public static float[] Parachute()
    {
        var b = Synth.Buffer(1.6f);
        Synth.AddNoise(b, 43, 0.8f, new Envelope(0.005f, 0.05f), 4000f, 300f);
        Synth.AddNoise(b, 47, 0.5f, new Envelope(0.4f, 0.5f), 900f, 150f, 0.05f);
        Synth.AddTone(b, Waveform.Sine, 90f, 60f, 0.3f, 0.4f, new Envelope(0.003f, 0.08f));
        return Finish(b, 0.7f);
    }

    private static float[] Finish(float[] b, float peak)
    {
        Synth.Normalize(b, peak);
        return b;
    }
}
