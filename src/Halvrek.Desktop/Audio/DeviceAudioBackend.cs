using System.Runtime.InteropServices;
using Halvrek.Engine;
using Raylib_cs;

namespace Halvrek.Desktop.Audio;

/// <summary>
/// Plays the engine's voices on the sound device. Each clip is converted once into a sound, and played through
/// a few aliases of it so one-shots overlap; when all are busy the longest-playing one is taken over. Looped
/// clips stream from a WAV image in memory so the loop has no gap. Each voice is panned to the side it comes
/// from (see <see cref="DevicePan"/>), and the player's master volume scales them all. Call <see cref="Update"/>
/// once a frame.
/// </summary>
public sealed unsafe class DeviceAudioBackend : IAudioBackend, IDisposable
{
    public const int MaxVoicesPerClip = 8;

    private readonly Dictionary<AudioClip, ClipVoices> clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Slot> sounds = [];
    private readonly Dictionary<int, LoopVoice> loops = [];
    private readonly List<int> finished = [];
    private bool paused;
    private bool mono;
    private float masterVolume = 1f;

    private DeviceAudioBackend() { }

    /// <summary>Opens the sound device; without one, says so once and gives a silent backend.</summary>
    public static IAudioBackend Open()
    {
        AlsaErrorSilencer.Install();
        // The device layer's own warnings about a missing device would repeat the one line below.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady()) return new DeviceAudioBackend();
        Log.Info("No sound device found; the game runs without sound.");
        return new SilentAudioBackend();
    }

    public void Play(int voice, AudioClip clip, float volume, bool loop, float side)
    {
        if (clip.samples.Length == 0) return;
        var voices = VoicesOf(clip);
        if (loop)
        {
            Music music;
            fixed (byte* fileType = ".wav\0"u8)
                music = Raylib.LoadMusicStreamFromMemory((sbyte*)fileType, (byte*)voices.Wav, voices.WavSize);
            if (!Raylib.IsMusicValid(music))
            {
                Log.Error($"Could not stream the looped sound '{clip.name}'.");
                return;
            }
            music.Looping = true;
            Raylib.SetMusicVolume(music, volume);
            Raylib.SetMusicPan(music, DevicePan.Of(side, mono));
            Raylib.PlayMusicStream(music);
            loops[voice] = new LoopVoice(music);
            return;
        }
        var slot = voices.Free();
        slot.Owner = voice;
        Raylib.SetSoundVolume(slot.Sound, volume);
        Raylib.SetSoundPan(slot.Sound, DevicePan.Of(side, mono));
        Raylib.PlaySound(slot.Sound);
        sounds[voice] = slot;
    }

    public void SetVolume(int voice, float volume)
    {
        if (loops.TryGetValue(voice, out var loop)) Raylib.SetMusicVolume(loop.Music, volume);
        else if (sounds.TryGetValue(voice, out var slot) && slot.Owner == voice) Raylib.SetSoundVolume(slot.Sound, volume);
    }

    public void Stop(int voice)
    {
        if (loops.Remove(voice, out var loop))
        {
            Raylib.StopMusicStream(loop.Music);
            Raylib.UnloadMusicStream(loop.Music);
        }
        else if (sounds.Remove(voice, out var slot) && slot.Owner == voice)
        {
            Raylib.StopSound(slot.Sound);
            slot.Owner = 0;
        }
    }

    /// <summary>Takes the player's master volume and mono sound; mono applies from the next sound on.</summary>
    public void Apply(HostSettings settings)
    {
        mono = settings.MonoSound;
        if (settings.MasterVolume == masterVolume) return;
        masterVolume = settings.MasterVolume;
        Raylib.SetMasterVolume(masterVolume);
    }

    /// <summary>Pauses every voice where it is, or lets them all go on.</summary>
    public void SetPaused(bool pause)
    {
        if (pause == paused) return;
        paused = pause;
        foreach (var loop in loops.Values)
            if (pause) Raylib.PauseMusicStream(loop.Music);
            else Raylib.ResumeMusicStream(loop.Music);
        foreach (var (voice, slot) in sounds)
        {
            if (slot.Owner != voice) continue;
            if (pause) Raylib.PauseSound(slot.Sound);
            else Raylib.ResumeSound(slot.Sound);
        }
    }

    /// <summary>Feeds the looped streams and forgets one-shots that have ended (a paused one has not ended).</summary>
    public void Update()
    {
        foreach (var loop in loops.Values) Raylib.UpdateMusicStream(loop.Music);
        foreach (var (voice, slot) in sounds)
            if (slot.Owner != voice || (!paused && !Raylib.IsSoundPlaying(slot.Sound))) finished.Add(voice);
        foreach (var voice in finished) sounds.Remove(voice);
        finished.Clear();
    }

    private ClipVoices VoicesOf(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var voices)) return voices;
        voices = new ClipVoices(clip);
        clips[clip] = voices;
        return voices;
    }

    public void Dispose()
    {
        foreach (var loop in loops.Values) Raylib.UnloadMusicStream(loop.Music);
        loops.Clear();
        sounds.Clear();
        foreach (var voices in clips.Values) voices.Dispose();
        clips.Clear();
        Raylib.CloseAudioDevice();
    }

    private sealed class Slot(Sound sound)
    {
        public Sound Sound { get; } = sound;
        /// <summary>The voice now playing through this slot; 0 when none.</summary>
        public int Owner { get; set; }
    }

    private readonly record struct LoopVoice(Music Music);

    /// <summary>A clip's sound, its aliases, and its WAV image (kept alive while any stream reads it).</summary>
    private sealed class ClipVoices : IDisposable
    {
        private readonly List<Slot> slots = [];
        private int nextToTake;

        public ClipVoices(AudioClip clip)
        {
            var pcm = Pcm.ToInt16(clip.samples);
            fixed (short* data = pcm)
            {
                var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)clip.sampleRate, SampleSize = 16, Channels = 1, Data = data };
                slots.Add(new Slot(Raylib.LoadSoundFromWave(wave)));
            }
            var wav = Pcm.ToWav(pcm, clip.sampleRate);
            WavSize = wav.Length;
            Wav = (nint)NativeMemory.Alloc((nuint)wav.Length);
            wav.CopyTo(new Span<byte>((void*)Wav, wav.Length));
        }

        public nint Wav { get; }
        public int WavSize { get; }

        public Slot Free()
        {
            foreach (var slot in slots)
                if (!Raylib.IsSoundPlaying(slot.Sound)) return slot;
            if (slots.Count < MaxVoicesPerClip)
            {
                var alias = new Slot(Raylib.LoadSoundAlias(slots[0].Sound));
                slots.Add(alias);
                return alias;
            }
            var taken = slots[nextToTake];
            nextToTake = (nextToTake + 1) % slots.Count;
            Raylib.StopSound(taken.Sound);
            return taken;
        }

        public void Dispose()
        {
            for (var i = slots.Count - 1; i >= 1; i--) Raylib.UnloadSoundAlias(slots[i].Sound);
            Raylib.UnloadSound(slots[0].Sound);
            NativeMemory.Free((void*)Wav);
        }
    }
}
