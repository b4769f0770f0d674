using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Scenes.Templates;
using static Halvrek.Engine.UI.Anchors;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The plate every horror panel stands on: opaque near-black, with a thin rim round its rounded edge (amber on
/// a panel, red on a warning), so its edges hold against the blue-grey fog instead of melting into it. The rim
/// is a picture of the outline alone over the plate, so what the panel holds stands on the plate itself.
/// </summary>
internal static class HorrorPlate
{
    public static readonly Color Fill = MenuLook.Night;
    public static readonly Color PanelRim = MenuLook.Amber.WithAlpha(0.7f);
    private const float RimWidth = 2f;
    /// <summary>A panel's corners' radius as a part of its shorter side, as the menus' cards have it.</summary>
    public const float PanelCorner = 0.08f;

    /// <summary>A rimmed panel named <paramref name="name"/> of <paramref name="size"/> on <paramref name="parent"/>, placed at <paramref name="anchor"/>; gives the plate and its rim.</summary>
    public static (Image Plate, Image Rim) Panel(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var plate = Widgets.Panel(parent, name, Fill, Sprites.RoundedPanel(Color.White, PanelCorner));
        plate.rectTransform.Place(anchor, position, size);
        return (plate, Rim(plate, PanelRim, PanelCorner));
    }

    /// <summary>Lays a rim of <paramref name="colour"/> round <paramref name="plate"/>, whose corners round by <paramref name="corner"/> of its shorter side.</summary>
    public static Image Rim(Image plate, Color colour, float corner)
    {
        var rim = Widgets.Picture(plate.transform, "Rim", Centre, Vector2.Zero, Vector2.Zero, Outline(plate.rectTransform.sizeDelta, colour, corner), Color.White);
        rim.rectTransform.Fill();
        rim.raycastTarget = false;
        rim.transform.SetAsFirstSibling();
        return rim;
    }

    /// <summary>
    /// The outline of a rounded box of <paramref name="size"/>: a quarter disc at each corner with the plate's
    /// colour laid again inside it, and a line along each straight edge. Built for one size: a box that grows
    /// takes a new one.
    /// </summary>
    public static Sprite Outline(Vector2 size, Color colour, float corner)
    {
        var shorter = MathF.Min(size.X, size.Y);
        var width = RimWidth / shorter;
        // The corners' centres, in the box's stretched units, and the edges' middles of the line.
        var (inX, inY) = (corner * shorter / size.X, corner * shorter / size.Y);
        var (edgeX, edgeY) = (RimWidth / 2f / size.X, RimWidth / 2f / size.Y);
        (Vector2 Centre, float Start)[] corners = [(new(inX, inY), 270f), (new(1f - inX, inY), 0f), (new(1f - inX, 1f - inY), 90f), (new(inX, 1f - inY), 180f)];
        return Sprite.FromShapes("PlateRim",
        [
            .. corners.Select(c => SpriteShape.Pie(c.Centre, corner, c.Start, 90f, colour)),
            .. corners.Select(c => SpriteShape.Pie(c.Centre, corner - width, c.Start, 90f, Fill)),
            SpriteShape.Line(new Vector2(inX, edgeY), new Vector2(1f - inX, edgeY), width, colour),
            SpriteShape.Line(new Vector2(inX, 1f - edgeY), new Vector2(1f - inX, 1f - edgeY), width, colour),
            SpriteShape.Line(new Vector2(edgeX, inY), new Vector2(edgeX, 1f - inY), width, colour),
            SpriteShape.Line(new Vector2(1f - edgeX, inY), new Vector2(1f - edgeX, 1f - inY), width, colour),
        ], size.X / size.Y);
    }
}
