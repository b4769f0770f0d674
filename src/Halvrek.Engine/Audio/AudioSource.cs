namespace Halvrek.Engine;

/// <summary>
/// Plays clips at a volume. <see cref="isPlaying"/> follows real time against the clip length, so it is the
/// same with or without a sound device. One-shots overlap; <see cref="Play"/> restarts the main voice. A
/// <see cref="spatial"/> source is heard from its side of the main camera, as it stood when the sound began.
/// </summary>
public sealed class AudioSource : Component
{
    private static int nextVoice;
    private float volumeValue = 1f;
    private int voice = -1;
    private double startedAt;
    private bool playing;

    public AudioClip? clip;
    public bool loop;
    public bool playOnAwake;
    /// <summary>Heard from where it is (a character, a blast); off for music, menus and the player's own sounds.</summary>
    public bool spatial;

    public float volume
    {
        get => volumeValue;
        set
        {
            volumeValue = Math.Clamp(value, 0f, 1f);
            if (playing) Engine.Current.Audio.SetVolume(voice, volumeValue);
        }
    }

    public bool isPlaying => playing && clip != null && (loop || Engine.Current.Clock.RealTime - startedAt < clip.length);

    public void Play()
    {
        if (clip == null) return;
        Stop();
        voice = ++nextVoice;
        startedAt = Engine.Current.Clock.RealTime;
        playing = true;
        Engine.Current.Audio.Play(voice, clip, volumeValue, loop, Side);
        SoundEvents.Raise(clip, transform.position);
    }

    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f)
    {
        Engine.Current.Audio.Play(++nextVoice, oneShot, Math.Clamp(volumeValue * volumeScale, 0f, 1f), loop: false, Side);
        SoundEvents.Raise(oneShot, transform.position);
    }

    private float Side => spatial ? StereoSide.Of(transform.position) : 0f;

    public void Stop()
    {
        if (!playing) return;
        playing = false;
        Engine.Current.Audio.Stop(voice);
    }

    protected override void OnEnable()
    {
        if (playOnAwake) Play();
    }

    protected override void OnDisable() => Stop();
}
