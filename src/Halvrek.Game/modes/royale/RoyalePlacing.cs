using System.Globalization;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Match;
using Halvrek.Game.Scenes.Templates;
using Halvrek.Game.UI.MissionEnd;

namespace Halvrek.Game.Modes.Royale;

/// <summary>
/// The drop's result card leads with where the player placed: first when the last enemy fell, otherwise one behind
/// every enemy still standing, out of all who landed. Under it the generic heading, and the campaign's lit stars
/// for a win only (a place behind others shows no stars, lit or not). The coin rows say how many kills and head
/// shots paid them, and the pause button stays off while the card is up.
/// </summary>
public sealed class RoyalePlacing : Component
{
    public HalvrekController controller = null!;
    public Text line = null!;
    /// <summary>The campaign's lit stars, shown for a win only, and its unlit ones, never shown here.</summary>
    public SceneObject litStars = null!;
    public SceneObject? unlitStars;
    public Text killsCount = null!;
    public Text headShotsCount = null!;
    public SceneObject? pause;

    private (int Place, int Field, int Kills, int HeadShots) shown = (-1, -1, -1, -1);

    /// <summary>Puts the placing line where the stars stand on the controller's result card.</summary>
    public static RoyalePlacing Build(HalvrekController controller)
    {
        var end = controller.gameEndScreen!;
        var card = end.transform.Find("Card")!;
        var placing = end.AddComponent<RoyalePlacing>();
        placing.controller = controller;
        placing.line = Widgets.Title(card, "Placing", "", PlacingTop, 48f, MenuLook.Amber);
        // The placing is the headline; the generic heading steps down under it and the stars close up beneath.
        end.txt_Heading.fontSize = 26f;
        end.txt_Heading.rectTransform.Place(TopCentre, new Vector2(0f, HeadingTop), new Vector2(640f, 36f));
        placing.killsCount = RowCount(end.txt_Kills);
        placing.headShotsCount = RowCount(end.txt_Headshot);
        placing.pause = end.transform.parent?.parent?.Find("PauseButton")?.sceneObject;
        placing.litStars = end.pnl_Stars;
        placing.unlitStars = card.Find("NoStars")?.sceneObject;
        foreach (var row in new[] { placing.litStars, placing.unlitStars })
            row?.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(0f, StarsTop);
        return placing;
    }

    private const float PlacingTop = 22f;
    private const float HeadingTop = 84f;
    private const float StarsTop = 124f;

    private static Text RowCount(Text value) => value.transform.parent!.Find("Count")!.sceneObject.GetComponent<Text>()!;

    /// <summary>The headline: a win says so, any other place gives the place out of the field.</summary>
    public static string Headline(int place, int field) =>
        (place == 1 ? "WINNER! #1 OF " : "PLACED #" + Count(place) + " OF ") + Count(field);

    private static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The place: one plus the enemies still standing; the field: every enemy and the player.</summary>
    public static (int Place, int Field) Of(int enemies, int killed) => (1 + Math.Max(0, enemies - killed), enemies + 1);

    protected override void OnLateUpdate()
    {
        if (pause is { activeSelf: true }) pause.SetActive(false);
        var (place, field) = Of(controller.waves.totalLevelEnemies, controller.totalEnemiesKilledCount);
        if (unlitStars is { activeSelf: true }) unlitStars.SetActive(false);
        if (place != 1 && litStars.activeSelf) litStars.SetActive(false);
        var now = (place, field, controller.totalEnemiesKilledCount, controller.totalHeadShotsCount);
        if (now == shown) return;
        shown = now;
        line.text = Headline(place, field);
        killsCount.text = Count(now.Item3);
        headShotsCount.text = Count(now.Item4);
    }

    protected override void OnDisable() => pause?.SetActive(true);
}
