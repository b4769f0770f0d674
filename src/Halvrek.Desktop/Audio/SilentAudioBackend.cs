using Halvrek.Engine;

namespace Halvrek.Desktop.Audio;

/// <summary>The backend of a machine without a sound device (servers, CI, headless runs): the game goes on, silent.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public void Play(int voice, AudioClip clip, float volume, bool loop, float side) { }
    public void SetVolume(int voice, float volume) { }
    public void Stop(int voice) { }
}
