using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Match;
using static Halvrek.Engine.UI.Anchors;
using static Halvrek.Game.Scenes.Templates.Widgets;
using static Halvrek.Game.Scenes.Hud.HudLook;

namespace Halvrek.Game.Scenes.Hud;

/// <summary>
/// The HUD's message panel above the middle of the screen, hidden until the controller types into it: an alarm,
/// an opaque deep red plate with a bright rim and a warning sign at its left.
/// </summary>
public static class MessagePanel
{
    private static readonly Color Plate = Color.FromHex("#8E2219");
    private static readonly Color Rim = Color.FromHex("#E8604A");
    private static readonly Vector2 Size = new(720f, 64f);
    private const float RimWidth = 3f;
    private const float SignSize = 40f;

    public static void Build(Transform hud, HalvrekController controller)
    {
        var panel = Image(hud, "Message", Centre, new Vector2(0f, -170f), Size + new Vector2(RimWidth * 2),
            Sprites.RoundedPanel(Rim, 0.3f), Color.White);
        panel.raycastTarget = false;
        Picture(panel.transform, "MessagePlate", Centre, Vector2.Zero, Size, Sprites.RoundedPanel(Plate, 0.3f), Color.White);
        Picture(panel.transform, "MessageSign", new Vector2(0f, 0.5f), new Vector2(22f, -2f), new Vector2(SignSize), HudSprites.Warning(), Color.White);
        controller.txt_Message = Label(panel.transform, "MessageText", "", 28f, TextAnchor.MiddleCenter, Color.White);
        controller.pnl_Message = panel.sceneObject;
        panel.sceneObject.SetActive(false);
    }
}
