using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Content.Sounds;
using Halvrek.Game.UI.Access;

namespace Halvrek.Game.Tests.Access;

public sealed class CaptionTests : IDisposable
{
    private static readonly SoundBank Bank = SoundBank.Shared;
    private readonly HeadlessHost host;
    private CaptionFeed feed = null!;

    public CaptionTests()
    {
        Log.ConsoleEnabled = false;
        host = new HeadlessHost(new SceneCatalogue().Add("Captions", Build));
        host.LoadScene("Captions");
        host.RunFrames(1);
        AccessSettings.SoundCaptions = true;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_sound_of_the_bank_is_captioned_or_known_to_carry_nothing()
    {
        var unaccounted = Bank.All.Where(c => SoundCaptions.For(c.name) == null && !SoundCaptions.Silent.Contains(c.name)).Select(c => c.name);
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
        Camera.main!.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2); // now facing −X
        PlayAt(Bank.GrenadeExplosion, new Vector3(-10, 0, 0));
        Assert.Equal(["[grenade, ahead]"], feed.Shown);
    }

    [Fact]
    public void At_most_three_lines_show_a_repeated_sound_is_one_line_and_each_goes_after_two_seconds()
    {
        PlayAt(Bank.BossWarning, Vector3.Zero);
        PlayAt(Bank.Reload, Vector3.Zero);
        host.RunSeconds(1f);
        PlayAt(Bank.Pickup, Vector3.Zero);
        PlayAt(Bank.Gunshot(WeaponSoundClass.Pistol), new Vector3(-8, 0, 0));
        PlayAt(Bank.Gunshot(WeaponSoundClass.Heavy), new Vector3(-9, 0, 1));
        Assert.Equal(["[reload]", "[pickup]", "[gunfire, left]"], feed.Shown);

        host.RunSeconds(1.1f);
        Assert.Equal(["[pickup]", "[gunfire, left]"], feed.Shown);
        host.RunSeconds(1f);
        Assert.Empty(feed.Shown);
        Assert.All(feed.lines, l => Assert.Equal("", l.text));
    }

    [Fact]
    public void The_players_own_gunfire_and_sounds_without_meaning_are_not_captioned_nor_anything_while_captions_are_off()
    {
        PlayAt(Bank.Gunshot(WeaponSoundClass.Assault), new Vector3(0.2f, 0, -0.5f));
        PlayAt(Bank.ButtonClick, Vector3.Zero);
        AccessSettings.SoundCaptions = false;
        PlayAt(Bank.BossWarning, Vector3.Zero);
        Assert.Empty(feed.Shown);
    }

    private void PlayAt(AudioClip clip, Vector3 position)
    {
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
