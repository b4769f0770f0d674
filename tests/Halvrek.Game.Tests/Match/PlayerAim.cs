using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Player;

namespace Halvrek.Game.Tests.Match;

/// <summary>Holds the player's look on a spot as a steady thumb would, for tests that shoot.</summary>
internal static class PlayerAim
{
    /// <summary>Keeps the look on <paramref name="point"/> (read again each frame) for up to <paramref name="seconds"/>, or until <paramref name="until"/>.</summary>
    public static void Hold(HeadlessHost host, SmoothMouseLook look, Func<Vector3> point, float seconds, Func<bool>? until = null)
    {
        var frames = (int)MathF.Ceiling(seconds / host.Step);
        for (var i = 0; i < frames && until?.Invoke() != true; i++)
        {
            look.FaceAt(point());
            host.RunFrames(1);
        }
    }
}
