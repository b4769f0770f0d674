using System.Globalization;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Match;
using Halvrek.Game.Scenes.Templates;
using Halvrek.Game.UI.MissionEnd;

namespace Halvrek.Game.Modes.Royale;

/// <summary>
/// The drop's result card says where the player placed instead of showing the campaign's stars: first when the
/// last enemy fell, otherwise one behind every enemy still standing, out of all who landed.
/// </summary>
public sealed class RoyalePlacing : Component
{
    public HalvrekController controller = null!;
    public Text line = null!;
    /// <summary>The campaign's star rows on the card, kept hidden here.</summary>
    public SceneObject[] stars = [];

    private (int Place, int Field) shown = (-1, -1);

    /// <summary>Puts the placing line where the stars stand on the controller's result card.</summary>
    public static RoyalePlacing Build(HalvrekController controller)
    {
        var end = controller.gameEndScreen!;
        var card = end.transform.Find("Card")!;
        var placing = end.AddComponent<RoyalePlacing>();
        placing.controller = controller;
        placing.line = Widgets.Title(card, "Placing", "", 112f, 40f, MenuLook.Amber);
        placing.stars = [end.pnl_Stars, .. card.Find("NoStars") is { } unlit ? [unlit.sceneObject] : Array.Empty<SceneObject>()];
        return placing;
    }

    /// <summary>The place: one plus the enemies still standing; the field: every enemy and the player.</summary>
    public static (int Place, int Field) Of(int enemies, int killed) => (1 + Math.Max(0, enemies - killed), enemies + 1);

    protected override void OnLateUpdate()
    {
        foreach (var row in stars)
            if (row.activeSelf) row.SetActive(false);
        var now = Of(controller.waves.totalLevelEnemies, controller.totalEnemiesKilledCount);
        if (now == shown) return;
        shown = now;
        line.text = "PLACED #" + now.Place.ToString(CultureInfo.InvariantCulture) + " OF " + now.Field.ToString(CultureInfo.InvariantCulture);
    }
}
