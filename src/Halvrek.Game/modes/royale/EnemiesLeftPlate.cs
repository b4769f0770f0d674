using System.Globalization;
using Halvrek.Game.Match;
using static Halvrek.Game.Scenes.Hud.HudLook;

namespace Halvrek.Game.Modes.Royale;

/// <summary>
/// Under the kill counter once the player has landed: how many opponents are still standing, so "0/30" reads as
/// kills out of the field rather than a count left.
/// </summary>
public sealed class EnemiesLeftPlate : Component
{
    /// <summary>Just under the status strip, which moves clear of the health plate: the plate moves with it.</summary>
    private static readonly Vector2 UnderStrip = new(0f, 36f);

    public HalvrekController controller = null!;
    public Text line = null!;

    private int shown = -1;

    /// <summary>Hangs the plate under the strip that holds the counter, so it shows and moves with it.</summary>
    public static EnemiesLeftPlate Build(Transform inPlay, HalvrekController controller)
    {
        var plate = Image(inPlay.Find("Status")!, "EnemiesLeft", BottomCentre, UnderStrip, new Vector2(220f, 30f), Sprites.RoundedPanel(PanelTint.WithAlpha(0.85f), 0.5f), Color.White);
        plate.raycastTarget = false;
        var left = plate.sceneObject.AddComponent<EnemiesLeftPlate>();
        left.controller = controller;
        left.line = Label(plate.transform, "Line", "", 20f, TextAnchor.MiddleCenter, Color.White);
        return left;
    }

    /// <summary>The opponents still standing, never below none.</summary>
    public static string Of(int enemies, int killed) => Math.Max(0, enemies - killed).ToString(CultureInfo.InvariantCulture) + " ENEMIES LEFT";

    protected override void OnLateUpdate()
    {
        var left = controller.waves.totalLevelEnemies - controller.totalEnemiesKilledCount;
        if (left == shown) return;
        shown = left;
        line.text = Of(controller.waves.totalLevelEnemies, controller.totalEnemiesKilledCount);
    }
}
