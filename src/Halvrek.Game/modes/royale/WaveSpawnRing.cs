using Halvrek.Engine.Navigation;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Modes.Royale;

/// <summary>
/// Where the fight's opponents come in once the player has landed: a ring of anchors kept 15 to 35 m from him,
/// ahead of him and to his sides, on walkable ground he has a clear line to. The match draws its enemy spawn
/// points from these anchors, so every wave comes where a person sees it come, never from beyond sight or from
/// behind his back. The anchors follow him twice a second while he is on the ground.
/// </summary>
public sealed class WaveSpawnRing : Component
{
    public const float NearestMetres = 15f;
    public const float FarthestMetres = 35f;
    /// <summary>How far round from straight ahead an anchor may stand, in degrees either side.</summary>
    public const float WidestBearing = 90f;
    private const float RefreshSeconds = 0.5f;
    private const float GroundReach = 3f;
    private const float ChestHeight = 1.2f;
    private const float EyeHeight = 1.6f;
    private static readonly float[] Bearings = [-90f, -54f, -18f, 18f, 54f, 90f];
    /// <summary>Distances tried for each anchor, nearest first after the one it starts from.</summary>
    private static readonly float[] Distances = [20f, 26f, 31f, 17f];

    public FPSPlayer? player;
    public Transform[] anchors = [];

    private float untilRefresh;

    /// <summary>A ring with one anchor per bearing, for <paramref name="player"/>.</summary>
    public static WaveSpawnRing Build(FPSPlayer? player)
    {
        var ring = new SceneObject("Wave Spawn Ring").AddComponent<WaveSpawnRing>();
        ring.player = player;
        ring.anchors = new Transform[Bearings.Length];
        for (var i = 0; i < Bearings.Length; i++) ring.anchors[i] = new SceneObject("Wave Spawn " + i, ring.transform).transform;
        return ring;
    }

    protected override void OnUpdate()
    {
        if ((untilRefresh -= Time.deltaTime) > 0f) return;
        untilRefresh = RefreshSeconds;
        Refresh();
    }

    /// <summary>Puts every anchor round the player as he stands and looks now; nothing while he is not on the ground.</summary>
    public void Refresh()
    {
        if (player is not { isDead: false } || !player.sceneObject.activeInHierarchy || player.camera == null) return;
        var here = player.transform.position;
        var ahead = player.camera.transform.forward with { Y = 0f };
        ahead = ahead.LengthSquared() > 1e-6f ? Vector3.Normalize(ahead) : -Vector3.UnitZ;
        for (var i = 0; i < anchors.Length; i++) anchors[i].position = Spot(here, ahead, Bearings[i], i);
    }

    /// <summary>
    /// The first walkable, visible spot along <paramref name="bearing"/>; when none is (he looks out to sea from the
    /// beach), the walkable ground nearest the first try, so nobody comes in out of the water.
    /// </summary>
    private static Vector3 Spot(Vector3 here, Vector3 ahead, float bearing, int index)
    {
        var direction = Vector3.Transform(ahead, Quaternion.CreateFromAxisAngle(Axes.Up, -bearing * MathF.PI / 180f));
        var eye = here + Axes.Up * EyeHeight;
        for (var k = 0; k < Distances.Length; k++)
        {
            var candidate = here + direction * Distances[(index + k) % Distances.Length];
            if (!NavMesh.SamplePosition(candidate, GroundReach, NavMesh.AllAreas, out var hit)) continue;
            var distance = ((hit.position - here) with { Y = 0f }).Length();
            if (distance < NearestMetres || distance > FarthestMetres) continue;
            if (AgentSenses.ClearLine(eye, hit.position + Axes.Up * ChestHeight)) return hit.position;
        }
        var first = here + direction * Distances[index % Distances.Length];
        return NavMesh.SamplePosition(first, FarthestMetres, NavMesh.AllAreas, out var nearest) ? nearest.position : here;
    }
}
