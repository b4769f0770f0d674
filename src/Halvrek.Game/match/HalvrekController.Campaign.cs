using Halvrek.Engine.UI;
using Halvrek.Game.Core;

namespace Halvrek.Game.Match;

// The campaign level's clock and cut scenes, as far as the mission end reads them.
public sealed partial class HalvrekController
{
    /// <summary>Entries 0 to 3 are level intros; the last entry is the victory scene.</summary>
    public CutSceneAttribute[] cutScene = [];
    /// <summary>The match clock "mm:ss".</summary>
    public Text? txt_GameTime;
    /// <summary>The clock runs while true.</summary>
    public bool isGameStarted;
}
