namespace Halvrek.Game.Content.Sounds;

/// <summary>
/// Every sound of the game, synthesised from code when the bank is first used (no sound files ship). Building
/// is deterministic and quick; after that the clips are only read, so playing them allocates nothing.
/// </summary>
public sealed class SoundBank
{
    private static readonly Lazy<SoundBank> SharedBank = new(() => new SoundBank());
    private readonly AudioClip[] gunshots;

    /// <summary>The bank of this process, built on first use.</summary>
    public static SoundBank Shared => SharedBank.Value;

    public SoundBank()
    {
        gunshots = Enum.GetValues<WeaponSoundClass>()
            .Select(w => Clip("gunshot_" + w.ToString().ToLowerInvariant(), Gunshots.Build(w)))
            .ToArray();
        ButtonClick = Clip("button_click", Effects.ButtonClick());
        Reload = Clip("reload", Effects.Reload());
        EmptyClick = Clip("empty_click", Effects.EmptyClick());
        GrenadeExplosion = Clip("grenade_explosion", Effects.Explosion(metal: false));
        BarrelExplosion = Clip("barrel_explosion", Effects.Explosion(metal: true));
        Hit = Clip("hit", Effects.Hit());
        HeadShot = Clip("head_shot", Effects.HeadShot());
        EnemyDown = Clip("enemy_down", Effects.EnemyDown());
        BossWarning = Clip("boss_warning", Effects.BossWarning());
        LevelComplete = Clip("level_complete", Effects.LevelComplete());
        Defeat = Clip("defeat", Effects.Defeat());
        Pickup = Clip("pickup", Effects.Pickup());
        Parachute = Clip("parachute", Effects.Parachute());
        MenuLoop = Clip("menu_music", MenuMusic.Build());
        All = [.. gunshots, ButtonClick, Reload, EmptyClick, GrenadeExplosion, BarrelExplosion, Hit, HeadShot, EnemyDown,
            BossWarning, LevelComplete, Defeat, Pickup, Parachute, MenuLoop];
    }

    public AudioClip ButtonClick { get; }
    public AudioClip Reload { get; }
    public AudioClip EmptyClick { get; }
    public AudioClip GrenadeExplosion { get; }
    public AudioClip BarrelExplosion { get; }
    public AudioClip Hit { get; }
    public AudioClip HeadShot { get; }
    public AudioClip EnemyDown { get; }
    public AudioClip BossWarning { get; }
    public AudioClip LevelComplete { get; }
    public AudioClip Defeat { get; }
    public AudioClip Pickup { get; }
    public AudioClip Parachute { get; }
    /// <summary>The menu music; play it looped.</summary>
    public AudioClip MenuLoop { get; }
    public IReadOnlyList<AudioClip> All { get; }

    public AudioClip Gunshot(WeaponSoundClass weapon) => gunshots[(int)weapon];

    private static AudioClip Clip(string name, float[] samples) => new(name, samples, Synth.SampleRate);
}
