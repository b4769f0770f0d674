using Halvrek.Engine;

namespace Halvrek.Game.Match;

// The player's death outside team matches; the mission end takes it over.
public sealed partial class HalvrekController
{
    public void OnGameFail() => Log.Info("The player died; this scene has no mission end, so the match stays as it is.");
}
