/*
 * Hits a player from known places and checks the marker that points to the attacker. Build puts a
 * real player at the origin and a marker image at the centre of a canvas, and HitFrom then damages
 * the player from a new attacker and runs a frame so the marker can react.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.UI.Access;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Tests.Access;

public sealed class DamageDirectionTests : IDisposable
{
    private readonly HeadlessHost host;
    /// <summary>
    /// This and the player are filled in by Build while the constructor loads the scene.
    /// </summary>
    private DamageDirectionMarker marker = null!;
    private FPSPlayer player = null!;

    public DamageDirectionTests()
    {
        Log.ConsoleEnabled = false;
        host = new HeadlessHost(new SceneCatalogue().Add("Hit", Build));
        host.LoadScene("Hit");
        host.RunFrames(1);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(-10, 0, -90)]
    [InlineData(10, 0, 90)]
    [InlineData(0, -10, 0)]
    [InlineData(0, 10, 180)]
    public void A_hit_puts_the_marker_on_the_side_it_came_from(float x, float z, float angle)
    {
        HitFrom(new Vector3(x, 1.6f, z));

        Assert.True(marker.marker.enabled);
        // 180 and −180 both mean straight behind, so the sign is dropped for that case alone.
        Assert.Equal(angle, Math.Abs(angle) == 180 ? Math.Abs(marker.angle) : marker.angle, 1);
        var at = marker.marker.rectTransform.anchoredPosition;
        // Rounding removes the tiny remainders of the trigonometry, so an axis the hit did not
        // come along compares as 0.
        Assert.Equal(Math.Sign(x), Math.Sign(MathF.Round(at.X)));
        // Canvas y grows downwards: a hit from ahead (−Z) puts the marker above the centre, one
        // from behind below it.
        Assert.Equal(Math.Sign(z), Math.Sign(MathF.Round(at.Y)));
    }

    [Fact]
    public void The_marker_fades_away_and_stays_off_while_the_setting_is_off_or_the_attacker_unknown()
    {
        HitFrom(new Vector3(-10, 1.6f, 0));
        // The first mark has to fade before the next steps, otherwise it could be mistaken for one
        // made by the hit without an attacker.
        host.RunSeconds(DamageDirectionMarker.ShowSeconds + 0.1f);
        Assert.False(marker.marker.enabled);

        player.ApplyDamage(1f, null);
        host.RunFrames(1);
        Assert.False(marker.marker.enabled);

        AccessSettings.DamageDirection = false;
        HitFrom(new Vector3(10, 1.6f, 0));
        Assert.False(marker.marker.enabled);
    }

    private void HitFrom(Vector3 position)
    {
        var attacker = new SceneObject("Attacker").transform;
        attacker.position = position;
        player.ApplyDamage(1f, attacker);
        host.RunFrames(1);
    }

    private void Build()
    {
        player = PlayerPrefabs.Player(ownEveryWeapon: false).Instantiate(Vector3.Zero, Quaternion.Identity).GetComponent<FPSPlayer>()!;
        var canvas = new SceneObject("Hud").AddComponent<Canvas>();
        var image = RectTransform.CreateObject("Hit marker", canvas.transform).AddComponent<Image>();
        image.rectTransform.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(24f, 24f));
        marker = canvas.sceneObject.AddComponent<DamageDirectionMarker>();
        marker.player = player;
        marker.marker = image;
    }
}
