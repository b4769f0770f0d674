using Halvrek.Game.Scenes.Hud;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// Lays the route marker out as one piece: in view, the distance plate sits right on top of the triangle,
/// whose tip touches the goal; at the screen's edge the plate stays against the triangle's inner side. The
/// piece never covers the plates along the top of the HUD, nor the crosshair (it steps to the nearer side of it).
/// </summary>
internal static class RouteMarkLayout
{
    /// <summary>From the triangle's middle to its tip in view (its height at the in-view size, halved).</summary>
    private const float TipDrop = 9f;
    /// <summary>From the triangle's middle up to the plate's middle: the plate's bottom meets the triangle's top.</summary>
    private const float PlateRise = 22f;
    /// <summary>The in-view piece from the plate's top down to the tip, and half its width.</summary>
    private const float Height = 45f, HalfWidth = 44f;
    /// <summary>Half the plate's height, for the piece at an edge.</summary>
    private const float HalfPlate = 15f;
    /// <summary>Below this the top plates of the HUD end.</summary>
    private const float TopBand = 92f;
    /// <summary>How far from the middle the piece keeps clear of the crosshair.</summary>
    private const float AimGap = 32f;

    public static void Join(EdgeMarker marker, Vector2 canvasSize)
    {
        var holder = marker.GetComponent<RectTransform>()!;
        var at = marker.placement;
        if (!at.onScreen)
        {
            holder.anchoredPosition = at.point with { Y = MathF.Max(at.point.Y, TopBand + HalfPlate) };
            return;
        }
        var middle = canvasSize * 0.5f;
        var tip = at.point;
        var overAim = MathF.Abs(tip.X - middle.X) < HalfWidth + AimGap && tip.Y > middle.Y - AimGap && tip.Y - Height < middle.Y + AimGap;
        if (overAim) tip.Y = tip.Y - Height / 2f < middle.Y ? middle.Y - AimGap : middle.Y + AimGap + Height;
        tip.Y = MathF.Max(tip.Y, TopBand + Height);
        holder.anchoredPosition = tip - new Vector2(0f, TipDrop);
        marker.label?.transform.parent?.sceneObject.GetComponent<RectTransform>()?.anchoredPosition = new Vector2(0f, -PlateRise);
    }
}
