namespace Halvrek.Game.UI.Access;

/// <summary>The kinds of colour vision a palette is made for; "off" is the palette for normal vision.</summary>
public enum ColourVision { Normal = 0, Deuteranopia = 1, Protanopia = 2, Tritanopia = 3 }
