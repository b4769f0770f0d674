using System.Collections;

namespace Halvrek.Game.Match;

// Shared by every room: the match clock counting up while the game runs; mission end stops it and shows it.
public sealed partial class HalvrekController
{
    public Text? txt_GameTime;
    public float gametime;
    public bool isGameStarted;

    /// <summary>The match clock: a second a tick while the game runs, shown as minutes and seconds within the hour.</summary>
    public IEnumerator StartGameTimer()
    {
        isGameStarted = true;
        while (isGameStarted)
        {
            txt_GameTime?.text = MatchClock.Format(gametime);
            gametime += 1f;
            yield return MatchClock.Tick;
        }
    }
}
