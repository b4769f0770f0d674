using Halvrek.Engine;

namespace Halvrek.Kit;

/// <summary>The clips the kit's prefabs play; the game synthesises them and hands them to the builders.</summary>
public sealed record KitSounds(AudioClip? gunshot, AudioClip? reload, AudioClip? empty, AudioClip? hit, AudioClip? explosion)
{
    public static readonly KitSounds Silent = new(null, null, null, null, null);
}
