namespace Halvrek.Game.Scenes.Hud;

/// <summary>
/// Keeps a mode's top-centre pieces clear of the HUD's corner pieces when a large HUD size leaves no room beside
/// them: the movers go down together, just below the lowest shown neighbour they would cover, and back home when
/// there is room again.
/// </summary>
public sealed class HudClearance : Component
{
    /// <summary>Space kept between a neighbour and the movers, in canvas units.</summary>
    public const float Gap = 8f;

    public RectTransform[] movers = [];
    /// <summary>What the movers must not cover (hidden ones do not count).</summary>
    public RectTransform[] neighbours = [];

    /// <summary>The corner pieces of the combat HUD a top-centre piece must leave room for.</summary>
    private static readonly string[] CornerPieces = ["Health", "DesktopHud/Guns", CombatHud.TouchControlsName + "/Weapons"];

    private Vector2[] home = [];

    /// <summary>Keeps <paramref name="movers"/> clear of the corner pieces of the combat HUD under <paramref name="hud"/>.</summary>
    public static void Keep(Transform hud, params RectTransform[] movers)
    {
        var clearance = hud.sceneObject.AddComponent<HudClearance>();
        clearance.movers = movers;
        clearance.neighbours = [.. CornerPieces.Select(hud.Find).OfType<Transform>().Select(t => t.sceneObject.GetComponent<RectTransform>()!)];
    }

    protected override void OnCreate() => home = [.. movers.Select(m => m.anchoredPosition)];

    protected override void OnLateUpdate()
    {
        var drop = 0f;
        for (var i = 0; i < movers.Length; i++)
        {
            var at = HomeRect(i);
            foreach (var neighbour in neighbours)
            {
                if (!Shown(neighbour)) continue;
                var other = neighbour.canvasRect;
                if (at.x < other.x + other.width && other.x < at.x + at.width && at.y < other.y + other.height + Gap && other.y < at.y + at.height)
                    drop = MathF.Max(drop, other.y + other.height + Gap - at.y);
            }
        }
        for (var i = 0; i < movers.Length; i++) movers[i].anchoredPosition = home[i] + new Vector2(0f, drop);
    }

    /// <summary>Where mover <paramref name="i"/> stands when not moved, in canvas units.</summary>
    private Rect HomeRect(int i)
    {
        var now = movers[i].canvasRect;
        var moved = movers[i].anchoredPosition - home[i];
        return new Rect(now.x - moved.X, now.y - moved.Y, now.width, now.height);
    }

    private static bool Shown(RectTransform rect) =>
        rect.sceneObject.activeInHierarchy && rect.sceneObject.GetComponentInParent<CanvasGroup>() is not { alpha: <= 0.01f };
}
