namespace Halvrek.Game.UI.Settings;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// An amber frame round the control that has the keyboard's or the pad's focus, so a player without a mouse sees
/// where Enter and the arrows will act. It covers its parent and draws four bars; none while nothing has the focus.
/// </summary>
public sealed class FocusFrame : Component
{
    public const float Thickness = 3f;
    public const float Margin = 4f;

    /// <summary>Top, bottom, left and right.</summary>
    public List<Image> bars = [];

    protected override void OnUpdate()
    {
        var focused = Focused();
        foreach (var bar in bars) bar.enabled = focused != null;
        if (focused?.GetComponent<RectTransform>() is not { } target || GetComponent<RectTransform>() is not { } own) return;
        var at = target.canvasRect;
        var origin = own.canvasRect.min;
        var (left, top) = (at.xMin - Margin - origin.X, at.yMin - Margin - origin.Y);
        var (width, height) = (at.width + 2f * Margin, at.height + 2f * Margin);
        Place(bars[0], left, top, width, Thickness);
        Place(bars[1], left, top + height - Thickness, width, Thickness);
        Place(bars[2], left, top, Thickness, height);
        Place(bars[3], left + width - Thickness, top, Thickness, height);
    }

    private static Selectable? Focused()
    {
        // By index: a foreach over the read-only list would box its enumerator every frame.
        var controls = Engine.Current.GetSystem<UiSystem>().registeredSelectables;
        for (var i = 0; i < controls.Count; i++)
            if (controls[i].keyFocus && controls[i].isActiveAndEnabled) return controls[i];
        return null;
    }

    private static void Place(Image bar, float x, float y, float width, float height) =>
        bar.rectTransform.Place(Vector2.Zero, new Vector2(x, y), new Vector2(width, height));
}
