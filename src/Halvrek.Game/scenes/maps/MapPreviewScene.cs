namespace Halvrek.Game.Scenes.Maps;

/// <summary>A scene that shows one map alone, seen from a camera circling high over it, for the screenshot tour and for a look.</summary>
public static class MapPreviewScene
{
    public static string Name(int n) => GameScenes.MapPreview(n);

    public static void Build(int n)
    {
        var layout = CampaignMaps.ForScene(n);
        var camera = new SceneObject("Main Camera");
        var view = camera.AddComponent<Camera>();
        view.fieldOfView = 60f;
        if (layout == null) return;
        layout.ApplyTo(view);
        var reach = MathF.Max(layout.Size.X, layout.Size.Y);
        var orbit = camera.AddComponent<CameraOrbit>();
        orbit.radius = reach * 0.55f;
        // Above the tallest scenery of every map (the harbour's crane masts reach 25 m), so the circle never passes through a prop.
        orbit.height = reach * 0.45f;
        orbit.degreesPerSecond = 4f;
        orbit.startDegrees = 340f;
        camera.AddComponent<MapPreviewCamera>().layout = layout;
    }
}

/// <summary>Lets the preview leave its orbit and show the map from where a player first stands.</summary>
public sealed class MapPreviewCamera : Component
{
    public MapLayout layout = null!;

    /// <summary>Stops the orbit and puts the view at eye height on player start <paramref name="index"/>, looking the way it faces.</summary>
    public void StandAtPlayerStart(int index)
    {
        if (index < 0 || index >= layout.PlayerStartPoints.Count)
        {
            Log.Error($"{layout.Title} has player starts 0 to {layout.PlayerStartPoints.Count - 1}, not {index}; the view stays where it is.");
            return;
        }
        StopOrbit();
        var start = layout.PlayerStartPoints[index];
        transform.position = start.position + new Vector3(0, 1.7f, 0);
        transform.rotation = start.rotation;
    }

    /// <summary>Stops the orbit and looks down on the map's middle from <paramref name="from"/>, a point the orbit's circle does not pass.</summary>
    public void Overlook(Vector3 from)
    {
        StopOrbit();
        transform.position = from;
        transform.LookAt(new Vector3(0, 1.2f, 0));
    }

    private void StopOrbit()
    {
        if (GetComponent<CameraOrbit>() is { } orbit) orbit.enabled = false;
    }
}
