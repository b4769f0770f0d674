using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Player;

namespace Halvrek.Game.Tests.Match;

/// <summary>Points the player's look at a spot as a steady thumb would, for tests that shoot.</summary>
internal static class PlayerAim
{
    /// <summary>Turns the look so the camera faces <paramref name="point"/> at once, from the next frame on.</summary>
    public static void At(SmoothMouseLook look, Transform camera, Vector3 point)
    {
        // The look turns from the heading the player started with.
        var d = Vector3.Transform(Vector3.Normalize(point - camera.position), Quaternion.Inverse(look.originalRotation));
        look.rotationX = MathF.Atan2(d.X, -d.Z) * (180f / MathF.PI);
        look.rotationY = MathF.Asin(Math.Clamp(d.Y, -1f, 1f)) * (180f / MathF.PI);
        look.recoilX = look.recoilY = 0f;
        look.playerMovedTime = Time.time;
    }

    /// <summary>Keeps the camera on <paramref name="point"/> (read again each frame) for up to <paramref name="seconds"/>, or until <paramref name="until"/>.</summary>
    public static void Hold(HeadlessHost host, SmoothMouseLook look, Transform camera, Func<Vector3> point, float seconds, Func<bool>? until = null)
    {
        var frames = (int)MathF.Ceiling(seconds / host.Step);
        for (var i = 0; i < frames && until?.Invoke() != true; i++)
        {
            At(look, camera, point());
            host.RunFrames(1);
        }
    }
}
