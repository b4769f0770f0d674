namespace Halvrek.Game.Content.Sounds;

/// <summary>
/// Gunshots: a bright crack of filtered noise, a low thump that drops in pitch, and a body of darker noise.
/// The classes differ in length, darkness and weight, from the short pistol to the heavy gun's boom.
/// </summary>
public static class Gunshots
{
    private readonly record struct Recipe(float Seconds, float CrackHz, float CrackDecay, float ThumpHz, float ThumpDecay,
        float BodyHz, float BodyDecay, float Drive, uint Seed);

    public static float[] Build(WeaponSoundClass weapon)
    {
        var r = weapon switch
        {
            WeaponSoundClass.Pistol => new Recipe(0.35f, 6000f, 0.012f, 150f, 0.05f, 2200f, 0.06f, 1.8f, 11),
            WeaponSoundClass.Assault => new Recipe(0.3f, 7000f, 0.01f, 130f, 0.045f, 2600f, 0.05f, 2.2f, 23),
            WeaponSoundClass.Shotgun => new Recipe(0.7f, 4500f, 0.02f, 95f, 0.12f, 1400f, 0.16f, 2.6f, 37),
            WeaponSoundClass.Sniper => new Recipe(1.1f, 9000f, 0.008f, 120f, 0.09f, 1800f, 0.3f, 2.0f, 41),
            _ => new Recipe(0.9f, 3500f, 0.025f, 70f, 0.2f, 900f, 0.22f, 3.0f, 53),
        };
        var buffer = Synth.Buffer(r.Seconds);
        Synth.AddNoise(buffer, r.Seed, 0.9f, new Envelope(0.001f, r.CrackDecay), r.CrackHz, 800f);
        Synth.AddTone(buffer, Waveform.Sine, r.ThumpHz * 1.8f, r.ThumpHz * 0.5f, r.ThumpDecay * 2f, 0.9f, new Envelope(0.002f, r.ThumpDecay));
        Synth.AddNoise(buffer, r.Seed + 1, 0.6f, new Envelope(0.004f, r.BodyDecay), r.BodyHz, 60f);
        Synth.SoftClip(buffer, r.Drive);
        Synth.Normalize(buffer, 0.9f);
        return buffer;
    }
}
