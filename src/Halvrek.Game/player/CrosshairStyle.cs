namespace Halvrek.Game.Player;

/// <summary>The crosshair's shapes, stored as their number.</summary>
public enum CrosshairStyle
{
    CrossAndDot,
    Cross,
    Dot,
    Circle,
}
