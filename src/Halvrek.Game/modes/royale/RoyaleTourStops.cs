using Halvrek.Kit.Ai;
using Halvrek.Game.Match;
using Halvrek.Game.Scenes;
using Halvrek.Game.Tour;

namespace Halvrek.Game.Modes.Royale;

/// <summary>
/// The battle royale room's tour stops, each from the scene's load: the waiting-area countdown, the plane under
/// the orbiting camera, the bots leaving with the Jump button up, the free fall, the Open-parachute offer, the
/// canopy, the landing with the weapon in hand, a fight on the island and the result screen. The drop's long
/// minutes are played fast (its movement follows game time), and every picture is taken at normal speed.
/// </summary>
public static class RoyaleTourStops
{
    /// <summary>How much faster than normal the stretches between pictures are played.</summary>
    private const float FastForward = 6f;
    /// <summary>The fight is played less fast, so the opponents' walking stays as they would walk.</summary>
    private const float FightForward = 3f;

    private const float CountdownSeconds = 1.8f;
    /// <summary>The countdown's 15 s and a few seconds of flight.</summary>
    private const float FlyingSeconds = 18.5f;
    /// <summary>The plane is in the jump zone and the first bots are out.</summary>
    private const float InJumpZoneSeconds = 22.2f;
    private const float FreeFallSeconds = 1.5f;
    /// <summary>Just past the 5 s after the jump when the opening is offered.</summary>
    private const float OfferSeconds = 5.2f;
    private const float CanopySeconds = 1.6f;
    /// <summary>From the opening at 5 s into the fall to standing on the island with the weapon up.</summary>
    private const float ToGroundSeconds = 9f;
    /// <summary>The first opponents have come across the island.</summary>
    private const float IntoFightSeconds = 22f;
    /// <summary>From the last kill through the victory banner to the result screen.</summary>
    private const float ToResultSeconds = 8.5f;
    /// <summary>The clock of a drop fought to its end, so the result card does not read a few seconds.</summary>
    private const float WholeFightSeconds = 214f;

    public static IEnumerable<TourStop> All() =>
    [
        Drop("royale-waiting-countdown", CountdownSeconds),
        Drop("royale-plane-orbit", FlyingSeconds).Then(() => Rig?.Aim(new System.Numerics.Vector2(-0.3f, 0f)), 0.1f),
        Drop("royale-bots-and-jump-button", InJumpZoneSeconds),
        Drop("royale-free-fall", InJumpZoneSeconds).Press(0f, "Jump").Fast(FreeFallSeconds),
        Drop("royale-open-parachute-offer", InJumpZoneSeconds).Press(0f, "Jump").Fast(OfferSeconds),
        Drop("royale-canopy-open", InJumpZoneSeconds).Press(0f, "Jump").Fast(OfferSeconds).Press(0f, "OpenParachute").Fast(CanopySeconds),
        Landed("royale-landed-weapon-in-hand"),
        Landed("royale-fight").Fast(IntoFightSeconds, FightForward).Then(SceneTourStops.AimAtNearestEnemy, 0f),
        Landed("royale-result").Then(() =>
        {
            Controller.gametime = WholeFightSeconds;
            // A win leaves nobody standing behind the card.
            foreach (var agent in KitRoster.Current.Agents.ToList()) agent.sceneObject.SetActive(false);
            Controller.totalEnemiesKilledCount = Controller.waves.totalLevelEnemies - 1;
            Controller.CountWaveKill();
        }, ToResultSeconds),
    ];

    private static HalvrekController Controller => HalvrekController.Instance!;

    private static OrbitCamera? Rig => Engine.Engine.Current.FindComponent<OrbitCamera>();

    /// <summary>The scene loaded with the battle royale stored, then <paramref name="seconds"/> of it played fast.</summary>
    private static TourStop Drop(string name, float seconds) =>
        TourStop.In(name, RoyaleMode.SceneName, TourPlayer.FrameSeconds,
            () => GameConfiguration.SetintegerGameValue(GameConfiguration.gameModeKey, ModeNumbers.BattleRoyale)).Fast(seconds);

    /// <summary>Jumped at once, the canopy opened when offered, down on the island unhurt.</summary>
    private static TourStop Landed(string name) =>
        Drop(name, InJumpZoneSeconds).Press(0f, "Jump").Fast(OfferSeconds).Press(0f, "OpenParachute")
            .Then(() => Controller.fps!.invulnerable = true, 0f).Fast(ToGroundSeconds);

    /// <summary>Plays <paramref name="gameSeconds"/> of the match <paramref name="speed"/> times faster, then normal speed again.</summary>
    private static TourStop Fast(this TourStop stop, float gameSeconds, float speed = FastForward) =>
        stop.Then(() => Time.timeScale = speed, gameSeconds / speed).Then(() => Time.timeScale = 1f, 0f);
}
