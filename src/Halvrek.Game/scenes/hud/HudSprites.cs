namespace Halvrek.Game.Scenes.Hud;

/// <summary>The HUD's pictures, drawn from shapes; built once per scene and shared by the widgets.</summary>
internal static class HudSprites
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    public static Sprite Heart(Color color) => Sprite.FromShapes("Heart",
    [
        SpriteShape.Circle(new Vector2(0.31f, 0.36f), 0.24f, color),
        SpriteShape.Circle(new Vector2(0.69f, 0.36f), 0.24f, color),
        SpriteShape.Triangle(new Vector2(0.08f, 0.45f), new Vector2(0.92f, 0.45f), new Vector2(0.5f, 0.92f), color),
    ]);

    /// <summary>A white case with a red cross.</summary>
    public static Sprite MedicalKit() => Sprite.FromShapes("MedicalKit",
    [
        SpriteShape.Circle(Middle, 0.5f, HudLook.PanelTint),
        SpriteShape.RoundedRect(new Vector2(0.2f, 0.26f), new Vector2(0.8f, 0.78f), 0.08f, Color.White),
        SpriteShape.Rect(new Vector2(0.42f, 0.34f), new Vector2(0.58f, 0.7f), HudLook.Danger),
        SpriteShape.Rect(new Vector2(0.32f, 0.44f), new Vector2(0.68f, 0.6f), HudLook.Danger),
    ]);

    /// <summary>A round trigger pad with a bullet on it.</summary>
    public static Sprite Fire() => Sprite.FromShapes("Fire",
    [
        SpriteShape.Circle(Middle, 0.5f, HudLook.Danger.WithAlpha(0.75f)),
        SpriteShape.Ring(Middle, 0.5f, 0.05f, Color.White.WithAlpha(0.8f)),
        SpriteShape.RoundedRect(new Vector2(0.42f, 0.3f), new Vector2(0.58f, 0.66f), 0.08f, Color.White),
        SpriteShape.Rect(new Vector2(0.4f, 0.64f), new Vector2(0.6f, 0.72f), Color.White),
    ]);

    /// <summary>The automatic-fire switch: a lit reticle when on, a struck-out grey one when off.</summary>
    public static Sprite AutoShoot(bool on)
    {
        var ink = on ? HudLook.Ink : Color.White.WithAlpha(0.7f);
        List<SpriteShape> shapes =
        [
            SpriteShape.Circle(Middle, 0.5f, on ? HudLook.Accent : HudLook.PanelTint),
            SpriteShape.Ring(Middle, 0.32f, 0.06f, ink),
            SpriteShape.Circle(Middle, 0.07f, ink),
            SpriteShape.Line(new Vector2(0.5f, 0.1f), new Vector2(0.5f, 0.3f), 0.06f, ink),
            SpriteShape.Line(new Vector2(0.5f, 0.7f), new Vector2(0.5f, 0.9f), 0.06f, ink),
            SpriteShape.Line(new Vector2(0.1f, 0.5f), new Vector2(0.3f, 0.5f), 0.06f, ink),
            SpriteShape.Line(new Vector2(0.7f, 0.5f), new Vector2(0.9f, 0.5f), 0.06f, ink),
        ];
        if (!on) shapes.Add(SpriteShape.Line(new Vector2(0.22f, 0.78f), new Vector2(0.78f, 0.22f), 0.07f, HudLook.Danger));
        return Sprite.FromShapes(on ? "AutoShootOn" : "AutoShootOff", shapes);
    }

    /// <summary>The sniper scope over the whole screen: black around a clear circle, with thin cross hairs.</summary>
    public static Sprite Scope(float aspect)
    {
        var ink = Color.Black;
        return Sprite.FromShapes("Scope",
        [
            SpriteShape.Ring(Middle, 1.1f, 0.68f, ink),
            SpriteShape.Line(new Vector2(0.5f, 0.08f), new Vector2(0.5f, 0.92f), 0.004f, ink),
            SpriteShape.Line(new Vector2(0.5f - 0.42f / aspect, 0.5f), new Vector2(0.5f + 0.42f / aspect, 0.5f), 0.004f, ink),
        ], aspect);
    }

    /// <summary>A triangle pointing up with a dark rim, so it reads over sky and ground alike; markers turn it.</summary>
    public static Sprite MarkerTriangle(Color color) => Sprite.FromShapes("MarkerTriangle",
    [
        SpriteShape.Triangle(new Vector2(0.5f, 0f), new Vector2(1f, 1f), new Vector2(0f, 1f), HudLook.Ink.WithAlpha(0.9f)),
        SpriteShape.Triangle(new Vector2(0.5f, 0.25f), new Vector2(0.8f, 0.85f), new Vector2(0.2f, 0.85f), color),
    ]);

    /// <summary>A broad arrow pointing up with a dark rim: the guide arrow, which its holder turns.</summary>
    public static Sprite GuideArrow(Color color) => Sprite.FromShapes("GuideArrow",
    [
        SpriteShape.Triangle(new Vector2(0.5f, 0f), new Vector2(1f, 0.52f), new Vector2(0f, 0.52f), HudLook.Ink.WithAlpha(0.8f)),
        SpriteShape.Rect(new Vector2(0.26f, 0.46f), new Vector2(0.74f, 1f), HudLook.Ink.WithAlpha(0.8f)),
        SpriteShape.Triangle(new Vector2(0.5f, 0.07f), new Vector2(0.9f, 0.48f), new Vector2(0.1f, 0.48f), color),
        SpriteShape.Rect(new Vector2(0.32f, 0.47f), new Vector2(0.68f, 0.94f), color),
    ]);

    /// <summary>A warning sign: a triangle of <paramref name="fill"/> (yellow unless given) with a dark rim and a dark exclamation mark, clear of the sprite's edges.</summary>
    public static Sprite Warning(Color? fill = null) => Sprite.FromShapes("Warning",
    [
        SpriteShape.Triangle(new Vector2(0.5f, 0.04f), new Vector2(0.96f, 0.92f), new Vector2(0.04f, 0.92f), HudLook.Ink),
        SpriteShape.Triangle(new Vector2(0.5f, 0.16f), new Vector2(0.85f, 0.84f), new Vector2(0.15f, 0.84f), fill ?? HudLook.Accent),
        SpriteShape.RoundedRect(new Vector2(0.44f, 0.32f), new Vector2(0.56f, 0.62f), 0.04f, HudLook.Ink),
        SpriteShape.Circle(new Vector2(0.5f, 0.73f), 0.06f, HudLook.Ink),
    ]);
}
