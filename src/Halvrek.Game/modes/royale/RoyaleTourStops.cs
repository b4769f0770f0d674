using Halvrek.Kit.Ai;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Royale.Map;
using Halvrek.Game.Player;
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

    private const int FirstRunGrenades = 5;
    private const int FirstRunMedicalKits = 2;

    private const float CountdownSeconds = 1.8f;
    /// <summary>The countdown's 15 s and a few seconds of flight.</summary>
    private const float FlyingSeconds = 18.5f;
    /// <summary>The plane is in the jump zone and the first bots are out.</summary>
    private const float InJumpZoneSeconds = 22.2f;
    /// <summary>Every bot is out and the player is still aboard: his automatic jump comes 3 s after the zone at the soonest.</summary>
    private const float BotsOutSeconds = 25.2f;
    private const float FreeFallSeconds = 3f;
    /// <summary>Just past the 5 s after the jump when the opening is offered.</summary>
    private const float OfferSeconds = 5.2f;
    private const float CanopySeconds = 1.6f;
    /// <summary>From the opening at 5 s into the fall to standing on the island with the weapon up.</summary>
    private const float ToGroundSeconds = 9f;
    /// <summary>The first opponents are coming across the island, still on the move.</summary>
    private const float IntoFightSeconds = 12f;
    private const int BurstRounds = 5;
    /// <summary>Well over the guns' 0.1 s between rounds, so every press fires and the hit numbers rise apart.</summary>
    private const float BurstGapSeconds = 0.25f;
    /// <summary>From the last kill through the victory banner to the result screen.</summary>
    private const float ToResultSeconds = 8.5f;
    /// <summary>The clock of a drop fought to its end, so the result card does not read a few seconds.</summary>
    private const float WholeFightSeconds = 214f;

    public static IEnumerable<TourStop> All() =>
    [
        Drop("royale-waiting-countdown", CountdownSeconds).Then(FaceTheParkedPlane, 0.1f),
        Drop("royale-plane-orbit", FlyingSeconds).Then(() => Rig?.Aim(OverTheIsland), 0.1f),
        // From ahead and to the side, looking back down the flight line, where the bots who are out fall away.
        Drop("royale-bots-and-jump-button", BotsOutSeconds).Then(() => Rig?.Aim(BackAlongTheTrail), 0.1f),
        Drop("royale-free-fall", InJumpZoneSeconds).Press(0f, "Jump").Fast(FreeFallSeconds).Then(() => Rig?.Aim(DownOnTheIsland), 0.1f),
        Drop("royale-open-parachute-offer", InJumpZoneSeconds).Press(0f, "Jump").Fast(OfferSeconds).Then(() => Rig?.Aim(DownOnTheIsland), 0.1f),
        Drop("royale-canopy-open", InJumpZoneSeconds).Press(0f, "Jump").Fast(OfferSeconds).Press(0f, "OpenParachute").Fast(CanopySeconds),
        Landed("royale-landed-weapon-in-hand").Then(OpenView.Face, 0.3f),
        Landed("royale-fight").Fast(IntoFightSeconds, FightForward).Burst(),
        Landed("royale-result").Then(() =>
        {
            Controller.gametime = WholeFightSeconds;
            // A win leaves nobody standing behind the card.
            foreach (var agent in KitRoster.Current.Agents.ToList()) agent.sceneObject.SetActive(false);
            Controller.totalEnemiesKilledCount = Controller.waves.totalLevelEnemies - 1;
            Controller.CountWaveKill();
        }, ToResultSeconds),
    ];

    /// <summary>
    /// Look-axis turns of the drop camera (see <see cref="OrbitCamera.Aim"/>) that frame a stop. This one looks
    /// down past the plane onto the island it is making for.
    /// </summary>
    private static readonly Vector2 OverTheIsland = new(-0.5f, -3.5f);
    private static readonly Vector2 BackAlongTheTrail = new(2.2f, -2.5f);
    /// <summary>Low enough that the divers above stay clear of the pause button in the top corner.</summary>
    private static readonly Vector2 DownOnTheIsland = new(0f, -3.5f);

    /// <summary>
    /// The pad's corner nearest the parked plane, close to the fence so its rails pass under the plane's wheels,
    /// from where the plane stands against the sea.
    /// </summary>
    private static readonly Vector3 ByTheFence = new(12.6f, 0f, 89.2f);
    /// <summary>How far over the parked plane's foot the look meets it: a little over its hull.</summary>
    private static readonly Vector3 OverTheHull = new(0f, 3f, 0f);

    private static void FaceTheParkedPlane()
    {
        var player = Controller.player!.transform;
        player.position = ByTheFence with { Y = player.position.Y };
        Face(IslandMap.ParkedPlane + OverTheHull);
    }

    private static HalvrekController Controller => HalvrekController.Instance!;

    private static void Face(Vector3 point)
    {
        if (Engine.Engine.Current.FindComponent<SmoothMouseLook>() is { } look) look.FaceAt(point);
        else Log.Error("The royale's tour found no player's look to turn.");
    }

    private static OrbitCamera? Rig => Engine.Engine.Current.FindComponent<OrbitCamera>();

    /// <summary>The scene loaded with the battle royale stored, then <paramref name="seconds"/> of it played fast.</summary>
    private static TourStop Drop(string name, float seconds) =>
        TourStop.In(name, RoyaleMode.SceneName, TourPlayer.FrameSeconds, ReturningToTheRoyale).Fast(seconds);

    /// <summary>
    /// A returning player's values (the HUD at its normal size whatever an access stop left) with the royale stored
    /// and a first run's grenades and med kits, so the counts read the same when the stop is played alone.
    /// </summary>
    private static void ReturningToTheRoyale()
    {
        TourStates.Returning();
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameModeKey, ModeNumbers.BattleRoyale);
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameGrenade, FirstRunGrenades);
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameMedicalKit, FirstRunMedicalKits);
    }

    /// <summary>Jumped at once, the canopy opened when offered, down on the island unhurt.</summary>
    private static TourStop Landed(string name) =>
        Drop(name, InJumpZoneSeconds).Press(0f, "Jump").Fast(OfferSeconds).Press(0f, "OpenParachute")
            .Then(() => Controller.fps!.invulnerable = true, 0f).Fast(ToGroundSeconds);

    /// <summary>
    /// A burst at the nearest opponent, aimed again before each round as a player holds his aim through the recoil;
    /// the last round goes off on the picture's frame, so its flash and tracer are in it.
    /// </summary>
    private static TourStop Burst(this TourStop stop)
    {
        for (var round = 0; round < BurstRounds; round++)
            stop = stop.Then(SceneTourStops.AimAtNearestEnemy, 0f).Then(SceneTourStops.FireOnce, round == BurstRounds - 1 ? 0f : BurstGapSeconds);
        return stop;
    }

    /// <summary>Plays <paramref name="gameSeconds"/> of the match <paramref name="speed"/> times faster, then normal speed again.</summary>
    private static TourStop Fast(this TourStop stop, float gameSeconds, float speed = FastForward) =>
        stop.Then(() => Time.timeScale = speed, gameSeconds / speed).Then(() => Time.timeScale = 1f, 0f);
}
