namespace Halvrek.Engine;

/// <summary>
/// Plays sounds for the engine. Voices are numbered by the engine; a backend without a device stays silent.
/// Calls come on the main thread.
/// </summary>
public interface IAudioBackend
{
    /// <param name="side">Where it is heard from, −1 left to 1 right (see <see cref="StereoSide"/>).</param>
    void Play(int voice, AudioClip clip, float volume, bool loop, float side);
    void SetVolume(int voice, float volume);
    void Stop(int voice);
}

/// <summary>One sound started, as the recording backend saw it.</summary>
public readonly record struct PlayedSound(int Voice, string Clip, float Volume, bool Loop, double RealTime, float Side);

/// <summary>Plays nothing and remembers every sound started, for tests and headless runs.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly List<PlayedSound> played = [];
    private readonly HashSet<int> stopped = [];

    public IReadOnlyList<PlayedSound> Played => played;
    public IReadOnlyCollection<int> Stopped => stopped;

    public void Play(int voice, AudioClip clip, float volume, bool loop, float side) =>
        played.Add(new PlayedSound(voice, clip.name, volume, loop, Engine.IsRunning ? Engine.Current.Clock.RealTime : 0, side));

    public void SetVolume(int voice, float volume)
    {
        var i = played.FindLastIndex(p => p.Voice == voice);
        if (i >= 0) played[i] = played[i] with { Volume = volume };
    }

    public void Stop(int voice) => stopped.Add(voice);

    public int CountOf(string clip) => played.Count(p => p.Clip == clip);
    public void Clear() => played.Clear();
}
