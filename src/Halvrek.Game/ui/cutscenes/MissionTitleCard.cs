using Halvrek.Game.Match;

namespace Halvrek.Game.UI.CutScenes;

/// <summary>
/// The title card of a cut scene: "Mission N" over the level's briefing, or over the victory line, on a plate
/// as wide as its longer text.
/// </summary>
public sealed class MissionTitleCard : Component
{
    public const string VictoryLine = "Mission complete. The area is secured.";
    /// <summary>The plate's room either side of the text, and its narrowest and widest.</summary>
    public const float Margin = 48f;
    public const float NarrowestPlate = 360f;
    public const float WidestPlate = 760f;

    public Text heading = null!;
    public Text line = null!;
    public RectTransform? plate;
    public bool isVictory;

    protected override void OnEnable()
    {
        var controller = HalvrekController.Instance;
        heading.text = "Mission " + (controller?.currentLevelIndex ?? 0);
        line.text = isVictory ? VictoryLine : controller?.currentLevel?.levelShortDescription ?? "";
        if (plate == null) return;
        var metrics = FontMetrics.Current;
        var text = MathF.Max(metrics.MeasureWidth(heading.text, heading.fontSize), metrics.MeasureWidth(line.text, line.fontSize));
        plate.sizeDelta = plate.sizeDelta with { X = Math.Clamp(text + Margin * 2, NarrowestPlate, WidestPlate) };
    }
}
