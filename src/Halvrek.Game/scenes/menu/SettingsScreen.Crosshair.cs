using Halvrek.Game.Player;
using Halvrek.Game.Scenes.Hud;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Scenes.Menu;

// The "CROSSHAIR" page: its shape, size and colour, over a preview drawn as the match draws it.
public static partial class SettingsScreen
{
    private static readonly Vector2 PreviewSize = new(260f, 150f);
    private static readonly Vector2 SwatchSize = new(22f, 22f);

    private static SceneObject CrosshairPage(UIScreen screen, Transform card)
    {
        var page = Page(card, "CrosshairPage");
        var rows = Widgets.Column(page.transform, "Rows", 48f, 26f, 48f, 8f);
        var crosshair = screen.AddComponent<UICrosshairSettings>();
        crosshair.btn_Styles.AddRange(Choices(Row(rows, "Shape"), "CrosshairStyle", ["Cross and dot", "Cross", "Dot", "Circle"]));
        var (size, sizeValue) = SliderRow(rows, "Size", "CrosshairSizeSlider",
            PlayerSettings.MinimumCrosshairSize * 100f, PlayerSettings.MaximumCrosshairSize * 100f, wholeNumbers: true);
        (crosshair.sldr_Size, crosshair.sizeValue) = (size, sizeValue);
        var colours = Choices(Row(rows, "Colour"), "CrosshairColour", [.. PlayerSettings.CrosshairColours.Select(c => c.Name)]).ToList();
        for (var i = 0; i < colours.Count; i++) Swatch(colours[i], PlayerSettings.CrosshairColours[i].Colour);
        crosshair.btn_Colours.AddRange(colours);

        // A patch of sky over ground, so the preview shows the crosshair against both.
        var preview = Widgets.Panel(page.transform, "CrosshairPreview", Color.FromHex("#7FA7C9"));
        preview.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -30f), PreviewSize);
        var ground = Widgets.Panel(preview.transform, "Ground", Color.FromHex("#5B5A3E"));
        ground.rectTransform.Place(new Vector2(0.5f, 1f), Vector2.Zero, PreviewSize with { Y = PreviewSize.Y / 2f });
        ground.raycastTarget = false;
        CrosshairPicture.Build(preview.transform, "PreviewCrosshair", new Vector2(0.5f, 0.5f), Vector2.Zero);
        return page;
    }

    /// <summary>A small disc of the colour at the left of its button, the caption beside it; the palette's own colour has none.</summary>
    private static void Swatch(Button button, Color? colour)
    {
        if (colour is not { } shown) return;
        button.GetComponentInChildren<Text>()?.rectTransform.Fill(left: SwatchSize.X + 14f, right: 6f);
        var disc = Widgets.Panel(button.transform, "Swatch", shown, MenuLook.Pill);
        disc.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(10f, 0f), SwatchSize);
        disc.raycastTarget = false;
    }
}
