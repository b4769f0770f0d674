using EngineColor = Halvrek.Engine.Color;

namespace Halvrek.Desktop.Rendering;

/// <summary>Converts the engine's 0–1 colours into the library's bytes.</summary>
public static class RaylibColors
{
    public static Raylib_cs.Color From(EngineColor c) => new(ColorBytes.Channel(c.r), ColorBytes.Channel(c.g), ColorBytes.Channel(c.b), ColorBytes.Channel(c.a));
}
