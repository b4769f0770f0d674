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
    /// <summary>The width of the grenade and med-kit plate at the bottom left; the ammunition counter stands beside it.</summary>
    public const float CountsWidth = 240f;
    private static readonly Vector2 CellSize = new(104f, 34f);
    /// <summary>The top row's middle level with the health bar's and the pause button's (both 48 tall from 20).</summary>
    private static readonly float GunsTop = 20f + (48f - CellSize.Y) / 2f;
    private static readonly Vector2 TopRight = new(1f, 0f);
    private static readonly Vector2 BottomLeft = new(0f, 1f);

    public static CanvasGroup Build(Transform root, HalvrekController controller)
    {
        var hud = Stretch(root, "DesktopHud");
        var group = hud.AddComponent<CanvasGroup>();
        var bar = hud.AddComponent<DesktopWeaponBar>();
        bar.controller = controller;
        // Where the touch weapon buttons sit, right-aligned, clear of the status strip and the banner at the bottom.
        // Five to a row (fewer when a large HUD leaves less room beside the health bar), as many rows as guns owned.
        var layout = Grid(hud.transform, "Guns", TopRight, new Vector2(-CombatHud.CornerRoom, GunsTop), new Vector2(5f * (CellSize.X + 6f), 2f * (CellSize.Y + 6f)), CellSize,
            new Vector2(6f, 6f), 5, TextAnchor.UpperRight);
        var row = layout.rectTransform;
        var fit = row.AddComponent<GridFitsBeside>();
        (fit.grid, fit.leftPiece, fit.cornerPiece) = (layout, "Health", "PauseButton");
        bar.cells = new Image[GunCells];
        bar.captions = new Text[GunCells];
        for (var i = 0; i < GunCells; i++)
        {
            bar.cells[i] = Picture(row.transform, "Gun" + (i + 1), BottomLeft, Vector2.Zero, CellSize, Sprites.RoundedPanel(Color.White, 0.3f), DesktopWeaponBar.Idle);
            bar.captions[i] = Caption(bar.cells[i].transform, "", TextAnchor.MiddleCenter, 16f);
        }
        // One plate under both counts: on a pale desert or a snow field the white text alone would vanish.
        var counts = Picture(hud.transform, "Counts", BottomLeft, new Vector2(24f, -20f), new Vector2(CountsWidth, 76f), Sprites.RoundedPanel(PanelTint, 0.25f), Color.White);
        counts.raycastTarget = false;
        bar.grenades = Caption(Rect(counts.transform, "Grenades", TopLeft, new Vector2(14f, 6f), new Vector2(220f, 30f)).transform, "", TextAnchor.MiddleLeft);
        bar.medicalKits = Caption(Rect(counts.transform, "MedicalKits", TopLeft, new Vector2(14f, 40f), new Vector2(220f, 30f)).transform, "", TextAnchor.MiddleLeft);
        ControlsHintPanel(hud.transform, controller);
        return group;
    }

    private static readonly Vector2 HintCell = new(166f, 22f);
    private static readonly Vector2 HintSpacing = new(8f, 3f);
    /// <summary>Controls per row: the four of moving, looking and firing first, then the rest in even threes (the last row takes any more).</summary>
    private static readonly int[] HintRows = [4, 3, 3, 3];
    private const float HintKeyWidth = 78f;
    private const float HintPadding = 6f;
    private static readonly Color KeyCap = new(0.86f, 0.88f, 0.9f);

    private static void ControlsHintPanel(Transform hud, HalvrekController controller)
    {
        var width = RowWidth(HintRows.Max());
        var size = new Vector2(width, HintRows.Length * HintCell.Y + (HintRows.Length - 1) * HintSpacing.Y) + new Vector2(2f * HintPadding);
        // Above the counts at the bottom left: clear of the crosshair, the gun in hand and the top plates at every HUD size.
        var panel = Picture(hud, "ControlsHint", BottomLeft, new Vector2(24f, -(20f + 76f + 8f)), size, Sprites.RoundedPanel(PanelTint, 0.2f), Color.White);
        panel.raycastTarget = false;
        var hint = hud.sceneObject.AddComponent<ControlsHint>();
        (hint.controller, hint.panel) = (controller, panel.sceneObject);
        hint.keys = new Text[ControlsHint.Count];
        hint.actions = new Text[ControlsHint.Count];
        for (var i = 0; i < ControlsHint.Count; i++)
        {
            var cell = Rect(panel.transform, "Control" + (i + 1), TopLeft, HintCellAt(i, width), HintCell);
            var cap = Picture(cell.transform, "Key", TopLeft, Vector2.Zero, new Vector2(HintKeyWidth, HintCell.Y), Sprites.RoundedPanel(Color.White, 0.25f), KeyCap);
            cap.raycastTarget = false;
            hint.keys[i] = Label(cap.transform, "Caption", "", 13f, TextAnchor.MiddleCenter, Color.FromHex("#14161A"));
            hint.keys[i].raycastTarget = false;
            var action = Rect(cell.transform, "Action", TopLeft, new Vector2(HintKeyWidth + 6f, 0f), new Vector2(HintCell.X - HintKeyWidth - 6f, HintCell.Y));
            hint.actions[i] = Caption(action.transform, "", TextAnchor.MiddleLeft, 15f);
        }
    }

    private static float RowWidth(int cells) => cells * HintCell.X + (cells - 1) * HintSpacing.X;

    /// <summary>Where control <paramref name="index"/> stands on the hint's plate: rows in order, each centred.</summary>
    private static Vector2 HintCellAt(int index, float width)
    {
        var row = 0;
        while (row < HintRows.Length - 1 && index >= HintRows[row]) index -= HintRows[row++];
        var left = (width - RowWidth(HintRows[row])) / 2f;
        return new Vector2(HintPadding + left + index * (HintCell.X + HintSpacing.X), HintPadding + row * (HintCell.Y + HintSpacing.Y));
    }

    private static Text Caption(Transform parent, string text, TextAnchor alignment, float size = 18f)
    {
        var label = Label(parent, "Caption", text, size, alignment, Color.White);
        label.raycastTarget = false;
        return label;
    }
}
