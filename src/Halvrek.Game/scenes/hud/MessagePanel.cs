using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Match;
using static Halvrek.Engine.UI.Anchors;
using static Halvrek.Game.Scenes.Templates.Widgets;
using static Halvrek.Game.Scenes.Hud.HudLook;

namespace Halvrek.Game.Scenes.Hud;

/// <summary>The HUD's message panel above the middle of the screen, hidden until the controller types into it.</summary>
public static class MessagePanel
{
    /// <summary>A deep red, so white type on it reads clearly whatever lies behind the see-through plate.</summary>
    private static readonly Color Plate = Color.FromHex("#8E2219").WithAlpha(0.92f);

    public static void Build(Transform hud, HalvrekController controller)
    {
        var panel = Image(hud, "Message", Centre, new Vector2(0f, -170f), new Vector2(720f, 64f),
            Sprites.RoundedPanel(Plate, 0.3f), Color.White);
        panel.raycastTarget = false;
        controller.txt_Message = Label(panel.transform, "MessageText", "", 28f, TextAnchor.MiddleCenter, Color.White);
        controller.pnl_Message = panel.sceneObject;
        panel.sceneObject.SetActive(false);
    }
}
