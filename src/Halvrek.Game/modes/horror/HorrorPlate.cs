using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Scenes.Templates;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The plate every horror panel stands on: near-black and opaque, with a thin rim (amber on a panel, red on a
/// warning), so its edges hold against the blue-grey fog behind it instead of melting into it.
/// </summary>
internal static class HorrorPlate
{
    private const float RimWidth = 2f;
    private static readonly Color PanelRim = MenuLook.Amber.WithAlpha(0.6f);
    private static readonly Color Fill = MenuLook.Night.WithAlpha(0.97f);

    /// <summary>A panel named <paramref name="name"/> on <paramref name="parent"/>: the rim, and the plate inside it that the panel's contents cover.</summary>
    public static Image Panel(Transform parent, string name)
    {
        var rim = Widgets.Panel(parent, name, PanelRim);
        Line(rim);
        return rim;
    }

    /// <summary>Makes <paramref name="rim"/> the rim of a plate laid under everything it already holds.</summary>
    public static void Line(Image rim)
    {
        var plate = Widgets.Panel(rim.transform, "Plate", Fill, rim.sprite);
        plate.rectTransform.Fill(RimWidth, RimWidth, RimWidth, RimWidth);
        plate.raycastTarget = false;
        plate.transform.SetAsFirstSibling();
    }
}
