namespace Halvrek.Game.UI.Access;

/// <summary>
/// Lays the sound captions out low in the middle of the HUD: each shown line on a dark plate as wide as its words,
/// the lines stacked up from the bottom edge, their size the player's caption size. An empty line shows nothing.
/// </summary>
public sealed class CaptionLayout : Component
{
    public const float FontSize = 22f;
    public const float LineHeight = 34f;
    public const float LineGap = 4f;
    /// <summary>Room between the words and the plate's left and right edges.</summary>
    public const float Padding = 14f;

    /// <summary>The caption lines, top to bottom, as the feed fills them.</summary>
    public Text[] lines = [];
    /// <summary>The plate under each line.</summary>
    public Image[] plates = [];

    protected override void OnLateUpdate()
    {
        var scale = AccessSettings.CaptionScale;
        var shown = 0;
        foreach (var line in lines)
            if (line.text.Length > 0) shown++;
        var row = 0;
        for (var i = 0; i < lines.Length && i < plates.Length; i++)
        {
            var line = lines[i];
            var plate = plates[i];
            plate.enabled = line.enabled = line.text.Length > 0;
            if (!plate.enabled) continue;
            line.fontSize = FontSize * scale;
            var width = FontMetrics.Current.MeasureWidth(line.text, line.fontSize) + 2f * Padding * scale;
            plate.rectTransform.sizeDelta = new Vector2(width, LineHeight * scale);
            plate.rectTransform.anchoredPosition = new Vector2(0f, -(shown - 1 - row) * (LineHeight + LineGap) * scale);
            row++;
        }
    }
}
