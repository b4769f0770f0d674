namespace Halvrek.Game.Scenes.Hud;

/// <summary>Turns a HUD picture drawn pointing up the screen so it points along a direction on the canvas (y down).</summary>
public static class ScreenTurn
{
    public static void Point(Transform picture, Vector2 direction) =>
        picture.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-direction.X, -direction.Y));

    /// <summary>The direction on the canvas a picture turned by <see cref="Point"/> points along.</summary>
    public static Vector2 Pointing(Transform picture) => Vector2.Normalize(Vector2.Transform(new Vector2(0f, -1f),
        Matrix3x2.CreateRotation(-picture.localEulerAngles.Z * (MathF.PI / 180f))));
}
