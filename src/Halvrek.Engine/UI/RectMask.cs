namespace Halvrek.Engine.UI;

/// <summary>
/// Clips the object's children to its rectangle, in drawing and for the pointer. With a turned rectangle the
/// clip is its axis-aligned bounds in window pixels.
/// </summary>
public sealed class RectMask : UiComponent;
