/*
 * Plays a sound at a place given relative to the main camera and reads the side that the host's
 * audio recorded, from -1 for left to 1 for right.
 */
using System.Numerics;
using Halvrek.Engine.Tests.Core;

namespace Halvrek.Engine.Tests.Audio;

/// <summary>Which side of the main camera a sound is heard from.</summary>
public class StereoSideTests
{
    /// <summary>
    /// The side is the rightward part of the direction to the sound: (3, 0, -3) gives 3 / 4.243 =
    /// 0.7071. Straight ahead and straight behind both give 0, and so does a sound only 0.5 away,
    /// which counts as the listener's own.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 0f, true, 1f)]
    [InlineData(-5f, 0f, 0f, true, -1f)]
    [InlineData(0f, 0f, -5f, true, 0f)]
    [InlineData(0f, 0f, 5f, true, 0f)]
    [InlineData(3f, 0f, -3f, true, 0.7071f)]
    [InlineData(0.5f, 0f, 0f, true, 0f)]
    [InlineData(5f, 0f, 0f, false, 0f)]
    public void A_spatial_sound_comes_from_its_side_of_the_camera_and_the_listeners_own_and_plain_sounds_from_none(
        float x, float y, float z, bool spatial, float side)
    {
        using var host = TestScenes.Host();
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.isMain = true;
        // Turned half round: the camera's right is the world's left.
        camera.transform.position = new Vector3(10f, 1f, 0f);
        camera.transform.rotation = Quaternion.CreateFromAxisAngle(Axes.Up, MathF.PI);
        var source = new SceneObject("Shot").AddComponent<AudioSource>();
        source.spatial = spatial;
        // The offset (5, 0, 0) becomes (-5, 0, 0) in the world, so a side taken from world axes
        // would have the wrong sign.
        source.transform.position = camera.transform.position + Vector3.Transform(new Vector3(x, y, z), camera.transform.rotation);
        host.RunFrames(1);

        source.PlayOneShot(new AudioClip("shot", new float[441]));

        Assert.Equal(side, host.Audio.Played[^1].Side, 3);
    }
}
