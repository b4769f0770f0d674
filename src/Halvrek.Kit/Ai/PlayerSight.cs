using System.Numerics;
using Halvrek.Engine;
using Halvrek.Kit.Player;

namespace Halvrek.Kit.Ai;

/// <summary>
/// Whether the player could see an enemy, so that nobody fires at him from where he could not answer: the enemy
/// must stand within the distance at which a man is still drawn <see cref="FigurePixels"/> pixels tall on a
/// <see cref="ViewLines"/>-line view at the camera's normal field of view, short of where the scene's fog is half
/// thick, and with a clear line from the player's camera to the enemy's chest. The fog is looked up once per scene.
/// </summary>
public sealed class PlayerSight : EngineSystem
{
    /// <summary>The height of a standing man, metres.</summary>
    public const float FigureHeight = 1.8f;

    /// <summary>The fewest pixels tall a man may be drawn and still count as seen.</summary>
    public const float FigurePixels = 12f;

    /// <summary>The view height the pixel count refers to.</summary>
    public const float ViewLines = 720f;

    private Fog? fog;
    private bool fogLookedUp;

    public static PlayerSight Current => Halvrek.Engine.Engine.Current.GetSystem<PlayerSight>();

    /// <summary>The farthest the player makes out a man, metres: the nearer of the figure's and the fog's limits.</summary>
    public float VisibleDistance(FPSPlayer player) => MathF.Min(FigureDistance(player), FogDistance());

    /// <summary>Whether the player could see <paramref name="chest"/>: near enough and with nothing of the level in between.</summary>
    public bool Sees(FPSPlayer player, Vector3 chest)
    {
        var eye = Eye(player);
        return Vector3.Distance(eye, chest) <= VisibleDistance(player) && AgentSenses.ClearLine(eye, chest);
    }

    private static Vector3 Eye(FPSPlayer player) =>
        player.camera != null ? player.camera.transform.position : player.transform.position + Axes.Up * FigureHeight;

    /// <summary>Where a man is drawn <see cref="FigurePixels"/> tall: the view spans 2 tan(fov / 2) metres per metre of distance.</summary>
    private static float FigureDistance(FPSPlayer player)
    {
        var fieldOfView = player.cameraControl?.normalFieldOfView ?? player.camera?.fieldOfView ?? 0f;
        var span = 2f * MathF.Tan(fieldOfView * 0.5f * MathF.PI / 180f);
        return span > 1e-4f ? FigureHeight * ViewLines / (FigurePixels * span) : float.PositiveInfinity;
    }

    /// <summary>Linear fog is half thick halfway from its start to its end; without fog nothing is hidden.</summary>
    private float FogDistance()
    {
        if (!fogLookedUp)
        {
            fog = Engine.FindComponent<Fog>();
            fogLookedUp = true;
        }
        if (fog is not { isActiveAndEnabled: true }) return float.PositiveInfinity;
        return fog.start + (MathF.Max(fog.end, fog.start) - fog.start) * 0.5f;
    }

    protected override void SceneLoaded() => (fog, fogLookedUp) = (null, false);
}
