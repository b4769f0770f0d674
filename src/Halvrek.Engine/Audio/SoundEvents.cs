using System.Numerics;

namespace Halvrek.Engine;

/// <summary>
/// Tells listeners which clip an audio source started and where the source stood, so a game can caption what
/// is heard. Raised for every play and one-shot, with or without a sound device. One per engine.
/// </summary>
public sealed class SoundEvents : EngineSystem
{
    /// <summary>The events of the running engine.</summary>
    public static SoundEvents Current => Halvrek.Engine.Engine.Current.GetSystem<SoundEvents>();

    /// <summary>A clip started at a source's world position.</summary>
    public event Action<AudioClip, Vector3>? Played;

    internal static void Raise(AudioClip clip, Vector3 position) => Engine.Current.FindSystem<SoundEvents>()?.Played?.Invoke(clip, position);
}
