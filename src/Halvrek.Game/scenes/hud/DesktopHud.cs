using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Match;
using Halvrek.Game.Player;
using static Halvrek.Game.Scenes.Templates.Widgets;
using static Halvrek.Game.Scenes.Hud.HudLook;

namespace Halvrek.Game.Scenes.Hud;

/// <summary>
/// What the HUD shows a keyboard, mouse or gamepad player in place of the touch controls: the weapon bar with
/// number keys at the top right, the grenade and med-kit counts with their keys, and the first match's controls.
/// </summary>
public static class DesktopHud
{
    public const int GunCells = 10;
    private static readonly Vector2 CellSize = new(104f, 34f);
    private static readonly Vector2 TopRight = new(1f, 0f);
    private static readonly Vector2 BottomLeft = new(0f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static CanvasGroup Build(Transform root, HalvrekController controller)
    {
        var hud = Stretch(root, "DesktopHud");
        var group = hud.AddComponent<CanvasGroup>();
        var bar = hud.AddComponent<DesktopWeaponBar>();
        bar.controller = controller;
        // Where the touch weapon buttons sit, right-aligned, clear of the status strip and the banner at the bottom.
        // Five to a row, as many rows as guns owned.
        var row = Rect(hud.transform, "Guns", TopRight, new Vector2(-24f, 24f), new Vector2(5f * (CellSize.X + 6f), 2f * (CellSize.Y + 6f)));
        var layout = row.AddComponent<GridLayoutGroup>();
        layout.cellSize = CellSize;
        layout.spacing = new Vector2(6f, 6f);
        layout.constraint = GridConstraint.FixedColumnCount;
        layout.constraintCount = 5;
        layout.childAlignment = TextAnchor.UpperRight;
        bar.cells = new Image[GunCells];
        bar.captions = new Text[GunCells];
        for (var i = 0; i < GunCells; i++)
        {
            bar.cells[i] = Picture(row.transform, "Gun" + (i + 1), BottomLeft, Vector2.Zero, CellSize, Sprites.RoundedPanel(Color.White, 0.3f), DesktopWeaponBar.Idle);
            bar.captions[i] = Caption(bar.cells[i].transform, "", TextAnchor.MiddleCenter, 16f);
        }
        bar.grenades = Caption(Rect(hud.transform, "Grenades", BottomLeft, new Vector2(24f, -62f), new Vector2(260f, 30f)).transform, "", TextAnchor.MiddleLeft);
        bar.medicalKits = Caption(Rect(hud.transform, "MedicalKits", BottomLeft, new Vector2(24f, -24f), new Vector2(260f, 30f)).transform, "", TextAnchor.MiddleLeft);
        ControlsHintPanel(hud.transform, controller);
        return group;
    }

    private static void ControlsHintPanel(Transform hud, HalvrekController controller)
    {
        var panel = Picture(hud, "ControlsHint", Centre, new Vector2(0f, 150f), new Vector2(1000f, 120f), Sprites.RoundedPanel(PanelTint, 0.2f), Color.White);
        var hint = hud.sceneObject.AddComponent<ControlsHint>();
        (hint.controller, hint.panel, hint.text) = (controller, panel.sceneObject, Caption(panel.transform, "", TextAnchor.MiddleCenter));
    }

    private static Text Caption(Transform parent, string text, TextAnchor alignment, float size = 18f)
    {
        var label = Label(parent, "Caption", text, size, alignment, Color.White);
        label.raycastTarget = false;
        return label;
    }
}
