using Halvrek.ScreenPlayer.Running;

// The screen-only player: plays Halvrek from screen grabs and real X input, as a newcomer would.
// Exit codes: 0 a win, 1 a loss, 2 the play could not be played (or, for the table, some play could not).
var options = Options.Parse(args, DefaultParallel(), Console.Error);
if (options is null) return 2;
if (options.Table) return TableRun.Run(options, Console.Out);
var outcome = new Play(options.Request, Console.Out, "", options.LevelLimitSeconds).Run();
Console.WriteLine(outcome.Ran
    ? $"outcome: {(outcome.Won ? "won" : "lost")}: {string.Join("; ", outcome.Levels.Select(l => $"level {l.Level} {l.How} after {l.Seconds:0} s, kills {l.Kills}"))}"
    : $"outcome: could not play: {outcome.Failure}");
return outcome.ExitCode;

// Software drawing costs about two cores a game at a playable frame rate; leave one core for the players themselves.
static int DefaultParallel() => Math.Max(1, (Environment.ProcessorCount - 1) / 2);
