using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Player;
using Halvrek.Game.Scenes;

namespace Halvrek.Game.Tour;

/// <summary>
/// A campaign level as a keyboard and mouse player meets it: the controls on a profile's first match, the
/// desktop HUD in play, the pause menu opened with Escape (pressed through the input feed, as the keyboard
/// would press it), and the failure screen after the player's death, with no effect dimming it.
/// </summary>
public static class KeyboardTourStops
{
    /// <summary>The fades and the intro's stay are over: the fight is on.</summary>
    private const float PastIntroSeconds = 7.3f;
    /// <summary>A key held for a few frames, as a hand presses it.</summary>
    private const float KeySeconds = 0.1f;
    /// <summary>The failure's two seconds, and the death's fade at its darkest.</summary>
    private const float DeathToResultSeconds = 2.8f;

    public static IEnumerable<TourStop> All() =>
    [
        Level("match-controls-hint", level: 1, firstMatch: true, PastIntroSeconds + 0.5f, OpenYardSeed).Then(OpenView.Face, 0f),
        Level("match-desktop-hud", level: 2, firstMatch: false, PastIntroSeconds).Then(OpenView.Face, 0f),
        Level("match-pause-from-escape", level: 2, firstMatch: false, PastIntroSeconds)
            .Then(() => PressPause(true), KeySeconds).Then(() => PressPause(false), 0.05f),
        Level("match-failed-after-death", level: 2, firstMatch: false, PastIntroSeconds).Then(() =>
        {
            var player = HalvrekController.Instance!.fps!;
            player.invulnerable = false;
            player.ApplyDamage(player.maximumHitPoints * 10f, null);
        }, DeathToResultSeconds),
    ];

    /// <summary>The draws that start the player by the container yard, with the cranes and stacks ahead rather than a wall beside him.</summary>
    private const int OpenYardSeed = 1;

    /// <summary>A campaign level on the first map; <paramref name="seed"/>, when given, fixes its random draws (where the player starts).</summary>
    private static TourStop Level(string name, int level, bool firstMatch, float seconds, int? seed = null) =>
        TourStop.In(name, GameScenes.Game(1), seconds, () =>
        {
            if (seed is { } draws) GameRandom.Seed(draws);
            TourStates.CampaignLevel(level);
            GameConfiguration.SetintegerGameValue(ControlsHint.ShownKey, firstMatch ? 0 : 1);
        }).Then(() => HalvrekController.Instance!.fps!.invulnerable = true, 0f);

    private static void PressPause(bool down) => Engine.Engine.Current.InputFeed.SetButton(KeyboardPlay.PauseButton, down);
}
