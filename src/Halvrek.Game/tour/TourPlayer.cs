namespace Halvrek.Game.Tour;

/// <summary>
/// Plays tour stops frame by frame on the running engine: before each frame it takes the steps that are due,
/// and once a stop's last wait and a short settling have passed, its picture is due. The desktop takes the
/// picture; a headless run only goes on. Frames are 1/60 s of game time, so every run pictures the same moments.
/// </summary>
public sealed class TourPlayer(IReadOnlyList<TourStop> stops)
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>Frames after the last step, so its effect is drawn before the picture.</summary>
    private const int SettleFrames = 2;

    private int index = -1;
    private int step;
    private int framesLeft;
    private bool settling;

    /// <summary>Raised when a stop begins, before its first step.</summary>
    public event Action<TourStop>? StopBegun;

    public bool Finished => index >= stops.Count;
    public TourStop? Current => index >= 0 && !Finished ? stops[index] : null;

    /// <summary>The current stop is set up: the frame just drawn is its picture.</summary>
    public bool PictureDue { get; private set; }

    /// <summary>Frames of game time in <paramref name="seconds"/>; a step always gets at least one.</summary>
    public static int Frames(float seconds) => Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));

    public void BeforeFrame()
    {
        if (index < 0) Begin(0);
        while (!Finished && !PictureDue && framesLeft == 0) TakeNext();
        if (Finished || PictureDue) return;
        framesLeft--;
        if (settling && framesLeft == 0) PictureDue = true;
    }

    /// <summary>The picture of the current stop is taken (or passed over): the next stop begins.</summary>
    public void PictureTaken() => Begin(index + 1);

    private void Begin(int next)
    {
        index = next;
        (step, framesLeft, settling, PictureDue) = (0, 0, false, false);
        if (Current is { } stop) StopBegun?.Invoke(stop);
    }

    private void TakeNext()
    {
        var stop = stops[index];
        if (step < stop.Steps.Count)
        {
            var next = stop.Steps[step++];
            next.Run();
            framesLeft = Frames(next.WaitSeconds);
        }
        else
        {
            settling = true;
            framesLeft = SettleFrames;
        }
    }
}
