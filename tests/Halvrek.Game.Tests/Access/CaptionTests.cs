/*
 * Plays sounds around a camera or in a running match and checks what the player reads, sees and
 * hears of them. CaptionTests builds a bare scene with a camera and a caption feed, then drives it
 * through PlayAt, which places one source, plays a clip and advances a frame. The two match
 * classes instead start an arena with one watching enemy and wait for it to fire. Caption settings
 * are static, so the tests that need captions switch them on themselves.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Content.Sounds;
using Halvrek.Game.Modes.Horror;
using Halvrek.Game.Scenes.Arena;
using Halvrek.Game.Tests.Match;
using Halvrek.Game.UI.Access;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Tests.Access;

public sealed class CaptionTests : IDisposable
{
    private static readonly SoundBank Bank = SoundBank.Shared;
    private readonly HeadlessHost host;
    /// <summary>
    /// Set by Build, which runs inside LoadScene, so it is ready before a test body starts.
    /// </summary>
    private CaptionFeed feed = null!;

    public CaptionTests()
    {
        Log.ConsoleEnabled = false;
        host = new HeadlessHost(new SceneCatalogue().Add("Captions", Build));
        host.LoadScene("Captions");
        host.RunFrames(1);
        // Set for each test, because xUnit makes a new instance per test and one of them turns the
        // static setting off.
        AccessSettings.SoundCaptions = true;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_sound_of_the_game_is_captioned_or_known_to_carry_nothing()
    {
        var horror = HorrorSounds.Shared;
        AudioClip[] all = [.. Bank.All, horror.SpawnDrone, horror.Snarl, horror.AmmoPickup, horror.HealthPickup, horror.CashPickup, horror.RewardPickup];
        // A clip passes if it has a caption or is listed as silent. Selecting the names makes a
        // failure print the clips that have neither.
        var unaccounted = all.Where(c => SoundCaptions.For(c.name) == null && !SoundCaptions.Silent.Contains(c.name)).Select(c => c.name);
        Assert.Empty(unaccounted);
    }

    [Theory]
    [InlineData(-10, 0, "[gunfire, left]")]
    [InlineData(10, 0, "[gunfire, right]")]
    [InlineData(0, -10, "[gunfire, ahead]")]
    [InlineData(0, 10, "[gunfire, behind]")]
    [InlineData(-3, -10, "[gunfire, ahead]")]
    public void A_spatial_sound_says_where_it_came_from_relative_to_the_view(float x, float z, string caption)
    {
        PlayAt(Bank.Gunshot(WeaponSoundClass.Assault), new Vector3(x, 0, z));
        Assert.Equal([caption], feed.Shown);
        Assert.Equal(caption, feed.lines[0].text);
    }

    [Fact]
    public void The_direction_turns_with_the_view()
    {
        // The source at −X would be to the left in the unturned view; after the quarter turn the
        // same place must read as ahead.
        Camera.main!.transform.rotation = Quaternion.CreateFromAxisAngle(Axes.Up, MathF.PI / 2); // now facing −X
        PlayAt(Bank.GrenadeExplosion, new Vector3(-10, 0, 0));
        Assert.Equal(["[grenade, ahead]"], feed.Shown);
    }

    [Fact]
    public void At_most_three_lines_show_a_repeated_sound_is_one_line_and_each_goes_after_two_seconds()
    {
        // The boss warning is the oldest of four different captions, so the three-line limit
        // pushes it out. The pistol and the heavy gun both read "[gunfire, left]" and share one
        // line.
        PlayAt(Bank.BossWarning, Vector3.Zero);
        PlayAt(Bank.Reload, Vector3.Zero);
        host.RunSeconds(1f);
        PlayAt(Bank.Pickup, Vector3.Zero);
        PlayAt(Bank.Gunshot(WeaponSoundClass.Pistol), new Vector3(-8, 0, 0));
        PlayAt(Bank.Gunshot(WeaponSoundClass.Heavy), new Vector3(-9, 0, 1));
        Assert.Equal(["[reload]", "[pickup]", "[gunfire, left]"], feed.Shown);

        // The reload is now about 2.1 seconds old and gone, while the pickup and gunfire are about
        // 1.1 seconds old and stay until the next wait.
        host.RunSeconds(1.1f);
        Assert.Equal(["[pickup]", "[gunfire, left]"], feed.Shown);
        host.RunSeconds(1f);
        Assert.Empty(feed.Shown);
        Assert.All(feed.lines, l => Assert.Equal("", l.text));
    }

    [Fact]
    public void The_players_own_gunfire_and_sounds_without_meaning_are_not_captioned_nor_anything_while_captions_are_off()
    {
        // The same assault clip is captioned at 10 units in the direction test. Here it sounds
        // about 0.54 units from the view, near enough to count as the player's own.
        PlayAt(Bank.Gunshot(WeaponSoundClass.Assault), new Vector3(0.2f, 0, -0.5f));
        PlayAt(Bank.ButtonClick, Vector3.Zero);
        AccessSettings.SoundCaptions = false;
        PlayAt(Bank.BossWarning, Vector3.Zero);
        Assert.Empty(feed.Shown);
    }

    private void PlayAt(AudioClip clip, Vector3 position)
    {
        // The source is placed before it plays, and the frame afterwards lets the feed update.
        // Each call therefore also moves the clock on by one frame, which the waits above allow
        // for with a 0.1 second margin.
        var source = new SceneObject("Source " + clip.name).AddComponent<AudioSource>();
        source.transform.position = position;
        source.PlayOneShot(clip);
        host.RunFrames(1);
    }

    private void Build()
    {
        new SceneObject("View").AddComponent<Camera>();
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        feed = canvas.sceneObject.AddComponent<CaptionFeed>();
        feed.lines = Enumerable.Range(0, CaptionFeed.MaximumLines)
            .Select(i => RectTransform.CreateObject($"Caption {i}", canvas.transform).sceneObject.AddComponent<Text>()).ToArray();
    }
}

public sealed class CaptionsInMatchTests
{
    [Fact]
    public void An_enemy_firing_from_the_players_left_is_captioned_on_the_match_hud_and_the_hit_marks_that_side()
    {
        // The player faces north (−Z); the watcher stands to his west, facing him.
        var watcher = new ArenaEnemy(EnemyBehaviour.StandWatch, ArenaPlan.SouthStart + new Vector3(-12f, 0f, 0f),
            lookAt: ArenaPlan.SouthStart, hitPoints: 1000f);
        using var run = ArenaRun.Start(ArenaRun.Plan(enemies: [watcher]), invulnerable: false);
        AccessSettings.SoundCaptions = true;
        var feed = run.Host.Engine.FindComponent<CaptionFeed>()!;
        var marker = run.Host.Engine.FindComponent<DamageDirectionMarker>()!;
        var heard = false;
        var marked = false;

        // The caption and the hit mark may show on different frames, so each flag stays set once
        // seen. Angles to the left are negative, with −90 straight left, so below −45 means the
        // left side.
        run.Host.RunUntil(() =>
        {
            heard |= feed.Shown.Contains("[gunfire, left]");
            marked |= marker.marker.enabled && marker.angle < -45f;
            return heard && marked;
        }, 20f, "the enemy's fire captioned and a hit marked on the left");
    }
}

public sealed class MatchSoundTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0.3f)]
    [InlineData(0f)]
    public void Enemy_gunfire_is_heard_at_the_stored_sound_volume(float stored)
    {
        var watcher = new ArenaEnemy(EnemyBehaviour.StandWatch, ArenaPlan.SouthStart + new Vector3(0f, 0f, -12f), lookAt: ArenaPlan.SouthStart);
        // The volume is stored before the scene loads, so the match starts with it.
        using var run = ArenaRun.Start(ArenaRun.Plan(enemies: [watcher]), beforeLoad: store => store.SetFloat("sound", stored));

        run.Host.RunUntil(() => run.Host.Audio.Played.Any(p => p.Clip.StartsWith("gunshot_", StringComparison.Ordinal)), 20f, "the enemy firing");

        var shot = run.Host.Audio.Played.First(p => p.Clip.StartsWith("gunshot_", StringComparison.Ordinal));
        // Gunshots play at 0.7 of the stored volume: 1 gives 0.7, 0.3 gives 0.21. At 0 the shot
        // must still be recorded, with volume 0, or the wait above would time out.
        Assert.Equal(stored * 0.7f, shot.Volume, 3);
    }
}
