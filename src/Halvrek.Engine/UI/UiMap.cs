using System.Globalization;
using System.Text;

namespace Halvrek.Engine.UI;

/// <summary>
/// A plain-text account of what a person could click now: one "widget" line per shown, interactable selectable
/// that a click at its middle would reach (name, window-pixel rectangle, path), then the top waiting screen and
/// whether the cursor is captured. Scripts that drive the window with real input read it to know where to
/// click; nothing here presses anything.
/// </summary>
public static class UiMap
{
    /// <summary>Writes the account into <paramref name="text"/> (cleared first), rectangles offset by the viewport's corner.</summary>
    public static void Describe(Engine engine, StringBuilder text, float offsetX, float offsetY)
    {
        text.Clear();
        var ui = engine.GetSystem<UiSystem>();
        ui.UpdateLayout();
        text.Append("scene\t").Append(Scenes.activeScene.name).Append('\n');
        text.Append("cursor\t").Append(engine.Input.LockState == CursorLockMode.Locked ? "captured" : "free").Append('\n');
        text.Append("waiting\t").Append(ui.topModal?.sceneObject.name ?? "-").Append('\n');
        foreach (var widget in ui.registeredSelectables)
        {
            if (!widget.IsInteractable() || UiHierarchy.Groups(widget.transform).Alpha <= 0.01f) continue;
            var rect = widget.rectTransform.pixelRect;
            var hit = ui.RaycastAt(rect.center);
            if (hit == null || !hit.transform.IsChildOf(widget.transform)) continue;
            text.Append("widget\t").Append(widget.sceneObject.name).Append('\t');
            Number(text, rect.x + offsetX).Append('\t');
            Number(text, rect.y + offsetY).Append('\t');
            Number(text, rect.width).Append('\t');
            Number(text, rect.height).Append('\t');
            Path(text, widget.transform);
            text.Append('\n');
        }
    }

    private static StringBuilder Number(StringBuilder text, float value) =>
        text.Append(MathF.Round(value).ToString(CultureInfo.InvariantCulture));

    private static void Path(StringBuilder text, Transform t)
    {
        if (t.parent != null)
        {
            Path(text, t.parent);
            text.Append('/');
        }
        text.Append(t.sceneObject.name);
    }
}
