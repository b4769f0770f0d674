using Halvrek.Game.Match;
using static Halvrek.Game.Scenes.Hud.HudLook;

namespace Halvrek.Game.Modes.Royale;

// The drop's own screen pieces on their own canvas: the waiting-area countdown and the Jump and Open-parachute
// buttons, each with the keys that press it written on it.
public static class DropHud
{
    /// <summary>What the two buttons answer to besides a click: written on them so a player knows.</summary>
    public const string KeysCaption = "SPACE / F";

    /// <summary>Fills the drop fields of the controller's record; gives the canvas, which stays on for the whole drop.</summary>
    public static SceneObject Build(HalvrekController controller)
    {
        var canvas = new SceneObject("Drop HUD").AddComponent<Canvas>();
        var royale = controller.battleRoyale;
        var panel = Image(canvas.transform, "WaitAreaTime", TopCentre, new Vector2(0f, 118f), new Vector2(380f, 130f), Sprites.RoundedPanel(PanelTint, 0.25f), Color.White);
        panel.raycastTarget = false;
        Label(Rect(panel.transform, "CaptionBox", TopCentre, new Vector2(0f, 10f), new Vector2(360f, 34f)).transform, "Caption",
            "THE PLANE LEAVES IN", 22f, TextAnchor.MiddleCenter, Color.White.WithAlpha(0.85f));
        royale.txt_waitAreaTime = Label(Rect(panel.transform, "SecondsBox", TopCentre, new Vector2(0f, 44f), new Vector2(360f, 76f)).transform, "Seconds",
            "", 64f, TextAnchor.MiddleCenter, Accent);
        royale.pnl_WaitAreaTime = panel.sceneObject;
        panel.sceneObject.SetActive(false);
        royale.btn_Jump = DropButton(canvas.transform, "Jump", "JUMP");
        royale.btn_OpenParchute = DropButton(canvas.transform, "OpenParachute", "OPEN PARACHUTE");
        canvas.AddComponent<DropControls>().royale = royale;
        return canvas.sceneObject;
    }

    /// <summary>Low in the right-hand corner and compact: the ground straight under the diver, where he comes down, stays clear.</summary>
    private static Button DropButton(Transform parent, string name, string caption)
    {
        var button = Button(parent, name, BottomRight, new Vector2(-36f, -28f), new Vector2(280f, 72f), Sprites.RoundedPanel(Accent, 0.35f), null);
        Label(Rect(button.transform, "CaptionBox", TopCentre, new Vector2(0f, 7f), new Vector2(264f, 36f)).transform, "Caption",
            caption, 28f, TextAnchor.MiddleCenter, Ink);
        Label(Rect(button.transform, "KeysBox", TopCentre, new Vector2(0f, 44f), new Vector2(264f, 22f)).transform, "Keys",
            KeysCaption, 18f, TextAnchor.MiddleCenter, Ink);
        button.sceneObject.SetActive(false);
        return button;
    }
}
