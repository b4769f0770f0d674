namespace Halvrek.Engine;

/// <summary>A view into the scene. The host draws from the main camera.</summary>
public sealed class Camera : Component
{
    /// <summary>Marks the camera the host draws from; the first active main camera wins.</summary>
    public bool isMain = true;
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;
    public float nearClipPlane = 0.1f;
    public float farClipPlane = 500f;
    public Color backgroundColor = new(0.45f, 0.6f, 0.78f);

    /// <summary>The first active, enabled main camera, or null.</summary>
    public static Camera? main
    {
        get
        {
            var components = Engine.Current.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Camera { isMain: true, InEffect: true } camera) return camera;
            return null;
        }
    }
}
