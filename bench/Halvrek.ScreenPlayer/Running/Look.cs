namespace Halvrek.ScreenPlayer.Running;

/// <summary>
/// What the player takes an enemy to look like: the bright red outline every hostile wears, or, for a build
/// without the outline, the dark red shirt its campaign enemies wear.
/// </summary>
internal enum Look
{
    Outline,
    Shirt,
}
