/*
 * Run sets a play up in dependency order: a temporary folder, the prepared data folder, the
 * display, then the game, input and screen grabber that need that display. PlayLevels then loops
 * over menus, calibration, fight and result, adding to a list that Run owns. A PlayFailure thrown
 * anywhere below Run becomes an outcome with its message, while other exceptions pass through
 * after the clean-up.
 */
using Halvrek.ScreenPlayer.Acting;
using Halvrek.ScreenPlayer.Menus;
using Halvrek.ScreenPlayer.Playing;
using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Running;

/// <summary>
/// One play from a first run: its own virtual display, data folder and game; through the menus to the match, the
/// sensitivity felt out, then level after level until a loss or the last asked for. Everything started is ended.
/// </summary>
internal sealed class Play(PlayRequest request, TextWriter output, string label, double levelLimitSeconds)
{
    /// <summary>The frame rate seen at the start of play; NaN before.</summary>
    public double FramesPerSecond { get; private set; } = double.NaN;

    public PlayOutcome Run()
    {
        var work = Directory.CreateTempSubdirectory("halvrek-screenplayer-").FullName;
        var timeline = new Timeline(output, request.Shots, label);
        // Created outside the try so that levels finished before a failure still reach the
        // outcome.
        var levels = new List<LevelResult>();
        try
        {
            if (request.Shots is not null) Directory.CreateDirectory(request.Shots);
            var data = Directory.CreateDirectory(Path.Combine(work, "data")).FullName;
            // Has to come before the game starts, because it writes the store into the data folder
            // the game is given.
            ProfileSetup.Prepare(data, request.Mode);
            using var display = VirtualDisplay.Start();
            timeline.Say($"seed {request.Seed}, {request.Difficulty}, {request.Mode.Name}, {request.Levels} level(s), on display {display.Name}");
            // The using variables are disposed in reverse order, so the grabber, input and game
            // are gone before the display they use is ended.
            using var game = new GameProcess(request.GameDll, display, data, Path.Combine(work, "ui-map.txt"), request.Seed, Path.Combine(work, "game-output.txt"));
            using var input = new XInput(display.Name);
            using var eyes = new ScreenGrabber(display.Name, VirtualDisplay.Width, VirtualDisplay.Height);
            PlayLevels(game, input, eyes, timeline, work, levels);
            return new PlayOutcome(request, levels, null);
        }
        catch (PlayFailure failure)
        {
            timeline.Say($"could not play: {failure.Message}");
            return new PlayOutcome(request, levels, failure.Message);
        }
        finally
        {
            // The using variables above are already disposed here, so the game has been ended
            // before its data folder is deleted.
            Directory.Delete(work, recursive: true);
        }
    }

    private void PlayLevels(GameProcess game, XInput input, ScreenGrabber eyes, Timeline timeline, string work, List<LevelResult> levels)
    {
        var hand = new Hand(input, () => timeline.Now);
        var watch = new ScreenWatch(new UiMapFile(Path.Combine(work, "ui-map.txt")), hand, timeline, () => game.Running ? null : game.Ended);
        var walker = new MenuWalker(watch, hand, timeline, request);
        var results = new ResultReader(watch, hand, timeline, eyes, work);
        var mask = new HudMask(VirtualDisplay.Width, VirtualDisplay.Height);
        var senses = new PlaySenses(eyes, mask, new EnemyEye(mask, request.Look), work, watch);
        // Stays null until the first level is in play; the measured scale is then reused, so
        // calibration runs once per play.
        TurnScale? scale = null;
        // Only the campaign repeats; another mode gets a single pass whatever Levels says.
        var count = request.Mode == GameMode.Campaign ? request.Levels : 1;
        for (var level = 1; level <= count; level++)
        {
            walker.ReachPlay(level);
            if (level == 1 && !walker.DifficultyOffered) timeline.Say("no difficulty popup came on the way: this build does not ask");
            // Taken after the menus but before the drop and the calibration, so the first level's
            // seconds include the time spent measuring.
            var began = timeline.Now;
            timeline.Note($"in play: {request.Mode.Name}{(request.Mode == GameMode.Campaign ? $" level {level}" : "")}", eyes.Grab());
            if (request.Mode == GameMode.Royale) RoyaleDrop.Ride(senses, hand, timeline);
            // A person waits for a level's intro to end before looking for a fight.
            if (scale is not null) Calibration.WaitForSettledPicture(eyes, timeline);
            if (scale is null)
            {
                scale = Calibration.Measure(eyes, hand, timeline);
                var (frames, grabs) = FrameRate.Measure(eyes, hand, scale);
                FramesPerSecond = frames;
                timeline.Say($"the game shows {frames:0} new pictures a second ({grabs:0} grabs a second looked)");
            }
            var tally = new Tally();
            var fighter = new Fighter(senses, hand, new Aim(hand, scale), timeline, tally);
            var end = fighter.Play(levelLimitSeconds);
            var seconds = timeline.Now - began;
            var kills = senses.Kills.Last is var (k, of) ? $"{k}/{of}" : "?";
            // A time-out counts as a loss without reading a result, since the fight was cut off
            // and no end of the match was seen.
            var (won, how) = end == FightEnd.TimedOut ? (false, $"out of time after {levelLimitSeconds:0} s") : results.Read(request.Mode);
            levels.Add(new LevelResult(level, won, how, seconds, kills));
            timeline.Say($"{(request.Mode == GameMode.Campaign ? $"level {level}" : request.Mode.Name)}: {how} after {seconds:0} s in play; kills {kills} (score panel); {tally}");
            // The result is added before this return, so a lost level is the last entry in the
            // list.
            if (!won) return;
        }
    }
}
