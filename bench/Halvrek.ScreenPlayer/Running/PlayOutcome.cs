namespace Halvrek.ScreenPlayer.Running;

/// <summary>What a play came to: the levels it played in order (it stops at the first loss), or why it could not be played.</summary>
internal sealed record PlayOutcome(PlayRequest Request, IReadOnlyList<LevelResult> Levels, string? Failure)
{
    public bool Ran => Failure is null;

    /// <summary>Levels won in a row from the first.</summary>
    public int WonInARow => Levels.TakeWhile(level => level.Won).Count();

    public bool Won => Ran && WonInARow >= Request.Levels;

    public int ExitCode => !Ran ? 2 : Won ? 0 : 1;
}
