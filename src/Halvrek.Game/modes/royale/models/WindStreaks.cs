namespace Halvrek.Game.Modes.Royale.Models;

// Thin pale streaks rushing up past a diver in free fall, so a still view of the fall reads as speed. They ride
// with the diver and run up past him faster than he falls; they show only between the jump and the canopy.
public sealed class WindStreaks : Component
{
    private const int Count = 10;
    private const float Low = -15f, High = -1f;
    private const float RushSpeed = 26f;
    private static readonly Color Tint = new(1f, 1f, 1f, 0.3f);

    public OrbitCamera rig = null!;

    private readonly Transform[] streaks = new Transform[Count];
    private SceneObject? holder;

    /// <summary>Adds the streaks under the falling character <paramref name="diver"/>, whose fall <paramref name="rig"/> drives.</summary>
    public static WindStreaks Build(SceneObject diver, OrbitCamera rig)
    {
        var wind = diver.AddComponent<WindStreaks>();
        wind.rig = rig;
        wind.holder = new SceneObject("Wind Streaks", diver.transform);
        for (var i = 0; i < Count; i++)
        {
            // A golden-angle ring, a few metres out and under the diver, clear of the camera above him, each at its own height and length.
            var angle = i * 2.39996f;
            var reach = 2.5f + 3f * (i * 0.618034f % 1f);
            var streak = new SceneObject("Streak", wind.holder.transform);
            streak.transform.localPosition = new Vector3(MathF.Cos(angle) * reach, Low + (High - Low) * (i * 0.381966f % 1f), MathF.Sin(angle) * reach);
            streak.transform.localScale = new Vector3(0.02f, 1.6f + 0.8f * (i % 3), 0.02f);
            var renderer = streak.AddComponent<MeshRenderer>();
            (renderer.shape, renderer.color) = (PrimitiveShape.Box, Tint);
            wind.streaks[i] = streak.transform;
        }
        wind.holder.SetActive(false);
        return wind;
    }

    protected override void OnUpdate()
    {
        var falling = rig.goingDown && !rig.isParachuteOpened;
        if (holder != null && holder.activeSelf != falling) holder.SetActive(falling);
        if (!falling) return;
        var rise = RushSpeed * Time.deltaTime;
        foreach (var streak in streaks)
        {
            var at = streak.localPosition;
            at.Y = at.Y + rise > High ? Low : at.Y + rise;
            streak.localPosition = at;
        }
    }
}
