namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>What the crosshair at the screen's centre shows.</summary>
internal enum CrosshairLook
{
    /// <summary>Neither shape can be made out (hidden, or drowned in a flash).</summary>
    Unclear,

    /// <summary>The white "+": the aim rests on nothing hostile.</summary>
    Plus,

    /// <summary>The red X: the aim rests on an enemy.</summary>
    Cross,
}
