using System.Globalization;
using Halvrek.Game.Match;
using static Halvrek.Game.Scenes.Hud.HudLook;

namespace Halvrek.Game.Modes.Royale;

/// <summary>
/// The small plate in the top corner of the drop, clear of the canopy overhead: on the plane, how many are still
/// aboard; from the jump to the landing, the height above the sea and how many are in the match, so the player
/// can time his canopy.
/// </summary>
public sealed class DropReadout : Component
{
    public HalvrekController controller = null!;
    public OrbitCamera rig = null!;
    public SceneObject plate = null!;
    public Text line = null!;

    /// <summary>What the line shows, compared each frame so that its text is only built when one of them changes.</summary>
    private (int Field, int Jumped, bool Falling, float Metres)? shown;

    /// <summary>Puts the plate on the drop's canvas; hidden until the plane flies.</summary>
    public static DropReadout Build(Transform canvas, HalvrekController controller, OrbitCamera rig)
    {
        var panel = Image(canvas, "DropReadout", TopLeft, new Vector2(24f, 20f), new Vector2(360f, 44f), Sprites.RoundedPanel(PanelTint, 0.4f), Color.White);
        panel.raycastTarget = false;
        var readout = canvas.sceneObject.AddComponent<DropReadout>();
        (readout.controller, readout.rig, readout.plate) = (controller, rig, panel.sceneObject);
        readout.line = Label(Rect(panel.transform, "LineBox", TopCentre, new Vector2(0f, 4f), new Vector2(340f, 36f)).transform, "Line",
            "", 24f, TextAnchor.MiddleCenter, Color.White);
        panel.sceneObject.SetActive(false);
        return readout;
    }

    /// <summary>The line for a drop: everyone still in the plane, or the fall's height (whole metres, never below the sea).</summary>
    public static string Of(int field, int jumpedBots, bool falling, float height) => falling
        ? "ALTITUDE " + MathF.Round(Math.Max(0f, height)).ToString(CultureInfo.InvariantCulture) + " m      " + Count(field) + " LEFT"
        : Count(Math.Max(1, field - jumpedBots)) + " ABOARD";

    private static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);

    protected override void OnLateUpdate()
    {
        var flying = rig.sceneObject.activeInHierarchy;
        if (plate.activeSelf != flying) plate.SetActive(flying);
        if (!flying) return;
        var royale = controller.battleRoyale;
        var now = (Field: royale.enemiesCount + 1, Jumped: royale.ref_Bots.Count, Falling: rig.goingDown,
            Metres: MathF.Round(Math.Max(0f, rig.character?.position.Y ?? 0f)));
        if (now == shown) return;
        shown = now;
        line.text = Of(now.Field, now.Jumped, now.Falling, now.Metres);
    }
}
