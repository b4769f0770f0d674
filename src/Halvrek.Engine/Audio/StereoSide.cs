using System.Numerics;

namespace Halvrek.Engine;

/// <summary>Which side of the main camera a sound comes from: −1 fully left, 0 ahead, behind or on the camera, 1 fully right.</summary>
public static class StereoSide
{
    /// <summary>Closer than this a sound is the listener's own (their gun, their steps) and comes from no side.</summary>
    public const float OwnSoundMetres = 1f;

    public static float Of(Vector3 position)
    {
        if (Camera.main is not { } camera) return 0f;
        var view = camera.transform;
        var toSound = position - view.position;
        var distance = toSound.Length();
        if (distance < OwnSoundMetres) return 0f;
        return Math.Clamp(Vector3.Dot(toSound / distance, view.right), -1f, 1f);
    }
}
