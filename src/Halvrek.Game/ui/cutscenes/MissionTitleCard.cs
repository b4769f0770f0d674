using Halvrek.Game.Match;

namespace Halvrek.Game.UI.CutScenes;

/// <summary>The title card of a cut scene: "Mission N" over the level's briefing, or over the victory line.</summary>
public sealed class MissionTitleCard : Component
{
    public const string VictoryLine = "Mission complete. The area is secured.";

    public Text heading = null!;
    public Text line = null!;
    public bool isVictory;

    protected override void OnEnable()
    {
        var controller = HalvrekController.Instance;
        heading.text = "Mission " + (controller?.currentLevelIndex ?? 0);
        line.text = isVictory ? VictoryLine : controller?.currentLevel?.levelShortDescription ?? "";
    }
}
