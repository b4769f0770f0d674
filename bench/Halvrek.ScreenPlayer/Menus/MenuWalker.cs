using Halvrek.ScreenPlayer.Acting;
using Halvrek.ScreenPlayer.Running;

namespace Halvrek.ScreenPlayer.Menus;

/// <summary>
/// Answers whatever menu screen is up, as a newcomer would on the way to a match: accept the consent form, claim the
/// daily bonus, skip the profile, PLAY, the mode card and its PLAY, the difficulty asked for when the game asks,
/// the level, START MISSION. A screen is answered once it has stood still for a moment (keys and clicks during a
/// fade reach nothing), and answered again only if it is still there five seconds later.
/// </summary>
internal sealed class MenuWalker(ScreenWatch watch, Hand hand, Timeline timeline, PlayRequest request)
{
    private const double SettleSeconds = 0.5;
    private const double AnswerSeconds = 5;
    private const double ReachPlaySeconds = 150;
    private bool bonusClaimed;

    public bool DifficultyOffered { get; private set; }

    /// <summary>Walks the menus until play of <paramref name="level"/> (campaign) or the mode's match is on.</summary>
    public void ReachPlay(int level)
    {
        var deadline = timeline.Now + ReachPlaySeconds;
        var (screen, since, answeredAt) = ("", timeline.Now, double.NegativeInfinity);
        while (timeline.Now < deadline)
        {
            var state = watch.Checked("play to start");
            if (state.InPlay) return;
            if (state.IsAd)
            {
                var began = timeline.Now;
                watch.CloseAd(state);
                deadline += timeline.Now - began;
                continue;
            }
            var key = state.Waiting + "|" + string.Join(",", state.Widgets.Keys.Order());
            if (key != screen) (screen, since, answeredAt) = (key, timeline.Now, double.NegativeInfinity);
            if (timeline.Now - since >= SettleSeconds && timeline.Now - answeredAt >= AnswerSeconds)
            {
                Answer(state, level);
                answeredAt = timeline.Now;
            }
            Thread.Sleep(100);
        }
        throw new PlayFailure($"play did not start within {ReachPlaySeconds:0} s; the screen had {watch.Now}");
    }

    private void Answer(UiState state, int level)
    {
        var difficulty = "Difficulty" + request.Difficulty;
        if (state.Widgets.Keys.Any(name => name.StartsWith("Difficulty", StringComparison.Ordinal)))
        {
            DifficultyOffered = true;
            if (!state.Has(difficulty)) throw new PlayFailure($"the difficulty popup has no {difficulty}; the screen had {state}");
            Click(state, difficulty);
            return;
        }
        switch (state.Waiting)
        {
            case "Consent form": Click(state, "Accept"); break;
            case "DailyBonus" when !bonusClaimed && state.Has("Claim1"):
                bonusClaimed = true;
                Click(state, "Claim1");
                break;
            case "DailyBonus" or "Player_Profile": Key("Escape", state.Waiting); break;
            case "Popup": Key("Return", state.Waiting); break;
            case "MainMenu": Click(state, "PlayButton"); break;
            case "Mode_Selection":
                Click(state, request.Mode.Card);
                Thread.Sleep(500);
                Click(watch.Now, "ModePlayButton");
                break;
            case "Level_Selection": Click(state, "Level" + level); break;
            case "Weapon_Selection": Click(state, "StartButton"); break;
            case "ResultScreen": Click(state, "NextButton"); break;
            default:
                timeline.Say($"a screen a newcomer does not know: {state}; Enter presses its main button");
                hand.Press("Return");
                break;
        }
    }

    private void Click(UiState state, string widget)
    {
        if (!state.Widgets.TryGetValue(widget, out var box))
        {
            timeline.Say($"'{widget}' is not on the screen yet ({state})");
            return;
        }
        timeline.Say($"click {widget}");
        hand.Click(box);
    }

    private void Key(string key, string screen)
    {
        timeline.Say($"{key} on {screen}");
        hand.Press(key);
    }
}
